/*
 * Runs a ChaseCamera together with a CameraClearance on one camera object and measures how far
 * behind a standing truck the camera ends up. The fixture puts a wall between the two, and a flag
 * decides whether that wall also carries a rigid body. The tests only step frames and read Behind,
 * so they check the combined result of both components.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Vehicles;

/// <summary>The chase camera is pulled in before a building between it and the machine, not before a moving body, and eases back out.</summary>
public class CameraClearanceTests
{
    /// <summary>
    /// Used for both the camera's starting place and its follow settings, so the camera begins
    /// where the follow wants it and any shift comes from the wall.
    /// </summary>
    private const float Distance = 10f, Height = 5f;

    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host;
        public SceneObject Truck = null!, Wall = null!, Camera = null!;

        public Fixture(bool wallMoves)
        {
            Host = new HeadlessHost(scene =>
            {
                Truck = scene.Create("Truck", "Dump_Truck");
                // A wall across the way, 5 m behind the truck, taller than the camera stands.
                Wall = scene.Create("Wall");
                Wall.Transform.Position = new Vector3(0f, 5f, -5f);
                // Centred at z = -5 and 0.5 deep, the box spans z from -5.25 to -4.75, so its face
                // towards the truck is 4.75 m behind it.
                Wall.AddComponent<BoxCollider>().Size = new Vector3(20f, 10f, 0.5f);
                // Even a kinematic body makes the wall count as moving, and the camera then
                // ignores it.
                if (wallMoves) Wall.AddComponent<RigidBody>().IsKinematic = true;
                Camera = scene.Create("Main Camera");
                Camera.Transform.Position = new Vector3(0f, Height, -Distance);
                var chase = Camera.AddComponent<ChaseCamera>();
                chase.target = Truck;
                chase.smoothFollowSettings.distance = Distance;
                chase.smoothFollowSettings.height = Height;
                Camera.AddComponent<CameraClearance>();
            });
        }

        /// <summary>How far behind the truck the camera stands.</summary>
        public float Behind => -Camera.Transform.Position.Z;

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_static_wall_between_camera_and_machine_pulls_the_camera_in_front_of_it(bool wallMoves, bool pulledIn)
    {
        using var f = new Fixture(wallMoves);
        f.Host.RunFrames(30);

        if (pulledIn) Assert.InRange(f.Behind, 2f, 5f);
        else Assert.InRange(f.Behind, Distance - 0.5f, Distance + 0.5f);
    }

    [Fact]
    public void Once_the_wall_is_gone_the_camera_eases_back_out_to_its_distance()
    {
        using var f = new Fixture(wallMoves: false);
        f.Host.RunFrames(30);
        f.Wall.SetActive(false);
        f.Host.RunFrames(2);
        // Sampled two frames after the wall goes, before the long run: it must still be below 9 m,
        // while 240 frames later the camera is back within 0.5 m of 10 m.
        float soon = f.Behind;
        f.Host.RunFrames(240);

        Assert.True(soon < Distance - 1f, $"the camera jumped straight back to {soon} m");
        Assert.InRange(f.Behind, Distance - 0.5f, Distance + 0.5f);
    }
}
