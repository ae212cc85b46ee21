using System.Diagnostics;

namespace Sitework.Engine.Core;

/// <summary>
/// One frame as every host runs it, window, headless and tests alike: the demo's tick, the
/// host's input, the runtime's <see cref="FramePhases"/>, then the step; with the figures
/// --bench reports of the frame just run.
/// </summary>
public sealed class FrameLoop(GameRuntime runtime)
{
    public GameRuntime Runtime { get; } = runtime;

    /// <summary>The host's input: hands the window's keys and pointers to the engine.</summary>
    public Action? Input { get; init; }

    /// <summary>The demo player's tick; it returns true once the demo is over, and then nothing more is stepped.</summary>
    public Func<GameRuntime, bool>? Demo { get; set; }

    /// <summary>Stopwatch timestamp at which the last frame began.</summary>
    public long StartedAt { get; private set; }

    /// <summary>Stopwatch ticks of the last frame from its start to the end of its step, physics included.</summary>
    public long StepTicks { get; private set; }

    /// <summary>Managed bytes this thread had allocated when the last frame began.</summary>
    public long AllocatedAtStart { get; private set; }

    /// <summary>Runs one frame of <paramref name="seconds"/>; false (and nothing stepped) once the demo is over.</summary>
    public bool Step(float seconds)
    {
        bool over = Demo?.Invoke(Runtime) == true;
        // The demo stands in for the player, so its own work is left out of the frame's figures.
        AllocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
        StartedAt = Stopwatch.GetTimestamp();
        if (!over)
        {
            Input?.Invoke();
            Runtime.Phases.Run();
            Runtime.Step(seconds);
        }
        StepTicks = Stopwatch.GetTimestamp() - StartedAt;
        return !over;
    }
}
