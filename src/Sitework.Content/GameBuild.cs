using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Launch;
using Sitework.Content.Scenes.Level01;
using Sitework.Content.Scenes.Level02;
using Sitework.Content.Scenes.Level03;
using Sitework.Content.Scenes.Level04;
using Sitework.Content.Scenes.Level05;
using Sitework.Content.Scenes.Level06;
using Sitework.Content.Scenes.Level07;
using Sitework.Content.Scenes.Level08;
using Sitework.Content.Scenes.Level09;
using Sitework.Content.Scenes.Level10;
using Sitework.Content.Scenes.Level11;
using Sitework.Content.Scenes.Level12;
using Sitework.Content.Scenes.Level13;
using Sitework.Content.Scenes.Level14;
using Sitework.Content.Scenes.Level15;
using Sitework.Content.Scenes.MainMenu;
using Sitework.Content.Scenes.Showroom;
using Sitework.Content.Sprites;
using Sitework.Engine.Core;
using Sitework.Game.Frontend;
using Sitework.Game.Settings;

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
        // Mission N is "LevelN", at build position 4 + N.
        Action<Scene>[] missions =
        [
            Level1Scene.Build, Level2Scene.Build, Level3Scene.Build, Level4Scene.Build, Level5Scene.Build,
            Level6Scene.Build, Level7Scene.Build, Level8Scene.Build, Level9Scene.Build, Level10Scene.Build,
            Level11Scene.Build, Level12Scene.Build, Level13Scene.Build, Level14Scene.Build, Level15Scene.Build,
        ];
        for (int mission = 1; mission <= MissionCount; mission++) catalogue.Add("Level" + mission, missions[mission - 1]);
        return catalogue
            .Add(ShowroomScene.Name, ShowroomScene.Build)
            .Add(ShowroomProbeScene.Name, ShowroomProbeScene.Build);
    }

    /// <summary>
    /// Opens the first scene: <paramref name="scene"/> as it is when one is named, else build
    /// position 0 with the launch passing through the start notice.
    /// </summary>
    public static void Start(GameRuntime runtime, string? scene)
    {
        // The player's settings (sound levels, language, window) apply from the first frame.
        runtime.GetSystem<GameSettings>();
        if (scene is not null)
        {
            runtime.Start(scene);
            return;
        }
        Health.InstallStartHook(runtime);
        runtime.Start(0);
    }
}
