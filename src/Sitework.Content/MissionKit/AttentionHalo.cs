using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Content.Ui;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Painting;
using Sitework.Engine.Widgets;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Draws attention to an on-screen button: two rings round it blink in turn while the button's
/// animation controller runs. A switched-off controller holds its pose, which could leave a ring
/// standing, so the rings are hidden whenever the controller is off.
/// </summary>
public sealed class AttentionHalo : Component
{
    public const string InnerName = "Attention Ring Inner", OuterName = "Attention Ring Outer";
    private const float BlinkSeconds = 0.35f;

    private static readonly Sprite Ring = PixelCanvas.Painted("hud attention ring", HudIcons.Size, HudIcons.Size, 1f,
        canvas => canvas.Draw(Shape.Ring(new Vector2(0.5f), 0.44f, 0.035f), Colour.White));

    private Animator? _animation;
    private SceneObject? _inner, _outer;

    /// <summary>Adds the rings and their blinking to <paramref name="button"/> (of <paramref name="size"/> canvas units), switched off.</summary>
    public static Animator Add(SceneObject button, float size)
    {
        var inner = button.Icon(InnerName, Ring, UiLayout.Centre, Vector2.Zero, size * 1.22f, UiPalette.Yellow).SceneObject;
        var outer = button.Icon(OuterName, Ring, UiLayout.Centre, Vector2.Zero, size * 1.5f, UiPalette.Yellow.WithAlpha(0.7f)).SceneObject;
        var blink = new AnimationClip("attention blink", loop: true);
        blink.Track(InnerName, AnimatedProperty.Active).Key(0f, true).Key(BlinkSeconds, false).Key(BlinkSeconds * 2f, false);
        blink.Track(OuterName, AnimatedProperty.Active).Key(0f, false).Key(BlinkSeconds, true).Key(BlinkSeconds * 2f, true);
        var animation = button.AddComponent<Animator>();
        animation.AddState("blink", blink.Seal());
        animation.Enabled = false;
        var halo = button.AddComponent<AttentionHalo>();
        halo._animation = animation;
        halo._inner = inner;
        halo._outer = outer;
        inner.SetActive(false);
        outer.SetActive(false);
        return animation;
    }

    protected override void FrameUpdate()
    {
        if (_animation is null || _animation.Enabled) return;
        if (_inner is { ActiveSelf: true }) _inner.SetActive(false);
        if (_outer is { ActiveSelf: true }) _outer.SetActive(false);
    }
}
