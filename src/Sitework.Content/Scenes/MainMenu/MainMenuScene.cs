using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Game.Frontend;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>
/// The menu scene "Main_Menu": a construction yard behind the main screen, the world and
/// mission selection with their lock covers, and the gift pop-ups, all wired to
/// <see cref="Menus_Script_Handler"/>. Escape goes back one step (see <see cref="BackKeyShortcut"/>).
/// </summary>
public static class MainMenuScene
{
    public const string Name = "Main_Menu";
    public const string MenuObjectName = "Menus";

    public static void Build(Scene scene)
    {
        SceneServices.Add(scene);
        MainMenuBackdrop.Build(scene);
        MainMenuSounds.Add(scene);

        var menu = scene.Create(MenuObjectName).AddComponent<Menus_Script_Handler>();
        var canvas = UiPanels.Canvas(scene, "Canvas");
        var coins = MainMenuMainScreen.Build(canvas, menu);
        MainMenuLevelSelection.Build(canvas, menu);
        MainMenuGifts.Build(canvas, menu, coins);
        var settings = SettingsScreen.Add(canvas);
        MainMenuMainScreen.AddSettingsButton(canvas.FindChild(MainMenuMainScreen.ScreenName)!, settings);
    }
}
