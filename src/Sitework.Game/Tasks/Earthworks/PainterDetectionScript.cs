using System.Collections;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Mission;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// A marker that paints itself when the road painter drives onto it. Two special markers do
/// more: one shows a parking spot, and the one on the final spot ends the mission.
/// </summary>
public sealed class PainterDetectionScript : Component, IPreparesAtLoad
{
    private const string SpotRevealingMarker = "Road Painter Hint (22)";
    private const string SpotRevealingStretch = "Part 1 (21)";
    private const string FinalSpot = "Parking Spot Final";
    private const float LevelCompleteDelay = 2f;

    public bool paintColor_Yellow;
    public bool paintColor_White;
    public SceneObject? paintColor_Y;
    public SceneObject? paintColor_W;
    public SceneObject? paintedPatch;
    public SceneObject? levelCompleteCamera;
    public SceneObject? parkingSpot;
    public Gameplay_Script_Handler? gsh;

    public void PrepareAtLoad() => RoadPaintingNames.Prepare();

    protected override void FirstRun()
    {
        // Yellow is taken last, so it wins when both colours are set.
        if (paintColor_White) paintedPatch = ScenePart.Child(this, SceneObject, RoadPaintingNames.WhiteLineChild);
        if (paintColor_Yellow) paintedPatch = ScenePart.Child(this, SceneObject, RoadPaintingNames.YellowLineChild);

        if (!TaskWiring.Require(this, (paintColor_Y, nameof(paintColor_Y)), (paintColor_W, nameof(paintColor_W)),
                (paintedPatch, nameof(paintedPatch)))) return;
        if (IsSpotRevealingMarker()) TaskWiring.Require(this, (parkingSpot, nameof(parkingSpot)));
        if (Name == FinalSpot) TaskWiring.Require(this, (gsh, nameof(gsh)), (levelCompleteCamera, nameof(levelCompleteCamera)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsPainter(other)) return;
        SprayColour.ShowForOneSidedRoad(paintColor_Yellow, paintColor_White, paintColor_Y, paintColor_W);
        delayed_Road_Painted();
        if (IsSpotRevealingMarker()) parkingSpot?.SetActive(true);
        if (Name == FinalSpot) StartRoutine(delayed_levelComplete());
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsPainter(other) && Name == SpotRevealingMarker) SprayColour.HideBoth(paintColor_Y, paintColor_W);
    }

    /// <summary>Paints this marker at once and closes its volume a moment later, as a delayed call that allocates nothing.</summary>
    public void delayed_Road_Painted()
    {
        SceneSurface.SetDrawn(this, SceneObject, false);
        paintedPatch?.SetActive(true);
        CallAfter(RoadPaintingNames.MarkerCloseDelay, RoadPaintingNames.CloseMarker, SceneObject);
    }

    public IEnumerator delayed_levelComplete()
    {
        levelCompleteCamera?.SetActive(true);
        gsh?.hide_all_game_play_buttons();
        yield return Wait.ForSeconds(LevelCompleteDelay);
        gsh?.level_complete_dailoug();
    }

    private bool IsSpotRevealingMarker() => Name == SpotRevealingMarker && SceneObject.Parent?.Name == SpotRevealingStretch;

    private static bool IsPainter(Collider other) => other.SceneObject.Root.Tag == RoadPaintingNames.PainterTag;
}
