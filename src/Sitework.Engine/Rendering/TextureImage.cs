/*
 * Keeps a fixed-size picture in one byte array that is written and read a pixel at a time. Paint
 * sends a callback's colours through SetPixel, which rounds each channel to a byte, so GetPixel
 * returns the rounded colour. Pixels exposes the live array, and comparing Version with an earlier
 * value reveals writes since then.
 */
namespace Sitework.Engine.Rendering;

/// <summary>
/// An RGBA8 picture made in code (rows top to bottom). Changing pixels through
/// <see cref="SetPixel"/> bumps <see cref="Version"/> so a renderer re-uploads it.
/// </summary>
public sealed class TextureImage
{
    private readonly byte[] _pixels;

    public TextureImage(string name, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(width, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(height, 1);
        Name = name;
        Width = width;
        Height = height;
        _pixels = new byte[width * height * 4];
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public int Version { get; private set; }
    public ReadOnlySpan<byte> Pixels => _pixels;

    public void SetPixel(int x, int y, Colour colour)
    {
        // The cast turns a negative coordinate into a huge number, so one comparison rejects both
        // sides; a rejected write leaves Version alone.
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return;
        // With Width 4, pixel (1, 2) starts at byte (2 * 4 + 1) * 4 = 36.
        int i = (y * Width + x) * 4;
        _pixels[i] = ToByte(colour.R);
        _pixels[i + 1] = ToByte(colour.G);
        _pixels[i + 2] = ToByte(colour.B);
        _pixels[i + 3] = ToByte(colour.A);
        Version++;
    }

    public Colour GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height) return Colour.Clear;
        int i = (y * Width + x) * 4;
        return Colour.FromBytes(_pixels[i], _pixels[i + 1], _pixels[i + 2], _pixels[i + 3]);
    }

    /// <summary>A picture filled by <paramref name="paint"/>(x, y).</summary>
    public static TextureImage Paint(string name, int width, int height, Func<int, int, Colour> paint)
    {
        var image = new TextureImage(name, width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                image.SetPixel(x, y, paint(x, y));
        return image;
    }

    /// <summary>
    /// Clamping keeps out-of-range channels from wrapping: 1.2 gives 306, stored as 255.
    /// </summary>
    private static byte ToByte(float value) => (byte)Math.Clamp((int)MathF.Round(value * 255f), 0, 255);
}
