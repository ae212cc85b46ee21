/*
 * Plays the menu, settings and mission panels through key presses, with a few taps and pad buttons
 * where a case needs them. Each test builds a PlayedGame, moves the focus with TabTo or the arrow
 * keys, presses, and then checks the focus, the shown panels, the settings or the time scale. The
 * steps build on each other: a panel has to be open and its control focused before Enter means
 * anything. CardRows and CapOf read what the panels display.
 */
using Sitework.Content.MissionKit;
using Sitework.Content.Ui;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;

namespace Sitework.Content.Tests.Scenes;

/// <summary>The menu, the settings, a mission's dialogue, pause and completion panels played by keys alone.</summary>
public class KeyboardMenuTests
{
    /// <summary>
    /// Presses Tab until the named control has the focus, and none if it already has it. The count
    /// is taken once at the start and the loop includes zero, so five candidates allow up to six
    /// presses, one more than a full round. Without that bound an unreachable name would loop
    /// forever; instead the assertion lists what the focus does visit.
    /// </summary>
    private static void TabTo(PlayedGame game, string name)
    {
        for (int i = game.FocusCandidates.Count(); i >= 0 && game.Focused != name; i--) game.PressKey(Key.Tab);
        Assert.True(name == game.Focused, $"{name} not reached; the focus goes round {string.Join(", ", game.FocusCandidates)}");
    }

    /// <summary>
    /// Hands over a running game with the settings open, reached by keys from the main screen. The
    /// caller owns it and must dispose it.
    /// </summary>
    private static PlayedGame MenuWithSettingsOpen()
    {
        var game = new PlayedGame("Main_Menu");
        game.Host.RunFrames(3);
        TabTo(game, "Settings Button");
        game.PressKey(Key.Enter);
        return game;
    }

    [Fact]
    public void From_the_main_screen_into_a_mission_by_keys()
    {
        using var game = new PlayedGame("Main_Menu");
        game.Host.RunFrames(3);
        Assert.Equal("Play Button", game.Focused);

        game.PressKey(Key.Enter);
        Assert.True(game.IsShown("Level Selection"));
        TabTo(game, "World 1 Button");
        // Space works a focused button as Enter does. The extra second gives the world's missions
        // time to come up before they are looked for.
        game.PressKey(Key.Space, thenSeconds: 1f);
        Assert.True(game.IsShown("World 1 Missions"));
        TabTo(game, "Mission 1 Part 1 Button");
        game.PressKey(Key.Enter);
        Assert.Equal("Level1", game.SceneName);
    }

    [Fact]
    public void The_settings_open_from_the_main_screen_and_their_slider_acts_on_the_sound_at_once()
    {
        using var game = MenuWithSettingsOpen();
        Assert.True(game.IsShown(SettingsScreen.Name));
        Assert.Equal(SettingsScreen.GeneralTabName, game.Focused);

        // Down leaves the tab for the slider, and two steps left bring it to 0.8. The setting and
        // the audio system are both read before the screen closes, so a change applied only on
        // closing would fail.
        game.PressKey(Key.Down);
        game.PressKey(Key.Left);
        game.PressKey(Key.Left);
        Assert.Equal(0.8f, game.Runtime.GetSystem<GameSettings>().MasterVolume, 3);
        Assert.Equal(0.8f, game.Runtime.GetSystem<AudioSystem>().MasterLevel, 3);

        game.PressBack();
        Assert.False(game.IsShown(SettingsScreen.Name));
        Assert.True(game.IsShown("Main Menu Screen"));
        // The file is read after the screen has closed and holds the volume as a whole percentage,
        // so 0.8 appears as 80.
        string file = File.ReadAllText(Path.Combine(game.Runtime.DataDirectory, SettingsFile.FileName));
        Assert.Contains("\"masterVolume\": 80", file);
    }

    [Fact]
    public void A_key_is_rebound_on_the_settings_screen_and_escape_cancels_a_wait_for_one()
    {
        using var game = MenuWithSettingsOpen();
        game.PressKey(Key.Right);
        game.PressKey(Key.Enter);
        TabTo(game, "Binding Brake Key");

        game.PressKey(Key.Enter);
        Assert.True(game.IsShown(SettingsScreen.CaptureName));
        // Down waits to be bound rather than moving the focus.
        game.PressKey(Key.Down);
        Assert.False(game.IsShown(SettingsScreen.CaptureName));
        // A key already in use is accepted and reported as a clash, not refused. The focus still
        // being on the brake row shows that the press was taken by the wait alone.
        var bindings = game.Runtime.GetSystem<GameSettings>().Bindings;
        Assert.Equal(Key.Down, bindings.KeyFor(BoundAction.Brake));
        Assert.True(bindings.KeyClashes(BoundAction.Brake));
        Assert.Equal("Binding Brake Key", game.Focused);

        // Back during a wait ends only the wait: the settings stay open and the brake keeps Down
        // from the step before.
        game.PressKey(Key.Enter);
        game.PressBack();
        Assert.False(game.IsShown(SettingsScreen.CaptureName));
        Assert.True(game.IsShown(SettingsScreen.Name));
        Assert.Equal(Key.Down, bindings.KeyFor(BoundAction.Brake));

        TabTo(game, "Binding Work Pad");
        game.PressKey(Key.Enter);
        // The pad press goes through the input queue, with frames run between down and up so that
        // the press is handled before its release arrives.
        var input = game.Runtime.GetSystem<InputSystem>();
        input.QueueGamepadButtonDown(GamepadButton.South);
        game.Host.RunFrames(2);
        input.QueueGamepadButtonUp(GamepadButton.South);
        game.Host.RunFrames(2);
        Assert.False(game.IsShown(SettingsScreen.CaptureName));
        Assert.Equal(GamepadButton.South, bindings.PadFor(BoundAction.Work));

        // One reset restores both columns, undoing the key bound to the brake and the pad button
        // bound to work.
        TabTo(game, SettingsScreen.ResetButtonName);
        game.PressKey(Key.Enter);
        Assert.Equal(Key.Space, bindings.KeyFor(BoundAction.Brake));
        Assert.Equal(GamepadButton.West, bindings.PadFor(BoundAction.Work));
    }

