using Raylib_cs;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// A tiling noise picture for the ground grain, so the shader looks noise up instead of
/// computing it per pixel, in one lookup: red holds patches (broad ones with finer ones at about
/// twice their frequency mixed in), green per-texel grit at about four and a half times it.
/// </summary>
internal sealed unsafe class GroundGrainTexture : IDisposable
{
    private const int Size = 256;
    private const int BroadCells = 8, FineCells = 32;

    public GroundGrainTexture()
    {
        var random = new Random(7);
        var broad = Lattice(random, BroadCells);
        var fine = Lattice(random, FineCells);
        var pixels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                int i = (y * Size + x) * 4;
                pixels[i] = ToByte(Sample(broad, BroadCells, x, y) * 0.6f + Sample(fine, FineCells, x, y) * 0.4f);
                pixels[i + 1] = (byte)random.Next(256);
                pixels[i + 3] = 255;
            }
        fixed (byte* data = pixels) Id = Rlgl.LoadTexture(data, Size, Size, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_REPEAT);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_REPEAT);
    }

    public uint Id { get; }

    private static float[] Lattice(Random random, int cells)
    {
        var values = new float[cells * cells];
        for (int i = 0; i < values.Length; i++) values[i] = (float)random.NextDouble();
        return values;
    }

    /// <summary>Smoothly interpolated lattice values that wrap at the picture's edges, so it tiles.</summary>
    private static float Sample(float[] lattice, int cells, int x, int y)
    {
        float u = (x + 0.5f) * cells / Size, v = (y + 0.5f) * cells / Size;
        int x0 = (int)u, y0 = (int)v;
        float fx = Smooth(u - x0), fy = Smooth(v - y0);
        float At(int cx, int cy) => lattice[(cy % cells) * cells + cx % cells];
        float top = At(x0, y0) + (At(x0 + 1, y0) - At(x0, y0)) * fx;
        float bottom = At(x0, y0 + 1) + (At(x0 + 1, y0 + 1) - At(x0, y0 + 1)) * fx;
        return top + (bottom - top) * fy;
    }

    private static float Smooth(float t) => t * t * (3f - 2f * t);

    private static byte ToByte(float value) => (byte)Math.Clamp((int)(value * 255f + 0.5f), 0, 255);

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
