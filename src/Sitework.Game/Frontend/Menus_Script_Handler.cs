using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>Controller of the menu scene: main screen, world and mission selection, side panel, music.</summary>
public sealed partial class Menus_Script_Handler : Component
{
    public SceneObject? main_menu_screen;
    public SceneObject? level_selection;
    public SceneObject? world1;
    public SceneObject? world2;
    public SceneObject? world3;
    public SceneObject? world1_FullImage;
    public SceneObject? world2_FullImage;
    public SceneObject? world3_FullImage;
    public SceneObject? world1_Levels;
    public SceneObject? world2_Levels;
    public SceneObject? world3_Levels;
    public List<SceneObject> level = [];
    public SceneObject? level1Part2;
    public SceneObject? level2Part2;
    public SceneObject? LinkTwoCitiesLock;
    public SceneObject? DisasterReliefLock;
    public SceneObject? arrows;
    public SceneObject? panel;
    public int movement_up_down;
    public SceneObject? loadingScreenObject;
    public SceneObject? music_on;
    public SceneObject? music_off;
    public int playerPrefUnlockValue;
    public bool inLevelSelection;
    public bool inWorldSelection;

    public void playButton() { }
    public void selectedWordl(int n) { }
    public void backButton() { }
    public void PlayLevel(int n) { }
    public void PlayLevel_1(int part) { }
    public void PlayLevel_2(int part) { }
    public void movement_of_other_Buttons() { }
    public void setMusic(int n) { }
    public void rateUSButton() { }
    public void moreAppsButton() { }
    public void exit() { }
    public void inviteFreinds() { }
    public void unlockNextLevel() { }
    public void levelCheck() { }
    public void level_selection_initaliztion() { }
}
