using Sitework.Engine.Widgets;

namespace Sitework.Content.Ui;

/// <summary>
/// Which key works a dialogue's button, with its cap. Escape goes back or cancels; it never
/// accepts, goes on or starts again: those buttons take the focus when their dialogue opens,
/// so Enter (Space, pad A) presses them, and they show the Enter cap.
/// </summary>
public static class KeyShortcuts
{
    public const string BackCap = "Esc", AcceptCap = "Enter";

    /// <summary>Escape presses <paramref name="button"/>: a close, cancel or back button.</summary>
    public static Button Back(Button button)
    {
        button.SceneObject.AddComponent<BackKeyShortcut>();
        UiKeyCaps.Add(button.SceneObject, BackCap);
        return button;
    }

    /// <summary>Enter presses <paramref name="button"/>: accept, next, restart.</summary>
    public static Button Accept(Button button)
    {
        button.FocusFirst = true;
        UiKeyCaps.Add(button.SceneObject, AcceptCap);
        return button;
    }

    /// <summary>The only button of a message: Enter presses it, and Escape may close the message too.</summary>
    public static Button Ok(Button button)
    {
        Accept(button);
        button.SceneObject.AddComponent<BackKeyShortcut>();
        return button;
    }
}
