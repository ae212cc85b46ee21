/*
 * Checks that DragStick holds a ControlStick at the push it was given and lets go afterwards. The
 * rows vary the direction, SnapToFinger and a base that sits off the stick's centre. The drag's
 * own end condition records the axis values while the stick is pressed, and the assertions read
 * that list.
 */
using System.Numerics;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles;

namespace Sitework.Autoplay.Tests.Framework;

public class DragStickTests
{
    [Theory]
    [InlineData(1f, 0f, false, false)]
    [InlineData(0f, -1f, false, false)]
    [InlineData(-1f, 0f, true, false)]
    [InlineData(0.5f, 0f, false, false)]
    [InlineData(0.3f, -0.6f, false, true)]
    [InlineData(-0.4f, 1f, true, true)]
    public void Holds_the_stick_at_the_push_it_was_given(float x, float y, bool snapToFinger, bool offsetBase)
    {
        ControlStick stick = null!;
        using var scene = new FixtureScene((_, s) =>
        {
            var obj = s.Place("Stick H", new Vector2(1500f, 300f), new Vector2(300f));
            stick = obj.AddComponent<ControlStick>();
            stick.MovementRange = 80f;
            stick.SnapToFinger = snapToFinger;
            if (offsetBase)
            {
                var ring = obj.CreateChild("Base").AddComponent<RectLayout>();
                ring.AnchoredPosition = new Vector2(40f, -30f);
                ring.SizeDelta = new Vector2(160f);
                stick.Base = ring;
            }
        });
        var values = new List<Vector2>();
        var drag = new DragStick("push", _ => stick, new Vector2(x, y), _ =>
        {
            if (stick.joystickPress_state) values.Add(new Vector2(stick.HorizintalAxis_Value, stick.VerticalAxis_Value));
            // Ends the drag after 20 pressed frames, half of the 40 played.
            return values.Count >= 20;
        });

        scene.Play(40, drag);
        scene.Host.RunFrames(2);

        // The first two samples are left out, so the push has time to settle.
        Assert.All(values.Skip(2), v =>
        {
            Assert.Equal(x, v.X, 0.01f);
            Assert.Equal(y, v.Y, 0.01f);
        });
        // A full push must come out as exactly 1 or -1, not just within 0.01.
        if (MathF.Abs(x) == 1f) Assert.Equal(x, values[^1].X);
        if (MathF.Abs(y) == 1f) Assert.Equal(y, values[^1].Y);
        Assert.False(stick.joystickPress_state);
    }
}
