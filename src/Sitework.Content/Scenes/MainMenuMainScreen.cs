/*
 * Builds the main screen on the canvas, stores it in the menu handler and returns the coin
 * counter's component for further wiring. Children are added from back to front: background, gear,
 * logo, then the controls. The publisher's buttons and the side panel come from their own
 * builders, and the play button calls the menu directly.
 */
using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;

namespace Sitework.Content.Scenes;

/// <summary>
/// The menu's main screen: a drifting gradient over the yard, the title with a turning gear,
/// the play button, the publisher's buttons, the coin counter and the side panel.
/// </summary>
internal static class MainMenuMainScreen
{
    public const string ScreenName = "Main Menu Screen";
    public const string PlayButtonName = "Play Button";
    public const string CoinCounterName = "Coins";
    public const string CoinGiftButtonName = "Coins Gift Button";
    public const string PlayCaption = "开始游戏";

    public static Coins Build(SceneObject canvas, Menus_Script_Handler menu)
    {
        var screen = canvas.Stretch(ScreenName);
        menu.main_menu_screen = screen;

        AddBackground(screen);
        // Added before the logo, so the logo covers the gear where the two overlap.
        var gear = screen.Icon("Title Gear", Icons.Gear, UiLayout.Top, new Vector2(-500f, -330f), 200f, UiPalette.Orange);
        gear.SceneObject.AddComponent<IconRotater>();
        UiLogo.Add(screen, "Logo", UiLayout.Top, new Vector2(0f, -120f), 980f);
        screen.AddButton(PlayButtonName, UiLayout.Bottom, new Vector2(0f, 190f), new Vector2(600f, 170f),
            ButtonStyle.Primary with { FontSize = 66f, CornerRadius = 44f }, Icons.Play, PlayCaption, menu.playButton);

        MainMenuPublisherButtons.Build(screen);
        var coins = AddCoinCounter(screen);
        MainMenuSidePanel.Build(screen, menu);
        return coins;
    }

    /// <summary>A see-through gradient over the 3D yard whose corners drift from colour to colour.</summary>
    private static void AddBackground(SceneObject screen)
    {
        var background = screen.Stretch("Background");
        // Mostly transparent so the yard stays visible, and it lets pointer input through because
        // it fills the whole screen.
        background.Fill(new Colour(1f, 1f, 1f, 0.3f), blocksPointers: false);
        var gradient = background.AddComponent<GradientEffect>();
        gradient.SetColour(GradientCorner.TopLeft, Colour.FromHex(0xF7B814));
        gradient.SetColour(GradientCorner.TopRight, Colour.FromHex(0xF26B1D));
        gradient.SetColour(GradientCorner.BottomLeft, Colour.FromHex(0x2F7FD8));
        gradient.SetColour(GradientCorner.BottomRight, Colour.FromHex(0x1F2933));
        // Comes after the four corners are set, so that they take effect together.
        gradient.Refresh();
        background.AddComponent<BackGroundEffect>();
    }

    private static Coins AddCoinCounter(SceneObject screen)
    {
        var counter = screen.Area(CoinCounterName, UiLayout.TopRight, new Vector2(-40f, -40f), new Vector2(360f, 104f));
        // The radius is half the height of 104, which makes both ends round.
        counter.Fill(UiPalette.Slate.WithAlpha(0.88f), 52f);
        counter.Icon("Coin Icon", Icons.Coin, UiLayout.Left, new Vector2(12f, 0f), 84f, Colour.White);
        // The insets of 110 keep the number clear of the icon, which ends at 96, and of the gift
        // button, which takes 92 on the right; 140 remains for the digits.
        var total = counter.Stretch("Total Coins", new Vector4(110f, 0f, 110f, 0f)).Label("0", 52f, Colour.White, TextAlignment.Left);
        var coins = counter.AddComponent<Coins>();
        coins.TotalCoins = total;
        // CoinsGift is read at the click, not now, so the pop-up may be assigned after this screen
        // is built. While it is null the activation is skipped, but OpenCoinsGift is still called.
        counter.AddRoundButton(CoinGiftButtonName, UiLayout.Right, new Vector2(-12f, 0f), 80f, UiPalette.Green, Icons.Plus, () =>
        {
            coins.CoinsGift?.SetActive(true);
            coins.OpenCoinsGift();
        });
        return coins;
    }
}
