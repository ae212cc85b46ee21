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
        Assert.Equal(["collide"], boxJournal.Reports.Select(r => r.Kind));
        Assert.Equal("Ground", boxJournal.Reports[0].Other);
        Assert.True(boxJournal.LastCollisionNormal.Y > 0.9f, $"normal towards the box, was {boxJournal.LastCollisionNormal}");
        Assert.Equal(["collide"], ground!.GetComponent<PhysicsJournal>()!.Reports.Select(r => r.Kind));
        Assert.True(ground.GetComponent<PhysicsJournal>()!.LastCollisionNormal.Y < -0.9f);
    }
}
