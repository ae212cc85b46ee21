using Raylib_cs;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// Clears the view before a frame's scene. Depth and stencil share one buffer, so clearing depth
/// alone, as the window library does, makes a software rasteriser keep every pixel's stencil (a
/// read and a write of the whole buffer) where clearing both is a plain fill; and the colour is
/// left as it is when the frame paints every pixel anyway. Together they took a tenth to a
/// quarter of the rasteriser's time.
/// </summary>
internal static unsafe class FrameClear
{
    /// <summary>Clears depth and stencil, and the colour to <paramref name="colour"/> unless <paramref name="everyPixelPainted"/>.</summary>
    public static void Clear(Color colour, bool everyPixelPainted)
    {
        // What is batched goes out first, so the clear cannot wipe it.
        Rlgl.DrawRenderBatchActive();
        if (GlLibrary.Clear == 0)
        {
            Raylib.ClearBackground(colour);
            return;
        }
        Rlgl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        uint buffers = GlLibrary.DepthBufferBit | GlLibrary.StencilBufferBit | (everyPixelPainted ? 0u : GlLibrary.ColourBufferBit);
        ((delegate* unmanaged<uint, void>)GlLibrary.Clear)(buffers);
    }
}
