using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level05.Level5Layout;

namespace Sitework.Content.Scenes.Level05;

/// <summary>
/// Mission 5's scenery: the main road with its traffic, the workers' camp and bus stop by the
/// road, the gravel track down to the off-road works (a new road half laid, gravel heaps,
/// cones and barriers, site huts), trees, and the town beyond.
/// </summary>
internal static class Level5Site
{
    private const float NorthRoadZ = 40f;

    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        site.AddRoad(new Vector3(RoadWest, 0f, 0f), new Vector3(RoadEast, 0f, 0f), RoadWidth);
        site.AddRoad(new Vector3(RoadWest, 0f, NorthRoadZ), new Vector3(RoadEast, 0f, NorthRoadZ), 8f);
        site.AddRoad(new Vector3(RoadWest + 4f, 0f, 5f), new Vector3(RoadWest + 4f, 0f, NorthRoadZ - 4f), 8f, centreLine: false);
        site.AddRoad(new Vector3(RoadEast - 4f, 0f, 5f), new Vector3(RoadEast - 4f, 0f, NorthRoadZ - 4f), 8f, centreLine: false);
        AddCamp(site);
        AddTrack(site);
        AddWorks(mission);

        // Outside the ends of the roads, so no tree stands on one.
        site.AddTreeBelt(196f, 34f, 80, seed: 23);
        for (float x = -150f; x <= 150f; x += 22f)
        {
            site.AddTree(new Vector3(x + 7f, 0f, 12f), 0.9f, light: ((int)x & 1) == 0);
            if (MathF.Abs(x - Camp.X) > 26f && MathF.Abs(x - TrackTop.X) > 30f) site.AddTree(new Vector3(x, 0f, -13f), 1f);
        }
        site.AddSkyline(215f, 28, seed: 9);
        site.AddBuilding(new Vector3(-120f, 0f, 70f), new Vector3(20f, 26f, 16f), 0f, SitePaint.Concrete);
        site.AddBuilding(new Vector3(-80f, 0f, 66f), new Vector3(14f, 18f, 14f), 0f, SitePaint.HutTrim);
        site.AddBuilding(new Vector3(110f, 0f, 68f), new Vector3(18f, 32f, 18f), 0f, SitePaint.Concrete);
        AddTraffic(mission);
    }

    /// <summary>The workers' camp south of the road: a fenced yard of huts, a shelter at the stop.</summary>
    private static void AddCamp(SiteDressing site)
    {
        var yard = Camp;
        site.AddYard(new Vector3(PickUpSpot.X + 5f, 0f, -7.8f), new Vector2(30f, 4.6f), SitePaint.Concrete, lift: 0.03f);
        site.AddYard(yard, new Vector2(34f, 24f), SitePaint.Gravel);
        site.AddFence(yard + new Vector3(-17f, 0f, -12f), yard + new Vector3(17f, 0f, -12f));
        site.AddFence(yard + new Vector3(-17f, 0f, -12f), yard + new Vector3(-17f, 0f, 12f));
        site.AddFence(yard + new Vector3(17f, 0f, -12f), yard + new Vector3(17f, 0f, 12f));
        site.AddFence(yard + new Vector3(-17f, 0f, 12f), yard + new Vector3(-3f, 0f, 12f));
        site.AddFence(yard + new Vector3(9f, 0f, 12f), yard + new Vector3(17f, 0f, 12f));
        site.AddHut(yard + new Vector3(-10f, 0f, 2f), 0f);
        site.AddHut(yard + new Vector3(-10f, 0f, -6f), 0f);
        site.AddHut(yard + new Vector3(8f, 0f, -6f), 0f);
        site.AddMaterialStack(yard + new Vector3(9f, 0f, 3f), 90f);
        AddShelter(site.Batch, new Vector3(PickUpSpot.X + 11f, 0f, -9.2f));
        site.AddBarrier(new Vector3(PickUpSpot.X - 9f, 0f, -6.4f), 90f);
        site.AddBarrier(new Vector3(PickUpSpot.X + 16f, 0f, -6.4f), 90f);
    }

    /// <summary>A bus shelter: a roof on four posts, a back panel and a bench.</summary>
    private static void AddShelter(StaticBatch batch, Vector3 at)
    {
        foreach (float x in (ReadOnlySpan<float>)[-2f, 2f])
            foreach (float z in (ReadOnlySpan<float>)[-0.7f, 0.7f])
                batch.Add(Primitives.Box, SitePaint.Steel, at + new Vector3(x, 1.25f, z), new Vector3(0.1f, 2.5f, 0.1f));
        batch.Add(Primitives.Box, SitePaint.HutWall, at + new Vector3(0f, 2.55f, 0f), new Vector3(4.6f, 0.12f, 1.8f));
        batch.Add(Primitives.Box, SitePaint.Window, at + new Vector3(0f, 1.4f, -0.7f), new Vector3(4f, 1.8f, 0.05f));
        batch.Add(Primitives.Box, SitePaint.Timber, at + new Vector3(0f, 0.5f, -0.4f), new Vector3(3.4f, 0.08f, 0.4f));
        batch.Add(Primitives.Box, SitePaint.ConeOrange, at + new Vector3(2.3f, 2.2f, 0.75f), new Vector3(0.08f, 0.6f, 0.6f));
    }

    /// <summary>The gravel track south to the works, lined with cones.</summary>
    private static void AddTrack(SiteDressing site)
    {
        var centre = (TrackTop + TrackBottom) * 0.5f;
        float length = TrackTop.Z - TrackBottom.Z;
        site.AddYard(centre, new Vector2(TrackWidth, length), SitePaint.Gravel, lift: 0.025f);
        site.AddYard(centre, new Vector2(TrackWidth + 4f, length), SitePaint.Dirt, lift: 0.015f);
        site.AddYard(new Vector3(TrackTop.X - 5f, 0f, -6f), new Vector2(18f, 6f), SitePaint.Gravel, lift: 0.02f);
        site.AddConeLine(TrackTop + new Vector3(TrackWidth * 0.5f + 1f, 0f, -6f), TrackBottom + new Vector3(TrackWidth * 0.5f + 1f, 0f, 20f), 14);
        site.AddConeLine(TrackTop + new Vector3(-TrackWidth * 0.5f - 1f, 0f, -14f), TrackTop + new Vector3(-TrackWidth * 0.5f - 1f, 0f, -34f), 5);
        site.AddBarrier(TrackTop + new Vector3(-7f, 0f, -3f), 0f);
        site.AddBarrier(TrackTop + new Vector3(8f, 0f, -3f), 0f);
        site.AddBarrier(TrackBottom + new Vector3(0f, 0f, 2f), 90f);
    }

    /// <summary>The off-road works west of the track: the new road being laid, heaps, huts, a fence, an excavator at a heap.</summary>
    private static void AddWorks(MissionScene mission)
    {
        var site = mission.Site;
        AddParkedExcavator(mission.Scene, Works + new Vector3(12f, 0.05f, -6f), 200f);
        var works = Works;
        site.AddYard(works, new Vector2(40f, 36f), SitePaint.Dirt);
        // The new road: a gravel bed, its first stretch already under tar.
        site.AddYard(works + new Vector3(-4f, 0f, -2f), new Vector2(8f, 34f), SitePaint.Gravel, lift: 0.02f);
        site.AddYard(works + new Vector3(-4f, 0f, 8f), new Vector2(7.6f, 14f), SitePaint.Asphalt, lift: 0.03f);
        site.AddConeLine(works + new Vector3(0.6f, 0f, -18f), works + new Vector3(0.6f, 0f, 14f), 9);
        site.AddConeLine(works + new Vector3(-8.6f, 0f, -18f), works + new Vector3(-8.6f, 0f, 14f), 9);
        var batch = site.Batch;
        foreach (var (offset, size) in new[] { (new Vector3(10f, 0f, -13f), 5f), (new Vector3(16f, 0f, -10f), 3.6f), (new Vector3(-14f, 0f, -10f), 4.4f) })
            batch.Add(Primitives.Sphere, SitePaint.Gravel, works + offset, new Vector3(size, size * 0.5f, size));
        batch.Add(Primitives.Sphere, SitePaint.Sand, works + new Vector3(-10f, 0f, -15f), new Vector3(4.6f, 2.2f, 4.2f));
        site.AddHut(works + new Vector3(-16f, 0f, 10f), 90f);
        site.AddHut(works + new Vector3(-16f, 0f, 2f), 90f);
        site.AddMaterialStack(works + new Vector3(-12f, 0f, -13f), 0f);
        site.AddBarrier(works + new Vector3(-4f, 0f, -19f), 0f);
        site.AddFence(works + new Vector3(-20f, 0f, -18f), works + new Vector3(-20f, 0f, 18f));
        site.AddFence(works + new Vector3(-20f, 0f, -18f), works + new Vector3(16f, 0f, -18f));
    }

    /// <summary>An excavator standing idle: held still, its controls and its loading task switched off.</summary>
    private static void AddParkedExcavator(Scene scene, Vector3 at, float yaw)
    {
        var excavator = Excavator.Build(scene, at, yaw);
        excavator.Body.IsKinematic = true;
        excavator.Driving.Enabled = false;
        excavator.Loading.Enabled = false;
    }

    /// <summary>
    /// Cars loop west along the main road's northern lane and back east on the northern road,
    /// so none drives in the bus's lane; a lorry-coloured pair does the same the other way round.
    /// </summary>
    private static void AddTraffic(MissionScene mission)
    {
        float east = RoadEast - 4f, west = RoadWest + 4f;
        Vector3[] loop = [new(east, 0f, LaneOffset), new(west, 0f, LaneOffset), new(west, 0f, NorthRoadZ - 2f), new(east, 0f, NorthRoadZ - 2f)];
        mission.AddTrafficCar("Traffic Car 1", loop, Colour.FromHex(0xC0392B), 10f, 0);
        mission.AddTrafficCar("Traffic Car 2", loop, Colour.FromHex(0x2E86C1), 10f, 1);
        mission.AddTrafficCar("Traffic Car 3", loop, Colour.FromHex(0xF4F6F7), 9f, 2);
        mission.AddTrafficCar("Traffic Car 4", loop, Colour.FromHex(0x27AE60), 9f, 3);
        Vector3[] northbound = [new(west + 4f, 0f, NorthRoadZ + 2f), new(east + 4f, 0f, NorthRoadZ + 2f)];
        mission.AddTrafficCar("Traffic Car 5", northbound, Colour.FromHex(0x8E44AD), 11f, 0);
    }
}
