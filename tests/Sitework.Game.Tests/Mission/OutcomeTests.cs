/*
 * Checks what completing or failing a mission records, shows and reports, and what a further
 * outcome in the same load still does. The first outcome wins: later ones leave its panel, sound,
 * progress and log line as they are. The advert is requested on each call, but on a repeat only a
 * failure reports the screen state again. The tests tell these cases apart by counting exact log
 * lines.
 */
namespace Sitework.Game.Tests.Mission;

public class OutcomeTests
{
    private const string OutcomeAd = "ad: showAd 2", OutcomeState = "changeState 3";

    [Fact]
    public void Completion_records_progress_freezes_the_game_and_shows_the_panel()
    {
        using var run = MissionFixture.Start("Level3", store: s => StoreEntries.Write(s, "already_level_unlocked=3,unlockLevel=3,rate_dialoug=0"));
        var m = run.Mission;

        m.Controller.level_complete_dailoug();

        Assert.True(m.Controller.level_complete_or_fail_event);
        // Mission 3 was the highest one unlocked, so completing it moves both unlock entries from
        // 3 to 4 and raises the rating counter from 0 to 1.
        StoreEntries.AssertHolds(run.Store, "unlockLevel=4,already_level_unlocked=4,rate_dialoug=1");
        Assert.True(m.Controller.level_complete!.ActiveSelf);
        Assert.True(m.Controller.rate_us_dialoug!.ActiveSelf);
        Assert.False(m.Controller.level_fail!.ActiveSelf);
        Assert.Equal(0f, run.Time.Scale);
        Assert.True(m.ButtonsHidden);
        Assert.Equal(1, m.Plays("Level Complete Sound"));
        Assert.Equal(1, run.Lines("ad: LogScreen User Completed = Level3"));
        Assert.Equal(1, run.Lines(OutcomeState));
    }

    [Fact]
    public void A_second_completion_only_asks_for_the_advert_and_writes_nothing()
    {
        // After the first completion the "Level1" row would apply (part 1 is now done), so a
        // second pass through the rule would be visible in the store.
        using var run = MissionFixture.Start("Level1", store: s => s.SetString("playLevel1", "yes"));
        var c = run.Mission.Controller;

        c.level_complete_dailoug();
        // With playLevel1 set to yes the mission is played as part one, so completion marks the
        // tasks done and clears the choice but unlocks nothing.
        StoreEntries.AssertHolds(run.Store, "Level1Tasks=done,playLevel1=,unlockLevel=,already_level_unlocked=");
        c.level_complete_dailoug();

        StoreEntries.AssertHolds(run.Store, "unlockLevel=,already_level_unlocked=");
        Assert.Equal(2, run.Lines(OutcomeAd));
        Assert.Equal(1, run.Lines("ad: LogScreen User Completed = Level1"));
        Assert.Equal(1, run.Lines(OutcomeState));
        Assert.Equal(1, run.Mission.Plays("Level Complete Sound"));
    }

    [Fact]
    public void Failure_after_completion_keeps_the_completion_panel_and_reports_the_state_again()
    {
        using var run = MissionFixture.Start("Level5");
        var m = run.Mission;

        m.Controller.level_complete_dailoug();
        m.Controller.level_fail_dailoug();

        Assert.True(m.Controller.level_complete!.ActiveSelf);
        Assert.False(m.Controller.level_fail!.ActiveSelf);
        Assert.Equal(0, m.Plays("Level Fail Sound"));
        Assert.Equal(0, run.Lines("ad: LogScreen User Failed = Level5"));
        Assert.Equal(2, run.Lines(OutcomeAd));
        // One report comes from the completion and one from the failure, although the failure
        // changes nothing on screen.
        Assert.Equal(2, run.Lines(OutcomeState));
    }

    [Fact]
    public void Completion_after_failure_records_nothing()
    {
        // With the tasks already done, a completion that got through could unlock the next
        // mission, so the empty unlock entries below show it was ignored.
        using var run = MissionFixture.Start("Level1", store: s => s.SetString("Level1Tasks", "done"));
        var m = run.Mission;

        m.Controller.level_fail_dailoug();
        m.Controller.level_complete_dailoug();

        Assert.True(m.Controller.level_fail!.ActiveSelf);
        Assert.False(m.Controller.level_complete!.ActiveSelf);
        StoreEntries.AssertHolds(run.Store, "unlockLevel=,already_level_unlocked=");
        Assert.Equal(0f, run.Time.Scale);
        Assert.True(m.ButtonsHidden);
        Assert.Equal(1, m.Plays("Level Fail Sound"));
        Assert.Equal(1, run.Lines("ad: LogScreen User Failed = Level1"));
        Assert.Equal(2, run.Lines(OutcomeAd));
        // The late completion adds an advert request but no state report, hence two of one and one
        // of the other.
        Assert.Equal(1, run.Lines(OutcomeState));
    }

    [Fact]
    public void Repeated_failures_each_report_the_screen_state()
    {
        using var run = MissionFixture.Start("Level5");

        run.Mission.Controller.level_fail_dailoug();
        // The crane variant counts as a repeat of the ordinary failure, so the sound does not play
        // again.
        run.Mission.Controller.level_fail_dailougCrane();

        Assert.Equal(1, run.Mission.Plays("Level Fail Sound"));
        Assert.Equal(2, run.Lines(OutcomeAd));
        Assert.Equal(2, run.Lines(OutcomeState));
    }

    [Fact]
    public void Both_test_switches_in_one_frame_open_the_completion_only()
    {
        using var run = MissionFixture.Start("Level5");
        var c = run.Mission.Controller;

        c.level_complete_test = true;
        c.level_fail_test = true;
        // One frame handles and clears both switches. Completion is handled first and opens its
        // panel; the failure then acts as a repeat, which brings the advert and state counts to
        // two.
        run.Host.RunFrames(1);

        Assert.False(c.level_complete_test);
        Assert.False(c.level_fail_test);
        Assert.True(c.level_complete!.ActiveSelf);
        Assert.False(c.level_fail!.ActiveSelf);
        Assert.Equal(1, run.Lines("ad: LogScreen User Completed = Level5"));
        Assert.Equal(2, run.Lines(OutcomeAd));
        Assert.Equal(2, run.Lines(OutcomeState));
    }
}
