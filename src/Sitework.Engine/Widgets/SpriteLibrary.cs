namespace Sitework.Engine.Widgets;

/// <summary>
/// The packaged sprites, found by path ("Icons/Coin"). Content registers them at start-up; game
/// code loads them by the same path. Paths compare exactly, after turning backslashes into
/// slashes and dropping leading slashes. Safe to use from several threads.
/// </summary>
public static class SpriteLibrary
{
    private static readonly Dictionary<string, Sprite> Sprites = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    /// <summary>Adds or replaces the sprite at <paramref name="path"/>.</summary>
    public static void Register(string path, Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        string key = Normalise(path);
        if (key.Length == 0) throw new ArgumentException("a sprite needs a path", nameof(path));
        lock (Gate) Sprites[key] = sprite;
    }

    /// <summary>The sprite at <paramref name="path"/>, or null when there is none.</summary>
    public static Sprite? Load(string? path)
    {
        if (path is null) return null;
        string key = Normalise(path);
        lock (Gate) return Sprites.GetValueOrDefault(key);
    }

    private static string Normalise(string path) => path.Replace('\\', '/').TrimStart('/');
}
