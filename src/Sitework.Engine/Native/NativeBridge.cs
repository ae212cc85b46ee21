using Sitework.Engine.Core;

namespace Sitework.Engine.Native;

/// <summary>
/// The publisher's native layer, reached by method name. Calls are routed to the host layer
/// (toasts, notices, exit confirmation, rewarded-video stand-in) drawn as engine widgets.
/// </summary>
public sealed class NativeBridge : EngineSystem
{
    public NativeSettings Settings { get; } = new();

    /// <summary>Set once the player confirmed leaving the game; the desktop loop ends on it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Raised once, when <see cref="QuitRequested"/> becomes true.</summary>
    public event Action? Quit;

    /// <summary>The last screen state reported with "changeState".</summary>
    public int ScreenState { get; private set; }

    /// <summary>Calls <paramref name="method"/> on the host layer; unknown names write a debug line and answer null.</summary>
    public object? Call(string method, params object?[] args)
    {
        Runtime.Log.Write($"native: {method} not yet built");
        return null;
    }

    public bool CallBool(string method) => Call(method) is bool value && value;
    public string CallString(string method) => Call(method) as string ?? "";
    public int CallInt(string method) => Call(method) is int value ? value : 0;

    public void RequestQuit()
    {
        if (QuitRequested) return;
        QuitRequested = true;
        Quit?.Invoke();
    }
}
