using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Widgets;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// Pushes an on-screen stick: a finger down on it, dragged to give <see cref="Push"/> (each axis
/// in −1..1, +Y up) and held there until something shows, then lifted.
/// </summary>
public sealed class DragStick : DemoStep
{
    private readonly Func<Eyes, OnScreenStick?> _find;
    private readonly Func<Eyes, bool> _until;
    private readonly StickHand _hand = new();

    public DragStick(string what, Func<Eyes, OnScreenStick?> find, Vector2 push, Func<Eyes, bool> until) : base(what)
    {
        _find = find;
        Push = Vector2.Clamp(push, -Vector2.One, Vector2.One);
        _until = until;
    }

    public Vector2 Push { get; }

    protected internal override void Begin(DemoContext demo) => _hand.Reset();

    protected internal override bool Tick(DemoContext demo)
    {
        if (_until(demo.Eyes)) return true;
        _hand.Push(demo, _find(demo.Eyes), Push);
        return false;
    }

    protected internal override void End(DemoContext demo) => _hand.Lift(demo);
}
