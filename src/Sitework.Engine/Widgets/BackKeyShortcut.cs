using Sitework.Engine.Core;

namespace Sitework.Engine.Widgets;

/// <summary>
/// Lets the back key (Escape on the desktop) press a button: <see cref="Target"/>, or the button
/// on this object. While several are on screen, the one that appeared last and can be reached
/// takes the key, so a pop-up opened over a screen closes before the screen goes back, and a
/// button hidden or covered (by a loading screen, a dialogue) is never pressed.
/// </summary>
public sealed class BackKeyShortcut : Component, IPreparesAtLoad
{
    public Button? Target;

    private BackKeyShortcuts? _shortcuts;

    /// <summary>Makes the shortcut list while the scene loads, not when the first back button shows.</summary>
    public void PrepareAtLoad() => _shortcuts = Runtime.GetSystem<BackKeyShortcuts>();

    protected internal override void OnEnabled()
    {
        _shortcuts ??= Runtime.GetSystem<BackKeyShortcuts>();
        _shortcuts.Add(this);
    }

    protected internal override void OnDisabled() => _shortcuts?.Remove(this);

    /// <summary>Presses the button when a finger could; false when it is missing, hidden, locked or covered.</summary>
    internal bool TryPress(WidgetSystem widgets)
    {
        var button = Target ?? GetComponent<Button>();
        if (button is null)
        {
            Log($"back key on '{Name}': no button to press");
            return false;
        }
        if (!widgets.CanReach(button)) return false;
        button.Click();
        return true;
    }
}
