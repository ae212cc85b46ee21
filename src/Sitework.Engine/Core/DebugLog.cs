namespace Sitework.Engine.Core;

/// <summary>Debug lines: to standard output, to a log file, and to listeners (tests read them).</summary>
public sealed class DebugLog : IDisposable
{
    private StreamWriter? _file;

    public DebugLog(bool toConsole = true) => ToConsole = toConsole;

    public bool ToConsole { get; set; }

    /// <summary>Lines that go to standard output even while <see cref="ToConsole"/> is off: a run's own reports.</summary>
    public Func<string, bool>? AlwaysToConsole { get; set; }
    public event Action<string>? LineWritten;

    /// <summary>Appends every later line to <paramref name="path"/>; a file that cannot be opened is reported and skipped.</summary>
    public void OpenFile(string path)
    {
        try
        {
            _file?.Dispose();
            _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _file = null;
            Write($"log file '{path}' could not be opened: {e.Message}");
        }
    }

    public void Write(string line)
    {
        if (ToConsole || AlwaysToConsole?.Invoke(line) == true) Console.Out.WriteLine(line);
        try { _file?.WriteLine(line); }
        catch (IOException) { _file = null; }
        LineWritten?.Invoke(line);
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
