using Sitework.Engine.Storage;

namespace Sitework.Game.Tests.Progress;

/// <summary>A progress store in its own temporary folder, removed on dispose.</summary>
public sealed class StoreFixture : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("sitework-progress-").FullName;

    public StoreFixture() => Store = new ProgressStore(_folder, _ => { });

    public ProgressStore Store { get; }

    /// <summary>Writes "key=value" pairs: an integer when the value parses as one, else a string.</summary>
    public StoreFixture With(params string[] entries)
    {
        foreach (var entry in entries)
        {
            var (key, value) = (entry[..entry.IndexOf('=')], entry[(entry.IndexOf('=') + 1)..]);
            if (int.TryParse(value, out int number)) Store.SetInt(key, number);
            else Store.SetString(key, value);
        }
        return this;
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }
}
