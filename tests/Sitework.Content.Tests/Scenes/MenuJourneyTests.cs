/*
 * Follows pointer-only journeys from the first scene through the menu into missions, and checks
 * the menu's publisher row by channel. Tap presses a named widget, while ReachedAt tells which
 * widget a press at that spot would land on, so comparing it with Drawn separates an open button
 * from a covered one. Stored progress must be set through the prefs callback, before the game
 * starts. RunUntilScene then carries the launch to the menu.
 */
using Sitework.Content.Scenes;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;

namespace Sitework.Content.Tests.Scenes;

/// <summary>From launch to a mission with pointer presses only, as a player with a mouse would go.</summary>
public class MenuJourneyTests
{
    // Start notice (3 s) and loader (4 s), with room to spare.
    private const float LaunchSeconds = 9f;

    [Fact]
    public void A_first_launch_reaches_the_menu_and_a_tap_path_starts_mission_one_part_one()
    {
        using var game = new PlayedGame();
        game.RunUntilScene("Main_Menu", LaunchSeconds);
        // Nothing was stored beforehand, so this value was written during the launch.
        Assert.Equal(1, game.Store.GetInt("music"));

        game.Tap("Play Button");
        Assert.True(game.IsShown("Level Selection"));
        Assert.False(game.IsShown("Main Menu Screen"));
        // Worlds 2 and 3 are behind their covers: a tap there reaches the cover, not the world.
        Assert.Same(game.Drawn("LinkTwoCitiesLock"), game.ReachedAt("World 2 Button"));
        Assert.Same(game.Drawn("DisasterReliefLock"), game.ReachedAt("World 3 Button"));
        Assert.Same(game.Drawn("World 1 Button"), game.ReachedAt("World 1 Button"));

        game.Tap("World 1 Button");
        Assert.True(game.IsShown("World 1 Picture"));
        // Opening a world takes the other world buttons off the screen. Of its missions only the
        // first part of mission 1 is uncovered on a first launch.
        Assert.False(game.IsShown("World 2 Button"));
        Assert.Same(game.Drawn("Mission 1 Part 1 Button"), game.ReachedAt("Mission 1 Part 1 Button"));
        Assert.Same(game.Drawn("Mission 1 Part 2 Lock"), game.ReachedAt("Mission 1 Part 2 Button"));
        Assert.Same(game.Drawn("Mission 2 Lock"), game.ReachedAt("Mission 2 Part 1 Button"));

        game.Tap("Mission 1 Part 1 Button");
        Assert.Equal("Level1", game.SceneName);
        // Choosing the part also stores the choice, and part one is recorded as "yes".
        Assert.Equal("yes", game.Store.GetString("playLevel1"));
    }

    [Fact]
    public void Progress_written_before_launch_opens_world_two_and_uncovers_missions_one_to_five()
    {
        using var game = new PlayedGame(prefs: store =>
        {
            store.SetInt("unlockLevel", 5);
            store.SetString("unlockWorld2", "yes");
        });
        game.RunUntilScene("Main_Menu", LaunchSeconds);
        game.Tap("Play Button");
        Assert.False(game.IsShown("LinkTwoCitiesLock"));
        Assert.True(game.IsShown("DisasterReliefLock"));
        Assert.Same(game.Drawn("World 2 Button"), game.ReachedAt("World 2 Button"));

        game.Tap("World 2 Button");
        Assert.True(game.IsShown("World 2 Missions"));
        // With a count of 5, mission 5 must be uncovered and mission 6 covered. The cover's own
        // switch is read instead of IsShown, since covers under a world that is not open are not
        // on screen whatever their state.
        for (int mission = 1; mission <= GameBuild.MissionCount; mission++)
            Assert.True(game.FindAnywhere($"Mission {mission} Lock")!.ActiveSelf == mission > 5, $"mission {mission}'s cover");
        Assert.Same(game.Drawn("Mission 5 Button"), game.ReachedAt("Mission 5 Button"));
        Assert.Same(game.Drawn("Mission 6 Lock"), game.ReachedAt("Mission 6 Button"));

        game.Tap("Mission 5 Button");
        Assert.Equal("Level5", game.SceneName);

        // Out of the mission as a player leaves it: past the loading screen and the objective, home from the pause panel.
        game.Host.RunUntil(() => game.IsShown("Objective Dialogue"), 300);
        game.Tap("Objective Dialogue OK Button", thenSeconds: 2.5f);
        game.Tap("Pause Button");
        // This button leaves the mission for the menu, so the pause panel has to be up first.
        game.Tap("Pause Dialogue 返回");
        Assert.Equal("Main_Menu", game.SceneName);
    }

    [Theory]
    [InlineData("hw", 16, true, true, false)]
    [InlineData("vivo", 18, true, false, false)]
    [InlineData("overseas", 8, false, false, false)]
    [InlineData("oppo", 12, true, false, true)]
    public void The_publisher_row_shows_the_age_badge_and_buttons_of_the_channel(string channel, int age, bool badge, bool language, bool moreGames)
    {
        using var game = new PlayedGame(channel: channel, age: age);
        game.RunUntilScene("Main_Menu", LaunchSeconds);

        Assert.Equal(badge, game.IsShown("AGE Button"));
        Assert.Equal(language, game.IsShown("LANG Button"));
        Assert.Equal(moreGames, game.IsShown("MOREGAME Button"));
        Assert.True(game.IsShown("EXIT Button"));
        // The language button has to be reachable by a press as well as visible.
        if (language) Assert.Same(game.Drawn("LANG Button Face"), game.ReachedAt("LANG Button Face"));
        // A channel without the badge has no picture or text to compare, so the case ends here.
        if (!badge) return;
        var picture = game.FindAnywhere(ButtonMgr.BadgeImageChild)!.GetComponent<Image>()!;
        // Ages up to 17 show a picture and higher ones show text: 16 must load the sprite whose
        // path ends in 16, while 18 must show the text child and hide the picture.
        bool pictured = age <= 17;
        Assert.Equal(pictured, game.IsShown(ButtonMgr.BadgeImageChild));
        Assert.Equal(!pictured, game.IsShown(ButtonMgr.BadgeTextChild));
        if (pictured) Assert.Equal(SpriteLibrary.Load($"My/Textrues/{age}")!.Name, picture.OverrideSprite?.Name);
    }
}
