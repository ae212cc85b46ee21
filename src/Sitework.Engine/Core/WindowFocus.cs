namespace Sitework.Engine.Core;

/// <summary>Whether the game's window has the player's attention; the host reports each change.</summary>
public sealed class WindowFocus : EngineSystem
{
    public bool HasFocus { get; private set; } = true;

    /// <summary>Raised with the new state when the window loses or regains focus.</summary>
    public event Action<bool>? Changed;

    public void Report(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        Changed?.Invoke(focused);
    }
}
