using System.Numerics;
using Raylib_cs;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// Where the 3D view is drawn: straight into the window at full scale, else into a smaller
/// picture that is then stretched over the window, so the pixels the scene costs shrink with
/// the square of the scale. The interface is drawn after, at the window's own resolution.
/// </summary>
internal sealed class ScaledSceneTarget : IDisposable
{
    private RenderTexture2D _texture;
    private bool _scaled;

    /// <summary>Starts the scene's drawing; <paramref name="width"/> and <paramref name="height"/> become the size it is drawn at.</summary>
    public void Begin(ref int width, ref int height, float scale)
    {
        _scaled = scale < GraphicsSettings.HighestRenderScale;
        if (!_scaled) return;
        width = Math.Max(1, (int)MathF.Round(width * scale));
        height = Math.Max(1, (int)MathF.Round(height * scale));
        if (_texture.Id == 0 || _texture.Texture.Width != width || _texture.Texture.Height != height)
        {
            Release();
            _texture = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_texture.Texture, TextureFilter.Bilinear);
        }
        Raylib.BeginTextureMode(_texture);
    }

    /// <summary>Ends the scene's drawing and, when it went into the smaller picture, stretches that over the window.</summary>
    public void End(int windowWidth, int windowHeight)
    {
        if (!_scaled) return;
        Raylib.EndTextureMode();
        var texture = _texture.Texture;
        // Render textures are stored bottom row first: read them upside down.
        var source = new Rectangle(0, 0, texture.Width, -texture.Height);
        Raylib.DrawTexturePro(texture, source, new Rectangle(0, 0, windowWidth, windowHeight), Vector2.Zero, 0f, Color.White);
    }

    private void Release()
    {
        if (_texture.Id != 0) Raylib.UnloadRenderTexture(_texture);
        _texture = default;
    }

    public void Dispose() => Release();
}
