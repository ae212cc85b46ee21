using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Game.Tests.Tasks.Earthworks;

public sealed class ParkingFillTests
{
    private static readonly Vector3 SpotAt = new(0f, 2f, 0f);

    // One gauge step per frame at 60 frames a second. In single precision 100 steps of 0.01 reach
    // 0.99999934, the 101st reads 1 (the gauge holds it there) and the step after that parks.
    private const int FramesToPark = 102;

    private sealed class Spots : IDisposable
    {
        public Spots(params string[] spotNames)
        {
            Rig = new ParkingRig("Level12", (scene, rig) =>
            {
                Truck = TaskScene.Machine(scene, "Dumper Truck", frozen: false);
                Task = rig.Parking(Truck, p => p.levelNumber_12 = true);
                // Overlapping volumes: the truck touches all of them at once.
                All = spotNames.Select(name => ParkingRig.Spot(scene, name, SpotAt)).ToArray();
            });
        }

        public ParkingRig Rig { get; }
        public SceneObject Truck { get; private set; } = null!;
        public Parking_Truck Task { get; private set; } = null!;
        public SceneObject[] All { get; private set; } = [];

        public int GreenSpots => All.Count(ParkingRig.IsGreen);

        public void Dispose() => Rig.Dispose();
    }

    [Fact]
    public void Parking_completes_on_the_step_after_the_gauge_reads_full()
    {
        using var s = new Spots("Parking Spot Final (1)");

        int frames = s.Rig.ParkOn(s.Truck, s.All[0], () => s.GreenSpots > 0);

        Assert.Equal(FramesToPark, frames);
        Assert.Equal(0f, s.Rig.Fill);
        Assert.False(s.Task.isEnter);
        Assert.True(s.Truck.GetComponent<Sitework.Game.Vehicles.DrivingInput>()!.brake_state);
        Assert.True(s.Rig.LevelCompleteCamera.ActiveSelf);
    }

    [Fact]
    public void Leaving_at_0_99_empties_the_gauge_and_the_next_parking_starts_from_nothing()
    {
        using var s = new Spots("Parking Spot Final (1)");
        s.Truck.Transform.Position = SpotAt;
        s.Rig.Scene.Host.RunUntil(() => s.Rig.Fill >= 0.99f, 200);

        s.Rig.Scene.Move(s.Truck, TaskScene.Away);
        Assert.Equal(0f, s.Rig.Fill);
        s.Rig.Scene.Frames(10);
        Assert.Equal(0f, s.Rig.Fill);
        Assert.Equal(0, s.GreenSpots);

        Assert.Equal(FramesToPark, s.Rig.ParkOn(s.Truck, s.All[0], () => s.GreenSpots > 0));
    }

    // Two chains add twice a frame: after 50 frames the gauge holds 0.99999934, in the 51st the
    // first chain's step fills it and the second chain, stepping after it, parks.
    [Fact]
    public void Two_spot_volumes_fill_the_gauge_twice_as_fast_and_park_once()
    {
        using var s = new Spots("Parking Spot Final (1)", "Parking Spot Final (3)");

        int frames = s.Rig.ParkOn(s.Truck, s.All[0], () => s.GreenSpots > 0);

        Assert.Equal(51, frames);
        s.Rig.Scene.Frames(120);
        Assert.Equal(1, s.GreenSpots);
        Assert.Equal(0f, s.Rig.Fill);
    }

    [Theory]
    [InlineData("Parking Spot Final (2)", true, true)]
    [InlineData("Parking Spot", true, false)] // a spot, but only mission 1 has anything to do there
    [InlineData("Parking Spot Final (4)", false, false)]
    [InlineData("parking spot final", false, false)]
    public void Only_spot_names_fill_the_gauge(string name, bool isSpot, bool parks)
    {
        using var s = new Spots(name);
        s.Truck.Transform.Position = SpotAt;

        bool filled = false;
        for (int i = 0; i < FramesToPark + 10; i++)
        {
            s.Rig.Scene.Frames(1);
            filled |= s.Rig.Fill > 0f;
        }

        Assert.Equal(isSpot, filled);
        Assert.Equal(parks, ParkingRig.IsGreen(s.All[0]));
    }

    [Fact]
    public void Pausing_holds_the_gauge()
    {
        using var s = new Spots("Parking Spot Final (1)");
        s.Truck.Transform.Position = SpotAt;
        s.Rig.Scene.Host.RunUntil(() => s.Rig.Fill >= 0.5f, 200);

        s.Rig.Scene.Runtime.Time.Scale = 0f;
        float held = s.Rig.Fill;
        s.Rig.Scene.Frames(60);

        Assert.Equal(held, s.Rig.Fill);
        Assert.Equal(0, s.GreenSpots);
    }
}
