using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Sitework.Engine.Physics;

/// <summary>
/// A capsule around <see cref="Collider.Center"/>: <see cref="Height"/> is the whole length, caps
/// included, along <see cref="Axis"/>; a height below twice the radius gives a ball.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleAxis _axis = CapsuleAxis.Y;

    public float Radius
    {
        get => _radius;
        set => SetShapeSetting(ref _radius, value);
    }

    public float Height
    {
        get => _height;
        set => SetShapeSetting(ref _height, value);
    }

    public CapsuleAxis Axis
    {
        get => _axis;
        set => SetShapeSetting(ref _axis, value);
    }

    internal override RigidBodyShape CreateShape(out Vector3 offset)
    {
        offset = Vector3.Zero;
        float radius = Extent(_radius, 0.5f, "radius");
        float height = float.IsFinite(_height) ? MathF.Abs(_height) : 2f * radius;
        var capsule = new CapsuleShape(radius, MathF.Max(0f, height - 2f * radius));
        // Jitter's capsule runs along Y; turn it onto the chosen axis.
        return _axis switch
        {
            CapsuleAxis.X => new TransformedShape(capsule, Jitter2.LinearMath.JMatrix.CreateRotationZ(MathF.PI / 2f)),
            CapsuleAxis.Z => new TransformedShape(capsule, Jitter2.LinearMath.JMatrix.CreateRotationX(MathF.PI / 2f)),
            _ => capsule,
        };
    }
}
