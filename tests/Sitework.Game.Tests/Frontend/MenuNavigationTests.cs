/*
 * Drives the menu after start-up: choosing worlds and going back, launching missions, the side
 * panel, unlocking, the rating button and the loading animation. The tests run one frame first so
 * that the menu has started, then call its methods as buttons would. Some effects come late, so a
 * test must run time before it checks them: two frames for the contents of a chosen world, one for
 * a scene load, a second for the panel to hide. Store, log and object states hold the results.
 */
using Sitework.Game.Services;

namespace Sitework.Game.Tests.Frontend;

public class MenuNavigationTests
{
    [Fact]
    public void Back_steps_from_a_chosen_world_to_the_overview_and_then_to_the_main_screen()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        menu.Menu.playButton();
        menu.Menu.selectedWordl(2);
        // The picture and missions of the chosen world are not shown by the call itself, so frames
        // have to pass first.
        menu.Host.RunFrames(2);
        Assert.Equal([false, true, false], menu.Worlds.Select(w => w.ActiveSelf));
        Assert.True(menu.FullImages[1].ActiveSelf);
        Assert.True(menu.WorldLevels[1].ActiveSelf);

        // Shown by hand, so that the check below proves the back step closes an open gift.
        menu.SceneGift.SetActive(true);
        menu.Menu.backButton();
        Assert.All(menu.Worlds, w => Assert.True(w.ActiveSelf));
        Assert.All(menu.FullImages, p => Assert.False(p.ActiveSelf));
        Assert.All(menu.WorldLevels, m => Assert.False(m.ActiveSelf));
        Assert.False(menu.SceneGift.ActiveSelf);
        Assert.True(menu.Logged("changeState 5"));
        // With a world chosen, the first step back only undoes that choice; it takes a second one
        // to leave the level selection.
        Assert.True(menu.LevelSelection.ActiveSelf);

