namespace Sitework.Testing;

/// <summary>A fresh folder for one test under the system temp folder, removed with everything in it afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("sitework-test-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        // A child process may still hold a file for a moment; a left-over temp folder harms nothing.
        try { Directory.Delete(Path, recursive: true); }
        catch (IOException) { }
    }
}
