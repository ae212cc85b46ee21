using System.Diagnostics;
using System.Globalization;

namespace Sitework.Desktop.App;

/// <summary>
/// Frame figures for --bench: time per frame split into update, physics and render, and the
/// managed bytes a frame allocates; in the window also the render time split into submission
/// (building the frame's draws) and present (the buffer swap, where a software rasteriser
/// finishes the pixels), and the draw calls and triangles of the scene. The first frame (scene
/// start-up) is left out of those, and as many more warm-up frames as asked for, and the frames a
/// full-screen picture hid the scene in; how long after launch the first frame was done is
/// reported on its own.
/// </summary>
internal sealed class FrameBench(int expectedFrames, int warmUpFrames = 0)
{
    // Room for a long run up front, but never sized from --frames alone: a huge count is a limit, not a plan.
    private const int MostFramesSizedUpFront = 1 << 16;

    private readonly List<double> _total = new(Math.Min(expectedFrames, MostFramesSizedUpFront));
    private readonly List<double> _update = new(Math.Min(expectedFrames, MostFramesSizedUpFront));
    private readonly List<double> _physics = new(Math.Min(expectedFrames, MostFramesSizedUpFront));
    private readonly List<double> _render = new(Math.Min(expectedFrames, MostFramesSizedUpFront));
    private readonly List<double> _submission = new(Math.Min(expectedFrames, MostFramesSizedUpFront));
    private readonly List<double> _present = new(Math.Min(expectedFrames, MostFramesSizedUpFront));
    private long _allocated;
    private long _drawCalls;
    private int _mostDrawCalls;
    private long _triangles;
    private long _mostTriangles;
    private int _seen;
    private int _covered;
    private double _firstFrameSeconds;

    /// <summary>
    /// One frame: ticks of the whole step (physics included), of physics, of drawing (present
    /// included) and of the present alone; bytes allocated; the scene's draw calls and triangles.
    /// </summary>
    public void Record(long stepTicks, long physicsTicks, long renderTicks, long allocatedBytes, int drawCalls = 0, long presentTicks = 0, long triangles = 0,
        bool covered = false)
    {
        if (_seen == 0)
        {
            _seen = 1;
            _firstFrameSeconds = SinceLaunch();
            return;
        }
        // The figures are the scene's: a frame it was hidden in (a loading screen) draws no scene.
        if (covered)
        {
            _covered++;
            return;
        }
        if (++_seen <= 1 + warmUpFrames) return;
        _update.Add(Milliseconds(stepTicks - physicsTicks));
        _physics.Add(Milliseconds(physicsTicks));
        _render.Add(Milliseconds(renderTicks));
        _submission.Add(Milliseconds(renderTicks - presentTicks));
        _present.Add(Milliseconds(presentTicks));
        _total.Add(Milliseconds(stepTicks + renderTicks));
        _allocated += allocatedBytes;
        _drawCalls += drawCalls;
        _mostDrawCalls = Math.Max(_mostDrawCalls, drawCalls);
        _triangles += triangles;
        _mostTriangles = Math.Max(_mostTriangles, triangles);
    }

    public IEnumerable<string> Report()
    {
        int frames = _total.Count;
        string covered = _covered == 0 ? "" : $", and {_covered} under a full-screen picture";
        yield return warmUpFrames == 0
            ? $"bench: {_seen + _covered} frames ({frames} measured, the first left out{covered})"
            : $"bench: {_seen + _covered} frames ({frames} measured, the first and {warmUpFrames} warm-up frames left out{covered})";
        yield return string.Create(CultureInfo.InvariantCulture, $"bench: first frame done {_firstFrameSeconds:F3} s after launch");
        yield return Line("frame", _total);
        yield return Line("update", _update);
        yield return Line("physics", _physics);
        yield return Line("render", _render);
        yield return string.Create(CultureInfo.InvariantCulture, $"bench: allocated bytes per frame {(frames > 0 ? _allocated / (double)frames : 0):F1}");
        if (_mostDrawCalls == 0) yield break;
        yield return Line("render submission", _submission);
        yield return Line("render present", _present);
        yield return string.Create(CultureInfo.InvariantCulture, $"bench: scene draw calls per frame mean {_drawCalls / (double)frames:F1}, max {_mostDrawCalls}");
        yield return string.Create(CultureInfo.InvariantCulture, $"bench: scene triangles per frame mean {_triangles / (double)frames:F0}, max {_mostTriangles}");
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
