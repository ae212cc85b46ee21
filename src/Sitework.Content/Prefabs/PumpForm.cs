using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Prefabs.PumpLayout;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The ten bays of concrete in the form. Each bay's mesh hangs below its origin, and the
/// pump grows it by making its height scale more and more negative (0 down to -0.99), which
/// flips the concrete up into the form: the bay fills from the bottom.
/// </summary>
internal static class PumpForm
{
    /// <summary>Empty: a bay starts flat and takes about 100 frames of pumping to fill.</summary>
    public const float EmptyScale = 0f;

    private static readonly Mesh Bay = new MixerSketch()
        .Box(new Vector3(0f, -SectionDepth * 0.5f, 0f), new Vector3(FormWidth - 0.06f, SectionDepth, SectionLength - 0.08f), MixerPaint.Concrete)
        .Build("form bay concrete");

    public static List<SceneObject> AddSections(SceneObject station)
    {
        var sections = new List<SceneObject>(SectionCount);
        for (int i = 0; i < SectionCount; i++)
        {
            var section = station.CreateChild($"Form Section {i + 1}");
            section.Transform.LocalPosition = SectionCentre(i);
            section.Transform.LocalScale = new Vector3(1f, EmptyScale, 1f);
            section.AddComponent<MeshRenderer>().Show(Bay, MixerPaint.WetPour);
            sections.Add(section);
        }
        return sections;
    }
}
