/*
 * Tests that unusable physics settings are reported in the log and do not stop the simulation.
 * Each case builds one object named "Thing" with a single fault, runs some frames, then looks for
 * the log line and casts a ray down to see whether a collider exists. Some faults are replaced by
 * a usable value and keep their volume, while others leave the collider out. A second test shows
 * that a collider left out for its pose comes back once the pose is finite.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

public class BadSettingsTests
{
    /// <summary>
    /// The first text selects the branch of the switch below and must match it exactly: an unknown
    /// text would fall into the default branch and build the vehicle.
    /// </summary>
    public static TheoryData<string, string, bool> Cases => new()
    {
        // what is wrong, the log line's telling part, whether a ray still finds the collider
        { "negative box size", "not a usable size, using 2", true },
        { "zero mass", "mass 0 ignored, keeping 1", true },
        { "position not finite", "not finite", false },
        { "mesh without points", "has no points", false },
        { "vehicle without wheels", "does not drive", true },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Bad_settings_are_logged_and_the_simulation_goes_on(string what, string logged, bool rayHits)
    {
        SceneObject? thing = null;
        using var host = PhysicsScene.Host(scene =>
        {
            thing = scene.Create("Thing");
            switch (what)
            {
                case "negative box size":
                    thing.AddComponent(new BoxCollider { Size = new Vector3(-2f, 1f, 1f) });
                    break;
                case "zero mass":
                    thing.AddComponent(new BoxCollider());
                    // Kinematic, so the body does not fall out of the ray's path during the
                    // frames. The zero is set after the component was added, so the setter's own
                    // check is what answers.
                    thing.AddComponent(new RigidBody { IsKinematic = true }).Mass = 0f;
                    break;
                case "position not finite":
                    thing.Transform.LocalPosition = new Vector3(float.NaN, 0f, 0f);
                    thing.AddComponent(new BoxCollider());
                    break;
                case "mesh without points":
                    thing.AddComponent(new MeshCollider());
                    break;
                default:
                    thing.AddComponent(new BoxCollider());
                    thing.AddComponent(new RigidBody { IsKinematic = true });
                    // Throttle is applied although there are no wheels, so the vehicle is really
                    // asked to drive and has to report that it cannot.
                    thing.AddComponent<VehiclePhysics>().Throttle = 1f;
                    break;
            }
        });
        var physics = host.Runtime.GetSystem<PhysicsWorld>();

        host.RunFrames(5);

        // The object's name is required as well, so that a message can be traced to the thing at
        // fault.
        Assert.Contains(host.LogLines, line => line.Contains("Thing") && line.Contains(logged));
        // Off centre: only the 2 m wide box taken from the negative size reaches out there.
        float x = what == "negative box size" ? 0.9f : 0f;
        // The ray starts at height 10 and reaches 20, so it passes well beyond the origin; a miss
        // means there is no volume, not too short a ray.
        Assert.Equal(rayHits, physics.Raycast(new Vector3(x, 10f, 0f), -Vector3.UnitY, 20f, out _));
    }

    [Fact]
    public void A_collider_left_out_for_a_pose_that_is_not_finite_gets_its_volume_once_moved_back()
    {
        SceneObject? thing = null;
        using var host = PhysicsScene.Host(scene =>
        {
            thing = scene.Create("Thing");
            thing.Transform.LocalPosition = new Vector3(0f, float.PositiveInfinity, 0f);
            thing.AddComponent(new BoxCollider());
        });
        var physics = host.Runtime.GetSystem<PhysicsWorld>();
        // Lets the world meet the infinite height and leave the collider out before the pose is
        // mended.
        host.RunFrames(2);

        thing!.Transform.LocalPosition = Vector3.Zero;
        host.RunFrames(2);

        Assert.True(physics.Raycast(new Vector3(0f, 10f, 0f), -Vector3.UnitY, 20f, out var hit));
        // The default box is one unit high and now centred on the origin, so its top lies at 0.5.
        Assert.InRange(hit.Point.Y, 0.49f, 0.51f);
    }
}
