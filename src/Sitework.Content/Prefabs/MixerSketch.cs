using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Collects the solids of one rigid part of the mixer truck or the pump into a single
/// vertex-coloured mesh, so a whole cab or pump body draws as one instance. Round solids are
/// built upright (along +Y) and then turned by their Euler angles.
/// </summary>
internal sealed class MixerSketch
{
    private readonly MeshBuilder _builder = new();

    public MixerSketch Box(Vector3 centre, Vector3 size, Colour colour, Vector3 eulerDegrees = default)
    {
        _builder.Block(centre, size, eulerDegrees, colour);
        return this;
    }

    /// <summary>An upright cylinder of <paramref name="length"/>, turned by <paramref name="eulerDegrees"/>.</summary>
    public MixerSketch Cylinder(Vector3 centre, float radius, float length, Colour colour, Vector3 eulerDegrees = default, int segments = 12) =>
        Frustum(centre, radius, radius, length, colour, eulerDegrees, segments);

    /// <summary>A cut cone, <paramref name="bottomRadius"/> at its lower end before it is turned.</summary>
    public MixerSketch Frustum(Vector3 centre, float bottomRadius, float topRadius, float height, Colour colour,
        Vector3 eulerDegrees = default, int segments = 12)
    {
        var solid = new MeshBuilder().AddFrustum(Vector3.Zero, bottomRadius, topRadius, height, segments).Build("frustum");
        return Place(solid, Vector3.One, centre, eulerDegrees, colour);
    }

    /// <summary>A square bar of <paramref name="thickness"/> from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public MixerSketch Bar(Vector3 from, Vector3 to, float thickness, Colour colour)
    {
        var along = to - from;
        float length = along.Length();
        if (length < 1e-4f) return this;
        var up = MathF.Abs(along.Y) > 0.99f * length ? Vector3.UnitZ : Vector3.UnitY;
        var placement = Matrix4x4.CreateScale(thickness, thickness, length)
                        * Matrix4x4.CreateFromQuaternion(Transform.LookRotation(along, up))
                        * Matrix4x4.CreateTranslation((from + to) * 0.5f);
        _builder.Append(Primitives.Box, placement, colour);
        return this;
    }

    public Mesh Build(string name) => _builder.Build(name);

    private MixerSketch Place(Mesh solid, Vector3 scale, Vector3 centre, Vector3 eulerDegrees, Colour colour)
    {
        _builder.Append(solid, StaticBatch.Placement(centre, scale, eulerDegrees), colour);
        return this;
    }
}
