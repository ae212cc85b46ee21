using Sitework.Engine.Widgets;

namespace Sitework.Desktop.Widgets;

/// <summary>A label broken into lines for one width and size; rebuilt only when one of them changes.</summary>
internal sealed class TextLines
{
    public string Content = "";
    public float Width = -1f;
    public float Size = -1f;
    // Room for a long wrapped line, so a new text breaking in play does not grow the list.
    public readonly List<TextLine> Lines = new(8);

    public bool Matches(string content, float width, float size) =>
        ReferenceEquals(content, Content) && width == Width && size == Size;
}
