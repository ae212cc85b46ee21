/*
 * Builds the hidden card that lists a mission's controls, each row pairing a description with a
 * keyboard cap and a gamepad cap. Add lays out the card and hands its rows to a ControlsCard
 * component through four arrays that share one index, leaving the row texts empty for that
 * component. The card is switched off once built, and a ControlsCardKey on the canvas holds the
 * reference to it.
 */
using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The controls card over a mission's dialogues, filled when it opens (see <see cref="ControlsCard"/>),
/// and the F1 key that opens it.
/// </summary>
public static class ControlsCardPanel
{
    public const string Name = "Controls Card";
    public const string CloseButtonName = Name + " OK Button";
    /// <summary>
    /// Sizes the four arrays and the loop together; the card's height is a fixed 940 and does not
    /// grow with this number.
    /// </summary>
    public const int Rows = 14;

    private const float RowHeight = 50f, Width = 1180f;

    public static ControlsCard Add(SceneObject canvas)
    {
        var root = canvas.Shade(Name);
        var card = root.Card(Name + " Card", UiLayout.Centre, new Vector2(0f, -30f), new Vector2(Width, 940f), UiPalette.Cream, 40f);
        var banner = card.Area(Name + " Banner", UiLayout.Top, new Vector2(0f, 60f), new Vector2(640f, 140f));
        banner.Fill(UiPalette.Orange, 40f);
        banner.Icon(Name + " Badge", Icons.Info, UiLayout.Left, new Vector2(30f, 0f), 90f, Colour.White);
        banner.Title(Name + " Title", "操作说明", UiLayout.Centre, new Vector2(40f, 0f), new Vector2(480f, 130f), 64f, Colour.White);

        const float Top = -110f;
        card.Label(Name + " Keyboard Heading", "键盘", UiLayout.TopRight, new Vector2(-300f, Top), new Vector2(220f, 44f), 32f, UiPalette.InkSoft);
        card.Label(Name + " Pad Heading", "手柄", UiLayout.TopRight, new Vector2(-60f, Top), new Vector2(240f, 44f), 32f, UiPalette.InkSoft);

        var view = root.AddComponent<ControlsCard>();
        view.rows = new SceneObject[Rows];
        view.descriptions = new Text[Rows];
        view.keys = new Text[Rows];
        view.pads = new Text[Rows];
        for (int i = 0; i < Rows; i++)
        {
            var row = card.Area($"{Name} Row {i}", UiLayout.Top, new Vector2(0f, Top - 50f - i * RowHeight), new Vector2(Width - 100f, RowHeight - 4f));
            if (i % 2 == 0) row.Fill(Colour.White.WithAlpha(0.55f), 12f, blocksPointers: false);
            view.rows[i] = row;
            view.descriptions[i] = row.Label($"{Name} Row {i} Text", "", UiLayout.Left, new Vector2(24f, 0f), new Vector2(620f, 46f), 30f,
                UiPalette.Ink, TextAlignment.Left);
            // Rows are 1080 wide, centred in a card of 1180, so their right edge lies 50 inside
            // the card's: -250 here is -300 from the card, under the keyboard heading, and -10 is
            // -60, under the pad heading.
            view.keys[i] = Cap(row, $"{Name} Row {i} Key", -250f, 220f);
            view.pads[i] = Cap(row, $"{Name} Row {i} Pad", -10f, 240f);
        }

        KeyShortcuts.Ok(card.AddButton(CloseButtonName, UiLayout.Bottom, new Vector2(0f, 34f), new Vector2(300f, 100f), ButtonStyle.Accept,
            Icons.Check, "确定", view.Close));
        root.SetActive(false);
        // The key component sits on the canvas because the card's root has just been switched off,
        // and on the root it would be inactive too.
        canvas.AddComponent<ControlsCardKey>().card = view;
        return view;
    }

    private static Text Cap(SceneObject row, string name, float x, float width)
    {
        var cap = row.Area(name, UiLayout.Right, new Vector2(x, 0f), new Vector2(width, 40f));
        cap.Fill(UiPalette.Slate.WithAlpha(0.9f), 10f, blocksPointers: false);
        return cap.Label("", 26f, Colour.White);
    }
}
