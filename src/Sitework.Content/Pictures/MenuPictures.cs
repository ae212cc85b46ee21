using System.Numerics;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Pictures;

/// <summary>
/// The menu's pictures, drawn in code and kept for the run: a card and a full view of each
/// world, a thumbnail of each mission and the blueprint paper. All are 16:9. Each is painted
/// the first time its pixels are needed (a window showing it), never in a headless run.
/// </summary>
public static class MenuPictures
{
    public const int WorldCount = 3;
    public const int MissionCount = MissionArt.Count;

    private static readonly Sprite[] Cards = Worlds(480, 270, "card", WorldArt.Paint);
    private static readonly Sprite[] FullViews = Worlds(1280, 720, "full", WorldArt.PaintFull);
    private static readonly Sprite[] Thumbnails = Missions(320, 180);
    private static readonly Sprite[] Silhouettes = Machines();
    private static readonly Sprite BlueprintPaper = Painted(960, 540, "picture blueprint", BlueprintArt.Paint);

    private static int _drawingAhead;

    /// <summary>
    /// Starts painting every menu picture on a worker thread, the loader's backdrop first, so the
    /// loader and the menu open without a pause; a window calls it as it opens. Only the first call does anything; a picture
    /// shown before the worker reaches it is simply painted by the caller.
    /// </summary>
    public static void DrawAhead()
    {
        if (Interlocked.Exchange(ref _drawingAhead, 1) == 1) return;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            Sprite[][] groups = [FullViews, [BlueprintPaper], Cards, Thumbnails, Silhouettes];
            foreach (var group in groups)
                foreach (var picture in group)
                {
                    // A failed painting stays in its sprite and fails again, visibly, where the picture is shown.
                    try { _ = picture.Pixels.Length; }
                    catch (Exception) { }
                }
        });
    }

    /// <summary>World <paramref name="world"/> (1–3) as its button shows it.</summary>
    public static Sprite WorldCard(int world) => Cards[WorldIndex(world)];

    /// <summary>World <paramref name="world"/> (1–3) as the chosen world's background.</summary>
    public static Sprite WorldFull(int world) => FullViews[WorldIndex(world)];

    /// <summary>Mission <paramref name="mission"/> (1–15).</summary>
    public static Sprite MissionThumbnail(int mission) => Thumbnails[Math.Clamp(mission, 1, MissionCount) - 1];

    /// <summary>The blueprint paper behind the world overview.</summary>
    public static Sprite Blueprint => BlueprintPaper;

    /// <summary>A machine side on in plain white, for an image to tint; 2:1.</summary>
    public static Sprite MachineSilhouette(MachineKind kind) => Silhouettes[(int)kind];

    public static WorldTheme ThemeOfWorld(int world) => (WorldTheme)WorldIndex(world);

    private static int WorldIndex(int world) => Math.Clamp(world, 1, WorldCount) - 1;

    private static Sprite[] Worlds(int width, int height, string kind, Action<PixelCanvas, WorldTheme> paint)
    {
        var sprites = new Sprite[WorldCount];
        for (int i = 0; i < WorldCount; i++)
        {
            var theme = (WorldTheme)i;
            sprites[i] = Painted(width, height, $"picture world {(int)theme + 1} {kind}", c => paint(c, theme));
        }
        return sprites;
    }

    private static Sprite[] Missions(int width, int height)
    {
        var sprites = new Sprite[MissionCount];
        for (int i = 0; i < MissionCount; i++)
        {
            int mission = i + 1;
            sprites[i] = Painted(width, height, $"picture mission {mission}", c => MissionArt.Paint(c, mission));
        }
        return sprites;
    }

    private static Sprite[] Machines()
    {
        var kinds = Enum.GetValues<MachineKind>();
        var sprites = new Sprite[kinds.Length];
        foreach (var kind in kinds)
        {
            // Two and a half machine lengths wide, ground a little above the bottom edge.
            sprites[(int)kind] = Painted(400, 200, $"silhouette {kind}",
                c => MachineArt.Draw(c, kind, new Vector2(1.25f, 1.18f), 1f, false, MachinePaint.Silhouette(Colour.White)), unitsWide: 2.5f);
        }
        return sprites;
    }

    private static Sprite Painted(int width, int height, string name, Action<PixelCanvas> paint, float unitsWide = SceneryArt.Width) =>
        PixelCanvas.Painted(name, width, height, unitsWide, paint);
}
