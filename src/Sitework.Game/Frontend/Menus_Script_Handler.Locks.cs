using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>
/// The menu's lock covers and gift pop-ups: tapping a cover or accepting a gift plays a rewarded
/// video, and its payout unlocks a world or missions and refreshes the covers.
/// </summary>
public sealed partial class Menus_Script_Handler
{
    private const string WorldLockedTip = "该模式未解锁！";
    private const string LevelLockedTip = "该关卡未解锁！";
    private const string AlreadyUnlockedKey = "already_level_unlocked";
    private const int MissionRewardStep = 3;
    private const int MissionRewardCap = 15;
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
        bridge.openVideo(() => UnlockWorld(Num));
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
            if (Store.GetString(UnlockWorldKeyPrefix + world) == Yes) continue;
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
        PublisherBridge.Of(this)?.openVideo(() => UnlockWorld(world));
    }

    public void CloseSceneGift()
    {
        SceneGift?.SetActive(false);
        PublisherBridge.Of(this)?.changeState(WorldGiftClosedState);
    }

    public void ShowSceneGift() => CloseSceneGift();

    public void OpenLevelGift()
    {
        if (Store.GetInt(UnlockLevelKey) >= MissionRewardCap) CloseLevelGift();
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

    private void UnlockWorld(int world)
    {
        Store.SetString(UnlockWorldKeyPrefix + world, Yes);
        levelCheck();
    }

    private void GiveMissionReward()
    {
        int unlocked = Store.GetInt(UnlockLevelKey);
        if (unlocked == 0)
        {
            // A fresh store gets missions 1 and 2 with both their second parts.
            Store.SetInt(UnlockLevelKey, 2);
            Store.SetString(Level1TasksKey, Done);
            Store.SetString(Level1Part2Key, Done);
            Store.SetInt(AlreadyUnlockedKey, 3);
        }
        else
        {
            unlocked += MissionRewardStep;
            Store.SetInt(UnlockLevelKey, unlocked);
            Store.SetInt(AlreadyUnlockedKey, Store.GetInt(AlreadyUnlockedKey) + MissionRewardStep);
            if (unlocked >= MissionRewardCap)
            {
                Store.SetInt(UnlockLevelKey, MissionRewardCap);
                Store.SetInt(AlreadyUnlockedKey, MissionRewardCap);
            }
        }
        level_selection_initaliztion();
    }
}
