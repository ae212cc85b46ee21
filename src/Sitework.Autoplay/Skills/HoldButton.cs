using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Widgets;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// Holds a finger on a button until something shows, then lets go. When the button lets go of
/// the finger on its own (it was hidden or locked), the finger comes off and presses again once
/// the button can be reached.
/// </summary>
public sealed class HoldButton : DemoStep
{
    private readonly Func<Eyes, InteractiveWidget?> _find;
    private readonly Func<Eyes, bool> _until;
    private readonly Finger _finger = new();

    public HoldButton(string what, Func<Eyes, InteractiveWidget?> find, Func<Eyes, bool> until) : base(what)
    {
        _find = find;
        _until = until;
    }

    protected internal override void Begin(DemoContext demo) => _finger.Reset();

    protected internal override bool Tick(DemoContext demo)
    {
        if (_until(demo.Eyes)) return true;
        if (_finger.IsDown) _finger.KeepOn(demo);
        else if (_find(demo.Eyes) is { } button && demo.Eyes.CanPress(button)) _finger.Press(demo, button, button.ScreenRect.Centre);
        return false;
    }

    protected internal override void End(DemoContext demo) => _finger.Lift(demo);
}
