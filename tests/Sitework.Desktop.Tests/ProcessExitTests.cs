/*
 * Checks how a run of the desktop program ends: its exit code, what it prints, and what it leaves
 * in the log. Tests of the command line go through DesktopProcess and read the captured output and
 * errors. The last two call Launcher.Run directly, so that they can pass a catalogue built around
 * the private components at the bottom and read results back through captured variables. Tests
 * that look at the log give the run a TempFolder as its data directory and read the file before
 * the folder is disposed.
 */
using Sitework.Desktop.App;
using Sitework.Desktop.CommandLine;
using Sitework.Engine.Core;
using Sitework.Engine.Storage;
using Sitework.Testing;

namespace Sitework.Desktop.Tests;

public class ProcessExitTests
{
    [Fact]
    public void A_headless_run_needs_no_display_and_quits_normally_after_its_frames_with_bench_figures()
    {
        using var data = new TempFolder();
        var run = DesktopProcess.Run(withDisplay: false, "--headless", "--frames", "20", "--bench", "--data-dir", data.Path);
        // Passing the captured errors as the message makes a failed run show its own explanation
        // instead of just a wrong number.
        Assert.True(run.ExitCode == 0, run.Errors);
        // A plain launch opens with the start notice.
        Assert.Contains("scene: health", run.Output);
        Assert.Contains("bench: 20 frames", run.Output);
        Assert.Contains("bench: physics ms: mean", run.Output);
        Assert.Contains("bench: allocated bytes per frame", run.Output);
        Assert.Contains("scene: health", File.ReadAllText(Path.Combine(data.Path, GameSession.LogFileName)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Debug_lines_go_to_the_log_file_and_to_standard_output_only_with_verbose(bool verbose)
    {
        using var data = new TempFolder();
        // The spread adds one argument or none, so the two cases differ in nothing but the switch.
        string[] args = ["--headless", "--frames", "5", "--data-dir", data.Path, .. verbose ? new[] { "--verbose" } : []];
        var run = DesktopProcess.Run(withDisplay: false, args);
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("Constant Start", File.ReadAllText(Path.Combine(data.Path, GameSession.LogFileName)));
        // Comparing with the flag checks both directions: with false the text must be absent from
        // standard output, though the log has it either way.
        Assert.Equal(verbose, run.Output.Contains("Constant Start"));
        Assert.Contains("scene: health", run.Output);
    }

    /// <summary>
    /// Null stands for an unset variable, while :1023 is a well-formed name that no X server is
    /// expected to answer; each has its own wording.
    /// </summary>
    [Theory]
    [InlineData(null, "the DISPLAY environment variable is not set")]
    [InlineData(":1023", "the X display ':1023' could not be opened")]
    public void Without_a_display_the_window_exits_with_3_and_one_line_naming_the_problem(string? display, string problem)
    {
        using var data = new TempFolder();
        var run = DesktopProcess.RunOnDisplay(display, "--frames", "5", "--data-dir", data.Path);

        Assert.Equal(ExitCode.UnhandledError, run.ExitCode);
        // Assert.Single returns the only element and fails on a second one, so a stack trace after
        // the message would break this. Dropping empty entries keeps the final newline from
        // counting as a line.
        Assert.Equal($"sitework: no display: {problem}", Assert.Single(run.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Contains($"no display: {problem}", File.ReadAllText(Path.Combine(data.Path, GameSession.LogFileName)));
    }

    [Fact]
    public void A_frame_limit_far_beyond_any_run_sizes_nothing_up_front()
    {
        using var data = new TempFolder();
        // A scene with no demo ends the run at once, as a demo that gives up would.
        var run = DesktopProcess.Run(withDisplay: false, "--headless", "--bench", "--frames", "2147483647", "--autoplay", "--scene", "Showroom", "--data-dir", data.Path);

        // The limit is int.MaxValue, so storage reserved per frame would run to gigabytes before
        // the first one. The run must instead get as far as its early end with code 1 and still
        // print its bench figures.
        Assert.True(run.ExitCode == 1, run.Errors);
        Assert.Contains("bench: frame ms: mean", run.Output);
    }

    /// <summary>
    /// The cases are a value that is not a number, an unknown scene, an unknown option, and an
    /// option whose value is missing.
    /// </summary>
    [Theory]
    [InlineData("--frames", "many")]
    [InlineData("--scene", "Nowhere")]
    [InlineData("--what")]
    [InlineData("--frames")]
    public void A_bad_command_line_exits_with_2_and_says_why_on_stderr(params string[] args)
    {
        var run = DesktopProcess.Run(withDisplay: false, args);
        Assert.Equal(ExitCode.BadCommandLine, run.ExitCode);
        Assert.StartsWith("sitework: ", run.Errors);
        Assert.Equal("", run.Output);
    }

    [Fact]
    public void An_unhandled_error_is_logged_with_its_stack_and_exits_with_3()
    {
        using var data = new TempFolder();
        var catalogue = new SceneCatalogue().Add("Broken", scene => scene.Create("Bomb").AddComponent<ThrowsOnFirstFrame>());
        var options = new DesktopOptions { Headless = true, Frames = 5, DataDirectory = data.Path };

        // The exception must come back as an exit code; if it escaped Launcher.Run, the test would
        // fail here before reading the log.
        int exit = Launcher.Run(options, catalogue);

        Assert.Equal(ExitCode.UnhandledError, exit);
        string log = File.ReadAllText(Path.Combine(data.Path, GameSession.LogFileName));
        Assert.Contains("unhandled error: System.InvalidOperationException: the bomb went off", log);
        // The exception's message does not contain this type name, so it has to come from
        // elsewhere in the log, such as the stack trace.
        Assert.Contains(nameof(ThrowsOnFirstFrame), log);
    }

    [Fact]
    public void Preferences_are_in_the_store_before_the_first_scene_starts()
    {
        using var data = new TempFolder();
        // Null after the run means the component never read the store, whereas -1 or "none" means
        // it did so before the preferences were there.
        int? seenLevel = null;
        string? seenName = null;
        var catalogue = new SceneCatalogue().Add("Reader", scene => scene.Create("Reader").AddComponent(new StoreReader(store =>
        {
            seenLevel = store.GetInt("level", -1);
            seenName = store.GetString("name", "none");
        })));
        var options = new DesktopOptions
        {
            Headless = true,
            Frames = 1,
            DataDirectory = data.Path,
            Preferences = [PreferenceValue.Parse("level", "4"), PreferenceValue.Parse("name", "Ann")],
        };

        Assert.Equal(ExitCode.Normal, Launcher.Run(options, catalogue));
        Assert.Equal(4, seenLevel);
        Assert.Equal("Ann", seenName);
    }

    private sealed class ThrowsOnFirstFrame : Component
    {
        protected override void FrameUpdate() => throw new InvalidOperationException("the bomb went off");
    }

    /// <summary>
    /// Reads in Initialise, ahead of any frame update, so preferences applied later than scene
    /// start would be missed.
    /// </summary>
    private sealed class StoreReader(Action<ProgressStore> read) : Component
    {
        protected override void Initialise() => read(Store);
    }
}
