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
        { "invalid UTF-8 in a key", [(byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}'] },
        { "invalid UTF-8 in a value", [(byte)'{', (byte)'"', (byte)'a', (byte)'"', (byte)':', (byte)'"', 0xFF, (byte)'"', (byte)'}'] },
        { "escaped lone surrogate", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": \"\\ud800\"}") },
        { "array at the top", Encoding.UTF8.GetBytes("[{\"a\": 1}]") },
        { "number at the top", Encoding.UTF8.GetBytes("3") },
        { "boolean value", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": true}") },
        { "null value", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": null}") },
        { "fractional number", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": 1.5}") },
        { "number beyond 32 bits", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": 3000000000}") },
        { "nested object", Encoding.UTF8.GetBytes("{\"b\": 2, \"a\": {\"c\": 1}}") },
    };

    [Theory]
    [MemberData(nameof(CorruptFiles))]
    public void ACorruptFileIsKeptAside_AndTheStoreStartsEmpty(string kind, byte[] content)
    {
        var path = Path.Combine(_folder.Path, "progress.json");
        File.WriteAllBytes(path, content);

        var store = new ProgressStore(_folder.Path, _log.Add);

        Assert.False(store.HasKey("a"), kind);
        Assert.False(store.HasKey("b"), kind);
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, CorruptPrefix + "*"));
        Assert.Equal(content, File.ReadAllBytes(aside));
        AssertUtcTimestampOfNow(Path.GetFileName(aside)[CorruptPrefix.Length..]);
        var line = Assert.Single(_log);
        Assert.Contains(aside, line);
        Assert.Contains("empty", line);

        store.SetInt("a", 1);
        Assert.Equal(1, new ProgressStore(_folder.Path, _log.Add).GetInt("a"));
        Assert.Single(_log);
    }

    private static void AssertUtcTimestampOfNow(string stamp)
    {
        Assert.Matches(@"^\d{8}T\d{9}Z$", stamp);
        var time = DateTime.ParseExact(stamp, "yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        Assert.InRange(time, DateTime.UtcNow.AddMinutes(-5), DateTime.UtcNow.AddMinutes(1));
    }
}
