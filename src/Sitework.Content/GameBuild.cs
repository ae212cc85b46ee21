using Sitework.Content.Scenes;
using Sitework.Engine.Core;

namespace Sitework.Content;

/// <summary>The scenes of the game, in build order (position 0 opens first).</summary>
public static class GameBuild
{
    public static SceneCatalogue CreateCatalogue() => new SceneCatalogue()
        .Add(ShowroomScene.Name, ShowroomScene.Build)
        .Add(ShowroomProbeScene.Name, ShowroomProbeScene.Build);
}
