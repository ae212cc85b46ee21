using Sitework.Content.Prefabs;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level10;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Tests.Level10;

/// <summary>
/// What mission 10's hand-overs find in the scene: the parts they switch off by child index,
/// the machines waiting their turn, a spot for each machine where only the painter's ends the
/// mission, the patches the truck and the roller work on, and the line the painter gets.
/// </summary>
public class Level10HandOverTests
{
    // The child the parking task hides on the truck when the painter takes over.
    private const int TruckPartHiddenAtPainter = 14;

    [Fact]
    public void The_painter_hand_over_switches_off_the_truck_s_tar_detector_and_the_roller_s_flattening_volume()
    {
        using var game = new PlayedGame(Level10Scene.Name);
        var truck = game.Runtime.FindWithTag(DumpTruck.Tag)!;
        var roller = game.Runtime.FindWithTag(RoadRoller.Tag)!;

        Assert.NotNull(truck.GetChild(TruckPartHiddenAtPainter).GetComponent<TarDumper_Detector>());
        Assert.NotNull(roller.GetChild(RoadRoller.DetectorChild).GetComponent<Detecting_Road_Collider_Under>());
    }

    [Fact]
    public void Only_the_truck_can_drive_at_the_start_the_roller_and_the_painter_wait_frozen()
    {
        using var game = new PlayedGame(Level10Scene.Name);
        foreach (var (tag, drives) in new[] { (DumpTruck.Tag, true), (RoadRoller.Tag, false), (RoadPainter.Tag, false) })
        {
            var machine = game.Runtime.FindWithTag(tag)!;
            Assert.Equal(drives, machine.GetComponent<DrivingInput>()!.Enabled);
            Assert.Equal(!drives, machine.GetComponent<RigidBody>()!.IsKinematic);
            Assert.True(machine.GetComponent<Parking_Truck>()!.levelNumber_10, tag);
        }
    }

    [Fact]
    public void Each_machine_has_its_own_final_spot_and_the_mission_ending_one_is_shown_by_the_painter()
    {
        using var game = new PlayedGame(Level10Scene.Name);
        var tar = game.Runtime.FindWithTag(DumpTruck.Tag)!.GetComponentInChildren<TarDumper_Detector>()!;
        var rolling = game.Runtime.FindWithTag(RoadRoller.Tag)!.GetComponentInChildren<Detecting_Road_Collider_Under>()!;
        var painting = game.Runtime.FindWithTag(RoadPainter.Tag)!.GetComponentInChildren<RoadPainterDetector>()!;

        // The roller's parking runs the painter's hand-over; on spot (2) it would end the mission as well.
        Assert.Equal("Parking Spot Final", tar.finalParking!.GetChild(0).Name);
        Assert.Equal("Parking Spot Final (1)", rolling.finalParking!.GetChild(0).Name);
        Assert.Equal("Parking Spot Final (2)", painting.finalParkingSpot!.Name);
        Assert.All(new[] { tar.finalParking, rolling.finalParking, painting.finalParkingSpot }, spot => Assert.False(spot.ActiveSelf));
    }

    [Fact]
    public void Ten_patches_wait_bare_and_the_last_one_carries_the_mission_10_end_name()
    {
        using var game = new PlayedGame(Level10Scene.Name);
        var patches = new List<SceneObject>();
        game.Runtime.FindAllWithTag("Road Tar Patch", patches);

        Assert.Equal(Level10Layout.PatchCount, patches.Count);
        Assert.Single(patches, p => p.Name == "Road Tar Patch final - LEVEL 10");
        foreach (var patch in patches)
        {
            Assert.False(patch.GetComponent<MeshRenderer>()!.Enabled, patch.Name);
            Assert.False(patch.GetChild(0).GetComponent<MeshRenderer>()!.Enabled, patch.Name);
            Assert.True(patch.GetComponent<BoxCollider>()!.IsTrigger, patch.Name);
        }
    }

    [Fact]
    public void The_road_for_painting_holds_ten_dashes_of_chalk_marks_and_a_part_volume_and_waits_hidden()
    {
        using var game = new PlayedGame(Level10Scene.Name);
        var painter = game.Runtime.FindWithTag(RoadPainter.Tag)!.GetComponent<Parking_Truck>()!;
        var road = painter.roadForPainting!;
        Assert.False(road.ActiveSelf);
        road.SetActive(true);

        var dashes = new List<SceneObject>();
        game.Runtime.FindAllWithTag("Paint_Yellow", dashes);
        Assert.Equal(10, dashes.Count);
        foreach (var dash in dashes)
        {
            Assert.NotNull(dash.GetComponent<IsRoadPaintingHintPainted>());
            foreach (var mark in dash.Children)
            {
                Assert.Contains("Road Painter Hint", mark.Name);
                Assert.True(mark.GetComponent<MeshRenderer>()!.Enabled, mark.Name);
                Assert.False(mark.GetChild(0).ActiveSelf || mark.GetChild(1).ActiveSelf, mark.Name);
            }
        }
        // Leaving a volume named with "Part" switches the spray off after the last dash.
        Assert.Contains(road.Children, c => c.Name.Contains("Part") && c.GetComponent<BoxCollider>() is { IsTrigger: true });
    }
}
