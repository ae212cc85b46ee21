/*
 * Checks the log on real files in a temporary folder and through its line event. The log is
 * disposed before the files are read, so what is checked is the finished output. The tests cover
 * rolling over to one old file, formatting interpolated lines without allocation, and passing
 * lines to listeners.
 */
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Core;

public class DebugLogTests
{
    private static readonly string Line = new('x', 1000);

    /// <summary>
    /// The first case crosses the limit several times in one run. The second starts above it, so a
    /// single line and the last one are enough to show the roll.
    /// </summary>
    [Theory]
    [InlineData(0, 3 * DebugLog.RollBytes)]
    [InlineData(DebugLog.RollBytes + 5, 10)] // left that big by earlier runs
    public void The_log_file_rolls_over_at_its_limit_and_keeps_one_old_file(long bytesAlreadyThere, long bytesWritten)
    {
        using var folder = new TempFolder();
        string path = folder.File("sitework.log");
        // A file already stands under the old name, so the roll has to replace it; the listing at
        // the end allows just two files.
        File.WriteAllText(path + DebugLog.OldSuffix, "an older file");
        if (bytesAlreadyThere > 0) File.WriteAllText(path, new string('y', (int)bytesAlreadyThere));

        using (var log = new DebugLog(toConsole: false))
        {
            log.OpenFile(path);
            for (long written = 0; written < bytesWritten; written += Line.Length + 1) log.Write(Line);
            log.Write("last line");
        }

        Assert.InRange(new FileInfo(path).Length, 1, DebugLog.RollBytes);
        // The old file holds at least the limit and at most one line more: a roll comes after the
        // line that reaches the limit, and does not cut that line.
        Assert.InRange(new FileInfo(path + DebugLog.OldSuffix).Length, DebugLog.RollBytes, DebugLog.RollBytes + Line.Length + 1);
        Assert.EndsWith("last line", File.ReadAllText(path).TrimEnd());
        Assert.Equal(["sitework.log", "sitework.log" + DebugLog.OldSuffix], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(2000)]   // longer than the log's own buffer
    public void An_interpolated_line_is_written_as_formatted_and_allocates_nothing_without_listeners(int width)
    {
        using var folder = new TempFolder();
        string path = folder.File("sitework.log");
        string padding = new('p', width);
        using (var log = new DebugLog(toConsole: false))
        {
            log.OpenFile(path);
            log.Write($"objective {1}/{14}: {padding}");
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 2; i <= 5; i++) log.Write($"objective {i}/{14}: {padding}");
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        string[] lines = File.ReadAllLines(path);
        Assert.Equal([.. Enumerable.Range(1, 5).Select(i => $"objective {i}/14: {padding}")], lines);
    }

    [Fact]
    public void A_listener_hears_interpolated_lines_as_written()
    {
        using var log = new DebugLog(toConsole: false);
        var heard = new List<string>();
        log.LineWritten += heard.Add;
        log.Write($"step {3} of {"ten"}");
        log.Write("plain");
        Assert.Equal(["step 3 of ten", "plain"], heard);
    }
}
