using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Turns a wheel's mesh the way its physics wheel rolls and steers. The mesh sits at the wheel
/// centre with its axle along X; only a change in the physics wheel moves it.
/// </summary>
public sealed class VehiclesWheelSpin : Component
{
    public VehiclePhysics? vehicle;
    public int wheelIndex;

    private float _spin = float.NaN, _steer = float.NaN;

    protected override void AfterUpdate()
    {
        if (vehicle is null || (uint)wheelIndex >= (uint)vehicle.Wheels.Count) return;
        var wheel = vehicle.Wheels[wheelIndex];
        if (wheel.SpinAngle == _spin && wheel.SteerAngle == _steer) return;
        _spin = wheel.SpinAngle;
        _steer = wheel.SteerAngle;
        Transform.LocalEulerAngles = new Vector3(_spin, _steer, 0f);
    }
}
