using Sitework.Engine.Native;

namespace Sitework.Game.Tests.Frontend;

public class LocksAndGiftsTests
{
    public static TheoryData<int?, int?, int, int> MissionRewards => new()
    {
        // unlockLevel before, already_level_unlocked before, unlockLevel after, already_level_unlocked after
        { null, null, 2, 3 },
        { 1, 1, 4, 4 },
        { 11, 10, 14, 13 },
        { 12, 11, 15, 15 },
        { 13, 2, 15, 15 },
        { 15, 14, 15, 15 },
    };

    [Theory]
    [MemberData(nameof(MissionRewards))]
    public void The_mission_reward_adds_three_missions_and_stops_at_fifteen(int? unlockBefore, int? markerBefore, int unlockAfter, int markerAfter)
    {
        using var menu = new MenuFixture(beforeStart: runtime =>
        {
            if (unlockBefore is { } u) runtime.Store.SetInt("unlockLevel", u);
            if (markerBefore is { } a) runtime.Store.SetInt("already_level_unlocked", a);
        });
        menu.Host.RunFrames(1);
        menu.LevelGift.SetActive(true);

        // Test mode pays the video out at once.
        menu.Menu.ClickLevelGift();

        Assert.False(menu.LevelGift.ActiveSelf);
        Assert.True(menu.Logged("changeState 6"));
        Assert.Equal(unlockAfter, menu.Store.GetInt("unlockLevel"));
        Assert.Equal(markerAfter, menu.Store.GetInt("already_level_unlocked"));
        Assert.Equal(unlockAfter, menu.HiddenCovers);
    }

    [Fact]
    public void The_first_mission_reward_also_opens_both_second_parts()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        menu.Menu.ClickLevelGift();
        Assert.Equal("done", menu.Store.GetString("Level1Tasks"));
        Assert.Equal("done", menu.Store.GetString("Level1Part2"));
        Assert.False(menu.Level1Part2.ActiveSelf);
        Assert.False(menu.Level2Part2.ActiveSelf);
        Assert.False(menu.Covers[1].ActiveSelf);
        Assert.True(menu.Covers[2].ActiveSelf);
    }

    [Fact]
    public void With_both_worlds_open_the_world_gift_closes_and_reports_it()
    {
        using var menu = new MenuFixture(beforeStart: runtime =>
        {
            runtime.Store.SetString("unlockWorld2", "yes");
            runtime.Store.SetString("unlockWorld3", "yes");
        });
        menu.Host.RunFrames(1);
        menu.SceneGift.SetActive(true);
        menu.Menu.OpenSceneGift();
        Assert.False(menu.SceneGift.ActiveSelf);
        Assert.True(menu.Logged("changeState 5"));
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("yes", 3)]
    public void The_world_gift_offers_the_first_locked_world_and_opens_it_on_payout(string world2, int offered)
    {
        using var menu = new MenuFixture(beforeStart: runtime => runtime.Store.SetString("unlockWorld2", world2));
        menu.Host.RunFrames(1);
        menu.Menu.OpenSceneGift();
        Assert.True(menu.SceneGift.ActiveSelf);
        Assert.Equal(offered, menu.Menu.SceneNum);

        menu.Menu.ClickSceneGift();
        Assert.False(menu.SceneGift.ActiveSelf);
        Assert.Equal("yes", menu.Store.GetString("unlockWorld" + offered));
        Assert.False((offered == 2 ? menu.WorldTwoLock : menu.WorldThreeLock).ActiveSelf);
    }

    [Fact]
    public void With_every_mission_open_the_mission_gift_closes_and_reports_it()
    {
        using var menu = new MenuFixture(beforeStart: runtime => runtime.Store.SetInt("unlockLevel", 15));
        menu.Host.RunFrames(1);
        menu.LevelGift.SetActive(true);
        menu.Menu.OpenLevelGift();
        Assert.False(menu.LevelGift.ActiveSelf);
        Assert.True(menu.Logged("changeState 6"));

        menu.Store.SetInt("unlockLevel", 14);
        menu.Menu.OpenLevelGift();
        Assert.True(menu.LevelGift.ActiveSelf);
    }

    [Fact]
    public void Locks_answer_with_a_toast_and_write_nothing_when_no_video_can_be_offered()
    {
        // Test mode: the bridge says no rewarded video is available.
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);

        menu.Menu.ClickModeLock(2);
        menu.Menu.ClickLevelLock();

        Assert.True(menu.Logged("showTip 该模式未解锁！"));
        Assert.True(menu.Logged("showTip 该关卡未解锁！"));
        Assert.False(menu.Logged("openVideo"));
        Assert.False(menu.Store.HasKey("unlockWorld2"));
        Assert.False(menu.Store.HasKey("unlockLevel"));
        Assert.True(menu.WorldTwoLock.ActiveSelf);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_world_lock_opens_its_world_when_the_video_pays_out(int world)
    {
        using var menu = new MenuFixture(testMode: false, beforeStart: runtime =>
            runtime.GetSystem<NativeBridge>().Settings.RewardedVideoAvailable = true);
        menu.Host.Scene.Create("RewardNode").AddComponent<Sitework.Game.Services.RewardNode>();
        menu.Host.RunFrames(1);

        menu.Menu.ClickModeLock(world);
        Assert.Equal("", menu.Store.GetString("unlockWorld" + world));
        menu.Host.RunSeconds(NativeHostLayer.VideoSeconds + 0.5f);

        Assert.Equal("yes", menu.Store.GetString("unlockWorld" + world));
        Assert.False((world == 2 ? menu.WorldTwoLock : menu.WorldThreeLock).ActiveSelf);
        Assert.True((world == 2 ? menu.WorldThreeLock : menu.WorldTwoLock).ActiveSelf);
    }
}
