using Sitework.Engine.Core;

namespace Sitework.Game.Story;

/// <summary>Director of the story scenes of missions 1 (buyer and contractor) and 9 (landslide).</summary>
public sealed class Cut_Scene_Handler : Component
{
    public bool level1;
    public bool level9;
    public SceneObject? skip_button;

    public SceneObject? camera_1;
    public SceneObject? camera_2;
    public List<SceneObject> buyer_carWheels = [];
    public List<SceneObject> contractor_carWheels = [];
    public SceneObject? buyer_PersonINCAR;
    public SceneObject? contractor_PersonINCAR;
    public SceneObject? buyer_Person;
    public SceneObject? contractor_Person;
    public SceneObject? contractPage;
    public SceneObject? done_Button;
    public bool buyer_spawn;
    public bool contractor_spawn;

    public SceneObject? camera1;
    public SceneObject? camera2;
    public SceneObject? stonesParent;
    public List<SceneObject> stones = [];
    public SceneObject? mudslide;
    public SceneObject? throwDownStuff;

    public void initalizeCutScene_Level1() { }
    public void skipButton() { }
    public void buyer_PersonAnim_Change(int a) { }
    public void contractor_PersonAnim_Change() { }
    public void contractor_Initalizer() { }
}
