/*
 * Checks that a progress store keeps ints and strings under arbitrary keys in a single
 * progress.json, and how it behaves when a write fails or something is left at the temporary path.
 * Each test works in its own temporary folder and usually reads back through a second store opened
 * on that folder, so the values must have passed through the file. The log list is shared by the
 * stores a test makes with Open, so an empty log at the end means that none of them complained.
 * Stores that should stay out of that log are built directly with a callback that drops its lines.
 */
using Sitework.Engine.Storage;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Storage;

public sealed class ProgressStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    private ProgressStore Open() => new(_folder.Path, _log.Add);

    // Keys and values that would break a store that builds paths from keys or mangles text.
    private static readonly (string Key, int Value)[] IntEntries =
    [
        ("unlockLevel", 16),
        ("negative", -3),
        ("min", int.MinValue),
        ("max", int.MaxValue),
        ("", 7),
        ("../../escape", 1),
    ];

    private static readonly (string Key, string Value)[] StringEntries =
    [
        ("unlockWorld2", "yes"),
        ("empty", ""),
        ("quote \" and \\ backslash", "line\nbreak\ttab"),
        ("sub/dir\\key", "{\"not\": \"json\"}"),
        ("Grüße 🚧", "Baustelle 🚜 ✓"),
        ("UnlockWorld2", "different key: case matters"),
    ];

    [Fact]
    public void BothKindsSurviveAReopen_AndKeysNeverTouchTheFileSystem()
    {
        var store = Open();
        foreach (var (key, value) in IntEntries)
            store.SetInt(key, value);
        foreach (var (key, value) in StringEntries)
            store.SetString(key, value);

        // Nothing is closed or saved explicitly first, so each Set call must have written the file
        // by the time it returned.
        var reopened = Open();

        // The default of 12345 differs from all the stored numbers, so a lost key cannot pass for
        // a stored value.
        foreach (var (key, value) in IntEntries)
            Assert.Equal(value, reopened.GetInt(key, defaultValue: 12345));
        foreach (var (key, value) in StringEntries)
            Assert.Equal(value, reopened.GetString(key, defaultValue: "missing"));
        Assert.Equal(Path.Combine(_folder.Path, "progress.json"), reopened.FilePath);
        // The folder must hold this one entry, so neither a file named after a key nor a leftover
        // temporary file may remain.
        Assert.Equal("progress.json", Path.GetFileName(Assert.Single(Directory.GetFileSystemEntries(_folder.Path))));
        Assert.Empty(_log);
    }

    [Fact]
    public void MissingKeysReadAsTheDefault()
    {
        var store = Open();

        Assert.Equal(0, store.GetInt("unlockLevel"));
        Assert.Equal(1, store.GetInt("unlockLevel", 1));
        Assert.Equal("", store.GetString("unlockWorld2"));
        Assert.Equal("no", store.GetString("unlockWorld2", "no"));
        Assert.False(store.HasKey("unlockLevel"));
    }

    /// <summary>
    /// A key holds one value of one kind. After "text" and then 5 are written to "a", GetInt gives
    /// 5 and GetString gives its fallback instead of "5" or the older text; "b" checks the opposite
    /// order. The reopen case shows that the file records the kind as well.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLastWriteDecidesTheKind_AndTheOtherKindReadsAsDefault(bool reopen)
    {
        var store = Open();
        store.SetString("a", "text");
        store.SetInt("a", 5);
        store.SetInt("b", 9);
        store.SetString("b", "word");
        if (reopen)
            store = Open();

        Assert.Equal(5, store.GetInt("a", -1));
        Assert.Equal("fallback", store.GetString("a", "fallback"));
        Assert.Equal("word", store.GetString("b", "fallback"));
        Assert.Equal(-1, store.GetInt("b", -1));
        Assert.True(store.HasKey("a"));
        Assert.True(store.HasKey("b"));
    }

    [Fact]
    public void DeletedKeysReadAsMissing_AlsoAfterAReopen()
    {
        var store = Open();
        store.SetInt("number", 3);
        store.SetString("flag", "yes");
        store.SetString("kept", "done");

        store.DeleteKey("number");
        store.DeleteKey("flag");
        // Deleting a key that was never stored must pass quietly.
        store.DeleteKey("never written");

        // The same checks run on the store that did the deleting and on a fresh one, so a delete
        // made only in memory would fail in the second round.
        foreach (var current in new[] { store, Open() })
        {
            Assert.False(current.HasKey("number"));
            Assert.False(current.HasKey("flag"));
            Assert.Equal(-1, current.GetInt("number", -1));
            Assert.Equal("", current.GetString("flag"));
            Assert.Equal("done", current.GetString("kept"));
        }
    }

    /// <summary>
    /// The calls are kept under readable names because the theory passes only the name, and the
    /// test looks the call up again by it.
    /// </summary>
    private static readonly Dictionary<string, Action<ProgressStore>> NullArgumentCalls = new()
    {
        ["SetInt null key"] = s => s.SetInt(null!, 1),
        ["SetString null key"] = s => s.SetString(null!, "v"),
        ["SetString null value"] = s => s.SetString("kept", null!),
        ["GetInt null key"] = s => s.GetInt(null!),
        ["GetString null key"] = s => s.GetString(null!),
        ["DeleteKey null key"] = s => s.DeleteKey(null!),
        ["HasKey null key"] = s => s.HasKey(null!),
    };

    public static TheoryData<string> NullArgumentCases => [.. NullArgumentCalls.Keys];

    [Theory]
    [MemberData(nameof(NullArgumentCases))]
    public void NullArgumentsThrow_AndLeaveTheStoredValuesAlone(string call)
    {
        var store = Open();
        store.SetString("kept", "yes");

        Assert.Throws<ArgumentNullException>(() => NullArgumentCalls[call](store));

        Assert.Equal("yes", store.GetString("kept"));
        // The reopened store shows that the rejected call did not damage the file either.
        Assert.Equal("yes", Open().GetString("kept"));
        Assert.Empty(_log);
    }

    [Fact]
    public void AFailedWriteIsLogged_KeepsTheValueInMemory_AndSaveRetriesIt()
    {
        var store = Open();
        store.SetInt("before", 1);
        var blocker = store.FilePath + ".tmp";
        Directory.CreateDirectory(blocker); // the temporary file cannot be created, nor the folder removed
        // The file inside is what makes the write fail, since an empty folder at this path would
        // be removed and the save would go on.
        File.WriteAllText(Path.Combine(blocker, "inside"), "");

        // The failed write must not throw; the caller sees the new value and only the log tells of
        // the failure.
        store.SetInt("during", 2);

        Assert.Equal(2, store.GetInt("during"));
        Assert.Contains(_log, line => line.Contains("could not save") && line.Contains(blocker + " is a folder"));
        Assert.DoesNotContain(_log, line => line.Contains("denied"));
        // Opened while the blocker is still there, this store sees the last good file: "before" is
        // 1 and "during" is absent. Its log lines are dropped to keep _log to the first store.
        var onDisk = new ProgressStore(_folder.Path, _ => { });
        Assert.Equal(1, onDisk.GetInt("before"));
        Assert.False(onDisk.HasKey("during"));

        Directory.Delete(blocker, recursive: true);
        // No value is set again here, so Save has to write what the failed SetInt left in memory.
        store.Save();

        Assert.Equal(2, Open().GetInt("during"));
    }

    [Fact]
    public void AnEmptyFolderWhereTheTemporaryFileGoesIsRemoved_AndSavingGoesOn()
    {
        var store = Open();
        Directory.CreateDirectory(store.FilePath + ".tmp");

        store.SetInt("saved", 5);

        Assert.Equal(5, Open().GetInt("saved"));
        Assert.False(Directory.Exists(store.FilePath + ".tmp"));
        Assert.Contains(_log, line => line.Contains("removed the empty folder"));
    }

    [Fact]
    public void ALeftoverTemporaryFileIsIgnoredAndRemoved()
    {
        Open().SetInt("saved", 4);
        var leftover = Path.Combine(_folder.Path, "progress.json.tmp");
        // The leftover is cut off in mid-key and carries 99 where the real file has 4, so a store
        // that preferred or merged it would give itself away.
        File.WriteAllText(leftover, "{\"saved\": 99, \"half");

        var store = Open();

        Assert.Equal(4, store.GetInt("saved"));
        Assert.False(File.Exists(leftover));
        Assert.Empty(_log);
    }
}
