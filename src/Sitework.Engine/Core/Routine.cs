using System.Collections;

namespace Sitework.Engine.Core;

/// <summary>A running timed routine; it ends when its steps run out or it is stopped.</summary>
public sealed class Routine
{
    private readonly IEnumerator? _steps;
    // Instead of steps, a delayed call: a routine kept for reuse, as the scheduler hands out no handle to it.
    private readonly DelayedCall? _call;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _steps = steps;
    }

    private Routine(DelayedCall call)
    {
        Owner = null!;
        _call = call;
    }

    public Component Owner { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>A delayed call, which the scheduler may start again once it is done.</summary>
    internal bool IsCall => _call is not null;

    internal Wait.Clock WaitKind { get; private set; }
    internal double ResumeAt { get; private set; }
    internal long ResumeFrame { get; private set; }
    internal Routine? WaitingFor { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine NewCall() => new(new DelayedCall());

    /// <summary>Makes this spare delayed call one of <paramref name="call"/> on <paramref name="argument"/>.</summary>
    internal void SetCall<T>(Component owner, float seconds, Action<T> call, T argument) where T : class
    {
        Owner = owner;
        IsDone = false;
        _call!.Set(seconds, call, argument);
    }

    /// <summary>Lets go of what a finished delayed call held, so a spare keeps nothing alive.</summary>
    internal void ClearCall()
    {
        _call!.Clear();
        Owner = null!;
    }

    internal bool IsReady(GameTime time)
    {
        if (WaitingFor is not null) return WaitingFor.IsDone;
        const double epsilon = 1e-6;
        return WaitKind switch
        {
            Wait.Clock.Scaled => time.TimeAsDouble + epsilon >= ResumeAt && time.FrameCount >= ResumeFrame,
            Wait.Clock.Real => time.RealTimeAsDouble + epsilon >= ResumeAt && time.FrameCount >= ResumeFrame,
            _ => time.FrameCount >= ResumeFrame,
        };
    }

    /// <summary>Runs the steps up to the next wait.</summary>
    internal void Advance(GameTime time)
    {
        if (IsDone) return;
        if (_call is not null)
        {
            AdvanceCall(time);
            return;
        }
        if (!_steps!.MoveNext())
        {
            IsDone = true;
            return;
        }
        // A wait never ends in the frame it began.
        ResumeFrame = time.FrameCount + 1;
        WaitingFor = null;
        switch (_steps.Current)
        {
            case Wait { Kind: Wait.Clock.Scaled } wait:
                WaitFor(time, wait.Seconds);
                break;
            case Wait { Kind: Wait.Clock.Real } wait:
                WaitKind = Wait.Clock.Real;
                ResumeAt = time.RealTimeAsDouble + wait.Seconds;
                break;
            case Routine other:
                WaitingFor = other;
                break;
            default:
                WaitKind = Wait.Clock.Frame;
                break;
        }
    }

    // As a routine that yields one scaled wait and then calls: the same frames and the same order.
    private void AdvanceCall(GameTime time)
    {
        var call = _call!;
        if (call.Waited)
        {
            IsDone = true;
            call.Run();
            return;
        }
        call.Waited = true;
        ResumeFrame = time.FrameCount + 1;
        WaitingFor = null;
        WaitFor(time, call.Seconds);
    }

    private void WaitFor(GameTime time, double seconds)
    {
        WaitKind = Wait.Clock.Scaled;
        ResumeAt = time.TimeAsDouble + seconds;
    }
}
