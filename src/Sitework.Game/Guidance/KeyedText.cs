using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Game.Guidance;

/// <summary>
/// A text the player is told that names controls: written in Chinese with a hole ({0}, {1}, ...)
/// for each control in <see cref="Keys"/>, and filled with the key the player bound to it, or its
/// gamepad input while the pad is in use. The catalogue has the English as a pattern with the
/// same holes, so both languages follow a rebinding. A text that names no control is its template.
/// </summary>
public sealed class KeyedText
{
    private readonly DesktopControl[] _keys;
    private readonly string[] _names;
    private readonly string[] _filledNames;
    private string? _filled;

    public KeyedText(string template, params DesktopControl[] keys)
    {
        Template = template;
        _keys = keys;
        _names = new string[keys.Length];
        _filledNames = new string[keys.Length];
    }

    /// <summary>The Chinese text with its holes.</summary>
    public string Template { get; }

    public IReadOnlyList<DesktopControl> Keys => _keys;

    public static implicit operator KeyedText(string text) => new(text);

    /// <summary>The text with the inputs that work its controls now.</summary>
    public string Fill(KeyBoundControls controls, bool gamepad)
    {
        if (_keys.Length == 0) return Template;
        for (int i = 0; i < _keys.Length; i++)
        {
            var keys = controls.For(_keys[i]);
            _names[i] = keys is null ? "?" : gamepad && keys.PadLabel != "" ? keys.PadLabel : keys.Label;
        }
        // The same inputs give the same text: kept, so showing the line again allocates nothing.
        if (_filled is not null && _names.AsSpan().SequenceEqual(_filledNames)) return _filled;
        _names.CopyTo(_filledNames, 0);
        return _filled = string.Format(Template, _names);
    }
}
