using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Ui;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.Level08;

/// <summary>
/// The painter tutorial's call to the camera button: a yellow halo over the button, shown while
/// the animator of <c>gp_2</c> runs and blinking a glow, from when the tutorial volume switches
/// the animator on until the camera button switches it off.
/// </summary>
public static class Level8CameraHint
{
    public const string HaloName = "Camera Button Hint";
    public const string GlowName = "Camera Button Hint Glow";
    private const float HaloSize = 168f, Blink = 0.35f;

    internal static void Add(MissionHud hud)
    {
        var halo = hud.Gp2.Area(HaloName, UiLayout.TopRight, new Vector2(-18f, -18f), new Vector2(HaloSize));
        halo.Fill(UiPalette.Yellow.WithAlpha(0.25f), HaloSize * 0.5f, blocksPointers: false);
        halo.Stretch(GlowName).Fill(UiPalette.Yellow.WithAlpha(0.45f), HaloSize * 0.5f, blocksPointers: false);
        halo.SetActive(false);

        var clip = new AnimationClip("camera button blink", loop: true);
        clip.Track(HaloName + "/" + GlowName, AnimatedProperty.Active).Key(0f, true).Key(Blink, false).Key(Blink * 2f, true);
        var animator = hud.Gp2.GetComponent<Animator>()!;
        animator.AddState("blink", clip.Seal());
        animator.Enabled = false;

        var hint = hud.Gp2.AddComponent<AnimatedHint>();
        hint.hint = halo;
        hint.animator = animator;
    }
}
