using Raylib_cs;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>GPU copies of code-made pictures, uploaded once and again only after they changed.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<TextureImage, (uint Id, int Version)> _textures = [];

    /// <summary>The GPU texture of <paramref name="image"/>, or raylib's white texture for none.</summary>
    public uint IdFor(TextureImage? image)
    {
        if (image is null) return Rlgl.GetTextureIdDefault();
        if (_textures.TryGetValue(image, out var entry))
        {
            if (entry.Version == image.Version) return entry.Id;
            fixed (byte* pixels = image.Pixels)
                Rlgl.UpdateTexture(entry.Id, 0, 0, image.Width, image.Height, PixelFormat.UncompressedR8G8B8A8, pixels);
            _textures[image] = (entry.Id, image.Version);
            return entry.Id;
        }
        uint id;
        fixed (byte* pixels = image.Pixels)
            id = Rlgl.LoadTexture(pixels, image.Width, image.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        // Smooth and clamped: soft pictures such as ground shadows are stretched over metres.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        _textures[image] = (id, image.Version);
        return id;
    }

    public void Dispose()
    {
        foreach (var (id, _) in _textures.Values) Rlgl.UnloadTexture(id);
        _textures.Clear();
    }
}
