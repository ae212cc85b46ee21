using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;

namespace Sitework.Game.Vehicles.KeyboardControls;

/// <summary>
/// What scenes call on each on-screen control a desktop player can work with keys: binds the
/// keys and shows them on a small key cap in the control's top-right corner.
/// </summary>
public static class KeyCaps
{
    public const string KeyCapName = "Key Cap";

    private const float CapHeight = 34f, CapWidthPerLetter = 16f, CapPadding = 14f, FontSize = 22f, Corner = 6f;
    private static readonly Colour CapColour = new(0.08f, 0.08f, 0.1f, 0.75f);

    /// <summary>Binds <paramref name="control"/>'s keys to the button or stick on <paramref name="controlObject"/> and adds its key cap.</summary>
    public static KeyBoundControl Add(SceneObject controlObject, DesktopControl control)
    {
        var binding = controlObject.AddComponent<KeyBoundControl>();
        binding.control = control;
        // The keys drive the control; the menu focus leaves it alone.
        if (controlObject.GetComponent<InteractiveWidget>() is { } widget) widget.Focusable = false;
        string label = "?";

        var cap = controlObject.CreateChild(KeyCapName);
        var layout = cap.AddComponent<RectLayout>();
        layout.SetAnchors(Vector2.One, Vector2.One);
        layout.Pivot = new Vector2(0.75f, 0.75f);
        layout.SizeDelta = new Vector2(CapPadding + CapWidthPerLetter * label.Length, CapHeight);
        var background = cap.AddComponent<Image>();
        background.Color = CapColour;
        background.CornerRadius = Corner;
        background.RaycastTarget = false;

        var text = cap.CreateChild(KeyCapName + " Text");
        var caption = text.AddComponent<Text>();
        caption.Content = label;
        caption.FontSize = FontSize;
        caption.Color = Colour.White;

        var view = controlObject.AddComponent<KeyCapView>();
        view.cap = cap;
        view.label = caption;
        view.control = control;
        view.padding = CapPadding;
        view.widthPerLetter = CapWidthPerLetter;
        return binding;
    }
}
