namespace Sitework.Engine.Core;

/// <summary>
/// Frame clock of a runtime: measured frame time, the time scale, and the fixed 0.02 s
/// physics schedule. Inside a physics step <see cref="DeltaTime"/> is the step length.
/// </summary>
public sealed class GameTime
{
    public const float PhysicsStepSeconds = 0.02f;

    private float _scale = 1f;
    private double _physicsDebt;

    /// <summary>At most this many physics steps run in one frame, so a slow frame cannot spiral.</summary>
    public int MaxPhysicsStepsPerFrame { get; set; } = 8;

    /// <summary>Speed of simulated time; 0 freezes physics and scaled waits. Negative and NaN are ignored.</summary>
    public float Scale
    {
        get => _scale;
        set
        {
            if (float.IsNaN(value) || value < 0f) return;
            _scale = value;
        }
    }

    public float RealDeltaTime { get; private set; }
    public float DeltaTime => InPhysicsStep ? PhysicsStepSeconds : RealDeltaTime * _scale;
    public float FixedDeltaTime => PhysicsStepSeconds;
    public bool InPhysicsStep { get; internal set; }

    /// <summary>Scaled seconds since the runtime started.</summary>
    public float Time => (float)TimeAsDouble;
    public float RealTime => (float)RealTimeAsDouble;
    public double TimeAsDouble { get; private set; }
    public double RealTimeAsDouble { get; private set; }

    /// <summary>Frames begun so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    internal void BeginFrame(float realSeconds)
    {
        if (float.IsNaN(realSeconds) || realSeconds < 0f) realSeconds = 0f;
        RealDeltaTime = realSeconds;
        FrameCount++;
        RealTimeAsDouble += realSeconds;
        double scaled = (double)realSeconds * _scale;
        TimeAsDouble += scaled;
        _physicsDebt += scaled;
    }

    /// <summary>How many physics steps this frame owes; the rest is carried to the next frame.</summary>
    internal int TakePhysicsSteps()
    {
        const double epsilon = 1e-7;
        int steps = (int)((_physicsDebt + epsilon) / PhysicsStepSeconds);
        if (steps > MaxPhysicsStepsPerFrame)
        {
            _physicsDebt = 0;
            return MaxPhysicsStepsPerFrame;
        }
        _physicsDebt -= steps * (double)PhysicsStepSeconds;
        if (_physicsDebt < 0) _physicsDebt = 0;
        return steps;
    }
}
