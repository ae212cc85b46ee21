using System.Runtime.CompilerServices;

namespace Sitework.Engine.Core;

/// <summary>
/// A debug line written as an interpolated string, formatted straight into the log's own
/// buffer: writing one makes no string unless a listener asks for the line.
/// </summary>
[InterpolatedStringHandler]
public ref struct LogLine
{
    private DefaultInterpolatedStringHandler _text;

    public LogLine(int literalLength, int formattedCount, DebugLog log)
    {
        Log = log;
        var buffer = log.TakeBuffer();
        OwnsBuffer = !buffer.IsEmpty;
        _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, null, buffer);
    }

    public LogLine(int literalLength, int formattedCount, Component component)
        : this(literalLength, formattedCount, component.Runtime.Log)
    {
    }

    internal DebugLog Log { get; }
    internal bool OwnsBuffer { get; }
    internal readonly ReadOnlySpan<char> Text => _text.Text;

    public void AppendLiteral(string value) => _text.AppendLiteral(value);
    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);
    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);
    public void AppendFormatted<T>(T value, int alignment) => _text.AppendFormatted(value, alignment);
    public void AppendFormatted(ReadOnlySpan<char> value) => _text.AppendFormatted(value);
    public void AppendFormatted(string? value) => _text.AppendFormatted(value);

    /// <summary>Gives back what the formatting borrowed.</summary>
    internal void Clear() => _text.Clear();
}
