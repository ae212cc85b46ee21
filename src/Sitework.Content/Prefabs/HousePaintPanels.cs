/*
 * Builds the painting screen in one pass and leaves behind the callbacks that run it. A surface
 * button calls its handler on the painter and then moves the highlight. A swatch calls Choose on
 * its panel's HouseSurfacePaint, which recolours the house material and the chip and raises
 * Painted; HousePaintProgress answers by showing the tick and unlocking the done button once all
 * tracked surfaces are painted. The shade slider feeds SetShade on the same component. Roof, walls
 * and door keep the indices 0, 1 and 2 throughout.
 */
using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;
using Sitework.Game.Tasks.Construction;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The house-painting screen: a button per surface (roof, walls, door) down the left edge,
/// each with a chip of its current colour and a tick once painted; the three colour panels on
/// the right (a grid of swatches and a shade slider each), one shown at a time; and the done
/// button at the bottom, locked until all three surfaces have a colour.
/// </summary>
public static class HousePaintPanels
{
    public const string RoofPanelName = "Roof Colour Panel";
    public const string WallPanelName = "Wall Colour Panel";
    public const string DoorPanelName = "Door Colour Panel";
    public const string DoneButtonName = "Done Painting Button";
    /// <summary>
    /// Goes between the panel name and a number counted from 1, as in "Roof Colour Panel Swatch 1";
    /// the spaces are part of the object's name.
    /// </summary>
    public const string SwatchPrefix = " Swatch ";
    public const string ShadeSliderSuffix = " Shade Slider";
    public const int Columns = 4;

    /// <summary>The paints on offer, the same for every surface.</summary>
    public static readonly Colour[] Palette =
    [
        Colour.FromHex(0xF4F1EA), Colour.FromHex(0xF2DDA4), Colour.FromHex(0xF2B705), Colour.FromHex(0xF26B1D),
        Colour.FromHex(0xC0392B), Colour.FromHex(0xE58FA6), Colour.FromHex(0x5DADE2), Colour.FromHex(0x2FA37A),
        Colour.FromHex(0x9B7FD0), Colour.FromHex(0x7B4A2E), Colour.FromHex(0x5D6D7E), Colour.FromHex(0x2E3338),
    ];

    private static readonly Vector2 PartButton = new(200f, 170f);
    private static readonly Vector2 PanelSize = new(640f, 720f);
    /// <summary>
    /// Four swatches and three gaps take 4 × 118 + 3 × 24 = 544 units, which fits the 640 wide
    /// panel; a larger swatch, gap or column count must still fit.
    /// </summary>
    private const float SwatchSize = 118f, SwatchGap = 24f, SwatchRing = 9f, ChipSize = 46f;
    private const float ShadeTrackWidth = 400f, ShadeTrackHeight = 50f, ShadeHandle = 70f;
    private const int ShadeSteps = 6;

    /// <summary>"Colour", beside the icon of the surface the panel paints.</summary>
    private const string Title = "颜色";

    private static readonly Colour Selected = UiPalette.Yellow;
    private static readonly Colour Unselected = UiPalette.Cream;

    /// <summary>Builds the screen under <paramref name="holder"/> and wires the three panels into <paramref name="painter"/>.</summary>
    public static HousePaintScreen Build(SceneObject holder, PainterScript_Handler painter, HouseLook look)
    {
        var progress = holder.AddComponent<HousePaintProgress>();
        // The order matters: the painter's panel fields, the panels hidden at the start and the
        // first highlight below all pick surfaces by index.
        var surfaces = new (string Name, Sprite Icon, Material Material, Action Show)[]
        {
            (RoofPanelName, HouseIcons.Roof, look.Roof, painter.roof_painter_button),
            (WallPanelName, HouseIcons.Walls, look.Walls, painter.wall_painter_button),
            (DoorPanelName, HouseIcons.Door, look.Door, painter.door_painter_button),
        };
        var faces = new Image[surfaces.Length];
        var panels = new HouseSurfacePaint[surfaces.Length];
        for (int i = 0; i < surfaces.Length; i++)
        {
            var (name, icon, material, show) = surfaces[i];
            // The click handler needs its own copy: a for loop has a single i, which would be 3
            // for every button by the time one is pressed.
            int index = i;
            // Buttons are 170 high with 30 between them, so the offsets are 200, 0 and -200 and
            // the walls button sits in the middle.
            var button = holder.AddButton(name + " Button", UiLayout.Left, new Vector2(40f, (1 - i) * (PartButton.Y + 30f)), PartButton,
                ButtonStyle.Light, icon, null, () =>
                {
                    show();
                    Highlight(faces, index);
                });
            faces[i] = button.GetComponent<Image>()!;
            var chip = button.SceneObject.Area(name + " Chip", UiLayout.BottomRight, new Vector2(-14f, 14f), new Vector2(ChipSize));
            // The chip starts with the material's present colour, and lets pointers through so a
            // press on it still reaches the button.
            var chipImage = chip.Fill(material.Colour, 10f, blocksPointers: false);
            var tick = button.SceneObject.Area(name + " Tick", UiLayout.TopRight, new Vector2(12f, 12f), new Vector2(56f));
            tick.Fill(UiPalette.Green, 28f, blocksPointers: false);
            tick.Icon(name + " Tick Icon", Icons.Check, UiLayout.Centre, Vector2.Zero, 44f, Colour.White);

            panels[i] = ColourPanel(holder, name, icon, material, chipImage);
            // Track hides the tick, since nothing is painted yet, and subscribes to the panel's
            // Painted event.
            progress.Track(panels[i], tick);
        }
        painter.roofPainter_Panel = panels[0].SceneObject;
        painter.wallPainter_Panel = panels[1].SceneObject;
        painter.doorPainter_Panel = panels[2].SceneObject;
        // The walls are the most of the house: their panel is open when play begins.
        panels[0].SceneObject.SetActive(false);
        panels[2].SceneObject.SetActive(false);
        Highlight(faces, 1);

        var done = holder.AddButton(DoneButtonName, UiLayout.Bottom, new Vector2(0f, 40f), new Vector2(460f, 150f),
            ButtonStyle.Accept with { FontSize = 52f }, Icons.Check, "完成", painter.donePainting);
        // Progress sets this button's Interactable whenever it refreshes; while the property is
        // null it only logs, and the button stays as it is.
        progress.DoneButton = done;
        return new HousePaintScreen(panels, done, progress);
    }

