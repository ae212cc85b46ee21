using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level04;

/// <summary>
/// The finale: five launchers fanned out above and behind the house, bursting over the roof in
/// every view of the finale, with bunting and balloons and the fall of dusk. All off until the painting is done.
/// </summary>
internal static class Level4Fireworks
{
    /// <summary>Where each launcher fires from, low enough to burst over the roof in the front view too, and its bursts per second.</summary>
    private static readonly (Vector3 At, float Rate)[] Launchers =
    [
        (new(-9f, 10f, 8f), 0.8f), (new(-4.5f, 13f, 11f), 1.2f), (new(0f, 14.5f, 9f), 1f),
        (new(4.5f, 12.5f, 11f), 1.3f), (new(9f, 10f, 8f), 0.9f),
    ];

    public static SceneObject Build(Scene scene, Material[] windows)
    {
        var fireworks = scene.Create("Fireworks");
        for (int i = 0; i < Launchers.Length; i++)
        {
            var launcher = fireworks.CreateChild($"Fireworks Launcher {i + 1}");
            // Rates differ so the launchers fall out of step and the sky never goes quiet between volleys.
            launcher.Transform.LocalPosition = Launchers[i].At;
            var emitter = launcher.AddComponent<ParticleEmitter>();
            emitter.Preset = ParticlePreset.Fireworks;
            emitter.Seed = (uint)(i + 1);
            emitter.Rate = Launchers[i].Rate;
        }
        Level4Bunting.Build(fireworks);
        fireworks.AddComponent<Level4Dusk>().Windows = windows;
        fireworks.SetActive(false);
        return fireworks;
    }
}
