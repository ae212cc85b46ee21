/*
 * Drives a physics vehicle with the DriveTo skill and checks where it ends up. One test covers
 * single goals in various directions from the start, the other a row of route markers with one
 * hidden. Both play a fixed number of frames, then measure distance on the ground against the
 * skill's own StopWithin.
 */
using System.Numerics;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Physics;

namespace Sitework.Autoplay.Tests.Framework;

public class DriveToTests
{
    private const int Frames = 60 * 60;

    [Theory]
    [InlineData(0f, 40f)]
    [InlineData(30f, 15f)]
    [InlineData(-6f, 3f)]
    [InlineData(7f, -1f)]
    [InlineData(0f, -15f)]
    [InlineData(-40f, -60f)]
    public void Drives_to_the_point_and_stops_there(float x, float z)
    {
        VehiclePhysics truck = null!;
        using var scene = new FixtureScene((s, _) => truck = FixtureScene.Machine(s, Vector3.Zero));
        var goal = new Vector3(x, 0f, z);
        var drive = new DriveTo("drive to the point", e => e.FindWithTag("Dump_Truck"), _ => goal);

        scene.Play(Frames, drive);

        Assert.InRange(Flat(truck.Transform.Position - goal), 0f, drive.StopWithin);
        // ForwardSpeed is taken without its sign, so slow rolling backwards is held to the same
        // 0.3.
        Assert.InRange(MathF.Abs(truck.ForwardSpeed), 0f, 0.3f);
        var input = scene.Host.Runtime.GetSystem<InputSystem>();
        scene.Host.RunFrames(1);
        Assert.DoesNotContain(new[] { Key.W, Key.A, Key.S, Key.D }, input.IsKeyHeld);
    }

    [Fact]
    public void Follows_the_route_markers_shown_then_stops_at_the_goal()
    {
        VehiclePhysics truck = null!;
        var markers = new[] { new Vector3(0f, 1f, 25f), new Vector3(20f, 1f, 45f), new Vector3(45f, 1f, 45f), new Vector3(60f, 1f, 10f) };
        SceneObject hidden = null!;
        using var scene = new FixtureScene((s, _) =>
        {
            truck = FixtureScene.Machine(s, Vector3.Zero);
            var route = s.Create("Route", "Destination_Helper");
            foreach (var (at, i) in markers.Select((m, i) => (m, i)))
            {
                var marker = route.CreateChild($"Marker {i}");
                marker.Transform.LocalPosition = at;
                marker.AddComponent(new BoxCollider { Size = new Vector3(4f, 2f, 4f), IsTrigger = true });
            }
            // Child 3 is the fourth marker, at (60, 1, 10). It lies 35 from the straight line
            // between the third marker and the goal, so a drive that ignores it stays well over 20
            // away.
            hidden = route.GetChild(3);
            hidden.SetActive(false);
        });
        var goal = new Vector3(70f, 0f, 45f);
        var closest = new float[markers.Length];
        // Starting at the largest float lets the first reading replace it, and a marker never
        // measured fails the check.
        Array.Fill(closest, float.MaxValue);
        var drive = new DriveTo("drive along the route", e =>
        {
            // The vehicle lookup doubles as a probe: whenever the skill asks for the truck, the
            // nearest distance to each marker is updated.
            for (int i = 0; i < markers.Length; i++) closest[i] = MathF.Min(closest[i], Flat(truck.Transform.Position - markers[i]));
            return e.FindWithTag("Dump_Truck");
        }, _ => goal) { FollowMarkers = true };

        scene.Play(Frames, drive);

        Assert.All(closest.Take(3), d => Assert.InRange(d, 0f, 4f));
        Assert.True(closest[3] > 20f, "the hidden marker is not a waypoint");
        Assert.InRange(Flat(truck.Transform.Position - goal), 0f, drive.StopWithin);
    }

    /// <summary>
    /// Drops the height, so markers at y = 1 and a goal at y = 0 compare on the ground: (3, 1, 4)
    /// gives 5.
    /// </summary>
    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
