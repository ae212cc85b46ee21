/*
 * Drives a PathFollower at 5 m/s and checks where it is and which way it faces at set times.
 * Follow builds the scene with the points given either in the follower's own list or as children
 * of a path object. The tests then cover pausing, turning at corners, finishing or looping, and a
 * follower set on an object with a body.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

public class PathFollowerTests
{
    /// <summary>
    /// The host is handed back still running, so each caller must dispose of it.
    /// </summary>
    private static (Sitework.Testing.HeadlessHost Host, PathFollower Follower) Follow(bool loop, bool fromPathObject, params Vector3[] points)
    {
        PathFollower? follower = null;
        var host = PhysicsScene.Host(scene =>
        {
            var car = scene.Create("Car");
            follower = car.AddComponent(new PathFollower { Speed = 5f, Loop = loop });
            if (!fromPathObject)
            {
                follower.Points.AddRange(points);
                return;
            }
            var path = scene.Create("Path");
            foreach (var point in points) path.CreateChild("Point").Transform.LocalPosition = point;
            follower.PathObject = path;
        });
        return (host, follower!);
    }

    [Fact]
    public void Pausing_holds_the_object_until_resumed_and_then_it_goes_on_from_where_it_stopped()
    {
        var (host, follower) = Follow(false, false, new Vector3(0f, 0f, 20f));
        using var _ = host;

        host.RunSeconds(1f);
        Assert.InRange(follower.Transform.Position.Z, 4.9f, 5.1f);
        follower.Pause();
        host.RunSeconds(2f);
        // The same range as before the pause: 2 s of movement would have added 10 m.
        Assert.InRange(follower.Transform.Position.Z, 4.9f, 5.1f);
        Assert.False(follower.IsMoving);

        follower.Resume();
        host.RunSeconds(1f);
        Assert.InRange(follower.Transform.Position.Z, 9.9f, 10.1f);
    }

    public static TheoryData<bool, bool> Paths => new()
    {
        // loop, points as the children of a path object
        { false, false },
        { false, true },
        { true, true },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void It_turns_to_face_each_leg_and_finishes_at_the_end_unless_it_loops(bool loop, bool fromPathObject)
    {
        var (host, follower) = Follow(loop, fromPathObject, new Vector3(0f, 0f, 10f), new Vector3(10f, 0f, 10f), new Vector3(10f, 0f, 0f));
        using var _ = host;

        // Each 10 m leg takes 2 s, so the looks at 1, 3 and 5 s fall in the middle of the legs.
        host.RunSeconds(1f);
        Assert.True(Vector3.Dot(follower.Transform.Forward, Vector3.UnitZ) > 0.999f, $"first leg +Z, facing {follower.Transform.Forward}");
        host.RunSeconds(2f);
        Assert.True(Vector3.Dot(follower.Transform.Forward, Vector3.UnitX) > 0.999f, $"second leg +X, facing {follower.Transform.Forward}");
        Assert.InRange(follower.Transform.Position.X, 4.9f, 5.1f);
        host.RunSeconds(2f);
        Assert.True(Vector3.Dot(follower.Transform.Forward, -Vector3.UnitZ) > 0.999f, $"third leg −Z, facing {follower.Transform.Forward}");
        // At 7 s the path, 6 s long, has been over for a second. A looping follower is 5 m along
        // the diagonal from (10, 0, 0) back to the first point, (0, 0, 10).
        host.RunSeconds(2f);

        Assert.Equal(!loop, follower.Finished);
        if (loop)
            Assert.True(Vector3.Dot(follower.Transform.Forward, Vector3.Normalize(new Vector3(-1f, 0f, 1f))) > 0.999f, "back round to the first point");
        else
            Assert.Equal(new Vector3(10f, 0f, 0f), follower.Transform.Position);
    }

    [Fact]
    public void Enabling_it_again_after_a_pause_sets_it_moving_and_a_body_on_it_is_made_kinematic()
    {
        PathFollower? follower = null;
        using var host = PhysicsScene.Host(scene =>
        {
            var car = PhysicsScene.Box(scene, "Car", new Vector3(0f, 5f, 0f));
            follower = car.AddComponent(new PathFollower { Speed = 5f });
            follower.Points.Add(new Vector3(0f, 5f, 20f));
        });
        // The box was made without the kinematic flag, so the follower has set it.
        Assert.True(follower!.GetComponent<RigidBody>()!.IsKinematic);
        follower.Pause();
        follower.Enabled = false;
        // Resume isn't called: switching off and on has to clear the pause by itself.
        follower.Enabled = true;

        host.RunSeconds(1f);

        Assert.InRange(follower.Transform.Position.Z, 4.9f, 5.1f);
        // Exactly the starting height, so gravity has not moved the body.
        Assert.Equal(5f, follower.Transform.Position.Y);
    }
}
