using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>
/// Lets the back key (Escape on the desktop) press a button: <see cref="Target"/>, or the button
/// on this object. While several are on screen, the one that appeared last takes the key, so a
/// pop-up opened over a screen closes before the screen goes back.
/// </summary>
public sealed class BackKeyShortcut : Component
{
    public Button? Target;

    private BackKeyShortcuts? _shortcuts;

    protected override void OnEnabled()
    {
        _shortcuts = Runtime.GetSystem<BackKeyShortcuts>();
        _shortcuts.Add(this);
    }

    protected override void OnDisabled() => _shortcuts?.Remove(this);

    internal void Press()
    {
        var button = Target ?? GetComponent<Button>();
        if (button is null)
        {
            Log($"back key on '{Name}': no button to press");
            return;
        }
        if (button.Interactable) button.Click();
    }
}
