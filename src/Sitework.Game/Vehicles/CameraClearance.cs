using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Vehicles;

/// <summary>
/// Keeps scenery from coming between the chase camera and its machine: after the chase camera
/// has placed itself, rays from the point it looks at back to the camera, and to a little above
/// it (the top of the view, where a beam just over the camera would show), are cast against the
/// static colliders (buildings, fences, the plant's frame), and the camera is pulled in in front
/// of the nearest. It pulls in at once, so the inside of a wall never shows, and eases back
/// out. The chase camera's own pose is put back before it runs again, so its smoothing never
/// sees the pulled-in pose.
/// </summary>
[InitialisationOrder(500)]
public sealed class CameraClearance : Component
{
    public float padding = 0.6f;
    public float nearest = 2.5f;
    public float easeOut = 2.5f;
    public float headroom = 1f;

    private ChaseCamera? _chase;
    private PhysicsWorld? _physics;
    private Vector3 _free;
    private float _reach = 1f;
    private bool _pulled;

    protected override void FirstRun()
    {
        _chase = GetComponent<ChaseCamera>();
        _physics = Runtime.GetSystem<PhysicsWorld>();
    }

    /// <summary>The fraction of <paramref name="way"/> from <paramref name="from"/> that is clear of static colliders.</summary>
    private float Clear(Vector3 from, Vector3 way)
    {
        float length = way.Length();
        return _physics!.RaycastStatic(from, way, length, out var hit) ? hit.Distance / length : 1f;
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
            _reach = 1f;
            return;
        }
        _free = Transform.Position;
        var look = machine.Transform.Position;
        if (chase.mode == ChaseCamera.SmoothFollowMode)
            look += Vector3.UnitY * (chase.smoothFollowSettings.height * chase.smoothFollowSettings.viewHeightRatio);
        var back = _free - look;
        float full = back.Length();
        if (full < 1e-3f) return;

        float clear = MathF.Min(Clear(look, back), Clear(look, back + Vector3.UnitY * headroom));
        float wanted = clear < 1f ? Math.Clamp((clear * full - padding) / full, MathF.Min(1f, nearest / full), 1f) : 1f;
        // Kept as a share of the chase camera's own distance, so its moves never read as an obstacle.
        _reach = wanted < _reach ? wanted : CameraMath.Lerp(_reach, wanted, easeOut * Time.DeltaTime);
        if (_reach >= 1f - 1e-4f) return;
        Transform.Position = look + back * _reach;
        _pulled = true;
    }
}
