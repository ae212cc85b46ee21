/*
 * Pins down the conventions that drawing relies on: which way the camera looks, how depth is
 * scaled, which way faces wind, and which camera and renderers count. The first tests are pure
 * arithmetic on CameraView and on meshes. The later ones build a small scene in a HeadlessHost,
 * change its objects and read RenderWorld or a renderer's pose. Camera changes are checked after
 * running a frame, whereas pose and visibility changes are checked straight away.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Testing;

namespace Sitework.Desktop.Tests;

public class RenderModelTests
{
    [Theory]
    [InlineData(2f, 0f, 10f, 1, 0)]
    [InlineData(-2f, 0f, 10f, -1, 0)]
    [InlineData(0f, 2f, 10f, 0, 1)]
    [InlineData(0f, -2f, 10f, 0, -1)]
    public void Looking_down_plus_z_right_is_plus_x_and_up_is_plus_y(float x, float y, float z, int screenX, int screenY)
    {
        var device = CameraView.Default.WorldToDevice(new Vector3(x, y, z), 16f / 9f)!.Value;
        // Rounding to four places first turns tiny floating-point leftovers into zero, so that
        // Math.Sign gives 0 for a point on the axis.
        Assert.Equal(screenX, Math.Sign(MathF.Round(device.X, 4)));
        Assert.Equal(screenY, Math.Sign(MathF.Round(device.Y, 4)));
    }

    [Fact]
    public void Depth_runs_from_minus_one_at_the_near_plane_to_one_at_the_far_plane_and_behind_is_nothing()
    {
        var view = CameraView.Default with { Near = 0.5f, Far = 200f };
        Assert.Equal(-1f, view.WorldToDevice(new Vector3(0, 0, 0.5f), 1f)!.Value.Z, 4);
        Assert.Equal(1f, view.WorldToDevice(new Vector3(0, 0, 200f), 1f)!.Value.Z, 4);
        Assert.Null(view.WorldToDevice(new Vector3(0, 0, -3f), 1f));
    }

    [Fact]
    public void A_turned_camera_sees_what_lies_along_its_own_forward()
    {
        // Yaw 90° turns +Z toward +X: a point on +X is then straight ahead.
        var view = CameraView.Default with { Rotation = EulerAngles.ToQuaternion(new Vector3(0f, 90f, 0f)) };
        var device = view.WorldToDevice(new Vector3(10f, 0f, 0f), 1f)!.Value;
        Assert.Equal(0f, device.X, 4);
        Assert.Equal(0f, device.Y, 4);
    }

    /// <summary>
    /// Each name needs its own arm in Primitive below, because a name without one yields the
    /// capsule.
    /// </summary>
    public static TheoryData<string> PrimitiveNames => ["Box", "Cylinder", "Sphere", "Cone", "Capsule", "CoarseSphere", "CoarseCylinder", "CoarseCone"];

    private static Mesh Primitive(string name) => name switch
    {
        "Box" => Primitives.Box,
        "Cylinder" => Primitives.Cylinder,
        "Sphere" => Primitives.Sphere,
        "Cone" => Primitives.Cone,
        "CoarseSphere" => Primitives.CoarseSphere,
        "CoarseCylinder" => Primitives.CoarseCylinder,
        "CoarseCone" => Primitives.CoarseCone,
        _ => Primitives.Capsule,
    };

    [Theory]
    [MemberData(nameof(PrimitiveNames))]
    public void Every_face_of_a_solid_looks_out_and_winds_as_a_front_face(string name)
    {
        var mesh = Primitive(name);
        // Twelve is the count for a box, two triangles on each of six faces, and so the least
        // expected of these solids.
        Assert.True(mesh.TriangleCount >= 12);
        AssertOutwardFrontFaces(mesh, Vector3.Zero);
    }

    [Fact]
    public void A_mirrored_part_merged_into_a_mesh_keeps_its_faces_front_facing()
    {
        // The mirror applies first and the move second, which puts the cone around x = 3, the
        // inside point passed below. Mirroring reverses the turn of every triangle, so the merge
        // has to reverse it back.
        var mirror = Matrix4x4.CreateScale(-1f, 1f, 1f) * Matrix4x4.CreateTranslation(3f, 0f, 0f);
        var merged = new MeshBuilder().Append(Primitives.Cone, mirror).Build("Mirrored cone");
        AssertOutwardFrontFaces(merged, new Vector3(3f, 0f, 0f));
    }

    /// <summary>
    /// The inside point must lie within a convex solid, since the direction from it to a triangle's
    /// centre is taken as outward. Only the normal of each triangle's first corner is checked.
    /// </summary>
    private static void AssertOutwardFrontFaces(Mesh mesh, Vector3 inside)
    {
        var p = mesh.Positions;
        var idx = mesh.Indices;
        for (int t = 0; t < idx.Length; t += 3)
        {
            Vector3 a = p[idx[t]], b = p[idx[t + 1]], c = p[idx[t + 2]];
            var outward = (a + b + c) / 3f - inside;
            Assert.True(Vector3.Dot(mesh.Normals[idx[t]], outward) > 0f, $"{mesh.Name}: triangle {t / 3} has an inward normal");
            // Counter-clockwise on screen seen from outside: the cross product points inward here.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), outward) < 0f, $"{mesh.Name}: triangle {t / 3} winds as a back face");
        }
    }

    [Fact]
    public void The_highest_depth_camera_draws_and_without_any_the_last_view_stays()
    {
        // Filled in by the scene callback while the host is being built, hence nullable here and
        // asserted non-null later.
        Camera? low = null, high = null;
        using var host = new HeadlessHost(scene =>
        {
            low = scene.Create("Low").AddComponent<Camera>();
            low.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
            high = scene.Create("High").AddComponent<Camera>();
            high.Depth = 5f;
            high.Transform.LocalPosition = new Vector3(2f, 0f, 0f);
        });
        var world = host.Runtime.GetSystem<RenderWorld>();
        host.RunFrames(1);
        Assert.Same(high, world.ActiveCamera);
        // The x position tells whose view is in use: 1 for the low camera, 2 for the high one.
        Assert.Equal(2f, world.View.Position.X);

        high!.SceneObject.SetActive(false);
        host.RunFrames(1);
        Assert.Equal(1f, world.View.Position.X);

        low!.Enabled = false;
        // The high camera is still inactive, so moving it to 9 must not show; the view keeps the 1
        // it last took from the low camera.
        high.Transform.LocalPosition = new Vector3(9f, 0f, 0f);
        host.RunFrames(1);
        Assert.Null(world.ActiveCamera);
        Assert.Equal(1f, world.View.Position.X);
    }

    [Fact]
    public void A_renderer_pose_follows_its_parent_and_knows_when_it_is_mirrored()
    {
        MeshRenderer? renderer = null;
        SceneObject? parent = null;
        using var host = new HeadlessHost(scene =>
        {
            parent = scene.Create("Parent");
            renderer = parent.CreateChild("Child").AddComponent<MeshRenderer>().Show(Primitives.Box, new Material("m", Colour.White));
        });
        Assert.False(renderer!.Pose.Mirrored);
        Assert.Equal(Vector3.Zero, renderer.Pose.Centre);

        parent!.Transform.LocalPosition = new Vector3(0f, 4f, 0f);
        parent.Transform.LocalScale = new Vector3(1f, 1f, -2f);
        // No frame runs between the change to the parent and this read, so the child's pose must
        // already reflect it.
        Assert.Equal(new Vector3(0f, 4f, 0f), renderer.Pose.Centre);
        Assert.True(renderer.Pose.Mirrored);
        // The box's half extents of 0.5 become 0.5, 0.5 and 1 under the scale, so a corner lies
        // about 1.225 from the centre. The radius may be larger but not smaller, bar rounding.
        Assert.True(renderer.Pose.Radius >= new Vector3(0.5f, 0.5f, 1f).Length() - 1e-4f);

        // A zero on one axis flattens the box to no volume, which the pose must report as
        // degenerate.
        parent.Transform.LocalScale = new Vector3(1f, 0f, 1f);
        Assert.True(renderer.Pose.Degenerate);
    }

    [Fact]
    public void A_hidden_object_leaves_the_render_world()
    {
        SceneObject? crate = null;
        using var host = new HeadlessHost(scene =>
        {
            crate = scene.Create("Crate");
            crate.AddComponent<MeshRenderer>().Show(Primitives.Box, new Material("m", Colour.White));
        });
        var world = host.Runtime.GetSystem<RenderWorld>();
        Assert.Single(world.Renderers);
        crate!.SetActive(false);
        Assert.Empty(world.Renderers);
    }
}
