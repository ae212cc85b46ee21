using System.Diagnostics;
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Benchmarks;

/// <summary>A frame of 10,000 objects with one updating component each: time and managed allocation.</summary>
public sealed class FrameLoopBenchmark : IBenchmark
{
    private const int ObjectCount = 10_000;
    private const int Frames = 600;

    public string Name => "frame-loop";

    private sealed class Spinner : Component
    {
        protected override void FrameUpdate() => Transform.LocalPosition += new System.Numerics.Vector3(0f, Time.DeltaTime, 0f);
    }

    public IEnumerable<string> Run()
    {
        using var host = new HeadlessHost(scene =>
        {
            for (int i = 0; i < ObjectCount; i++) scene.Create($"Object {i}").AddComponent<Spinner>();
        });
        host.RunFrames(120);

        var times = new double[Frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            host.Runtime.Step(HeadlessHost.DefaultFrameSeconds);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(times);
        yield return $"objects {ObjectCount}, frames {Frames}";
        yield return $"frame time ms: mean {times.Average():F3}, median {times[Frames / 2]:F3}, p99 {times[(int)(Frames * 0.99)]:F3}, max {times[^1]:F3}";
        yield return $"allocated bytes per frame: {allocated / (double)Frames:F1}";
    }
}
