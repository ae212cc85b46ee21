/*
 * Paints three world scenes onto a canvas in 320 × 180 drawing units with y running down, so a
 * larger y is lower and reads as nearer. Paint and PaintFull each pick a scene by theme, and both
 * paths start with Backdrop, which lays sky, distance and ground before props and machines go on
 * top. Call order is therefore depth order: moving a call changes what covers what. No state is
 * kept between calls, and the skyline's random numbers come from fixed seeds, so a theme gets the
 * same layout each time.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Painting;

namespace Sitework.Content.Pictures;

/// <summary>The three world pictures, each a whole scene in a 320 × 180 drawing.</summary>
internal static class WorldArt
{
    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>
    /// A theme value outside the three cases matches nothing and leaves the canvas as it was; a new
    /// world needs a case here, in PaintFull and in Backdrop.
    /// </summary>
    public static void Paint(PixelCanvas canvas, WorldTheme theme)
    {
        switch (theme)
        {
            case WorldTheme.BuildingSite: BuildingSite(canvas); break;
            case WorldTheme.Highway: Highway(canvas); break;
            case WorldTheme.Storm: Storm(canvas); break;
        }
    }

    /// <summary>
    /// The chosen world's background: the same place with its machines along the side edges and
    /// the bottom, where the mission cards in the middle leave them in view.
    /// </summary>
    public static void PaintFull(PixelCanvas canvas, WorldTheme theme)
    {
        // Must come first, since the sky and ground would otherwise cover the props drawn below.
        Backdrop(canvas, theme);
        var site = MachinePaint.Site;
        switch (theme)
        {
            case WorldTheme.BuildingSite:
                SceneryArt.Tree(canvas, P(64f, 130f), 1f, Colour.FromHex(0x5E9A45));
                SceneryArt.House(canvas, P(298f, 168f), 0.7f, 1, Colour.White);
                MachineArt.Draw(canvas, MachineKind.Crane, P(272f, 170f), 44f, true, site);
                SceneryArt.Pile(canvas, P(22f, 176f), 70f, 34f, Colour.FromHex(0xD19B52));
                MachineArt.Draw(canvas, MachineKind.Excavator, P(46f, 178f), 24f, true, site);
                MachineArt.Draw(canvas, MachineKind.DumpTruck, P(160f, 178f), 26f, false, site);
                SceneryArt.Cone(canvas, P(112f, 178f), 0.9f);
                SceneryArt.Cone(canvas, P(208f, 178f), 0.9f);
                break;
            case WorldTheme.Highway:
                // The road is a flat band across the full width, from y 156 to the bottom edge,
                // instead of the receding road of the smaller Highway scene; both use the same two
                // road colours.
                canvas.Draw(Shape.Box(P(0f, 156f), P(320f, 180f)), Colour.FromHex(0x4A4D54));
                // Dashes are 14 long with 14 between them, at the band's mid-height of 168. The
                // first spans 6 to 20 and the twelfth 314 to 334, so the line runs off the right
                // edge without a gap.
                for (int i = 0; i < 12; i++)
                    canvas.Draw(Shape.Box(P(6f + i * 28f, 167f), P(20f + i * 28f, 169f), 0.6f), Colour.FromHex(0xF2F0E6));
                SceneryArt.Tree(canvas, P(14f, 118f), 1f, Colour.FromHex(0x4F8A3A));
                SceneryArt.Tree(canvas, P(306f, 120f), 1.1f, Colour.FromHex(0x4F8A3A));
                // The with expression makes a repainted copy, leaving the shared site paint
                // unchanged for the roller. The Highway scene repeats these two colours, so change
                // both to keep the bus the same.
                MachineArt.Draw(canvas, MachineKind.Bus, P(28f, 166f), 22f, false, site with { Body = Colour.FromHex(0x2F7FD8), Trim = Colour.FromHex(0xF7B814) });
                MachineArt.Draw(canvas, MachineKind.Roller, P(292f, 176f), 24f, true, site);
                // Cones stand at x 90, 124, 158, 192 and 226, in the space between bus and roller.
                for (int i = 0; i < 5; i++) SceneryArt.Cone(canvas, P(90f + i * 34f, 160f), 0.8f);
                break;
            case WorldTheme.Storm:
                SceneryArt.Building(canvas, P(4f, 60f), P(44f, 112f), Colour.FromHex(0x6A7280), Colour.FromHex(0x3A404A), -4f, broken: true);
                SceneryArt.Building(canvas, P(278f, 70f), P(316f, 112f), Colour.FromHex(0x7B808C), Colour.FromHex(0xF2D27A));
                canvas.Draw(Shape.Ellipse(P(160f, 160f), P(60f, 5f)), new Colour(0.55f, 0.6f, 0.7f, 0.55f));
                SceneryArt.Debris(canvas, P(26f, 172f), 1.2f, 9);
                SceneryArt.Debris(canvas, P(150f, 178f), 1f, 5);
                MachineArt.Draw(canvas, MachineKind.Excavator, P(290f, 176f), 26f, true, site);
                // Rain comes last so that it falls in front of the buildings and the excavator.
                SceneryArt.Rain(canvas, new Colour(0.85f, 0.9f, 1f, 0.3f), 3);
                break;
        }
    }

    /// <summary>Sky, hills and ground of a world, without its machines and props.</summary>
    public static void Backdrop(PixelCanvas canvas, WorldTheme theme)
    {
        switch (theme)
        {
            case WorldTheme.BuildingSite:
                SceneryArt.Sky(canvas, Colour.FromHex(0x6FC0EE), Colour.FromHex(0xFCE7BE), 116f);
                SceneryArt.Sun(canvas, P(266f, 36f), 13f, Colour.FromHex(0xFFE9A3));
                SceneryArt.Cloud(canvas, P(36f, 32f), 1.2f, new Colour(1f, 1f, 1f, 0.92f));
                SceneryArt.Cloud(canvas, P(150f, 20f), 0.85f, new Colour(1f, 1f, 1f, 0.85f));
                SceneryArt.Hills(canvas, 118f, 26f, 0.4f, Colour.FromHex(0xA3C97F));
                SceneryArt.Hills(canvas, 128f, 16f, 2.1f, Colour.FromHex(0x85B35C));
                // Drawn after both rows of hills so that the ground overlaps their feet.
                SceneryArt.Ground(canvas, 126f, Colour.FromHex(0xCFA462), Colour.FromHex(0xE6C88E));
                break;
            case WorldTheme.Highway:
                SceneryArt.Sky(canvas, Colour.FromHex(0x4E9FE3), Colour.FromHex(0xD9EEF8), 106f);
                SceneryArt.Cloud(canvas, P(60f, 26f), 1f, new Colour(1f, 1f, 1f, 0.9f));
                SceneryArt.Cloud(canvas, P(236f, 34f), 1.3f, new Colour(1f, 1f, 1f, 0.9f));
                // Both skylines stand on y 104, the level also given to the ground below; move the
                // three together or the buildings float or sink. The separate seeds give the two
                // cities different outlines, and x 112 to 208 stays open between them.
                Skyline(canvas, 6f, 112f, 104f, Colour.FromHex(0x8BA2B9), Colour.FromHex(0xDCE9F2), 11);
                Skyline(canvas, 208f, 314f, 104f, Colour.FromHex(0x97A9BE), Colour.FromHex(0xDCE9F2), 23);
                SceneryArt.Ground(canvas, 104f, Colour.FromHex(0x6E9F45), Colour.FromHex(0x9CC96C));
                break;
            case WorldTheme.Storm:
                SceneryArt.Sky(canvas, Colour.FromHex(0x272C38), Colour.FromHex(0x6A6E80), 112f);
                // Six clouds step 58 apart from x -10 to 280, the first centred off the canvas so
                // that cover reaches the left edge. The i % 2 term alternates their y between 14
                // and 26 to break up the row.
                for (int i = 0; i < 6; i++)
                    SceneryArt.Cloud(canvas, P(-10f + i * 58f, 14f + (i % 2) * 12f), 1.5f, new Colour(0.24f, 0.26f, 0.32f, 0.95f));
                SceneryArt.Lightning(canvas, P(226f, 30f), 1.3f, Colour.FromHex(0xFFF2A8));
                SceneryArt.Ground(canvas, 112f, Colour.FromHex(0x4E4538), Colour.FromHex(0x6D6352));
                break;
        }
    }

    private static void BuildingSite(PixelCanvas canvas)
    {
        Backdrop(canvas, WorldTheme.BuildingSite);
        SceneryArt.Tree(canvas, P(16f, 132f), 1.1f, Colour.FromHex(0x5E9A45));
        SceneryArt.Tree(canvas, P(306f, 130f), 1f, Colour.FromHex(0x5E9A45));
        SceneryArt.House(canvas, P(246f, 150f), 1f, 1, Colour.White);
        MachineArt.Draw(canvas, MachineKind.Crane, P(206f, 152f), 34f, false, MachinePaint.Site);
        SceneryArt.Pile(canvas, P(64f, 156f), 84f, 28f, Colour.FromHex(0xD19B52));
        MachineArt.Draw(canvas, MachineKind.Excavator, P(112f, 160f), 30f, true, MachinePaint.Site);
        MachineArt.Draw(canvas, MachineKind.DumpTruck, P(180f, 171f), 30f, false, MachinePaint.Site);
        SceneryArt.Cone(canvas, P(14f, 176f), 1f);
        SceneryArt.Cone(canvas, P(300f, 176f), 1f);
        SceneryArt.Cone(canvas, P(282f, 170f), 0.8f);
    }

    private static void Highway(PixelCanvas canvas)
    {
        Backdrop(canvas, WorldTheme.Highway);
        SceneryArt.Road(canvas, 104f, 160f, 40f, 280f, Colour.FromHex(0x4A4D54), Colour.FromHex(0xF2F0E6), dashed: true);
        SceneryArt.Tree(canvas, P(24f, 122f), 1f, Colour.FromHex(0x4F8A3A));
        SceneryArt.Tree(canvas, P(296f, 124f), 1.1f, Colour.FromHex(0x4F8A3A));
        MachineArt.Draw(canvas, MachineKind.Bus, P(106f, 160f), 28f, false, MachinePaint.Site with { Body = Colour.FromHex(0x2F7FD8), Trim = Colour.FromHex(0xF7B814) });
        MachineArt.Draw(canvas, MachineKind.Roller, P(232f, 172f), 28f, true, MachinePaint.Site);
        // Two mirrored rows of cones close in and shrink with distance. From i = 0 to 3 the left
        // row goes from (36, 176) at scale 1 to (54, 128) at 0.46, while the right row goes from x
        // 286 to 268.
        for (int i = 0; i < 4; i++)
        {
            SceneryArt.Cone(canvas, P(36f + i * 6f, 176f - i * 16f), 1f - i * 0.18f);
            SceneryArt.Cone(canvas, P(286f - i * 6f, 176f - i * 16f), 1f - i * 0.18f);
        }
    }

    private static void Storm(PixelCanvas canvas)
    {
        Backdrop(canvas, WorldTheme.Storm);
        // PaintFull writes the same colours out as literals, so a change here needs repeating
        // there to keep the two storm pictures alike.
        var wall = Colour.FromHex(0x6A7280);
        var dark = Colour.FromHex(0x3A404A);
        var lit = Colour.FromHex(0xF2D27A);
        SceneryArt.Building(canvas, P(14f, 56f), P(62f, 116f), wall, dark, -4f, broken: true);
        SceneryArt.Building(canvas, P(72f, 74f), P(112f, 116f), Colour.FromHex(0x7B808C), lit);
        SceneryArt.Building(canvas, P(230f, 64f), P(270f, 116f), wall, dark, 6f, broken: true);
        SceneryArt.Building(canvas, P(276f, 82f), P(312f, 116f), Colour.FromHex(0x7B808C), lit);
        // At 0.55 alpha the ground shows through these ellipses; they precede the debris and
        // excavator so as to lie beneath them.
        canvas.Draw(Shape.Ellipse(P(90f, 150f), P(40f, 5f)), new Colour(0.55f, 0.6f, 0.7f, 0.55f));
        canvas.Draw(Shape.Ellipse(P(250f, 140f), P(28f, 4f)), new Colour(0.55f, 0.6f, 0.7f, 0.55f));
        SceneryArt.Debris(canvas, P(126f, 162f), 1.6f, 5);
        SceneryArt.Debris(canvas, P(42f, 134f), 1.1f, 9);
        MachineArt.Draw(canvas, MachineKind.Excavator, P(196f, 168f), 32f, true, MachinePaint.Site);
        SceneryArt.Rain(canvas, new Colour(0.85f, 0.9f, 1f, 0.35f), 3);
    }

    /// <summary>
    /// Fills left to right with a row of buildings whose feet are at groundY. The same seed gives
    /// the same row on each call, provided width is still drawn before height for each building.
    /// </summary>
    private static void Skyline(PixelCanvas canvas, float left, float right, float groundY, Colour wall, Colour window, int seed)
    {
        var random = new Random(seed);
        // Stopping 8 short of the right end prevents a sliver: with right at 112, no building
        // starts at 104 or beyond, so the last one is still more than 8 wide.
        for (float x = left; x < right - 8f;)
        {
            // Widths fall from 12 up to 26 and heights from 20 up to 62, so with groundY at 104
            // the roofs lie between y 42 and 84.
            float w = 12f + random.NextSingle() * 14f;
            float h = 20f + random.NextSingle() * 42f;
            // The last building is cut off at right; one starting at 100 with width 20 ends at
            // 112, not 120.
            SceneryArt.Building(canvas, P(x, groundY - h), P(MathF.Min(x + w, right), groundY), wall, window);
            x += w + 2f;
        }
    }
}
