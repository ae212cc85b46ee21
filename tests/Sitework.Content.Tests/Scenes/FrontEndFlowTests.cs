/*
 * Runs the launch scenes in a played game and checks when each gives way to the next. Tests start
 * a PlayedGame on one scene, advance its Host by frames or seconds, then read the scene name, the
 * shown objects or the drawn text. The splash test depends on its order, because each tap acts on
 * the panel the step before it left up.
 */
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Launch;

namespace Sitework.Content.Tests.Scenes;

/// <summary>The scenes before the menu hand over to the right next scene, and the splash asks for consent first.</summary>
public class FrontEndFlowTests
{
    [Theory]
    [InlineData("health", "LoadScene", 3.0f)]
    [InlineData("LoadScene", "Main_Menu", 4.0f)]
    [InlineData("LoadingImages", "Main_Menu", 0f)]
    public void Each_loader_opens_the_next_scene_of_the_launch_on_time(string scene, string next, float seconds)
    {
        using var game = new PlayedGame(scene);
        // The hand-over is pinned between two moments: for 3 s the scene must still be up at 2.9 s
        // and gone by 3.2 s. A zero has no earlier moment to check, so only the 0.3 s run applies.
        if (seconds > 0f)
        {
            game.Host.RunSeconds(seconds - 0.1f);
            Assert.Equal(scene, game.SceneName);
        }
        game.Host.RunSeconds(0.3f);
        Assert.Equal(next, game.SceneName);
    }

    [Fact]
    public void The_start_notice_shows_the_healthy_gaming_advice_on_a_channel_that_wants_it()
    {
        using var game = new PlayedGame(HealthScene.Name, channel: "vivo");
        game.Host.RunFrames(3);
        Assert.True(game.IsShown(HealthScene.NoticeName));
        Assert.Equal(HealthScene.Heading, ((Sitework.Engine.Widgets.Text)game.Drawn("Notice Heading")).Content);
        for (int i = 0; i < HealthScene.Advice.Length; i++)
            Assert.Equal(HealthScene.Advice[i], ((Sitework.Engine.Widgets.Text)game.Drawn($"Notice Line {i + 1}")).Content);
    }

    [Fact]
    public void The_loading_panel_comes_up_after_two_and_a_half_seconds_and_keeps_moving()
    {
        using var game = new PlayedGame(LoadSceneScreen.Name);
        game.Host.RunSeconds(2.4f);
        Assert.False(game.IsShown(LoadSceneScreen.PanelName));
        game.Host.RunSeconds(0.3f);
        Assert.True(game.IsShown(LoadSceneScreen.PanelName));
        var truck = game.Drawn("Loading Truck").ScreenRect.X;
        game.Host.RunSeconds(0.5f);
        Assert.True(game.Drawn("Loading Truck").ScreenRect.X > truck, "the truck drives along the bar");
    }

    [Fact]
    public void The_splash_shows_the_studio_card_then_consent_and_only_acceptance_goes_on()
    {
        using var game = new PlayedGame(SplashScene.Name);
        game.Host.RunFrames(3);
        Assert.True(game.IsShown(SplashScene.TitleCardName));
        Assert.False(game.IsShown(SplashScene.PrivacyPanelName));

        // The three frames already run come on top of the card's full time, so the card is past
        // its end here.
        game.Host.RunSeconds(SplashSequence.CardSeconds);
        Assert.False(game.IsShown(SplashScene.TitleCardName));
        Assert.True(game.IsShown(SplashScene.PrivacyPanelName));

        // Declining leads to a notice, not onward. While it is up a press at the accept button
        // reaches nothing, and closing it stays on the splash.
        game.Tap(SplashScene.DeclineButtonName);
        Assert.True(game.IsShown(SplashScene.OkPanelName));
        Assert.Null(game.ReachedAt(SplashScene.AcceptButtonName));
        game.Tap(SplashScene.OkButtonName);
        Assert.False(game.IsShown(SplashScene.OkPanelName));
        Assert.Equal(SplashScene.Name, game.SceneName);

        game.Tap(SplashScene.AcceptButtonName);
        Assert.Equal(LoadSceneScreen.Name, game.SceneName);
        // Acceptance is stored as well as acted on.
        Assert.Equal(1, game.Store.GetInt("privacy"));
    }

    [Fact]
    public void A_click_skips_the_studio_card()
    {
        using var game = new PlayedGame(SplashScene.Name);
        game.Host.RunFrames(3);
        game.Tap(SplashScene.TitleCardName);
        Assert.True(game.IsShown(SplashScene.PrivacyPanelName));
    }
}
