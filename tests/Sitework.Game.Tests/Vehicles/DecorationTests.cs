/*
 * Tests two small visual components, a wheel that spins by itself and an arrow that turns towards
 * its target. Each test builds a minimal scene, steps frames and reads the transform. The wheel
 * test loads its scene under a given name through a SceneCatalogue, because the wheel's behaviour
 * depends on that name.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Vehicles;

public class DecorationTests
{
    [Theory]
    [InlineData("Level1", false, 0f)]
    [InlineData("Level9", false, 30f)]
    [InlineData("Level9", true, 0f)]
    public void Wheels_spin_about_their_own_x_axis_except_in_mission_one_or_when_stopped(string scene, bool stopped, float expectedDegrees)
    {
        WheelRoation_ForCar wheel = null!;
        using var host = new HeadlessHost(new SceneCatalogue().Add(scene, s =>
        {
            wheel = s.Create("Wheel").AddComponent<WheelRoation_ForCar>();
            wheel.speed = 60f;
            wheel.stopRotation = stopped;
        }), scene, frameSeconds: 0.05f);

        // Ten frames of 0.05 s make half a second, so a speed of 60 degrees a second gives 30
        // degrees.
        host.RunFrames(10);

        Assert.Equal(expectedDegrees, wheel.Transform.LocalEulerAngles.X, 2);
        Assert.Equal(0f, wheel.Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void The_hint_arrow_keeps_pointing_at_its_target_as_it_moves()
    {
        Simple_Arrow_LookAt arrow = null!;
        SceneObject target = null!;
        using var host = new HeadlessHost(s =>
        {
            target = s.Create("Parking Spot");
            arrow = s.Create("Arrow").AddComponent<Simple_Arrow_LookAt>();
            arrow.Transform.Position = new Vector3(0f, 2f, 0f);
            arrow.target = target;
        });

        // The first target is level with the arrow, the second is above and behind it, so both
        // turning and tilting are checked.
        foreach (var at in new[] { new Vector3(10f, 2f, 0f), new Vector3(-3f, 6f, -4f) })
        {
            target.Transform.Position = at;
            host.RunFrames(1);
            var wanted = Vector3.Normalize(at - arrow.Transform.Position);
            Assert.True(Vector3.Distance(wanted, arrow.Transform.Forward) < 1e-3f, $"arrow faces {arrow.Transform.Forward}, target is along {wanted}");
            // Facing the target alone would still allow the arrow to be upside down.
            Assert.True(arrow.Transform.Up.Y > 0f);
        }
    }
}
