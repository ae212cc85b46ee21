using System.Numerics;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>
/// Buttons with an icon, a caption or both. The face is the button's own picture (so the
/// renderer's pressed and disabled looks apply to it); a light band on its upper half gives it
/// some depth. Icons come first so a player who reads no Chinese still knows each control.
/// A click plays the scene's "Button Sound" when it has one.
/// </summary>
public static class UiButtons
{
    public const string ClickSoundName = "Button Sound";

    private const float IconShare = 0.58f;
    private const float Padding = 22f;
    private const float GlossSideShare = 0.35f, GlossTopShare = 0.06f, GlossMinInset = 4f;

    public static Button AddButton(this SceneObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size,
        ButtonStyle style, Sprite? icon, string? caption, Action? onClick)
    {
        var face = parent.Area(name, anchor, offset, size);
        face.Fill(style.Face, style.CornerRadius);
        var button = face.AddComponent<Button>();
        button.Clicked += () => button.Runtime.Find(ClickSoundName)?.GetComponent<AudioSource>()?.Play();
        if (onClick is not null) button.OnClick.Add(onClick);

        AddGloss(face, name, size, style.CornerRadius);

        float iconSize = MathF.Min(size.X, size.Y) * IconShare;
        if (icon is not null && caption is null)
        {
            face.Icon(name + " Icon", icon, UiLayout.Centre, Vector2.Zero, iconSize, style.Ink);
        }
        else if (icon is not null)
        {
            face.Icon(name + " Icon", icon, UiLayout.Left, new Vector2(Padding, 0f), iconSize, style.Ink);
            face.Stretch(name + " Caption", new Vector4(Padding + iconSize, 0f, Padding * 0.5f, 0f))
                .Label(caption!, style.FontSize, style.Ink);
        }
        else if (caption is not null)
        {
            face.Stretch(name + " Caption", new Vector4(Padding * 0.5f, 0f, Padding * 0.5f, 0f)).Label(caption, style.FontSize, style.Ink);
        }
        return button;
    }

    /// <summary>
    /// The highlight on the face's upper half, drawn inside the face's own outline: inset by a
    /// share of the rounding so that on a round button it stays within the circle.
    /// </summary>
    private static void AddGloss(SceneObject face, string name, Vector2 size, float cornerRadius)
    {
        float side = MathF.Max(cornerRadius * GlossSideShare, GlossMinInset);
        float top = MathF.Max(size.Y * GlossTopShare, GlossMinInset);
        var gloss = face.Stretch(name + " Gloss", new Vector4(side, size.Y * 0.48f, side, top));
        gloss.Fill(UiPalette.Gloss, MathF.Max(cornerRadius - side, 0f), blocksPointers: false);
    }

    /// <summary>A round icon button of <paramref name="diameter"/>.</summary>
    public static Button AddRoundButton(this SceneObject parent, string name, Vector2 anchor, Vector2 offset, float diameter,
        Colour face, Sprite icon, Action? onClick) =>
        parent.AddButton(name, anchor, offset, new Vector2(diameter), new ButtonStyle(face, Colour.White, diameter * 0.5f, 0f), icon, null, onClick);
}
