/*
 * Checks what a mission does from its load until the player gets the buttons: reports, loading
 * pictures, the choice between part one and part two, openings and dialogues. Store entries and
 * controller fields are set through store and configure, before the scene starts, because start-up
 * acts on them. Times are scaled seconds since the run began. Loading takes 0.2 s a picture, so
 * the default two pictures end at 0.4 s, and the openings are timed from there.
 */
using Sitework.Engine.Animation;
using Sitework.Engine.Physics;
using Sitework.Testing;

namespace Sitework.Game.Tests.Mission;

public class StartUpTests
{
    /// <summary>
    /// Slack for an event that falls between two frames and is therefore seen up to one frame late.
    /// </summary>
    private const float Frame = HeadlessHost.DefaultFrameSeconds;

    [Fact]
    public void Start_up_restores_the_time_scale_marks_the_visit_and_reports_in_order()
    {
        // The scale is set to 0 before the start, as a pause or an outcome would leave it, so a 1
        // afterwards must come from start-up.
        using var run = MissionFixture.Start("Level5", configure: m => m.Scene.Runtime.Time.Scale = 0f);

        Assert.Equal(1f, run.Time.Scale);
        Assert.Equal(1, run.Store.GetInt("ChartBoastPart"));
        var lines = run.Host.LogLines.ToList();
        int banner = lines.IndexOf("ad: showBanner");
        int started = lines.IndexOf("ad: LogScreen User started playing : Level5");
        int state = lines.IndexOf("changeState 2");
        // IndexOf gives -1 for a missing line, so a first index of at least 0 followed by rising
        // ones proves that all three lines exist and are in order.
        Assert.True(banner >= 0 && banner < started && started < state, string.Join("\n", lines));
    }

    [Fact]
    public void The_loading_pictures_build_up_and_the_objective_follows_in_the_same_frame()
    {
        using var run = MissionFixture.Start("Level5", pictures: 5, configure: m => m.Controller.displayObjectiveDialoug = true);
        var c = run.Mission.Controller;
        Assert.True(c.loadingScreenObject!.ActiveSelf);
        Assert.True(run.Mission.ButtonsHidden);

        // Pictures appear at 0, 0.2 and 0.4 s and the fourth is due at 0.6 s, so three are up at
        // 0.5 s.
        run.RunUntilGameTime(0.5f);
        bool[] shown = [.. c.loadingScreenObject.Children.Select(p => p.ActiveSelf)];
        Assert.Equal([true, true, true, false, false], shown);

        run.Host.RunUntil(() => !c.loadingScreenObject.ActiveSelf, 1000);
        // Five pictures take 5 x 0.2 = 1.0 s; the range allows for rounding below and one late
        // frame above.
        Assert.InRange(run.Time.Time, 1.0f - 1e-4f, 1.0f + Frame);
        // No frame runs between the loading screen closing and this check, which is what proves
        // that both happen in the same frame.
        Assert.True(c.objective_dailoug!.ActiveSelf);
        Assert.True(run.Mission.ButtonsHidden);
    }

    /// <summary>
    /// The last two rows expect the text that MissionScene put on the label, because the controller
    /// leaves it unchanged for those missions.
    /// </summary>
    [Theory]
    [InlineData("Level2", "把混凝土装到搅拌车里。")]
    [InlineData("Level6", "将焦油倾倒在混凝土上以开始铺设路面。")]
    [InlineData("Level10", "越野路径遭到破坏，需要建成连接两个城市的完整道路。")]
    [InlineData("Level14", "使用工具绘制道路指示线。")]
    [InlineData("Level15", "清除受损道路上的沙堆。")]
    [InlineData("Level1", "text set in the scene")]
    [InlineData("Level9", "text set in the scene")]
    public void The_objective_dialogue_carries_the_missions_text(string scene, string text)
    {
        using var run = MissionFixture.Start(scene, configure: m => m.Controller.displayObjectiveDialoug = true);

        run.Mission.Controller.display_objective_dailoug();

        Assert.True(run.Mission.Controller.objective_dailoug!.ActiveSelf);
        Assert.Equal(text, MissionScene.TextOf(run.Mission.Controller.objective_dailoug));
    }

    [Fact]
    public void A_loading_screen_without_pictures_ends_at_once()
    {
        using var run = MissionFixture.Start("Level5", pictures: 0, configure: m => m.Controller.displayObjectiveDialoug = true);

        // The test runs no frames of its own: with no pictures to wait for, the loading screen has
        // already given way to the objective when Start returns.
        Assert.False(run.Mission.Controller.loadingScreenObject!.ActiveSelf);
        Assert.True(run.Mission.Controller.objective_dailoug!.ActiveSelf);
    }

