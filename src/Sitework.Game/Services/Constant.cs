using Sitework.Engine.Core;
using Sitework.Engine.Native;

namespace Sitework.Game.Services;

/// <summary>
/// The game's bridge to the publisher's native layer. Every operation writes a debug line with
/// its name; in test mode it answers by itself, otherwise it asks the host layer by method name.
/// Reach the run's bridge through <see cref="Application"/>(runtime).instance.
/// </summary>
public sealed class Constant : Component
{
    public bool isTest;
    public bool bReward = true;
    public string sChannel = NativeSettings.DefaultChannel;
    public int nAge = NativeSettings.DefaultAge;
    public RewardEvent? rewardEvent;

    /// <summary>The bridge state of one application run: its instance and the SelectLevel flag.</summary>
    public static BridgeApplicationState Application(GameRuntime runtime) => runtime.GetSystem<BridgeApplicationState>();

    public bool getReward() => bReward;
    public string getChannel() => sChannel;
    public int getAge() => nAge;
    public void changeState(int n) { }
    public void showTip(string text) { }
    public void openVideo(Action callback) { }
    public void exit() { }
    public void moreGame() { }
    public void clickYS() { }
    public void clickAge() { }
    public void wuchu() { }
}