        menu.Menu.backButton();
        Assert.True(menu.MainMenuScreen.ActiveSelf);
        Assert.False(menu.LevelSelection.ActiveSelf);
        Assert.False(menu.Menu.inLevelSelection);
    }

    [Fact]
    public void Back_to_the_main_screen_offers_the_coin_gift_only_when_a_video_can_be_offered()
    {
        // Test mode answers that no rewarded video is available, so the coin gift closes.
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        menu.Menu.playButton();
        menu.Menu.backButton();
        // The fixture leaves this gift shown, so the check passes only if something has closed it.
        Assert.False(menu.CoinsGift.ActiveSelf);
        Assert.True(menu.Logged("getReward"));
    }

    [Fact]
    public void An_unknown_world_only_marks_a_world_as_chosen()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        menu.Menu.playButton();
        // There are three worlds, so 4 matches none: nothing is hidden or shown, but
        // inWorldSelection is still set. That is why the next step back clears the flag and stays
        // on the level selection.
        menu.Menu.selectedWordl(4);
        menu.Host.RunFrames(2);
        Assert.All(menu.Worlds, w => Assert.True(w.ActiveSelf));
        Assert.All(menu.FullImages, p => Assert.False(p.ActiveSelf));

        menu.Menu.backButton();
        Assert.True(menu.LevelSelection.ActiveSelf);
        Assert.False(menu.Menu.inWorldSelection);
    }

    /// <summary>
    /// The columns are mission, part, scene, expected play key and expected part-one key, where
    /// null means the key must be absent. Part 1 stores "yes" alone, part 2 stores "no" and marks
    /// part one "done", and an unknown part 3 stores nothing but still opens the scene.
    /// </summary>
    public static TheoryData<int, int, string, string?, string?> TwoPartLaunches => new()
    {
        { 1, 1, "Level1", "yes", null },
        { 1, 2, "Level1", "no", "done" },
        { 2, 1, "Level2", "yes", null },
        { 2, 2, "Level2", "no", "done" },
        { 1, 3, "Level1", null, null },
    };

    [Theory]
    [MemberData(nameof(TwoPartLaunches))]
    public void Two_part_missions_store_the_chosen_part_before_their_scene_opens(int mission, int part, string scene, string? play, string? partOneDone)
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        if (mission == 1) menu.Menu.PlayLevel_1(part);
        else menu.Menu.PlayLevel_2(part);
        // The scene changes in the next frame, not inside the play call.
        menu.Host.RunFrames(1);

        Assert.Equal(scene, menu.Host.Scene.Name);
        string playKey = mission == 1 ? "playLevel1" : "playLevel2";
        // The first part of mission 2 is recorded under Level1Part2, in spite of that key's name.
        // The menu reads the same key to uncover mission 2's second part, so the two uses must
        // stay in step.
        string partOneKey = mission == 1 ? "Level1Part1" : "Level1Part2";
        // GetString gives an empty string for an absent key, so HasKey is asked first to turn
        // absence into null.
        Assert.Equal(play, menu.Store.HasKey(playKey) ? menu.Store.GetString(playKey) : null);
        Assert.Equal(partOneDone, menu.Store.HasKey(partOneKey) ? menu.Store.GetString(partOneKey) : null);
    }

    [Fact]
    public void A_mission_opens_by_its_number()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        menu.Menu.PlayLevel(7);
        menu.Host.RunFrames(1);
        Assert.Equal("Level7", menu.Host.Scene.Name);
    }

    [Fact]
    public void The_side_panel_opens_closes_and_opens_again()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);

        menu.Menu.movement_of_other_Buttons();
        Assert.Equal(1, menu.Menu.movement_up_down);
        Assert.Same(menu.ArrowDown, menu.Arrows.Sprite);
        Assert.True(menu.Panel.ActiveSelf);
        Assert.True(menu.PanelAnimator.GetBool("pop_up"));

        menu.Menu.movement_of_other_Buttons();
        Assert.Equal(0, menu.Menu.movement_up_down);
        Assert.Same(menu.ArrowUp, menu.Arrows.Sprite);
        Assert.True(menu.PanelAnimator.GetBool("pop_down"));
        Assert.False(menu.PanelAnimator.GetBool("pop_up"));
        // Closing only starts the animation; the panel is hidden about a second later. It is still
        // there at 0.9 seconds and gone at 1.1.
        menu.Host.RunSeconds(0.9f);
        Assert.True(menu.Panel.ActiveSelf);
        menu.Host.RunSeconds(0.2f);
        Assert.False(menu.Panel.ActiveSelf);

        menu.Menu.movement_of_other_Buttons();
        Assert.Equal(1, menu.Menu.movement_up_down);
        Assert.True(menu.Panel.ActiveSelf);
        // Closing clears pop_up, but opening leaves pop_down set, so after close and open both are
        // true.
        Assert.True(menu.PanelAnimator.GetBool("pop_up"));
        Assert.True(menu.PanelAnimator.GetBool("pop_down"));
    }

    [Fact]
    public void Opening_the_side_panel_again_within_a_second_of_closing_keeps_it_shown()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);

        menu.Menu.movement_of_other_Buttons();
        menu.Menu.movement_of_other_Buttons();
        menu.Host.RunSeconds(0.5f);
        // This opening comes half a second after the close, so the hide that the close scheduled
        // would fall due within the 1.5 seconds run next. The panel stays only if that hide no
        // longer takes effect.
        menu.Menu.movement_of_other_Buttons();
        menu.Host.RunSeconds(1.5f);

        Assert.Equal(1, menu.Menu.movement_up_down);
        Assert.Same(menu.ArrowDown, menu.Arrows.Sprite);
        Assert.True(menu.Panel.ActiveSelf);
    }

    /// <summary>
    /// The columns are the count before, the count after and the world opened, with 0 for none. A
    /// stored 0 goes to 2, as if the first mission were open already, and 15 goes to 16 although
    /// there is no sixteenth button.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 2)]
    [InlineData(9, 10, 3)]
    [InlineData(6, 7, 0)]
    [InlineData(0, 2, 0)]
    [InlineData(15, 16, 0)]
    public void Unlocking_the_next_mission_opens_its_button_and_a_world_when_the_count_reaches_it(int before, int after, int opensWorld)
    {
        using var menu = new MenuFixture(beforeStart: runtime =>
        {
            runtime.Store.SetInt("unlockLevel", before);
            // The worlds already reached are stored as open, so the start-up refresh has none to
            // add and only the call under test can open one.
            if (before >= 5) runtime.Store.SetString("unlockWorld2", "yes");
            if (before >= 10) runtime.Store.SetString("unlockWorld3", "yes");
        });
        menu.Host.RunFrames(1);
        int coversBefore = menu.HiddenCovers;
        bool world2Before = menu.Store.GetString("unlockWorld2") == "yes";
        // Both are disabled after start-up, so an enabled button below shows that this very call
        // opened the world.
        menu.Worlds[1].GetComponent<Sitework.Engine.Widgets.Button>()!.Interactable = false;
        menu.Worlds[2].GetComponent<Sitework.Engine.Widgets.Button>()!.Interactable = false;

        menu.Menu.unlockNextLevel();

        Assert.Equal(after, menu.Store.GetInt("unlockLevel"));
        Assert.Equal(Math.Min(after, MenuFixture.MissionCount), menu.InteractableCovers);
        Assert.Equal(after >= 5, menu.Store.GetString("unlockWorld2") == "yes");
        Assert.Equal(after >= 10, menu.Store.GetString("unlockWorld3") == "yes");
        Assert.Equal(opensWorld == 2, menu.Worlds[1].GetComponent<Sitework.Engine.Widgets.Button>()!.Interactable);
        Assert.Equal(opensWorld == 3, menu.Worlds[2].GetComponent<Sitework.Engine.Widgets.Button>()!.Interactable);
        // Covers follow at the next refresh, not here.
        Assert.Equal(coversBefore, menu.HiddenCovers);
        // From 4 the store already says world two is open, yet its lock object is still shown;
        // levelCheck then removes it, because the count is now 5.
        Assert.Equal(!world2Before, menu.WorldTwoLock.ActiveSelf);
        menu.Menu.levelCheck();
        Assert.Equal(after < 5, menu.WorldTwoLock.ActiveSelf);
    }

    [Fact]
    public void A_payout_with_no_video_requested_since_the_menu_opened_unlocks_the_next_mission()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        // Raises the payout event with nothing clicked, so what runs is the handler the menu
        // installs at start-up. The absent count stands for one open mission and becomes 2.
        menu.Application.instance!.rewardEvent!.Invoke();
        Assert.Equal(2, menu.Store.GetInt("unlockLevel"));
    }

    [Fact]
    public void The_rating_button_logs_and_opens_the_store_page()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        menu.Menu.rateUSButton();
        // The headless backend records the addresses it is asked to open, which lets the test
        // compare them. The cast fails with any other backend.
        var opened = (Sitework.Engine.Devices.HeadlessDevices)menu.Host.Runtime.GetSystem<Sitework.Engine.Devices.DeviceSystem>().Backend;
        Assert.True(menu.Logged("ad: LogScreen Rate us Clicked"));
        Assert.Equal([AdService.RateUsURL(menu.Host.Runtime)], opened.OpenedAddresses);
    }

    [Fact]
    public void The_loading_animation_reveals_its_pictures_one_by_one()
    {
        using var menu = new MenuFixture();
        menu.Host.RunFrames(1);
        var loading = menu.Host.Scene.Create("Loading");
        loading.SetActive(false);
        // The pictures start hidden because the routine reveals the children in order.
        for (int i = 0; i < 3; i++) loading.CreateChild($"Picture {i}").SetActive(false);
        menu.Menu.loadingScreenObject = loading;

        menu.Menu.StartRoutine(menu.Menu.loadScreenDisplay());
        Assert.True(loading.ActiveSelf);
        // The routine runs up to its first wait as soon as it is started, so the first picture
        // shows before any frame has run.
        Assert.Equal([true, false, false], loading.Children.Select(c => c.ActiveSelf));
        // Each step takes about 0.2 seconds. The checks fall just past a step, at 0.21, 0.41 and
        // 0.61 seconds, for the second picture, the third and the final hiding of the screen.
        menu.Host.RunSeconds(0.21f);
        Assert.Equal([true, true, false], loading.Children.Select(c => c.ActiveSelf));
        menu.Host.RunSeconds(0.2f);
        Assert.True(loading.GetChild(2).ActiveSelf);
        Assert.True(loading.ActiveSelf);
        menu.Host.RunSeconds(0.2f);
        Assert.False(loading.ActiveSelf);
    }
}
