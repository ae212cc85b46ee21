using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;
using Sitework.Game.Progress;

namespace Sitework.Content.Scenes.Launch;

/// <summary>
/// The loader "LoadScene" between the start notice and the menu: the building site with the
/// game's title, and after a moment the loading panel — a truck driving along the bar, a
/// turning gear and a hint sliding in. <see cref="LoadScene"/> runs the schedule.
/// </summary>
public static class LoadSceneScreen
{
    public const string Name = "LoadScene";
    public const string PanelName = "Loading Panel";
    public const string Caption = "正在加载…";

    public static readonly string[] Hints =
    [
        "小提示：完成一个世界的全部关卡，就能解锁下一个世界。",
        "小提示：观看一段视频，可以免费解锁关卡和世界。",
        "小提示：在电脑上按 Esc 键可以返回上一步。",
    ];

    public static void Build(Scene scene)
    {
        SceneServices.Add(scene);
        SceneServices.AddPlainCamera(scene, UiPalette.Slate);
        var canvas = UiPanels.Canvas(scene, "Canvas");
        canvas.Stretch("Background").Picture(MenuPictures.WorldFull(1), blocksPointers: true);
        UiLogo.Add(canvas, "Logo", UiLayout.Top, new Vector2(0f, -110f), 900f);

        var panel = canvas.Card(PanelName, UiLayout.Bottom, new Vector2(0f, 60f), new Vector2(1500f, 400f), UiPalette.Slate, 36f).Hidden();
        BuildPanel(panel);

        scene.Create("Menu Loader").AddComponent<LoadScene>().LoadingPanel = panel;
    }

    /// <summary>Rows from the top: gear and caption, the truck's lane, the bar, the hint.</summary>
    private static void BuildPanel(SceneObject panel)
    {
        var gear = panel.Icon("Loading Gear", Icons.Gear, UiLayout.TopLeft, new Vector2(50f, -30f), 84f, UiPalette.Yellow);
        gear.SceneObject.AddComponent<IconRotater>();
        panel.Label("Loading Caption", Caption, UiLayout.TopLeft, new Vector2(156f, -32f), new Vector2(600f, 80f), 56f, Colour.White, TextAlignment.Left);

        var track = panel.Area("Loading Track", UiLayout.Centre, new Vector2(0f, -35f), new Vector2(1300f, 34f));
        track.Fill(UiPalette.SlateLight, 17f, blocksPointers: false);
        var bar = track.Stretch("Loading Bar", 5f).Fill(UiPalette.Yellow, 12f, blocksPointers: false);
        bar.Fill = ImageFill.Horizontal;
        bar.FillAmount = 0f;

        var truck = panel.Area("Loading Truck", UiLayout.Centre, new Vector2(-650f, 24f), new Vector2(170f, 85f))
            .Picture(MenuPictures.MachineSilhouette(MachineKind.DumpTruck), UiPalette.Yellow);

        var hintArea = panel.Area("Loading Hint", UiLayout.Bottom, new Vector2(0f, 26f), new Vector2(1300f, 70f));
        hintArea.Icon("Loading Hint Icon", Icons.Bulb, UiLayout.Left, Vector2.Zero, 56f, UiPalette.Yellow);
        var hint = hintArea.Stretch("Loading Hint Text", new Vector4(72f, 0f, 0f, 0f)).Label(Hints[0], 40f, UiPalette.Cream, TextAlignment.Left);

        var motion = panel.AddComponent<LoadScenePanelMotion>();
        motion.Bar = bar;
        motion.Truck = truck.SceneObject.GetComponent<RectLayout>();
        motion.Hint = hint;
        motion.HintArea = hintArea.GetComponent<RectLayout>();
        motion.Hints = Hints;
    }
}
