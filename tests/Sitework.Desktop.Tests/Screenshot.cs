using Raylib_cs;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Tests;

/// <summary>A PNG read back for checks (raylib decodes it on the CPU; no window needed).</summary>
internal sealed class Screenshot
{
    private readonly Color[] _pixels;

    private Screenshot(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }

    public static Screenshot Load(string path)
    {
        var image = Raylib.LoadImage(path);
        try
        {
            Assert.True(image.Width > 0 && image.Height > 0, $"{path} is not a picture");
            var pixels = new Color[image.Width * image.Height];
            for (int y = 0; y < image.Height; y++)
                for (int x = 0; x < image.Width; x++)
                    pixels[y * image.Width + x] = Raylib.GetImageColor(image, x, y);
            return new Screenshot(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public Color At(int x, int y) => _pixels[y * Width + x];

    /// <summary>The pixel where a point of normalised device space (+Y up) lands.</summary>
    public Color AtDevice(float x, float y) =>
        At(Math.Clamp((int)((x + 1f) * 0.5f * Width), 0, Width - 1), Math.Clamp((int)((1f - y) * 0.5f * Height), 0, Height - 1));

    public int DistinctColours() => _pixels.Select(p => (p.R, p.G, p.B)).Distinct().Count();

    /// <summary>Whether <paramref name="pixel"/> is mostly the hue of <paramref name="expected"/>: its strongest channel matches and stands out.</summary>
    public static bool LooksLike(Color pixel, Colour expected)
    {
        int Strongest(float r, float g, float b) => r >= g && r >= b ? 0 : g >= b ? 1 : 2;
        int[] channels = [pixel.R, pixel.G, pixel.B];
        int strongest = Strongest(pixel.R, pixel.G, pixel.B);
        int others = channels.Where((_, i) => i != strongest).Max();
        return strongest == Strongest(expected.R, expected.G, expected.B) && channels[strongest] > 150 && channels[strongest] - others > 80;
    }
}
