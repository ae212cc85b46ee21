/*
 * Uploads a sprite's pixels the first time its id is asked for, then answers from the dictionary;
 * later changes to the pixels are not sent again.
 */
using Raylib_cs;
using Sitework.Engine.Widgets;

namespace Sitework.Desktop.Widgets;

/// <summary>GPU textures of pixel sprites, made on first use.</summary>
internal sealed unsafe class SpriteTextures : IDisposable
{
    private readonly Dictionary<Sprite, uint> _textures = [];

    public uint IdFor(Sprite sprite)
    {
        if (_textures.TryGetValue(sprite, out uint id)) return id;
        fixed (byte* pixels = sprite.Pixels)
            id = Rlgl.LoadTexture(pixels, sprite.Width, sprite.Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        _textures.Add(sprite, id);
        return id;
    }

    public void Dispose()
    {
        // The garbage collector does not free GPU textures, so each is unloaded here; clearing the
        // map makes a second Dispose unload nothing.
        foreach (uint id in _textures.Values) Rlgl.UnloadTexture(id);
        _textures.Clear();
    }
}
