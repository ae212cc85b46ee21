using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Vehicles.KeyboardControls;

/// <summary>
/// The key-bound controls of one runtime that are live now, and the ids of their fingers.
/// Desktop play with a keyboard or gamepad: before each step the frame loop works every
/// visible on-screen control that carries a <see cref="KeyBoundControl"/> (Space the brake,
/// arrows and I/J/K/L the two sticks, T the work button, E the excavator mode, C and V the
/// camera buttons; the pad likewise). It reads the keys of the frame just stepped and queues
/// the fingers' pointer events, which the next step hands to the widgets.
/// </summary>
public sealed class KeyBoundControls : EngineSystem
{
    /// <summary>Finger ids start here, far above the mouse (0) and the touches.</summary>
    public const int FirstFingerId = 1_000_000;

    private readonly List<KeyBoundControl> _controls = [];
    private int _nextFinger = FirstFingerId;

    public IReadOnlyList<KeyBoundControl> Controls => _controls;

    public static bool IsFinger(int pointerId) => pointerId >= FirstFingerId;

    protected override void Attached() => Runtime.Phases.Add(FramePhases.Controls, Drive);

    /// <summary>Puts down, drags or lifts each control's finger from this frame's keys and pad.</summary>
    private void Drive()
    {
        var input = Runtime.GetSystem<InputSystem>();
        var widgets = Runtime.GetSystem<WidgetSystem>();
        for (int i = 0; i < _controls.Count; i++) _controls[i].Drive(input, widgets);
    }

    internal void Add(KeyBoundControl control) => _controls.Add(control);
    internal void Remove(KeyBoundControl control) => _controls.Remove(control);

    // Every press gets a new id, so a lift and the next press never meet in one frame's queue.
    internal int NewFingerId()
    {
        int id = _nextFinger;
        _nextFinger = id == int.MaxValue ? FirstFingerId : id + 1;
        return id;
    }
}
