using Sitework.Engine.Core;

namespace Sitework.Engine.Widgets;

/// <summary>
/// A colour per corner of the picture on the same object, blended across it. Colours set here
/// take effect on <see cref="Refresh"/>: the renderer reads only the refreshed ones, so a
/// caller can change several corners and show them together.
/// </summary>
public sealed class GradientEffect : Component
{
    public const int CornerCount = 4;

    private readonly Colour[] _colours = [Colour.White, Colour.White, Colour.White, Colour.White];
    private readonly Colour[] _shown = [Colour.White, Colour.White, Colour.White, Colour.White];

    /// <summary>Grows on every refresh, so a renderer can tell when to rebuild its vertices.</summary>
    public int Version { get; private set; }

    /// <summary>The colour set for a corner (index as in <see cref="GradientCorner"/>); an unknown index reads white.</summary>
    public Colour GetColour(int corner) => IsCorner(corner) ? _colours[corner] : Colour.White;
    public Colour GetColour(GradientCorner corner) => GetColour((int)corner);

    public void SetColour(int corner, Colour colour)
    {
        if (!IsCorner(corner))
        {
            WidgetLog.Ignored(this, $"corner {corner}");
            return;
        }
        _colours[corner] = colour;
    }

    public void SetColour(GradientCorner corner, Colour colour) => SetColour((int)corner, colour);

    public void Refresh()
    {
        Array.Copy(_colours, _shown, CornerCount);
        Version++;
    }

    /// <summary>The colour drawn at a corner: as of the last refresh.</summary>
    public Colour ShownColour(GradientCorner corner) => IsCorner((int)corner) ? _shown[(int)corner] : Colour.White;

    private static bool IsCorner(int corner) => (uint)corner < CornerCount;
}
