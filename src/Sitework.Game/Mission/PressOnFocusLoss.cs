using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Mission;

/// <summary>
/// Presses the button on this object when the window loses focus, as a player would before
/// leaving (the mission's pause button): only while a touch could reach it, so a pause already
/// up or a dialogue over it is left as it is.
/// </summary>
public sealed class PressOnFocusLoss : Component, IPreparesAtLoad
{
    private WindowFocus? _focus;
    private Button? _button;

    private Action<bool>? _onFocusChanged;

    /// <summary>Listens while the scene loads: subscribing when the button first shows would allocate in play.</summary>
    public void PrepareAtLoad() => Listen();

    protected override void OnEnabled()
    {
        _button = GetComponent<Button>();
        Listen();
    }

    protected override void OnDestroyed() => _focus?.Changed -= _onFocusChanged;

    // For the component's whole life, heeded only while it is enabled: subscribing on each enable allocates.
    private void Listen()
    {
        if (_focus is not null) return;
        _focus = Runtime.GetSystem<WindowFocus>();
        _focus.Changed += _onFocusChanged = OnFocusChanged;
    }

    private void OnFocusChanged(bool focused)
    {
        if (focused || _button is null || !IsActiveAndEnabled) return;
        if (ReferenceEquals(Runtime.GetSystem<WidgetSystem>().HitTest(_button.ScreenRect.Centre), _button)) _button.Click();
    }
}