    /// <summary>
    /// Part two needs the mission's own part entry to be exactly "done" and its playLevel entry not
    /// to be "yes". Mission 1 looks at Level1Part1 and mission 2 at Level1Part2, so Level2 with
    /// only Level1Part1=done starts at part one. Level3 ignores both entries.
    /// </summary>
    [Theory]
    [InlineData("Level1", "", false)]
    [InlineData("Level1", "Level1Part1=done", true)]
    [InlineData("Level1", "Level1Part1=done,playLevel1=no", true)]
    [InlineData("Level1", "Level1Part1=done,playLevel1=yes", false)]
    [InlineData("Level1", "Level1Part1=Done", false)]
    [InlineData("Level1", "Level1Part2=done", false)]
    [InlineData("Level2", "", false)]
    [InlineData("Level2", "Level1Part2=done", true)]
    [InlineData("Level2", "Level1Part2=done,playLevel2=no", true)]
    [InlineData("Level2", "Level1Part2=done,playLevel2=yes", false)]
    [InlineData("Level2", "Level1Part1=done", false)]
    [InlineData("Level3", "Level1Part1=done,Level1Part2=done", false)]
    public void Missions_one_and_two_start_at_part_two_only_when_part_one_is_done_and_not_chosen_again(string scene, string entries, bool partTwo)
    {
        using var run = MissionFixture.Start(scene, store: s => StoreEntries.Write(s, entries));
        var c = run.Mission.Controller;

        Assert.Equal(partTwo, c.destinationHelpers!.ActiveSelf);
        Assert.Equal(!partTwo, c.parkingSpot_withEscavator!.ActiveSelf);
        // The truck stands elsewhere when the scene is built, so equal positions mean that
        // start-up moved it.
        Assert.Equal(partTwo, c.truck!.Transform.Position == c.TruckPostion!.Transform.Position);
        if (partTwo)
        {
            Assert.Equal(135f, c.truck.Transform.EulerAngles.Y, 3);
            Assert.True(c.main_camera!.ActiveSelf);
        }
        // Only mission 1's part two shows the load and clears the excavator's sand.
        bool level1PartTwo = partTwo && scene == "Level1";
        Assert.Equal(level1PartTwo, c.mudOnTruck!.ActiveSelf);
        Assert.Equal(!level1PartTwo, c.escavatorSand!.ActiveSelf);
        // Each opening is switched off only by part two of its own mission.
        Assert.Equal(!level1PartTwo, c.cutSceneLevel1!.ActiveSelf);
        Assert.Equal(!(partTwo && scene == "Level2"), c.cutSceneLevel2!.ActiveSelf);
    }

    [Fact]
    public void Mission_one_part_two_opens_with_the_tipping_objective_after_loading()
    {
        using var run = MissionFixture.Start("Level1", store: s => s.SetString("Level1Part1", "done"));
        var c = run.Mission.Controller;
        // The dialogue must wait for the loading screen, so it is still closed here.
        Assert.False(c.secDialoug!.ActiveSelf);

        run.Host.RunUntil(() => !c.loadingScreenObject!.ActiveSelf, 1000);
        Assert.True(c.secDialoug.ActiveSelf);
        Assert.Equal("将沙子倒出，以产生混凝土", MissionScene.TextOf(c.secDialoug));
        Assert.False(c.objective_dailoug!.ActiveSelf);
    }

    [Fact]
    public void Mission_two_part_one_flies_the_camera_for_ten_seconds_then_shows_the_objective()
    {
        using var run = MissionFixture.Start("Level2");
        var c = run.Mission.Controller;
        var flight = c.cutSceneCamera!.GetComponent<PathFollower>()!;
        Assert.False(flight.Enabled);

        run.RunUntilGameTime(0.4f + Frame);
        Assert.True(flight.IsMoving);
        // The flight starts when loading ends at 0.4 s and lasts 10 s, so at 10.3 s it is still
        // under way, and one frame after 10.4 s it must be over.
        run.RunUntilGameTime(0.4f + 9.9f);
        Assert.True(c.cutSceneCamera!.ActiveSelf);
        Assert.False(c.objective_dailoug!.ActiveSelf);
        Assert.True(run.Mission.ButtonsHidden);

        run.RunUntilGameTime(0.4f + 10f + Frame);
        Assert.False(c.cutSceneCamera.ActiveSelf);
        Assert.True(c.objective_dailoug.ActiveSelf);
    }

    [Fact]
    public void Mission_two_part_two_keeps_the_buttons_hidden_until_the_pouring_objective_is_closed()
    {
        using var run = MissionFixture.Start("Level2", store: s => s.SetString("Level1Part2", "done"));
        var c = run.Mission.Controller;
        Assert.True(run.Mission.ButtonsHidden);

        // Loading ended at 0.4 s, so buttons still hidden at 3 s are not just waiting for it.
        run.RunUntilGameTime(3f);
        Assert.True(run.Mission.ButtonsHidden);

        // The test opens the dialogue itself, since closing it is what brings the buttons back.
        c.secondaryDailoug("将混凝土倾倒在施工现场。");
        c.okSecondaryDialoug();
        Assert.True(run.Mission.ButtonsShown);
    }

