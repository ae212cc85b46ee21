using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>A stream of wet concrete falling from its object's origin: a grey column and a spray of drops.</summary>
internal static class MixerConcreteStream
{
    private static readonly Mesh Column = new MixerSketch()
        .Cylinder(new Vector3(0f, -0.5f, 0f), 0.5f, 1f, MixerPaint.WetConcrete, default, 8)
        .Build("concrete column");

    /// <summary>Adds the column (<paramref name="length"/> long, hanging down) and the drops to <paramref name="stream"/>.</summary>
    public static void Fill(SceneObject stream, float length, float thickness = 0.22f)
    {
        var column = stream.CreateChild("Concrete Column");
        column.Transform.LocalScale = new Vector3(thickness, length, thickness);
        column.AddComponent<MeshRenderer>().Show(Column, MixerPaint.WetPour);

        var drops = stream.CreateChild("Concrete Drops");
        drops.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        drops.AddComponent<ParticleEmitter>().Preset = ParticlePreset.Concrete;
    }
}
