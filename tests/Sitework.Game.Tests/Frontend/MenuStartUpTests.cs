/*
 * Checks what the menu makes of the stored state when it starts, and how its lock refresh and
 * music switch behave afterwards. State goes in through beforeStart, because the menu acts on it
 * in its first frame; the tests then look at screens, covers, store and log. SelectLevel decides
 * between main screen and level selection, comingFromGp marks a return from a world finale, and
 * unlockLevel sets how many covers go.
 */
using Sitework.Engine.Audio;
using Sitework.Engine.Devices;

namespace Sitework.Game.Tests.Frontend;

public class MenuStartUpTests
{
    [Fact]
    public void A_first_launch_opens_the_main_screen_with_one_mission_open_and_both_worlds_locked()
    {
        // Time starts stopped, so a scale of 1 afterwards shows that the menu set it going.
        using var menu = new MenuFixture(beforeStart: runtime => runtime.Time.Scale = 0f);
        menu.Host.RunFrames(1);

        Assert.True(menu.MainMenuScreen.ActiveSelf);
        Assert.False(menu.LevelSelection.ActiveSelf);
        Assert.Equal(1f, menu.Host.Runtime.Time.Scale);
        // The fallback of -1 tells a stored 1 from a missing key, so this proves that the default
        // was written.
        Assert.Equal(1, menu.Store.GetInt("music", -1));
        Assert.Equal(1, menu.Store.GetInt("Skip_MM_Ad"));
        Assert.DoesNotContain("ad: showAd 1", menu.Host.LogLines);
        Assert.True(menu.Logged("ad: showBanner"));
        Assert.True(menu.Logged("changeState 1"));
        Assert.Equal(100, menu.Host.Runtime.GetSystem<DeviceSystem>().TargetFrameRate);

        Assert.False(menu.Covers[0].ActiveSelf);
        Assert.Equal(1, menu.HiddenCovers);
        // The store holds no count yet, and the menu takes that as one open mission.
        Assert.Equal(1, menu.Menu.playerPrefUnlockValue);
        Assert.True(menu.WorldTwoLock.ActiveSelf);
        Assert.True(menu.WorldThreeLock.ActiveSelf);
        Assert.True(menu.Level1Part2.ActiveSelf);
        Assert.True(menu.Level2Part2.ActiveSelf);
    }

    [Fact]
    public void A_return_from_a_world_finale_lands_on_world_one_and_opens_world_two()
    {
        using var menu = new MenuFixture(beforeStart: runtime =>
        {
            runtime.Store.SetString("comingFromGp", "yes");
            runtime.Store.SetInt("Skip_MM_Ad", 1);
            runtime.Store.SetInt("ChartBoastPart", 1);
            runtime.Store.SetInt("unlockLevel", 5);
            Sitework.Game.Services.Constant.Application(runtime).SelectLevel = true;
        });
        menu.Host.RunFrames(1);

        Assert.False(menu.MainMenuScreen.ActiveSelf);
        Assert.True(menu.LevelSelection.ActiveSelf);
        Assert.True(menu.Menu.inLevelSelection);
        Assert.True(menu.Menu.inWorldSelection);
        Assert.Equal([true, false, false], menu.Worlds.Select(w => w.ActiveSelf));
        // The key is removed and SelectLevel is reset below, so a later start of the menu is not
        // taken for another return.
        Assert.False(menu.Store.HasKey("comingFromGp"));
        Assert.Equal("yes", menu.Store.GetString("unlockWorld2"));
        Assert.False(menu.WorldTwoLock.ActiveSelf);
        Assert.True(menu.WorldThreeLock.ActiveSelf);
        Assert.False(menu.Application.SelectLevel);
        Assert.True(menu.Logged("changeState 6"));
        Assert.False(menu.Logged("changeState 1"));
        Assert.True(menu.Logged("ad: showAd 1"));
        Assert.True(menu.Logged("ad: LogScreen Showing : Main_Menu"));
        // The flag was absent, counts as 0 and so flips to 1. ChartBoastPart goes back to 0, which
        // keeps the same played mission from flipping it again.
        Assert.Equal(1, menu.Store.GetInt("MM_Ad_Call"));
        Assert.Equal(0, menu.Store.GetInt("ChartBoastPart"));

        // The chosen world's picture and missions follow a moment later.
        Assert.False(menu.FullImages[0].ActiveSelf);
        menu.Host.RunFrames(2);
        Assert.True(menu.FullImages[0].ActiveSelf);
        Assert.True(menu.WorldLevels[0].ActiveSelf);
        Assert.False(menu.WorldLevels[1].ActiveSelf);
    }

