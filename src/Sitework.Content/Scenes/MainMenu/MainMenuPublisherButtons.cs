/*
 * Builds a row of captioned buttons, each an item with its own ButtonMgr that is told which kind
 * it stands for. Add makes the usual round button and asks a selector for the manager's operation
 * to call; AddAgeBadge builds its face by hand because it needs both a text and a picture child.
 * Support and exit get further wiring after Add has returned.
 */
using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>
/// The publisher's buttons along the top-left edge, one of every kind. Each decides by itself
/// whether its channel shows it; the row closes up around the hidden ones.
/// </summary>
internal static class MainMenuPublisherButtons
{
    public const string RowName = "Publisher Buttons";
    public const string SupportAddress = "https://sitework.example/support";
    public const string AgeTextWhenOlder = "18+";

    private const float ItemWidth = 124f, ItemHeight = 162f, Diameter = 104f;

    public static string NameOf(BTN kind) => $"{kind} Button";

    public static void Build(SceneObject screen)
    {
        // Room for eight items at 124 + 12 = 136 each, 1088 in all; raise the 8 when another
        // button is added.
        var row = screen.Area(RowName, UiLayout.TopLeft, new Vector2(36f, -30f), new Vector2(8 * (ItemWidth + 12f), ItemHeight));
        row.AddComponent<RowLayout>().Spacing = 12f;

        AddAgeBadge(row);
        Add(row, BTN.YINSI, Icons.Shield, UiPalette.Green, "隐私政策", mgr => mgr.clickYS);
        Add(row, BTN.AGEBt, Icons.Info, UiPalette.Orange, "适龄说明", mgr => mgr.ClickAge);
        // The selector gives no action because the browser component sits on the item itself,
        // which exists only after Add returns. The click handler is attached just below.
        var support = Add(row, BTN.KEFU, Icons.Headset, Colour.FromHex(0x16A3A0), "客服", _ => null);
        var browser = support.AddComponent<OpenBrowser>();
        // Finds the button on the item's face child. The exclamation mark only quiets the
        // compiler: without a button there, this line would throw.
        support.GetComponentInChildren<Button>()!.OnClick.Add(() => browser.OpenHTML(SupportAddress));
        Add(row, BTN.LANG, Icons.Globe, UiPalette.Blue, "语言", mgr => mgr.changeLang);
        Add(row, BTN.MOREGAME, Icons.Grid, UiPalette.Blue, "更多游戏", mgr => mgr.more);
        Add(row, BTN.REWARD, Icons.Video, UiPalette.Purple, "福利", mgr => mgr.clickReward);
        var exit = Add(row, BTN.EXIT, Icons.Power, UiPalette.Red, "退出", mgr => mgr.exit);
        var exitButton = exit.GetComponentInChildren<Button>()!;
        KeyShortcuts.Back(exitButton);
    }

    /// <summary>A round button with its caption below; <paramref name="action"/> picks the operation it calls.</summary>
    private static SceneObject Add(SceneObject row, BTN kind, Sprite icon, Colour face, string caption, Func<ButtonMgr, Action?> action)
    {
        var item = row.Area(NameOf(kind), UiLayout.Left, Vector2.Zero, new Vector2(ItemWidth, ItemHeight));
        var manager = item.AddComponent<ButtonMgr>();
        // The kind is set before the selector runs. The selector is called once, here, and the
        // button keeps the delegate it returns, tied to this item's manager.
        manager.name = kind;
        item.AddRoundButton(NameOf(kind) + " Face", UiLayout.Top, Vector2.Zero, Diameter, face, icon, action(manager));
        AddCaption(item, caption);
        return item;
    }

    /// <summary>The age badge: its picture ("img") for ratings under 18, its text ("Text") otherwise.</summary>
    private static void AddAgeBadge(SceneObject row)
    {
        var item = row.Area(NameOf(BTN.AGE), UiLayout.Left, Vector2.Zero, new Vector2(ItemWidth, ItemHeight));
        var manager = item.AddComponent<ButtonMgr>();
        manager.name = BTN.AGE;
        var badge = item.Area(NameOf(BTN.AGE) + " Face", UiLayout.Top, Vector2.Zero, new Vector2(Diameter));
        badge.Fill(Colour.FromHex(0xCC2429), 20f);
        badge.AddComponent<Button>().OnClick.Add(manager.ClickAge);
        // Text and picture are both created, under the child names that ButtonMgr defines; use
        // those constants rather than literal names.
        badge.Stretch(ButtonMgr.BadgeTextChild).Label(AgeTextWhenOlder, 50f, Colour.White);
        badge.Stretch(ButtonMgr.BadgeImageChild).Picture(Icons.Info);
        AddCaption(item, "适龄提示");
    }

    /// <summary>
    /// The caption is 30 wider than its item, so long text may reach 15 past either side.
    /// </summary>
    private static void AddCaption(SceneObject item, string caption) =>
        item.Title(item.Name + " Caption", caption, UiLayout.Bottom, Vector2.Zero, new Vector2(ItemWidth + 30f, 44f), 28f, Colour.White);
}
