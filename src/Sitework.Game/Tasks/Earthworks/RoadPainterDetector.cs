using System.Collections;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// On the road painter: paints every marker it drives onto, counts the tiles whose markers are
/// all painted, and shows the final parking spot when the mission's count is reached.
/// </summary>
public sealed class RoadPainterDetector : Component, IPreparesAtLoad
{
    private const int Level8Tiles = 21;
    private const int Level10Tiles = 10;
    private const int Level14Tiles = 37;

    public bool paintColor_Yellow;
    public bool paintColor_White;
    public bool twoSidedRoad;
    public bool once;
    public SceneObject? paintColor_Y;
    public SceneObject? paintColor_W;
    public SceneObject? finalParkingSpot;
    public SceneObject? hint1;
    public SceneObject? hint2;
    public SceneObject? finalParkingSpot2;
    public int paintedTiles;

    public void PrepareAtLoad() => RoadPaintingNames.Prepare();

    protected override void FirstRun()
    {
        if (!TaskWiring.Require(this, (paintColor_Y, nameof(paintColor_Y)), (paintColor_W, nameof(paintColor_W)),
                (finalParkingSpot, nameof(finalParkingSpot)))) return;
        string scene = Scenes.ActiveSceneName;
        if (scene == MissionScenes.Level8) TaskWiring.Require(this, (hint1, nameof(hint1)), (hint2, nameof(hint2)));
        else if (scene == MissionScenes.Level14) TaskWiring.Require(this, (finalParkingSpot2, nameof(finalParkingSpot2)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var marker = other.SceneObject;
        if (!marker.Name.Contains(RoadPaintingNames.MarkerNamePart, StringComparison.Ordinal)) return;

        ChooseColour(marker);
        var sound = FindObject(RoadPaintingNames.PaintSound)?.GetComponent<AudioSource>();
        if (sound is { IsPlaying: false }) sound.Play();
        delayed_Road_Painted(marker);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var left = other.SceneObject;
        if (left.Name.Contains(RoadPaintingNames.StretchEndNamePart, StringComparison.Ordinal))
            SprayColour.HideBoth(paintColor_Y, paintColor_W);

        // A tile is counted when the painter leaves any of its children after every marker is painted.
        var tile = left.Parent;
        if (tile is null || !RoadPaintingNames.IsTileTag(tile.Tag)) return;
        var counted = tile.GetComponent<IsRoadPaintingHintPainted>();
        if (counted is null)
        {
            ScenePart.Report(this, tile, $"is a tile without {nameof(IsRoadPaintingHintPainted)}");
            return;
        }
        if (counted.isHintCompleted || AnyChildDrawn(tile)) return;
        paintedTiles++;
        counted.isHintCompleted = true;
    }

    // The count is compared for equality: two tiles counted between checks can step past it.
    protected override void PhysicsStep()
    {
        if (once) return;
        string scene = Scenes.ActiveSceneName;
        if (scene == MissionScenes.Level14 && twoSidedRoad && paintedTiles == Level14Tiles)
        {
            finalParkingSpot?.SetActive(true);
            finalParkingSpot2?.SetActive(true);
        }
        else if (scene == MissionScenes.Level8 && !twoSidedRoad && paintedTiles == Level8Tiles)
        {
            finalParkingSpot?.SetActive(true);
            hint2?.SetActive(false);
            hint1?.SetActive(false);
        }
        else if (scene == MissionScenes.Level10 && !twoSidedRoad && paintedTiles == Level10Tiles)
        {
            finalParkingSpot?.SetActive(true);
        }
    }

    /// <summary>Paints <paramref name="temp"/> at once and closes its volume a moment later, as a delayed call that allocates nothing.</summary>
    public void delayed_Road_Painted(SceneObject temp)
    {
        SceneSurface.SetDrawn(this, temp, false);
        if (paintColor_Yellow) ScenePart.SetChildActive(this, temp, RoadPaintingNames.YellowLineChild, true);
        if (paintColor_White) ScenePart.SetChildActive(this, temp, RoadPaintingNames.WhiteLineChild, true);
        CallAfter(RoadPaintingNames.MarkerCloseDelay, RoadPaintingNames.CloseMarker, temp);
    }

    private void ChooseColour(SceneObject marker)
    {
        if (!twoSidedRoad)
        {
            SprayColour.ShowForOneSidedRoad(paintColor_Yellow, paintColor_White, paintColor_Y, paintColor_W);
            return;
        }
        // On a two-sided road the tile decides; a marker outside a tile keeps the last colour.
        string tileTag = marker.Parent?.Tag ?? "";
        if (!RoadPaintingNames.IsTileTag(tileTag)) return;
        paintColor_Yellow = tileTag == RoadPaintingNames.YellowTileTag;
        paintColor_White = !paintColor_Yellow;
        SprayColour.Show(paintColor_Yellow, paintColor_Y, paintColor_W);
    }

    private static bool AnyChildDrawn(SceneObject tile)
    {
        for (int i = 0; i < tile.ChildCount; i++)
            if (SceneSurface.IsDrawn(tile.GetChild(i))) return true;
        return false;
    }
}
