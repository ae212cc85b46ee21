using System.Runtime.CompilerServices;

namespace Sitework.Engine.Core;

/// <summary>Whether a debug line, as written, goes to standard output.</summary>
public delegate bool LineFilter(ReadOnlySpan<char> line);

/// <summary>
/// Debug lines: to standard output, to a log file, and to listeners (tests read them). The file
/// is kept bounded: once it reaches <see cref="RollBytes"/> it becomes the one old file
/// (its name plus <see cref="OldSuffix"/>, replacing an older one) and a new file begins.
/// </summary>
public sealed class DebugLog : IDisposable
{
    public const long RollBytes = 1 << 20;
    public const string OldSuffix = ".1";

    private StreamWriter? _file;
    private string? _path;
    // Interpolated lines are formatted here; a line written while one is being written gets a pooled buffer.
    private readonly char[] _buffer = new char[1024];
    private bool _bufferTaken;

    public DebugLog(bool toConsole = true) => ToConsole = toConsole;

    public bool ToConsole { get; set; }

    /// <summary>Lines that go to standard output even while <see cref="ToConsole"/> is off: a run's own reports.</summary>
    public LineFilter? AlwaysToConsole { get; set; }
    public event Action<string>? LineWritten;

    /// <summary>Appends every later line to <paramref name="path"/>; a file that cannot be opened is reported and skipped.</summary>
    public void OpenFile(string path)
    {
        _file?.Dispose();
        _path = path;
        Open();
    }

    public void Write(string line) => Write(line, line);

    /// <summary>An interpolated line, formatted without making a string unless a listener takes it.</summary>
    public void Write([InterpolatedStringHandlerArgument("")] ref LogLine line)
    {
        try
        {
            Write(line.Text, null);
        }
        finally
        {
            line.Clear();
            if (line.OwnsBuffer) _bufferTaken = false;
        }
    }

    internal Span<char> TakeBuffer()
    {
        if (_bufferTaken) return default;
        _bufferTaken = true;
        return _buffer;
    }

    private void Write(ReadOnlySpan<char> line, string? text)
    {
        // Listeners get a string; it is made only when there are any.
        if (LineWritten is not null) text ??= line.ToString();
        if (ToConsole || AlwaysToConsole?.Invoke(line) == true) Console.Out.WriteLine(line);
        try
        {
            if (_file is not null)
            {
                _file.WriteLine(line);
                if (_file.BaseStream.Position >= RollBytes) Roll();
            }
        }
        catch (IOException) { _file = null; }
        if (text is not null) LineWritten?.Invoke(text);
    }

    private void Open()
    {
        try
        {
            var stream = new FileStream(_path!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            _file = new StreamWriter(stream) { AutoFlush = true };
            if (stream.Position >= RollBytes) Roll();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _file = null;
            Write($"log file '{_path}' could not be opened: {e.Message}");
        }
    }

    private void Roll()
    {
        _file!.Dispose();
        _file = null;
        try
        {
            File.Move(_path!, _path + OldSuffix, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A file that cannot be rolled is not grown further.
            Write($"log file '{_path}' could not be rolled over: {e.Message}; no more lines go into it");
            return;
        }
        Open();
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }
}
