using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

public class CollisionQueryTests
{
    public static TheoryData<Vector3, Vector3, float, bool, string?, float> Rays => new()
    {
        // origin, direction, reach, hit triggers, expected collider object (null: none), distance
        { new Vector3(0f, 10f, 0f), -Vector3.UnitY, 20f, false, "Ground", 10f },
        { new Vector3(0f, 10f, 0f), new Vector3(0f, -3f, 0f), 5f, false, null, 0f },
        { new Vector3(5f, 10f, 5f), -Vector3.UnitY, 20f, false, "Ground", 10f },
        { new Vector3(5f, 10f, 5f), -Vector3.UnitY, 20f, true, "Zone", 8f },
        // The crate is scaled to 4 × 2 × 1 around its centre at (−10, 1, 0).
        { new Vector3(-8.2f, 10f, 0f), -Vector3.UnitY, 20f, false, "Crate", 8f },
        { new Vector3(-10f, 1f, 3f), -Vector3.UnitZ, 20f, false, "Crate", 2.5f },
        { new Vector3(0f, 10f, 0f), Vector3.Zero, 20f, false, null, 0f },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_finds_the_nearest_solid_collider_in_reach_and_triggers_only_when_asked(
        Vector3 origin, Vector3 direction, float reach, bool hitTriggers, string? expected, float distance)
    {
        using var host = PhysicsScene.Host(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Volume(scene, "Zone", new Vector3(5f, 1f, 5f), new Vector3(2f, 2f, 2f));
            var crate = scene.Create("Crate");
            crate.Transform.LocalPosition = new Vector3(-10f, 1f, 0f);
            crate.Transform.LocalScale = new Vector3(2f, 2f, 1f);
            crate.AddComponent(new BoxCollider { Size = new Vector3(2f, 1f, 1f) });
        });
        var physics = host.Runtime.GetSystem<PhysicsWorld>();

        bool found = physics.Raycast(origin, direction, reach, out var hit, hitTriggers);

        Assert.Equal(expected is not null, found);
        if (expected is null) return;
        Assert.Equal(expected, hit.Collider.SceneObject.Name);
        Assert.InRange(hit.Distance, distance - 0.01f, distance + 0.01f);
        Assert.True(Vector3.Distance(origin + Vector3.Normalize(direction) * distance, hit.Point) < 0.01f);
        Assert.True(Vector3.Dot(hit.Normal, -Vector3.Normalize(direction)) > 0.99f, $"normal {hit.Normal}");
    }

    [Fact]
    public void A_moving_part_of_a_body_carries_its_collider_along()
    {
        SceneObject? arm = null;
        using var host = PhysicsScene.Host(scene =>
        {
            var machine = PhysicsScene.Box(scene, "Machine", new Vector3(0f, 0.5f, 0f), kinematic: true);
            arm = machine.CreateChild("Arm");
            arm.Transform.LocalPosition = new Vector3(0f, 1f, 3f);
            arm.AddComponent(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 2f) });
        });
        var physics = host.Runtime.GetSystem<PhysicsWorld>();
        host.RunFrames(1);
        Assert.True(physics.Raycast(new Vector3(0f, 10f, 3f), -Vector3.UnitY, 20f, out var before));
        Assert.Equal("Arm", before.Collider.SceneObject.Name);
        Assert.InRange(before.Point.Y, 1.74f, 1.76f);

        arm!.Transform.LocalPosition = new Vector3(0f, 3f, 3f);
        arm.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        host.RunFrames(1);

        Assert.True(physics.Raycast(new Vector3(0f, 10f, 3f), -Vector3.UnitY, 20f, out var after));
        Assert.InRange(after.Point.Y, 3.74f, 3.76f);
        // Turned a quarter, the arm lies across: 2 m wide in x, only 0.5 m deep in z.
        Assert.True(physics.Raycast(new Vector3(0.9f, 10f, 3f), -Vector3.UnitY, 20f, out var side));
        Assert.Equal("Arm", side.Collider.SceneObject.Name);
        Assert.False(physics.Raycast(new Vector3(0f, 10f, 3.5f), -Vector3.UnitY, 20f, out _));
    }
}
