using Sitework.Engine.Core;

namespace Sitework.Engine.Native;

/// <summary>
/// The publisher's native layer, reached by method name: "getReward", "getChannel", "getAge"
/// answer from <see cref="Settings"/>; the others act on the host layer (toasts, notices, the
/// exit question, the rewarded-video stand-in). Unknown names and bad arguments write a
/// debug line and answer null. A paid-out video is reported by invoking "RewardSuccess" on
/// the object named <see cref="NativeSettings.RewardReceiverName"/>.
/// </summary>
public sealed class NativeBridge : EngineSystem
{
    private NativeHostLayer? _host;

    public NativeSettings Settings { get; } = new();

    /// <summary>Set once the player confirmed leaving the game; the desktop loop ends on it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised once, when <see cref="QuitRequested"/> becomes true.</summary>
    public event Action? Quit;

    /// <summary>The last screen state reported with "changeState"; 0 before any.</summary>
    public int ScreenState { get; private set; }

    /// <summary>The layer that draws the host's answers; made on first use.</summary>
    public NativeHostLayer Host => _host ??= NativeHostLayer.Create(this);

    // A call without arguments is handed the shared empty array, which the runtime makes on its
    // first use: here, with the bridge, rather than at the first such call in play.
    protected override void Attached() => GC.KeepAlive(Array.Empty<object?>());

    public object? Call(string method, params object?[] args)
    {
        switch (method)
        {
            case "getReward": return Settings.RewardedVideoAvailable;
            case "getChannel": return Settings.Channel;
            case "getAge": return Settings.Age;
            case "changeState":
                if (TryArgument(method, args, out int state)) ScreenState = state;
                return null;
            case "showTip":
                if (TryArgument(method, args, out string? tip)) Host.ShowToast(tip!);
                return null;
            case "openVideo": Host.PlayRewardedVideo(); return null;
            case "exit": Host.AskExit(); return null;
            case "moreGame": Host.ShowToast(NativeTexts.MoreGames); return null;
            case "clickYS": Host.ShowNotice(NativeTexts.PrivacyTitle, NativeTexts.PrivacyBody); return null;
            case "clickAge": Host.ShowNotice(NativeTexts.AgeTitle, NativeTexts.AgeBody(Settings.Age)); return null;
            case "wuchu": return null;
            default:
                Runtime.Log.Write($"native: unknown method '{method}' ignored");
                return null;
        }
    }

    public bool CallBool(string method) => Call(method) is true;
    public string CallString(string method) => Call(method) as string ?? "";
    public int CallInt(string method) => Call(method) is int value ? value : 0;

    public void RequestQuit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quit?.Invoke();
    }

    /// <summary>Reports a paid-out rewarded video to the game.</summary>
    internal void DeliverReward()
    {
        var receiver = Runtime.Find(Settings.RewardReceiverName);
        if (receiver is null)
        {
            Runtime.Log.Write($"native: no '{Settings.RewardReceiverName}' to receive the rewarded video");
            return;
        }
        receiver.SendMessage("RewardSuccess");
    }

    private bool TryArgument<T>(string method, object?[] args, out T? value)
    {
        if (args.Length > 0 && args[0] is T given)
        {
            value = given;
            return true;
        }
        Runtime.Log.Write($"native: {method} needs a {typeof(T).Name} argument; call ignored");
        value = default;
        return false;
    }
}
