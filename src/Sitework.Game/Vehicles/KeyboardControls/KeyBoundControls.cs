using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;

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

    // Room for every control of a machine's screen and its panels, so showing them does not grow the lists.
    private const int ExpectedControls = 32;

    private readonly List<KeyBoundControl> _controls = new(ExpectedControls);
    private readonly List<KeyBoundControl> _lastLive = new(ExpectedControls);
    private bool _changed;
    private int _nextFinger = FirstFingerId;
    private ControlKeys[] _map = [];
    private KeyBindings? _bindings;
    private int _mapVersion = -1;

    public IReadOnlyList<KeyBoundControl> Controls => _controls;

    /// <summary>
    /// The controls of the machine in control: those live now, or while a pause or dialogue has
    /// hidden them all, those live in the last frame that had any.
    /// </summary>
    public IReadOnlyList<KeyBoundControl> InView => _controls.Count > 0 ? _controls : _lastLive;

    /// <summary>The keys of <paramref name="control"/> under the player's bindings, or null for a value outside the list.</summary>
    public ControlKeys? For(DesktopControl control)
    {
        _bindings ??= Runtime.GetSystem<GameSettings>().Bindings;
        if (_mapVersion != _bindings.Version)
        {
            _map = DesktopControlMap.Build(_bindings);
            _mapVersion = _bindings.Version;
        }
        return (uint)control < (uint)_map.Length ? _map[(int)control] : null;
    }

    public static bool IsFinger(int pointerId) => pointerId >= FirstFingerId;

    protected override void Attached() => Runtime.Phases.Add(FramePhases.Controls, Drive);

    /// <summary>Puts down, drags or lifts each control's finger from this frame's keys and pad.</summary>
    private void Drive()
    {
        var input = Runtime.GetSystem<InputSystem>();
        var widgets = Runtime.GetSystem<WidgetSystem>();
        for (int i = 0; i < _controls.Count; i++) _controls[i].Drive(input, widgets);
        if (!_changed || _controls.Count == 0) return;
        _changed = false;
        _lastLive.Clear();
        _lastLive.AddRange(_controls);
    }

    internal void Add(KeyBoundControl control)
    {
        _controls.Add(control);
        _changed = true;
    }

    internal void Remove(KeyBoundControl control)
    {
        _controls.RemoveReference(control);
        _changed = true;
    }

    // Every press gets a new id, so a lift and the next press never meet in one frame's queue.
    internal int NewFingerId()
    {
        int id = _nextFinger;
        _nextFinger = id == int.MaxValue ? FirstFingerId : id + 1;
        return id;
    }
}