    /// <summary>
    /// The first two rows would otherwise get an opening of their own: the tipping dialogue in
    /// Level1 part two and the camera flight in Level2. Setting displayObjectiveDialoug overrides
    /// it.
    /// </summary>
    [Theory]
    [InlineData("Level1", "Level1Part1=done")]
    [InlineData("Level2", "")]
    [InlineData("Level11", "")]
    public void A_scene_that_shows_its_objective_straight_away_skips_the_special_opening(string scene, string entries)
    {
        using var run = MissionFixture.Start(scene, store: s => StoreEntries.Write(s, entries),
            configure: m => m.Controller.displayObjectiveDialoug = true);
        var c = run.Mission.Controller;

        // Twelve seconds is past the 10.4 s at which mission 2's flight would have switched its
        // camera off, so a camera that is still active shows that no flight ran.
        run.RunUntilGameTime(12f);
        Assert.True(c.objective_dailoug!.ActiveSelf);
        Assert.False(c.secDialoug!.ActiveSelf);
        Assert.True(c.cutSceneCamera!.ActiveSelf);
        Assert.False(c.explosion!.ActiveSelf);
        Assert.False(run.Store.HasKey("cut_SceneLevel11"));
    }

    /// <summary>
    /// Level4 waits 6 s instead of 2 s, because closing its objective starts the opening camera's
    /// animator, and that camera is switched off by the time the buttons return.
    /// </summary>
    [Theory]
    [InlineData("Level4", 6f)]
    [InlineData("Level5", 2f)]
    [InlineData("Level9", 2f)]
    public void Closing_the_objective_gives_the_buttons_back_after_a_delay(string scene, float delay)
    {
        using var run = MissionFixture.Start(scene, configure: m => m.Controller.displayObjectiveDialoug = true);
        var c = run.Mission.Controller;
        run.RunUntilGameTime(0.4f);
        // Read from the clock, because the wait can end slightly off 0.4 s and the delay counts
        // from the moment of closing.
        float closedAt = run.Time.Time;

        c.Ok_dailoug_pressed();
        Assert.False(c.objective_dailoug!.ActiveSelf);
        bool level4 = scene == "Level4";
        Assert.Equal(level4, c.cutSceneCamera!.GetComponent<Animator>()!.Enabled);

        // Checking 0.05 s before the delay ends and one frame after it pins the delay from both
        // sides.
        run.RunUntilGameTime(closedAt + delay - 0.05f);
        Assert.True(run.Mission.ButtonsHidden);

        run.RunUntilGameTime(closedAt + delay + Frame);
        Assert.True(run.Mission.ButtonsShown);
        Assert.Equal(!level4, c.cutSceneCamera.ActiveSelf);
        Assert.True(c.main_camera!.ActiveSelf);
    }

    [Theory]
    [InlineData("Level10", false)]
    [InlineData("Level5", true)]
    public void Closing_a_secondary_dialogue_gives_the_buttons_back_except_in_mission_ten(string scene, bool shown)
    {
        using var run = MissionFixture.Start(scene);
        var c = run.Mission.Controller;
        // Hidden by hand, so that buttons seen later must have been shown by closing the dialogue.
        c.hide_all_game_play_buttons();

        c.secondaryDailoug("text");
        Assert.True(c.secDialoug!.ActiveSelf);
        c.okSecondaryDialoug();

        Assert.False(c.secDialoug.ActiveSelf);
        Assert.Equal(shown, run.Mission.ButtonsShown);

        c.secondaryDailoug("text");
        // Hidden again because Level5 has just got its buttons back; okButtonForBus must close the
        // dialogue without showing them in either scene.
        c.hide_all_game_play_buttons();
        c.okButtonForBus();
        Assert.False(c.secDialoug.ActiveSelf);
        Assert.True(run.Mission.ButtonsHidden);
    }

    [Fact]
    public void Accepting_the_contract_starts_play()
    {
        using var run = MissionFixture.Start("Level1");
        var c = run.Mission.Controller;
        // Switched off first, so that finding it active below shows that accepting the contract
        // turned it on.
        c.main_camera!.SetActive(false);

        c.Ok_Contract_Pressed();

        Assert.True(c.main_camera.ActiveSelf);
        Assert.False(c.cutSceneStage!.ActiveSelf);
        Assert.False(c.contract_image!.ActiveSelf);
        Assert.True(run.Mission.ButtonsShown);
    }
}
