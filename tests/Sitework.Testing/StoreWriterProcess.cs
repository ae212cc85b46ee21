using System.Diagnostics;

namespace Sitework.Testing;

/// <summary>
/// Runs the store writer (tests/Sitework.StoreWriter, built beside the calling tests) and kills it
/// with no warning once it has reported a number of finished writes, so the kill lands mid-write.
/// </summary>
public static class StoreWriterProcess
{
    // Only guards against a hung writer; it does not measure anything.
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(2);

    /// <summary>Runs the writer with <paramref name="args"/>; returns the last write it reported done.</summary>
    public static async Task<int> KillAfterReports(int reports, params string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost()) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add(AssemblyPath());
        foreach (string arg in args) start.ArgumentList.Add(arg);

        var lastReported = -1;
        using var writer = Process.Start(start)!;
        try
        {
            while (lastReported < reports - 1)
            {
                var line = await writer.StandardOutput.ReadLineAsync().WaitAsync(HangGuard);
                if (line != $"done {lastReported + 1}") throw new InvalidOperationException($"the writer said '{line}' after write {lastReported}");
                lastReported++;
            }
            if (writer.HasExited) throw new InvalidOperationException("the writer finished before it could be killed");
        }
        finally
        {
            writer.Kill(); // SIGKILL on Unix: no chance to finish the write under way
            await writer.WaitForExitAsync().WaitAsync(HangGuard);
        }
        return lastReported;
    }

    private static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    // The writer is built beside the test assembly: same layout, its own project name in place of the tests'.
    private static string AssemblyPath()
    {
        var segments = AppContext.BaseDirectory.Split(Path.DirectorySeparatorChar);
        var bin = Array.LastIndexOf(segments, "bin");
        if (bin < 1) throw new InvalidOperationException($"cannot place the writer relative to {AppContext.BaseDirectory}");
        segments[bin - 1] = "Sitework.StoreWriter";
        var path = Path.Combine(string.Join(Path.DirectorySeparatorChar, segments), "Sitework.StoreWriter.dll");
        if (!File.Exists(path)) throw new FileNotFoundException($"{path} is missing; build the solution first (dotnet build).");
        return path;
    }
}
