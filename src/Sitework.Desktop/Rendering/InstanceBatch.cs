using System.Numerics;
using Sitework.Engine.Rendering;
using Material = Sitework.Engine.Rendering.Material;
using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// All copies of one mesh with one material (and one winding) seen this frame: one draw call.
/// It keeps the extent of its copies too, to pick the shader variant and the drawing order.
/// </summary>
internal sealed class InstanceBatch(Mesh mesh, Material material, bool mirrored, FaceSize faces)
{
    private InstanceData[] _instances = new InstanceData[16];

    public Mesh Mesh { get; } = mesh;
    public Material Material { get; } = material;
    public bool Mirrored { get; } = mirrored;
    public int Count { get; private set; }
    public InstanceData[] Instances => _instances;

    /// <summary>One untinted copy that stands where its vertices are (merged scenery): its transform need not be read.</summary>
    public bool InWorldSpace => Count == 1 && _instances[0].Model == Matrix4x4.Identity && _instances[0].Tint == Vector4.One;

    /// <summary>Triangles of all copies.</summary>
    public long Triangles => (long)Count * Mesh.TriangleCount;

    /// <summary>Distance from the camera to the nearest copy's bounding sphere (0 when inside it).</summary>
    public float Nearest { get; private set; }

    /// <summary>Lowest point of any copy's bounding sphere.</summary>
    public float Lowest { get; private set; }

    public float LargestRadius { get; private set; }

    /// <summary>Highest point of any copy's upright bounding box.</summary>
    public float Highest { get; private set; }

    /// <summary>Longest face edge of any copy, in the world.</summary>
    public float LargestEdge { get; private set; }

    public LitVariant Variant => LitVariants.For(Lowest, Highest, LargestEdge);

    public void Clear()
    {
        Count = 0;
        Nearest = float.MaxValue;
        Lowest = float.MaxValue;
        Highest = float.MinValue;
        LargestRadius = 0f;
        LargestEdge = 0f;
    }

    /// <summary>Room for <paramref name="count"/> copies, so a frame that draws that many does not grow the array.</summary>
    public void EnsureCapacity(int count)
    {
        if (count > _instances.Length) Array.Resize(ref _instances, count);
    }

    public void Add(in Matrix4x4 model, Colour tint)
    {
        if (Count == _instances.Length) Array.Resize(ref _instances, _instances.Length * 2);
        ref var slot = ref _instances[Count++];
        slot.Model = model;
        slot.Tint = tint.ToVector4();
    }

    public void Add(in RenderPose pose, Vector3 cameraPosition)
    {
        Add(pose.LocalToWorld, Colour.White);
        Nearest = MathF.Min(Nearest, MathF.Max(0f, Vector3.Distance(pose.Centre, cameraPosition) - pose.Radius));
        Lowest = MathF.Min(Lowest, pose.Bottom);
        Highest = MathF.Max(Highest, pose.Top);
        LargestRadius = MathF.Max(LargestRadius, pose.Radius);
        LargestEdge = MathF.Max(LargestEdge, faces.LargestEdge(pose.Radius));
    }

    /// <summary>A flat layer on the ground (terrain, road, yard, pad), drawn with the grain.</summary>
    public bool IsGround => Variant == LitVariant.Ground;

    /// <summary>
    /// Drawing order of solid batches where they are shaded as they come (a GPU): what stands
    /// off the ground nearest first, so it hides what is behind it before that is shaded; the
    /// ground layers last, smallest first, so the broad ground itself is shaded only where
    /// nothing covers it.
    /// </summary>
    public static readonly Comparison<InstanceBatch> GroundLast = static (a, b) => Order(a, b, groundFirst: false);

    /// <summary>
    /// Drawing order where the pixels of a part are shaded only once it is handed off (a software
    /// rasteriser, see <see cref="RasterHandOff"/>): the ground layers first, smallest first, so
    /// the rasteriser's threads shade the broad ground while this thread still works out the
    /// vertices of what stands on it; that shades ground under standing things too, but not
    /// while the frame waits. Then what stands, nearest first.
    /// </summary>
    public static readonly Comparison<InstanceBatch> GroundFirst = static (a, b) => Order(a, b, groundFirst: true);

    private static int Order(InstanceBatch a, InstanceBatch b, bool groundFirst)
    {
        bool aGround = a.IsGround, bGround = b.IsGround;
        if (aGround != bGround) return aGround == groundFirst ? -1 : 1;
        return aGround ? a.LargestRadius.CompareTo(b.LargestRadius) : a.Nearest.CompareTo(b.Nearest);
    }
}
