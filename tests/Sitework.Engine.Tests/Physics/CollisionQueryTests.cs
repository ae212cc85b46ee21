/*
 * Tests that rays find colliders where their objects stand, with the right shape, distance and
 * normal. Each test builds a small scene, takes the PhysicsWorld from the host and casts rays,
 * mostly straight down, whose hit heights follow from plain geometry. The first tests cover reach,
 * triggers, scale and shear, and the table of volumes covers each kind of collider. The last two
 * move objects between frames and check that the volumes follow, on a body, without one, and
 * through a chain of parts on a falling body.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

public class CollisionQueryTests
{
    /// <summary>
    /// The second row has a direction of length 3 and a reach of 5: were the reach multiplied by
    /// that length, 15 would get to the ground 10 away, so none is expected. At (5, 5) the zone's
    /// top is at 2, which gives 8 when triggers count and the ground's 10 when they don't. The
    /// crate spans x from -12 to -8, its top is at 2 and its front at z = 0.5, hence 8 from above
    /// and 2.5 from the side. A zero direction hits nothing.
    /// </summary>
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
            // Size and scale multiply per axis: (2, 1, 1) by (2, 2, 1) gives the 4 × 2 × 1 that
            // the rows count on.
            crate.AddComponent(new BoxCollider { Size = new Vector3(2f, 1f, 1f) });
        });
        var physics = host.Runtime.GetSystem<PhysicsWorld>();

        // Cast without running a frame, so the colliders must be queryable as soon as the scene is
        // built.
        bool found = physics.Raycast(origin, direction, reach, out var hit, hitTriggers);

        Assert.Equal(expected is not null, found);
        // There is no hit to inspect, and the row with a zero direction could not be normalised
        // below.
        if (expected is null) return;
        Assert.Equal(expected, hit.Collider.SceneObject.Name);
        Assert.InRange(hit.Distance, distance - 0.01f, distance + 0.01f);
        // The direction is normalised because the distance is in world units, whatever the length
        // of the vector passed in.
        Assert.True(Vector3.Distance(origin + Vector3.Normalize(direction) * distance, hit.Point) < 0.01f);
        // Every row with a hit strikes a face squarely, so the normal must point straight back
        // along the ray.
        Assert.True(Vector3.Dot(hit.Normal, -Vector3.Normalize(direction)) > 0.99f, $"normal {hit.Normal}");
    }

    [Fact]
    public void A_ray_meets_a_box_sheared_by_its_parents_scale_on_its_slanted_face()
    {
        using var host = PhysicsScene.Host(scene =>
        {
            var slab = scene.Create("Slab");
            slab.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
            // The scale sits on the parent and the turn on the child. Applied in that order they
            // shear the box, which no rotation and scale of the box alone could express.
            slab.Transform.LocalScale = new Vector3(2f, 1f, 1f);
            // On a body the part's volume is placed in the body's frame, turned and stretched.
            slab.AddComponent(new RigidBody { IsKinematic = true });
            var tilted = slab.CreateChild("Tilted");
            tilted.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
            tilted.AddComponent(new BoxCollider());
        });
        var physics = host.Runtime.GetSystem<PhysicsWorld>();

        Assert.True(physics.Raycast(new Vector3(-0.3f, 10f, 0f), -Vector3.UnitY, 20f, out var hit));

        // Turned, then stretched along x: the top face leans less than 45° and its normal less still.
        Assert.Equal("Tilted", hit.Collider.SceneObject.Name);
        // Turned by 45°, the unit box has its top corner at 0.707 and falls off by |x|. Stretching
        // x by two halves the slope: 0.707 - 0.3 / 2 = 0.557, plus the slab's height of 2 gives
        // 2.557.
        Assert.InRange(hit.Point.Y, 2.552f, 2.562f);
        // Left of the corner the face rises as y = x / 2, so its normal is (-0.5, 1, 0) before
        // normalising.
        var normal = Vector3.Normalize(new Vector3(-0.5f, 1f, 0f));
        Assert.True(Vector3.Dot(hit.Normal, normal) > 0.999f, $"normal {hit.Normal}");
    }

    /// <summary>
    /// Sphere: radius 0.5 scaled to 1, so at x = 0.8 the height is 2 + √(1 - 0.64) = 2.6. Capsule:
    /// the height of 3 includes the caps, so upright it ends 1.5 above the centre; lying down, it
    /// is 0.5 high along its axis and is missed 0.9 to the side. Box: its centre at x = 1 makes it
    /// span 0.5 to 1.5. Mesh: its bounding box is hit at (1.5, 1.5), but the hull is not, because
    /// 0.75 + 0.75 exceeds 1.
    /// </summary>
    public static TheoryData<string, float, float, float> Volumes => new()
    {
        // collider on an object at (0, 2, 0), ray straight down at (x, z), height of the hit (NaN: none)
        { "sphere scaled twice", 0f, 0f, 3f },
        { "sphere scaled twice", 0.8f, 0f, 2.6f },
        { "capsule upright", 0f, 0f, 3.5f },
        { "capsule along x", 0.9f, 0f, 2.5f },
        { "capsule along x", 0f, 0.9f, float.NaN },
        { "capsule along z", 0f, 0.9f, 2.5f },
        { "box off centre", 1.4f, 0f, 2.5f },
        { "box off centre", -0.2f, 0f, float.NaN },
        { "mesh as its box", 1.5f, 1.5f, 3f },
        { "mesh as its hull", 0.5f, 0.5f, 2.5f },
        { "mesh as its hull", 1.5f, 1.5f, float.NaN },
    };

    [Theory]
    [MemberData(nameof(Volumes))]
    public void Each_kind_of_collider_fills_its_volume(string kind, float x, float z, float expectedHeight)
    {
        using var host = PhysicsScene.Host(scene =>
        {
            var shape = scene.Create("Shape");
            shape.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
            // A tetrahedron with corners at the origin and on the three axes; its slanted face is x/2 + y + z/2 = 1.
            Vector3[] tetrahedron = [Vector3.Zero, new(2f, 0f, 0f), new(0f, 1f, 0f), new(0f, 0f, 2f)];
            switch (kind)
            {
                case "sphere scaled twice":
                    shape.Transform.LocalScale = new Vector3(2f);
                    shape.AddComponent(new SphereCollider { Radius = 0.5f });
                    break;
                case "capsule upright": shape.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 3f }); break;
                case "capsule along x": shape.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 3f, Axis = CapsuleAxis.X }); break;
                case "capsule along z": shape.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 3f, Axis = CapsuleAxis.Z }); break;
                case "box off centre": shape.AddComponent(new BoxCollider { Center = new Vector3(1f, 0f, 0f) }); break;
                // Takes both mesh cases. They share the same points and differ in Convex, which
                // decides between the hull and the bounding box.
                default:
                    var mesh = shape.AddComponent(new MeshCollider { Convex = kind == "mesh as its hull" });
                    mesh.SetPoints(tetrahedron);
                    break;
            }
        });

        bool found = host.Runtime.GetSystem<PhysicsWorld>().Raycast(new Vector3(x, 10f, z), -Vector3.UnitY, 20f, out var hit);

        // NaN stands for "no hit" and must be tested with IsNaN, since it does not equal even
        // itself.
        Assert.Equal(!float.IsNaN(expectedHeight), found);
        if (found) Assert.InRange(hit.Point.Y, expectedHeight - 0.01f, expectedHeight + 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_collider_follows_its_object_when_it_moves_on_a_body_or_on_its_own(bool partOfABody)
    {
        SceneObject? arm = null;
        using var host = PhysicsScene.Host(scene =>
        {
            // The arm hangs either on a kinematic body, as one of its parts, or on a bare object,
            // where it stands as a collider of its own. Both have to follow the transform alike.
            var parent = partOfABody
                ? PhysicsScene.Box(scene, "Machine", new Vector3(0f, 0.5f, 0f), kinematic: true)
                : scene.Create("Scenery");
            parent.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
            arm = parent.CreateChild("Arm");
            arm.Transform.LocalPosition = new Vector3(0f, 1f, 3f);
            arm.AddComponent(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 2f) });
        });
        var physics = host.Runtime.GetSystem<PhysicsWorld>();
        host.RunFrames(1);
        Assert.True(physics.Raycast(new Vector3(0f, 10f, 3f), -Vector3.UnitY, 20f, out var before));
        Assert.Equal("Arm", before.Collider.SceneObject.Name);
        // Parent at 0.5, arm at 1 above it and half its height of 0.5: the top is at 1.75.
        Assert.InRange(before.Point.Y, 1.74f, 1.76f);

        // Raises the arm's centre to 3.5, so its top is expected at 3.75 after one frame. The turn
        // below is made in the same step, so position and rotation must both arrive.
        arm!.Transform.LocalPosition = new Vector3(0f, 3f, 3f);
        arm.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        host.RunFrames(1);

        Assert.True(physics.Raycast(new Vector3(0f, 10f, 3f), -Vector3.UnitY, 20f, out var after));
        Assert.InRange(after.Point.Y, 3.74f, 3.76f);
        // Turned a quarter, the arm lies across: 2 m wide in x, only 0.5 m deep in z.
        Assert.True(physics.Raycast(new Vector3(0.9f, 10f, 3f), -Vector3.UnitY, 20f, out var side));
        Assert.Equal("Arm", side.Collider.SceneObject.Name);
        // Before the turn the arm reached 1 along z and this ray would have met it; now it ends at
        // 3.25.
        Assert.False(physics.Raycast(new Vector3(0f, 10f, 3.5f), -Vector3.UnitY, 20f, out _));
    }

    [Fact]
    public void A_part_moved_through_its_parent_part_on_a_falling_body_is_where_its_object_is()
    {
        SceneObject? boom = null, bucket = null;
        using var host = PhysicsScene.Host(scene =>
        {
            // Not kinematic, so it falls during the whole test and the parts have to keep up with
            // a moving body.
            var machine = PhysicsScene.Box(scene, "Machine", new Vector3(0f, 50f, 0f));
            boom = machine.CreateChild("Boom");
            boom.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
            bucket = boom.CreateChild("Bucket");
            bucket.Transform.LocalPosition = new Vector3(0f, 0f, 2f);
            bucket.AddComponent(new BoxCollider { Size = new Vector3(1f, 1f, 1f) });
        });
        var physics = host.Runtime.GetSystem<PhysicsWorld>();

        // Height of the bucket's top under a ray that starts 20 above the point. A miss, or a hit
        // on another collider, gives NaN, which no InRange check accepts.
        float TopBelow(Vector3 point) =>
            physics.Raycast(point + Vector3.UnitY * 20f, -Vector3.UnitY, 40f, out var hit) && hit.Collider.SceneObject == bucket ? hit.Point.Y : float.NaN;

        host.RunFrames(10);
        var carried = bucket!.Transform.Position;
        // The wide range proves that the body has fallen and carried the bucket along, without
        // tying the test to an exact fall.
        Assert.InRange(carried.Y, 40f, 49.9f);
        Assert.InRange(TopBelow(carried), carried.Y + 0.49f, carried.Y + 0.51f);

        // The body falls on between the moves; nothing reads the parts' poses before they change.
        host.RunFrames(5);
        // Moves the boom, not the bucket that holds the collider, so the change has to pass down
        // through the parent part.
        boom!.Transform.LocalPosition = new Vector3(0f, 0f, 6f);
        host.RunFrames(5);
        boom.Transform.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        host.RunFrames(1);

        // The boom is now at z = 6, and its quarter turn swings the bucket's offset of 2 from z to
        // x: about (2, y, 6).
        var moved = bucket.Transform.Position;
        Assert.InRange(moved.Z, 5.9f, 6.1f);
        Assert.InRange(moved.X, 1.9f, 2.1f);
        // Measured against the object's own position, so volume and object must agree even though
        // both are falling.
        Assert.InRange(TopBelow(moved), moved.Y + 0.49f, moved.Y + 0.51f);
    }
}
