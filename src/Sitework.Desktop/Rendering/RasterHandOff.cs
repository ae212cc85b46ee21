namespace Sitework.Desktop.Rendering;

/// <summary>
/// On a software rasteriser, hands the solid pass to its worker threads in parts: each flush
/// lets them shade one part while this thread still works out the vertices of the next, where
/// otherwise they would all wait for the buffer swap. A GPU works in parallel anyway, so there
/// it does nothing; so too where the GL library or its flush cannot be found.
/// </summary>
internal sealed unsafe class RasterHandOff
{
    /// <summary>
    /// Parts of a frame's standing solids: each hand-off wakes every thread for a pass over the
    /// tiles, which on a machine busy with other work costs more than it saves (thirds were slower than halves there).
    /// </summary>
    public const int Parts = 2;

    private readonly Action? _flush;
    private long _total;
    private long _drawn;
    private int _handedOff;

    public RasterHandOff(bool softwareRasteriser) => _flush = softwareRasteriser ? FindFlush() : null;

    /// <summary>Hands off through <paramref name="flush"/>, as a test watches it.</summary>
    internal RasterHandOff(Action flush) => _flush = flush;

    /// <summary>Whether draws wait for a hand-off (or the buffer swap) before their pixels are shaded.</summary>
    public bool Active => _flush is not null;

    /// <summary>Hands off everything drawn so far, as the start of a frame's standing solids does with the ground under them.</summary>
    public void Now() => _flush?.Invoke();

    /// <summary>Starts a pass of <paramref name="triangles"/> in all.</summary>
    public void Begin(long triangles)
    {
        _total = triangles;
        _drawn = 0;
        _handedOff = 0;
    }

    /// <summary>After each draw of the pass: hands what is drawn so far off when another part is complete.</summary>
    public void Drawn(long triangles)
    {
        _drawn += triangles;
        if (_flush is null || _total <= 0) return;
        // One hand-off however many parts a large draw completes; the last part waits for the swap.
        int complete = (int)Math.Min(Parts - 1, _drawn * Parts / _total);
        if (complete <= _handedOff) return;
        _handedOff = complete;
        _flush.Invoke();
    }

    private static Action? FindFlush()
    {
        if (GlLibrary.Flush == 0) return null;
        var flush = (delegate* unmanaged<void>)GlLibrary.Flush;
        return () => flush();
    }
}
