using System.Diagnostics;

namespace Sitework.Testing;

/// <summary>Runs the built desktop program (Sitework.dll beside the tests) as a child process.</summary>
public static class DesktopProcess
{
    // Long enough for a whole demo mission; a run that takes longer has hung.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(300);

    public sealed record Outcome(int ExitCode, string Output, string Errors);

    /// <param name="withDisplay">False takes DISPLAY away, so the program cannot open a window.</param>
    public static Outcome Run(bool withDisplay, params string[] args) =>
        RunOnDisplay(withDisplay ? Environment.GetEnvironmentVariable("DISPLAY") : null, args);

    /// <param name="display">The DISPLAY the program is given; null gives it none.</param>
    public static Outcome RunOnDisplay(string? display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Sitework.dll"));
        foreach (string arg in args) start.ArgumentList.Add(arg);
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"Sitework {string.Join(' ', args)} did not finish");
        }
        return new Outcome(process.ExitCode, output.Result, errors.Result);
    }
}
