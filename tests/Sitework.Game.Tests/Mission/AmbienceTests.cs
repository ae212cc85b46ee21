/*
 * Checks the weather, lightning and opening scene of the missions by letting game time run and
 * looking at sounds, animator flags and objects. MissionFixture starts a level; run.Time is game
 * time, which stands still while the controller is paused, whereas Host.RunSeconds goes on running
 * frames. Most moments are bracketed by a check shortly before the due time and another about one
 * frame after it.
 */
using Sitework.Engine.Animation;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Mission;

public class AmbienceTests
{
    /// <summary>
    /// An event due at a given time shows up in the first frame that reaches it, so it can be seen
    /// up to one frame late.
    /// </summary>
    private const float Frame = HeadlessHost.DefaultFrameSeconds;

    [Fact]
    public void Mission_nine_thunders_every_seven_seconds_from_five_in_the_rain()
    {
        using var run = MissionFixture.Start("Level9");
        Assert.True(run.Mission.Sound("Rain").IsPlaying);

        var thunder = new List<float>();
        int heard = 0;
        while (run.Time.Time < 20f)
        {
            run.Host.RunFrames(1);
            // Plays returns a running count, so a strike is noticed as a difference from heard.
            // Stepping a single frame at a time gives each strike its own time.
            if (run.Mission.Plays("ThunderStorm") == heard) continue;
            heard++;
            thunder.Add(run.Time.Time);
        }

        Assert.Equal(3, thunder.Count);
        // The strikes are due at 5, 12 and 19 s; the next would come at 26 s, after the loop has
        // stopped at 20. The extra 1e-3 absorbs rounding in the summed frame times.
        for (int i = 0; i < 3; i++) Assert.InRange(thunder[i], 5f + 7f * i - 1e-3f, 5f + 7f * i + Frame + 1e-3f);
        Assert.True(run.Mission.Sound("Rain").IsPlaying);
    }

    [Fact]
    public void A_pause_holds_the_thunder_loop()
    {
        using var run = MissionFixture.Start("Level9");
        run.RunUntilGameTime(4f);
        // Paused at 4 s, one second before the first strike is due.
        run.Mission.Controller.pause_game_play();

        run.Host.RunSeconds(10f);
        Assert.Equal(0, run.Mission.Plays("ThunderStorm"));
        run.Mission.Controller.resume_game_play();

        run.Host.RunUntil(() => run.Mission.Plays("ThunderStorm") == 1, 1000);
        // The ten paused seconds do not count: the strike still comes at 5 s of game time, one
        // second after resuming.
        Assert.InRange(run.Time.Time, 5f - 1e-3f, 5f + Frame + 1e-3f);
    }

    [Fact]
    public void The_storm_of_mission_eleven_runs_once_and_ends_the_rain()
    {
        using var run = MissionFixture.Start("Level11");
        var m = run.Mission;
        Assert.True(m.Sound("Rain").IsPlaying);

        run.RunUntilGameTime(2f + Frame);
        // The pairs hold thunder and screams: the first strike comes alone at 2 s, and the second
        // at 4 s brings the screams and stops the rain.
        Assert.Equal((1, 0), (m.Plays("ThunderStorm"), m.Plays("People Screaming")));
        Assert.True(m.Sound("Rain").IsPlaying);

        run.RunUntilGameTime(4f + Frame);
        Assert.Equal((2, 1), (m.Plays("ThunderStorm"), m.Plays("People Screaming")));
        Assert.False(m.Sound("Rain").IsPlaying);

        run.RunUntilGameTime(20f);
        // Still two strikes at 20 s, so this storm does not repeat as the one in mission nine
        // does.
        Assert.Equal(2, m.Plays("ThunderStorm"));
    }

    [Theory]
    [InlineData("Level5")]
    [InlineData("Level10")]
    public void Other_missions_have_no_weather(string scene)
    {
        using var run = MissionFixture.Start(scene);
        // Thirteen seconds would take in the strikes at 5 and 12 s if the loop of mission nine ran
        // here too.
        run.RunUntilGameTime(13f);
        Assert.Equal((0, 0), (run.Mission.Plays("Rain"), run.Mission.Plays("ThunderStorm")));
    }

