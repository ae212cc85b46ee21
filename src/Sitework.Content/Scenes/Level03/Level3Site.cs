/*
 * Lays out the ground, props, roads and traffic around the crane of mission 3. Add does it in one
 * pass: yard surfaces and fence first, then props placed from the gate line, then roads, buildings
 * and background, and finally the cars. The yard, gate and ring constants are shared between these
 * steps, so the fence, access road and barriers stay lined up when one changes.
 */
using System.Numerics;
using Sitework.Content.MissionKit;

namespace Sitework.Content.Scenes.Level03;

/// <summary>
/// Mission 3's site round the crane: the fenced dirt yard with a gravel pad under the crane and
/// the storage, huts and material, cones and barriers at the gate, the ring road with its
/// traffic, trees, neighbouring buildings and the town beyond.
/// </summary>
internal static class Level3Site
{
    /// <summary>
    /// With YardSize this spans x from -33 to 13 and z from -29 to 25, which has to fit inside the
    /// ring road below.
    /// </summary>
    private static readonly Vector3 YardCentre = new(-10f, 0f, -2f);
    private static readonly Vector2 YardSize = new(46f, 54f);
    private const float GateWidth = 10f;
    private const float RingSouth = -40f;
    private static readonly RingRoad Ring = new(-52f, 50f, RingSouth, 38f);

    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        // One unit smaller than the fenced area, so the dirt ends half a unit inside the fence on
        // each side.
        site.AddYard(YardCentre, YardSize - new Vector2(1f), SitePaint.Dirt);
        site.AddYard(new Vector3(-9f, 0f, -12f), new Vector2(20f, 12f), SitePaint.Gravel, lift: 0.02f);
        site.AddYard(Level3Layout.CraneBase, new Vector2(9f, 9f), SitePaint.Concrete, lift: 0.03f);
        site.AddFencedArea(YardCentre, YardSize, GateWidth);

        // The gate is in the low-z side of the fence: -2 - 54 / 2 = -29.
        float gateZ = YardCentre.Z - YardSize.Y * 0.5f;
        site.AddHut(new Vector3(4f, 0f, gateZ + 4f), 0f);
        site.AddHut(new Vector3(-29f, 0f, 16f), 90f);
        site.AddMaterialStack(new Vector3(7f, 0f, 14f), 0f);
        site.AddMaterialStack(new Vector3(-28f, 0f, -20f), 90f);
        // These x values are the gate's edges, -10 - 5 and -10 + 5, written out; unlike the
        // barriers, they don't follow a change to YardCentre or GateWidth.
        site.AddConeLine(new Vector3(-15f, 0f, gateZ - 2f), new Vector3(-15f, 0f, gateZ + 8f), 5);
        site.AddConeLine(new Vector3(-5f, 0f, gateZ - 2f), new Vector3(-5f, 0f, gateZ + 8f), 5);
        site.AddConeLine(Level3Layout.Floodlight + new Vector3(-2f, 0f, -2f), Level3Layout.Floodlight + new Vector3(2f, 0f, -2f), 3);
        site.AddBarrier(new Vector3(YardCentre.X - GateWidth * 0.5f, 0f, gateZ - 1f), 0f);
        site.AddBarrier(new Vector3(YardCentre.X + GateWidth * 0.5f, 0f, gateZ - 1f), 0f);

        AddRoads(site);
        site.AddBuilding(new Vector3(-10f, 0f, 58f), new Vector3(24f, 16f, 12f), 0f, SitePaint.HutTrim);
        site.AddBuilding(new Vector3(-74f, 0f, -8f), new Vector3(14f, 22f, 18f), 90f, SitePaint.Concrete);
        site.AddBuilding(new Vector3(30f, 0f, -62f), new Vector3(20f, 12f, 14f), 0f, SitePaint.Kerb);
        site.AddTreeBelt(95f, 40f, 60, seed: 31);
        site.AddSkyline(190f, 24, seed: 9);
        // Comes after the last piece of dressing, roads included, so new pieces belong above this
        // call.
        site.Build();
        AddTraffic(mission);
    }

    private static void AddRoads(SiteDressing site)
    {
        Ring.AddRoads(site);
        // Bridges the gap from the ring's south side to the gate, z -35 to -29, and at 8 wide fits
        // the 10 wide opening.
        site.AddRoad(new Vector3(YardCentre.X, 0f, RingSouth + 5f), new Vector3(YardCentre.X, 0f, YardCentre.Z - YardSize.Y * 0.5f), 8f, centreLine: false);
    }

    private static void AddTraffic(MissionScene mission)
    {
        // Cars with the same flag share a speed and start two places apart, so neither catches the
        // other.
        Ring.AddCar(mission, "Traffic Car 1", true, Colour.FromHex(0x2E86C1), 9f, 0);
        Ring.AddCar(mission, "Traffic Car 2", true, Colour.FromHex(0xF4F6F7), 9f, 2);
        Ring.AddCar(mission, "Traffic Car 3", false, Colour.FromHex(0xC0392B), 8f, 1);
        Ring.AddCar(mission, "Traffic Car 4", false, Colour.FromHex(0x27AE60), 8f, 3);
    }
}
