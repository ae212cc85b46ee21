/*
 * Places the scenery of mission 1 through the mission's SiteDressing: ground and roads first, then
 * huts, material, cones, trees and distant buildings, and the moving traffic at the end. Add is
 * the entry point and the private methods each cover one area. Level1Scene calls Site.Build after
 * Add, so scenery has to be registered here before that. Some positions come from Level1Layout
 * while others are plain numbers chosen to fit it, so a change in the layout does not move
 * everything along.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using static Sitework.Content.Scenes.Level01.Level1Layout;

namespace Sitework.Content.Scenes.Level01;

/// <summary>Mission 1's site: roads, the fenced yard, huts, material, the mixing area, trees, the town beyond, and the traffic.</summary>
internal static class Level1Site
{
    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        AddRoads(site);
        // Vector2(1f) takes 1 m off both sides: 96 x 72 becomes 95 x 71, so the dirt stops half a
        // metre inside the fence line all round.
        site.AddYard(SiteCentre, SiteSize - new Vector2(1f), SitePaint.Dirt);
        // Gravel and concrete lie on top of the dirt, so they are lifted by 2 and 3 cm; surfaces
        // at the same height would flicker through each other.
        site.AddYard(new Vector3(-20f, 0f, 40f), new Vector2(26f, 22f), SitePaint.Gravel, lift: 0.02f);
        site.AddYard(MixingPad, new Vector2(13f, 11f), SitePaint.Concrete, lift: 0.03f);
        // The office lot lies outside the fence, south of the dirt, and needs no lift against it.
        // Its centre is a plain number: moving Office in the layout leaves this gravel where it
        // is.
        site.AddYard(new Vector3(-24f, 0f, -22f), new Vector2(26f, 14f), SitePaint.Gravel);
        site.AddFencedArea(SiteCentre, SiteSize, GateWidth);

        site.AddHut(Office, 0f);
        AddOfficeLot(site);
        site.AddHut(new Vector3(32f, 0f, 58f), 180f);
        site.AddHut(new Vector3(38f, 0f, 48f), 90f);
        site.AddMaterialStack(new Vector3(-38f, 0f, 10f), 90f);
        site.AddMaterialStack(new Vector3(30f, 0f, 4f), 0f);
        AddMixingArea(site);

        // The cones at x = -8 and 8 continue the edges of the 16 m gate southwards along the
        // access road.
        site.AddConeLine(new Vector3(-8f, 0f, -5f), new Vector3(-8f, 0f, -30f), 7);
        site.AddConeLine(new Vector3(8f, 0f, -5f), new Vector3(8f, 0f, -30f), 7);
        site.AddConeLine(new Vector3(-7f, 0f, 27f), new Vector3(-7f, 0f, 47f), 5);
        site.AddBarrier(new Vector3(-10f, 0f, -4f), 0f);
        site.AddBarrier(new Vector3(10f, 0f, -4f), 0f);
        site.AddBarrier(new Vector3(0f, 0f, 64f), 0f);

        // Fixed seeds give the same arrangement on each build.
        site.AddTreeBelt(120f, 40f, 70, seed: 11);
        site.AddSkyline(205f, 26, seed: 5);
        site.AddBuilding(new Vector3(-128f, 0f, 40f), new Vector3(18f, 22f, 16f), 90f, SitePaint.Concrete);
        site.AddBuilding(new Vector3(130f, 0f, -20f), new Vector3(16f, 30f, 16f), 0f, SitePaint.HutTrim);

        AddTraffic(mission);
    }

    /// <summary>
    /// Shared by AddRoads and AddTraffic, so the cars circle on the same ring that is drawn. It
    /// spans 180 m each way: x from -90 to 90, z from -62 to 118.
    /// </summary>
    private static readonly RingRoad Ring = new(-RingHalfWidth, RingHalfWidth, RingSouth, RingNorth);

    private static void AddRoads(SiteDressing site)
    {
        Ring.AddRoads(site);
        // Runs from z = -57 to z = -5. The fence's south side is at 30 - 36 = -6, so the road
        // reaches 1 m through the gate and meets the dirt.
        site.AddRoad(new Vector3(0f, 0f, RingSouth + 5f), new Vector3(0f, 0f, -5f), 9f);
        site.AddRoad(new Vector3(-RingHalfWidth + 5f, 0f, FeederRoadZ), new Vector3(-11f, 0f, FeederRoadZ), 7f, centreLine: false);
    }

    /// <summary>The lot where the story's cars park: a second hut beside the office, trees and barriers at its corners.</summary>
    private static void AddOfficeLot(SiteDressing site)
    {
        site.AddHut(Office + new Vector3(7.4f, 0f, 0.6f), 0f);
        site.AddMaterialStack(Office + new Vector3(-9.5f, 0f, -1f), 90f);
        site.AddTree(Office + new Vector3(-14f, 0f, -3f), 1.1f);
        site.AddTree(Office + new Vector3(14f, 0f, -2f), 0.9f, light: true);
        site.AddBarrier(Office + new Vector3(-12.5f, 0f, -15f), 90f);
        site.AddBarrier(Office + new Vector3(12.5f, 0f, -15f), 90f);
    }

    private static void AddMixingArea(SiteDressing site)
    {
        var batch = site.Batch;
        var pad = MixingPad;
        // Six boxes in two layers of three: i / 3 picks the layer and i % 3 the place in it. For i
        // = 4 that is layer 1, place 1, an offset of (-5.2, 0.8, -1.9) from the pad's centre.
        for (int i = 0; i < 6; i++)
            batch.Add(Sitework.Engine.Rendering.Primitives.Box, SitePaint.HutTrim, pad + new Vector3(-5.2f, 0.3f + (i / 3) * 0.5f, -3f + (i % 3) * 1.1f),
                new Vector3(0.8f, 0.45f, 1f));
        batch.Add(Sitework.Engine.Rendering.Primitives.Cylinder, SitePaint.HutWall, pad + new Vector3(-4.5f, 1.1f, 4f), new Vector3(2f, 2.2f, 2f));
        batch.Add(Sitework.Engine.Rendering.Primitives.Cylinder, SitePaint.Steel, pad + new Vector3(-4.5f, 2.3f, 4f), new Vector3(2.1f, 0.15f, 2.1f));
        // Offsets of 6.5 and 5.5 are half of the 13 x 11 concrete pad, so the cones stand on its
        // south and north edges; resize them together.
        site.AddConeLine(pad + new Vector3(-6.5f, 0f, -5.5f), pad + new Vector3(6.5f, 0f, -5.5f), 5);
        site.AddConeLine(pad + new Vector3(-6.5f, 0f, 5.5f), pad + new Vector3(6.5f, 0f, 5.5f), 5);
    }

    private static void AddTraffic(MissionScene mission)
    {
        Ring.AddCar(mission, "Traffic Car 1", outer: true, Colour.FromHex(0xC0392B), 9f, 0);
        Ring.AddCar(mission, "Traffic Car 2", outer: true, Colour.FromHex(0x2E86C1), 9f, 2);
        Ring.AddCar(mission, "Traffic Car 3", outer: false, Colour.FromHex(0xF4F6F7), 8f, 1);
        Ring.AddCar(mission, "Traffic Car 4", outer: false, Colour.FromHex(0x27AE60), 8f, 3);
    }
}