    [Fact]
    public void Lightning_alternates_two_seconds_off_and_eight_on_and_holds_while_paused()
    {
        using var run = MissionFixture.Start("Level9");
        var light = run.Mission.Controller.directionalLight!.GetComponent<Animator>()!;
        // Set to true first, so that the false read straight after the call shows the effect
        // begins with its off phase.
        light.SetBool("lighting_effect", true);
        float start = run.Time.Time;

        run.Mission.Controller.callLightingEffect();
        Assert.False(light.GetBool("lighting_effect"));
        run.RunUntilGameTime(start + 2f - 0.05f);
        Assert.False(light.GetBool("lighting_effect"));
        run.RunUntilGameTime(start + 2f + Frame);
        Assert.True(light.GetBool("lighting_effect"));

        run.Mission.Controller.pause_game_play();
        run.Host.RunSeconds(20f);
        Assert.True(light.GetBool("lighting_effect"));
        run.Mission.Controller.resume_game_play();

        // The 20 s pause fell inside the on phase, yet the phase still ends at start + 10, because
        // only game time counts. The full pattern is off until +2, on until +10, off until +12,
        // then on again.
        run.RunUntilGameTime(start + 10f - 0.05f);
        Assert.True(light.GetBool("lighting_effect"));
        run.RunUntilGameTime(start + 10f + Frame);
        Assert.False(light.GetBool("lighting_effect"));
        run.RunUntilGameTime(start + 12f + Frame);
        Assert.True(light.GetBool("lighting_effect"));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("cut_SceneLevel11=yes", true)]
    public void The_mission_eleven_skip_button_is_offered_once_the_opening_was_seen(string entries, bool offered)
    {
        using var run = MissionFixture.Start("Level11", pictures: 0, store: s => StoreEntries.Write(s, entries));

        Assert.Equal(offered, run.Mission.Controller.skip_button11!.ActiveSelf);
        // The control buttons are hidden in both rows, since the opening is playing whether or not
        // it can be skipped.
        Assert.True(run.Mission.ButtonsHidden);
    }

    [Fact]
    public void Skipping_the_mission_eleven_opening_early_still_lets_it_finish_at_eight_seconds()
    {
        // The opening is marked as seen beforehand, because the skip button is offered only then.
        using var run = MissionFixture.Start("Level11", pictures: 0, store: s => s.SetString("cut_SceneLevel11", "yes"));
        var c = run.Mission.Controller;
        var hub = run.Mission.Scene.Create("Hub").AddComponent<Vehicle_Controls_Selected>();
        c.vcs = hub;
        // Turned off by hand so that the check after the skip proves the skip switches it back on.
        c.main_camera!.SetActive(false);

        run.RunUntilGameTime(3f);
        c.skip_Button_Level11();
        Assert.False(c.cutSceneObject!.ActiveSelf);
        Assert.False(c.skip_button11!.ActiveSelf);
        Assert.True(c.main_camera.ActiveSelf);
        Assert.True(run.Mission.ButtonsShown);
        Assert.True(hub.using_craneMachinery);
        Assert.True(c.objective_dailoug!.ActiveSelf);
        // Closes the objective dialogue that the skip opened, so its return at 8 s can be told
        // apart from this first showing.
        c.Ok_dailoug_pressed();

        run.RunUntilGameTime(6f - 0.05f);
        Assert.False(c.explosion!.ActiveSelf);
        // The skip does not cancel the sequence: the explosion still comes at 6 s and the dialogue
        // at 8 s, both counted from the start of the mission and not from the skip at 3 s.
        run.RunUntilGameTime(6f + Frame);
        Assert.True(c.explosion.ActiveSelf);
        Assert.False(c.objective_dailoug.ActiveSelf);

        run.RunUntilGameTime(8f + Frame);
        Assert.True(c.objective_dailoug.ActiveSelf);
        Assert.True(run.Mission.ButtonsShown);
        Assert.Equal("yes", run.Store.GetString("cut_SceneLevel11"));
    }

    [Fact]
    public void The_mission_eleven_opening_marks_itself_seen_when_it_ends()
    {
        using var run = MissionFixture.Start("Level11", pictures: 0);

        run.RunUntilGameTime(8f - 0.05f);
        // The mark must come from the ending itself, so just before 8 s the store may not hold it
        // yet.
        Assert.False(run.Store.HasKey("cut_SceneLevel11"));
        Assert.True(run.Mission.Controller.cutSceneObject!.ActiveSelf);
        run.RunUntilGameTime(8f + Frame);

        Assert.Equal("yes", run.Store.GetString("cut_SceneLevel11"));
        Assert.False(run.Mission.Controller.cutSceneObject.ActiveSelf);
        Assert.True(run.Mission.Controller.objective_dailoug!.ActiveSelf);
    }
}
