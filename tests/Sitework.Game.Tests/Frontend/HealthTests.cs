/*
 * Checks the health notice at launch: on which channels it shows, how long it holds the launch,
 * and which language is stored. `StartLaunch` builds a launch from `Splash` whose start hook leads
 * to the notice scene, and `Health` then moves on to `LoadScene`. The last two tests build their
 * own hosts, for a launch that begins in the notice scene and for one without the `Constant`
 * bridge.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Native;
using Sitework.Game.Frontend;
using Sitework.Game.Services;
using Sitework.Testing;

namespace Sitework.Game.Tests.Frontend;

public class HealthTests
{
    private const float Frame = HeadlessHost.DefaultFrameSeconds;

    /// <summary>
    /// The panel is handed out as a function because it exists only once the notice scene has been
    /// built. The lambdas fill locals first, since C# does not let a lambda capture an `out`
    /// parameter.
    /// </summary>
    private static HeadlessHost StartLaunch(string channel, out SceneSwitchLog switches, out Func<SceneObject> noticePanel)
    {
        SceneSwitchLog? log = null;
        SceneObject? shownPanel = null;
        var catalogue = new SceneCatalogue()
            .Add("Splash", scene => scene.Create("Bridge").AddComponent<Constant>())
            .Add(Health.SceneName, scene =>
            {
                var notice = scene.Create("Notice");
                var panel = notice.CreateChild("health");
                // Starts hidden, so a panel found active later must have been shown by `Health`.
                panel.SetActive(false);
                shownPanel = panel;
                notice.AddComponent<Health>().health = panel;
            })
            .Add("LoadScene", _ => { });
        var host = new HeadlessHost(catalogue, "Splash", beforeStart: runtime =>
        {
            var settings = runtime.GetSystem<NativeBridge>().Settings;
            settings.TestMode = false;
            settings.Channel = channel;
            // The log is created before the host starts so that it catches the switch into the
            // notice scene, from which the holding time is measured.
            log = new SceneSwitchLog(runtime);
            Health.InstallStartHook(runtime);
        });
        switches = log!;
        noticePanel = () => shownPanel!;
        return host;
    }

    /// <summary>
    /// An unknown channel gets the notice, so the exceptions are the listed ones. `hwedu` skips it
    /// although it begins with `hw`, which rules out matching by prefix, and `overseas` is the one
    /// row that stores `en`.
    /// </summary>
    [Theory]
    [InlineData("hw", true, "zh")]
    [InlineData("vivo", true, "zh")]
    [InlineData("someone-else", true, "zh")]
    [InlineData("overseas", false, "en")]
    [InlineData("none", false, "zh")]
    [InlineData("hwedu", false, "zh")]
    public void The_notice_holds_the_launch_for_three_seconds_only_on_channels_that_need_it(string channel, bool noticeShown, string lang)
    {
        using var host = StartLaunch(channel, out var switches, out var panel);

        host.RunFrames(2);
        Assert.Equal(noticeShown, panel().ActiveSelf);
        Assert.Equal(lang, host.Runtime.Store.GetString("lang"));

        host.RunUntil(() => host.Scene.Name == "LoadScene", 400);
        // Time between entering the two scenes. Switches land on frame boundaries, so up to two
        // extra frames are allowed, plus a tiny margin for floating-point error.
        double held = switches.TimeOf("LoadScene") - switches.TimeOf(Health.SceneName);
        if (noticeShown) Assert.InRange(held, 3.0, 3.0 + 2 * Frame + 1e-6);
        else Assert.InRange(held, 0.0, 2 * Frame + 1e-6);
    }

    [Fact]
    public void The_notice_waits_in_scaled_time()
    {
        using var host = StartLaunch("hw", out _, out _);
        host.RunFrames(2);
        // With time stopped, five seconds of frames must not use up the wait. The later 3.1 s then
        // covers the full three seconds with a little to spare.
        host.Runtime.Time.Scale = 0f;
        host.RunSeconds(5f);
        Assert.Equal(Health.SceneName, host.Scene.Name);

        host.Runtime.Time.Scale = 1f;
        host.RunSeconds(3.1f);
        Assert.Equal("LoadScene", host.Scene.Name);
    }

    [Fact]
    public void A_launch_that_starts_in_the_notice_scene_is_not_sent_there_again()
    {
        var catalogue = new SceneCatalogue()
            .Add(Health.SceneName, scene => scene.Create("Bridge").AddComponent<Constant>())
            .Add("LoadScene", _ => { });
        SceneSwitchLog? switches = null;
        using var host = new HeadlessHost(catalogue, Health.SceneName, beforeStart: runtime =>
        {
            switches = new SceneSwitchLog(runtime);
            Health.InstallStartHook(runtime);
        });
        host.RunFrames(3);
        Assert.Single(switches!.Switches);
    }

    [Fact]
    public void Without_a_publisher_bridge_the_notice_is_shown_and_the_gap_is_logged()
    {
        var catalogue = new SceneCatalogue()
            .Add(Health.SceneName, scene =>
            {
                var panel = scene.Create("health");
                scene.Create("Notice").AddComponent<Health>().health = panel;
            })
            .Add("LoadScene", _ => { });
        // Neither scene adds a `Constant`, so `Health` finds no bridge to ask for a channel. It
        // must log that, store `zh` and still reach `LoadScene`.
        using var host = new HeadlessHost(catalogue, Health.SceneName);
        host.RunFrames(2);
        Assert.Contains(host.LogLines, line => line.Contains("no publisher bridge"));
        Assert.Equal("zh", host.Runtime.Store.GetString("lang"));
        host.RunSeconds(3.1f);
        Assert.Equal("LoadScene", host.Scene.Name);
    }
}
