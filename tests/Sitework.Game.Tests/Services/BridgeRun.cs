/*
 * Starts a headless host on "Start" and hands tests the bridge and receiver built there. Native
 * settings are applied before the first scene starts, so its components already see them. "Other"
 * builds a second RewardNode, which lets a test load it and see how two receivers get along.
 * Disposing the run disposes the host.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Native;
using Sitework.Game.Services;
using Sitework.Testing;

namespace Sitework.Game.Tests.Services;

/// <summary>A run with two plain scenes; "Start" carries the bridge and the payout receiver, as the first scenes do.</summary>
public sealed class BridgeRun : IDisposable
{
    public BridgeRun(bool testMode = false, Action<NativeSettings>? settings = null)
    {
        var catalogue = new SceneCatalogue()
            .Add("Start", scene =>
            {
                Bridge = scene.Create("Constant").AddComponent<Constant>();
                Receiver = scene.Create("RewardNode").AddComponent<RewardNode>();
            })
            .Add("Other", scene => scene.Create("RewardNode").AddComponent<RewardNode>());
        Host = new HeadlessHost(catalogue, "Start", beforeStart: runtime =>
        {
            var native = runtime.GetSystem<NativeBridge>().Settings;
            native.TestMode = testMode;
            // Runs after TestMode is set, so a test's callback has the last word on every setting.
            settings?.Invoke(native);
        });
    }

    public HeadlessHost Host { get; }
    public Constant Bridge { get; private set; } = null!;
    public RewardNode Receiver { get; private set; } = null!;
    public NativeBridge Native => Host.Runtime.GetSystem<NativeBridge>();

    public void Dispose() => Host.Dispose();
}
