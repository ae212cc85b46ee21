/*
 * Checks the basic behaviour of a single box body: landing and reporting it, falling asleep, and
 * being held and then let go. Each test builds its scene with PhysicsScene, steps it for a set
 * time and reads the transform, the body or the journal.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

public class RigidBodyTests
{
    [Fact]
    public void A_dropped_box_lands_on_the_ground_and_both_get_one_collision_report()
    {
        SceneObject? box = null, ground = null;
        using var host = PhysicsScene.Host(scene =>
        {
            ground = PhysicsScene.Ground(scene);
            ground.AddComponent<PhysicsJournal>();
            box = PhysicsScene.Box(scene, "Box", new Vector3(0f, 3f, 0f));
        });

        host.RunSeconds(3f);

        Assert.InRange(box!.Transform.Position.Y, 0.45f, 0.55f);
        Assert.InRange(box.Transform.Up.Y, 0.999f, 1f);
        var boxJournal = box.GetComponent<PhysicsJournal>()!;
        // Reads the raw reports, not the folded runs, so a repeat in the very next frame would
        // fail too.
        Assert.Equal(["collide"], boxJournal.Reports.Select(r => r.Kind));
        Assert.Equal("Ground", boxJournal.Reports[0].Other);
        Assert.True(boxJournal.LastCollisionNormal.Y > 0.9f, $"normal towards the box, was {boxJournal.LastCollisionNormal}");
        Assert.Equal(["collide"], ground!.GetComponent<PhysicsJournal>()!.Reports.Select(r => r.Kind));
        // The same contact seen from the ground, so the normal points the other way, down.
        Assert.True(ground.GetComponent<PhysicsJournal>()!.LastCollisionNormal.Y < -0.9f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_resting_body_falls_asleep_except_while_it_is_in_a_trigger_volume(bool inVolume)
    {
        SceneObject? box = null;
        using var host = PhysicsScene.Host(scene =>
        {
            PhysicsScene.Ground(scene);
            // The volume spans y 0 to 2 and so encloses the resting box.
            if (inVolume) PhysicsScene.Volume(scene, "Zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
            box = PhysicsScene.Box(scene, "Box", new Vector3(0f, 0.5f, 0f));
        });

        host.RunSeconds(4f);

        Assert.Equal(!inVolume, box!.GetComponent<RigidBody>()!.IsSleeping);
    }

    [Fact]
    public void A_frozen_body_keeps_its_pose_and_takes_no_force_then_falls_from_rest_when_unfrozen()
    {
        SceneObject? box = null;
        using var host = PhysicsScene.Host(scene => box = PhysicsScene.Box(scene, "Box", new Vector3(1f, 5f, 2f), kinematic: true));
        var body = box!.GetComponent<RigidBody>()!;
        // Both would show if they were stored for later: 3 m/s would carry the box 1.5 m sideways
        // in the half second after release, and the force is 2000 m/s² on its 50 kg.
        body.Velocity = new Vector3(3f, 0f, 0f);
        body.AddForce(new Vector3(0f, 1e5f, 0f));
        host.RunSeconds(1f);
        Assert.Equal(new Vector3(1f, 5f, 2f), box.Transform.Position);

        body.IsKinematic = false;
        // Half a second of fall is about 1.23 m, so the box should be near y = 3.77; the 0.1 m
        // margin allows for stepping in 0.02 s pieces.
        host.RunSeconds(0.5f);

        // Free fall from rest: half g t² with nothing sideways.
        Assert.InRange(box.Transform.Position.Y, 5f - 0.5f * 9.81f * 0.25f - 0.1f, 5f - 0.5f * 9.81f * 0.25f + 0.1f);
        Assert.Equal(1f, box.Transform.Position.X, 3);
    }
}
