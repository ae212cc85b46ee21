using System.Numerics;
using Raylib_cs;
using Sitework.Desktop.Text;
using Sitework.Engine.Devices;

namespace Sitework.Desktop.App;

/// <summary>
/// What the desktop shows while a film plays: no video decoding, but a short animated title
/// card on black — the film's title, in the language shown, fading in and a bar running to the
/// end. A click skips it.
/// </summary>
internal static class FilmCard
{
    public static void Draw(FilmPlayback film, string title, FontAtlas font, int width, int height)
    {
        Raylib.DrawRectangle(0, 0, width, height, Color.Black);
        float t = film.Progress;
        float fade = Math.Clamp(MathF.Min(t * 5f, (1f - t) * 5f), 0f, 1f);
        byte alpha = (byte)(255 * fade);
        float size = height * 0.09f;
        var measured = font.Measure(title, size);
        float rise = (1f - fade) * size * 0.3f;
        font.Draw(title, new Vector2((width - measured.X) * 0.5f, height * 0.45f - measured.Y * 0.5f + rise), size, new Color((byte)255, (byte)196, (byte)32, alpha));
        float barWidth = width * 0.3f;
        var bar = new Rectangle((width - barWidth) * 0.5f, height * 0.6f, barWidth, MathF.Max(3f, height * 0.006f));
        Raylib.DrawRectangleRec(bar, new Color((byte)255, (byte)255, (byte)255, (byte)(40 * fade)));
        Raylib.DrawRectangleRec(bar with { Width = barWidth * t }, new Color((byte)255, (byte)255, (byte)255, alpha));
    }
}
