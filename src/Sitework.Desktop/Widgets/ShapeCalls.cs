using System.Numerics;
using Raylib_cs;

namespace Sitework.Desktop.Widgets;

/// <summary>
/// Makes the first call of each of the window library's shape functions the painters draw with,
/// at a size of nothing, as the window opens: the runtime binds a native function on its first
/// call and allocates then, so a shape first drawn in play (a stick's rings, a focus ring) made
/// that frame allocate.
/// </summary>
internal static class ShapeCalls
{
    public static void BindAhead()
    {
        var nothing = new Rectangle(0f, 0f, 0f, 0f);
        var clear = new Color(0, 0, 0, 0);
        Raylib.DrawCircleV(Vector2.Zero, 0f, clear);
        Raylib.DrawRing(Vector2.Zero, 0f, 0f, 0f, 0f, 3, clear);
        Raylib.DrawLineEx(Vector2.Zero, Vector2.Zero, 0f, clear);
        Raylib.DrawTriangle(Vector2.Zero, Vector2.Zero, Vector2.Zero, clear);
        Raylib.DrawRectangle(0, 0, 0, 0, clear);
        Raylib.DrawRectangleRec(nothing, clear);
        Raylib.DrawRectangleRounded(nothing, 0f, 1, clear);
        Raylib.DrawRectangleRoundedLinesEx(nothing, 0f, 1, 0f, clear);
        Rlgl.DrawRenderBatchActive();
    }
}
