namespace Sitework.Engine.Storage;

/// <summary>
/// The game's persistent key-value store. A key holds either an integer or a string; every
/// change is written to disk before the call returns. Main thread only.
/// </summary>
public sealed class ProgressStore
{
    public const string DefaultFileName = "progress.json";

    private readonly ProgressFile _file;
    private readonly Dictionary<string, StoredValue> _entries;

    // Set while the last change could not be written; Save retries it.
    private bool _unsaved;
    private bool _batching, _changedInBatch;

    /// <summary>
    /// Opens (or creates) the store file <paramref name="fileName"/> in <paramref name="directory"/>;
    /// <paramref name="log"/> receives diagnostic lines.
    /// </summary>
    public ProgressStore(string directory, Action<string> log, string fileName = DefaultFileName)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(log);
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);
        _file = new ProgressFile(directory, fileName, log);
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

    /// <summary>Makes <paramref name="changes"/> and writes the file once at the end, when anything changed.</summary>
    public void Batch(Action<ProgressStore> changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        if (_batching)
        {
            changes(this);
            return;
        }
        _batching = true;
        _changedInBatch = false;
        try
        {
            changes(this);
        }
        finally
        {
            _batching = false;
            if (_changedInBatch) Persist();
        }
    }

    private void Persist()
    {
        if (_batching)
        {
            _changedInBatch = true;
            return;
        }
        _unsaved = !_file.TryWrite(_entries);
    }
}
