using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Sitework.Engine.Storage;

/// <summary>
/// A store's file on disk: loads it, sets an unusable one aside, and replaces it atomically
/// (temporary file, flush to disk, rename) so a crash never leaves a half-written store.
/// </summary>
internal sealed class ProgressFile
{
    // A real store is a few hundred bytes; anything far beyond is not one.
    private const int MaxFileBytes = 1 << 20;

    private readonly string _tempPath;
    private readonly string _what;
    private readonly Action<string> _log;

    // Off when an unusable file could not be set aside: saving would overwrite it.
    private bool _writable = true;

    // Kept from one save to the next, so a save (every change) allocates next to nothing.
    private readonly ArrayBufferWriter<byte> _bytes = new(4096);
    private Utf8JsonWriter? _json;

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

        if (ReadBounded() is not { } bytes)
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);

        var dropped = new List<string>();
        if (!ProgressJson.TryParse(bytes, out var entries, out var problem, dropped))
        {
            SetAside(problem);
            return new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        }
        if (dropped.Count > 0)
            KeepCopyAside(dropped);
        return entries;
    }

    /// <summary>
    /// The file's bytes, or null (after setting it aside) when it is not a regular file of a
    /// sensible size: a named pipe would block the start and a device may never end.
    /// </summary>
    private byte[]? ReadBounded()
    {
        try
        {
            var file = new FileInfo(Path);
            if (file.LinkTarget is not null) file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
            // Pipes and devices report no size, as does an empty file: none of them holds a store.
            if (!file.Exists || file.Length == 0)
            {
                SetAside("it is empty or not a regular file");
                return null;
            }
            if (file.Length > MaxFileBytes)
            {
                SetAside($"it is larger than {MaxFileBytes} bytes");
                return null;
            }
            using var stream = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var bytes = new byte[file.Length];
            int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return read == bytes.Length ? bytes : bytes[..read];
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside("it could not be read: " + e.Message);
            return null;
        }
    }

    /// <summary>Replaces the file with <paramref name="entries"/>; false (and a log line) when that failed.</summary>
    public bool TryWrite(Dictionary<string, StoredValue> entries)
    {
        if (!_writable || !TempPathIsFree())
            return false;
        try
        {
            ProgressJson.Write(_json ??= ProgressJson.NewWriter(_bytes), _bytes, entries);
            using (var file = File.OpenHandle(_tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(file, _bytes.WrittenSpan, 0);
                RandomAccess.FlushToDisk(file);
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

    // A folder where the temporary file goes blocks every save; an empty one is removed.
    private bool TempPathIsFree()
    {
        if (!Directory.Exists(_tempPath))
            return true;
        try
        {
            Directory.Delete(_tempPath);
            _log($"{_what}: removed the empty folder {_tempPath}, which stood where saving writes its temporary file.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log($"{_what}: could not save {Path}: {_tempPath} is a folder, not a file, and could not be removed ({e.Message}); the values stay in memory and saving is retried on the next change.");
            return false;
        }
    }

    private void SetAside(string problem) => KeepAside(move: true,
        aside => $"{_what}: {Path} is unusable ({problem}); kept it aside as {aside} and started with an empty store.",
        error => $"{_what}: {Path} is unusable ({problem}) and could not be kept aside ({error}); started with an empty store that is not saved, so the file stays as it is.");

    private void KeepCopyAside(List<string> dropped)
    {
        foreach (string entry in dropped)
            _log($"{_what}: dropped {entry} of {Path}; the other entries are kept.");
        // Without the copy the next save would lose the dropped entries for good.
        KeepAside(move: false,
            aside => $"{_what}: kept the file as it was aside as {aside}.",
            error => $"{_what}: could not keep {Path} aside ({error}); the entries that read are used but not saved, so the file stays as it is.");
    }

    /// <summary>Moves or copies the file aside; when that fails, saving stops so the file stays as it is.</summary>
    private void KeepAside(bool move, Func<string, string> kept, Func<string, string> failed)
    {
        var aside = AsideName();
        try
        {
            if (move) File.Move(Path, aside);
            else File.Copy(Path, aside);
            _log(kept(aside));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _writable = false;
            _log(failed(e.Message));
        }
    }

    private string AsideName() => Path + ".corrupt-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);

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
