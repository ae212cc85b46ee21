using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Vehicles;

/// <summary>
/// Keeps scenery from coming between the chase camera and its machine: after the chase camera
/// has placed itself, a ray from the point it looks at back to the camera is cast against the
/// static colliders (buildings, fences, the plant's frame), and the camera is pulled in in front
/// of the first one. It pulls in at once, so the inside of a wall never shows, and eases back
/// out. The chase camera's own pose is put back before it runs again, so its smoothing never
/// sees the pulled-in pose.
/// </summary>
[InitialisationOrder(500)]
public sealed class CameraClearance : Component
{
    public float padding = 0.6f;
    public float nearest = 2.5f;
    public float easeOut = 2.5f;

    private ChaseCamera? _chase;
    private PhysicsWorld? _physics;
    private Vector3 _free;
    private float _reach = float.MaxValue;
    private bool _pulled;

    protected override void FirstRun()
    {
        _chase = GetComponent<ChaseCamera>();
        _physics = Runtime.GetSystem<PhysicsWorld>();
    }

    protected override void FrameUpdate()
    {
        if (_pulled) Transform.Position = _free;
        _pulled = false;
    }

    protected override void AfterUpdate()
    {
        if (_chase is not { target: { } machine } chase || _physics is null || chase.mode == ChaseCamera.FixedMode)
        {
            _reach = float.MaxValue;
            return;
        }
        _free = Transform.Position;
        var look = machine.Transform.Position;
        if (chase.mode == ChaseCamera.SmoothFollowMode)
            look += Vector3.UnitY * (chase.smoothFollowSettings.height * chase.smoothFollowSettings.viewHeightRatio);
        var back = _free - look;
        float full = back.Length();
        if (full < 1e-3f) return;
        var direction = back / full;

        float wanted = _physics.RaycastStatic(look, direction, full, out var hit) ? MathF.Max(nearest, hit.Distance - padding) : full;
        _reach = wanted < _reach ? wanted : CameraMath.Lerp(_reach, wanted, easeOut * Time.DeltaTime);
        if (_reach >= full - 1e-3f) return;
        Transform.Position = look + direction * _reach;
        _pulled = true;
    }
}
