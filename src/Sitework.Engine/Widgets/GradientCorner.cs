namespace Sitework.Engine.Widgets;

/// <summary>Corner points of a gradient, in index order.</summary>
public enum GradientCorner
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
}
