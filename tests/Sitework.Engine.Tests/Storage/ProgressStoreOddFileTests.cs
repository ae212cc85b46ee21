/*
 * Opens a progress store on a path that is a named pipe, a link to /dev/zero or a 64 MiB file, and
 * checks that the open finishes, moves the odd entry aside and leaves a store that can save. Make
 * puts the entry at StorePath before the store is opened. The open runs as a task raced against a
 * timeout, so a hang becomes a failed assertion.
 */
using System.Diagnostics;
using Sitework.Engine.Storage;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Storage;

/// <summary>Store paths that are not a regular file of a sensible size: none may hang or exhaust the start.</summary>
public sealed class ProgressStoreOddFileTests : IDisposable
{
    // Far longer than opening a store takes; only a start that hangs reaches it.
    private static readonly TimeSpan Hung = TimeSpan.FromSeconds(60);

    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    private string StorePath => _folder.File("progress.json");

    public enum Odd { NamedPipe, LinkToAnEndlessDevice, HugeFile }

    [Theory]
    [InlineData(Odd.NamedPipe)]
    [InlineData(Odd.LinkToAnEndlessDevice)]
    [InlineData(Odd.HugeFile)]
    public async Task AStorePathThatIsNoStoreFileIsSetAside_AndTheStartGoesOnWithAStoreThatSaves(Odd kind)
    {
        Make(kind);

        // The constructor may block for good, so it runs on a pool thread and the test thread
        // stays free to time it.
        var opening = Task.Run(() => new ProgressStore(_folder.Path, line => { lock (_log) _log.Add(line); }));
        bool opened = await Task.WhenAny(opening, Task.Delay(Hung)) == opening;
        if (!opened && kind == Odd.NamedPipe) File.WriteAllText(StorePath, ""); // lets the blocked reader go
        Assert.True(opened, $"opening the store on a {kind} did not finish");

        var store = await opening;
        Assert.False(store.HasKey("a"));
        Assert.Contains(_log, line => line.Contains("kept it aside"));
        Assert.Single(Directory.GetFileSystemEntries(_folder.Path, "progress.json.corrupt-*"));
        store.SetInt("a", 1);
        // A second store on the same folder has only the file to read from, so the 1 proves that
        // the save reached the disk.
        Assert.Equal(1, new ProgressStore(_folder.Path, _ => { }).GetInt("a"));
    }

    private void Make(Odd kind)
    {
        switch (kind)
        {
            case Odd.NamedPipe:
                using (var mkfifo = Process.Start("mkfifo", StorePath)) mkfifo.WaitForExit();
                break;
            case Odd.LinkToAnEndlessDevice:
                File.CreateSymbolicLink(StorePath, "/dev/zero");
                break;
            case Odd.HugeFile:
                using (var file = File.Create(StorePath))
                {
                    // The string after "pad" is never closed: the file starts like a valid store
                    // and is then stretched to 67,108,864 bytes.
                    file.Write("{\"a\": 1, \"pad\": \""u8);
                    file.SetLength(64L << 20);
                }
                break;
        }
    }
}
