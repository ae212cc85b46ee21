namespace Sitework.Engine.Storage;

/// <summary>
/// The game's persistent key-value store. A key holds either an integer or a string; every
/// change is written to disk before the call returns. Main thread only.
/// </summary>
public sealed class ProgressStore
{
    private readonly ProgressFile _file;
    private readonly Dictionary<string, StoredValue> _entries;

    // Set while the last change could not be written; Save retries it.
    private bool _unsaved;

    /// <summary>Opens (or creates) the store in <paramref name="directory"/>; <paramref name="log"/> receives diagnostic lines.</summary>
    public ProgressStore(string directory, Action<string> log)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(log);
        _file = new ProgressFile(directory, log);
        _entries = _file.Load();
    }

    public string FilePath => _file.Path;

    /// <summary>The integer under <paramref name="key"/>, or <paramref name="defaultValue"/> when it is missing or holds a string.</summary>
    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.TryGetValue(key, out var value) && !value.IsText ? value.Number : defaultValue;
    }

    /// <summary>The string under <paramref name="key"/>, or <paramref name="defaultValue"/> when it is missing or holds an integer.</summary>
    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.TryGetValue(key, out var value) && value.Text is { } text ? text : defaultValue;
    }

    public void SetInt(string key, int value) => Put(key, StoredValue.FromInt(value));

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Put(key, StoredValue.FromString(value));
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_entries.Remove(key))
            Persist();
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _entries.ContainsKey(key);
    }

    /// <summary>Writes are already on disk; this only retries a write that failed.</summary>
    public void Save()
    {
        if (_unsaved)
            Persist();
    }

    private void Put(string key, StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_entries.TryGetValue(key, out var current) && current == value)
            return;
        _entries[key] = value;
        Persist();
    }

    private void Persist() => _unsaved = !_file.TryWrite(_entries);
}
