/*
 * Starts the program with the given arguments, collects both output streams and returns them with
 * the exit code and the time taken, or throws after 300 seconds.
 */
using System.Diagnostics;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>Runs the built desktop program (Sitework.dll beside the tests), headless, as a child process.</summary>
internal static class DesktopProcess
{
    public sealed record Outcome(int ExitCode, string Output, string Errors, TimeSpan WallTime);

    public static Outcome Run(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Sitework.dll"));
        foreach (string arg in args) start.ArgumentList.Add(arg);
        // Keeps the child from inheriting an X display from the test machine.
        start.Environment.Remove("DISPLAY");
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // Both streams are read while the child runs; otherwise a full pipe would block it and the
        // wait would time out.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(300)))
        {
            // Takes down any processes the child started as well.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"Sitework {string.Join(' ', args)} did not finish");
        }
        return new Outcome(process.ExitCode, output.Result, errors.Result, clock.Elapsed);
    }
}
