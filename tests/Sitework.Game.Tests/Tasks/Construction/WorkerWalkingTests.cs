/*
 * Exercises how a worker walks towards a target, boards a bus and appears at the final spot. The
 * nested Rig places a worker at (0, 1, 0), a target where the test wants it, and a vehicle with a
 * seated figure well away from both. Walking starts when a test sets startWalking; each frame
 * moves the worker along its current facing and then turns it to the target. Boarding is tested by
 * bringing the vehicle to the worker.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Construction;
using static Sitework.Game.Tests.Tasks.TaskScene;

namespace Sitework.Game.Tests.Tasks.Construction;

public class WorkerWalkingTests
{
    private sealed class Rig : IDisposable
    {
        public readonly TaskScene S;
        public ConstructorWorkerWalking_State Walk = null!;
        public SceneObject Worker = null!, Target = null!, Seat = null!, Vehicle = null!;

        public Rig(Vector3 target, string vehicleTag = "Pickup Bus", bool onFinalSpot = false)
        {
            S = new TaskScene("Level5", scene =>
            {
                Target = scene.Create("Target");
                Target.Transform.Position = target;
                // Parked far from the worker's path so that boarding happens just when a test
                // moves the vehicle over.
                Vehicle = Machine(scene, "Vehicle", vehicleTag, at: new Vector3(30f, 1f, 30f));
                Seat = Vehicle.CreateChild("Seat");
                Seat.SetActive(!onFinalSpot);
                Worker = BusRig.Worker(scene, "Worker", new Vector3(0f, 1f, 0f), Target);
                Walk = Worker.GetComponent<ConstructorWorkerWalking_State>()!;
                Walk.inBusSitting = Seat;
                Walk.onFinalSpot = onFinalSpot;
            });
            S.Frames(1);
        }

        public Vector3 At => Worker.Transform.Position;

        public void Dispose() => S.Dispose();
    }

    [Fact]
    public void A_step_goes_along_the_worker_s_own_facing_before_it_turns_to_the_target()
    {
        using var r = new Rig(target: new Vector3(10f, 1f, 0f));
        r.Walk.startWalking = true;

        r.S.Frames(1);

        // Facing +Z at first: the first step goes that way, then the worker faces +X.
        Assert.Equal(0f, r.At.X, 5);
        // Walking speed is 2 units a second, so one frame of 1/60 s covers 2/60, about 0.033.
        // Moving before turning is what sends this first step along Z instead of X.
        Assert.Equal(2f / 60f, r.At.Z, 4);
        Assert.True(Vector3.Dot(r.Worker.Transform.Forward, Vector3.UnitX) > 0.99f);

        // Sixty more frames make one second of walking, now along X, hence about 2 units.
        r.S.Frames(60);
        Assert.Equal(2f, r.At.X, 1);
    }

    [Fact]
    public void A_worker_stands_still_until_told_to_walk_and_while_the_game_is_paused()
    {
        using var r = new Rig(target: new Vector3(10f, 1f, 0f));
        r.S.Frames(30);
        Assert.Equal(Vector3.Zero with { Y = 1f }, r.At);

        r.Walk.startWalking = true;
        r.S.Runtime.Time.Scale = 0f;
        r.S.Frames(30);
        // Steps scale with game time, so at scale 0 they have no length even though startWalking
        // is set.
        Assert.Equal(Vector3.Zero with { Y = 1f }, r.At);
    }

    [Fact]
    public void A_worker_on_its_target_stays_and_one_that_overshoots_keeps_turning_back()
    {
        // With the target exactly at the worker's position there is no direction to face, and the
        // position must stay exactly equal, not just close.
        using (var r = new Rig(target: new Vector3(0f, 1f, 0f)))
        {
            r.Walk.startWalking = true;
            r.S.Frames(30);
            Assert.Equal(new Vector3(0f, 1f, 0f), r.At);
        }

        // Steps of 1/30 cannot land on 1.01: 30 steps reach 1.0 and the next 1.033. The worker
        // then turns and steps back, swinging between the two, so it stays within 0.05 of the
        // target yet differs from one frame to the next.
        using var o = new Rig(target: new Vector3(0f, 1f, 1.01f));
        o.Walk.startWalking = true;
        o.S.Frames(120);
        var before = o.At;
        o.S.Frames(1);
        Assert.True(Vector3.Distance(o.At, o.Target.Transform.Position) < 0.05f);
        Assert.NotEqual(before, o.At);
        Assert.True(o.Worker.ActiveSelf);
    }

    [Theory]
    [InlineData("Pickup Bus", true)]
    [InlineData("Mixer Truck", false)]
    public void Reaching_the_bus_seats_the_worker_inside_it(string vehicleTag, bool seated)
    {
        using var r = new Rig(target: new Vector3(10f, 1f, 0f), vehicleTag);
        // Hidden first so that the seated figure appearing can be put down to boarding.
        r.Seat.SetActive(false);

        // The vehicle comes to a worker that was not told to walk, so contact alone has to seat
        // it. For the bus the two figures swap; for another tag both stay as they were.
        r.S.Move(r.Vehicle, new Vector3(0f, 1f, 0f));

        Assert.Equal(seated, r.Seat.ActiveSelf);
        Assert.Equal(!seated, r.Worker.ActiveSelf);
    }

    [Fact]
    public void A_worker_getting_off_hides_its_seated_figure_when_it_is_first_shown()
    {
        using var r = new Rig(target: new Vector3(10f, 1f, 0f), onFinalSpot: true);
        Assert.Same(r.Worker, r.Walk.standingSpawn);
        Assert.False(r.Seat.ActiveSelf);
        Assert.True(r.Worker.ActiveSelf);
    }
}
