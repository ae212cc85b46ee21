/*
 * Checks the ways to leave or suspend a mission: next, declining the rating, pause, resume,
 * restart and home. The tests call the controller's methods directly, as a panel button would, and
 * then run one frame before they read the new scene name. What matters is what each way carries
 * over: the part flags in the store, the SelectLevel flag and the time scale.
 */
using Sitework.Engine.Audio;
using Sitework.Game.Services;

namespace Sitework.Game.Tests.Mission;

public class NavigationTests
{
    /// <summary>
    /// Each row holds the scene, the store before the start and the entries expected afterwards. In
    /// Level1 with its tasks done, the first press records part 1, and a press with part 1 already
    /// recorded sets playLevel2 to yes. Values are case-sensitive, so "Done" does not count, and
    /// Level2 leaves these flags alone.
    /// </summary>
    [Theory]
    [InlineData("Level1", "Level1Tasks=done", "Level1Part1=done,playLevel2=")]                       // after part 1
    [InlineData("Level1", "Level1Tasks=done,Level1Part1=done", "Level1Part1=done,playLevel2=yes")]    // after part 2
    [InlineData("Level1", "", "Level1Part1=,playLevel2=")]
    [InlineData("Level1", "Level1Tasks=Done", "Level1Part1=,playLevel2=")]
    [InlineData("Level2", "Level1Tasks=done", "Level1Part1=,playLevel2=,comingFromGp=")]
    [InlineData("Level4", "", "comingFromGp=yes")]
    [InlineData("Level9", "", "comingFromGp=")]
    [InlineData("Level10", "", "comingFromGp=yes")]
    [InlineData("Level11", "", "comingFromGp=")]
    [InlineData("Level15", "", "comingFromGp=yes")]
    public void The_next_button_records_the_part_flags_and_returns_to_the_level_selection(string scene, string before, string after)
    {
        using var run = MissionFixture.Start(scene, store: s => StoreEntries.Write(s, before));
        var m = run.Mission;
        m.Controller.level_complete_dailoug();

        m.Controller.next_button_pressed();

        StoreEntries.AssertHolds(run.Store, after);
        Assert.True(Constant.Application(run.Host.Runtime).SelectLevel);
        Assert.Equal(1, m.Plays("Button Sound"));
        run.Host.RunFrames(1);
        Assert.Equal("Main_Menu", run.SceneName);
        // Completion froze the game and the next button leaves it frozen, whereas home and restart
        // set the scale to 1.
        Assert.Equal(0f, run.Time.Scale);
    }

    [Fact]
    public void Declining_the_rating_goes_on_like_the_next_button()
    {
        using var run = MissionFixture.Start("Level3", store: s => StoreEntries.Write(s, "already_level_unlocked=3,unlockLevel=3"));
        var m = run.Mission;
        m.Controller.level_complete_dailoug();

        m.Controller.not_now_rate();

        Assert.Equal(1, run.Lines("ad: LogScreen User Choose not to Rate"));
        // The next button alone plays one click, so the second belongs to declining.
        Assert.Equal(2, m.Plays("Button Sound"));
        Assert.True(Constant.Application(run.Host.Runtime).SelectLevel);
        run.Host.RunFrames(1);
        Assert.Equal("Main_Menu", run.SceneName);
    }

    [Fact]
    public void Pause_silences_and_freezes_and_resume_gives_everything_back()
    {
        using var run = MissionFixture.Start("Level5");
        var m = run.Mission;
        var audio = run.Host.Runtime.GetSystem<AudioSystem>();
        m.Listeners[1].Enabled = false;      // switched off before the pause: resume turns it on too

        m.Controller.pause_game_play();

        Assert.All(m.Listeners, l => Assert.False(l.Enabled));
        Assert.False(audio.ListenerEnabled);
        Assert.True(m.ButtonsHidden);
        Assert.Equal(0f, run.Time.Scale);
        Assert.True(m.Controller.pause_dailoug!.ActiveSelf);
        Assert.Equal(1, run.Lines("ad: showAd 3"));
        Assert.Equal(1, run.Lines("changeState 4"));

        m.Controller.resume_game_play();

        Assert.All(m.Listeners, l => Assert.True(l.Enabled));
        Assert.True(audio.ListenerEnabled);
        Assert.True(m.ButtonsShown);
        Assert.Equal(1f, run.Time.Scale);
        Assert.False(m.Controller.pause_dailoug.ActiveSelf);
        // Counts that are still 1 after resuming show that only the pause asks for the advert and
        // reports state 4.
        Assert.Equal(1, run.Lines("ad: showAd 3"));
        Assert.Equal(1, run.Lines("changeState 4"));
        Assert.Equal(2, m.Plays("Button Sound"));
    }

    [Fact]
    public void Restart_reloads_the_mission_at_full_speed_and_keeps_the_store()
    {
        using var run = MissionFixture.Start("Level3", store: s => StoreEntries.Write(s, "already_level_unlocked=3,unlockLevel=3"));
        var first = run.Mission;
        first.Controller.level_complete_dailoug();

        first.Controller.restart_game_play();
        // Checked before any frame runs, so the scale comes from the restart call itself and not
        // from the reloaded mission's start-up.
        Assert.Equal(1f, run.Time.Scale);
        Assert.Equal(1, run.Lines("ad: LogScreen User restarted = Level3"));
        run.Host.RunFrames(1);

        Assert.Equal("Level3", run.SceneName);
        // The reload replaced run.Mission, so first still refers to the earlier load.
        Assert.NotSame(first, run.Mission);
        Assert.False(run.Mission.Controller.level_complete_or_fail_event);
        Assert.Equal(2, run.Lines("ad: LogScreen User started playing : Level3"));
        StoreEntries.AssertHolds(run.Store, "unlockLevel=4,already_level_unlocked=4");
    }

    [Fact]
    public void Home_from_the_pause_panel_opens_the_main_screen_at_full_speed()
    {
        using var run = MissionFixture.Start("Level5");
        run.Mission.Controller.pause_game_play();

        run.Mission.Controller.home();
        run.Host.RunFrames(1);

        Assert.Equal("Main_Menu", run.SceneName);
        // The menu scene in this build is empty, so nothing in it could have reset the scale that
        // the pause set to 0.
        Assert.Equal(1f, run.Time.Scale);
        Assert.False(Constant.Application(run.Host.Runtime).SelectLevel);
    }
}
