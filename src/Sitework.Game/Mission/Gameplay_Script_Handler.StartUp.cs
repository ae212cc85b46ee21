using System.Collections;
using Sitework.Engine.Core;

namespace Sitework.Game.Mission;

/// <summary>
/// The mission controller, one per mission scene on the object "Gameplay_Script". This file:
/// start-up, the loading screen, the objective and secondary dialogues and the gameplay buttons.
/// </summary>
[InitialisationOrder(-100)]
public sealed partial class Gameplay_Script_Handler : Component
{
    public SceneObject? objective_dailoug;
    public SceneObject? gp_1;
    public SceneObject? gp_2;
    public SceneObject? gp_3;
    public SceneObject? loadingScreenObject;
    public bool level_complete_test;
    public bool level_fail_test;
    public bool displayObjectiveDialoug;
    public SceneObject? contract_image;
    public SceneObject? secDialoug;
    public SceneObject? cutSceneStage;
    public SceneObject? mudOnTruck;
    public SceneObject? destinationHelpers;
    public SceneObject? truck;
    public SceneObject? TruckPostion;
    public SceneObject? parkingSpot_withEscavator;
    public SceneObject? escavatorSand;
    public SceneObject? cutSceneLevel1;
    public SceneObject? cutSceneLevel2;

    // Hand-over and crane state that the task components keep here.
    public bool roadRollerState;
    public bool painterStateDone;
    public bool canCraneRotate = true;

    protected override void Initialise() { }
    protected override void FrameUpdate() { }

    public void level1Part2() { }
    public void level2Part2() { }
    public IEnumerator loadScreenDisplay() { yield break; }
    public void display_objective_dailoug() { }
    public void objective_text() { }
    public void Ok_dailoug_pressed() { }
    public IEnumerator disable_game_play_buttons_on_start(float disable_time) { yield break; }
    public void Ok_Contract_Pressed() { }
    public void secondaryDailoug(string temp) { }
    public void okSecondaryDialoug() { }
    public void okButtonForBus() { }
    public void show_all_game_play_buttons() { }
    public void hide_all_game_play_buttons() { }
}
