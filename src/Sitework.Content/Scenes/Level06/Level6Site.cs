/*
 * Dresses the surroundings of mission 6 from the positions in Level6Layout. Add is the entry
 * point: it passes the mission's SiteDressing to helpers that lay roads, closures, compound,
 * stockpile and trees, and then gives the mission its traffic. One RingRoad lays the ring and
 * places the cars on it, so both follow the same limits. Level6Scene calls Site.Build after Add,
 * once the dressing has been collected.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level06.Level6Layout;

namespace Sitework.Content.Scenes.Level06;

/// <summary>
/// Mission 6's surroundings: the ring road with its traffic and the open road beyond the two
/// closures, barriers, cones and road-works signs, the site compound with huts, tar tanks and
/// material, a stockpile on the far side, trees along the verges, and the town beyond.
/// </summary>
internal static class Level6Site
{
    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        AddRoads(site);
        // The closures stand 1.5 m inside the ends of the slab, at z = -88.5 and 84.5; facing is
        // the sign of z that points away from the repair, towards the open road.
        AddClosure(site, ClosedSouth + 1.5f, facing: -1f);
        AddClosure(site, ClosedNorth - 1.5f, facing: 1f);
        // The right-hand cone is set 6 m further on, half the 12 m step, so the two edges are
        // staggered: -82 on the left, -76 on the right, -70 on the left. Both rows stand 0.4 m
        // inside the road's edge.
        for (float z = ClosedSouth + 8f; z < ClosedNorth - 6f; z += 12f)
        {
            site.AddCone(new Vector3(-RoadWidth * 0.5f + 0.4f, 0f, z));
            site.AddCone(new Vector3(RoadWidth * 0.5f - 0.4f, 0f, z + 6f));
        }
        AddCompound(site);
        AddStockpile(site, new Vector3(24f, 0f, 4f));
        AddVergeTrees(site);

        site.AddBuilding(new Vector3(-60f, 0f, 40f), new Vector3(16f, 12f, 14f), 0f, SitePaint.HutTrim);
        site.AddBuilding(new Vector3(-62f, 0f, 8f), new Vector3(14f, 18f, 14f), 0f, SitePaint.Concrete);
        site.AddBuilding(new Vector3(58f, 0f, 62f), new Vector3(18f, 24f, 16f), 90f, SitePaint.Kerb);
        site.AddBuilding(new Vector3(62f, 0f, -48f), new Vector3(14f, 10f, 20f), 0f, SitePaint.HutTrim);
        site.AddBuilding(new Vector3(20f, 0f, 140f), new Vector3(26f, 30f, 16f), 0f, SitePaint.Concrete);
        site.AddBuilding(new Vector3(-30f, 0f, -140f), new Vector3(22f, 16f, 14f), 0f, SitePaint.Kerb);
        site.AddTreeBelt(150f, 45f, 80, seed: 61);
        site.AddSkyline(222f, 30, seed: 6);
        AddTraffic(mission);
    }

    private static readonly RingRoad Ring = new(-RingHalfWidth, RingHalfWidth, RingSouth, RingNorth);

    /// <summary>
    /// The two open stubs stop 5 m short of the ring's centre line, at its inner edge, and meet the
    /// slab exactly at the closures: z = -107 to -90 in the south and 86 to 107 in the north.
    /// </summary>
    private static void AddRoads(SiteDressing site)
    {
        Ring.AddRoads(site);
        site.AddRoad(new Vector3(0f, 0f, RingSouth + 5f), new Vector3(0f, 0f, ClosedSouth), RoadWidth);
        site.AddRoad(new Vector3(0f, 0f, ClosedNorth), new Vector3(0f, 0f, RingNorth - 5f), RoadWidth);
    }

    /// <summary>A row of barriers across the road with a taper of cones and the road-works signs in front, towards the open road.</summary>
    private static void AddClosure(SiteDressing site, float z, float facing)
    {
        // Five barriers 2 m apart, at x = -4 to 4, span the 10 m road.
        for (int i = 0; i < 5; i++) site.AddBarrier(new Vector3(-4f + i * 2f, 0f, z), 0f);
        // Multiplying the offsets by facing mirrors the layout for the other closure. The cone
        // lines start wide, 12 m out at x = ±4.2, and close to ±0.6 at 2 m from the barriers; in
        // the south that is z = -100.5 to -90.5.
        site.AddConeLine(new Vector3(-4.2f, 0f, z + facing * 12f), new Vector3(-0.6f, 0f, z + facing * 2f), 5);
        site.AddConeLine(new Vector3(4.2f, 0f, z + facing * 12f), new Vector3(0.6f, 0f, z + facing * 2f), 5);
        AddSign(site, new Vector3(-6.8f, 0f, z + facing * 8f));
        AddSign(site, new Vector3(6.8f, 0f, z + facing * 8f));
        AddSign(site, new Vector3(-6.8f, 0f, z + facing * 30f));
    }

    /// <summary>An orange road-works diamond on a post.</summary>
    private static void AddSign(SiteDressing site, Vector3 at)
    {
        var batch = site.Batch;
        batch.Add(Primitives.Cylinder, SitePaint.Steel, at with { Y = 1.1f }, new Vector3(0.1f, 2.2f, 0.1f));
        // Turning the square 45 degrees about Z makes the diamond. The plates share one centre and
        // grow thicker from white to orange to black (0.05, 0.07, 0.09), so each shows through
        // both faces of the one behind, and the sign reads the same from north and south without a
        // yaw.
        batch.Add(Primitives.Box, SitePaint.White, at with { Y = 2.5f }, new Vector3(1.15f, 1.15f, 0.05f), new Vector3(0f, 0f, 45f));
        batch.Add(Primitives.Box, Level6Paint.SignBoard, at with { Y = 2.5f }, new Vector3(0.98f, 0.98f, 0.07f), new Vector3(0f, 0f, 45f));
        batch.Add(Primitives.Box, Level6Paint.TarTank, at with { Y = 2.45f }, new Vector3(0.1f, 0.5f, 0.09f), new Vector3(0f, 0f, -20f));
        batch.Add(Primitives.Sphere, Level6Paint.TarTank, at with { Y = 2.78f }, new Vector3(0.16f, 0.16f, 0.09f));
        batch.Add(Primitives.Box, Level6Paint.TarTank, at with { Y = 2.25f }, new Vector3(0.6f, 0.08f, 0.09f));
    }

    /// <summary>The crew's compound beside the road: fenced on three sides, open to the road through a gate.</summary>
    private static void AddCompound(SiteDressing site)
    {
        var c = CompoundCentre;
        float hx = CompoundSize.X * 0.5f, hz = CompoundSize.Y * 0.5f;
        site.AddYard(c, CompoundSize - new Vector2(1f), SitePaint.Gravel);
        // An apron through the gate: x runs from -12.5, just inside the fence, to -5.5, close to
        // the road's kerb. Its 9 m depth matches the gap left in the fence.
        site.AddYard(new Vector3(c.X + hx + 3f, 0f, c.Z), new Vector2(7f, 9f), SitePaint.Gravel);
        var sw = c + new Vector3(-hx, 0f, -hz);
        var se = c + new Vector3(hx, 0f, -hz);
        var ne = c + new Vector3(hx, 0f, hz);
        var nw = c + new Vector3(-hx, 0f, hz);
        site.AddFence(sw, se);
        site.AddFence(nw, sw);
        site.AddFence(ne, nw);
        // The east side is fenced in two pieces that stop 4.5 m either side of the centre, leaving
        // the 9 m gate.
        site.AddFence(se, c + new Vector3(hx, 0f, -4.5f));
        site.AddFence(c + new Vector3(hx, 0f, 4.5f), ne);

        site.AddHut(c + new Vector3(-8f, 0f, 9f), 0f);
        site.AddHut(c + new Vector3(2f, 0f, 9f), 0f);
        site.AddMaterialStack(c + new Vector3(-10f, 0f, -6f), 90f);
        AddTarTank(site, c + new Vector3(4f, 0f, -7f));
        AddTarTank(site, c + new Vector3(9f, 0f, -7f));
        site.AddConeLine(c + new Vector3(hx - 1f, 0f, -3.5f), c + new Vector3(hx - 1f, 0f, 3.5f), 3);
    }

    /// <summary>A black tar tank lying on two trestles, with a ladder.</summary>
    private static void AddTarTank(SiteDressing site, Vector3 at)
    {
        var batch = site.Batch;
        // Turned 90 degrees about X, the cylinder lies along Z, 5 m long and 2 m across, with its
        // underside at 0.6. The trestles reach up to 0.8, so the round belly sinks into them
        // instead of touching at a line.
        batch.Add(Primitives.Cylinder, Level6Paint.TarTank, at with { Y = 1.6f }, new Vector3(2f, 5f, 2f), new Vector3(90f, 0f, 0f));
        foreach (float z in new[] { -1.6f, 1.6f })
            batch.Add(Primitives.Box, SitePaint.Steel, (at + new Vector3(0f, 0f, z)) with { Y = 0.4f }, new Vector3(1.8f, 0.8f, 0.3f));
        batch.Add(Primitives.Box, SitePaint.Barrier, at with { Y = 2.62f }, new Vector3(0.5f, 0.1f, 0.5f));
        batch.Add(Primitives.Box, SitePaint.Steel, (at + new Vector3(1.05f, 0f, 0f)) with { Y = 1.3f }, new Vector3(0.06f, 2.6f, 0.5f));
        GroundShadow.AddTo(batch, at, new Vector2(2.6f, 5.6f), 0f);
    }

    private static void AddStockpile(SiteDressing site, Vector3 at)
    {
        var batch = site.Batch;
        site.AddYard(at, new Vector2(22f, 16f), SitePaint.Dirt);
        // The heaps are spheres centred on the ground, so just the upper half shows and a heap
        // stands half its Y size: 1.6 m for the 3.2 here.
        batch.Add(Primitives.Sphere, SitePaint.Gravel, at + new Vector3(-5f, 0f, 2f), new Vector3(7f, 3.2f, 6f));
        batch.Add(Primitives.Sphere, SitePaint.Sand, at + new Vector3(3f, 0f, -3f), new Vector3(6f, 2.6f, 5f));
        batch.Add(Primitives.Sphere, Level6Paint.Rubble, at + new Vector3(5f, 0f, 4f), new Vector3(5f, 1.8f, 4f));
        site.AddHut(at + new Vector3(0f, 0f, 9.5f), 180f);
        site.AddConeLine(at + new Vector3(-11f, 0f, -8f), at + new Vector3(-11f, 0f, 8f), 5);
    }

    /// <summary>
    /// Walks north in 15 m steps, with a tree on the west verge at z and one on the east verge at z
    /// + 7, leaving out those that would stand before the compound or the stockpile.
    /// </summary>
    private static void AddVergeTrees(SiteDressing site)
    {
        for (float z = RingSouth + 14f; z < RingNorth - 10f; z += 15f)
        {
            // Uses the full depth of the compound on each side of its centre, not half, so the gap
            // runs from z = -96 to -44 and keeps 13 m clear beyond either fence.
            bool byCompound = z > CompoundCentre.Z - CompoundSize.Y && z < CompoundCentre.Z + CompoundSize.Y;
            // The sine of z varies the size between 0.7 and 1.1 without a random source, so the
            // row comes out alike on each build.
            if (!byCompound) site.AddTree(new Vector3(-13f, 0f, z), 0.9f + 0.2f * MathF.Sin(z), light: (int)z % 2 == 0);
            // Tests z before the 7 m shift: the steps at -8 and 7 are dropped, which would have
            // put trees at -1 and 14 by the stockpile's yard.
            bool byStockpile = z > -10f && z < 18f;
            if (!byStockpile) site.AddTree(new Vector3(13f, 0f, z + 7f), 0.9f + 0.2f * MathF.Cos(z), light: (int)z % 3 == 0);
        }
    }

    private static void AddTraffic(MissionScene mission)
    {
        Ring.AddCar(mission, "Traffic Car 1", outer: true, Colour.FromHex(0x2E86C1), 9f, 0);
        Ring.AddCar(mission, "Traffic Car 2", outer: true, Colour.FromHex(0xF4F6F7), 9f, 2);
        Ring.AddCar(mission, "Traffic Car 3", outer: false, Colour.FromHex(0xC0392B), 8f, 1);
        Ring.AddCar(mission, "Traffic Car 4", outer: false, Colour.FromHex(0xF1C40F), 8f, 3);
    }
}
