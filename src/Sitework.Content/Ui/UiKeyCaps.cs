using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;

namespace Sitework.Content.Ui;

/// <summary>
/// A small key cap in a control's top-right corner ("Esc"), telling a desktop player which key
/// works the control. It lets pointers through to the control, and hides while the player has
/// key caps switched off.
/// </summary>
public static class UiKeyCaps
{
    public const string Suffix = " Key Cap";

    private const float Height = 36f, WidthPerLetter = 15f, Padding = 18f, FontSize = 24f;
    private static readonly Colour CapFace = new(0.97f, 0.97f, 0.95f);
    private static readonly Colour CapEdge = new(0.1f, 0.12f, 0.15f, 0.85f);

    public static SceneObject Add(SceneObject control, string key)
    {
        var size = new Vector2(Padding + WidthPerLetter * key.Length, Height);
        var edge = control.CreateChild(control.Name + Suffix);
        var layout = edge.AddComponent<RectLayout>();
        layout.SetAnchors(Vector2.One, Vector2.One);
        layout.Pivot = new Vector2(0.7f, 0.7f);
        layout.SizeDelta = size + new Vector2(4f);
        edge.Fill(CapEdge, 9f, blocksPointers: false);
        var face = edge.Stretch(control.Name + Suffix + " Face", new Vector4(2f, 4f, 2f, 2f));
        face.Fill(CapFace, 7f, blocksPointers: false);
        face.Label(key, FontSize, UiPalette.Ink);
        control.AddComponent<KeyCapView>().cap = edge;
        return edge;
    }
}
