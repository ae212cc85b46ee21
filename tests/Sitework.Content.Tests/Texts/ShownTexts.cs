using System.Numerics;
using Sitework.Content.Texts;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Testing;

namespace Sitework.Content.Tests.Texts;

/// <summary>
/// Checks a label's text in both languages as the window would show it at 1280×720: it has
/// English, every character has a glyph in the packed font, and its lines (broken by the
/// painter's own rule and measured with the font's advances) fit the label's rectangle.
/// </summary>
internal sealed class ShownTexts
{
    public static readonly Vector2 Screen = new(1280f, 720f);
    private static readonly OpenTypeAdvances Font = OpenTypeAdvances.Read(
        File.ReadAllBytes(Path.Combine(RepositoryFolder.Root, "src", "Sitework.Desktop", "Fonts", "NotoSansSC-Subset.otf")));

    private readonly List<TextLine> _lines = [];

    public List<string> Problems { get; } = [];

    /// <summary>Every label under a canvas of the active and the persistent scene, shown or hidden, with its rectangle in canvas units.</summary>
    public static IEnumerable<(Text Text, Rect Rect, float Scale)> Labels(GameRuntime runtime)
    {
        var found = new List<(Text, Rect, float)>();
        foreach (var scene in new[] { runtime.Scenes.ActiveScene!, runtime.PersistentScene })
            foreach (var root in scene.Roots) Walk(root, null, default, 1f, found);
        return found;
    }

    public void Check(string where, string content, Text label, Rect rect, float scale)
    {
        if (content.Length == 0) return;
        Check(where, content, content, label, rect, scale);
        string english = GameTexts.Catalogue.Show(content, Language.English);
        if (HasChinese(english)) Problems.Add($"{where}: \"{content}\" has no English");
        else Check(where, content, english, label, rect, scale);
    }

    private void Check(string where, string content, string shown, Text label, Rect rect, float scale)
    {
        foreach (var rune in shown.EnumerateRunes())
            if (rune.Value != '\n' && !Font.Has(rune.Value))
                Problems.Add($"{where}: '{rune}' of \"{shown}\" is not in the packed font");
        float width = rect.Width * scale, height = rect.Height * scale, size = label.FontSize * scale;
        LineBreaker.Break(shown, width, size, Font, _lines);
        float widest = _lines.Max(l => l.Width), tall = _lines.Count * size * LineBreaker.LineSpacing;
        if (widest > width + 0.5f || tall > height + 0.5f)
            Problems.Add($"{where}: \"{shown}\" needs {widest:0}×{tall:0} px in {width:0}×{height:0} px ({_lines.Count} lines at {size:0} px)"
                + (shown == content ? "" : $" [for \"{content}\"]"));
    }

    public static bool FontHas(int codepoint) => Font.Has(codepoint);

    public static bool HasChinese(string text)
    {
        foreach (char c in text)
            if (c >= 0x2E80) return true;
        return false;
    }

    private static void Walk(SceneObject node, Canvas? canvas, Rect parent, float scale, List<(Text, Rect, float)> found)
    {
        var rect = parent;
        if (node.GetComponent<Canvas>() is { } own)
        {
            canvas = own;
            scale = Canvas.ScaleFor(Screen, own.ReferenceResolution);
            rect = new Rect(0f, 0f, Screen.X / scale, Screen.Y / scale);
        }
        else if (canvas is not null && node.GetComponent<RectLayout>() is { Enabled: true } layout)
        {
            rect = layout.Place(parent);
        }
        if (canvas is not null && node.GetComponent<Text>() is { } text) found.Add((text, rect, scale));
        foreach (var child in node.Children) Walk(child, canvas, rect, scale, found);
    }
}
