using System.Numerics;

namespace Sitework.Engine.Physics;

/// <summary>
/// One wheel of a <see cref="VehiclePhysics"/>: where it sits, how big it is and how far its
/// suspension travels, and, after each physics step, how it turned (for the wheel mesh).
/// </summary>
public sealed class VehicleWheel
{
    internal VehicleWheel(Vector3 localPosition, bool isFront, float radius, float suspensionTravel)
    {
        LocalPosition = localPosition;
        IsFront = isFront;
        Radius = radius;
        SuspensionTravel = suspensionTravel;
    }

    /// <summary>Wheel centre in the machine's local space with the machine resting on flat ground (half the travel used).</summary>
    public Vector3 LocalPosition { get; }

    /// <summary>Front wheels steer; the others drive and hold the handbrake.</summary>
    public bool IsFront { get; }

    public float Radius { get; }
    public float SuspensionTravel { get; }

    /// <summary>Roll of the wheel about its axle (local X), degrees in [0, 360); it grows rolling forwards.</summary>
    public float SpinAngle { get; internal set; }

    /// <summary>Turn of the wheel about the machine's up axis, degrees; positive turns right.</summary>
    public float SteerAngle { get; internal set; }

    public bool IsGrounded { get; internal set; }

    /// <summary>How far the suspension is pushed in, metres (0 = hanging free).</summary>
    public float Compression { get; internal set; }

    internal Vector3 ContactPoint { get; set; }
    internal Vector3 GroundNormal { get; set; }
    internal float Load { get; set; }
    internal float SpinRate { get; set; }

    /// <summary>The wheel on the other side of the same axle, whose compression the anti-roll bar compares; −1 if none.</summary>
    internal int Partner { get; set; } = -1;
}
