/*
 * Composes one picture from a mission number. Paint chooses the world theme, lays down that
 * world's backdrop, then adds props and machines from SceneryArt and MachineArt, and finishes with
 * rain if the theme is Storm. Things are painted from back to front, so within a case the road or
 * house comes before the machine standing before it. Nothing is kept between calls, and the number
 * alone decides the picture.
 */
using System.Numerics;
using Sitework.Engine.Painting;

namespace Sitework.Content.Pictures;

/// <summary>A small picture of each mission's job, on its world's backdrop, in a 320 × 180 drawing.</summary>
internal static class MissionArt
{
    /// <summary>
    /// MenuPictures sizes its thumbnails by this and clamps mission numbers to it. A higher count
    /// also needs a new case in Paint, or the added mission gets the default picture.
    /// </summary>
    public const int Count = 15;

    private static readonly Colour Asphalt = Colour.FromHex(0x4A4D54);
    private static readonly Colour FreshTar = Colour.FromHex(0x121316);
    private static readonly Colour RoadLine = Colour.FromHex(0xF2F0E6);
    private static readonly Colour Sand = Colour.FromHex(0xD19B52);
    private static readonly Colour Mud = Colour.FromHex(0x7A5A3A);
    private static readonly Colour Mint = Colour.FromHex(0x8FD3C1);

    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>
    /// Missions up to 4 are the building site, 5 to 10 the highway and the rest the storm. The
    /// number is not checked, so 0 gives the building site and 16 the storm.
    /// </summary>
    public static WorldTheme ThemeOf(int mission) => mission <= 4 ? WorldTheme.BuildingSite : mission <= 10 ? WorldTheme.Highway : WorldTheme.Storm;

    public static void Paint(PixelCanvas canvas, int mission)
    {
        var theme = ThemeOf(mission);
        WorldArt.Backdrop(canvas, theme);
        var site = MachinePaint.Site;
        switch (mission)
        {
            case 1:
                SceneryArt.Pile(canvas, P(80f, 160f), 110f, 40f, Sand);
                MachineArt.Draw(canvas, MachineKind.Excavator, P(150f, 170f), 60f, true, site);
                MachineArt.Draw(canvas, MachineKind.DumpTruck, P(262f, 174f), 50f, true, site);
                break;
            case 2:
                // The wall colour matters only from stage 2 on; House paints stages 0 and 1 in its
                // own greys.
                SceneryArt.House(canvas, P(250f, 156f), 1.1f, 0, Colour.White);
                MachineArt.Draw(canvas, MachineKind.Mixer, P(128f, 172f), 68f, false, site);
                break;
            case 3:
                SceneryArt.House(canvas, P(230f, 160f), 1.5f, 1, Colour.White);
                MachineArt.Draw(canvas, MachineKind.Crane, P(120f, 164f), 52f, false, site);
                break;
            case 4:
                SceneryArt.House(canvas, P(214f, 160f), 1.6f, 2, Mint);
                MachineArt.Draw(canvas, MachineKind.Painter, P(100f, 174f), 62f, true, site);
                break;
            case 5:
                Road(canvas, dashed: true);
                SceneryArt.Cone(canvas, P(40f, 172f), 1.4f);
                // "With" makes a recoloured copy for the bus, so the shared site colours stay as
                // they are for the other pictures.
                MachineArt.Draw(canvas, MachineKind.Bus, P(160f, 172f), 68f, false, site with { Body = Colour.FromHex(0x2F7FD8), Trim = Colour.FromHex(0xF7B814) });
                break;
            case 6:
                Road(canvas, dashed: false);
                // Narrows from 180 units at the bottom edge to 60 at y = 130, so it seems to lie
                // flat on the road, and comes before the truck so that the truck stands on it.
                canvas.Draw(Shape.Polygon(P(70f, 180f), P(250f, 180f), P(190f, 130f), P(130f, 130f)), FreshTar);
                MachineArt.Draw(canvas, MachineKind.TarTruck, P(168f, 172f), 64f, true, site);
                break;
            case 7:
                Road(canvas, dashed: false);
                MachineArt.Draw(canvas, MachineKind.Roller, P(160f, 174f), 72f, false, site);
                break;
            case 8:
                Road(canvas, dashed: true);
                MachineArt.Draw(canvas, MachineKind.Painter, P(176f, 174f), 64f, false, site);
                break;
            case 9:
                SceneryArt.Pile(canvas, P(90f, 164f), 150f, 46f, Mud);
                MachineArt.Draw(canvas, MachineKind.Excavator, P(214f, 172f), 62f, true, site);
                break;
            case 10:
                Road(canvas, dashed: true);
                // The two machines further off stand higher up, at y = 152, and are smaller, at
                // size 38. The roller at y = 177 and size 54 is painted last because it is nearest
                // and may cover them.
                MachineArt.Draw(canvas, MachineKind.TarTruck, P(72f, 152f), 38f, false, site);
                MachineArt.Draw(canvas, MachineKind.Painter, P(250f, 152f), 38f, true, site);
                MachineArt.Draw(canvas, MachineKind.Roller, P(160f, 177f), 54f, false, site);
                break;
            case 11:
                SceneryArt.Debris(canvas, P(96f, 166f), 2.2f, 11);
                MachineArt.Draw(canvas, MachineKind.Excavator, P(214f, 172f), 62f, true, site);
                break;
            case 12:
                SceneryArt.Building(canvas, P(30f, 60f), P(100f, 124f), Colour.FromHex(0x6A7280), Colour.FromHex(0x3A404A), -5f, broken: true);
                MachineArt.Draw(canvas, MachineKind.DumpTruck, P(204f, 174f), 62f, false, site with { Load = Colour.FromHex(0x8E9096) });
                break;
            case 13:
                Road(canvas, dashed: false);
                // A crack in the asphalt, drawn over the road and before the roller.
                canvas.Draw(Shape.Polyline(1.2f, P(120f, 150f), P(140f, 160f), P(132f, 172f), P(150f, 180f)), FreshTar);
                MachineArt.Draw(canvas, MachineKind.Roller, P(190f, 174f), 64f, true, site);
                break;
            case 14:
                SceneryArt.House(canvas, P(236f, 160f), 1.5f, 1, Colour.White);
                MachineArt.Draw(canvas, MachineKind.Crane, P(124f, 166f), 50f, false, site);
                break;
            // Covers mission 15 and also any number outside the range, which gets this picture
            // instead of an error.
            default:
                SceneryArt.House(canvas, P(210f, 160f), 1.6f, 2, Colour.FromHex(0xF2C7A5));
                MachineArt.Draw(canvas, MachineKind.Painter, P(96f, 174f), 62f, true, site);
                break;
        }
        // Comes last so that the streaks fall in front of the machines too. The mission number is
        // the seed, so missions 11 to 15 have different rain, and repainting one gives the same
        // streaks.
        if (theme == WorldTheme.Storm) SceneryArt.Rain(canvas, new Colour(0.85f, 0.9f, 1f, 0.3f), mission);
    }

    /// <summary>
    /// Fixes the road's shape for this class: the far end is at (160, 106) and the near edge runs
    /// from 10 to 310 on the bottom of the picture.
    /// </summary>
    private static void Road(PixelCanvas canvas, bool dashed) =>
        SceneryArt.Road(canvas, 106f, 160f, 10f, 310f, Asphalt, RoadLine, dashed);
}
