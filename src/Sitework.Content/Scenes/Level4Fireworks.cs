/*
 * Builds one parent object with a particle emitter child for each entry in Launchers, and returns
 * it switched off, so a caller starts the whole display by activating that single object.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes;

/// <summary>The finale's fireworks: three launchers behind the house, off until the painting is done.</summary>
internal static class Level4Fireworks
{
    private static readonly Vector3[] Launchers = [new(-8f, 13f, 9f), new(0f, 16f, 13f), new(8f, 13f, 9f)];

    public static SceneObject Build(Scene scene)
    {
        var fireworks = scene.Create("Fireworks");
        for (int i = 0; i < Launchers.Length; i++)
        {
            var launcher = fireworks.CreateChild($"Fireworks Launcher {i + 1}");
            launcher.Transform.LocalPosition = Launchers[i];
            var emitter = launcher.AddComponent<ParticleEmitter>();
            emitter.Preset = ParticlePreset.Fireworks;
            // Seeds run 1, 2, 3, so no two launchers share one.
            emitter.Seed = (uint)(i + 1);
        }
        fireworks.SetActive(false);
        return fireworks;
    }
}
