/*
 * Checks how gifts, payouts and the lock refresh open missions and worlds in the menu. The tests
 * build a MenuFixture, seed the store where needed, run one frame so that the menu takes it in,
 * call a click or open method, and then check store, covers and log. Progress lives in
 * unlockLevel, a count of open mission covers, and in unlockWorld2 and unlockWorld3, which hold
 * "yes" once open. In test mode a gift pays out inside the click, while a lock only shows a toast.
 */
using Sitework.Engine.Native;

namespace Sitework.Game.Tests.Frontend;

public class LocksAndGiftsTests
{
    /// <summary>
    /// Both columns count covers, while the notes beside them name missions, so the step is not
    /// always three. From 4 the missions 5, 6 and 7 need only covers 5 and 6, which gives 6; from
    /// 10 the two entries of mission 12 make it four covers, which gives 14.
    /// </summary>
    public static TheoryData<int?, int> MissionRewards => new()
    {
        // unlockLevel before, after
        { null, 4 },  // mission 1 is open on a fresh store: 2, 3 and 4 join it
        { 1, 4 },
        { 3, 6 },     // missions 6 and 7 share one cover: four open, not two
        { 4, 6 },     // 5, 6, 7
        { 5, 7 },     // 6, 7, 8
        { 8, 11 },    // 10, 11, 12
        { 10, 14 },   // mission 12 has two entries: 12, 13, 14
        { 11, 15 },
        { 13, 15 },   // only two were left
        { 15, 15 },
        { 16, 16 },   // a count past the last mission is never lowered
    };

    [Theory]
    [MemberData(nameof(MissionRewards))]
    public void The_mission_reward_opens_three_more_missions_and_their_worlds(int? unlockBefore, int unlockAfter)
    {
        using var menu = new MenuFixture(beforeStart: runtime =>
        {
            // A null row leaves the key absent, which the menu treats as one open mission.
            if (unlockBefore is { } u) runtime.Store.SetInt("unlockLevel", u);
            runtime.Store.SetInt("already_level_unlocked", 7);
        });
        menu.Host.RunFrames(1);
        // The fixture hides the gift, so it is shown here to make the later check that it closed
        // mean something.
        menu.LevelGift.SetActive(true);

        // Test mode pays the video out at once.
        menu.Menu.ClickLevelGift();

        Assert.False(menu.LevelGift.ActiveSelf);
        Assert.True(menu.Logged("changeState 6"));
        Assert.Equal(unlockAfter, menu.Store.GetInt("unlockLevel"));
        // The marker counts finished missions; a gift finishes none.
        Assert.Equal(7, menu.Store.GetInt("already_level_unlocked"));
        // The count may exceed the number of covers: 16 still hides only 15.
        Assert.Equal(Math.Min(unlockAfter, MenuFixture.MissionCount), menu.HiddenCovers);
        // World two belongs to a count of 5 and world three to 10. The step from 3 to 6 jumps over
        // 5, and 8 to 11 over 10, so the reward must compare with the threshold and not wait for
        // an exact hit.
        Assert.Equal(unlockAfter < 5, menu.WorldTwoLock.ActiveSelf);
        Assert.Equal(unlockAfter < 10, menu.WorldThreeLock.ActiveSelf);
    }

    [Fact]
    public void The_first_mission_reward_also_opens_both_second_parts()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        menu.Menu.ClickLevelGift();
        // These two keys uncover the second parts: Level1Tasks the one of mission 1, Level1Part2
        // the one of mission 2.
        Assert.Equal("done", menu.Store.GetString("Level1Tasks"));
        Assert.Equal("done", menu.Store.GetString("Level1Part2"));
        Assert.False(menu.Level1Part2.ActiveSelf);
        Assert.False(menu.Level2Part2.ActiveSelf);
        // Covers are indexed from zero and the count goes from 1 to 4, so index 3 is the last one
        // opened and index 4 the first still locked.
        Assert.False(menu.Covers[3].ActiveSelf);
        Assert.True(menu.Covers[4].ActiveSelf);
    }

    [Fact]
    public void A_count_that_passed_a_world_without_opening_it_opens_it_at_the_lock_refresh()
    {
        // What a gift from 9 left before worlds followed the count.
        using var menu = new MenuFixture(beforeStart: runtime =>
        {
            // 12 is past both 5 and 10 while neither world key is stored, so the refresh in the
            // first frame has to write both.
            runtime.Store.SetInt("unlockLevel", 12);
            runtime.Store.SetInt("already_level_unlocked", 12);
        });
        menu.Host.RunFrames(1);

        Assert.Equal("yes", menu.Store.GetString("unlockWorld2"));
        Assert.Equal("yes", menu.Store.GetString("unlockWorld3"));
        Assert.False(menu.WorldTwoLock.ActiveSelf);
        Assert.False(menu.WorldThreeLock.ActiveSelf);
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
        // OpenSceneGift settles the world in SceneNum, and the payout below opens that same world,
        // so the gift has to be opened before it is clicked.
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

        // One mission left is enough for an offer. The count is changed with no frame run, so
        // OpenLevelGift must read the store when called.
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
        // HasKey is stricter than reading the value, since an absent key also reads as an empty
        // string.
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
        // The click alone opens nothing; the world is written only once the video has run its
        // length, and the extra half second leaves room for the payout.
        Assert.Equal("", menu.Store.GetString("unlockWorld" + world));
        menu.Host.RunSeconds(NativeHostLayer.VideoSeconds + 0.5f);

        Assert.Equal("yes", menu.Store.GetString("unlockWorld" + world));
        Assert.False((world == 2 ? menu.WorldTwoLock : menu.WorldThreeLock).ActiveSelf);
        // The other lock must stay, so the payout has to keep to the world whose lock was clicked.
        Assert.True((world == 2 ? menu.WorldThreeLock : menu.WorldTwoLock).ActiveSelf);
    }
}
