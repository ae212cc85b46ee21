namespace Sitework.Engine.Widgets;

/// <summary>
/// A picture for images: either RGBA8 pixels made in code (rows top first, 4 bytes a pixel),
/// or the name of a vector icon that the desktop draws at any size.
/// </summary>
public sealed class Sprite
{
    private readonly byte[] _pixels;

    private Sprite(string name, int width, int height, byte[] pixels, string? iconName)
    {
        Name = name;
        Width = width;
        Height = height;
        _pixels = pixels;
        IconName = iconName;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Empty for an icon.</summary>
    public ReadOnlySpan<byte> Pixels => _pixels;

    /// <summary>The vector icon to draw, or null for a pixel sprite.</summary>
    public string? IconName { get; }

    public bool IsIcon => IconName is not null;

    /// <summary>A pixel sprite; the bytes are copied, so later changes to the array do not show.</summary>
    public static Sprite FromPixels(string name, int width, int height, ReadOnlySpan<byte> rgba)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (width <= 0 || height <= 0) throw new ArgumentException($"sprite '{name}': size {width}×{height} must be positive");
        if (rgba.Length != (long)width * height * 4)
            throw new ArgumentException($"sprite '{name}': {rgba.Length} bytes for {width}×{height} pixels, expected {(long)width * height * 4}");
        return new Sprite(name, width, height, rgba.ToArray(), null);
    }

    public static Sprite FromIcon(string name, string iconName)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentException.ThrowIfNullOrWhiteSpace(iconName);
        return new Sprite(name, 0, 0, [], iconName);
    }

    public override string ToString() => Name;
}
