namespace Sitework.Engine.Widgets;

/// <summary>The direction in which a slider's value grows.</summary>
public enum SliderAxis
{
    /// <summary>Minimum at the left edge.</summary>
    Horizontal,
    /// <summary>Minimum at the bottom edge.</summary>
    Vertical,
}
