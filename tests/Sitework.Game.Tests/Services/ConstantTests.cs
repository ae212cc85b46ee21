/*
 * Checks the Constant bridge between the game and its native host, both in test mode, where it
 * answers by itself, and outside it, where NativeBridge answers. Each test starts its own
 * BridgeRun, calls the bridge, and reads the outcome from returned values, log lines and listener
 * counters. Payouts come back through rewardEvent, which RewardNode raises.
 */
using Sitework.Game.Services;

namespace Sitework.Game.Tests.Services;

public class ConstantTests
{
    [Fact]
    public void The_first_bridge_initialised_serves_the_whole_run()
    {
        using var run = new BridgeRun();
        var state = Constant.Application(run.Host.Runtime);
        Assert.Same(run.Bridge, state.instance);
        Assert.NotNull(run.Bridge.rewardEvent);
        Assert.Contains("Constant Start", run.Host.LogLines);

        // A later bridge still gets an event of its own, but the shared state keeps pointing at
        // the first.
        var second = run.Host.Scene.Create("Another Constant").AddComponent<Constant>();
        Assert.NotNull(second.rewardEvent);
        Assert.Same(run.Bridge, state.instance);

        state.SelectLevel = true;
        run.Host.Runtime.Scenes.Load("Other");
        run.Host.RunFrames(1);
        Assert.Same(run.Bridge, state.instance);
        Assert.True(state.SelectLevel);
        Assert.Equal("xiaomi", run.Bridge.getChannel());   // still answers after its scene is gone
    }

    [Fact]
    public void Test_mode_answers_by_itself_and_never_reaches_the_host()
    {
        using var run = new BridgeRun(testMode: true);
        var bridge = run.Bridge;
        int paid = 0;

        Assert.True(bridge.isTest);
        Assert.Equal((false, "none", 18), (bridge.getReward(), bridge.getChannel(), bridge.getAge()));
        bridge.openVideo(() => paid++);
        // No frame has been run since the request, so test mode must call the listener within
        // openVideo itself.
        Assert.Equal(1, paid);
        bridge.showTip("tip");
        bridge.clickYS();
        bridge.wuchu();
        bridge.exit();

        // Only test mode quits through exit directly; with a host, the same call leaves
        // QuitRequested false.
        Assert.True(run.Native.QuitRequested);
        Assert.DoesNotContain(run.Host.Runtime.PersistentScene.Roots, r => r.Name == "Native Host");
        Assert.DoesNotContain("wuchu", run.Host.LogLines);
        Assert.Contains("openVideo", run.Host.LogLines);
    }

    [Fact]
    public void Outside_test_mode_the_answers_come_from_the_host_and_are_kept()
    {
        // "vivo" and 16 differ from the test-mode answers "none" and 18, so they can only come
        // from these settings.
        using var run = new BridgeRun(settings: s => { s.Channel = "vivo"; s.Age = 16; s.RewardedVideoAvailable = false; });
        var bridge = run.Bridge;

        Assert.Equal((false, "vivo", 16), (bridge.getReward(), bridge.getChannel(), bridge.getAge()));
        Assert.Equal((false, "vivo", 16), (bridge.bReward, bridge.sChannel, bridge.nAge));
    }

    [Theory]
    [InlineData("changeState", "changeState 2")]
    [InlineData("showTip", "showTip 已解锁")]
    [InlineData("moreGame", "moreGame")]
    [InlineData("clickYS", "clickYS")]
    [InlineData("clickAge", "clickAge")]
    [InlineData("exit", "exit")]
    [InlineData("wuchu", "wuchu")]
    public void Each_operation_writes_its_name_before_asking_the_host(string operation, string line)
    {
        using var run = new BridgeRun();
        var bridge = run.Bridge;
        // The last arm takes any name not listed, so a new row needs its own arm or it would run
        // wuchu.
        Action call = operation switch
        {
            "changeState" => () => bridge.changeState(2),
            "showTip" => () => bridge.showTip("已解锁"),
            "moreGame" => bridge.moreGame,
            "clickYS" => bridge.clickYS,
            "clickAge" => bridge.clickAge,
            "exit" => bridge.exit,
            _ => bridge.wuchu,
        };

        call();

        Assert.Contains(line, run.Host.LogLines);
        Assert.False(run.Native.QuitRequested);
    }

    [Fact]
    public void Each_video_request_replaces_the_listeners_and_the_latest_one_runs_on_every_payout()
    {
        using var run = new BridgeRun();
        int first = 0, second = 0, menu = 0;
        run.Bridge.rewardEvent!.AddListener(() => menu++);

        run.Bridge.openVideo(() => first++);
        run.Bridge.openVideo(() => second++);
        // The menu's listener was added first, yet one listener remains: openVideo clears the
        // event before adding its own.
        Assert.Equal(1, run.Bridge.rewardEvent.ListenerCount);
        // 5.1 seconds is long enough for the host to pay out once, and the counters show that only
        // the second request was served.
        run.Host.RunSeconds(5.1f);
        Assert.Equal((0, 1, 0), (first, second, menu));

        // A payout does not remove its listener, so this direct call brings the count from 1 to 2.
        run.Receiver.RewardSuccess();
        Assert.Equal(2, second);
        Assert.Contains("RewardSuccess", run.Host.LogLines);
    }

    [Fact]
    public void Without_a_request_a_payout_reaches_whoever_listens()
    {
        using var run = new BridgeRun();
        int menu = 0;
        run.Bridge.rewardEvent!.AddListener(() => menu++);

        // The message finds its method by name, so renaming RewardSuccess would break this route
        // without a compile error.
        run.Receiver.SceneObject.SendMessage("RewardSuccess");

        Assert.Equal(1, menu);
    }
}
