/*
 * Dresses the ground around mission 12's high street: ring avenues, barriers, cones, debris,
 * buildings, emergency vehicles and moving cars. Add is the entry point and takes its measures
 * from Level12Layout, so the closures, cones and traffic loops follow the layout when it changes.
 * Static pieces go into the mission's SiteDressing and its batch, while the emergency crews and
 * traffic are given the scene or mission directly. Level12Scene calls Add before
 * mission.Site.Build(), and new dressing belongs before that call too.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level12.Level12Layout;

namespace Sitework.Content.Scenes.Level12;

/// <summary>
/// Mission 12's surroundings: the avenues round the block with the traffic that still moves,
/// barriers closing the high street at both ends and across the side streets, cones along the
/// patches, storm debris on the pavements, the battered blocks and the emergency crews.
/// </summary>
internal static class Level12Site
{
    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        AddAvenues(site);
        AddBarrierRow(site, new Vector3(0f, 0f, ClosedSouth), 0f, 6);
        AddBarrierRow(site, new Vector3(0f, 0f, ClosedNorth), 0f, 6);
        // The side-street rows stand 3 units beyond the high street's edge, turned by 90 degrees
        // to close the crossing street.
        foreach (float side in new[] { -1f, 1f })
            AddBarrierRow(site, new Vector3(side * (StreetWidth * 0.5f + 3f), 0f, CrossingZ), 90f, 5);
        for (float z = ClosedSouth + 10f; z < ClosedNorth - 8f; z += 9f)
        {
            // Leaves the crossing free of cones, with one unit to spare on both sides, so the
            // truck's way over it stays open.
            if (MathF.Abs(z - CrossingZ) < CrossingWidth * 0.5f + 1f) continue;
            // The step of 9 flips z between even and odd, so cones alternate sides as long as
            // ClosedSouth is a whole number; a fractional start would put them all on the positive
            // side.
            site.AddCone(new Vector3((z % 2 == 0 ? -1f : 1f) * (StreetWidth * 0.5f - 0.5f), 0f, z));
        }
        AddDebris(site.Batch);
        Level12City.Add(site);
        Level12Emergency.Add(mission.Scene);
        AddTraffic(mission);
    }

    private static void AddAvenues(SiteDressing site)
    {
        var sw = new Vector3(-AvenueHalfWidth, 0f, AvenueSouth);
        var se = new Vector3(AvenueHalfWidth, 0f, AvenueSouth);
        var ne = new Vector3(AvenueHalfWidth, 0f, AvenueNorth);
        var nw = new Vector3(-AvenueHalfWidth, 0f, AvenueNorth);
        // The two cross avenues run 5 units past the corners, half the road width, to fill the
        // outer corner squares that the other two leave bare.
        site.AddRoad(sw + new Vector3(-5f, 0f, 0f), se + new Vector3(5f, 0f, 0f), 10f);
        site.AddRoad(se, ne, 10f);
        site.AddRoad(ne + new Vector3(5f, 0f, 0f), nw + new Vector3(-5f, 0f, 0f), 10f);
        site.AddRoad(nw, sw, 10f);
    }

    /// <summary>Barriers side by side across a street, centred on <paramref name="centre"/>.</summary>
    private static void AddBarrierRow(SiteDressing site, Vector3 centre, float yaw, int count)
    {
        // The row's direction turned by yaw: 0 gives +X and 90 gives -Z.
        var across = new Vector3(MathF.Cos(yaw * MathF.PI / 180f), 0f, -MathF.Sin(yaw * MathF.PI / 180f));
        // Barriers stand 2 units apart about the centre: six lie at -5, -3, -1, 1, 3 and 5, five
        // at -4 to 4.
        for (int i = 0; i < count; i++) site.AddBarrier(centre + across * ((i - (count - 1) * 0.5f) * 2f), yaw);
    }

    /// <summary>Branches, roof tiles and a toppled bin blown onto the pavements.</summary>
    private static void AddDebris(StaticBatch batch)
    {
        // A fixed seed gives the same debris on each run; an added or removed draw shifts what
        // follows it.
        var random = new Random(1200);
        for (int i = 0; i < 40; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            var at = new Vector3(side * (StreetWidth * 0.5f + 0.8f + (float)random.NextDouble() * 3f), 0.2f,
                ClosedSouth + (float)random.NextDouble() * (ClosedNorth - ClosedSouth));
            var spin = new Vector3(0f, (float)random.NextDouble() * 180f, (float)random.NextDouble() * 20f);
            if (i % 3 == 0)
                batch.Add(Primitives.Cylinder, SitePaint.Bark, at with { Y = 0.12f }, new Vector3(0.12f, 1.6f + (float)random.NextDouble() * 1.6f, 0.12f),
                    spin with { X = 90f });
            else
                batch.Add(Primitives.Box, i % 3 == 1 ? SitePaint.Roof : Level12Paint.Rubble, at, new Vector3(0.5f, 0.06f, 0.4f), spin);
        }
        foreach (var at in new[] { new Vector3(-8.2f, 0.4f, -44f), new Vector3(8.4f, 0.4f, 22f) })
            batch.Add(Primitives.Cylinder, Level12Paint.Lamp, at, new Vector3(0.7f, 1f, 0.7f), new Vector3(90f, 35f, 0f));
    }

    private static void AddTraffic(MissionScene mission)
    {
        // Lane centres lie 2.5 units either side of the avenue's centre line, a quarter of its
        // width of 10, so the two opposite loops never share a lane.
        float outer = AvenueHalfWidth + 2.5f, inner = AvenueHalfWidth - 2.5f;
        Vector3[] anticlockwise = [new(outer, 0f, AvenueSouth - 2.5f), new(outer, 0f, AvenueNorth + 2.5f), new(-outer, 0f, AvenueNorth + 2.5f), new(-outer, 0f, AvenueSouth - 2.5f)];
        Vector3[] clockwise = [new(-inner, 0f, AvenueSouth + 2.5f), new(-inner, 0f, AvenueNorth - 2.5f), new(inner, 0f, AvenueNorth - 2.5f), new(inner, 0f, AvenueSouth + 2.5f)];
        mission.AddTrafficCar("Traffic Car 1", anticlockwise, Colour.FromHex(0x5D6D7E), 8f, 0);
        mission.AddTrafficCar("Traffic Car 2", anticlockwise, Colour.FromHex(0xF4F6F7), 8f, 2);
        mission.AddTrafficCar("Traffic Car 3", clockwise, Colour.FromHex(0x922B21), 7f, 1);
        mission.AddTrafficCar("Traffic Car 4", clockwise, Colour.FromHex(0x1F618D), 7f, 3);
    }
}
