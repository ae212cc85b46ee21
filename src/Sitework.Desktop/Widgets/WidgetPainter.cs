using System.Numerics;
using Raylib_cs;
using Sitework.Desktop.Text;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Image = Sitework.Engine.Widgets.Image;
using TextWidget = Sitework.Engine.Widgets.Text;

namespace Sitework.Desktop.Widgets;

/// <summary>
/// Draws the widget system's draw list over the scene, bottom first: pictures (sprites, icons or
/// plain and rounded panels, with fill amounts, gradient corners and button state tints), labels,
/// a default look for sticks that carry no picture of their own, and the ring around the control
/// the keys or the gamepad have the focus on.
/// </summary>
internal sealed class WidgetPainter(FontAtlas font) : IDisposable
{
    private readonly SpriteTextures _sprites = new();
    private readonly TextPainter _text = new(font);
    private readonly List<Image> _found = [];
    private readonly List<ISwapsSprites> _swappers = [];
    private readonly List<Sprite?> _swapped = [];
    private readonly List<TextWidget> _labels = [];

    /// <summary>
    /// Makes the textures of every pixel sprite a scene's pictures hold or may be given, at load,
    /// so a picture first shown later (after the loading card, a button's other state) does not
    /// paint its pixels mid-play; and the line layouts of its labels, for the same reason.
    /// </summary>
    public void Preload(Scene scene)
    {
        for (int i = 0; i < scene.Roots.Count; i++)
        {
            scene.Roots[i].GetComponentsInChildren(_found, includeInactive: true);
            scene.Roots[i].GetComponentsInChildren(_swappers, includeInactive: true);
            scene.Roots[i].GetComponentsInChildren(_labels, includeInactive: true);
        }
        for (int i = 0; i < _labels.Count; i++) _text.Prepare(_labels[i]);
        for (int i = 0; i < _found.Count; i++)
        {
            Preload(_found[i].Sprite);
            Preload(_found[i].OverrideSprite);
        }
        for (int i = 0; i < _swappers.Count; i++) _swappers[i].AddSpritesTo(_swapped);
        for (int i = 0; i < _swapped.Count; i++) Preload(_swapped[i]);
        _found.Clear();
        _swappers.Clear();
        _swapped.Clear();
        _labels.Clear();
    }

    private void Preload(Sprite? sprite)
    {
        if (sprite is { IsIcon: false }) _sprites.IdFor(sprite);
    }

    /// <summary>
    /// Draws the draw list from <paramref name="cover"/>, the index of a widget that hides the
    /// whole screen (see <see cref="ScreenCover"/>), or all of it when that is -1.
    /// </summary>
    public void Draw(WidgetSystem widgets, int cover = -1)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var list = widgets.DrawList;
        // The ring goes on the focused control's face, under its caption and key cap, so a cap on
        // the corner stays whole; a control with no face of its own gets it over everything.
        var focused = widgets.FocusVisible ? widgets.Focused : null;
        var face = focused?.GetComponent<Image>();
        int first = Math.Max(cover, 0);
        bool ringDrawn = face is not null && IndexBefore(list, face, first);
        for (int i = first; i < list.Count; i++)
        {
            var widget = list[i];
            float scale = widget.Canvas?.Scale ?? 1f;
            switch (widget)
            {
                case Image image:
                    // Nothing under the cover shows: mixing it with what is there would be wasted.
                    if (i == cover) Rlgl.DisableColorBlend();
                    DrawImage(image, scale);
                    if (i == cover)
                    {
                        Rlgl.DrawRenderBatchActive();
                        Rlgl.EnableColorBlend();
                    }
                    if (image == face)
                    {
                        DrawFocusRing(focused!);
                        ringDrawn = true;
                    }
                    break;
                case TextWidget text: _text.Draw(text, widgets.Shown(text), widget.ScreenRect, scale); break;
                case OnScreenStick stick when stick.GetComponent<Image>() is null: DrawStick(stick, widgets.ScreenSize.Y, scale); break;
            }
        }
        if (focused is not null && !ringDrawn) DrawFocusRing(focused);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Whether <paramref name="widget"/> comes before <paramref name="end"/> in the list: hidden under the cover.</summary>
    private static bool IndexBefore(IReadOnlyList<Widget> list, Widget widget, int end)
    {
        for (int i = 0; i < end; i++)
            if (list[i] == widget) return true;
        return false;
    }

