using System.Collections;

namespace Sitework.Engine.Core;

/// <summary>A running timed routine; it ends when its steps run out or it is stopped.</summary>
public sealed class Routine
{
    private readonly IEnumerator _steps;

    internal Routine(Component owner, IEnumerator steps)
    {
        Owner = owner;
        _steps = steps;
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    internal Wait.Clock WaitKind { get; private set; }
    internal double ResumeAt { get; private set; }
    internal long ResumeFrame { get; private set; }
    internal Routine? WaitingFor { get; private set; }

    public void Stop() => IsDone = true;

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
        if (!_steps.MoveNext())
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
                WaitKind = Wait.Clock.Scaled;
                ResumeAt = time.TimeAsDouble + wait.Seconds;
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
}
