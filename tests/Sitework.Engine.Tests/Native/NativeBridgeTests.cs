/*
 * Tests the bridge through which the game calls its host by method name, and the panels the host
 * shows in answer: toast, notices, exit question and rewarded video. A test starts a headless
 * host, calls the bridge with a string, lets real seconds pass where timing matters, and reads the
 * result from the bridge's Host or the log. Buttons are found by object name and clicked directly.
 * The timing tests set the time scale to zero to prove that the clocks ignore a paused game.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Native;
using Sitework.Engine.Widgets;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Native;

public class NativeBridgeTests
{
    /// <summary>Stands in for the game's payout receiver.</summary>
    private sealed class PayoutCounter : Component
    {
        public int Payouts;
        /// <summary>
        /// The class is private to these tests, so the bridge cannot know its type; the payout has
        /// to reach this method by its name on the "RewardNode" object.
        /// </summary>
        public void RewardSuccess() => Payouts++;
    }

    /// <summary>
    /// Hands back an undisposed host. Callers take it over with "using var _ = host", since a
    /// deconstructed tuple cannot itself be a using declaration. The optional build step fills the
    /// first scene; the second stays empty as a target for loads.
    /// </summary>
    private static (HeadlessHost Host, NativeBridge Bridge) Start(Action<Scene>? build = null)
    {
        var catalogue = new SceneCatalogue().Add("First", s => build?.Invoke(s)).Add("Second", _ => { });
        var host = new HeadlessHost(catalogue, "First");
        return (host, host.Runtime.GetSystem<NativeBridge>());
    }

    [Fact]
    public void Queries_answer_from_the_settings_with_the_publisher_defaults()
    {
        var (host, bridge) = Start();
        using var _ = host;
        Assert.Equal((false, "xiaomi", 8, true), (bridge.Settings.TestMode, bridge.CallString("getChannel"), bridge.CallInt("getAge"), bridge.CallBool("getReward")));

        bridge.Settings.Channel = "oppo";
        bridge.Settings.Age = 12;
        bridge.Settings.RewardedVideoAvailable = false;
        Assert.Equal(("oppo", 12, false), (bridge.CallString("getChannel"), bridge.CallInt("getAge"), bridge.CallBool("getReward")));
    }

    [Fact]
    public void Unknown_methods_and_bad_arguments_are_logged_and_ignored()
    {
        var (host, bridge) = Start();
        using var _ = host;
        // Sets a known state first, so that the rejected call below can be seen to leave the 3 in
        // place.
        bridge.Call("changeState", 3);

        Assert.Null(bridge.Call("launchRocket"));
        bridge.Call("changeState", "four");
        bridge.Call("showTip");

        Assert.Contains("native: unknown method 'launchRocket' ignored", host.LogLines);
        Assert.Equal(3, bridge.ScreenState);
        // One line is for text where a number is needed, the other for showTip without its text.
        Assert.Equal(2, host.LogLines.Count(l => l.EndsWith("argument; call ignored")));
        Assert.False(bridge.Host.ToastShown);
    }

    [Fact]
    public void A_toast_stays_two_real_seconds_also_while_paused_and_a_newer_one_starts_the_time_again()
    {
        var (host, bridge) = Start();
        using var _ = host;
        // Stops game time, so the toast can expire only by real time.
        host.Runtime.Time.Scale = 0f;

        bridge.Call("showTip", "已解锁");
        Assert.Equal((true, "已解锁"), (bridge.Host.ToastShown, bridge.Host.ToastText));
        host.RunSeconds(1.5f);
        bridge.Call("moreGame");
        // 3.4 seconds after the first toast but 1.9 after the second: still visible, because the
        // newer one restarted the two seconds.
        host.RunSeconds(1.9f);
        Assert.True(bridge.Host.ToastShown);
        Assert.NotEqual("已解锁", bridge.Host.ToastText);

        // Brings the second toast to 2.1 seconds, just past its end.
        host.RunSeconds(0.2f);
        Assert.False(bridge.Host.ToastShown);
    }

    [Theory]
    [InlineData("clickYS", "隐私政策", "本机")]
    [InlineData("clickAge", "适龄提示", "12岁")]
    public void Notices_open_as_closable_panels(string method, string title, string bodyPart)
    {
        var (host, bridge) = Start();
        using var _ = host;
        // Differs from the default of 8, so the "12岁" expected in the age notice must come from
        // the settings.
        bridge.Settings.Age = 12;

        bridge.Call(method);
        Assert.True(bridge.Host.NoticeShown);
        Assert.Equal(title, bridge.Host.NoticeTitle);
        Assert.Contains(bodyPart, bridge.Host.NoticeBody);

        Button("Notice Close", host).Click();
        Assert.False(bridge.Host.NoticeShown);
    }

    [Fact]
    public void Exit_asks_first_and_quits_only_on_yes()
    {
        var (host, bridge) = Start();
        using var _ = host;
        int quits = 0;
        bridge.Quit += () => quits++;

        bridge.Call("exit");
        Assert.True(bridge.Host.ExitQuestionShown);
        Assert.Contains(Texts(host), t => t == "确定退出游戏吗？");
        Button("Exit No", host).Click();
        Assert.False(bridge.Host.ExitQuestionShown);
        Assert.False(bridge.QuitRequested);

        bridge.Call("exit");
        Button("Exit Yes", host).Click();
        Assert.True(bridge.QuitRequested);
        Assert.False(bridge.Host.ExitQuestionShown);
        // Quitting was already requested by the button, so this further request must not raise the
        // event again.
        bridge.RequestQuit();
        Assert.Equal(1, quits);
    }

    [Fact]
    public void The_rewarded_video_counts_down_five_real_seconds_then_pays_out_once_across_a_scene_load()
    {
        PayoutCounter? receiver = null;
        var (host, bridge) = Start(scene =>
        {
            receiver = scene.Create("RewardNode").AddComponent<PayoutCounter>();
            // Keeps the receiver alive through the load below; it would otherwise go with the
            // first scene before the payout.
            scene.Runtime.MarkPersistent(receiver.SceneObject);
        });
        using var _ = host;
        host.Runtime.Time.Scale = 0f;

        bridge.Call("openVideo");
        Assert.True(bridge.Host.VideoShown);
        Assert.Equal("5 秒后获得奖励", bridge.Host.VideoCountdown);
        // Requested while the video is running, so the countdown has to survive the change of
        // scene.
        host.Runtime.Scenes.Load("Second");
        // 2.95 seconds remain and the text rounds up, hence 3.
        host.RunSeconds(2.05f);
        Assert.Equal("3 秒后获得奖励", bridge.Host.VideoCountdown);
        // 4.95 seconds in total, just short of the payout; the next 0.1 carries it past five.
        host.RunSeconds(2.9f);
        Assert.Equal(0, receiver!.Payouts);

        host.RunSeconds(0.1f);
        Assert.Equal("Second", host.Scene.Name);
        Assert.False(bridge.Host.VideoShown);
        Assert.Equal(1, receiver.Payouts);
        // Longer than a whole countdown, so a video that restarted or paid again would show up
        // here.
        host.RunSeconds(6f);
        Assert.Equal(1, receiver.Payouts);
    }

    [Fact]
    public void A_payout_with_no_receiver_is_logged()
    {
        var (host, bridge) = Start();
        using var _ = host;

        bridge.Call("openVideo");
        host.RunSeconds(5.1f);

        Assert.Contains("native: no 'RewardNode' to receive the rewarded video", host.LogLines);
    }

    [Fact]
    public void The_host_layer_is_an_ordinary_canvas_above_the_game()
    {
        var (host, bridge) = Start(scene => scene.Create("Game UI").AddComponent<Canvas>());
        using var _ = host;

        bridge.Call("clickYS");
        host.RunFrames(1);

        var widgets = host.Runtime.GetSystem<WidgetSystem>();
        Assert.Equal(2, widgets.Canvases.Count);
        // The host's canvas comes last in the list although the game has one of its own, which
        // places it above the game.
        Assert.Same(bridge.Host.SceneObject, widgets.Canvases[^1].SceneObject);
        Assert.Contains(widgets.DrawList, w => w is Text { Content: "隐私政策" });
    }

    /// <summary>
    /// Throws with the name when the object or its button is missing, so a failed lookup does not
    /// surface as a null reference later.
    /// </summary>
    private static Button Button(string name, HeadlessHost host) =>
        host.Runtime.Find(name)?.GetComponent<Button>() ?? throw new InvalidOperationException($"no button '{name}'");

    private static IEnumerable<string> Texts(HeadlessHost host)
    {
        // Callers may not have run a frame since the panel opened, so the layout is brought up to
        // date before the draw list is read.
        host.Runtime.GetSystem<WidgetSystem>().UpdateLayout();
        return host.Runtime.GetSystem<WidgetSystem>().DrawList.OfType<Text>().Select(t => t.Content);
    }
}
