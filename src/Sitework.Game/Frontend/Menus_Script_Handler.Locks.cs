using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>The menu's lock covers and rewarded gifts for locked worlds and missions.</summary>
public sealed partial class Menus_Script_Handler
{
    public SceneObject? SceneGift;
    public int SceneNum;
    public SceneObject? LevelGift;

    public void ClickModeLock(int Num) { }
    public void ClickLevelLock() { }
    public void OpenSceneGift() { }
    public void ClickSceneGift() { }
    public void CloseSceneGift() { }
    public void ShowSceneGift() { }
    public void OpenLevelGift() { }
    public void ClickLevelGift() { }
    public void CloseLevelGift() { }
    public void ShowLevelGift() { }
}
