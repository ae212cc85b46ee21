using System.Diagnostics;
using Sitework.Engine.Storage;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Storage;

public sealed class ProgressStoreCrashTests
{
    private const int ReportsBeforeKill = 200;

    // Far more than the test waits for, so the kill lands while the writer is still busy.
    private const int KeysToWrite = 1_000_000;

    // Only guards against a hung writer; it does not measure anything.
    private static readonly TimeSpan HangGuard = TimeSpan.FromMinutes(2);

    [Fact]
    public async Task AKilledWriterLosesNoWriteItReported()
    {
        using var folder = new TempFolder();
        var start = new ProcessStartInfo(DotnetHost())
        {
            ArgumentList = { StoreWriterAssembly(), folder.Path, KeysToWrite.ToString() },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };

        var lastReported = -1;
        using (var writer = Process.Start(start)!)
        {
            try
            {
                while (lastReported < ReportsBeforeKill - 1)
                {
                    var line = await writer.StandardOutput.ReadLineAsync().WaitAsync(HangGuard);
                    Assert.Equal($"done {lastReported + 1}", line);
                    lastReported++;
                }
                Assert.False(writer.HasExited);
            }
            finally
            {
                writer.Kill(); // SIGKILL on Unix: no chance to finish the write under way
                await writer.WaitForExitAsync().WaitAsync(HangGuard);
            }
        }

        var log = new List<string>();
        var store = new ProgressStore(folder.Path, log.Add);

        Assert.Empty(log);
        for (var i = 0; i <= lastReported; i++)
            Assert.Equal(i, store.GetInt("k" + i, -1));
    }

    private static string DotnetHost() => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    // The writer is built beside this assembly: same layout, its own project name.
    private static string StoreWriterAssembly()
    {
        var segments = AppContext.BaseDirectory.Split(Path.DirectorySeparatorChar);
        var own = Array.LastIndexOf(segments, "Sitework.Engine.Tests");
        Assert.True(own >= 0, $"cannot place the writer relative to {AppContext.BaseDirectory}");
        segments[own] = "Sitework.StoreWriter";
        var path = Path.Combine(string.Join(Path.DirectorySeparatorChar, segments), "Sitework.StoreWriter.dll");
        Assert.True(File.Exists(path), $"{path} is missing; build the solution first (dotnet build).");
        return path;
    }
}
