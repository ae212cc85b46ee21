/*
 * Checks what mission 8's scene holds for the road painter and its road. Each test opens and
 * disposes a PlayedGame of its own, so no state passes between them. The first three find the
 * painter, its detector and the chalk marks by tag, name or component and assert on them without
 * running the game further. The last one plays: it closes the objective, puts the painter near the
 * tutorial place and presses the camera button.
 */
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level08;
using Sitework.Content.Tests.MissionKit;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Tests.Level08;

/// <summary>
/// What the painting tasks, the camera button and the chase camera find on the road painter
/// and on mission 8's road: names, tags, volumes and the children they switch.
/// </summary>
public class RoadPainterTests
{
    [Fact]
    public void The_painter_carries_the_name_tag_body_and_sprays_the_game_code_looks_for()
    {
        using var game = new PlayedGame(Level8Scene.Name);
        var painter = game.Runtime.FindWithTag(RoadPainter.Tag)!;

        Assert.Equal("Road Painter", painter.Name);
        // The lookups by tag and by name must end at the same object, so a second object named
        // "Road Painter" that was found first would fail here.
        Assert.Same(painter, game.Runtime.Find("Road Painter"));
        Assert.NotNull(painter.GetComponent<RigidBody>());
        Assert.NotNull(painter.GetComponent<DrivingInput>());
        Assert.Equal(4, painter.GetComponent<VehiclePhysics>()!.Wheels.Count);

        var detector = painter.GetComponentInChildren<RoadPainterDetector>()!;
        Assert.True(detector.SceneObject.GetComponent<BoxCollider>()!.IsTrigger);
        Assert.Equal(RoadPainter.YellowSprayName, detector.paintColor_Y!.Name);
        Assert.Equal(RoadPainter.WhiteSprayName, detector.paintColor_W!.Name);
        Assert.False(detector.paintColor_Y.ActiveSelf);
        Assert.False(detector.paintColor_W.ActiveSelf);
        Assert.True(detector.paintColor_Yellow && !detector.paintColor_White && !detector.twoSidedRoad);
    }

    [Fact]
    public void The_painting_volume_rides_over_the_parking_columns_and_inside_the_marks_volumes()
    {
        using var game = new PlayedGame(Level8Scene.Name);
        var detector = game.Runtime.FindWithTag(RoadPainter.Tag)!.GetComponentInChildren<RoadPainterDetector>()!.SceneObject;
        // The detector's position is taken as the middle of its volume: with a centre at 1.0 and a
        // height of 0.8, the bottom is 0.6 and the top 1.4.
        float bottom = detector.Transform.Position.Y - RoadPainter.DetectorSize.Y * 0.5f;
        float top = bottom + RoadPainter.DetectorSize.Y;
        var mark = game.Runtime.Find("Road Painter Hint (0)")!;
        var markVolume = mark.GetComponent<BoxCollider>()!;

        // Otherwise the painting volume would enter and leave the spot on its own and reset the parking gauge.
        Assert.True(bottom > ParkingSpot.ColumnHeight + 0.1f, $"painting volume bottom {bottom}");
        Assert.True(top < mark.Transform.Position.Y + markVolume.Center.Y + markVolume.Size.Y * 0.5f, $"painting volume top {top}");
    }

    [Fact]
    public void The_road_has_21_dashes_of_chalk_marks_each_with_a_hidden_yellow_and_white_line()
    {
        using var game = new PlayedGame(Level8Scene.Name);
        var tiles = new List<SceneObject>();
        game.Runtime.FindAllWithTag("Paint_Yellow", tiles);

        Assert.Equal(21, tiles.Count);
        foreach (var tile in tiles) UnpaintedDash.AssertReady(tile, Level8Layout.MarkersPerTile);
        // Stretches are numbered from 1. The pattern also turns a missing object or collider into
        // a plain failure that names the stretch.
        for (int stretch = 1; stretch <= Level8Layout.Stretches; stretch++)
            Assert.True(game.Runtime.Find($"Part {stretch}")?.GetComponent<BoxCollider>() is { IsTrigger: true }, $"Part {stretch}");
    }

    [Fact]
    public void The_tutorial_holds_the_painter_until_the_blinking_camera_button_is_pressed()
    {
        using var game = new PlayedGame(Level8Scene.Name);
        game.Host.RunSeconds(2f);
        game.Tap(MissionDialogues.ObjectiveName + MissionDialogues.OkButtonSuffix, thenSeconds: 2.5f);
        var painter = game.Runtime.FindWithTag(RoadPainter.Tag)!;
        // Placed two units short of the tutorial point along Z instead of being driven there; the
        // half second that follows gives the game time to react and freeze the body.
        painter.Transform.Position = Level8Layout.Tutorial - new System.Numerics.Vector3(0f, 0f, 2f);
        game.Host.RunSeconds(0.5f);

        Assert.True(painter.GetComponent<RigidBody>()!.IsKinematic);
        Assert.True(game.IsShown(Level8CameraHint.HaloName));
        // The value is already stored while the painter is still held, before the button is
        // pressed.
        Assert.Equal(1, game.Store.GetInt("painter_Tut"));

        game.Tap(MissionHud.CameraButtonName);

        Assert.False(painter.GetComponent<RigidBody>()!.IsKinematic);
        Assert.False(game.IsShown(Level8CameraHint.HaloName));
        Assert.True(game.IsShown("Gun Camera"));
    }
}
