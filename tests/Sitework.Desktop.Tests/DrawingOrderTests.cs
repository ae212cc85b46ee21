using System.Numerics;
using Sitework.Desktop.Rendering;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Tests;

public class DrawingOrderTests
{
    // Batches as (name, centre, size) of one box copy each, the camera at the origin.
    private static readonly (string Name, Vector3 Centre, Vector3 Size)[] Scene =
    [
        ("far crane", new Vector3(0f, 10f, 80f), new Vector3(4f, 20f, 4f)),
        ("terrain", Vector3.Zero, new Vector3(500f, 0.01f, 500f)),
        ("near truck", new Vector3(0f, 1.5f, 12f), new Vector3(2.5f, 3f, 6f)),
        ("road", new Vector3(0f, 0.02f, 30f), new Vector3(8f, 0.04f, 60f)),
        ("mid hut", new Vector3(10f, 1.5f, 40f), new Vector3(4f, 3f, 4f)),
        ("yard", new Vector3(-10f, 0.01f, 20f), new Vector3(20f, 0.02f, 20f)),
    ];

    public static TheoryData<string, string> Orders => new()
    {
        // Shaded as drawn: what stands nearest first, the broad terrain last, after the layers on it.
        { nameof(InstanceBatch.GroundLast), "near truck, mid hut, far crane, yard, road, terrain" },
        // Shaded when handed off: the ground goes to the rasteriser's threads before the standing solids' vertices are worked out.
        { nameof(InstanceBatch.GroundFirst), "yard, road, terrain, near truck, mid hut, far crane" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void Solids_are_drawn_nearest_first_and_ground_layers_smallest_first(string order, string expected)
    {
        var batches = Scene.Select(part => Batch(part.Name, part.Centre, part.Size)).ToList();
        batches.Sort(order == nameof(InstanceBatch.GroundFirst) ? InstanceBatch.GroundFirst : InstanceBatch.GroundLast);
        Assert.Equal(expected, string.Join(", ", batches.Select(b => b.Material.Name)));
    }

    private static InstanceBatch Batch(string name, Vector3 centre, Vector3 size)
    {
        var box = Primitives.Box;
        var batch = new InstanceBatch(box, new Material(name, Colour.White), mirrored: false, new FaceSize(box));
        batch.Clear();
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(centre);
        var (sphereCentre, radius, halfHeight) = box.Bounds.SphereAfter(matrix);
        batch.Add(new RenderPose(matrix, sphereCentre, radius, halfHeight, Mirrored: false, Degenerate: false), Vector3.Zero);
        return batch;
    }
}
