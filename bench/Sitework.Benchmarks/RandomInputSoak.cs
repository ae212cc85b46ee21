using System.Diagnostics;
using Sitework.Content;
using Sitework.Testing;

namespace Sitework.Benchmarks;

/// <summary>
/// The long form of the tests' random-input run: several seeds of five minutes from every scene
/// of the build. Prints each fault with the moves before it, and the frames played per second.
/// </summary>
public sealed class RandomInputSoak : IBenchmark
{
    private const int Seeds = 3;
    private const double SecondsPerRun = 300;
    // The renderer's test card has nothing to press by design.
    private const string StillScene = "ShowroomProbe";

    public string Name => "random-input";

    public IEnumerable<string> Run()
    {
        var catalogue = GameBuild.CreateCatalogue();
        int faults = 0;
        for (int i = 0; i < catalogue.Count; i++)
        {
            string scene = catalogue.NameAt(i);
            if (scene == StillScene) continue;
            for (int seed = 1; seed <= Seeds; seed++)
            {
                using var run = new RandomInputRun(() => new HeadlessHost(GameBuild.CreateCatalogue(), scene), seed);
                var clock = Stopwatch.StartNew();
                string? fault = run.Run(SecondsPerRun);
                double fps = run.Frames / Math.Max(clock.Elapsed.TotalSeconds, 1e-9);
                if (fault is null)
                {
                    yield return $"{scene} seed {seed}: ok, {run.Frames} frames at {fps:0} frames/s";
                    continue;
                }
                faults++;
                yield return $"{scene} seed {seed}: FAULT {fault}";
                foreach (string move in run.Moves.TakeLast(8)) yield return $"    {move}";
            }
        }
        yield return $"faults {faults}";
    }
}
