using Sitework.Content.Scenes;
using Sitework.Content.Sprites;
using Sitework.Engine.Core;

namespace Sitework.Content;

/// <summary>
/// The scenes of the game, in build order (position 0 opens first): the start notice, the
/// loader, the menu, the splash, the picture loader and the fifteen missions, then the
/// renderer's demo scenes. The splash opens position 1 and the picture loader position 2.
/// </summary>
public static class GameBuild
{
    public const int MissionCount = 15;

    // The packaged sprites the game loads by path, registered once per run.
    static GameBuild() => AgeBadgeSprites.RegisterAll();

    public static SceneCatalogue CreateCatalogue()
    {
        var catalogue = new SceneCatalogue()
            .Add(HealthScene.Name, HealthScene.Build)
            .Add(LoadSceneScreen.Name, LoadSceneScreen.Build)
            .Add(MainMenuScene.Name, MainMenuScene.Build)
            .Add(SplashScene.Name, SplashScene.Build)
            .Add(LoadingPicturesScene.Name, LoadingPicturesScene.Build);
        // Placeholders until the mission scenes are built.
        for (int mission = 1; mission <= MissionCount; mission++)
            catalogue.Add("Level" + mission, mission switch
            {
                1 => Level1Scene.Build,
                2 => Level2Scene.Build,
                3 => Level3Scene.Build,
                4 => Level4Scene.Build,
                5 => Level5Scene.Build,
                6 => Level6Scene.Build,
                7 => Level7Scene.Build,
                8 => Level8Scene.Build,
                9 => Level9Scene.Build,
                10 => Level10Scene.Build,
                11 => Level11Scene.Build,
                12 => Level12Scene.Build,
                13 => Level13Scene.Build,
                14 => Level14Scene.Build,
                15 => Level15Scene.Build,
                _ => MissionPlaceholderScene.For(mission),
            });
        return catalogue
            .Add(ShowroomScene.Name, ShowroomScene.Build)
            .Add(ShowroomProbeScene.Name, ShowroomProbeScene.Build);
    }
}
