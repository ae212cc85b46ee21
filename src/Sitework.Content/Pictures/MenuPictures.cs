using System.Numerics;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Pictures;

/// <summary>
/// The menu's pictures, drawn in code on first use and kept for the run: a card and a full view
/// of each world, a thumbnail of each mission and the blueprint paper. All are 16:9.
/// </summary>
public static class MenuPictures
{
    public const int WorldCount = 3;
    public const int MissionCount = MissionArt.Count;

    private static readonly Lazy<Sprite>[] Cards = Worlds(480, 270, "card", WorldArt.Paint);
    private static readonly Lazy<Sprite>[] FullViews = Worlds(1280, 720, "full", WorldArt.PaintFull);
    private static readonly Lazy<Sprite>[] Thumbnails = Missions(320, 180);
    private static readonly Lazy<Sprite>[] Silhouettes = Machines();
    private static readonly Lazy<Sprite> BlueprintPaper = new(() => Draw(960, 540, "picture blueprint", BlueprintArt.Paint));

    private static int _drawingAhead;

    /// <summary>
    /// Starts drawing every menu picture on a worker thread, the loader's backdrop first, so the
    /// loader and the menu open without a pause. Only the first call does anything; a picture
    /// asked for before the worker reaches it is simply drawn by the caller.
    /// </summary>
    public static void DrawAhead()
    {
        if (Interlocked.Exchange(ref _drawingAhead, 1) == 1) return;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            Lazy<Sprite>[][] groups = [FullViews, [BlueprintPaper], Cards, Thumbnails, Silhouettes];
            foreach (var group in groups)
                foreach (var picture in group)
                {
                    // A failed drawing stays in its Lazy and fails again, visibly, where the picture is used.
                    try { _ = picture.Value; }
                    catch (Exception) { }
                }
        });
    }

    /// <summary>World <paramref name="world"/> (1–3) as its button shows it.</summary>
    public static Sprite WorldCard(int world) => Cards[WorldIndex(world)].Value;

    /// <summary>World <paramref name="world"/> (1–3) as the chosen world's background.</summary>
    public static Sprite WorldFull(int world) => FullViews[WorldIndex(world)].Value;

    /// <summary>Mission <paramref name="mission"/> (1–15).</summary>
    public static Sprite MissionThumbnail(int mission) => Thumbnails[Math.Clamp(mission, 1, MissionCount) - 1].Value;

    /// <summary>The blueprint paper behind the world overview.</summary>
    public static Sprite Blueprint => BlueprintPaper.Value;

    /// <summary>A machine side on in plain white, for an image to tint; 2:1.</summary>
    public static Sprite MachineSilhouette(MachineKind kind) => Silhouettes[(int)kind].Value;

    public static WorldTheme ThemeOfWorld(int world) => (WorldTheme)WorldIndex(world);

    private static int WorldIndex(int world) => Math.Clamp(world, 1, WorldCount) - 1;

    private static Lazy<Sprite>[] Worlds(int width, int height, string kind, Action<PixelCanvas, WorldTheme> paint)
    {
        var sprites = new Lazy<Sprite>[WorldCount];
        for (int i = 0; i < WorldCount; i++)
        {
            var theme = (WorldTheme)i;
            sprites[i] = new(() => Draw(width, height, $"picture world {(int)theme + 1} {kind}", c => paint(c, theme)));
        }
        return sprites;
    }

    private static Lazy<Sprite>[] Missions(int width, int height)
    {
        var sprites = new Lazy<Sprite>[MissionCount];
        for (int i = 0; i < MissionCount; i++)
        {
            int mission = i + 1;
            sprites[i] = new(() => Draw(width, height, $"picture mission {mission}", c => MissionArt.Paint(c, mission)));
        }
        return sprites;
    }

    private static Lazy<Sprite>[] Machines()
    {
        var kinds = Enum.GetValues<MachineKind>();
        var sprites = new Lazy<Sprite>[kinds.Length];
        foreach (var kind in kinds)
        {
            // Two and a half machine lengths wide, ground a little above the bottom edge.
            sprites[(int)kind] = new(() => Draw(400, 200, $"silhouette {kind}",
                c => MachineArt.Draw(c, kind, new Vector2(1.25f, 1.18f), 1f, false, MachinePaint.Silhouette(Colour.White)), unitsWide: 2.5f));
        }
        return sprites;
    }

    private static Sprite Draw(int width, int height, string name, Action<PixelCanvas> paint, float unitsWide = SceneryArt.Width)
    {
        var canvas = new PixelCanvas(width, height, unitsWide);
        paint(canvas);
        return canvas.ToSprite(name);
    }
}
