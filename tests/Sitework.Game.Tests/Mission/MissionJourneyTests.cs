/*
 * Plays one continuous run through missions 1 and 2, pressing the panel buttons in turn and
 * checking the store, the scene name and the time scale as it goes. The steps share one store and
 * one runtime, so later checks depend on what earlier steps wrote. Each mission load builds a new
 * controller, so it is read again from the fixture after a load.
 */
using Sitework.Game.Services;

namespace Sitework.Game.Tests.Mission;

public class MissionJourneyTests
{
    [Fact]
    public void A_mission_is_played_paused_finished_and_left_through_each_panel_button()
    {
        // Mission 1, part 2 chosen in the menu, with the sand already tipped.
        using var run = MissionFixture.Start("Level1", pictures: 3,
            store: s => StoreEntries.Write(s, "playLevel1=no,Level1Part1=done,Level1Tasks=done"));
        var c = run.Mission.Controller;
        // Each loading picture takes 0.2 s, so three end at 0.6 s; the extra 0.05 s lets the
        // dialogue open.
        run.RunUntilGameTime(0.6f + 0.05f);
        Assert.True(c.secDialoug!.ActiveSelf);
        c.okSecondaryDialoug();
        Assert.True(run.Mission.ButtonsShown);

        c.pause_game_play();
        // Waiting on game time would not work here, because scaled time stands still during the
        // pause.
        run.Host.RunSeconds(2f);
        Assert.Equal(0f, run.Time.Scale);
        c.resume_game_play();
        run.Host.RunSeconds(1f);

        c.level_complete_dailoug();
        StoreEntries.AssertHolds(run.Store, "unlockLevel=2,already_level_unlocked=2,playLevel1=no");
        c.restart_game_play();
        run.Host.RunFrames(1);
        Assert.Equal(("Level1", 1f), (run.SceneName, run.Time.Scale));

        run.Mission.Controller.level_complete_dailoug();
        StoreEntries.AssertHolds(run.Store, "unlockLevel=2,already_level_unlocked=2");
        run.Mission.Controller.next_button_pressed();
        run.Host.RunFrames(1);
        Assert.Equal("Main_Menu", run.SceneName);
        Assert.True(Constant.Application(run.Host.Runtime).SelectLevel);
        StoreEntries.AssertHolds(run.Store, "playLevel2=yes,Level1Part1=done");

        // Mission 2, part 1 from the menu; given up through the home button after a failure.
        Constant.Application(run.Host.Runtime).SelectLevel = false;
        run.Host.Runtime.Scenes.Load("Level2");
        run.Host.RunFrames(1);
        run.Mission.Controller.level_fail_dailoug();
        run.Mission.Controller.home();
        run.Host.RunFrames(1);
        Assert.Equal(("Main_Menu", 1f), (run.SceneName, run.Time.Scale));
        // The flag was cleared by hand before this mission, so false shows that home() does not
        // set it.
        Assert.False(Constant.Application(run.Host.Runtime).SelectLevel);
        StoreEntries.AssertHolds(run.Store, "unlockLevel=2,already_level_unlocked=2,playLevel2=yes,Level1Part2=");
    }
}
