using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Mission;

namespace Sitework.Content.Scenes.Level03;

/// <summary>
/// The chain of work of mission 3: four wall places, one after the other, then the two roof
/// slopes. Each place shows its wall or slope on the house when the carried copy touches it and
/// reveals the next place and the next item to pick up; the last wall raises the upper
/// structure and opens the roof; the last slope ends the mission.
/// </summary>
public static class Level3Chain
{
    public static readonly string[] WallPlaceNames =
        ["Upper Board Part Hint 1", "Upper Board Part Hint 1 (1)", "Upper Board Part Hint 1 (2)", "Upper Board Part Hint 1 (3)"];
    public static readonly string[] RoofPlaceNames = ["All Bricks Panel Hint (2)", "All Bricks Panel Hint (3)"];

    public sealed record Places(IReadOnlyList<CraneTarget> Walls, IReadOnlyList<CraneTarget> Roof);

    public static Places Build(HouseParts house, CraneRig crane, SceneObject panelOnGround, SceneObject tilesOnGround,
        SceneObject completionCamera, Gameplay_Script_Handler controller, CraneHintLook hints)
    {
        var walls = new CraneTarget[House.WallCount];
        for (int i = 0; i < walls.Length; i++)
        {
            int wall = Level3Layout.WallOrder[i];
            walls[i] = CraneTargets.Wall(house.Root, WallPlaceNames[i], House.WallBase(wall), House.WallYaw(wall), hints);
        }
        var roof = new CraneTarget[House.TileCount];
        for (int i = 0; i < roof.Length; i++)
            roof[i] = CraneTargets.Roof(house.Root, RoofPlaceNames[i], House.TileCentre(i), House.TileYaw(i), hints);

        for (int i = 0; i < walls.Length; i++)
        {
            var task = walls[i].Task;
            task.gsh = controller;
            task.original_concretePanel = house.Walls[Level3Layout.WallOrder[i]];
            task.onHand_Concrete = crane.CarriedPanel;
            task.onGround_Concrete = panelOnGround;
            task.otherHint = i + 1 < walls.Length ? walls[i + 1].Place : null;
        }
        var lastWall = walls[^1].Task;
        lastWall.Upper_Board = house.UpperBoard;
        lastWall.hintedRoof = house.HintedRoof;
        lastWall.onGround_bricks = tilesOnGround;
        lastWall.hint1stBrick = roof[0].Place;

        for (int i = 0; i < roof.Length; i++)
        {
            var task = roof[i].Task;
            task.gsh = controller;
            task.original_bricks = house.Tiles[i];
            task.onHand_bricks = crane.CarriedTiles;
            task.onGround_bricks = tilesOnGround;
            task.otherHint_bricks = i + 1 < roof.Length ? roof[i + 1].Place : null;
            task.levelCompleteCamera = completionCamera;
        }

        var pickUp = crane.PickUp;
        pickUp.onGroundPanel = panelOnGround;
        pickUp.onGroundBricks = tilesOnGround;
        pickUp.concretePanel1 = walls[0].Place;
        pickUp.concretePanel2 = walls[1].Place;
        pickUp.concretePanel3 = walls[2].Place;
        pickUp.concretePanel4 = walls[3].Place;
        pickUp.hintArrow1 = walls[0].Arrow;
        pickUp.hintArrow2 = walls[1].Arrow;
        pickUp.hintArrow3 = walls[2].Arrow;
        pickUp.hintArrow4 = walls[3].Arrow;
        pickUp.bricksPanels1 = roof[0].Place;
        pickUp.bricksPanels2 = roof[1].Place;
        pickUp.bricksHint1 = roof[0].Arrow;
        pickUp.bricksHint2 = roof[1].Arrow;

        // At the start only the slab is there and the first wall place waits; the rest comes in turn.
        foreach (var wall in house.Walls) wall.SetActive(false);
        house.UpperBoard.SetActive(false);
        foreach (var tile in house.Tiles) tile.SetActive(false);
        for (int i = 1; i < walls.Length; i++) walls[i].Place.SetActive(false);
        foreach (var place in roof) place.Place.SetActive(false);
        tilesOnGround.SetActive(false);
        return new Places(walls, roof);
    }
}
