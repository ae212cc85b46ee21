using System.Diagnostics;
using System.Globalization;

namespace Sitework.Desktop.App;

/// <summary>
/// Frame figures for --bench: time per frame split into update, physics and render, and the
/// managed bytes a frame allocates, and the draw calls of a rendered frame. The first frame (scene start-up) is left out
/// of those; how long after launch it was done is reported on its own.
/// </summary>
internal sealed class FrameBench(int expectedFrames)
{
    // Room for a long run up front, but never sized from --frames alone: a huge count is a limit, not a plan.
    private const int MostFramesSizedUpFront = 1 << 16;

    private readonly List<double> _total = new(Math.Min(expectedFrames, MostFramesSizedUpFront));
    private readonly List<double> _update = new(Math.Min(expectedFrames, MostFramesSizedUpFront));
    private readonly List<double> _physics = new(Math.Min(expectedFrames, MostFramesSizedUpFront));
    private readonly List<double> _render = new(Math.Min(expectedFrames, MostFramesSizedUpFront));
    private long _allocated;
    private long _drawCalls;
    private int _mostDrawCalls;
    private int _seen;
    private double _firstFrameSeconds;

    /// <summary>One frame: ticks of the whole step (physics included), of physics, of drawing; bytes allocated; draw calls.</summary>
    public void Record(long stepTicks, long physicsTicks, long renderTicks, long allocatedBytes, int drawCalls = 0)
    {
        if (_seen++ == 0)
        {
            _firstFrameSeconds = SinceLaunch();
            return;
        }
        _update.Add(Milliseconds(stepTicks - physicsTicks));
        _physics.Add(Milliseconds(physicsTicks));
        _render.Add(Milliseconds(renderTicks));
        _total.Add(Milliseconds(stepTicks + renderTicks));
        _allocated += allocatedBytes;
        _drawCalls += drawCalls;
        _mostDrawCalls = Math.Max(_mostDrawCalls, drawCalls);
    }

    public IEnumerable<string> Report()
    {
        int frames = _total.Count;
        yield return $"bench: {_seen} frames ({frames} measured, the first left out)";
        yield return string.Create(CultureInfo.InvariantCulture, $"bench: first frame done {_firstFrameSeconds:F3} s after launch");
        yield return Line("frame", _total);
        yield return Line("update", _update);
        yield return Line("physics", _physics);
        yield return Line("render", _render);
        yield return string.Create(CultureInfo.InvariantCulture, $"bench: allocated bytes per frame {(frames > 0 ? _allocated / (double)frames : 0):F1}");
        if (_mostDrawCalls > 0)
            yield return string.Create(CultureInfo.InvariantCulture, $"bench: scene draw calls per frame mean {_drawCalls / (double)frames:F1}, max {_mostDrawCalls}");
    }

    private static string Line(string name, List<double> values)
    {
        if (values.Count == 0) return $"bench: {name} ms: no frames";
        var sorted = values.ToArray();
        Array.Sort(sorted);
        double mean = 0;
        foreach (double v in sorted) mean += v;
        mean /= sorted.Length;
        return string.Create(CultureInfo.InvariantCulture,
            $"bench: {name} ms: mean {mean:F3}, median {sorted[sorted.Length / 2]:F3}, p99 {sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))]:F3}, max {sorted[^1]:F3}");
    }

    private static double SinceLaunch()
    {
        using var process = Process.GetCurrentProcess();
        return (DateTime.Now - process.StartTime).TotalSeconds;
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
