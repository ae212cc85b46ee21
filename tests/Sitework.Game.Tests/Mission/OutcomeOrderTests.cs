/*
 * Checks the order of steps inside a single outcome call, which the end state alone cannot show. A
 * witness takes the place of the device backend and notes sounds, buttons and time scale whenever
 * the controller vibrates, so the one expected note fixes where the vibration falls. The rating
 * test uses a recording backend instead, to read the address that was opened.
 */
using Sitework.Engine.Devices;

namespace Sitework.Game.Tests.Mission;

public class OutcomeOrderTests
{
    /// <summary>Notes, at the moment of each vibration, what the player already heard and saw.</summary>
    private sealed class VibrationWitness(MissionFixture run) : IDeviceBackend
    {
        public readonly List<(int CompleteSounds, int FailSounds, bool ButtonsHidden, float TimeScale)> Seen = [];

        public void Vibrate() => Seen.Add((run.Mission.Plays("Level Complete Sound"), run.Mission.Plays("Level Fail Sound"),
            run.Mission.ButtonsHidden, run.Time.Scale));

        public void OpenWebAddress(Uri address) { }
        public void RequestResolution(ScreenResolution resolution) { }
        public void RequestFrameRate(int framesPerSecond) { }
    }

    /// <summary>
    /// Installed once the run has started, so the notes begin after start-up.
    /// </summary>
    private static VibrationWitness Witness(MissionFixture run)
    {
        var witness = new VibrationWitness(run);
        run.Host.Runtime.GetSystem<DeviceSystem>().Backend = witness;
        return witness;
    }

    [Fact]
    public void Completion_vibrates_before_its_sound_and_before_the_buttons_go()
    {
        using var run = MissionFixture.Start("Level5");
        var witness = Witness(run);
        // Loading hides the buttons, so they are shown first; otherwise the note could not tell
        // whether completion had hidden them yet.
        run.Mission.Controller.show_all_game_play_buttons();

        run.Mission.Controller.level_complete_dailoug();
        run.Mission.Controller.level_complete_dailoug();

        // Reads as no sound played, buttons not hidden and time running. The single entry also
        // shows that the second call did not vibrate.
        Assert.Equal([(0, 0, false, 1f)], witness.Seen);
    }

    [Fact]
    public void Failure_vibrates_after_its_sound_and_the_hidden_buttons_but_before_the_freeze()
    {
        using var run = MissionFixture.Start("Level5");
        var witness = Witness(run);
        run.Mission.Controller.show_all_game_play_buttons();

        run.Mission.Controller.level_fail_dailoug();
        run.Mission.Controller.level_fail_dailoug();

        // Here the failure sound has played and the buttons are gone, but the scale is still 1.
        Assert.Equal([(0, 1, true, 1f)], witness.Seen);
    }

    [Fact]
    public void The_rating_button_opens_the_store_page_and_leaves_the_panels_open()
    {
        using var run = MissionFixture.Start("Level3", store: s => StoreEntries.Write(s, "already_level_unlocked=3,unlockLevel=3"));
        var devices = new HeadlessDevices();
        run.Host.Runtime.GetSystem<DeviceSystem>().Backend = devices;
        var c = run.Mission.Controller;
        c.level_complete_dailoug();

        c.rateUSButton();

        Assert.Equal(["https://sitework.example/store"], devices.OpenedAddresses);
        Assert.Equal(1, run.Lines("ad: LogScreen Rate us Clicked in GamePlay"));
        Assert.True(c.rate_us_dialoug!.ActiveSelf);
        Assert.True(c.level_complete!.ActiveSelf);
        Assert.Equal("Level3", run.SceneName);
    }
}
