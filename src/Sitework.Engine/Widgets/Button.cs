namespace Sitework.Engine.Widgets;

/// <summary>
/// A push button. <see cref="Pressed"/> and <see cref="Released"/> frame every hold (a hold
/// button drives a pedal with them); a release always comes, also when the pointer slid off or
/// the button was hidden mid-hold. A click happens on a release over the button, never on a
/// cancelled one. Its picture is an <see cref="Image"/> on the same object; the renderer tints
/// it by <see cref="VisualState"/>.
/// </summary>
public sealed class Button : InteractiveWidget
{
    private bool _pointerOver;

    public event Action? Clicked;
    public event Action? Pressed;
    public event Action? Released;

    /// <summary>What the scene wired to a click, run in order after <see cref="Clicked"/>.</summary>
    public List<Action> OnClick { get; } = [];

    public ButtonVisualState VisualState =>
        !Interactable ? ButtonVisualState.Disabled
        : IsHeld && _pointerOver ? ButtonVisualState.Pressed
        : ButtonVisualState.Normal;

    /// <summary>Runs the click handlers as a release over the button would.</summary>
    public void Click()
    {
        Clicked?.Invoke();
        for (int i = 0; i < OnClick.Count; i++) OnClick[i]();
    }

    protected internal override void OnSubmit() => Click();

    protected internal override void OnPointerDown(in PointerEvent e)
    {
        _pointerOver = true;
        Pressed?.Invoke();
    }

    protected internal override void OnDrag(in PointerEvent e) => _pointerOver = ScreenRect.Contains(e.ScreenPosition);

    protected internal override void OnPointerUp(in PointerEvent e)
    {
        bool click = !e.Cancelled && ScreenRect.Contains(e.ScreenPosition);
        _pointerOver = false;
        Released?.Invoke();
        if (click) Click();
    }
}
