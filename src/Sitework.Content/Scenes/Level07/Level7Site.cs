/*
 * Dresses the surroundings of mission 7 around an L-shaped closed road inside a ring. Add is the
 * entry point: its helpers fill the mission's SiteDressing with roads, closures, cones, compound
 * and countryside, and the traffic is added to the mission itself. Positions derive from
 * Level7Layout, and the old repairs are placed between its tar patches, so moving a patch moves
 * them too. Level7Scene calls Site.Build after Add, once the dressing has been collected.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level07.Level7Layout;

namespace Sitework.Content.Scenes.Level07;

/// <summary>
/// Mission 7's road under repair: the ring road with its traffic, the closed road inside it
/// with barriers and signs at both closures, cones along its edges, the site compound with its
/// huts and material, trees and fields inside the ring, and the town beyond.
/// </summary>
internal static class Level7Site
{
    /// <summary>
    /// Measured from the road's centre line, not from its edge: on the 9 m road the cones stand 0.6
    /// m inside the kerb line.
    /// </summary>
    private const float ConeInset = 3.9f;

    /// <summary>Just over the road's top, so the closed road shows its own old surface.</summary>
    private const float OldSurfaceLift = 0.045f;

    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        AddRoads(site);
        AddClosures(site);
        AddCones(site);
        AddCompound(site);
        AddCountryside(site);
        AddTraffic(mission);
    }

    /// <summary>
    /// Builds from the bottom up: the ring, the closed legs with the square joining them, the worn
    /// surface over the legs, then the old repairs. Each layer has a higher lift than the one it
    /// covers, since surfaces at equal height would flicker.
    /// </summary>
    private static void AddRoads(SiteDressing site)
    {
        float half = 5f;
        // The south and north roads run half a road width past the ring's corners, from x = -65 to
        // 175, to fill the corner squares that the east and west roads would leave notched.
        site.AddRoad(new Vector3(RingWest - half, 0f, RingSouth), new Vector3(RingEast + half, 0f, RingSouth), 10f);
        site.AddRoad(new Vector3(RingEast, 0f, RingSouth), new Vector3(RingEast, 0f, RingNorth), 10f);
        site.AddRoad(new Vector3(RingEast + half, 0f, RingNorth), new Vector3(RingWest - half, 0f, RingNorth), 10f);
        site.AddRoad(new Vector3(RingWest, 0f, RingNorth), new Vector3(RingWest, 0f, RingSouth), 10f);
        // The closed road: its centre line was milled off with the old surface.
        float edge = RoadWidth * 0.5f;
        // The legs stop at the edges of the corner, z = 55.5 and x = 4.5, which leaves a 9 m
        // square for AddCornerSquare.
        site.AddRoad(new Vector3(0f, 0f, RingSouth + half), new Vector3(0f, 0f, CornerZ - edge), RoadWidth, centreLine: false);
        site.AddRoad(new Vector3(edge, 0f, CornerZ), new Vector3(RingEast - half, 0f, CornerZ), RoadWidth, centreLine: false);
        AddCornerSquare(site, edge);
        // The old surface of the closed road: grey and worn, patched here and there before.
        var worn = new Material("worn asphalt", Colour.FromHex(0x5C6066));
        var patched = new Material("old patches", Colour.FromHex(0x4B4F55));
        // Each strip is given by centre and size, worked out from its two ends. Here z = -72 to
        // 55.5 gives a centre of -8.25 and a length of 127.5. The worn surface ends at the
        // closures, so the road outside them keeps its ordinary look.
        site.AddYard(new Vector3(0f, 0f, (SouthClosureZ + CornerZ - RoadWidth * 0.5f) * 0.5f), new Vector2(RoadWidth, CornerZ - RoadWidth * 0.5f - SouthClosureZ), worn, lift: OldSurfaceLift);
        site.AddYard(new Vector3((RoadWidth * 0.5f + EastClosureX) * 0.5f, 0f, CornerZ), new Vector2(EastClosureX - RoadWidth * 0.5f, RoadWidth), worn, lift: OldSurfaceLift);
        site.AddYard(new Vector3(0f, 0f, CornerZ), new Vector2(RoadWidth, RoadWidth), worn, lift: OldSurfaceLift);
        // One repair goes midway between each pair of neighbouring tar patches, hence Length - 1,
        // and swaps sides by turns. The first pair, z = -40 and -27, gives z = -33.5, shifted 2.2
        // m east.
        for (int i = 0; i < NorthLegPatches.Length - 1; i++)
            site.AddYard(Vector3.Lerp(NorthLegPatches[i], NorthLegPatches[i + 1], 0.5f) + new Vector3(i % 2 == 0 ? 2.2f : -2.1f, 0f, 0f),
                new Vector2(2.2f, 3.4f), patched, lift: OldSurfaceLift + 0.008f);
        // The same for the east leg, with the sideways shift on Z and the patch's two sizes
        // swapped so its long side still follows the road.
        for (int i = 0; i < EastLegPatches.Length - 1; i++)
            site.AddYard(Vector3.Lerp(EastLegPatches[i], EastLegPatches[i + 1], 0.5f) + new Vector3(0f, 0f, i % 2 == 0 ? -2.2f : 2.1f),
                new Vector2(3.4f, 2.2f), patched, lift: OldSurfaceLift + 0.008f);
    }

    /// <summary>Where the two legs meet: the square of road between them, kerbed on its outer sides only.</summary>
    private static void AddCornerSquare(SiteDressing site, float edge)
    {
        var batch = site.Batch;
        batch.Add(Primitives.Box, SitePaint.Asphalt, new Vector3(0f, 0.02f, CornerZ), new Vector3(RoadWidth, 0.04f, RoadWidth));
        // The south and east sides get no kerb because the legs open there. This one runs 0.4 m
        // past the square at both ends, so it closes the outer corner with the north kerb.
        batch.Add(Primitives.Box, SitePaint.Kerb, new Vector3(-edge - 0.2f, 0.08f, CornerZ), new Vector3(0.4f, 0.16f, RoadWidth + 0.8f));
        batch.Add(Primitives.Box, SitePaint.Kerb, new Vector3(0f, 0.08f, CornerZ + edge + 0.2f), new Vector3(RoadWidth + 0.4f, 0.16f, 0.4f));
    }

    /// <summary>Barriers across the closed road where it leaves the ring, with road-works signs before them.</summary>
    private static void AddClosures(SiteDressing site)
    {
        // The same four offsets serve both closures: as x across the north leg, and as z about
        // CornerZ across the east leg, where the barriers are turned 90 degrees.
        foreach (float x in new[] { -3.3f, -1.1f, 1.1f, 3.3f })
        {
            site.AddBarrier(new Vector3(x, 0f, SouthClosureZ), 0f);
            site.AddBarrier(new Vector3(EastClosureX, 0f, CornerZ + x), 90f);
        }
        // Signs and cones stand on the ring's side of the barriers, and the yaws of 180 and 90
        // turn the signs south and east, towards traffic coming from the ring.
        AddSign(site, new Vector3(-6f, 0f, SouthClosureZ - 6f), 180f);
        AddSign(site, new Vector3(6f, 0f, SouthClosureZ - 6f), 180f);
        AddSign(site, new Vector3(EastClosureX + 6f, 0f, CornerZ + 6f), 90f);
        AddSign(site, new Vector3(EastClosureX + 6f, 0f, CornerZ - 6f), 90f);
        site.AddConeLine(new Vector3(-4f, 0f, SouthClosureZ - 3f), new Vector3(4f, 0f, SouthClosureZ - 3f), 5);
        site.AddConeLine(new Vector3(EastClosureX + 3f, 0f, CornerZ - 4f), new Vector3(EastClosureX + 3f, 0f, CornerZ + 4f), 5);
    }

    /// <summary>A red-rimmed road-works triangle on a post, facing along <paramref name="faceYaw"/>.</summary>
    private static void AddSign(SiteDressing site, Vector3 at, float faceYaw)
    {
        var batch = site.Batch;
        var rot = new Vector3(0f, faceYaw, 0f);
        batch.Add(Primitives.Box, SitePaint.Steel, at with { Y = 1.1f }, new Vector3(0.1f, 2.2f, 0.1f), rot);
        // A cone squashed to 0.06 deep serves as a flat triangle. The white face and the
        // black-and-white order of the layers depend on the small steps along Forward, 0.04 and
        // then 0.08, which bring each in front of the last; the sign is therefore read from one
        // side.
        batch.Add(Primitives.Cone, SitePaint.Barrier, at with { Y = 2.55f }, new Vector3(1.3f, 1.1f, 0.06f), rot);
        batch.Add(Primitives.Cone, SitePaint.White, (at + Forward(faceYaw) * 0.04f) with { Y = 2.52f }, new Vector3(1f, 0.85f, 0.06f), rot);
        batch.Add(Primitives.Box, Prefabs.VehiclesPaint.Stripe, (at + Forward(faceYaw) * 0.08f) with { Y = 2.45f }, new Vector3(0.12f, 0.4f, 0.02f), rot);
        site.AddBarrier(at + Forward(faceYaw) * 0.6f, faceYaw);
    }

    private static void AddCones(SiteDressing site)
    {
        // The west line follows the outside of the bend and runs on to z = 58, while the east line
        // stops at 51, before the inner corner, so the turn into the east leg stays open. The east
        // leg's lines begin at x = 9 for the same reason.
        site.AddConeLine(new Vector3(-ConeInset, 0f, SouthClosureZ + 4f), new Vector3(-ConeInset, 0f, CornerZ - 2f), 26);
        site.AddConeLine(new Vector3(ConeInset, 0f, SouthClosureZ + 4f), new Vector3(ConeInset, 0f, CornerZ - 9f), 24);
        site.AddConeLine(new Vector3(9f, 0f, CornerZ + ConeInset), new Vector3(EastClosureX - 4f, 0f, CornerZ + ConeInset), 26);
        site.AddConeLine(new Vector3(9f, 0f, CornerZ - ConeInset), new Vector3(EastClosureX - 4f, 0f, CornerZ - ConeInset), 26);
    }

    /// <summary>The site compound north of the east leg: gravel yard, fence, huts, material, a roller's water tank.</summary>
    private static void AddCompound(SiteDressing site)
    {
        var c = Compound;
        site.AddYard(c, new Vector2(40f, 18f), SitePaint.Gravel);
        site.AddFence(c + new Vector3(-20f, 0f, 9f), c + new Vector3(20f, 0f, 9f));
        // The side fences stop 4 m south of the centre and no fence closes the south side, so the
        // yard lies open to the road and the final spot; two barriers mark its front corners.
        site.AddFence(c + new Vector3(-20f, 0f, -4f), c + new Vector3(-20f, 0f, 9f));
        site.AddFence(c + new Vector3(20f, 0f, -4f), c + new Vector3(20f, 0f, 9f));
        site.AddHut(c + new Vector3(-12f, 0f, 4f), 180f);
        site.AddHut(c + new Vector3(-4.5f, 0f, 4f), 180f);
        site.AddHut(c + new Vector3(8f, 0f, 5f), 180f);
        site.AddMaterialStack(c + new Vector3(14f, 0f, -1f), 90f);
        site.AddBarrier(c + new Vector3(-18f, 0f, -6f), 0f);
        site.AddBarrier(c + new Vector3(18f, 0f, -6f), 0f);
        var batch = site.Batch;
        batch.Add(Primitives.Cylinder, SitePaint.Steel, c + new Vector3(2f, 1.2f, 5f), new Vector3(2.2f, 2.4f, 2.2f));
        batch.Add(Primitives.Cylinder, SitePaint.HutWall, c + new Vector3(2f, 2.45f, 5f), new Vector3(2.3f, 0.12f, 2.3f));
        // Gravel and sand heaps for the next stage.
        batch.Add(Primitives.Sphere, SitePaint.Gravel, c + new Vector3(-17f, 0f, -1f), new Vector3(5f, 2.6f, 4.4f));
        batch.Add(Primitives.Sphere, SitePaint.Sand, c + new Vector3(-11f, 0f, -2f), new Vector3(4.4f, 2.2f, 4f));
    }

    /// <summary>Fields and copses inside the ring, street trees along the closed road, a tree belt and the town beyond.</summary>
    private static void AddCountryside(SiteDressing site)
    {
        // The low lift keeps the fields just above the ground and below the road surfaces.
        site.AddYard(new Vector3(85f, 0f, -30f), new Vector2(130f, 110f), new Material("meadow", Colour.FromHex(0x93B45E)), lift: 0.005f);
        site.AddYard(new Vector3(-32f, 0f, 0f), new Vector2(40f, 200f), new Material("field", Colour.FromHex(0x9FAE5A)), lift: 0.005f);
        for (float z = SouthClosureZ + 8f; z < CornerZ - 8f; z += 14f)
        {
            site.AddTree(new Vector3(-9f, 0f, z), 0.9f, light: ((int)z & 1) == 0);
            site.AddTree(new Vector3(9.5f, 0f, z + 7f), 1f);
        }
        // Stepping by 16 flips bit 16 of x each time, so light trees alternate: 16 gives false, 32
        // true, 48 false.
        for (float x = 16f; x < EastClosureX - 6f; x += 16f) site.AddTree(new Vector3(x, 0f, CornerZ - 10f), 0.95f, light: ((int)x & 16) == 0);
        // The fixed seed gives the same copse on each build. Every tree takes three draws in
        // order, x, z and size, so adding or reordering a draw moves the trees after it. The
        // ranges, x 25 to 155 and z -105 to 35, stay between the ring and the closed road.
        var random = new Random(71);
        for (int i = 0; i < 40; i++)
        {
            var at = new Vector3(25f + (float)random.NextDouble() * 130f, 0f, -105f + (float)random.NextDouble() * 140f);
            site.AddTree(at, 0.8f + (float)random.NextDouble() * 0.6f, i % 3 == 0);
        }
        site.AddTreeBelt(225f, 30f, 80, seed: 17);
        site.AddSkyline(245f, 30, seed: 9);
        site.AddBuilding(new Vector3(-100f, 0f, 60f), new Vector3(16f, 18f, 14f), 90f, SitePaint.Concrete);
        site.AddBuilding(new Vector3(-100f, 0f, -40f), new Vector3(14f, 26f, 14f), 0f, SitePaint.HutTrim);
        site.AddBuilding(new Vector3(120f, 0f, 170f), new Vector3(20f, 22f, 14f), 0f, SitePaint.Kerb);
    }

    /// <summary>
    /// Takes the same limits as the ring laid in AddRoads, so the cars' paths move with the road.
    /// </summary>
    private static readonly RingRoad Ring = new(RingWest, RingEast, RingSouth, RingNorth);

    private static void AddTraffic(MissionScene mission)
    {
        // Half of a 5 m lane to either side of the ring's centre line, so the two directions drive
        // in separate lanes. Cars that share a path differ in their last argument.
        float outer = 2.5f, inner = -2.5f;
        Vector3[] anticlockwise = Ring.Corners(outer, clockwise: false);
        Vector3[] clockwise = Ring.Corners(inner, clockwise: true);
        mission.AddTrafficCar("Traffic Car 1", anticlockwise, Colour.FromHex(0xC0392B), 9f, 0);
        mission.AddTrafficCar("Traffic Car 2", anticlockwise, Colour.FromHex(0x2E86C1), 9f, 2);
        mission.AddTrafficCar("Traffic Car 3", clockwise, Colour.FromHex(0xF4F6F7), 8f, 1);
        mission.AddTrafficCar("Traffic Car 4", clockwise, Colour.FromHex(0x27AE60), 8f, 3);
        mission.AddTrafficCar("Traffic Car 5", anticlockwise, Colour.FromHex(0xF1C40F), 8.5f, 3);
    }

    /// <summary>
    /// Turns a yaw in degrees into a level unit vector, with 0 along +Z and 90 along +X; 180 gives
    /// -Z, the way the south signs face.
    /// </summary>
    private static Vector3 Forward(float yaw) => new(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f));
}
