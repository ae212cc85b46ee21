/*
 * Exercises the splash scene: the resolution it requests, the film it picks, and the privacy
 * consent with its accept and decline paths. Start builds a catalogue of Splash followed by
 * Loading, wires both panels hidden and lets the test set flags on the component. The tests then
 * call the button handlers directly and read the store, the log and the panels.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Devices;
using Sitework.Game.Frontend;
using Sitework.Testing;

namespace Sitework.Game.Tests.Frontend;

public class SplashVideoTests
{
    private static HeadlessHost Start(Action<SplashVideo> configure, out SplashVideo splash)
    {
        SplashVideo? built = null;
        var catalogue = new SceneCatalogue()
            .Add("Splash", scene =>
            {
                built = scene.Create("Splash").AddComponent<SplashVideo>();
                built.privacyPanel = scene.Create("Privacy");
                built.privacyPanel.SetActive(false);
                built.okPanel = scene.Create("Declined");
                built.okPanel.SetActive(false);
                // Runs while the scene is being built, so the film flags are set before the first
                // frame the tests run.
                configure(built);
            })
            .Add("Loading", _ => { });
        var host = new HeadlessHost(catalogue, "Splash");
        splash = built!;
        return host;
    }

    [Fact]
    public void Start_up_asks_for_the_splash_resolution_and_the_menu_advert()
    {
        using var host = Start(_ => { }, out _);
        var devices = host.Runtime.GetSystem<DeviceSystem>();
        Assert.Equal(new ScreenResolution(1080, 600, true), devices.Resolution);
        Assert.Equal(1, host.Runtime.Store.GetInt("Skip_MM_Ad"));
    }

    [Fact]
    public void With_no_film_chosen_nothing_plays_and_privacy_is_still_written()
    {
        using var host = Start(_ => { }, out _);
        host.RunFrames(1);
        Assert.Equal(1, host.Runtime.Store.GetInt("privacy"));
        // The line for a film that cannot be found also starts with this prefix, so its absence
        // shows that no film was even tried.
        Assert.DoesNotContain(host.LogLines, line => line.StartsWith("film "));
    }

    /// <summary>
    /// PellorSplash is on in both rows, so they fix the order of preference: Vorlix wins with all
    /// three set, and Obrint wins over Pellor.
    /// </summary>
    [Theory]
    [InlineData(true, true, "Vorlix.mp4")]
    [InlineData(false, true, "Obrint.mp4")]
    public void The_first_chosen_film_plays(bool vorlix, bool obrint, string film)
    {
        using var host = Start(s =>
        {
            s.vorlixGames = vorlix;
            s.obrintSplash = obrint;
            s.PellorSplash = true;
        }, out _);
        host.RunFrames(1);
        // Test builds carry no film files, so the player reports the one it looked for.
        Assert.Contains(host.LogLines, line => line.StartsWith($"film '{film}' not found"));
        Assert.Equal(1, host.Runtime.Store.GetInt("privacy"));
    }

    [Fact]
    public void Declining_shows_the_notice_whose_button_returns_to_the_consent()
    {
        using var host = Start(_ => { }, out var splash);
        host.RunFrames(1);
        splash.delay();
        splash.declinebtn();
        Assert.True(splash.okPanel!.ActiveSelf);
        splash.okbtn();
        Assert.False(splash.okPanel.ActiveSelf);
        Assert.True(splash.privacyPanel!.ActiveSelf);
        // Neither declining nor dismissing the notice may leave the splash scene.
        Assert.Equal("Splash", host.Scene.Name);
    }

    [Fact]
    public void Accepting_opens_the_next_scene_in_the_build()
    {
        using var host = Start(_ => { }, out var splash);
        host.RunFrames(1);
        // The first frame has already written this key, so it is deleted to make sure the 1 read
        // below comes from accepting.
        host.Runtime.Store.DeleteKey("privacy");
        splash.acceptbtn();
        host.RunFrames(1);
        Assert.Equal("Loading", host.Scene.Name);
        Assert.Equal(1, host.Runtime.Store.GetInt("privacy"));
    }
}
