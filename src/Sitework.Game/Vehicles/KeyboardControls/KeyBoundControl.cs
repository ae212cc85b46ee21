using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Vehicles.KeyboardControls;

/// <summary>
/// Lets a keyboard or gamepad work the on-screen control on this object (a button or a stick)
/// with a finger of its own: the control's keys put the finger down on its centre, drag it as
/// far as they push, and lift it when let go. So the control sees the same pointer down, drag
/// and up as from a touch, and a hidden, locked or covered control is not worked.
/// </summary>
public sealed class KeyBoundControl : Component, IPreparesAtLoad
{
    private const int NoFinger = -1;

    public DesktopControl control;

    private InteractiveWidget? _widget;
    private KeyBoundControls? _registry;
    private int _finger = NoFinger;
    private Vector2 _centre, _fingerAt;

    /// <summary>Whether this control's finger is down.</summary>
    public bool IsWorked => _finger != NoFinger;

    /// <summary>Makes the registry and its key table while the scene loads, not when the controls first show.</summary>
    public void PrepareAtLoad() => Runtime.GetSystem<KeyBoundControls>().For(control);

    protected override void OnEnabled()
    {
        _widget = GetComponent<InteractiveWidget>();
        if (_widget is null) Log($"key binding on '{Name}': no button or stick on this object; its keys do nothing");
        _registry = Runtime.GetSystem<KeyBoundControls>();
        if (_registry.For(control) is null) Log($"key binding on '{Name}': unknown control {(int)control}; its keys do nothing");
        _registry.Add(this);
    }

    protected override void OnDisabled()
    {
        Lift();
        _registry?.Remove(this);
    }

    internal void Drive(InputSystem input, WidgetSystem widgets)
    {
        var keys = _registry!.For(control);
        if (_widget is null || keys is null) return;
        var push = keys.Read(input);
        if (push == Vector2.Zero)
        {
            Lift();
            return;
        }
        if (_finger == NoFinger)
        {
            Press(input, widgets);
            return;
        }
        if (!keys.Drags) return;
        var target = _centre + Travel(push);
        if (target == _fingerAt) return;
        _fingerAt = target;
        input.QueuePointerMove(_finger, target);
    }

    private void Press(InputSystem input, WidgetSystem widgets)
    {
        // Only where a touch would reach it: not under a dialogue, not while locked.
        if (!widgets.CanReach(_widget!)) return;
        var centre = _widget!.ScreenRect.Centre;
        _finger = _registry!.NewFingerId();
        _centre = _fingerAt = centre;
        input.QueuePointerDown(_finger, centre);
    }

    private void Lift()
    {
        if (_finger == NoFinger) return;
        Runtime.GetSystem<InputSystem>().QueuePointerUp(_finger, _fingerAt);
        _finger = NoFinger;
    }

    /// <summary>Screen pixels (+Y down) for a push in stick units (+Y up).</summary>
    private Vector2 Travel(Vector2 push)
    {
        float range = _widget is OnScreenStick stick ? stick.MovementRange : 0f;
        float scale = _widget!.Canvas?.Scale ?? 1f;
        return new Vector2(push.X, -push.Y) * (range * scale);
    }
}
