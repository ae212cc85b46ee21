/*
 * Dresses the surroundings of mission 2 by placing roads, plots, props, trees and moving cars at
 * positions taken mostly from Level2Layout. Build is the single entry point: it lays the four
 * sides of the road loop, hands the mission's site dressing to the helpers for the building plot
 * and the roadside, then rings the scene with trees and a skyline. Traffic gets the mission
 * itself, because cars are added there and not through the dressing. The cars' path is computed
 * from the same loop constants as the roads, so moving the loop moves both.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using static Sitework.Content.Scenes.Level02.Level2Layout;

namespace Sitework.Content.Scenes.Level02;

/// <summary>
/// Everything around the two yards: the road loop with its traffic, the building site's fence,
/// huts and stacks of material, cones along the way, trees and the town on the horizon.
/// </summary>
internal static class Level2Scenery
{
    /// <summary>
    /// Sideways distance from a road's centre line to the line the cars drive; it must stay below
    /// half of RoadWidth or they leave the road.
    /// </summary>
    private const float Lane = 2.2f;

    public static void Build(MissionScene mission)
    {
        var site = mission.Site;
        site.AddRoad(new Vector3(LoopWest, 0f, LoopSouth), new Vector3(LoopEast, 0f, LoopSouth), RoadWidth);
        site.AddRoad(new Vector3(LoopWest, 0f, LoopNorth), new Vector3(LoopEast, 0f, LoopNorth), RoadWidth);
        // The two north-south roads run half a road width past the centre lines they meet, which
        // fills the outer part of each corner; ending at the centre lines would leave a notch
        // there.
        site.AddRoad(new Vector3(LoopEast, 0f, LoopSouth - RoadWidth * 0.5f), new Vector3(LoopEast, 0f, LoopNorth + RoadWidth * 0.5f), RoadWidth);
        site.AddRoad(new Vector3(LoopWest, 0f, LoopSouth - RoadWidth * 0.5f), new Vector3(LoopWest, 0f, LoopNorth + RoadWidth * 0.5f), RoadWidth);
        BuildingSite(site);
        Roadside(site);
        Traffic(mission);
        site.AddTreeBelt(185f, 40f, 70, seed: 2);
        site.AddSkyline(250f, 22, seed: 2);
    }

    private static void BuildingSite(SiteDressing site)
    {
        site.AddFencedArea(SiteCentre, SiteSize, 14f);
        site.AddYard(SiteCentre, SiteSize - new Vector2(1f, 1f), SitePaint.Dirt);
        // With its centre 18 past the gate and a length of 36, the gravel starts exactly at the
        // gate line. The small lift keeps it from sharing a plane with the dirt and flickering.
        site.AddYard(new Vector3(SiteGateX, 0f, SiteGateZ + 18f), new Vector2(8f, 36f), SitePaint.Gravel, lift: 0.02f);
        site.AddRoad(new Vector3(SiteGateX, 0f, RoadWidth * 0.5f), new Vector3(SiteGateX, 0f, SiteGateZ + 1f), 8f, centreLine: false);
        site.AddHut(SiteCentre + new Vector3(20f, 0f, 18f), 180f);
        site.AddHut(SiteCentre + new Vector3(20f, 0f, 10f), 180f);
        site.AddMaterialStack(SiteCentre + new Vector3(-22f, 0f, -14f), 90f);
        site.AddMaterialStack(SiteCentre + new Vector3(18f, 0f, -2f), 0f);
        site.AddBarrier(new Vector3(SiteGateX - 7.5f, 0f, SiteGateZ - 1.5f), 0f);
        site.AddBarrier(new Vector3(SiteGateX + 7.5f, 0f, SiteGateZ - 1.5f), 0f);
        // The cones stand 4.5 either side of the gate's middle, half a unit outside the 8 wide
        // gravel, so the drive stays open.
        site.AddConeLine(new Vector3(SiteGateX - 4.5f, 0f, SiteGateZ + 3f), new Vector3(SiteGateX - 4.5f, 0f, SiteGateZ + 16f), 5);
        site.AddConeLine(new Vector3(SiteGateX + 4.5f, 0f, SiteGateZ + 3f), new Vector3(SiteGateX + 4.5f, 0f, SiteGateZ + 16f), 5);
        // The next building's footing, already poured, behind the form.
        site.AddYard(SiteCentre + new Vector3(-16f, 0f, 20f), new Vector2(14f, 8f), SitePaint.Concrete, lift: 0.15f);
    }

    private static void Roadside(SiteDressing site)
    {
        for (float x = -130f; x <= 130f; x += 26f)
        {
            // Leaves both gateways clear: a tree closer than 14 to either gate's middle is
            // dropped, one at exactly 14 stays.
            if (MathF.Abs(x - SiteGateX) < 14f || MathF.Abs(x - PlantGateX) < 14f) continue;
            site.AddTree(new Vector3(x, 0f, -9f), 0.9f, light: ((int)x & 1) == 0);
        }
        site.AddBuilding(new Vector3(5f, 0f, 48f), new Vector3(18f, 12f, 14f), 0f, SitePaint.HutTrim);
        site.AddBuilding(new Vector3(-8f, 0f, -40f), new Vector3(24f, 16f, 16f), 0f, SitePaint.Kerb);
        site.AddBuilding(new Vector3(60f, 0f, -42f), new Vector3(20f, 10f, 18f), 90f, SitePaint.HutWall);
        site.AddBuilding(new Vector3(118f, 0f, 52f), new Vector3(16f, 20f, 16f), 0f, SitePaint.Concrete);
        site.AddBuilding(new Vector3(-112f, 0f, 56f), new Vector3(18f, 14f, 18f), 0f, SitePaint.HutTrim);
        site.AddConeLine(new Vector3(20f, 0f, -4.8f), new Vector3(44f, 0f, -4.8f), 7);
    }

    /// <summary>Cars driving round the loop on the right-hand lanes, spread out along it.</summary>
    private static void Traffic(MissionScene mission)
    {
        // Two points per corner, so cars cut it diagonally instead of turning on the spot. The
        // path runs east along the south side at LoopSouth - Lane, then north at LoopEast + Lane,
        // keeping to the outer lane all round; reversing the order would put the cars on the left.
        Vector3[] loop =
        [
            new(LoopWest + Lane, 0f, LoopSouth - Lane), new(LoopEast - Lane, 0f, LoopSouth - Lane),
            new(LoopEast + Lane, 0f, LoopSouth + Lane), new(LoopEast + Lane, 0f, LoopNorth - Lane),
            new(LoopEast - Lane, 0f, LoopNorth + Lane), new(LoopWest + Lane, 0f, LoopNorth + Lane),
            new(LoopWest - Lane, 0f, LoopNorth - Lane), new(LoopWest - Lane, 0f, LoopSouth + Lane),
        ];
        (uint Colour, int Start)[] cars = [(0xD23B2F, 0), (0x2F6FD2, 2), (0xF2F2F2, 4), (0x3C9A52, 6), (0x252525, 1)];
        for (int i = 0; i < cars.Length; i++)
            mission.AddTrafficCar($"Traffic Car {i + 1}", loop, Colour.FromHex(cars[i].Colour), 9f, cars[i].Start);
    }
}
