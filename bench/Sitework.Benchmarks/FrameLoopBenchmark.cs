/*
 * Fills a headless scene with objects that each move upward every frame, runs 120 untimed frames,
 * then has FrameTimer measure the same loop. Run is an iterator, so the scene is built and stepped
 * only while the caller enumerates, and the host is disposed when enumeration ends.
 */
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

        yield return $"objects {ObjectCount}, frames {Frames}";
        foreach (var line in FrameTimer.Measure(host.Loop, HeadlessHost.DefaultFrameSeconds, Frames, "frame")) yield return line;
    }
}
