using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;
using Sitework.Game.Settings;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>
/// The menu's main screen over the yard: the title on a glow of drifting colours, turning gears,
/// the play button, the publisher's buttons, the coin counter and the side panel.
/// </summary>
internal static class MainMenuMainScreen
{
    public const string ScreenName = "Main Menu Screen";
    public const string PlayButtonName = "Play Button";
    public const string CoinCounterName = "Coins";
    public const string CoinGiftButtonName = "Coins Gift Button";
    public const string PlayCaption = "开始游戏";
    public const string SettingsButtonName = "Settings Button";

    private const float GlowMargin = 70f;

    public static Coins Build(SceneObject canvas, Menus_Script_Handler menu)
    {
        var screen = canvas.Stretch(ScreenName);
        menu.main_menu_screen = screen;

        AddTitle(screen);
        screen.AddButton(PlayButtonName, UiLayout.Bottom, new Vector2(0f, 150f), new Vector2(560f, 160f),
            ButtonStyle.Primary with { FontSize = 64f, CornerRadius = 44f }, Icons.Play, PlayCaption, menu.playButton).FocusFirst = true;

        MainMenuPublisherButtons.Build(screen);
        var coins = AddCoinCounter(screen);
        MainMenuSidePanel.Build(screen, menu);
        return coins;
    }

    /// <summary>
    /// The logo on a soft glow whose corners drift from colour to colour, with a turning gear on
    /// each side of the Latin name, clear of the plate.
    /// </summary>
    private static void AddTitle(SceneObject screen)
    {
        const float Top = 130f, Width = 900f, Height = Width * 0.42f;
        // The logo's plate spans 98 % of its width and, from the top, 0.1 to 0.8 of its height.
        var glow = screen.Area("Background", UiLayout.Top, new Vector2(-0.01f * Width, -(Top + 0.1f * Height - GlowMargin)),
            new Vector2(0.98f * Width + 2f * GlowMargin, 0.7f * Height + 2f * GlowMargin));
        glow.Picture(UiPatterns.Glow, Colour.White.WithAlpha(0.9f));
        var gradient = glow.AddComponent<GradientEffect>();
        gradient.SetColour(GradientCorner.TopLeft, UiPalette.Orange);
        gradient.SetColour(GradientCorner.TopRight, UiPalette.Yellow);
        gradient.SetColour(GradientCorner.BottomLeft, UiPalette.Blue);
        gradient.SetColour(GradientCorner.BottomRight, UiPalette.Orange);
        gradient.Refresh();
        glow.AddComponent<BackGroundEffect>();

        UiLogo.Add(screen, "Logo", UiLayout.Top, new Vector2(0f, -Top), Width);
        float latinY = -(Top + 0.93f * Height);
        foreach (float side in new[] { -1f, 1f })
        {
            var gear = screen.Icon(side < 0f ? "Title Gear" : "Title Gear Right", Icons.Gear, UiLayout.Top,
                new Vector2(side * 250f, latinY + 36f), 72f, UiPalette.Yellow);
            gear.SceneObject.AddComponent<IconRotater>();
        }
    }

    /// <summary>The gear left of the coin counter that opens the settings screen.</summary>
    public static void AddSettingsButton(SceneObject screen, SettingsPanel settings) =>
        screen.AddRoundButton(SettingsButtonName, UiLayout.TopRight, new Vector2(-430f, -40f), 104f, UiPalette.Blue, Icons.Gear, settings.Open);

    private static Coins AddCoinCounter(SceneObject screen)
    {
        var counter = screen.Area(CoinCounterName, UiLayout.TopRight, new Vector2(-40f, -40f), new Vector2(360f, 104f));
        counter.Fill(UiPalette.Slate.WithAlpha(0.88f), 52f);
        counter.Icon("Coin Icon", Icons.Coin, UiLayout.Left, new Vector2(12f, 0f), 84f, Colour.White);
        var total = counter.Stretch("Total Coins", new Vector4(110f, 0f, 110f, 0f)).Label("0", 52f, Colour.White, TextAlignment.Left);
        var coins = counter.AddComponent<Coins>();
        coins.TotalCoins = total;
        counter.AddRoundButton(CoinGiftButtonName, UiLayout.Right, new Vector2(-12f, 0f), 80f, UiPalette.Green, Icons.Plus, () =>
        {
            coins.CoinsGift?.SetActive(true);
            coins.OpenCoinsGift();
        });
        return coins;
    }
}
