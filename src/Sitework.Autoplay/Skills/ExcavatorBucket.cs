using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Skills;

/// <summary>
/// One bucket move of the excavator with its two sticks: the boom lifts the bucket clear, the
/// turntable swings it round over a volume, the boom lowers it in, and then the bucket either
/// curls up until it holds sand (filling at a pile) or turns over until the sand has gone
/// (emptying into the truck). The bucket's position is where its shell is; "over" and "in" are
/// read off the volume's collider. When the boom cannot bring the bucket in, the bucket works
/// where it is, lowest, and the move starts again if that did nothing.
/// The boom answers a push to the left only while its angle is above 30 degrees, so it is
/// never pushed to 30 or below: from there it could not be brought back.
/// </summary>
public sealed class ExcavatorBucket : DemoStep
{
    public enum Work { Fill, Empty }

    private const int StillFramesForAStop = 12;
    private const float BoomLeftStop = 30f;
    private const float Clearance = 1.2f;
    private const float TurnedOverAbove = 255f;
    private const double LongestWork = 3, LongestWait = 2.5;

    private enum Phase { Lift, Swing, Lower, Work, Wait }

    private readonly Func<Eyes, SceneObject?> _volume;
    private readonly Work _work;
    private readonly ExcavatorBoom _boom;
    private readonly StickHand _left = new(), _right = new();
    private Phase _phase;
    private float _clearHeight, _phaseStartHeight, _lastHeight;
    private int _stillFrames, _phaseFrames;
    private double _phaseSince;

    public ExcavatorBucket(string what, Func<Eyes, SceneObject?> volume, Work work, ExcavatorBoom boom) : base(what)
    {
        _volume = volume;
        _work = work;
        _boom = boom;
    }

    protected internal override void Begin(DemoContext demo)
    {
        _left.Reset();
        _right.Reset();
        _clearHeight = float.NaN;
        Enter(Phase.Lift, float.NaN, demo.Now);
    }

    protected internal override bool Tick(DemoContext demo)
    {
        var hub = demo.Eyes.Hub;
        var bucket = hub?.escavatorHand;
        var turntable = hub?.escavatorBody;
        var volume = _volume(demo.Eyes);
        var stickH = demo.Eyes.Control(DesktopControl.StickH) as OnScreenStick;
        var stickV = demo.Eyes.Control(DesktopControl.StickV) as OnScreenStick;
        if (hub is null || bucket is null || turntable is null || volume is null) return false;

        bool holdsSand = bucket.ChildCount > 0 && bucket.GetChild(0).ActiveSelf;
        if (_work == Work.Fill ? holdsSand : _phase == Phase.Wait && !holdsSand) return true;

        var at = VolumeShape.Centre(bucket);
        if (float.IsNaN(_clearHeight)) _clearHeight = MathF.Max(VolumeShape.Top(volume), at.Y) + Clearance;
        _stillFrames = MathF.Abs(at.Y - _lastHeight) < 1e-4f ? _stillFrames + 1 : 0;
        _lastHeight = at.Y;
        _phaseFrames++;
        if (float.IsNaN(_phaseStartHeight)) _phaseStartHeight = at.Y;

        switch (_phase)
        {
            case Phase.Lift:
                _left.Lift(demo);
                _right.Push(demo, stickV, BoomPush(hub.escavatorArm, hub.rotationValue, _boom.LiftPush));
                if (_phaseFrames == 10) _boom.Saw(_boom.LiftPush, at.Y - _phaseStartHeight);
                if (at.Y >= _clearHeight || _stillFrames >= StillFramesForAStop) Enter(Phase.Swing, at.Y, demo.Now);
                break;
            case Phase.Swing:
                float turn = Bearing.Turn(Bearing.Flat(at - turntable.Transform.Position), Bearing.Flat(VolumeShape.Centre(volume) - turntable.Transform.Position));
                _right.Lift(demo);
                if (MathF.Abs(turn) <= 0.6f * hub.rotationValue + 0.05f) Enter(Phase.Lower, at.Y, demo.Now);
                else _left.Push(demo, stickH, new Vector2(MathF.Sign(turn), 0f));
                break;
            case Phase.Lower:
                _left.Lift(demo);
                _right.Push(demo, stickV, BoomPush(hub.escavatorArm, hub.rotationValue, -_boom.LiftPush));
                if (VolumeShape.Contains(volume, at) || _stillFrames >= StillFramesForAStop) Enter(Phase.Work, at.Y, demo.Now);
                break;
            case Phase.Work:
                _right.Lift(demo);
                // Stick H down curls the bucket up (it then fills in a pile); up turns it over.
                _left.Push(demo, stickH, new Vector2(0f, _work == Work.Fill ? -1f : 1f));
                if (_work == Work.Empty && TurnedOver(bucket)) Enter(Phase.Wait, at.Y, demo.Now);
                else if (demo.Now - _phaseSince > LongestWork) Retry(at.Y, demo.Now);
                break;
            case Phase.Wait:
                _left.Lift(demo);
                _right.Lift(demo);
                if (demo.Now - _phaseSince > LongestWait) Retry(at.Y, demo.Now);
                break;
        }
        return false;
    }

    protected internal override void End(DemoContext demo)
    {
        _left.Lift(demo);
        _right.Lift(demo);
    }

    /// <summary>Stick V's push that moves the boom by <paramref name="push"/>'s side, or none where the boom would be stranded.</summary>
    private static Vector2 BoomPush(SceneObject? boom, float step, float push)
    {
        float angle = boom?.Transform.LocalEulerAngles.X ?? 180f;
        // A push to the right lowers the angle, one to the left raises it (and wraps past 360 to 0).
        float next = push > 0f ? angle - step : angle + step;
        return next <= BoomLeftStop || next >= 360f ? Vector2.Zero : new Vector2(push, 0f);
    }

    private static bool TurnedOver(SceneObject bucket) => bucket.Transform.EulerAngles.X is > TurnedOverAbove and < 360f;

    /// <summary>The work did nothing where the bucket is: lift it clear and come in again.</summary>
    private void Retry(float height, double now)
    {
        _clearHeight = float.NaN;
        Enter(Phase.Lift, height, now);
    }

    private void Enter(Phase phase, float height, double now)
    {
        _phase = phase;
        _phaseSince = now;
        _phaseStartHeight = height;
        _phaseFrames = 0;
        _stillFrames = 0;
    }
}
