using System.Numerics;

namespace Sitework.Engine.Widgets;

/// <summary>
/// Finds the last widget of a draw list that paints every pixel of the screen opaquely (a
/// loading screen's backdrop, a full-screen menu), so nothing drawn before it, the 3D view
/// included, needs drawing at all.
/// </summary>
public static class ScreenCover
{
    /// <summary>The draw-list index of the last widget hiding the whole of <paramref name="screenSize"/>, or -1.</summary>
    public static int LastIn(IReadOnlyList<Widget> drawList, Vector2 screenSize)
    {
        for (int i = drawList.Count - 1; i >= 0; i--)
            if (drawList[i] is Image image && Hides(image, screenSize)) return i;
        return -1;
    }

    private static bool Hides(Image image, Vector2 screenSize)
    {
        // Pixels are sampled at their centres: an edge a rounding error inside the screen misses none.
        const float slack = 0.25f;
        var rect = image.ScreenRect;
        if (rect.X > slack || rect.Y > slack || rect.X + rect.Width < screenSize.X - slack || rect.Y + rect.Height < screenSize.Y - slack) return false;
        if (image.Color.A < 1f || image.CornerRadius > 0f || image.Fill != ImageFill.None) return false;
        // A button's state and a gradient change the colour it is drawn in, fading included.
        if (image.GetComponent<Button>() is not null || image.GetComponent<GradientEffect>() is not null) return false;
        return image.ActiveSprite is not { } sprite || sprite.IsOpaque;
    }
}
