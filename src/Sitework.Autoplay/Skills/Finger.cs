using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Widgets;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// One finger held on one widget across frames. It notices when the widget has let go of it
/// (hidden, locked, covered by a dialogue) and comes off, so the holder can press again.
/// </summary>
internal sealed class Finger
{
    private const int NoFinger = -1;

    private int _id = NoFinger;
    private InteractiveWidget? _widget;
    private bool _landed;

    public bool IsDown => _id != NoFinger;
    public Vector2 At { get; private set; }

    /// <summary>Whether the widget took the finger and holds it now.</summary>
    public bool Holds => _landed && _widget is { IsHeld: true } w && w.HeldPointerId == _id;

    public void Reset()
    {
        _id = NoFinger;
        _widget = null;
        _landed = false;
    }

    public void Press(DemoContext demo, InteractiveWidget widget, Vector2 at)
    {
        _widget = widget;
        At = at;
        _landed = false;
        _id = demo.Hands.Touch(at);
    }

    public void Slide(DemoContext demo, Vector2 to)
    {
        if (!IsDown || to == At) return;
        At = to;
        demo.Hands.Slide(_id, to);
    }

    /// <summary>Once per frame while down: lifts the finger when the widget no longer holds it.</summary>
    public void KeepOn(DemoContext demo)
    {
        _landed = true;
        if (!Holds) Lift(demo);
    }

    public void Lift(DemoContext demo)
    {
        if (_id != NoFinger) demo.Hands.Lift(_id, At);
        Reset();
    }
}
