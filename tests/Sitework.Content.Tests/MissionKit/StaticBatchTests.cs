/*
 * Checks how StaticBatch merges scenery parts into meshes and how FarParts picks the simpler
 * shapes drawn at a distance. The batch tests fill a batch through Built, which builds it in a
 * headless scene and hands back the renderers, and then compare triangle counts, bounds, corner
 * colours or far levels. The later tests call FarParts directly with a placement. Expected
 * triangle counts are worked out from the Primitives meshes, so they follow a change to a
 * primitive's detail.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Testing;

namespace Sitework.Content.Tests.MissionKit;

public class StaticBatchTests
{
    private static readonly Material Leaves = new("leaves", Colour.FromHex(0x3F8A3A));
    private static readonly Material Paint = new("paint", Colour.FromHex(0xF26B1D));
    private static readonly Material Glow = new("glow", Colour.FromHex(0xFFC21A)) { Emissive = Colour.FromHex(0x8A6A0E) };

    /// <summary>
    /// Building happens in the host's scene callback and the host is disposed before the list is
    /// returned, so callers can inspect meshes, poses and materials but have no running scene to
    /// step.
    /// </summary>
    private static List<MeshRenderer> Built(Action<StaticBatch> fill)
    {
        var renderers = new List<MeshRenderer>();
        using var host = new HeadlessHost(scene =>
        {
            var batch = new StaticBatch();
            fill(batch);
            batch.Build(scene, "Scenery").GetComponentsInChildren(renderers);
        });
        return renderers;
    }

    [Fact]
    public void Heavy_scenery_is_split_by_ground_cell_and_a_light_look_stays_one_mesh()
    {
        var renderers = Built(batch =>
        {
            // Two groves far apart, enough leaves to be worth culling, each with a sign; and two glowing markers.
            for (int i = 0; i < 40; i++)
            {
                // This grove's centres run from x 0 to 19.5 and the other's from 300 to 319.5, so
                // a mesh holding both would be over 300 wide.
                batch.Add(Primitives.Sphere, Leaves, new Vector3(i * 0.5f, 4f, 0f), new Vector3(3f));
                batch.Add(Primitives.Sphere, Leaves, new Vector3(300f + i * 0.5f, 4f, 0f), new Vector3(3f));
            }
            batch.Add(Primitives.Box, Paint, new Vector3(0f, 1f, 0f), Vector3.One);
            batch.Add(Primitives.Box, Paint, new Vector3(300f, 1f, 0f), Vector3.One);
            batch.Add(Primitives.Box, Glow, new Vector3(0f, 1f, 5f), Vector3.One);
            batch.Add(Primitives.Box, Glow, new Vector3(300f, 1f, 5f), Vector3.One);
        });

        // Leaves and signs share a look: a mesh per grove, the sign's colour in its corners.
        var groves = renderers.Where(r => r.Material == SitePaint.Merged).ToList();
        Assert.Equal(2, groves.Count);
        Assert.All(groves, r => Assert.True(r.Pose.Radius < StaticBatch.CellSize, "a grove's mesh spans its own cell, not the site"));
        // Each grove is its 40 spheres plus one sign at full triangle count, so nothing is lost or
        // counted twice in the split.
        Assert.All(groves, r => Assert.Equal(40 * Primitives.Sphere.TriangleCount + Primitives.Box.TriangleCount, r.Mesh!.TriangleCount));
        var glow = Assert.Single(renderers, r => r.Material == Glow);
        Assert.Equal(2 * Primitives.Box.TriangleCount, glow.Mesh!.TriangleCount);
    }

    [Fact]
    public void Far_away_a_cell_draws_coarse_round_solids_plates_for_thin_boxes_and_leaves_specks_out()
    {
        var renderers = Built(batch =>
        {
            for (int i = 0; i < 30; i++) batch.Add(Primitives.Sphere, Leaves, new Vector3(i, 4f, 0f), new Vector3(3f));
            for (int i = 0; i < 300; i++)
            {
                batch.Add(Primitives.Box, Leaves, new Vector3(i * 0.1f, 2f, 5f), new Vector3(1.2f, 0.8f, 0.05f), new Vector3(0f, 30f, 0f));
                batch.Add(Primitives.Box, Leaves, new Vector3(i * 0.1f, 1.5f, 8f), new Vector3(0.1f));
            }
        });

        var cell = Assert.Single(renderers);
        Assert.Equal(StaticBatch.FarDistance, cell.FarLevels[0].Beyond);
        // The 300 small cubes add nothing to this sum, so an exact match shows they were left out
        // at the first far level.
        int far = 30 * Primitives.CoarseSphere.TriangleCount + 300 * Primitives.Plate.TriangleCount;
        Assert.Equal(far, cell.FarLevels[0].Mesh.TriangleCount);
        Assert.Same(cell.FarLevels[0].Mesh, cell.MeshAt(StaticBatch.FarDistance + 1f));
        Assert.Same(cell.FarLevels[1].Mesh, cell.MeshAt(StaticBatch.FarthestDistance + 1f));
        // InRange includes both ends, so the farthest mesh must keep at least one triangle and
        // have at least one fewer than the first far level.
        Assert.InRange(cell.FarLevels[1].Mesh.TriangleCount, 1, far - 1);
    }

    [Fact]
    public void Ground_clutter_has_cells_of_its_own_that_draw_nothing_a_short_way_off()
    {
        var renderers = Built(batch =>
        {
            for (int i = 0; i < 20; i++)
            {
                batch.Add(Primitives.Sphere, Leaves, new Vector3(i * 0.9f, 0.05f, 0f), new Vector3(0.3f, 0.05f, 0.35f));
                batch.Add(Primitives.Sphere, Leaves, new Vector3(i * 0.9f, 3f, 0f), new Vector3(2f));
            }
        });

        // The stones' tops reach about 0.075 and the crowns start at about 2, so a top below 0.5
        // tells the two meshes apart.
        var stones = Assert.Single(renderers, r => r.Mesh!.Bounds.Max.Y < 0.5f);
        Assert.True(stones.Pose.Radius < StaticBatch.ClutterCellSize);
        // Out of sight means an empty mesh with no triangles, not null.
        Assert.Equal(0, stones.MeshAt(StaticBatch.ClutterSeenWithin + 1f)!.TriangleCount);
        var crowns = Assert.Single(renderers, r => r != stones);
        Assert.True(crowns.MeshAt(StaticBatch.ClutterSeenWithin + 1f)!.TriangleCount > 0);
    }

    [Fact]
    public void Split_into_cells_every_part_is_drawn_once_and_each_far_level_has_fewer_triangles_than_the_one_before()
    {
        Material[] materials = [Leaves, Paint];
        Mesh[] shapes = [Primitives.Box, Primitives.Sphere, Primitives.Cylinder, Primitives.Cone];
        var random = new Random(7);
        var parts = new List<(Mesh Mesh, Material Material, Matrix4x4 Placement)>();
        for (int i = 0; i < 600; i++)
        {
            // A site's worth of sizes, from pebbles to buildings, dense in the middle and sparse far out.
            float spread = i % 3 == 0 ? 600f : 120f;
            // Every third part falls within 300 of the centre on each axis, the others within 60.
            var at = new Vector3(((float)random.NextDouble() - 0.5f) * spread, 0f, ((float)random.NextDouble() - 0.5f) * spread);
            var size = new Vector3(0.05f + (float)random.NextDouble() * 6f, 0.04f + (float)random.NextDouble() * 8f, 0.05f + (float)random.NextDouble() * 6f);
            if (i % 5 == 0) size *= 0.05f;
            // With four shapes and two materials taken by index, boxes and cylinders are always
            // leaves, and spheres and cones always paint. A centre at half the height stands each
            // part on the ground.
            parts.Add((shapes[i % shapes.Length], materials[i % 2], StaticBatch.Placement(at with { Y = size.Y * 0.5f }, size, new Vector3(0f, i * 7f, 0f))));
        }
        var renderers = Built(batch =>
        {
            foreach (var (mesh, material, placement) in parts) batch.Add(mesh, material, placement);
        });

        Assert.True(renderers.Count > 4, "the site is split into cells");
        // Each corner where it stands, in its part's colour, whichever mesh it went into.
        var expected = new MeshBuilder();
        // Near may swap a shape for one with fewer faces, so the expected corners come from its
        // result and not from the full primitive.
        foreach (var (mesh, material, placement) in parts) expected.Append(FarParts.Near(mesh, placement), placement, material.Colour);
        var expectedMesh = expected.Build("all");
        var drawn = renderers.SelectMany(r => Corners(r.Mesh!, r.Material!.Colour)).ToList();
        // Merging changes the order of corners, so both sides are sorted before comparing; a part
        // missing, drawn twice or wrongly coloured shows as a difference. The expected mesh is
        // tinted white because its corners already hold the material colours.
        Assert.Equal(Sorted(Corners(expectedMesh, Colour.White)), Sorted(drawn));
        foreach (var renderer in renderers)
        {
            // Counting starts from the near mesh, so the first far level has to be lighter than
            // that too, and beyond starting at 0 demands a positive distance.
            int before = renderer.Mesh!.TriangleCount;
            float beyond = 0f;
            foreach (var level in renderer.FarLevels)
            {
                Assert.True(level.Mesh.TriangleCount < before, $"{level.Mesh.Name} has fewer triangles than the level before");
                Assert.True(level.Beyond > beyond);
                (before, beyond) = (level.Mesh.TriangleCount, level.Beyond);
            }
        }
    }

    /// <summary>
    /// Ties on position are broken by red alone, which is enough here because leaves (0x3F) and
    /// paint (0xF2) differ in it. Materials with equal red would leave coinciding corners in
    /// arrival order.
    /// </summary>
    private static List<(Vector3, Colour)> Sorted(IEnumerable<(Vector3 At, Colour Colour)> corners) =>
        [.. corners.OrderBy(c => c.At.X).ThenBy(c => c.At.Y).ThenBy(c => c.At.Z).ThenBy(c => c.Colour.R)];

    /// <summary>Each corner of <paramref name="mesh"/> with the colour it shows in under a material of <paramref name="tint"/>.</summary>
    private static IEnumerable<(Vector3, Colour)> Corners(Mesh mesh, Colour tint)
    {
        var corners = new List<(Vector3, Colour)>();
        // A merged mesh keeps its colours in the corners and a separate one in the material; the
        // product gives the shown colour for either.
        for (int i = 0; i < mesh.VertexCount; i++) corners.Add((mesh.Positions[i], mesh.Colours[i] * tint));
        return corners;
    }

    // name, shape (0 box, 1 sphere), centre, size
    private static readonly (string Name, int Shape, Vector3 Centre, Vector3 Size)[] Site =
    [
        ("road", 0, new Vector3(0f, 0.02f, 0f), new Vector3(9f, 0.04f, 40f)),
        ("gravel yard", 0, new Vector3(12f, 0.01f, 0f), new Vector3(10f, 0.02f, 10f)),
        ("kerb", 0, new Vector3(4.7f, 0.08f, 0f), new Vector3(0.4f, 0.16f, 40f)),
        ("raised slab", 0, new Vector3(20f, 0.35f, 0f), new Vector3(6f, 0.4f, 6f)),
        ("cone", 1, new Vector3(2f, 0.4f, 3f), new Vector3(0.4f, 0.8f, 0.4f)),
        ("sign", 0, new Vector3(-6f, 1.5f, 3f), new Vector3(1.2f, 0.8f, 0.05f)),
        ("long wall", 0, new Vector3(-10f, 2f, 0f), new Vector3(0.3f, 4f, 30f)),
        ("glass", 0, new Vector3(0f, 2f, 8f), new Vector3(2f, 1f, 0.02f)),
        ("glow", 0, new Vector3(3f, 1f, 8f), Vector3.One),
        ("flag", 0, new Vector3(6f, 3f, 8f), new Vector3(1f, 0.6f, 0.01f)),
        ("board", 0, new Vector3(9f, 1.5f, 8f), new Vector3(2f, 1f, 0.1f)),
    ];

    /// <summary>
    /// Looked up by part name when the batch is filled; a part not listed here gets a plain grey
    /// material under its own name.
    /// </summary>
    private static readonly Material[] OwnLooks =
    [
        new("glass", new Colour(0.6f, 0.8f, 0.9f, 0.5f)),
        Glow,
        new("flag", Colour.FromHex(0xE8482C)) { DoubleSided = true },
        new("board", Colour.White) { Texture = new TextureImage("board", 2, 2) },
        new("raised slab", Colour.FromHex(0xB8B5AE)),
    ];

    [Theory]
    [InlineData("road", "ground layers")]
    [InlineData("gravel yard", "ground layers")]
    [InlineData("kerb", "ground layers")]
    // Flat but lying high: in one mesh with the road it would no longer be a layer on the ground.
    [InlineData("raised slab", "raised slab")]
    [InlineData("cone", "small faces")]
    [InlineData("sign", "small faces")]
    [InlineData("long wall", "large faces")]
    // See-through, self-lit, double-sided and pictured looks are not colours the corners can carry.
    [InlineData("glass", "glass")]
    [InlineData("glow", "glow")]
    [InlineData("flag", "flag")]
    [InlineData("board", "board")]
    public void Plain_colours_share_a_mesh_of_their_surface_kind_and_other_looks_keep_their_material(string part, string mesh)
    {
        var renderers = Built(batch =>
        {
            foreach (var (name, shape, centre, size) in Site)
                batch.Add(shape == 0 ? Primitives.Box : Primitives.Sphere, OwnLooks.FirstOrDefault(m => m.Name == name) ?? new Material(name, Colour.FromHex(0x808080)), centre, size);
        });

        var at = Site.Single(p => p.Name == part).Centre;
        // An object's name ends with its surface kind or its material's name, and exactly one may
        // match.
        var drawnIn = Assert.Single(renderers, r => r.SceneObject.Name.EndsWith(mesh, StringComparison.Ordinal));
        var bounds = drawnIn.Mesh!.Bounds;
        // True only when the part's centre lies inside the mesh bounds on all three axes: taking
        // the minimum with a point inside leaves the lower corner unchanged, and likewise the
        // maximum the upper.
        Assert.True(Vector3.Min(at, bounds.Min) == bounds.Min && Vector3.Max(at, bounds.Max) == bounds.Max, $"{part} is drawn in {drawnIn.SceneObject.Name}");
        // In the cases, mesh equals part just for looks that keep their own material, so this
        // checks both directions at once.
        Assert.Equal(mesh == part, drawnIn.Material != SitePaint.Merged);
        if (drawnIn.Material != SitePaint.Merged) return;
        // Merged, the mesh is still shaded as the kind it is named for.
        var kind = SurfaceKinds.Of(bounds.Min.Y, bounds.Max.Y, drawnIn.Mesh.LongestEdge(Matrix4x4.Identity));
        Assert.Equal(mesh, kind switch { SurfaceKind.GroundLayer => "ground layers", SurfaceKind.SmallFaces => "small faces", _ => "large faces" });
    }

    [Fact]
    public void Of_ground_layers_at_one_height_the_smaller_is_drawn_first_and_so_shows()
    {
        var patch = new Material("patch", Colour.FromHex(0x24272B));
        var renderers = Built(batch =>
        {
            batch.Add(Primitives.Box, SitePaint.Gravel, new Vector3(0f, 0.01f, 0f), new Vector3(30f, 0.02f, 30f));
            // Both tops lie at 0.02 and the patch is added last, so drawing in the order of adding
            // would put the gravel first.
            batch.Add(Primitives.Box, patch, new Vector3(2f, 0.01f, 3f), new Vector3(4f, 0.02f, 4f));
        });

        var ground = Assert.Single(renderers);
        var first = ground.Mesh!.Indices[0];
        Assert.Equal(patch.Colour, ground.Mesh.Colours[first]);
    }

    [Fact]
    public void A_see_through_part_keeps_the_faces_that_show_through_its_top()
    {
        var puddle = StaticBatch.Placement(new Vector3(2f, 0.03f, 1f), new Vector3(1.5f, 0.006f, 1.2f));
        // An opaque puddle of this size is cut down to Cylinder Top in the table of cases below;
        // see-through, it has to stay whole.
        Assert.Same(Primitives.Cylinder, FarParts.Near(Primitives.Cylinder, puddle, seeThrough: true));
        Assert.Same(Primitives.CoarseCylinder, FarParts.For(Primitives.Cylinder, puddle, seeThrough: true)?.Mesh);
        var block = StaticBatch.Placement(new Vector3(2f, 0.5f, 1f), Vector3.One);
        Assert.Same(Primitives.Box, FarParts.Near(Primitives.Box, block, seeThrough: true));
    }

    /// <summary>
    /// Shapes are numbered 0 box, 1 cylinder, 2 sphere here, unlike in Site. Then come the centre
    /// height and the sizes along x, y and z, and null means the part is not drawn at that level.
    /// Reaching the ground matters: the trunk spans 0 to 3 and gets the open cylinder, while the
    /// pipe spans 0.45 to 2.85 and keeps the full one.
    /// </summary>
    [Theory]
    [InlineData("road line", 0, 0.045f, 0.2f, 0.01f, 2.8f, "Box Top", "Box Top", null)]
    [InlineData("puddle", 1, 0.01f, 1.5f, 0.006f, 1.2f, "Cylinder Top", "Cylinder Top", "Cylinder Top")]
    [InlineData("yard", 0, 0.01f, 20f, 0.02f, 12f, "Box Open", "Box Top", "Box Top")]
    [InlineData("pebble", 2, 0.05f, 0.3f, 0.05f, 0.35f, "Flat Sphere", "Rough Sphere", null)]
    [InlineData("crown", 2, 4f, 3.8f, 3.6f, 3.8f, "Sphere", "Coarse Sphere", "Rough Sphere")]
    [InlineData("trunk", 1, 1.5f, 0.45f, 3f, 0.45f, "Cylinder Open", "Coarse Cylinder Open", "Rough Cylinder Open")]
    [InlineData("lamp post", 1, 3.5f, 0.18f, 7f, 0.18f, "Cylinder Open", "Coarse Cylinder Open", null)]
    [InlineData("pipe on a stack", 1, 1.65f, 1.2f, 2.4f, 1.2f, "Cylinder", "Coarse Cylinder", "Rough Cylinder")]
    [InlineData("mullion", 0, 2f, 0.05f, 1.3f, 0.16f, "Box", "Plate", null)]
    [InlineData("window band", 0, 5f, 12f, 1.2f, 0.06f, "Box", "Plate", "Plate")]
    [InlineData("wall", 0, 10f, 12f, 20f, 15f, "Box Open", "Box Open", "Box Open")]
    [InlineData("speck", 0, 1f, 0.1f, 0.1f, 0.1f, "Box", null, null)]
    public void Each_part_has_the_stand_in_its_shape_and_size_call_for(string part, int shape, float y, float x, float height, float z,
        string near, string? far, string? farthest)
    {
        Mesh[] shapes = [Primitives.Box, Primitives.Cylinder, Primitives.Sphere];
        var mesh = shapes[shape];
        var placement = StaticBatch.Placement(new Vector3(5f, y, 3f), new Vector3(x, height, z), new Vector3(0f, 25f, 0f));
        Assert.True(near == FarParts.Near(mesh, placement).Name, $"{part} near");
        // For gives null for a part that is dropped, and the null-conditional access carries it
        // through to equal the null in the case.
        Assert.True(far == FarParts.For(mesh, placement)?.Mesh.Name, $"{part} far");
        Assert.True(farthest == FarParts.Farthest(mesh, placement)?.Mesh.Name, $"{part} farthest");
    }

    [Theory]
    [InlineData(0.05f, 1.2f, 0.8f)]
    [InlineData(1.2f, 0.05f, 0.8f)]
    [InlineData(1.2f, 0.8f, 0.05f)]
    public void A_thin_box_far_away_is_a_plate_across_its_thin_side(float x, float y, float z)
    {
        var placement = StaticBatch.Placement(new Vector3(3f, 2f, 1f), new Vector3(x, y, z), new Vector3(0f, 40f, 0f));
        var (mesh, farPlacement) = FarParts.For(Primitives.Box, placement)!.Value;
        Assert.Same(Primitives.Plate, mesh);

        var box = new MeshBuilder().Append(Primitives.Box, placement).Build("box");
        var plate = new MeshBuilder().Append(Primitives.Plate, farPlacement).Build("plate");
        // The box is 0.05 thick and the bounds must agree to 0.0001, so the plate has to keep that
        // thickness and not collapse to the middle.
        Assert.Equal(box.Bounds.Min, plate.Bounds.Min, new Tolerance());
        Assert.Equal(box.Bounds.Max, plate.Bounds.Max, new Tolerance());
        // The plate's faces look the way the box's broadest faces do.
        var broad = Vector3.Normalize(Vector3.TransformNormal(x < 0.1f ? Vector3.UnitX : y < 0.1f ? Vector3.UnitY : Vector3.UnitZ, placement));
        // The absolute value lets a normal point either way along the thin axis; 1 to three
        // decimals means parallel to it.
        for (int i = 0; i < plate.VertexCount; i++) Assert.Equal(1f, MathF.Abs(Vector3.Dot(plate.Normals[i], broad)), 3);
    }

    private sealed class Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Vectors within the tolerance count as equal and must hash alike, which one constant hash
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
