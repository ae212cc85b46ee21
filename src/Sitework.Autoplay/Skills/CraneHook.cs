using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// Works the tower crane with its two sticks to bring the hook down onto something shown: the
/// hook goes up as far as it goes (clear of what stands around), the jib slews the short way
/// round while the trolley runs out or in until the hook hangs over it, then the hook comes down
/// until that thing is gone from view (a load picked up, a place that has taken its load). A
/// hook that reaches its lower stop first goes up and tries again.
/// </summary>
public sealed class CraneHook : DemoStep
{
    private const int StillFramesForAStop = 12;

    private static readonly Vector2 HookUp = new(-1f, 0f), HookDown = new(1f, 0f);
    private static readonly Vector2 TrolleyOut = new(0f, -1f), TrolleyIn = new(0f, 1f);
    private static readonly Vector2 SlewRight = new(1f, 0f), SlewLeft = new(-1f, 0f);

    private enum Phase { Raise, Align, Lower }

    private readonly Func<Eyes, SceneObject?> _find;
    private SceneObject? _target;
    private readonly StickHand _slewHand = new(), _hookHand = new();
    private Phase _phase;
    private float _lastHeight;
    private int _stillFrames;

    /// <summary><paramref name="find"/> names what to go for; the first thing it shows is kept until it is gone.</summary>
    public CraneHook(string what, Func<Eyes, SceneObject?> find) : base(what) => _find = find;

    protected internal override void Begin(DemoContext demo)
    {
        _slewHand.Reset();
        _hookHand.Reset();
        _target = null;
        Enter(Phase.Raise);
    }

    protected internal override bool Tick(DemoContext demo)
    {
        _target ??= _find(demo.Eyes);
        if (_target is { ActiveInHierarchy: false }) return true;
        var hub = demo.Eyes.Hub;
        var pivot = hub?.craneRotatableBody;
        var hook = hub?.rope_Propeller;
        var target = _target;
        var stickH = demo.Eyes.Control(DesktopControl.StickH) as OnScreenStick;
        var stickV = demo.Eyes.Control(DesktopControl.StickV) as OnScreenStick;
        if (hub is null || pivot is null || hook is null || target is null) return false;

        float height = hook.Transform.Position.Y;
        _stillFrames = MathF.Abs(height - _lastHeight) < 1e-4f ? _stillFrames + 1 : 0;
        _lastHeight = height;

        switch (_phase)
        {
            case Phase.Raise:
                _slewHand.Lift(demo);
                _hookHand.Push(demo, stickV, HookUp);
                if (_stillFrames >= StillFramesForAStop) Enter(Phase.Align);
                break;
            case Phase.Align:
                var toHook = Bearing.Flat(hook.Transform.Position - pivot.Transform.Position);
                var toTarget = Bearing.Flat(target.Transform.Position - pivot.Transform.Position);
                float turn = Bearing.Turn(toHook, toTarget);
                float run = toTarget.Length() - toHook.Length();
                bool turned = MathF.Abs(turn) <= 0.6f * hub.rotationValue_Crane + 0.01f;
                bool ran = MathF.Abs(run) <= 0.6f * hub.crane_HandMovementSpeed + 0.005f;
                _slewHand.Push(demo, stickH, turned ? Vector2.Zero : turn > 0f ? SlewRight : SlewLeft);
                _hookHand.Push(demo, stickV, ran ? Vector2.Zero : run > 0f ? TrolleyOut : TrolleyIn);
                if (turned && ran) Enter(Phase.Lower);
                break;
            case Phase.Lower:
                _slewHand.Lift(demo);
                _hookHand.Push(demo, stickV, HookDown);
                if (_stillFrames >= StillFramesForAStop) Enter(Phase.Raise);
                break;
        }
        return false;
    }

    protected internal override void End(DemoContext demo)
    {
        _slewHand.Lift(demo);
        _hookHand.Lift(demo);
    }

    private void Enter(Phase phase)
    {
        _phase = phase;
        _stillFrames = 0;
    }
}
