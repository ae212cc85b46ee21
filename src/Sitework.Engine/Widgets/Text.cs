namespace Sitework.Engine.Widgets;

/// <summary>
/// A label. It lets pointers through unless told otherwise, so a button's caption never
/// swallows the button's touches.
/// </summary>
public sealed class Text : Widget
{
    private string _content = "";
    private float _fontSize = 36f;

    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }

    /// <summary>Line height in canvas units; must be positive.</summary>
    public float FontSize
    {
        get => _fontSize;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value)) { Reject($"font size {value}"); return; }
            _fontSize = value;
        }
    }

    public Colour Color { get; set; } = Colour.Black;

    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    public bool RaycastTarget { get; set; }

    protected internal override bool BlocksPointers => RaycastTarget;
}