    [Fact]
    public void A_missions_objective_pause_and_completion_panels_work_by_keys_and_escape_never_goes_on()
    {
        using var game = new PlayedGame("Level3");
        game.Host.RunUntil(() => game.IsShown("Objective Dialogue"), 300);
        game.Host.RunFrames(2);
        Assert.Equal("Objective Dialogue OK Button", game.Focused);
        game.PressKey(Key.Enter, thenSeconds: 2.5f);
        Assert.False(game.IsShown("Objective Dialogue"));

        game.PressBack();
        Assert.True(game.IsShown("Pause Dialogue"));
        Assert.Equal("Pause Dialogue 继续", game.Focused);
        game.PressKey(Key.Right);
        Assert.Equal("Pause Dialogue 重新开始", game.Focused);
        game.PressKey(Key.Left);
        game.PressKey(Key.Enter);
        Assert.False(game.IsShown("Pause Dialogue"));
        Assert.Equal(1f, game.Runtime.Time.Scale);

        // The completion panel is switched on directly, which spares playing the mission; what is
        // tested is how it answers keys.
        game.FindAnywhere("Level Complete")!.SetActive(true);
        game.Host.RunFrames(2);
        Assert.Equal("Level Complete 下一关", game.Focused);
        Assert.Equal(KeyShortcuts.AcceptCap, CapOf(game.FindAnywhere("Level Complete 下一关")!));
        // Back must not act as the focused next button: the scene and the panel both stay, and
        // only Enter leaves.
        game.PressBack();
        Assert.Equal("Level3", game.SceneName);
        Assert.True(game.IsShown("Level Complete"));

        game.PressKey(Key.Enter);
        Assert.Equal("Main_Menu", game.SceneName);
    }

    [Fact]
    public void F1_and_the_pause_panels_question_mark_show_the_controls_of_the_machine_in_control()
    {
        using var game = new PlayedGame("Level3");
        game.Host.RunUntil(() => game.IsShown("Objective Dialogue"), 300);
        game.PressKey(Key.Enter, thenSeconds: 2.5f);

        game.PressKey(Key.F1);
        Assert.True(game.IsShown("Controls Card"));
        var rows = CardRows(game);
        Assert.True(rows.Contains("第一操纵杆（左下）"), string.Join(" | ", rows));
        // Pause is the last row but one. CardRows drops the inactive rows, so counting from the
        // end is not thrown off by unused ones.
        Assert.Equal("暂停", rows[^2]);
        Assert.Equal(0f, game.Runtime.Time.Scale);
        game.PressKey(Key.F1);
        Assert.False(game.IsShown("Controls Card"));
        Assert.Equal(1f, game.Runtime.Time.Scale);

        // Opened from the pause panel, the card closes back to it and time stays at 0. Opened by
        // F1 in play, as above, closing it set time running again.
        game.PressBack();
        game.Tap("Pause Dialogue Controls");
        Assert.True(game.IsShown("Controls Card"));
        var paused = CardRows(game);
        Assert.True(paused.Contains("第一操纵杆（左下）"), string.Join(" | ", paused));
        game.PressBack();
        Assert.False(game.IsShown("Controls Card"));
        Assert.True(game.IsShown("Pause Dialogue"));
        Assert.Equal(0f, game.Runtime.Time.Scale);
    }

    [Fact]
    public void Losing_focus_pauses_a_running_mission_and_regaining_it_leaves_the_pause_up()
    {
        using var game = new PlayedGame("Level3");
        game.Host.RunUntil(() => game.IsShown("Objective Dialogue"), 300);
        game.PressKey(Key.Enter, thenSeconds: 2.5f);
        var focus = game.Runtime.GetSystem<WindowFocus>();

        // Focus changes are reported straight to the system, then frames are run so that the
        // mission can react.
        focus.Report(false);
        game.Host.RunFrames(2);
        Assert.True(game.IsShown("Pause Dialogue"));
        focus.Report(true);
        game.Host.RunFrames(2);
        Assert.True(game.IsShown("Pause Dialogue"));

        // Already paused: losing focus again leaves the pause as it is.
        focus.Report(false);
        game.Host.RunFrames(2);
        Assert.True(game.IsShown("Pause Dialogue"));
    }

    /// <summary>
    /// Looks up all the card's rows by number, including inactive ones, and keeps the text of those
    /// switched on, in row order. A row object that does not exist fails the test here.
    /// </summary>
    private static List<string> CardRows(PlayedGame game) =>
        Enumerable.Range(0, ControlsCardPanel.Rows).Select(i => game.FindAnywhere($"{ControlsCardPanel.Name} Row {i}")!)
            .Where(row => row.ActiveSelf).Select(row => row.GetComponentInChildren<Text>()!.Content).ToList();

    /// <summary>
    /// The key cap is a child named after its control plus a fixed suffix, so renaming one without
    /// the other breaks this lookup.
    /// </summary>
    private static string CapOf(SceneObject control) =>
        control.FindChild(control.Name + UiKeyCaps.Suffix)!.GetComponentInChildren<Text>()!.Content;
}
