using System.Numerics;
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Painting;

/// <summary>
/// A picture being drawn in code: shapes are laid over each other, given in drawing units that
/// map onto the pixels (<see cref="PixelsPerUnit"/>), so one drawing makes a small thumbnail or
/// a full-screen picture alike. Rows run top first, as sprites expect.
/// </summary>
public sealed class PixelCanvas
{
    // Premultiplied RGBA, so layering is a single multiply-add.
    private readonly float[] _pixels;

    public PixelCanvas(int width, int height, float unitsWide)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Width = width;
        Height = height;
        PixelsPerUnit = width / unitsWide;
        _pixels = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }

    /// <summary>The drawing's extent in units.</summary>
    public Vector2 Size => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public void Draw(Shape shape, Colour colour) => Draw(shape, _ => colour);

    /// <summary>Lays <paramref name="shape"/> over the picture, coloured point by point by <paramref name="paint"/>.</summary>
    public void Draw(Shape shape, Func<Vector2, Colour> paint)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(shape.Min.X * PixelsPerUnit) - 1);
        int y0 = Math.Max(0, (int)MathF.Floor(shape.Min.Y * PixelsPerUnit) - 1);
        int x1 = Math.Min(Width - 1, (int)MathF.Ceiling(shape.Max.X * PixelsPerUnit) + 1);
        int y1 = Math.Min(Height - 1, (int)MathF.Ceiling(shape.Max.Y * PixelsPerUnit) + 1);
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                var point = new Vector2((x + 0.5f) / PixelsPerUnit, (y + 0.5f) / PixelsPerUnit);
                float coverage = Math.Clamp(0.5f - shape.Distance(point) * PixelsPerUnit, 0f, 1f);
                if (coverage <= 0f) continue;
                Blend(x, y, paint(point), coverage);
            }
        }
    }

    /// <summary>Covers the whole picture.</summary>
    public void Fill(Func<Vector2, Colour> paint) => Draw(Shape.Box(Vector2.Zero, Size), paint);

    public Sprite ToSprite(string name) => Sprite.FromPixels(name, Width, Height, ToBytes());

    /// <summary>A sprite that <paramref name="paint"/> draws on a fresh canvas the first time its pixels are read.</summary>
    public static Sprite Painted(string name, int width, int height, float unitsWide, Action<PixelCanvas> paint) =>
        Sprite.Painted(name, width, height, () =>
        {
            var canvas = new PixelCanvas(width, height, unitsWide);
            paint(canvas);
            return canvas.ToBytes();
        });

    /// <summary>Straight (not premultiplied) RGBA8, rows top first.</summary>
    public byte[] ToBytes()
    {
        var bytes = new byte[_pixels.Length];
        for (int i = 0; i < _pixels.Length; i += 4)
        {
            float a = _pixels[i + 3];
            if (a <= 0f) continue;
            bytes[i] = ToByte(_pixels[i] / a);
            bytes[i + 1] = ToByte(_pixels[i + 1] / a);
            bytes[i + 2] = ToByte(_pixels[i + 2] / a);
            bytes[i + 3] = ToByte(a);
        }
        return bytes;
    }

    private void Blend(int x, int y, Colour colour, float coverage)
    {
        int i = (y * Width + x) * 4;
        float a = Math.Clamp(colour.A, 0f, 1f) * coverage;
        float keep = 1f - a;
        _pixels[i] = colour.R * a + _pixels[i] * keep;
        _pixels[i + 1] = colour.G * a + _pixels[i + 1] * keep;
        _pixels[i + 2] = colour.B * a + _pixels[i + 2] * keep;
        _pixels[i + 3] = a + _pixels[i + 3] * keep;
    }

    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
