using Sitework.Engine.Storage;
using Sitework.Game.Tests.Mission;
using Sitework.Testing;

namespace Sitework.Game.Tests.Progress;

/// <summary>A progress store in its own temporary folder, removed on dispose.</summary>
public sealed class StoreFixture : IDisposable
{
    private readonly TempFolder _folder = new();

    public StoreFixture() => Store = new ProgressStore(_folder.Path, _ => { });

    public ProgressStore Store { get; }

    /// <summary>Writes "key=value" entries (an integer when the value parses as one).</summary>
    public StoreFixture With(params string[] entries)
    {
        StoreEntries.Write(Store, string.Join(',', entries));
        return this;
    }

    public void Dispose() => _folder.Dispose();
}
