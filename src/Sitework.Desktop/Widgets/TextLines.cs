using Sitework.Engine.Widgets;

namespace Sitework.Desktop.Widgets;

/// <summary>A label broken into lines for one width and size; rebuilt only when one of them changes.</summary>
internal sealed class TextLines
{
    public string Content = "";
    public float Width = -1f;
    public float Size = -1f;
    public readonly List<TextLine> Lines = [];

    public bool Matches(string content, float width, float size) =>
        ReferenceEquals(content, Content) && width == Width && size == Size;
}
