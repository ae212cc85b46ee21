namespace Sitework.Engine.Widgets;

/// <summary>
/// A widget that takes pointers. A pointer that goes down on it stays with it until it goes up,
/// wherever it moves; hiding the widget, switching it off or making it non-interactable ends
/// the hold with a cancelled release. Only one pointer holds a widget at a time. Overrides of
/// the pointer methods call the base method to keep the widget's own handling and events.
/// </summary>
public abstract class InteractiveWidget : Widget
{
    private bool _interactable = true;

    /// <summary>A non-interactable widget takes no pointers, and still blocks those over it.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            if (!value && IsHeld) WidgetSystem.Release(this);
            if (IsActiveAndEnabled) WidgetSystem.MarkControlsChanged();
        }
    }

    /// <summary>Whether keys and the gamepad can move the focus onto this control.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>Takes the focus when its screen comes up (a dialogue's main button).</summary>
    public bool FocusFirst { get; set; }

    /// <summary>Whether the keyboard or gamepad focus is on this control.</summary>
    public bool IsFocused => ReferenceEquals(WidgetSystem.Focused, this);

    /// <summary>A pointer went down on this widget and has not gone up yet.</summary>
    public bool IsHeld { get; internal set; }

    /// <summary>The holding pointer's id while <see cref="IsHeld"/>.</summary>
    public int HeldPointerId { get; internal set; }

    protected internal override bool BlocksPointers => true;

    protected internal virtual void OnPointerDown(in PointerEvent e) { }
    protected internal virtual void OnDrag(in PointerEvent e) { }
    protected internal virtual void OnPointerUp(in PointerEvent e) { }

    /// <summary>A focus step while focused; true when the control used it itself (a slider's step) and the focus stays.</summary>
    protected internal virtual bool OnNavigate(NavigationDirection direction) => false;

    /// <summary>Enter, Space or pad A while focused.</summary>
    protected internal virtual void OnSubmit() { }

    protected internal override void OnDisabled()
    {
        if (IsHeld) WidgetSystem.Release(this);
        base.OnDisabled();
    }
}
