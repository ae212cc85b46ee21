using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Core;

public class DebugLogTests
{
    private static readonly string Line = new('x', 1000);

    [Theory]
    [InlineData(0, 3 * DebugLog.RollBytes)]
    [InlineData(DebugLog.RollBytes + 5, 10)] // left that big by earlier runs
    public void The_log_file_rolls_over_at_its_limit_and_keeps_one_old_file(long bytesAlreadyThere, long bytesWritten)
    {
        using var folder = new TempFolder();
        string path = folder.File("sitework.log");
        File.WriteAllText(path + DebugLog.OldSuffix, "an older file");
        if (bytesAlreadyThere > 0) File.WriteAllText(path, new string('y', (int)bytesAlreadyThere));

        using (var log = new DebugLog(toConsole: false))
        {
            log.OpenFile(path);
            for (long written = 0; written < bytesWritten; written += Line.Length + 1) log.Write(Line);
            log.Write("last line");
        }

        Assert.InRange(new FileInfo(path).Length, 1, DebugLog.RollBytes);
        Assert.InRange(new FileInfo(path + DebugLog.OldSuffix).Length, DebugLog.RollBytes, DebugLog.RollBytes + Line.Length + 1);
        Assert.EndsWith("last line", File.ReadAllText(path).TrimEnd());
        Assert.Equal(["sitework.log", "sitework.log" + DebugLog.OldSuffix], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }
}
