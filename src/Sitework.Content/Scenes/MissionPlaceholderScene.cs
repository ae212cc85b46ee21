using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Game.Progress;

namespace Sitework.Content.Scenes;

/// <summary>
/// PLACEHOLDER — stands in for the mission scenes "Level1" … "Level15" until they are built,
/// so the menu can open every mission: a camera over a plain ground, the scene's name and a
/// button back to the menu. Replace each entry in <see cref="GameBuild"/> with the real scene.
/// </summary>
public static class MissionPlaceholderScene
{
    public const string BackButtonName = "Back To Menu Button";
    public const string Notice = "任务场景制作中";

    public static Action<Scene> For(int mission) => scene => Build(scene, "Level " + mission);

    private static void Build(Scene scene, string title)
    {
        var sun = scene.Create("Sun");
        sun.Transform.LocalEulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<DirectionalLight>();
        scene.Create("Atmosphere").AddComponent<Atmosphere>();
        scene.Part("Ground", Primitives.Plane, new Material("Ground", Colour.FromHex(0xC9A36A)), Vector3.Zero, new Vector3(400f, 1f, 400f));
        var camera = scene.Create("Main Camera");
        camera.Transform.LocalPosition = new Vector3(0f, 3f, -12f);
        camera.Transform.LookAt(new Vector3(0f, 1f, 10f));
        camera.AddComponent<Camera>();

        var canvas = UiPanels.Canvas(scene, "Canvas");
        canvas.Title("Level Title", title, UiLayout.Top, new Vector2(0f, -120f), new Vector2(1000f, 160f), 120f, Colour.White);
        canvas.Label("Level Notice", Notice, UiLayout.Top, new Vector2(0f, -280f), new Vector2(1000f, 80f), 52f, UiPalette.Cream);
        var loader = scene.Create("Level Loader").AddComponent<LevelLoader>();
        var back = canvas.AddButton(BackButtonName, UiLayout.TopLeft, new Vector2(40f, -40f), new Vector2(250f, 110f),
            ButtonStyle.Secondary with { FontSize = 44f }, Icons.Back, "返回", () => loader.LoadLevel(MainMenuScene.Name));
        back.SceneObject.AddComponent<BackKeyShortcut>();
        UiKeyCaps.Add(back.SceneObject, "Esc");
    }
}
