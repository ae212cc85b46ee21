using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>Canvases, panels, pictures and shades.</summary>
public static class UiPanels
{
    /// <summary>A screen layout root; higher sort orders draw above lower ones.</summary>
    public static SceneObject Canvas(Scene scene, string name, int sortOrder = 0)
    {
        var root = scene.Create(name);
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        return root;
    }

    /// <summary>A plain or rounded panel filling <paramref name="area"/>; it stops pointers unless told otherwise.</summary>
    public static Image Fill(this SceneObject area, Colour colour, float cornerRadius = 0f, bool blocksPointers = true)
    {
        var image = area.AddComponent<Image>();
        image.Color = colour;
        image.CornerRadius = cornerRadius;
        image.RaycastTarget = blocksPointers;
        return image;
    }

    /// <summary>
    /// A rounded panel with a soft drop shadow, the look of the game's cards. The card object
    /// itself draws nothing: its first children are the shadow and the face, so whatever is
    /// added to it later sits on the face, and hiding the card hides its shadow too.
    /// </summary>
    public static SceneObject Card(this SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Colour colour, float cornerRadius = 28f)
    {
        var card = parent.Area(name, anchor, offset, size);
        var shadow = card.Stretch(name + " Shadow");
        shadow.GetComponent<RectLayout>()!.AnchoredPosition = new Vector2(0f, -10f);
        shadow.Fill(new Colour(0f, 0f, 0f, 0.28f), cornerRadius, blocksPointers: false);
        card.Stretch(name + " Face").Fill(colour, cornerRadius);
        return card;
    }

    /// <summary>A picture stretched over <paramref name="area"/>.</summary>
    public static Image Picture(this SceneObject area, Sprite sprite, Colour? tint = null, bool blocksPointers = false)
    {
        var image = area.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint ?? Colour.White;
        image.RaycastTarget = blocksPointers;
        return image;
    }

    /// <summary>An icon of <paramref name="size"/> at <paramref name="offset"/> from <paramref name="anchor"/>; it lets pointers through.</summary>
    public static Image Icon(this SceneObject parent, string name, Sprite icon, Vector2 anchor, Vector2 offset, float size, Colour tint) =>
        parent.Area(name, anchor, offset, new Vector2(size)).Picture(icon, tint);

    /// <summary>A full-screen shade that keeps pointers from everything below it.</summary>
    public static SceneObject Shade(this SceneObject parent, string name)
    {
        var shade = parent.Stretch(name);
        shade.Fill(UiPalette.Shade);
        return shade;
    }

    /// <summary>Starts <paramref name="obj"/> hidden and returns it.</summary>
    public static SceneObject Hidden(this SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }
}
