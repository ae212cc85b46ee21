/*
 * Builds three hidden gift pop-ups over the menu canvas and hands their roots to the objects that
 * control them. Build supplies the texts, colours and callbacks, and Add turns each set into the
 * same card layout. The world and mission gifts belong to Menus_Script_Handler and the coin gift
 * to Coins, whose methods run when the accept and close buttons are pressed.
 */
using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>
/// The three gift pop-ups over the menu: the world gift, the mission gift and the coin gift.
/// Each offers a rewarded video; its close button shows up a moment after it first opens.
/// </summary>
internal static class MainMenuGifts
{
    public const string SceneGiftName = "SceneGift";
    public const string LevelGiftName = "LevelGift";
    public const string CoinsGiftName = "CoinsGift";

    /// <summary>
    /// Button names start with the gift's own name, as in "CoinsGift Accept", so the three pop-ups
    /// never share one.
    /// </summary>
    public static string AcceptButtonName(string gift) => gift + " Accept";
    public static string CloseButtonName(string gift) => gift + " Close";

    public static void Build(SceneObject canvas, Menus_Script_Handler menu, Coins coins)
    {
        // The amounts in these texts are words alone. The callbacks take no arguments, so a
        // changed reward needs its text and badge changed here by hand.
        menu.SceneGift = Add(canvas, SceneGiftName, "免费解锁世界", "观看一段视频，立即解锁下一个世界！", Icons.Gift, UiPalette.Orange, null, Icons.Globe,
            "免费解锁", menu.ClickSceneGift, menu.CloseSceneGift);
        menu.LevelGift = Add(canvas, LevelGiftName, "关卡礼包", "观看一段视频，立即多解锁三个关卡！", Icons.Gift, UiPalette.Purple, "+3", Icons.Flag,
            "免费领取", menu.ClickLevelGift, menu.CloseLevelGift);
        coins.CoinsGift = Add(canvas, CoinsGiftName, "金币礼包", "观看一段视频，领取 1000 金币！", Icons.Coin, UiPalette.YellowDeep, "+1000", null,
            "免费领取", coins.ClickCoinsGift, coins.CloseCoinsGift);
    }

    /// <summary>
    /// A gift pop-up; <paramref name="badge"/>, when given, says the amount beside the icon ("+3"),
    /// and <paramref name="mark"/> what the gift opens (a world, missions).
    /// </summary>
    private static SceneObject Add(SceneObject canvas, string name, string title, string body, Sprite icon, Colour accent, string? badge,
        Sprite? mark, string accept, Action onAccept, Action onClose)
    {
        var root = canvas.Shade(name).Hidden();
        var panel = root.Card(name + " Panel", UiLayout.Centre, Vector2.Zero, new Vector2(980f, 660f), UiPalette.Cream, 40f);
        panel.AddComponent<CloseMgr>();

        var header = panel.Area(name + " Header", UiLayout.Top, Vector2.Zero, new Vector2(980f, 130f));
        header.Fill(accent, 40f, blocksPointers: false);
        header.Title(name + " Title", title, UiLayout.Centre, Vector2.Zero, new Vector2(900f, 110f), 64f, Colour.White);

        var rays = panel.Icon(name + " Rays", Icons.Rays, UiLayout.Centre, new Vector2(0f, 60f), 320f, accent.WithAlpha(0.22f));
        rays.SceneObject.AddComponent<IconRotater>();
        // The comparison is with the sprite itself: the coin is tinted white, the other gifts'
        // icons take their accent colour.
        panel.Icon(name + " Icon", icon, UiLayout.Centre, new Vector2(0f, 60f), 190f, icon == Icons.Coin ? Colour.White : accent);
        if (badge is not null)
        {
            // The badge widens with its text: "+3" gives 70 + 2 × 30 = 130, "+1000" gives 220. It
            // sits right of the icon and the mark left of it, so the mission gift can carry both.
            var tag = panel.Area(name + " Badge", UiLayout.Centre, new Vector2(170f, 10f), new Vector2(70f + 30f * badge.Length, 84f));
            tag.Fill(UiPalette.Red, 42f, blocksPointers: false);
            tag.Label(badge, 54f, Colour.White);
        }
        if (mark is not null)
        {
            var seal = panel.Area(name + " Mark", UiLayout.Centre, new Vector2(-150f, 10f), new Vector2(96f));
            seal.Fill(UiPalette.Blue, 48f, blocksPointers: false);
            seal.Icon(name + " Mark Icon", mark, UiLayout.Centre, Vector2.Zero, 64f, Colour.White);
        }
        panel.Label(name + " Body", body, UiLayout.Centre, new Vector2(0f, -140f), new Vector2(900f, 80f), 46f, UiPalette.Ink);
        panel.AddButton(AcceptButtonName(name), UiLayout.Bottom, new Vector2(0f, 36f), new Vector2(460f, 116f),
            ButtonStyle.Video with { FontSize = 50f }, Icons.Video, accept, onAccept);

        var close = panel.AddRoundButton(CloseButtonName(name), UiLayout.TopRight, new Vector2(30f, 30f), 96f, UiPalette.Red, Icons.Close, onClose);
        // The close button starts switched off and is handed to GiftManager, so the pop-up first
        // opens without it.
        close.SceneObject.SetActive(false);
        root.AddComponent<GiftManager>().closeBtn = close.SceneObject;
        // The back key is tied to the close button rather than to onClose, so both ways of closing
        // share one target.
        root.AddComponent<BackKeyShortcut>().Target = close;
        return root;
    }
}
