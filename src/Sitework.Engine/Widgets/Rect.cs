using System.Numerics;

namespace Sitework.Engine.Widgets;

/// <summary>
/// An axis-aligned rectangle. In canvas units (X, Y) is the bottom-left corner, +Y up; in
/// screen pixels it is the top-left corner, +Y down. Edges: the left and the near edge belong
/// to it, the far ones to the neighbour, so touching widgets never share a point.
/// </summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Centre => new(X + Width * 0.5f, Y + Height * 0.5f);

    public bool Contains(Vector2 point) =>
        point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
