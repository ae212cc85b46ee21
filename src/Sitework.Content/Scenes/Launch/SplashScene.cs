/*
 * Builds the launch screen's objects and connects them; it runs nothing over time itself. Build
 * creates the SplashVideo component before the panels, because their buttons bind straight to its
 * methods. The title card, the consent panel and the reminder panel follow, both panels hidden.
 * SplashSequence goes onto the card last: it waits out a film or fills the card's bar, then hides
 * the card and calls the video's delay method. From then on the player's clicks reach SplashVideo
 * through the bound buttons.
 */
using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;

namespace Sitework.Content.Scenes.Launch;

/// <summary>
/// The splash scene: the studio film (or, where none is packaged, the studio's title card),
/// then the privacy consent; accepting opens the loader. <see cref="SplashVideo"/> does the work,
/// <see cref="SplashSequence"/> brings the consent panel up after the film or card.
/// </summary>
public static class SplashScene
{
    public const string Name = "Splash";
    public const string TitleCardName = "Studio Card";
    public const string PrivacyPanelName = "Privacy Panel";
    public const string OkPanelName = "Ok Panel";
    public const string AcceptButtonName = "Accept Button";
    public const string DeclineButtonName = "Decline Button";
    public const string PolicyButtonName = "Policy Button";
    public const string OkButtonName = "Ok Button";
    public const string StudioName = "VORLIX GAMES";

    private static readonly Colour Night = Colour.FromHex(0x0E141C);

    public static void Build(Scene scene)
    {
        SceneServices.Add(scene);
        SceneServices.AddPlainCamera(scene, Night);
        var canvas = UiPanels.Canvas(scene, "Canvas");
        canvas.Stretch("Background").Fill(Night);

        // Must exist before the panels are built, since AddPrivacyPanel and AddOkPanel take its
        // methods as button handlers. The panels are handed back to it below, so each side ends up
        // holding the other.
        var splash = scene.Create("Splash").AddComponent<SplashVideo>();
        splash.vorlixGames = true;
        var card = AddTitleCard(canvas);
        var privacy = AddPrivacyPanel(canvas, splash);
        splash.privacyPanel = privacy;
        splash.okPanel = AddOkPanel(canvas, splash);

        // The sequence has to sit on the card itself: it looks for the skip Button on its own
        // object, and it ends by deactivating that same object.
        var sequence = card.AddComponent<SplashSequence>();
        sequence.Splash = splash;
        // Found by name, so these strings must match the ones in AddTitleCard. The null-forgiving
        // marks check nothing: after a rename on one side only, the lookup fails here while the
        // scene is being built.
        sequence.Bar = card.FindChild("Studio Bar")!.FindChild("Studio Bar Fill")!.GetComponent<Image>();
    }

    private static SceneObject AddTitleCard(SceneObject canvas)
    {
        var card = canvas.Stretch(TitleCardName);
        card.Fill(Night);
        // No handler is attached here. SplashSequence finds this button in its FirstRun and
        // subscribes its finish step, which makes the whole card a skip area.
        card.AddComponent<Button>();
        UiLogo.Add(card, "Studio Logo", UiLayout.Centre, new Vector2(0f, 120f), 760f);
        card.Label("Studio Name", StudioName, UiLayout.Centre, new Vector2(0f, -130f), new Vector2(900f, 90f), 64f, UiPalette.Cream);
        var bar = card.Area("Studio Bar", UiLayout.Centre, new Vector2(0f, -210f), new Vector2(520f, 12f));
        bar.Fill(UiPalette.SlateLight, 6f, blocksPointers: false);
        var fill = bar.Stretch("Studio Bar Fill").Fill(UiPalette.Yellow, 6f, blocksPointers: false);
        // Starts empty; SplashSequence then writes elapsed time divided by CardSeconds, so 1.1 s
        // of 2.2 s gives a half-full bar.
        fill.Fill = ImageFill.Horizontal;
        fill.FillAmount = 0f;
        return card;
    }

