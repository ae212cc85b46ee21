namespace Sitework.Engine.Widgets;

/// <summary>
/// A picture for images: either RGBA8 pixels made in code (rows top first, 4 bytes a pixel),
/// or the name of a vector icon that the desktop draws at any size. Painted sprites make their
/// pixels the first time they are read, so a run that never shows one (headless) never paints it.
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<byte[]> _pixels;
    private bool? _opaque;

    private Sprite(string name, int width, int height, Lazy<byte[]> pixels, string? iconName)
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
    public ReadOnlySpan<byte> Pixels => _pixels.Value;

    /// <summary>The vector icon to draw, or null for a pixel sprite.</summary>
    public string? IconName { get; }

    public bool IsIcon => IconName is not null;

    /// <summary>
    /// Whether every pixel is fully opaque, so the picture hides what is under it; an icon never
    /// is. Reading it paints a painted sprite.
    /// </summary>
    public bool IsOpaque => _opaque ??= !IsIcon && EveryAlphaFull(Pixels);

    /// <summary>A pixel sprite; the bytes are copied, so later changes to the array do not show.</summary>
    public static Sprite FromPixels(string name, int width, int height, ReadOnlySpan<byte> rgba)
    {
        CheckSize(name, width, height);
        CheckLength(name, width, height, rgba.Length);
        return new Sprite(name, width, height, new Lazy<byte[]>(rgba.ToArray()), null);
    }

    /// <summary>
    /// A pixel sprite whose RGBA8 bytes <paramref name="paint"/> makes on first read, once, on
    /// whichever thread reads first. A paint that fails, or gives the wrong number of bytes,
    /// throws on every read.
    /// </summary>
    public static Sprite Painted(string name, int width, int height, Func<byte[]> paint)
    {
        CheckSize(name, width, height);
        ArgumentNullException.ThrowIfNull(paint);
        return new Sprite(name, width, height, new Lazy<byte[]>(() =>
        {
            var rgba = paint();
            CheckLength(name, width, height, rgba.Length);
            return rgba;
        }, LazyThreadSafetyMode.ExecutionAndPublication), null);
    }

    public static Sprite FromIcon(string name, string iconName)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentException.ThrowIfNullOrWhiteSpace(iconName);
        return new Sprite(name, 0, 0, new Lazy<byte[]>([]), iconName);
    }

    private static bool EveryAlphaFull(ReadOnlySpan<byte> rgba)
    {
        for (int i = 3; i < rgba.Length; i += 4)
            if (rgba[i] != 255) return false;
        return true;
    }

    private static void CheckSize(string name, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (width <= 0 || height <= 0) throw new ArgumentException($"sprite '{name}': size {width}×{height} must be positive");
    }

    private static void CheckLength(string name, int width, int height, int length)
    {
        if (length != (long)width * height * 4)
            throw new ArgumentException($"sprite '{name}': {length} bytes for {width}×{height} pixels, expected {(long)width * height * 4}");
    }

    public override string ToString() => Name;
}
