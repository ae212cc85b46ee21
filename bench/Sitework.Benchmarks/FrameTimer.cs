using System.Diagnostics;
using Sitework.Engine.Core;

namespace Sitework.Benchmarks;

/// <summary>Steps a game's frame loop a number of times and reports time per step and managed bytes allocated per step.</summary>
internal static class FrameTimer
{
    public static IEnumerable<string> Measure(FrameLoop loop, float stepSeconds, int steps, string unit)
    {
        var times = new double[steps];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steps; i++)
        {
            long start = Stopwatch.GetTimestamp();
            loop.Step(stepSeconds);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        yield return $"{unit} time ms: mean {times.Average():F3}, median {times[steps / 2]:F3}, p99 {times[(int)(steps * 0.99)]:F3}, max {times[^1]:F3}";
        yield return $"allocated bytes per {unit}: {allocated / (double)steps:F1}";
    }
}
