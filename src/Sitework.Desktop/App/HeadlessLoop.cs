/*
 * Steps the session's runtime through a FrameLoop until the frame limit is reached or a step
 * returns false, handing each step's timings to the benchmark if there is one.
 */
using Sitework.Autoplay;
using Sitework.Desktop.CommandLine;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.App;

/// <summary>The game with no window: fixed frames of 1/60 s, as fast as they run. Touches no native code.</summary>
internal static class HeadlessLoop
{
    public const float FrameSeconds = 1f / 60f;

    public static void Run(GameSession session, DesktopOptions options, FrameBench? bench, DemoPlayer? demo)
    {
        var runtime = session.Runtime;
        runtime.GetSystem<RenderWorld>().Drawn = false;
        if (options.ScreenshotPath is not null) session.Log.Write("--screenshot needs a window; no picture in headless mode");
        var loop = new FrameLoop(runtime) { Demo = demo is null ? null : demo.Frame };
        // With no frame limit the pattern does not match, so only Step can end the run; a limit of
        // 0 runs no frame.
        for (long frame = 0; options.Frames is not { } limit || frame < limit; frame++)
        {
            if (!loop.Step(FrameSeconds)) break;
            // The 0 fills the place where WindowLoop passes its drawing time.
            bench?.Record(loop.StepTicks, runtime.LastPhysicsTicks, 0, GC.GetAllocatedBytesForCurrentThread() - loop.AllocatedAtStart);
        }
    }
}
