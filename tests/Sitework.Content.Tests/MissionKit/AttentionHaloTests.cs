/*
 * Checks the halo frame by frame in a headless scene holding one button. The scene callback fills
 * the button and animator variables while the host is being constructed, and the child lookups
 * depend on that. The animator is left off, switched on and switched off again, and the rings'
 * active flags are read in each phase.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Ui;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Content.Tests.MissionKit;

/// <summary>The rings round a button that wants pressing: one at a time while its animation runs, none once it stops.</summary>
public class AttentionHaloTests
{
    [Fact]
    public void The_rings_blink_in_turn_while_the_animation_runs_and_are_gone_once_it_is_switched_off()
    {
        SceneObject button = null!;
        Animator blink = null!;
        using var host = new HeadlessHost(scene =>
        {
            button = UiPanels.Canvas(scene, "Canvas").Area("Button", UiLayout.Centre, Vector2.Zero, new Vector2(120f));
            blink = AttentionHalo.Add(button, 120f);
        });
        var inner = Child(button, AttentionHalo.InnerName);
        var outer = Child(button, AttentionHalo.OuterName);
        host.RunFrames(2);
        Assert.False(inner.ActiveSelf || outer.ActiveSelf, "rings shown before anything asked for attention");

        blink.Enabled = true;
        var seen = new HashSet<(bool Inner, bool Outer)>();
        for (int frame = 0; frame < 90; frame++)
        {
            host.RunFrames(1);
            seen.Add((inner.ActiveSelf, outer.ActiveSelf));
        }
        // Order sorts false before true, so the outer-only pair comes first. A frame with both
        // rings up or both down would add a third pair and fail the comparison.
        Assert.Equal([(false, true), (true, false)], seen.Order());

        // Stopped half-way through a blink, the controller would hold a ring up.
        blink.Enabled = false;
        host.RunFrames(1);
        Assert.False(inner.ActiveSelf || outer.ActiveSelf, "a ring stayed up after the animation stopped");
    }

    private static SceneObject Child(SceneObject parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).Name == name) return parent.GetChild(i);
        throw new Xunit.Sdk.XunitException($"no '{name}' under '{parent.Name}'");
    }
}