    private static void Highlight(Image[] faces, int selected)
    {
        for (int i = 0; i < faces.Length; i++) faces[i].Color = i == selected ? Selected : Unselected;
    }

    private static HouseSurfacePaint ColourPanel(SceneObject holder, string name, Sprite icon, Material material, Image chip)
    {
        var card = holder.Card(name, UiLayout.Right, new Vector2(-40f, -20f), PanelSize, UiPalette.Cream);
        var paint = card.AddComponent<HouseSurfacePaint>();
        paint.Surface = material;
        paint.Chip = chip;

        card.Icon(name + " Icon", icon, UiLayout.TopLeft, new Vector2(40f, -30f), 84f, UiPalette.Ink);
        card.Label(name + " Title", Title, UiLayout.TopLeft, new Vector2(140f, -34f), new Vector2(400f, 80f), 54f, UiPalette.Ink, TextAlignment.Left);

        // Full width of the grid, used to centre it: column 0 lies at -272 + 59 = -213 and column
        // 3 at 213.
        float gridWidth = Columns * SwatchSize + (Columns - 1) * SwatchGap;
        var rings = new SceneObject[Palette.Length];
        for (int i = 0; i < Palette.Length; i++)
        {
            var colour = Palette[i];
            // Swatches fill row by row: i = 6 gives row 1, column 2.
            int index = i, row = i / Columns, column = i % Columns;
            var offset = new Vector2(-gridWidth * 0.5f + SwatchSize * 0.5f + column * (SwatchSize + SwatchGap), -140f - row * (SwatchSize + SwatchGap));
            // A dark ring behind the chosen swatch, so the panel shows which paint is on the house.
            float ring = SwatchSize + SwatchRing * 2f;
            // The ring is 118 + 18 = 136 across. Both are placed from the top, so raising it by
            // the ring width leaves 9 showing on every side.
            rings[i] = card.Area(name + " Swatch Ring " + (i + 1), UiLayout.Top, offset + new Vector2(0f, SwatchRing), new Vector2(ring));
            rings[i].Fill(UiPalette.Ink, ring * 0.5f, blocksPointers: false);
            rings[i].SetActive(false);
            card.AddButton(name + SwatchPrefix + (i + 1), UiLayout.Top, offset,
                new Vector2(SwatchSize), new ButtonStyle(colour, Colour.White, SwatchSize * 0.5f, 0f), null, null, () =>
                {
                    // Passes the plain palette colour; the component adds the current shade
                    // itself, so a slider already moved keeps its effect on the new swatch.
                    paint.Choose(colour);
                    for (int r = 0; r < rings.Length; r++) rings[r].SetActive(r == index);
                });
        }

        card.Icon(name + " Shade Icon", HouseIcons.Shade, UiLayout.Bottom, new Vector2(-ShadeTrackWidth * 0.5f - 60f, 60f), 70f, UiPalette.Ink);
        var track = card.Area(name + ShadeSliderSuffix, UiLayout.Bottom, new Vector2(30f, 70f), new Vector2(ShadeTrackWidth, ShadeTrackHeight));
        track.Fill(UiPalette.SlateLight, ShadeTrackHeight * 0.5f);
        for (int i = 0; i < ShadeSteps; i++)
        {
            // Dark to pale, the way the slider moves the colour.
            float t = (i + 0.5f) / ShadeSteps;
            // Each band covers a sixth of the track, given as fractions of it: i = 2 runs from
            // 0.33 to 0.5 and takes its shade from the middle, t = 0.42.
            var step = track.Band(name + " Shade Step " + (i + 1), new Vector2((float)i / ShadeSteps, 0.2f), new Vector2((float)(i + 1) / ShadeSteps, 0.8f));
            // Uses the same function as the paint itself, so the bands follow any change to how
            // shades are worked out.
            step.Fill(HouseSurfacePaint.Shaded(Colour.FromHex(0x9A9A9A), t), 0f, blocksPointers: false);
        }
        var handleArea = track.Area(name + " Shade Handle", UiLayout.Centre, Vector2.Zero, new Vector2(ShadeHandle));
        handleArea.Fill(UiPalette.Yellow, ShadeHandle * 0.5f, blocksPointers: false);
        var slider = track.AddComponent<Slider>();
        slider.Handle = handleArea.GetComponent<RectLayout>();
        // Matches the shade HouseSurfacePaint starts with, so handle and paint agree before the
        // first drag. A drag made before any swatch is chosen is only stored, and shows once one
        // is.
        slider.Value = HouseSurfacePaint.PlainShade;
        slider.ValueChanged += paint.SetShade;
        return paint;
    }
}