    private static SceneObject AddPrivacyPanel(SceneObject canvas, SplashVideo splash)
    {
        // The shade is the root and the card its child. The root is what gets returned, so showing
        // or hiding it covers both together.
        var root = canvas.Shade(PrivacyPanelName).Hidden();
        var panel = root.Card("Privacy Card", UiLayout.Centre, Vector2.Zero, new Vector2(1300f, 780f), UiPalette.Cream, 40f);
        var header = panel.Area("Privacy Header", UiLayout.Top, Vector2.Zero, new Vector2(1300f, 140f));
        header.Fill(UiPalette.Yellow, 40f, blocksPointers: false);
        header.Icon("Privacy Icon", Icons.Shield, UiLayout.Left, new Vector2(60f, 0f), 90f, UiPalette.Ink);
        header.Label("Privacy Title", "用户协议与隐私政策", UiLayout.Centre, new Vector2(40f, 0f), new Vector2(1000f, 110f), 64f, UiPalette.Ink);
        string[] lines =
        [
            "欢迎来到《工地任务》！",
            "游戏只在本机保存进度和设置，",
            "不收集、不上传任何个人信息。",
            "请阅读并同意隐私政策后开始游戏。",
        ];
        // Lines are 70 high at a pitch of 78, leaving 8 between them: the first sits at -180 and
        // the fourth at -180 - 3 * 78 = -414. A longer text moves down towards the button row.
        for (int i = 0; i < lines.Length; i++)
            panel.Label($"Privacy Line {i + 1}", lines[i], UiLayout.Top, new Vector2(0f, -180f - i * 78f), new Vector2(1150f, 70f), 46f, UiPalette.Ink);

        // The three buttons are centred at -420, 0 and 420 with widths 380, 340 and 380, which
        // leaves gaps of 60 and ends the row at 610 either side, inside the card's half width of
        // 650.
        panel.AddButton(PolicyButtonName, UiLayout.Bottom, new Vector2(-420f, 50f), new Vector2(380f, 110f),
            ButtonStyle.Light with { Face = Colour.FromHex(0xE6EEF8), Ink = UiPalette.Blue, FontSize = 40f }, Icons.Shield, "查看隐私政策", splash.OpenPrivacyUrl);
        panel.AddButton(DeclineButtonName, UiLayout.Bottom, new Vector2(0f, 50f), new Vector2(340f, 110f),
            ButtonStyle.Secondary with { FontSize = 44f }, Icons.Close, "不同意", splash.declinebtn);
        KeyShortcuts.Accept(panel.AddButton(AcceptButtonName, UiLayout.Bottom, new Vector2(420f, 50f), new Vector2(380f, 110f),
            ButtonStyle.Accept with { FontSize = 44f }, Icons.Check, "同意并继续", splash.acceptbtn));
        return root;
    }

    private static SceneObject AddOkPanel(SceneObject canvas, SplashVideo splash)
    {
        var root = canvas.Shade(OkPanelName).Hidden();
        var panel = root.Card("Ok Card", UiLayout.Centre, Vector2.Zero, new Vector2(1000f, 520f), UiPalette.Cream, 40f);
        panel.Icon("Ok Icon", Icons.Info, UiLayout.Top, new Vector2(0f, -40f), 120f, UiPalette.Orange);
        panel.Label("Ok Title", "需要您的同意", UiLayout.Top, new Vector2(0f, -170f), new Vector2(900f, 80f), 58f, UiPalette.Ink);
        panel.Label("Ok Body", "同意隐私政策后才能开始游戏。", UiLayout.Top, new Vector2(0f, -255f), new Vector2(900f, 70f), 44f, UiPalette.InkSoft);
        var ok = panel.AddButton(OkButtonName, UiLayout.Bottom, new Vector2(0f, 44f), new Vector2(340f, 110f),
            ButtonStyle.Primary with { FontSize = 46f }, Icons.Back, "返回", splash.okbtn);
        KeyShortcuts.Back(ok);
        return root;
    }
}
