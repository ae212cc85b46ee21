using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Mission;

/// <summary>
/// Presses the button on this object when the window loses focus, as a player would before
/// leaving (the mission's pause button): only while a touch could reach it, so a pause already
/// up or a dialogue over it is left as it is.
/// </summary>
public sealed class PressOnFocusLoss : Component
{
    private WindowFocus? _focus;
    private Button? _button;

    protected override void OnEnabled()
    {
        _button = GetComponent<Button>();
        _focus = Runtime.GetSystem<WindowFocus>();
        _focus.Changed += OnFocusChanged;
    }

    protected override void OnDisabled() => _focus?.Changed -= OnFocusChanged;

    private void OnFocusChanged(bool focused)
    {
        if (focused || _button is null) return;
        if (ReferenceEquals(Runtime.GetSystem<WidgetSystem>().HitTest(_button.ScreenRect.Centre), _button)) _button.Click();
    }
}
