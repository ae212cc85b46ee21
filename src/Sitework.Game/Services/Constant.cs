using Sitework.Engine.Core;
using Sitework.Engine.Native;

namespace Sitework.Game.Services;

/// <summary>
/// The game's bridge to the publisher's native layer. Every operation writes a debug line with
/// its name; in test mode it answers by itself, otherwise it asks the host layer by method name.
/// Callers reach the run's bridge through <c>Constant.Application(Runtime).instance</c>.
/// </summary>
// Registers the run's bridge before the mission controller (-100) reports its first screen state.
[InitialisationOrder(-200)]
public sealed class Constant : Component
{
    /// <summary>Test mode: no native calls. Taken from the host's settings when the bridge starts.</summary>
    public bool isTest;

    public bool bReward = true;
    public string sChannel = NativeSettings.DefaultChannel;
    public int nAge = NativeSettings.DefaultAge;
    public RewardEvent? rewardEvent;

    private const string TestChannel = "none";
    private const int TestAge = 18;

    // Kept from initialisation: the bridge keeps serving after the scene that carried it is gone.
    private GameRuntime? _runtime;
    private NativeBridge? _native;

    /// <summary>The bridge state of one application run: its instance and the SelectLevel flag.</summary>
    public static BridgeApplicationState Application(GameRuntime runtime) => runtime.GetSystem<BridgeApplicationState>();

    protected override void Initialise()
    {
        _runtime = Runtime;
        _native = _runtime.GetSystem<NativeBridge>();
        _runtime.Log.Write("Constant Start");
        isTest = _native.Settings.TestMode;
        Application(_runtime).Offer(this);
        rewardEvent ??= new RewardEvent();
    }

    public bool getReward()
    {
        Trace("getReward");
        if (isTest) return false;
        bReward = Native.CallBool("getReward");
        return bReward;
    }

    public string getChannel()
    {
        Trace("getChannel");
        if (isTest) return TestChannel;
        sChannel = Native.CallString("getChannel");
        return sChannel;
    }

    public int getAge()
    {
        Trace("getAge");
        if (isTest) return TestAge;
        nAge = Native.CallInt("getAge");
        return nAge;
    }

    public void changeState(int n)
    {
        Trace($"changeState {n}");
        if (!isTest) Native.Call("changeState", n);
    }

    public void showTip(string text)
    {
        Trace($"showTip {text}");
        if (!isTest) Native.Call("showTip", text);
    }

    /// <summary>Only the latest request's callback stays registered; it runs on every later payout.</summary>
    public void openVideo(Action callback)
    {
        Trace("openVideo");
        rewardEvent ??= new RewardEvent();
        rewardEvent.RemoveAllListeners();
        rewardEvent.AddListener(callback);
        if (isTest) rewardEvent.Invoke();
        else Native.Call("openVideo");
    }

    public void exit()
    {
        Trace("exit");
        if (isTest) Native.RequestQuit();
        else Native.Call("exit");
    }

    public void moreGame() => Forward("moreGame");
    public void clickYS() => Forward("clickYS");
    public void clickAge() => Forward("clickAge");

    /// <summary>A touch report; silent in test mode because it comes with every brake press.</summary>
    public void wuchu()
    {
        if (isTest) return;
        Forward("wuchu");
    }

    private void Forward(string method)
    {
        Trace(method);
        if (!isTest) Native.Call(method);
    }

    private NativeBridge Native => _native ?? throw new InvalidOperationException("the publisher bridge has not been initialised");

    private void Trace(string line) => (_runtime ?? Runtime).Log.Write(line);
}
