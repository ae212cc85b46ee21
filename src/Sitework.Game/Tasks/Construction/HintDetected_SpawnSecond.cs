/*
 * Moves a crane mission along a chain of drop places. OnTriggerEnter picks one of three handlers
 * by the name of the object that touched the place; the handler swaps the carried copy for the
 * fixed load and reveals the next ground item and place. Places share no state: the order lies in
 * the references set on each one, and a place knows it is the last by its own name. The last panel
 * place opens the roof stage, while the last tile and rubbish places run delayed_levelComplete.
 */
using System.Collections;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Mission;

namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// A target place of the crane missions. The carried copy touching it puts the load down here:
/// the load shows in place, the next item and place are revealed, and the place removes itself.
/// The last place of a chain ends the mission.
/// </summary>
public sealed class HintDetected_SpawnSecond : Component
{
    /// <summary>
    /// Compared exactly with the name of the touching object, so renaming a carried copy in the
    /// scene stops its drops without an error.
    /// </summary>
    private const string CarriedPanel = "Upper Board on Hand";
    private const string CarriedTiles = "All Bricks Panel-On Hand";
    private const string CarriedRubbish = "Rubbish-InHand";
    /// <summary>
    /// A last place is recognised by name alone; under another name it takes the ordinary path and
    /// ends nothing.
    /// </summary>
    private const string LastPanelPlace = "Upper Board Part Hint 1 (3)";
    private const string LastTilePlace = "All Bricks Panel Hint (3)";
    private const string LastRubbishPlace = "Rubbish_Bin_01 (5)";
    private const string ControllerObject = "Gameplay_Script";
    /// <summary>
    /// Tells the player to put the tiles on the roof with the crane.
    /// </summary>
    private const string RoofObjective = "使用起重机将瓦片放在屋顶上";
    private const string HouseScene = "Level3";
    private const int ChildrenHiddenAtEnd = 9;

    public SceneObject? original_concretePanel;
    public SceneObject? onHand_Concrete;
    public SceneObject? onGround_Concrete;
    public SceneObject? otherHint;
    public SceneObject? Upper_Board;
    public SceneObject? hintedRoof;
    public SceneObject? hint1stBrick;
    public SceneObject? original_bricks;
    public SceneObject? onHand_bricks;
    public SceneObject? onGround_bricks;
    public SceneObject? otherHint_bricks;
    public SceneObject? levelCompleteCamera;
    public SceneObject? onGroundRubbish;
    public SceneObject? originalRubbish;
    public SceneObject? onHand_Rubbish;
    public SceneObject? otherHint_rubbish;
    public SceneObject? otherHint_rubbishShower;
    public Gameplay_Script_Handler? gsh;
    /// <summary>
    /// Set as a panel or tile load lands, so a second contact does not place it again.
    /// </summary>
    public bool once;

    /// <summary>Each place holds the references of its own step of the chain; only the last places end the mission.</summary>
    protected override void FirstRun()
    {
        if (Name is LastTilePlace or LastRubbishPlace)
            TaskWiring.Require(this, (gsh, nameof(gsh)), (levelCompleteCamera, nameof(levelCompleteCamera)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        string entering = other.SceneObject.Name;
        if (entering == CarriedPanel && !once) PanelPlaced();
        if (entering == CarriedTiles && !once) TilesPlaced();
        if (entering == CarriedRubbish) RubbishPlaced();
    }

    private void PanelPlaced()
    {
        once = true;
        original_concretePanel?.SetActive(true);
        onHand_Concrete?.SetActive(false);
        bool last = Name == LastPanelPlace;
        // The next item and the next place appear together or not at all: without otherHint the
        // ground panel stays hidden too.
        if (!last && otherHint is not null)
        {
            onGround_Concrete?.SetActive(true);
            otherHint.SetActive(true);
        }
        if (last)
        {
            // The walls stand: the roof comes next.
            Upper_Board?.SetActive(true);
            hintedRoof?.SetActive(false);
            onGround_bricks?.SetActive(true);
            hint1stBrick?.SetActive(true);
            // Looked up by name because FirstRun does not require gsh on panel places. If it is
            // missing, only the objective text is lost; the roof stage is already open.
            var controller = FindObject(ControllerObject)?.GetComponent<Gameplay_Script_Handler>();
            if (controller is null) Log($"HintDetected_SpawnSecond on '{Name}': no mission controller on '{ControllerObject}' for the roof objective");
            else controller.secondaryDailoug(RoofObjective);
            // Only the last panel place clears its latch, so it would accept a panel again if it
            // were switched back on.
            once = false;
        }
        // HandDetected_JumperCables reads a place's active state to decide which arrows to show,
        // so switching off also marks this place as filled.
        SceneObject.SetActive(false);
    }

    private void TilesPlaced()
    {
        once = true;
        original_bricks?.SetActive(true);
        onHand_bricks?.SetActive(false);
        bool last = Name == LastTilePlace;
        if (!last && otherHint_bricks is not null)
        {
            onGround_bricks?.SetActive(true);
            otherHint_bricks.SetActive(true);
        }
        // The last place stays active because the routine it starts runs on this component.
        if (last) StartRoutine(delayed_levelComplete(null));
        else SceneObject.SetActive(false);
    }

    private void RubbishPlaced()
    {
        onHand_Rubbish?.SetActive(false);
        originalRubbish?.SetActive(true);
        otherHint_rubbishShower?.SetActive(false);
        bool last = Name == LastRubbishPlace;
        if (!last && otherHint_rubbish is not null)
        {
            onGroundRubbish?.SetActive(true);
            otherHint_rubbish.SetActive(true);
        }
        if (last) StartRoutine(delayed_levelComplete(null));
        else SceneObject.SetActive(false);
    }

    /// <summary>The crane stops for good; the completion dialogue follows 5 s later.</summary>
    public IEnumerator delayed_levelComplete(object? temp)
    {
        levelCompleteCamera?.SetActive(true);
        // Hides children 0 to 8 of this place, in the house scene only; the place itself stays on
        // for the wait below.
        if (Scenes.ActiveSceneName == HouseScene)
            for (int i = 0; i < ChildrenHiddenAtEnd; i++) ScenePart.SetChildActive(this, SceneObject, i, false);
        gsh!.canCraneRotate = false;
        gsh.hide_all_game_play_buttons();
        yield return Wait.ForSeconds(5f);
        gsh.level_complete_dailoug();
    }
}
