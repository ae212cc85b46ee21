/*
 * Checks mission 14's avenue both at rest and in use, with a fresh PlayedGame for each case. The
 * first two tests count the dashes of each colour and verify the final spots wired to the
 * painter's detector. The last moves the painter over one mark of each line and follows the result
 * from the spray to the painted line, so it relies on the mark numbering and on the order of each
 * mark's two children.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level14;
using Sitework.Content.Tests.MissionKit;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Content.Tests.Level14;

/// <summary>
/// What the painting and parking tasks find on mission 14's two-sided avenue: the 37 dashes
/// under their colour tags, the spray-off volumes, the two hidden final spots, and a painter
/// that takes its colour from the dash it drives over.
/// </summary>
public class AvenueLinesTests
{
    [Theory]
    [InlineData(RoadLineMarks.WhiteTileTag, Level14Layout.WhiteTiles)]
    [InlineData(RoadLineMarks.YellowTileTag, Level14Layout.YellowTiles)]
    public void Each_line_has_its_dashes_of_chalk_marks_under_its_colour_tag(string tag, int dashes)
    {
        using var game = new PlayedGame(Level14Scene.Name);
        var tiles = new List<SceneObject>();
        game.Runtime.FindAllWithTag(tag, tiles);

        Assert.Equal(dashes, tiles.Count);
        foreach (var tile in tiles) UnpaintedDash.AssertReady(tile, Level14Layout.MarkersPerTile);
        // The tag decides which line is counted in a run, so the total is checked on the layout's
        // constants instead of on the tiles found.
        Assert.Equal(37, Level14Layout.WhiteTiles + Level14Layout.YellowTiles);
        for (int stretch = 1; stretch <= 2; stretch++)
            Assert.True(game.Runtime.Find($"Part {stretch}")?.GetComponent<BoxCollider>() is { IsTrigger: true }, $"Part {stretch}");
    }

    [Fact]
    public void Both_final_spots_wait_hidden_and_are_the_ones_the_painting_task_shows()
    {
        using var game = new PlayedGame(Level14Scene.Name);
        var painter = game.Runtime.FindWithTag(RoadPainter.Tag)!;
        var detector = painter.GetComponentInChildren<RoadPainterDetector>()!;
        var parking = painter.GetComponent<Parking_Truck>()!;

        Assert.True(detector.twoSidedRoad);
        Assert.False(detector.once);
        Assert.Equal("Parking Spot Final", detector.finalParkingSpot!.Name);
        Assert.Equal("Parking Spot Final (1)", detector.finalParkingSpot2!.Name);
        Assert.False(detector.finalParkingSpot.ActiveSelf);
        Assert.False(detector.finalParkingSpot2.ActiveSelf);
        Assert.True(parking.levelNumber_14);
        Assert.NotNull(parking.levelCompleteCamera);
    }

    /// <summary>
    /// Mark numbers start at 0 and run on through the dashes: with three marks to a dash, 4 * 3 + 1
    /// gives 13. The yellow case first adds the count of all white marks. The second argument is
    /// the child holding the painted line, 0 for yellow and 1 for white.
    /// </summary>
    [Theory]
    // The second mark of the fifth dash of each line: the white line's marks are numbered first.
    [InlineData(13, 1, RoadPainter.WhiteSprayName)]
    [InlineData(Level14Layout.WhiteTiles * Level14Layout.MarkersPerTile + 13, 0, RoadPainter.YellowSprayName)]
    public void Over_a_dash_the_painter_sprays_and_paints_the_dash_s_colour(int markIndex, int lineChild, string spray)
    {
        using var game = new PlayedGame(Level14Scene.Name);
        var painter = game.Runtime.FindWithTag(RoadPainter.Tag)!;
        var mark = game.Runtime.Find($"Road Painter Hint ({markIndex})")!;
        var at = mark.Transform.Position;

        var nozzle = painter.GetComponentInChildren<RoadPainterDetector>()!.SceneObject.Transform.Position;
        // The painter moves by the gap between nozzle and mark, so the nozzle and not the
        // vehicle's origin ends up over the mark. With the nozzle at x 1, z 10 and the mark at x
        // 3, z 40, it shifts by 2 and 30; zeroing Y keeps its height.
        painter.Transform.Position += (at - nozzle) with { Y = 0f };
        game.Host.RunSeconds(0.3f);

        Assert.True(game.IsShown(spray));
        Assert.True(mark.GetChild(lineChild).ActiveSelf);
        // 1 - lineChild picks the other colour's line, 0 for 1 and 1 for 0, which must stay
        // hidden.
        Assert.False(mark.GetChild(1 - lineChild).ActiveSelf);
        // The chalk mark's own mesh goes off once its line is painted, so the two are not drawn
        // together.
        Assert.False(mark.GetComponent<MeshRenderer>()!.Enabled);
    }
}