    /// <summary>
    /// MM_Ad_Call alternates between 0 and 1, and ChartBoastPart is seeded with 1 because it is
    /// what reports a played mission.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_menu_ad_flag_flips_each_time_a_mission_was_played(int before, int after)
    {
        using var menu = new MenuFixture(beforeStart: runtime =>
        {
            runtime.Store.SetInt("ChartBoastPart", 1);
            runtime.Store.SetInt("MM_Ad_Call", before);
        });
        menu.Host.RunFrames(1);
        Assert.Equal(after, menu.Store.GetInt("MM_Ad_Call"));
    }

    [Fact]
    public void Without_a_return_flag_the_menu_keeps_world_two_locked()
    {
        // SelectLevel alone opens the level selection; with no comingFromGp and no count stored,
        // nothing opens world two.
        using var menu = new MenuFixture(beforeStart: runtime => Sitework.Game.Services.Constant.Application(runtime).SelectLevel = true);
        menu.Host.RunFrames(1);
        Assert.True(menu.LevelSelection.ActiveSelf);
        Assert.Equal("", menu.Store.GetString("unlockWorld2"));
        Assert.True(menu.WorldTwoLock.ActiveSelf);
    }

    /// <summary>
    /// An absent count uncovers one mission, but a stored 0 is taken as it is and uncovers none. 40
    /// stops at the 15 covers there are, and -2 acts like 0.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(15, 15)]
    [InlineData(40, 15)]
    [InlineData(-2, 0)]
    public void The_lock_refresh_uncovers_the_unlocked_missions_and_stops_at_the_last(int? unlockLevel, int hidden)
    {
        using var menu = new MenuFixture(beforeStart: runtime =>
        {
            if (unlockLevel is { } value) runtime.Store.SetInt("unlockLevel", value);
        });
        menu.Host.RunFrames(1);
        Assert.Equal(hidden, menu.HiddenCovers);
        // The number alone would not show which covers went; they have to be the first ones,
        // without a gap.
        for (int i = 0; i < hidden; i++) Assert.False(menu.Covers[i].ActiveSelf);
    }

    [Fact]
    public void The_lock_refresh_never_covers_a_mission_again()
    {
        using var menu = new MenuFixture(beforeStart: runtime => runtime.Store.SetInt("unlockLevel", 6));
        menu.Host.RunFrames(1);
        // The refresh only hides covers. Lowering the count from 6 to 2 therefore leaves all six
        // hidden.
        menu.Store.SetInt("unlockLevel", 2);
        menu.Menu.levelCheck();
        Assert.Equal(6, menu.HiddenCovers);
    }

    /// <summary>
    /// Each key uncovers just one button, and Level1Part2 acts on mission 2, not on mission 1.
    /// </summary>
    [Theory]
    [InlineData("Level1Tasks", true, false)]
    [InlineData("Level1Part2", false, true)]
    public void A_finished_first_part_uncovers_the_second_part_button(string key, bool part2OfMission1Open, bool part2OfMission2Open)
    {
        using var menu = new MenuFixture(beforeStart: runtime => runtime.Store.SetString(key, "done"));
        menu.Host.RunFrames(1);
        Assert.Equal(part2OfMission1Open, !menu.Level1Part2.ActiveSelf);
        Assert.Equal(part2OfMission2Open, !menu.Level2Part2.ActiveSelf);
    }

    [Theory]
    [InlineData(1, 0f, true, false)]
    [InlineData(0, 1f, false, true)]
    public void The_music_switch_follows_the_stored_setting_a_frame_later(int setting, float startVolume, bool onShown, bool offShown)
    {
        using var menu = new MenuFixture();
        var audio = menu.Host.Runtime.GetSystem<AudioSystem>();
        menu.Host.RunFrames(1);
        // The opposite setting is stored first, so that setMusic has something to change. For
        // setting 1 the store gets 0, the volume falls to 0 in the next frame, and setMusic brings
        // it to 1 a frame later.
        menu.Store.SetInt("music", 1 - setting);
        menu.Host.RunFrames(1);
        Assert.Equal(startVolume, audio.Volume);

        menu.Menu.setMusic(setting);
        menu.Host.RunFrames(1);
        Assert.Equal(1f - startVolume, audio.Volume);
        Assert.Equal(onShown, menu.MusicOn.ActiveSelf);
        Assert.Equal(offShown, menu.MusicOff.ActiveSelf);

        // Any other value leaves the switch and the volume as they were.
        menu.Menu.setMusic(2);
        menu.Host.RunFrames(1);
        Assert.Equal(1f - startVolume, audio.Volume);
        Assert.Equal(onShown, menu.MusicOn.ActiveSelf);
    }

    [Fact]
    public void A_stored_music_setting_is_kept_at_start_up()
    {
        // Start-up writes 1 only when the key is absent, so a player's stored 0 must survive and
        // keep the volume at 0.
        using var menu = new MenuFixture(beforeStart: runtime => runtime.Store.SetInt("music", 0));
        menu.Host.RunFrames(1);
        Assert.Equal(0, menu.Store.GetInt("music", -1));
        Assert.Equal(0f, menu.Host.Runtime.GetSystem<AudioSystem>().Volume);
    }
}
