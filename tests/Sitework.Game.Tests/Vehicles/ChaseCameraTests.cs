/*
 * Exercises ChaseCamera in its three modes, smooth follow, orbit and fixed view, and the preset
 * methods that retarget it to a machine. Most tests use Fixture, which places a truck, a second
 * machine and a viewpoint, then step frames and compare the camera's position with the expected
 * one. Follow and orbit approach their goal gradually, so those tests run hundreds of frames
 * before measuring. The preset table test builds its own host and runs no frames, because a preset
 * changes target and settings at once.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Vehicles;

public class ChaseCameraTests
{
    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host;
        public ChaseCamera Camera = null!;
        public SceneObject Truck = null!, Escavator = null!, Viewpoint = null!;

        public Fixture(Action<ChaseCamera>? wire = null)
        {
            Host = new HeadlessHost(scene =>
            {
                Truck = scene.Create("Dumper Truck", "Dump_Truck");
                // The dumper truck preset aims at child 3, so the truck needs at least four
                // children.
                for (int i = 0; i < 4; i++) Truck.CreateChild($"part {i}");
                Escavator = scene.Create("Escavtor", "Escavator");
                // Placed 40 m from the truck, so that following the wrong machine shows clearly in
                // the camera's position.
                Escavator.Transform.Position = new Vector3(40f, 0f, 0f);
                Viewpoint = scene.Create("Fixed View");
                Viewpoint.Transform.SetPositionAndRotation(new Vector3(3f, 20f, -7f), EulerAngles.ToQuaternion(new Vector3(30f, 45f, 0f)));
                var cameraObject = scene.Create("Main Camera");
                cameraObject.Transform.Position = new Vector3(0f, 5f, -10f);
                Camera = cameraObject.AddComponent<ChaseCamera>();
                Camera.target = Truck;
                Camera.targetFixedPosition = Viewpoint;
                // Runs last, so a test can override the target, viewpoint or mode set above before
                // the first frame.
                wire?.Invoke(Camera);
            });
        }

        public Vector3 CameraPosition => Camera.Transform.Position;

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(1, ChaseCamera.OrbitMode)]
    [InlineData(2, ChaseCamera.FixedMode)]
    [InlineData(3, ChaseCamera.SmoothFollowMode)]
    [InlineData(4, ChaseCamera.OrbitMode)]
    public void Camera_button_cycles_follow_orbit_fixed(int presses, int expectedMode)
    {
        // The camera starts in smooth follow, so press 1 gives orbit, 2 fixed, 3 follow again and
        // 4 orbit once more.
        using var f = new Fixture();
        f.Host.RunFrames(1);
        for (int i = 0; i < presses; i++)
        {
            f.Camera.doMouseOrbit_EscavatorCamera();
            f.Host.RunFrames(1);
        }

        Assert.Equal(expectedMode, f.Camera.mode);
        // The change flag must be down again once the frame after the last press has run.
        Assert.False(f.Camera.change_cameraEscavator);
    }

    [Fact]
    public void Fixed_view_copies_the_viewpoint_and_falls_back_to_the_target()
    {
        using var f = new Fixture(c => c.mode = ChaseCamera.FixedMode);
        f.Host.RunFrames(1);
        Assert.Equal(f.Viewpoint.Transform.Position, f.CameraPosition);

        // With no viewpoint the fixed view takes the target's own position, here the truck's at
        // the origin.
        f.Camera.targetFixedPosition = null;
        f.Host.RunFrames(1);
        Assert.Equal(f.Truck.Transform.Position, f.CameraPosition);
    }

    [Fact]
    public void Smooth_follow_trails_the_direction_of_travel_at_the_preset_distance_and_height()
    {
        using var f = new Fixture();
        f.Camera.camera_for_dumperTruck();
        // The preset aims at this child and not at the truck's root, so offsets are measured from
        // it.
        var target = f.Truck.GetChild(3);
        // Drive the truck along +X at 6 m/s for five seconds.
        for (int i = 0; i < 300; i++)
        {
            // At 60 frames a second this is 0.1 m a frame, 30 m in all. The truck is never turned
            // and still faces +Z, so a camera trailing along -X must take its heading from the
            // movement.
            f.Truck.Transform.Position += new Vector3(6f * HeadlessHost.DefaultFrameSeconds, 0f, 0f);
            f.Host.RunFrames(1);
        }

        var offset = f.CameraPosition - target.Transform.Position;
        Assert.Equal(-11.79f, offset.X, 0.3f);
        Assert.Equal(0f, offset.Z, 0.3f);
        Assert.Equal(4.82f, offset.Y, 0.3f);
    }

    [Fact]
    public void Three_presses_return_to_follow_and_re_aim_behind_where_the_target_faces()
    {
        using var f = new Fixture();
        f.Host.RunFrames(60);
        // Turned on the spot: too slow for the follow to notice, so it keeps its old heading.
        f.Truck.Transform.EulerAngles = new Vector3(0f, 90f, 0f);
        f.Host.RunFrames(240);
        Assert.True(f.CameraPosition.Z < -5f, $"camera should still trail along -Z, is at {f.CameraPosition}");

        // Three presses go through orbit and fixed view back to follow. Entering follow again
        // takes the heading from the target's facing: a yaw of 90 degrees faces +X, so the camera
        // settles near x = -10, z = 0.
        for (int i = 0; i < 3; i++)
        {
            f.Camera.doMouseOrbit_EscavatorCamera();
            f.Host.RunFrames(1);
        }
        f.Host.RunFrames(300);

        Assert.Equal(ChaseCamera.SmoothFollowMode, f.Camera.mode);
        Assert.Equal(-10f, f.CameraPosition.X, 0.3f);
        Assert.Equal(0f, f.CameraPosition.Z, 0.3f);
    }

    [Fact]
    public void A_preset_applied_while_disabled_takes_effect_when_enabled_again()
    {
        using var f = new Fixture();
        f.Host.RunFrames(10);
        f.Camera.Enabled = false;
        // A disabled camera must stay exactly here, although the preset changes its target
        // immediately.
        var parked = f.CameraPosition;

        f.Camera.camera_for_Escavator();
        f.Host.RunFrames(30);
        Assert.Equal(parked, f.CameraPosition);
        Assert.Same(f.Escavator, f.Camera.target);

        f.Camera.Enabled = true;
        f.Host.RunFrames(300);
        var offset = f.CameraPosition - f.Escavator.Transform.Position;
        // Only the horizontal length is compared, so the test does not depend on the side from
        // which the camera approaches the machine.
        Assert.Equal(10.63f, new Vector2(offset.X, offset.Z).Length(), 0.3f);
        Assert.Equal(6.42f, offset.Y, 0.3f);
    }

    [Fact]
    public void Orbit_turns_round_the_target_by_a_free_drag_and_zooms_by_the_wheel_within_its_limits()
    {
        using var f = new Fixture(c => c.mode = ChaseCamera.OrbitMode);
        var input = f.Host.Runtime.GetSystem<InputSystem>();
        // Lets the orbit settle at its starting place, 10 m behind the target and level with it,
        // so that the later move comes from the drag and wheel alone.
        f.Host.RunFrames(300);
        Assert.True(Vector3.Distance(new Vector3(0f, 0f, -10f), f.CameraPosition) < 0.1f, $"camera at {f.CameraPosition}");

        // 180 pixels right: half a degree per pixel.
        input.QueuePointerDown(0, new Vector2(500f, 500f));
        f.Host.RunFrames(1);
        // 180 pixels at half a degree each make 90 degrees, which swings the camera from the -Z
        // side of the target to the -X side.
        input.QueuePointerMove(0, new Vector2(680f, 500f));
        f.Host.RunFrames(1);
        input.QueuePointerUp(0, new Vector2(680f, 500f));
        // A negative scroll zooms out. The amount is far more than needed, so the distance stops
        // at its upper limit of 50 and the camera ends near (-50, 0, 0).
        input.QueueScroll(-100f);
        f.Host.RunFrames(600);

        Assert.Equal(50f, f.Camera.orbitSettings.distance);
        Assert.True(Vector3.Distance(new Vector3(-50f, 0f, 0f), f.CameraPosition) < 0.5f, $"camera at {f.CameraPosition}");
    }

    /// <summary>
    /// Each row holds the preset method, the tag it looks up, the child it aims at (-1 for the
    /// machine itself), then distance, height, view height ratio and height damping.
    /// </summary>
    public static TheoryData<string, string, int, float, float, float, float> Presets => new()
    {
        { nameof(ChaseCamera.camera_for_dumperTruck), "Dump_Truck", 3, 11.79f, 4.82f, 0.62f, 4.25f },
        { nameof(ChaseCamera.camera_for_Escavator), "Escavator", -1, 10.63f, 6.42f, 0.47f, 4.25f },
        { nameof(ChaseCamera.camera_for_RoadRoller), "Road Roller", -1, 9.58f, 5.81f, 0.27f, 4.25f },
        { nameof(ChaseCamera.camera_for_MixerTruck), "Mixer Truck", -1, 8.56f, 5.45f, 0.51f, 4.35f },
        { nameof(ChaseCamera.camera_for_Bus), "Pickup Bus", -1, 9.4f, 4.26f, 0.2f, 4.25f },
        { nameof(ChaseCamera.camera_for_RoadPainter), "Road Painter", -1, 8.18f, 3.5f, 0.38f, 4.25f },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void Each_preset_retargets_and_sets_its_follow_values(
        string operation, string tag, int child, float distance, float height, float ratio, float heightDamping)
    {
        SceneObject machine = null!;
        ChaseCamera camera = null!;
        using var host = new HeadlessHost(scene =>
        {
            // An inactive object with the same tag, created first, so a lookup that did not skip
            // inactive objects could pick it.
            scene.Create("Decoy", tag).SetActive(false);
            machine = scene.Create("Machine", tag);
            for (int i = 0; i < 4; i++) machine.CreateChild($"part {i}");
            camera = scene.Create("Main Camera").AddComponent<ChaseCamera>();
            // Set to something other than follow, so the last assertion can show that a preset
            // leaves the mode alone.
            camera.mode = ChaseCamera.OrbitMode;
        });

        // Looks the method up by name so one body serves all rows. GetMethod without flags finds
        // public methods only, so a preset has to stay public.
        typeof(ChaseCamera).GetMethod(operation)!.Invoke(camera, null);

        Assert.Same(child < 0 ? machine : machine.GetChild(child), camera.target);
        var s = camera.smoothFollowSettings;
        Assert.Equal((distance, height, ratio, heightDamping), (s.distance, s.height, s.viewHeightRatio, s.heightDamping));
        // These three values are the same for all presets and so are not in the table.
        Assert.Equal((3f, true, 8f), (s.rotationDamping, s.followVelocity, s.velocityDamping));
        Assert.Equal(ChaseCamera.OrbitMode, camera.mode);
    }

    [Fact]
    public void A_preset_whose_machine_is_missing_keeps_the_target_and_says_so()
    {
        using var f = new Fixture();
        // The fixture has no object tagged Pickup Bus, so the lookup fails; the old target must
        // stay and the log must name the missing tag.
        f.Camera.camera_for_Bus();

        Assert.Same(f.Truck, f.Camera.target);
        Assert.Contains(f.Host.LogLines, l => l.Contains("Pickup Bus"));
    }
}
