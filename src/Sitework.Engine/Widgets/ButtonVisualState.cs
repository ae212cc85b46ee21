namespace Sitework.Engine.Widgets;

/// <summary>How the renderer shows a button.</summary>
public enum ButtonVisualState
{
    Normal,
    /// <summary>Held, with the holding pointer over it.</summary>
    Pressed,
    /// <summary>Not interactable.</summary>
    Disabled,
}
