using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// The crane hook: touching an item on the ground picks it up. The item on the ground is hidden,
/// the hook's carried copy is shown, and the arrows of the places still waiting for one appear.
/// </summary>
public sealed class HandDetected_JumperCables : Component
{
    private const string ConcretePanelTag = "concrete_panels";
    private const string RubbishBinTag = "rubbish_bin";
    private const string TilePanelTag = "tile_panels";
    private const string RubbishScene = "Level11";
    private const int CarriedPanelChild = 0, CarriedTileChild = 1;

    public SceneObject? onGroundPanel;
    public SceneObject? onGroundBricks;
    public SceneObject? hintArrow;
    public SceneObject? hintArrow1;
    public SceneObject? hintArrow2;
    public SceneObject? hintArrow3;
    public SceneObject? hintArrow4;
    public SceneObject? concretePanel1;
    public SceneObject? concretePanel2;
    public SceneObject? concretePanel3;
    public SceneObject? concretePanel4;
    public SceneObject? bricksPanels1;
    public SceneObject? bricksPanels2;
    public SceneObject? bricksHint1;
    public SceneObject? bricksHint2;

    protected override void FirstRun()
    {
        if (Scenes.ActiveSceneName == RubbishScene) TaskWiring.Require(this, (onGroundPanel, nameof(onGroundPanel)), (hintArrow, nameof(hintArrow)));
        else TaskWiring.Require(this, (onGroundPanel, nameof(onGroundPanel)), (onGroundBricks, nameof(onGroundBricks)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        string tag = other.SceneObject.Root.Tag;
        if (tag is ConcretePanelTag or RubbishBinTag) PickUpPanel();
        if (tag == TilePanelTag) PickUpTiles();
    }

    private void PickUpPanel()
    {
        onGroundPanel!.SetActive(false);
        ScenePart.SetChildActive(this, SceneObject, CarriedPanelChild, true);
        if (Scenes.ActiveSceneName == RubbishScene)
        {
            hintArrow!.SetActive(true);
            return;
        }
        ShowArrowIfWaiting(concretePanel1, hintArrow1);
        ShowArrowIfWaiting(concretePanel2, hintArrow2);
        ShowArrowIfWaiting(concretePanel3, hintArrow3);
        ShowArrowIfWaiting(concretePanel4, hintArrow4);
    }

    private void PickUpTiles()
    {
        onGroundBricks?.SetActive(false);
        ScenePart.SetChildActive(this, SceneObject, CarriedTileChild, true);
        ShowArrowIfWaiting(bricksPanels1, bricksHint1);
        ShowArrowIfWaiting(bricksPanels2, bricksHint2);
    }

    /// <summary>A place that has taken its load has switched itself off, so only open places get their arrow.</summary>
    private static void ShowArrowIfWaiting(SceneObject? place, SceneObject? arrow)
    {
        if (place is { ActiveSelf: true }) arrow?.SetActive(true);
    }
}
