/*
 * Gathers the fixed scenery of a mission site and turns it into scene objects in one go. The `Add`
 * methods only record: drawn pieces go into `_batch`, blocking volumes into `_solids`, and nothing
 * reaches the scene until `Build` reads both. Place everything first, then call `Build` once.
 * Directions go through `Segment`, `Along` and `Across`, which share one convention: yaw in
 * degrees, with 0 facing +Z. Drawn pieces replace the Y of the point they are given with a height
 * above zero, so the ground is taken as flat.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// What makes the ground read as a building site: roads, gravel yards, fences, cones,
/// barriers, site huts, stacks of material, trees and buildings in the distance. Parts are
/// collected into one static batch; fences, huts and buildings also get solid volumes.
/// <see cref="Build"/> makes the scene objects once everything is placed.
/// </summary>
public sealed class SiteDressing
{
    public const string Name = "Site Dressing";
    public const string CollidersName = "Site Colliders";

    /// <summary>
    /// A target, not an exact distance: `AddFence` stretches or squeezes it to fit a whole number
    /// of gaps.
    /// </summary>
    private const float FencePostSpacing = 2.6f;
    private const float FenceHeight = 2f;
    /// <summary>
    /// Half the 0.04 thickness of the asphalt, so a road rests on the ground with its top at 0.04.
    /// A yard at its default lift tops out at 0.02, which keeps a road visible where it crosses
    /// one.
    /// </summary>
    private const float RoadLift = 0.02f;

    /// <summary>Where a crown's shadow falls from its trunk, with the afternoon sun.</summary>
    private static readonly Vector3 TreeShadowShift = new(-1.6f, 0f, 2.1f);

    private readonly Scene _scene;
    private readonly StaticBatch _batch = new();
    /// <summary>
    /// `Centre` is the middle of the volume, not its foot: a wall 2 m high standing on the ground
    /// needs Y = 1. `Yaw` is in degrees. `AddSolid` stores its arguments unchanged, so its callers
    /// must follow the same rule.
    /// </summary>
    private readonly List<(Vector3 Centre, Vector3 Size, float Yaw)> _solids = [];
    private bool _built;

    internal SiteDressing(Scene scene) => _scene = scene;

    /// <summary>
    /// Lets other code merge its own pieces into the same scenery; they have to be added before
    /// `Build` runs.
    /// </summary>
    public StaticBatch Batch => _batch;

    /// <summary>A straight road with kerbs and, optionally, a dashed centre line.</summary>
    public void AddRoad(Vector3 from, Vector3 to, float width = 9f, bool centreLine = true)
    {
        var (centre, length, yaw) = Segment(from, to);
        _batch.Add(Primitives.Box, SitePaint.Asphalt, centre with { Y = RoadLift }, new Vector3(width, 0.04f, length), new Vector3(0f, yaw, 0f));
        var across = Across(yaw);
        // A kerb is 0.4 wide, so moving its centre 0.2 beyond the road's edge makes the two meet
        // without overlapping. For a 9 m road the centre is at 4.7 and the kerb covers 4.5 to 4.9,
        // outside the stated width.
        foreach (float side in new[] { -1f, 1f })
            _batch.Add(Primitives.Box, SitePaint.Kerb, (centre + across * (side * (width * 0.5f + 0.2f))) with { Y = 0.08f },
                new Vector3(0.4f, 0.16f, length), new Vector3(0f, yaw, 0f));
        if (!centreLine) return;
        var along = Along(yaw);
        // `d` is the middle of a dash, measured from the middle of the road. Dashes are 2.8 long
        // and repeat every 6, leaving gaps of 3.2. A 20 m road gets them at -8, -2 and 4; the
        // next, at 10, fails the limit of 9. The lift puts a dash from 0.04 to 0.05, right on top
        // of the asphalt.
        for (float d = -length * 0.5f + 2f; d < length * 0.5f - 1f; d += 6f)
            _batch.Add(Primitives.Box, SitePaint.RoadLine, (centre + along * d) with { Y = RoadLift + 0.025f },
                new Vector3(0.2f, 0.01f, 2.8f), new Vector3(0f, yaw, 0f));
    }

    /// <summary>A flat patch of gravel, dirt or concrete on the ground.</summary>
    public void AddYard(Vector3 centre, Vector2 size, Material surface, float yaw = 0f, float lift = 0.01f) =>
        _batch.Add(Primitives.Box, surface, centre with { Y = lift }, new Vector3(size.X, 0.02f, size.Y), new Vector3(0f, yaw, 0f));

    /// <summary>A site fence of posts, rails and mesh panels; solid, so machines stay inside.</summary>
    public void AddFence(Vector3 from, Vector3 to)
    {
        var (centre, length, yaw) = Segment(from, to);
        var along = Along(yaw);
        // Counts the gaps, so the loop below sets one upright more. A 10 m fence gives 10 / 2.6 =
        // 3.85, rounded to 4 gaps of 2.5 m and 5 uprights. The minimum of 1 keeps a very short
        // fence from dividing by zero.
        int posts = Math.Max(1, (int)MathF.Round(length / FencePostSpacing));
        for (int i = 0; i <= posts; i++)
        {
            var at = from + along * (length * i / posts);
            _batch.Add(Primitives.Box, SitePaint.Steel, at with { Y = FenceHeight * 0.5f }, new Vector3(0.1f, FenceHeight, 0.1f));
            _batch.Add(Primitives.Box, SitePaint.Concrete, at with { Y = 0.12f }, new Vector3(0.5f, 0.24f, 0.7f), new Vector3(0f, yaw, 0f));
        }
        var rot = new Vector3(0f, yaw, 0f);
        _batch.Add(Primitives.Box, SitePaint.Fence, centre with { Y = FenceHeight }, new Vector3(0.06f, 0.06f, length), rot);
        _batch.Add(Primitives.Box, SitePaint.Fence, centre with { Y = 0.35f }, new Vector3(0.06f, 0.06f, length), rot);
        // Spans 0.34 to 2.0, from the lower rail up to the top one.
        _batch.Add(Primitives.Box, SitePaint.FenceMesh, centre with { Y = FenceHeight * 0.5f + 0.17f }, new Vector3(0.02f, FenceHeight - 0.34f, length), rot);
        _batch.Add(Primitives.Box, SitePaint.Barrier, centre with { Y = 1.2f }, new Vector3(0.03f, 0.3f, length), rot);
        // Thicker than the drawn panel (0.3 against 0.02) and one piece for the whole run, however
        // many posts it has.
        _solids.Add((centre with { Y = FenceHeight * 0.5f }, new Vector3(0.3f, FenceHeight, length), yaw));
    }

    /// <summary>Fences round a rectangle, leaving a gate of <paramref name="gateWidth"/> in the middle of the side facing −Z.</summary>
    public void AddFencedArea(Vector3 centre, Vector2 size, float gateWidth)
    {
        // `size.Y` is the depth along Z. The rectangle stays square to the world axes, with
        // corners a and b on the −Z side and c and d opposite.
        float hx = size.X * 0.5f, hz = size.Y * 0.5f;
        var a = centre + new Vector3(-hx, 0f, -hz);
        var b = centre + new Vector3(hx, 0f, -hz);
        var c = centre + new Vector3(hx, 0f, hz);
        var d = centre + new Vector3(-hx, 0f, hz);
        AddFence(b, c);
        AddFence(c, d);
        AddFence(d, a);
        // Half the opening, capped so that at least 1 m of fence remains on either side. With a
        // width of 20, a gate of 8 leaves two 6 m pieces, while a gate of 30 is cut to 18 and
        // leaves two of 1 m.
        float gate = MathF.Min(gateWidth, size.X - 2f) * 0.5f;
        AddFence(a, centre + new Vector3(-gate, 0f, -hz));
        AddFence(centre + new Vector3(gate, 0f, -hz), b);
    }

    /// <summary>
    /// Drawn only: no volume is recorded, so cones do not block machines.
    /// </summary>
    public void AddCone(Vector3 at)
    {
        _batch.Add(Primitives.Box, SitePaint.ConeOrange, at with { Y = 0.03f }, new Vector3(0.5f, 0.06f, 0.5f));
        _batch.Add(Primitives.Cone, SitePaint.ConeOrange, at with { Y = 0.42f }, new Vector3(0.38f, 0.76f, 0.38f));
        _batch.Add(Primitives.Cylinder, SitePaint.White, at with { Y = 0.45f }, new Vector3(0.24f, 0.1f, 0.24f));
    }

    /// <summary><paramref name="count"/> cones evenly from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void AddConeLine(Vector3 from, Vector3 to, int count)
    {
        // A single cone goes to the midpoint, because i / (count - 1) would be 0 / 0 and give it a
        // NaN position. Three cones land at 0, 0.5 and 1 of the way, both ends included.
        for (int i = 0; i < count; i++) AddCone(Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (float)(count - 1)));
    }

    /// <summary>A red and white road barrier on two feet.</summary>
    public void AddBarrier(Vector3 at, float yaw)
    {
        var rot = new Vector3(0f, yaw, 0f);
        var across = Across(yaw);
        // Four half-metre blocks centred at -0.75, -0.25, 0.25 and 0.75 make a 2 m board running
        // across `yaw`.
        for (int i = 0; i < 4; i++)
            _batch.Add(Primitives.Box, i % 2 == 0 ? SitePaint.Barrier : SitePaint.White,
                (at + across * (-0.75f + i * 0.5f)) with { Y = 0.85f }, new Vector3(0.5f, 0.3f, 0.08f), rot);
        foreach (float side in new[] { -1f, 1f })
            _batch.Add(Primitives.Box, SitePaint.Steel, (at + across * (side * 0.85f)) with { Y = 0.45f }, new Vector3(0.08f, 0.9f, 0.5f), rot);
    }

    /// <summary>A portable site hut with windows, a door and a flat roof.</summary>
    public void AddHut(Vector3 at, float yaw)
    {
        var rot = new Vector3(0f, yaw, 0f);
        var along = Along(yaw);
        var across = Across(yaw);
        var size = new Vector3(6f, 2.7f, 2.6f);
        _batch.Add(Primitives.Box, SitePaint.HutWall, at with { Y = size.Y * 0.5f + 0.2f }, size, rot);
        _batch.Add(Primitives.Box, SitePaint.HutTrim, at with { Y = size.Y + 0.3f }, new Vector3(6.2f, 0.2f, 2.8f), rot);
        _batch.Add(Primitives.Box, SitePaint.Concrete, at with { Y = 0.1f }, new Vector3(6.2f, 0.2f, 2.8f), rot);
        // The windows and door are on the side facing against `yaw`, so a hut with yaw 0 looks
        // towards −Z. The extra 0.02 brings them out of the wall's surface so they stay visible.
        var front = -along * (size.Z * 0.5f + 0.02f);
        foreach (float x in new[] { -2.1f, -0.7f, 1.9f })
            _batch.Add(Primitives.Box, SitePaint.Window, (at + front + across * x) with { Y = 1.8f }, new Vector3(1f, 0.8f, 0.04f), rot);
        // Fits between the second and third windows: it covers 0.15 to 1.05 across, and they end
        // at -0.2 and begin at 1.4. Its foot is at 0.2, the top of the concrete base.
        _batch.Add(Primitives.Box, SitePaint.HutTrim, (at + front + across * 0.6f) with { Y = 1.2f }, new Vector3(0.9f, 2f, 0.05f), rot);
        GroundShadow.AddTo(_batch, at, new Vector2(7.4f, 4f), yaw);
        _solids.Add((at with { Y = 1.5f }, new Vector3(6.2f, 3f, 2.8f), yaw));
    }

    /// <summary>A stack of concrete pipes, a pallet of bricks and a pile of planks: building material.</summary>
    public void AddMaterialStack(Vector3 at, float yaw)
    {
        var rot = new Vector3(0f, yaw, 0f);
        var along = Along(yaw);
        var across = Across(yaw);
        // The 90 degree pitch lays the upright cylinders down along `yaw`. The two pipes of the
        // upper row sit over the gaps between these three.
        for (int i = 0; i < 3; i++)
            _batch.Add(Primitives.Cylinder, SitePaint.Concrete, (at + across * (i * 1.25f - 1.25f)) with { Y = 0.6f },
                new Vector3(1.2f, 2.4f, 1.2f), new Vector3(90f, yaw, 0f));
        _batch.Add(Primitives.Cylinder, SitePaint.Concrete, (at + across * -0.62f) with { Y = 1.65f }, new Vector3(1.2f, 2.4f, 1.2f), new Vector3(90f, yaw, 0f));
        _batch.Add(Primitives.Cylinder, SitePaint.Concrete, (at + across * 0.62f) with { Y = 1.65f }, new Vector3(1.2f, 2.4f, 1.2f), new Vector3(90f, yaw, 0f));
        var pallet = at + along * 3f;
        _batch.Add(Primitives.Box, SitePaint.Timber, pallet with { Y = 0.08f }, new Vector3(1.3f, 0.16f, 1.3f), rot);
        _batch.Add(Primitives.Box, SitePaint.Roof, pallet with { Y = 0.56f }, new Vector3(1.2f, 0.8f, 1.2f), rot);
        var planks = at + along * 3f + across * 2.4f;
        for (int i = 0; i < 4; i++)
            _batch.Add(Primitives.Box, SitePaint.Timber, planks with { Y = 0.08f + i * 0.16f }, new Vector3(0.9f, 0.14f, 3.2f),
                new Vector3(0f, yaw + (i % 2) * 6f, 0f));
        // One shadow under all three groups, hence centred between them and not on `at`.
        GroundShadow.AddTo(_batch, at + along * 1.7f + across * 0.5f, new Vector2(5.8f, 6.8f), yaw);
        // Covers the pipes only: it ends 1.3 m along from `at`, and the bricks start at 2.35.
        _solids.Add((at with { Y = 1.1f }, new Vector3(4f, 2.2f, 2.6f), yaw));
    }

    /// <summary>A round-crowned tree; <paramref name="scale"/> 1 is about 7 m tall.</summary>
    public void AddTree(Vector3 at, float scale = 1f, bool light = false)
    {
        _batch.Add(Primitives.Cylinder, SitePaint.Bark, at with { Y = 1.5f * scale }, new Vector3(0.45f, 3f, 0.45f) * scale);
        var leaves = light ? SitePaint.LeavesLight : SitePaint.Leaves;
        _batch.Add(Primitives.Sphere, leaves, at with { Y = 4.3f * scale }, new Vector3(3.8f, 3.6f, 3.8f) * scale);
        _batch.Add(Primitives.Sphere, leaves, (at + new Vector3(0.9f, 0f, 0.5f) * scale) with { Y = 5.4f * scale }, new Vector3(2.6f) * scale);
        GroundShadow.AddTo(_batch, at + TreeShadowShift * scale, new Vector2(5f) * scale);
    }

    /// <summary>Trees in a loose ring round the site, outside <paramref name="innerRadius"/>.</summary>
    public void AddTreeBelt(float innerRadius, float depth, int count, int seed)
    {
        // The same seed repeats the same belt. Angle, radius and size are drawn in that order for
        // each tree, so adding or reordering a draw changes every layout.
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            // Each tree keeps to the first 60% of its own slice of the circle, so neighbours
            // cannot coincide. With 60 trees a slice is 6 degrees, and tree 10 stands between 60
            // and 63.6. The ring is centred on the world's origin.
            float angle = (i + (float)random.NextDouble() * 0.6f) / count * MathF.Tau;
            float radius = innerRadius + (float)random.NextDouble() * depth;
            AddTree(new Vector3(MathF.Sin(angle) * radius, 0f, MathF.Cos(angle) * radius), 0.8f + (float)random.NextDouble() * 0.6f, i % 3 == 0);
        }
    }

    /// <summary>A building with rows of windows; far away ones make the skyline.</summary>
    public void AddBuilding(Vector3 at, Vector3 size, float yaw, Material wall, bool solid = true)
    {
        var rot = new Vector3(0f, yaw, 0f);
        _batch.Add(Primitives.Box, wall, at with { Y = size.Y * 0.5f }, size, rot);
        _batch.Add(Primitives.Box, SitePaint.Concrete, at with { Y = size.Y + 0.25f }, new Vector3(size.X + 0.4f, 0.5f, size.Z + 0.4f), rot);
        var along = Along(yaw);
        var across = Across(yaw);
        // One row per storey, stopping 1 m below the roof. A 14 m building gets rows at 2.2, 5.4,
        // 8.6 and 11.8; one of 3.2 m or less gets none.
        for (float y = 2.2f; y < size.Y - 1f; y += 3.2f)
        {
            foreach (float side in new[] { -1f, 1f })
                _batch.Add(Primitives.Box, SitePaint.Window, (at + along * (side * (size.Z * 0.5f + 0.03f))) with { Y = y },
                    new Vector3(size.X * 0.86f, 1.2f, 0.06f), rot);
            foreach (float side in new[] { -1f, 1f })
                _batch.Add(Primitives.Box, SitePaint.Window, (at + across * (side * (size.X * 0.5f + 0.03f))) with { Y = y },
                    new Vector3(0.06f, 1.2f, size.Z * 0.86f), rot);
        }
        if (solid) _solids.Add((at with { Y = size.Y * 0.5f }, size, yaw));
    }

    /// <summary>A solid volume for scenery a scene draws itself, so machines cannot drive through it.</summary>
    public void AddSolid(Vector3 centre, Vector3 size, float yaw = 0f) => _solids.Add((centre, size, yaw));

    /// <summary>A ring of tall buildings far out: the town beyond the site.</summary>
    public void AddSkyline(float radius, int count, int seed)
    {
        var random = new Random(seed);
        Material[] walls = [SitePaint.Concrete, SitePaint.HutTrim, SitePaint.Kerb, SitePaint.Fence];
        for (int i = 0; i < count; i++)
        {
            float angle = (i + (float)random.NextDouble() * 0.5f) / count * MathF.Tau;
            float r = radius + (float)random.NextDouble() * radius * 0.25f;
            var size = new Vector3(10f + (float)random.NextDouble() * 14f, 14f + (float)random.NextDouble() * 36f, 10f + (float)random.NextDouble() * 12f);
            // Using the building's bearing as its yaw turns one face squarely towards the origin.
            float yaw = angle * 180f / MathF.PI;
            // Not solid, so the distant town adds no colliders.
            AddBuilding(new Vector3(MathF.Sin(angle) * r, 0f, MathF.Cos(angle) * r), size, yaw, walls[i % walls.Length], solid: false);
        }
    }

    /// <summary>Builds the merged scenery and its solid volumes; later additions are ignored.</summary>
    public SceneObject? Build()
    {
        // A repeat call returns null, not the first root, so callers must allow for it.
        if (_built) return null;
        _built = true;
        var root = _batch.Build(_scene, Name);
        // A separate root from the one returned: moving or hiding the returned scenery leaves the
        // solid volumes as they are.
        var colliders = _scene.Create(CollidersName);
        for (int i = 0; i < _solids.Count; i++)
        {
            var (centre, size, yaw) = _solids[i];
            var solid = colliders.CreateChild($"{CollidersName} {i}");
            solid.Transform.LocalPosition = centre;
            solid.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
            solid.AddComponent<BoxCollider>().Size = size;
        }
        return root;
    }

    /// <summary>
    /// Midpoint, flat length and heading in degrees of a line on the ground. From (0, 0, 0) to (10,
    /// 0, 0) gives (5, 0, 0), 10 and 90. Height is dropped before measuring, so a slope does not
    /// lengthen the piece; `Centre` still carries the average Y, which callers overwrite.
    /// </summary>
    private static (Vector3 Centre, float Length, float Yaw) Segment(Vector3 from, Vector3 to)
    {
        var d = to - from;
        d.Y = 0f;
        return ((from + to) * 0.5f, d.Length(), MathF.Atan2(d.X, d.Z) * 180f / MathF.PI);
    }

    /// <summary>
    /// Unit vector in the direction of `yaw`: +Z at 0, +X at 90. Undoes the angle from `Segment`,
    /// so a box's Z size runs this way.
    /// </summary>
    private static Vector3 Along(float yaw) => new(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f));

    /// <summary>
    /// `Along` turned a further 90 degrees: +X at 0, −Z at 90. A box's X size runs this way.
    /// </summary>
    private static Vector3 Across(float yaw) => new(MathF.Cos(yaw * MathF.PI / 180f), 0f, -MathF.Sin(yaw * MathF.PI / 180f));
}
