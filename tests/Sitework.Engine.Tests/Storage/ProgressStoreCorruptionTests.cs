/*
 * Checks that ProgressStore opens on a damaged progress.json and keeps the damaged bytes. A file
 * that cannot be read as a whole gives an empty store, a file with one bad entry loses just that
 * entry, and in both cases the content is kept in a second file beside it. OpenOn writes the bytes
 * and opens a store on them; the stores in a test log to the same list, so a later one that
 * complains again shows up there. xUnit makes a new instance for each case, so folder and log
 * start empty.
 */
using System.Globalization;
using System.Text;
using Sitework.Engine.Storage;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Storage;

public sealed class ProgressStoreCorruptionTests : IDisposable
{
    private const string CorruptPrefix = "progress.json.corrupt-";

    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, byte[]> CorruptFiles => new()
    {
        { "empty file", [] },
        { "cut off mid-write", Encoding.UTF8.GetBytes("{\"a\": 3, \"unlockWorld2\": \"y") },
        { "not JSON", Encoding.UTF8.GetBytes("unlockLevel=3") },
        { "binary garbage", [0x00, 0x9F, 0xFF, 0x13, 0x37] },
        { "array at the top", Encoding.UTF8.GetBytes("[{\"a\": 1}]") },
        { "number at the top", Encoding.UTF8.GetBytes("3") },
        { "byte-order mark before garbage", [0xEF, 0xBB, 0xBF, (byte)'x'] },
    };

    // Each holds "b": 2, which reads, and one entry "a" (or a key that is not text) which does not.
    public static TheoryData<string, byte[]> FilesWithOneBadEntry => new()
    {
        { "invalid UTF-8 in a key", [.. "{\"b\": 2, \""u8, 0xC3, 0x28, .. "\": 1}"u8] },
        { "invalid UTF-8 in a value", [.. "{\"b\": 2, \"a\": \""u8, 0xFF, .. "\"}"u8] },
        { "escaped lone surrogate", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": \"\\ud800\"}") },
        { "boolean value", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": true}") },
        { "null value", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": null}") },
        { "fractional number", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": 1.5}") },
        { "number beyond 32 bits", Encoding.UTF8.GetBytes("{\"a\": 3000000000, \"b\": 2}") },
        { "nested object", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": {\"c\": 1}}") },
        { "array value", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": [1]}") },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void ACorruptFileIsKeptAside_AndTheStoreStartsEmpty(string kind, byte[] content)
    {
        var store = OpenOn(content);

        // One of the files holds a complete "a": 3 before it is cut off; nothing is salvaged from
        // it.
        Assert.False(store.HasKey("a"), kind);
        Assert.False(store.HasKey("b"), kind);
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, CorruptPrefix + "*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        AssertUtcTimestampOfNow(Path.GetFileName(aside)[CorruptPrefix.Length..]);
        var line = Assert.Single(_log);
        Assert.Contains(aside, line);
        Assert.Contains("empty", line);

        store.SetInt("a", 1);
        // Opening again shows that the value went into a readable file: the log still has just the
        // line from the first opening.
        Assert.Equal(1, new ProgressStore(_folder.Path, _log.Add).GetInt("a"));
        Assert.Single(_log);
    }

    [Theory]
    [MemberData(nameof(FilesWithOneBadEntry))]
    public void A_bad_entry_is_dropped_with_a_log_line_the_others_are_kept_and_the_file_as_it_was_is_kept_aside(string kind, byte[] content)
    {
        var store = OpenOn(content);

        // The bad entry comes first in one case and last in others, so reading must go on past it:
        // 3000000000 exceeds the int limit of 2147483647, yet the "b" after it is kept.
        Assert.Equal(2, store.GetInt("b"));
        Assert.False(store.HasKey("a"), kind);
        Assert.Contains(_log, line => line.Contains("dropped entry") && line.Contains(store.FilePath));
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, CorruptPrefix + "*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Contains(_log, line => line.Contains(aside));

        store.SetInt("c", 3);
        var reopened = new ProgressStore(_folder.Path, _log.Add);
        Assert.Equal((2, 3, false), (reopened.GetInt("b"), reopened.GetInt("c"), reopened.HasKey("a")));
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_is_read()
    {
        var store = OpenOn([0xEF, 0xBB, 0xBF, .. "{\"unlockLevel\": 5, \"lang\": \"zh\"}"u8]);

        // The three leading bytes must not count as damage, so nothing is logged, unlike the
        // corrupt case where garbage follows the mark.
        Assert.Equal((5, "zh"), (store.GetInt("unlockLevel"), store.GetString("lang")));
        Assert.Empty(_log);
    }

    private ProgressStore OpenOn(byte[] content)
    {
        File.WriteAllBytes(Path.Combine(_folder.Path, "progress.json"), content);
        return new ProgressStore(_folder.Path, _log.Add);
    }

    private static void AssertUtcTimestampOfNow(string stamp)
    {
        Assert.Matches(@"^\d{8}T\d{9}Z$", stamp);
        // The stamp has 8 digits of date and 9 of time down to milliseconds, and is read as UTC
        // whatever the host's zone; a local time written with a Z would miss the range below on
        // hosts away from UTC.
        var time = DateTime.ParseExact(stamp, "yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        Assert.InRange(time, DateTime.UtcNow.AddMinutes(-5), DateTime.UtcNow.AddMinutes(1));
    }
}
