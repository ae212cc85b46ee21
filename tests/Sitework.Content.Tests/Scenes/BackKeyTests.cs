/*
 * Plays the menu from its main scene, tapping buttons by name and pressing back, and checks what
 * closed and what is left on screen. The first test walks from a world's missions up to the exit
 * question; the second opens a gift pop-up and presses back before and after its close button is
 * there.
 */
using Sitework.Engine.Native;

namespace Sitework.Content.Tests.Scenes;

/// <summary>Escape (the back key) steps back through the menu the way its back buttons do.</summary>
public class BackKeyTests
{
    [Fact]
    public void Each_press_goes_one_step_back_and_the_main_screen_asks_before_leaving()
    {
        using var game = new PlayedGame("Main_Menu");
        game.Host.RunFrames(3);
        game.Tap("Play Button");
        game.Tap("World 1 Button");
        Assert.True(game.IsShown("World 1 Missions"));

        game.PressBack();
        Assert.False(game.IsShown("World 1 Missions"));
        Assert.True(game.IsShown("World 3 Button"));
        Assert.True(game.IsShown("Level Selection"));

        game.PressBack();
        Assert.True(game.IsShown("Main Menu Screen"));
        Assert.False(game.IsShown("Level Selection"));

        var host = game.Runtime.GetSystem<NativeBridge>().Host;
        game.PressBack();
        Assert.True(host.ExitQuestionShown);
        Assert.Equal("Main_Menu", game.SceneName);

        // With the question up, back closes it again, so the game must not have asked to quit.
        game.PressBack();
        Assert.False(host.ExitQuestionShown);
        Assert.False(game.Runtime.GetSystem<NativeBridge>().QuitRequested);
    }

    [Theory]
    [InlineData("Coins Gift Button", "CoinsGift", false)]
    [InlineData("World Gift Button", "SceneGift", true)]
    [InlineData("Mission Gift Button", "LevelGift", true)]
    public void A_gift_pop_up_closes_first_and_leaves_the_screen_below_as_it_was(string opener, string popUp, bool inLevelSelection)
    {
        using var game = new PlayedGame("Main_Menu");
        game.Host.RunFrames(3);
        // The coins gift opens from the main screen, the other two from the level selection, which
        // has to be entered first.
        if (inLevelSelection) game.Tap("Play Button");
        game.Tap(opener);
        Assert.True(game.IsShown(popUp));
        // Before its close button shows up the key presses nothing: not the hidden close, not the screen below.
        Assert.False(game.IsShown(popUp + " Close"));
        game.PressBack();
        Assert.True(game.IsShown(popUp));
        Assert.Equal(inLevelSelection, game.IsShown("Level Selection"));

        game.Host.RunSeconds(2f);
        game.PressBack();
        Assert.False(game.IsShown(popUp));
        // A press that also reached the screen below would have left the level selection for the
        // main screen.
        Assert.Equal(inLevelSelection, game.IsShown("Level Selection"));
        Assert.Equal(!inLevelSelection, game.IsShown("Main Menu Screen"));
    }
}
