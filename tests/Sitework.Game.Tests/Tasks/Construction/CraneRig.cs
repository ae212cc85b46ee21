/*
 * Builds a crane mission scene in code and exposes its objects to the tests. The constructor
 * creates the hook, the carried copies and the ground items, then BuildHouseChain or
 * BuildRubbishChain creates the target places and links each to the next. The first place starts
 * active and the rest hidden, so a chain can only be worked through in order. Tests drive the hook
 * with Touch, or with S.Move when it should stay, and Dispose releases the TaskScene that the rig
 * owns.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Mission;
using Sitework.Game.Tasks.Construction;
using static Sitework.Game.Tests.Tasks.TaskScene;

namespace Sitework.Game.Tests.Tasks.Construction;

/// <summary>
/// A crane mission: the hook (a kinematic body) with its carried copies, items on the ground,
/// and a chain of target places, each a trigger volume holding the references of its own step.
/// Scene "Level3" builds the house (four wall panels, then two tile panels); "Level11" carries
/// rubbish bins (two places).
/// </summary>
internal sealed class CraneRig : IDisposable
{
    /// <summary>
    /// The two pick-up points are 10 units apart and their volumes 2 units wide, so one touch
    /// cannot take both loads.
    /// </summary>
    public static readonly Vector3 GroundPanelAt = new(10f, 2f, 0f), GroundTilesAt = new(10f, 2f, 10f);

    public readonly TaskScene S;
    public Gameplay_Script_Handler Gsh = null!;
    public SceneObject Hook = null!, CarriedPanel = null!, CarriedTiles = null!, GroundPanel = null!, GroundTiles = null!;
    public SceneObject UpperBoard = null!, RoofOutline = null!, LevelCompleteCamera = null!;
    /// <summary>
    /// The lists are matched by index: PanelPlaces[i] fills PlacedPanels[i] and, in the house,
    /// shows PanelArrows[i]. In "Level11" the panel lists hold the bins, while PanelArrows and the
    /// tile lists stay empty.
    /// </summary>
    public readonly List<HintDetected_SpawnSecond> PanelPlaces = [], TilePlaces = [];
    public readonly List<SceneObject> PanelArrows = [], TileArrows = [], PlacedPanels = [], PlacedTiles = [];

    public CraneRig(string sceneName = "Level3")
    {
        S = new TaskScene(sceneName, scene =>
        {
            Gsh = MissionKit.Controller(scene);
            LevelCompleteCamera = Hidden(scene.Create("Level Complete Camera"));
            Hook = scene.Create("Crane Hook");
            // The hook starts at the resting point, clear of the items and places, so nothing is
            // picked up during setup.
            Hook.Transform.Position = Away;
            Hook.AddComponent<RigidBody>().IsKinematic = true;
            Hook.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
            // Any scene name other than "Level11" gets the house chain.
            bool rubbish = sceneName == "Level11";
            CarriedPanel = Hidden(Carried(Hook, rubbish ? "Rubbish-InHand" : "Upper Board on Hand"));
            CarriedTiles = Hidden(Carried(Hook, "All Bricks Panel-On Hand"));

            GroundPanel = Item(scene, rubbish ? "Rubbish Bin" : "Concrete Panel", rubbish ? "rubbish_bin" : "concrete_panels", GroundPanelAt);
            // Hidden until the last wall is placed, which reveals it through that place's
            // onGround_bricks.
            GroundTiles = Hidden(Item(scene, "Tile Panel", "tile_panels", GroundTilesAt));
            UpperBoard = Hidden(scene.Create("Upper Board"));
            RoofOutline = scene.Create("Roof Outline");

            var hand = Hook.AddComponent<HandDetected_JumperCables>();
            hand.onGroundPanel = GroundPanel;
            hand.onGroundBricks = GroundTiles;
            // The chain is built last because its places refer to the carried copies, the ground
            // items and the hand component created above.
            if (rubbish) BuildRubbishChain(scene, hand);
            else BuildHouseChain(scene, hand);
        });
        S.Frames(1);
    }

    private void BuildHouseChain(Scene scene, HandDetected_JumperCables hand)
    {
        string[] panelNames = ["Upper Board Part Hint 1", "Upper Board Part Hint 1 (1)", "Upper Board Part Hint 1 (2)", "Upper Board Part Hint 1 (3)"];
        for (int i = 0; i < panelNames.Length; i++)
        {
            // Only the first place is visible; each of the others waits for the one before it to
            // show it.
            var place = Place(scene, panelNames[i], PlaceAt(i), active: i == 0);
            place.original_concretePanel = Hidden(scene.Create($"Wall Panel {i}"));
            place.onHand_Concrete = CarriedPanel;
            place.onGround_Concrete = GroundPanel;
            PanelPlaces.Add(place);
            PlacedPanels.Add(place.original_concretePanel);
            // The arrow starts hidden under its place, and picking up a panel turns on the one
            // whose place is waiting.
            PanelArrows.Add(Hidden(place.SceneObject.CreateChild($"Arrow {i}")));
        }
        // Links 0 to 1, 1 to 2 and 2 to 3. The loop stops one short, so the last wall has no next
        // wall place.
        for (int i = 0; i + 1 < PanelPlaces.Count; i++) PanelPlaces[i].otherHint = PanelPlaces[i + 1].SceneObject;
        (hand.concretePanel1, hand.concretePanel2, hand.concretePanel3, hand.concretePanel4) =
            (PanelPlaces[0].SceneObject, PanelPlaces[1].SceneObject, PanelPlaces[2].SceneObject, PanelPlaces[3].SceneObject);
        (hand.hintArrow1, hand.hintArrow2, hand.hintArrow3, hand.hintArrow4) = (PanelArrows[0], PanelArrows[1], PanelArrows[2], PanelArrows[3]);

        string[] tileNames = ["All Bricks Panel Hint (2)", "All Bricks Panel Hint (3)"];
        for (int i = 0; i < tileNames.Length; i++)
        {
            // Offset by 4 to continue the row after the walls: the walls stand at x = -10, -18,
            // -26 and -34, the tiles at -42 and -50.
            var place = Place(scene, tileNames[i], PlaceAt(4 + i), active: false);
            place.original_bricks = Hidden(scene.Create($"Roof Tiles {i}"));
            place.onHand_bricks = CarriedTiles;
            place.onGround_bricks = GroundTiles;
            TilePlaces.Add(place);
            PlacedTiles.Add(place.original_bricks);
            // The arrow has to be the place's first child. The finishing parts are added after it,
            // and the house test finds them by child index.
            TileArrows.Add(Hidden(place.SceneObject.CreateChild($"Tile Arrow {i}")));
        }
        // The first tile place leads to the second, which has no successor and ends the mission.
        TilePlaces[0].otherHint_bricks = TilePlaces[1].SceneObject;
        (hand.bricksPanels1, hand.bricksPanels2, hand.bricksHint1, hand.bricksHint2) =
            (TilePlaces[0].SceneObject, TilePlaces[1].SceneObject, TileArrows[0], TileArrows[1]);

        // The last wall carries what the change to the roof step needs: the board to show, the
        // outline to hide, the ground tiles and the first tile place.
        var lastWall = PanelPlaces[^1];
        lastWall.Upper_Board = UpperBoard;
        lastWall.hintedRoof = RoofOutline;
        lastWall.onGround_bricks = GroundTiles;
        lastWall.hint1stBrick = TilePlaces[0].SceneObject;
        var lastTiles = TilePlaces[^1];
        // Of the house places only this one gets the end camera and the controller, so only its
        // filling can complete the mission.
        lastTiles.levelCompleteCamera = LevelCompleteCamera;
        lastTiles.gsh = Gsh;
        // Behind its arrow, the last place carries the house's finishing parts.
        for (int i = 0; i < 9; i++) lastTiles.SceneObject.CreateChild($"Finishing Part {i}");
    }

    private void BuildRubbishChain(Scene scene, HandDetected_JumperCables hand)
    {
        // One marker is shared by both places, unlike the arrows of the house, where each place
        // has its own.
        var shower = scene.Create("Bin Marker");
        hand.hintArrow = Hidden(scene.Create("Bin Arrow"));
        string[] names = ["Rubbish_Bin_01 (4)", "Rubbish_Bin_01 (5)"];
        for (int i = 0; i < names.Length; i++)
        {
            var place = Place(scene, names[i], PlaceAt(i), active: i == 0);
            place.originalRubbish = Hidden(scene.Create($"Placed Bin {i}"));
            place.onHand_Rubbish = CarriedPanel;
            place.onGroundRubbish = GroundPanel;
            place.otherHint_rubbishShower = shower;
            PanelPlaces.Add(place);
            PlacedPanels.Add(place.originalRubbish);
        }
        // The first bin place opens the second. The second has no successor and holds the end
        // camera and the controller, so it closes the mission.
        PanelPlaces[0].otherHint_rubbish = PanelPlaces[1].SceneObject;
        PanelPlaces[1].levelCompleteCamera = LevelCompleteCamera;
        PanelPlaces[1].gsh = Gsh;
        // The same nine parts as in the house, so a test can show that here they are left visible.
        for (int i = 0; i < 9; i++) PanelPlaces[1].SceneObject.CreateChild($"Finishing Part {i}");
    }

    /// <summary>
    /// Places stand 8 units apart along negative x: index 0 gives x = -10 and index 5 gives x =
    /// -50. The ground items are on the other side, at x = 10.
    /// </summary>
    public static Vector3 PlaceAt(int index) => new(-10f - 8f * index, 2f, 0f);

    private static HintDetected_SpawnSecond Place(Scene scene, string name, Vector3 at, bool active)
    {
        var place = Volume(scene, name, at).AddComponent<HintDetected_SpawnSecond>();
        // Set here, after the component is attached, so hidden places are already complete when an
        // earlier step shows them.
        place.SceneObject.SetActive(active);
        return place;
    }

    private static SceneObject Carried(SceneObject hook, string name)
    {
        var copy = hook.CreateChild(name);
        var box = copy.AddComponent<BoxCollider>();
        box.Size = new Vector3(1f, 0.5f, 1f);
        // The box hangs from 0.25 to 0.75 below the copy's origin, directly under the hook's own
        // box, which ends at 0.25. The load therefore has a contact volume separate from the hook.
        box.Center = new Vector3(0f, -0.5f, 0f);
        box.IsTrigger = true;
        return copy;
    }

    /// <summary>An item lying on the ground: a tagged group whose volume is a child.</summary>
    private static SceneObject Item(Scene scene, string name, string tag, Vector3 at)
    {
        var item = scene.Create(name, tag);
        item.Transform.Position = at;
        var volume = item.CreateChild(name + " Volume");
        var box = volume.AddComponent<BoxCollider>();
        box.Size = new Vector3(2f, 1f, 2f);
        box.IsTrigger = true;
        return item;
    }

    /// <summary>Swings the hook to a point, lets the physics see it there, and lifts it away again.</summary>
    public void Touch(Vector3 at)
    {
        S.Move(Hook, at);
        // Moving away ends the contact, so the next Touch counts as a new entry even at the same
        // point.
        S.Move(Hook, Away);
    }

    public void Dispose() => S.Dispose();
}