    // A site-yellow ring with a dark rim, so it shows on light cards and on dark buttons alike.
    private static void DrawFocusRing(InteractiveWidget control)
    {
        var rect = control.ScreenRect;
        float scale = control.Canvas?.Scale ?? 1f;
        float gap = MathF.Max(4f, 8f * scale), thickness = MathF.Max(3f, 6f * scale);
        float radius = (control.GetComponent<Image>()?.CornerRadius ?? 0f) * scale + gap;
        var ring = new Rectangle(rect.X - gap, rect.Y - gap, rect.Width + 2f * gap, rect.Height + 2f * gap);
        float roundness = Math.Clamp(2f * radius / MathF.Min(ring.Width, ring.Height), 0f, 1f);
        var rim = new Rectangle(ring.X - 2f, ring.Y - 2f, ring.Width + 4f, ring.Height + 4f);
        Raylib.DrawRectangleRoundedLinesEx(rim, roundness, 16, thickness + 4f, new Color(31, 41, 51, 230));
        Raylib.DrawRectangleRoundedLinesEx(ring, roundness, 16, thickness, new Color(247, 184, 20, 255));
    }

    private void DrawImage(Image image, float scale)
    {
        var rect = image.ScreenRect;
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        var tint = image.Color;
        if (image.GetComponent<Button>() is { } button) tint = WidgetColours.ForState(tint, button.VisualState);
        if (tint.A <= 0f) return;
        var corners = Corners(image, tint);
        var sprite = image.ActiveSprite;
        if (sprite is { IsIcon: true })
        {
            IconPainter.Draw(sprite.IconName!, rect, corners.Average());
            return;
        }
        if (sprite is null && image.CornerRadius > 0f && image.Fill == ImageFill.None)
        {
            float radius = image.CornerRadius * scale;
            float roundness = Math.Clamp(2f * radius / MathF.Min(rect.Width, rect.Height), 0f, 1f);
            Raylib.DrawRectangleRounded(new Rectangle(rect.X, rect.Y, rect.Width, rect.Height), roundness, 8, corners.Average());
            return;
        }
        uint texture = sprite is null ? Rlgl.GetTextureIdDefault() : _sprites.IdFor(sprite);
        float amount = image.Fill == ImageFill.None ? 1f : image.FillAmount;
        QuadPainter.Fill(texture, rect, corners, image.Fill, amount);
    }

    private static CornerColours Corners(Image image, Colour tint)
    {
        if (image.GetComponent<GradientEffect>() is not { } gradient) return CornerColours.All(WidgetColours.ToColor(tint));
        Color Corner(GradientCorner corner) => WidgetColours.ToColor(WidgetColours.Times(tint, gradient.ShownColour(corner)));
        return new CornerColours(Corner(GradientCorner.TopLeft), Corner(GradientCorner.TopRight), Corner(GradientCorner.BottomLeft), Corner(GradientCorner.BottomRight));
    }

    private static void DrawStick(OnScreenStick stick, float screenHeight, float scale)
    {
        var baseRect = stick.Base is { } b ? ToScreen(b.CanvasRect, screenHeight, scale) : stick.ScreenRect;
        var knobCentre = stick.Knob is { } k ? ToScreen(k.CanvasRect, screenHeight, scale).Centre : baseRect.Centre + new Vector2(stick.Value.X, -stick.Value.Y) * stick.MovementRange * scale;
        float radius = MathF.Min(baseRect.Width, baseRect.Height) * 0.5f;
        Raylib.DrawCircleV(baseRect.Centre, radius, new Color(255, 255, 255, 60));
        Raylib.DrawRing(baseRect.Centre, radius - 3f, radius, 0f, 360f, 48, new Color(255, 255, 255, 160));
        Raylib.DrawCircleV(knobCentre, radius * 0.45f, new Color(255, 255, 255, 200));
    }

    /// <summary>Canvas units (bottom-left origin, +Y up) to screen pixels (top-left origin, +Y down).</summary>
    private static Rect ToScreen(Rect canvas, float screenHeight, float scale) =>
        new(canvas.X * scale, screenHeight - (canvas.Y + canvas.Height) * scale, canvas.Width * scale, canvas.Height * scale);

    public void Dispose() => _sprites.Dispose();
}
