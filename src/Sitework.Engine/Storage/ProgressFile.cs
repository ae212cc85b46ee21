using System.Globalization;

namespace Sitework.Engine.Storage;

/// <summary>
/// A store's file on disk: loads it, sets an unusable one aside, and replaces it atomically
/// (temporary file, flush to disk, rename) so a crash never leaves a half-written store.
/// </summary>
internal sealed class ProgressFile
{
    private readonly string _tempPath;
    private readonly string _what;
    private readonly Action<string> _log;

    // Off when an unusable file could not be set aside: saving would overwrite it.
    private bool _writable = true;

    public ProgressFile(string directory, string fileName, Action<string> log)
    {
        Path = System.IO.Path.Combine(directory, fileName);
        _what = fileName == ProgressStore.DefaultFileName ? "Progress store" : "Store " + fileName;
        _tempPath = Path + ".tmp";
        _log = log;
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"{_what}: could not create the folder {directory} ({e.Message}); progress is kept in memory only.");
        }
    }

    public string Path { get; }

    public Dictionary<string, StoredValue> Load()
    {
        RemoveLeftoverTemp();
        if (!File.Exists(Path))
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside("it could not be read: " + e.Message);
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        }

        if (ProgressJson.TryParse(bytes, out var entries, out var problem))
            return entries;
        SetAside(problem);
        return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
    }

    /// <summary>Replaces the file with <paramref name="entries"/>; false (and a log line) when that failed.</summary>
    public bool TryWrite(IReadOnlyDictionary<string, StoredValue> entries)
    {
        if (!_writable)
            return false;
        try
        {
            using (var stream = new FileStream(_tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                ProgressJson.Write(stream, entries);
                stream.Flush(flushToDisk: true);
            }
            File.Move(_tempPath, Path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"{_what}: could not save {Path} ({e.Message}); the values stay in memory and saving is retried on the next change.");
            TryDelete(_tempPath);
            return false;
        }
    }

    private void SetAside(string problem)
    {
        var aside = Path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        try
        {
            File.Move(Path, aside);
            _log($"{_what}: {Path} is unusable ({problem}); kept it aside as {aside} and started with an empty store.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writable = false;
            _log($"{_what}: {Path} is unusable ({problem}) and could not be kept aside ({e.Message}); started with an empty store that is not saved, so the file stays as it is.");
        }
    }

    // A leftover temporary file is a write that a crash cut short; the store file still holds the last complete one.
    private void RemoveLeftoverTemp()
    {
        if (File.Exists(_tempPath) && !TryDelete(_tempPath))
            _log($"{_what}: could not remove the leftover {_tempPath}; it is ignored.");
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
