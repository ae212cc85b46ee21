using Sitework.Engine.Core;
using Sitework.Game.Progress;
using static Sitework.Game.Progress.ProgressKeys;

namespace Sitework.Game.Frontend;

/// <summary>
/// The menu's lock covers and gift pop-ups: tapping a cover or accepting a gift plays a rewarded
/// video, and its payout unlocks a world or missions and refreshes the covers.
/// </summary>
public sealed partial class Menus_Script_Handler
{
    private const string WorldLockedTip = "该模式未解锁！";
    private const string LevelLockedTip = "该关卡未解锁！";
    /// <summary>The mission gift's text promises three more missions.</summary>
    private const int GiftMissions = 3;
    private const int WorldGiftClosedState = 5;
    private const int LevelGiftClosedState = 6;

    public SceneObject? SceneGift;
    public int SceneNum;
    public SceneObject? LevelGift;

    public void ClickModeLock(int Num)
    {
        var bridge = PublisherBridge.Of(this);
        if (bridge is null) return;
        if (!bridge.getReward())
        {
            bridge.showTip(WorldLockedTip);
            return;
        }
        bridge.openVideo(() => OpenWorld(Num));
    }

    public void ClickLevelLock()
    {
        var bridge = PublisherBridge.Of(this);
        if (bridge is null) return;
        if (!bridge.getReward())
        {
            bridge.showTip(LevelLockedTip);
            return;
        }
        bridge.openVideo(GiveMissionReward);
    }

    public void OpenSceneGift()
    {
        for (int world = 2; world <= 3; world++)
        {
            if (Store.GetString(UnlockWorld(world)) == Yes) continue;
            SceneNum = world;
            SceneGift?.SetActive(true);
            return;
        }
        CloseSceneGift();
    }

    public void ClickSceneGift()
    {
        CloseSceneGift();
        int world = SceneNum;
        PublisherBridge.Of(this)?.openVideo(() => OpenWorld(world));
    }

    public void CloseSceneGift()
    {
        SceneGift?.SetActive(false);
        PublisherBridge.Of(this)?.changeState(WorldGiftClosedState);
    }

    public void ShowSceneGift() => CloseSceneGift();

    public void OpenLevelGift()
    {
        if (MissionUnlocks.HighestOpen(Store.GetInt(UnlockLevel)) >= MissionUnlocks.MissionCount) CloseLevelGift();
        else LevelGift?.SetActive(true);
    }

    public void ClickLevelGift()
    {
        CloseLevelGift();
        PublisherBridge.Of(this)?.openVideo(GiveMissionReward);
    }

    public void CloseLevelGift()
    {
        LevelGift?.SetActive(false);
        PublisherBridge.Of(this)?.changeState(LevelGiftClosedState);
    }

    public void ShowLevelGift() => CloseLevelGift();

    private void OpenWorld(int world)
    {
        Store.SetString(UnlockWorld(world), Yes);
        levelCheck();
    }

    /// <summary>Opens as many more missions as the gift promises (fewer only when fewer are left), never closing one.</summary>
    private void GiveMissionReward()
    {
        int unlocked = Store.GetInt(UnlockLevel);
        if (unlocked == 0)
        {
            // A fresh store also gets both second parts of missions 1 and 2.
            Store.SetString(Level1Tasks, Done);
            Store.SetString(Level1Part2, Done);
        }
        int promised = Math.Min(MissionUnlocks.HighestOpen(unlocked) + GiftMissions, MissionUnlocks.MissionCount);
        // Missions 6 and 7 share one cover, so the promise may only be kept by opening one more.
        int count = MissionUnlocks.CountOpening(promised);
        if (count > unlocked) Store.SetInt(UnlockLevel, count);
        UnlockedWorlds.OpenAllReached(Store);
        level_selection_initaliztion();
    }
}
