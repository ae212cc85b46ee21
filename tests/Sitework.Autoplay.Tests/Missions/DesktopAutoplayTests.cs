/*
 * Runs the desktop program as a child process and checks that its exit code and log line agree on
 * how the demo ended: completed, timed out, or no script for the scene.
 */
using Sitework.Testing;

namespace Sitework.Autoplay.Tests.Missions;

public class DesktopAutoplayTests
{
    [Theory]
    [InlineData("Level3", "", 0, "autoplay: completed after")]
    [InlineData("Level3", "5", 1, "autoplay: timedout after 5.0 s")]
    [InlineData("Main_Menu", "", 1, "autoplay: noscript after 0.0 s (1 frames): no demo for scene 'Main_Menu'")]
    public void The_exit_code_says_whether_the_demo_completed_the_mission(string scene, string timeout, int exitCode, string logLine)
    {
        using var data = new TempFolder();
        var args = new List<string> { "--headless", "--autoplay", "--scene", scene, "--data-dir", data.Path };
        // An empty timeout leaves the option off the command line.
        if (timeout != "") args.AddRange(["--timeout", timeout]);

        var run = DesktopProcess.Run(withDisplay: false, [.. args]);

        // The message carries the child's output, which a plain equality assertion would not show.
        Assert.True(run.ExitCode == exitCode, $"exit {run.ExitCode}\n{run.Output}\n{run.Errors}");
        Assert.Contains(logLine, run.Output);
    }
}
