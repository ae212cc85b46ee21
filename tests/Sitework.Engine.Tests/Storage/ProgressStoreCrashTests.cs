using Sitework.Engine.Storage;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Storage;

public sealed class ProgressStoreCrashTests
{
    private const int ReportsBeforeKill = 200;

    // Far more than the test waits for, so the kill lands while the writer is still busy.
    private const int KeysToWrite = 1_000_000;

    [Fact]
    public async Task AKilledWriterLosesNoWriteItReported()
    {
        using var folder = new TempFolder();
        int lastReported = await StoreWriterProcess.KillAfterReports(ReportsBeforeKill, folder.Path, KeysToWrite.ToString());

        var log = new List<string>();
        var store = new ProgressStore(folder.Path, log.Add);

        Assert.Empty(log);
        for (var i = 0; i <= lastReported; i++)
            Assert.Equal(i, store.GetInt("k" + i, -1));
    }
}
