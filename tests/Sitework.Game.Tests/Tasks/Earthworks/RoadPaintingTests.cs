/*
 * Checks the detector on the painter: which spray and lines it switches on, when a tile counts as
 * painted, and when the count reveals the final parking spot. Each test builds a PaintedRoad,
 * setting the detector's flags through configure and its tiles through build. Scene.Move leaves
 * the painter on a marker, for reading sprays and sound; Pass also drives it off, which is what
 * makes a finished tile count.
 */
using System.Numerics;
using Sitework.Engine.Physics;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Game.Tests.Tasks.Earthworks;

public sealed class RoadPaintingTests
{
    /// <summary>
    /// The positions lie 10 apart, so that the painter can visit one marker at a time.
    /// </summary>
    private static readonly Vector3 A = new(0f, 2f, 0f), B = new(10f, 2f, 0f), C = new(20f, 2f, 0f);

    /// <summary>
    /// Yellow spray needs the yellow flag alone; every other combination gives white. The lines
    /// follow their own flags, so in the last row the white spray runs and the marker disappears,
    /// yet no line is shown.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]  // both set: white spray, both lines
    [InlineData(false, false, false)]
    public void One_sided_road_paints_with_the_painter_colour_flags(bool yellow, bool white, bool yellowSpray)
    {
        var marker = default(Sitework.Engine.Core.SceneObject)!;
        using var road = new PaintedRoad("Level8",
            (scene, _) => marker = PaintedRoad.Marker(PaintedRoad.Tile(scene, "Paint_White"), "Road Painter Hint (3)", A),
            d => (d.paintColor_Yellow, d.paintColor_White) = (yellow, white));

        road.Scene.Move(road.Painter, A);

        Assert.Equal(yellowSpray, road.YellowSpray);
        Assert.Equal(!yellowSpray, road.WhiteSpray);
        Assert.False(TaskScene.IsDrawn(marker));
        Assert.Equal(yellow, PaintedRoad.YellowLine(marker));
        Assert.Equal(white, PaintedRoad.WhiteLine(marker));
        Assert.True(road.PaintSound.IsPlaying);
        // The collider is still enabled on arrival and must be off after the half second that
        // follows.
        Assert.True(marker.GetComponent<BoxCollider>()!.Enabled);

        road.Scene.Seconds(0.5f);
        Assert.False(marker.GetComponent<BoxCollider>()!.Enabled);
    }

    [Theory]
    [InlineData("Paint_Yellow", true, false)]
    [InlineData("Paint_White", false, true)]
    [InlineData("Kerb", false, true)] // not a tile: the previous colour stays
    public void Two_sided_road_takes_the_colour_from_the_tile(string tileTag, bool yellow, bool white)
    {
        var marker = default(Sitework.Engine.Core.SceneObject)!;
        using var road = new PaintedRoad("Level14",
            (scene, _) => marker = PaintedRoad.Marker(PaintedRoad.Tile(scene, tileTag), "Road Painter Hint (7)", A),
            d => (d.twoSidedRoad, d.paintColor_Yellow, d.paintColor_White) = (true, false, true));

        road.Pass(A);

        Assert.Equal((yellow, white), (road.Detector.paintColor_Yellow, road.Detector.paintColor_White));
        Assert.Equal((yellow, white), (PaintedRoad.YellowLine(marker), PaintedRoad.WhiteLine(marker)));
        Assert.Equal(tileTag != "Kerb" ? 1 : 0, road.Detector.paintedTiles);
    }

    [Fact]
    public void Tile_counts_once_when_the_painter_leaves_it_fully_painted()
    {
        var tile = default(Sitework.Engine.Core.SceneObject)!;
        using var road = new PaintedRoad("Level8", (scene, _) =>
        {
            tile = PaintedRoad.Tile(scene, "Paint_Yellow");
            PaintedRoad.Marker(tile, "Road Painter Hint (1)", A);
            PaintedRoad.Marker(tile, "Road Painter Hint (2)", B);
            // This end-of-stretch volume is a child of the tile, but its renderer is off from the
            // start. It therefore does not hold the tile back: the count reaches 1 after A and B,
            // before the painter gets to C.
            TaskScene.Drawn(TaskScene.Volume(tile.CreateChild("Part 1 (2)"), C), drawn: false);
        }, d => d.paintColor_Yellow = true);

        road.Pass(A);
        Assert.Equal(0, road.Detector.paintedTiles);
        // With one of two markers painted the spray stays on even though the painter has driven
        // away; only the end of the stretch switches it off.
        Assert.True(road.YellowSpray);

        road.Pass(B);
        Assert.Equal(1, road.Detector.paintedTiles);
        Assert.True(tile.GetComponent<IsRoadPaintingHintPainted>()!.isHintCompleted);

        // The end of the stretch switches the spray off and does not count the tile again.
        road.Pass(C);
        Assert.False(road.YellowSpray);
        Assert.False(road.WhiteSpray);
        Assert.Equal(1, road.Detector.paintedTiles);
    }

    // The count must equal the mission's number at a check: two tiles finished in one step skip past it.
    [Theory]
    [InlineData("Level8", false, 20, 1, true)]
    [InlineData("Level8", false, 20, 2, false)]
    [InlineData("Level10", false, 9, 1, true)]
    [InlineData("Level10", false, 9, 2, false)]
    [InlineData("Level14", true, 36, 1, true)]
    [InlineData("Level14", false, 36, 1, false)]
    [InlineData("Level8", true, 20, 1, false)]
    [InlineData("Level12", false, 20, 1, false)]
    public void Final_spot_shows_when_the_tile_count_equals_the_missions_number(string scene, bool twoSided, int countedBefore, int tilesAtOnce, bool shown)
    {
        using var road = new PaintedRoad(scene, (s, _) =>
        {
            // Tiles side by side under the painter at once.
            for (int i = 0; i < tilesAtOnce; i++) PaintedRoad.Marker(PaintedRoad.Tile(s, "Paint_White", $"Tile {i}"), $"Road Painter Hint ({i})", A);
        }, d => (d.twoSidedRoad, d.paintColor_White, d.paintedTiles) = (twoSided, true, countedBefore));

        road.Pass(A);
        road.Scene.Frames(3);

        Assert.Equal(countedBefore + tilesAtOnce, road.Detector.paintedTiles);
        Assert.Equal(shown, road.Detector.finalParkingSpot!.ActiveSelf);
        Assert.Equal(shown && scene == "Level14", road.Detector.finalParkingSpot2!.ActiveSelf);
        // Both hints must remain active in every row except the first, where Level8 reaches its
        // number.
        Assert.Equal(!(shown && scene == "Level8"), road.Detector.hint1!.ActiveSelf && road.Detector.hint2!.ActiveSelf);
    }

    [Fact]
    public void Checks_stop_once_the_scene_sets_once()
    {
        using var road = new PaintedRoad("Level8",
            (s, _) => PaintedRoad.Marker(PaintedRoad.Tile(s, "Paint_White"), "Road Painter Hint (0)", A),
            d => (d.once, d.paintColor_White, d.paintedTiles) = (true, true, 20));

        road.Pass(A);

        Assert.Equal(21, road.Detector.paintedTiles);
        Assert.False(road.Detector.finalParkingSpot!.ActiveSelf);
    }
}
