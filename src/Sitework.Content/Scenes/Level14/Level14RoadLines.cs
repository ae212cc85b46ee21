using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level14.Level14Layout;

namespace Sitework.Content.Scenes.Level14;

/// <summary>
/// The two lines of the rebuilt avenue waiting to be painted: the east side's white lane line
/// (dashes tagged "Paint_White") and the yellow centre line (dashes tagged "Paint_Yellow"),
/// 37 dashes in all. A "Part" volume past the far end of each line switches the spray off:
/// the north end of the white line, the south end of the yellow one.
/// </summary>
internal static class Level14RoadLines
{
    public const string RootName = "Avenue Lines";
    public const string WhiteLineName = "White Lane Line";
    public const string YellowLineName = "Yellow Centre Line";
    private const float StretchEndWidth = 4f;

    public static int TileCount => WhiteTiles + YellowTiles;

    public static SceneObject Add(Scene scene)
    {
        var root = scene.Create(RootName);
        int marker = 0;
        AddLine(root, WhiteLineName, RoadLineMarks.WhiteTileTag, WhiteLineX, WhiteLineStart, WhiteTiles, ref marker);
        AddLine(root, YellowLineName, RoadLineMarks.YellowTileTag, YellowLineX, YellowLineStart, YellowTiles, ref marker);
        RoadLineMarks.AddStretchEnd(root, 1, new Vector3(WhiteLineX, 0f, LineNorthEnd(WhiteLineStart, WhiteTiles) + StretchEndAfter), StretchEndWidth);
        RoadLineMarks.AddStretchEnd(root, 2, new Vector3(YellowLineX, 0f, YellowLineStart - StretchEndAfter), StretchEndWidth);
        return root;
    }

    private static void AddLine(SceneObject root, string name, string tag, float x, float start, int tiles, ref int marker)
    {
        var line = root.CreateChild(name);
        for (int t = 0; t < tiles; t++)
        {
            var dash = RoadLineMarks.AddTile(line, $"{name} Dash ({t})", tag);
            for (int m = 0; m < MarkersPerTile; m++, marker++) RoadLineMarks.AddMarker(dash, marker, Marker(x, start, t, m));
        }
    }
}
