/*
 * Places its own transform after the frame updates, using the view that mode selects. A mode that
 * differs from previousMode, whether the camera button or a direct write changed it, restarts the
 * follow state before the view runs. The camera_for_ methods swap the target and the smooth-follow
 * values and leave the mode alone. Smooth follow and orbit ease from the pose the transform
 * already has, so anything else that moves the transform feeds into the next frame's smoothing.
 */
using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

/// <summary>
/// The scene's camera for the machine in control: a fixed view, a smooth follow behind the
/// direction of travel, or an orbit the player drags round. Runs after all frame updates so it
/// sees the machine where the frame left it.
/// </summary>
public sealed class ChaseCamera : Component
{
    /// <summary>
    /// The numeric order is the order in which the camera button steps through the views, and
    /// OrbitMode is also the upper bound of the range check in AfterUpdate.
    /// </summary>
    public const int FixedMode = 0, SmoothFollowMode = 1, OrbitMode = 2;

    public int mode = SmoothFollowMode;
    public SceneObject? target;
    public SceneObject? targetFixedPosition;
    public SmoothFollowSettings smoothFollowSettings = new();
    public OrbitSettings orbitSettings = new();
    public bool change_cameraEscavator;
    public int previousMode = SmoothFollowMode;

    private Vector3 _lastTargetPosition;
    private Vector3 _smoothedVelocity;
    private float _wantedHeading;
    private float _orbitYaw, _orbitPitch, _orbitDistance;

    public void camera_for_dumperTruck() => ApplyPreset(ChaseCameraPreset.DumperTruck);
    public void camera_for_Escavator() => ApplyPreset(ChaseCameraPreset.Escavator);
    public void camera_for_RoadRoller() => ApplyPreset(ChaseCameraPreset.RoadRoller);
    public void camera_for_MixerTruck() => ApplyPreset(ChaseCameraPreset.MixerTruck);
    public void camera_for_Bus() => ApplyPreset(ChaseCameraPreset.Bus);
    public void camera_for_RoadPainter() => ApplyPreset(ChaseCameraPreset.RoadPainter);

    /// <summary>The camera button: the next update moves on to the next view.</summary>
    public void doMouseOrbit_EscavatorCamera() => change_cameraEscavator = true;

    protected override void OnEnabled()
    {
        InitialiseOrbit();
        ResetFollowState();
    }

    protected override void AfterUpdate()
    {
        // The cast turns a negative mode into a very large number, so this one comparison rejects
        // both -1 and 3.
        if ((uint)mode > OrbitMode)
        {
            Log($"chase camera: unknown view mode {mode}; back to the smooth follow");
            mode = SmoothFollowMode;
        }
        // Steps 0, 1, 2 and back to 0; the request is cleared below, once the new mode is seen to
        // differ from previousMode.
        if (change_cameraEscavator) mode = mode == OrbitMode ? FixedMode : mode + 1;
        if (mode != previousMode)
        {
            ResetFollowState();
            change_cameraEscavator = false;
            previousMode = mode;
        }

        switch (mode)
        {
            case FixedMode: FixedView(); break;
            case SmoothFollowMode: SmoothFollow(); break;
            case OrbitMode: Orbit(); break;
        }
    }

    /// <summary>Retargets to the preset's machine and takes its follow values; the view mode stays.</summary>
    public void ApplyPreset(ChaseCameraPreset preset)
    {
        var found = FindWithTag(preset.Tag);
        // The index is checked before GetChild, so a machine with too few children ends in the log
        // line below and the old target stays.
        if (found is not null && preset.ChildIndex != ChaseCameraPreset.NoChild)
            found = preset.ChildIndex < found.ChildCount ? found.GetChild(preset.ChildIndex) : null;
        if (found is null)
            Log($"chase camera: no object tagged '{preset.Tag}' to follow (child {preset.ChildIndex}); it keeps its target");
        else
            target = found;
        // Runs even when no machine was found: the old target is then followed with the new
        // values.
        preset.ApplyTo(smoothFollowSettings);
    }

    private void InitialiseOrbit()
    {
        _orbitDistance = orbitSettings.distance;
        var angles = Transform.EulerAngles;
        _orbitYaw = angles.Y;
        // Pitch is kept signed because Orbit clamps it between two limits: a reading of 350
        // becomes -10, a slight tilt, where the raw number would count as a steep angle.
        _orbitPitch = CameraMath.Signed(angles.X);
    }

    /// <summary>
    /// Takes the machine's present position as the last one, so the first velocity is not measured
    /// from a stale point and read as a huge jump. The forward velocity of 2 gives the damping a
    /// direction to start from.
    /// </summary>
    private void ResetFollowState()
    {
        if (target is null) return;
        var t = target.Transform;
        _lastTargetPosition = t.Position;
        _smoothedVelocity = t.Forward * 2f;
        _wantedHeading = t.EulerAngles.Y;
    }

    private void FixedView()
    {
        var viewpoint = targetFixedPosition ?? target;
        if (viewpoint is null) return;
        Transform.SetPositionAndRotation(viewpoint.Transform.Position, viewpoint.Transform.Rotation);
    }

    private void SmoothFollow()
    {
        if (target is null) return;
        var settings = smoothFollowSettings;
        var targetTransform = target.Transform;
        var targetPosition = targetTransform.Position;
        float dt = Time.DeltaTime;

        // A frame with no elapsed time counts as standing still, which avoids a division by zero.
        // Height is dropped next, so slopes and bumps do not affect the heading.
        var velocity = dt > 0f ? (targetPosition - _lastTargetPosition) / dt : Vector3.Zero;
        velocity.Y = 0f;
        _lastTargetPosition = targetPosition;

        // At 1 unit per second or less the wanted heading is left as it was, so a parked machine's
        // small movements do not swing the view.
        if (velocity.Length() > 1f)
        {
            _smoothedVelocity = CameraMath.Lerp(_smoothedVelocity, velocity, settings.velocityDamping * dt);
            // X comes first so that 0 degrees lies along +Z and 90 along +X: a smoothed velocity
            // of (5, 0, 0) gives 90.
            _wantedHeading = MathF.Atan2(_smoothedVelocity.X, _smoothedVelocity.Z) * (180f / MathF.PI);
        }
        if (!settings.followVelocity) _wantedHeading = targetTransform.EulerAngles.Y;

        // Damping times frame time is the share of the gap closed in this frame: 3 at 0.02 s gives
        // 0.06, so a 100 degree gap shrinks by 6.
        float yaw = CameraMath.LerpAngle(Transform.EulerAngles.Y, _wantedHeading, settings.rotationDamping * dt);
        float height = CameraMath.Lerp(Transform.Position.Y, targetPosition.Y + settings.height, settings.heightDamping * dt);

        var back = Vector3.Transform(Vector3.UnitZ, EulerAngles.ToQuaternion(new Vector3(0f, yaw, 0f))) * settings.distance;
        var position = targetPosition - back;
        position.Y = height;
        Transform.Position = position;
        // With height 4.82 and ratio 0.62 the camera looks at a point about 2.99 above the target.
        // CameraClearance computes the same point for its rays, so the two formulas must change
        // together.
        Transform.LookAt(targetPosition + Vector3.UnitY * (settings.height * settings.viewHeightRatio));
    }

    private void Orbit()
    {
        if (target is null) return;
        var settings = orbitSettings;
        float dt = Time.DeltaTime;
        OrbitInput.Read(Runtime, out Vector2 drag, out float scroll);

        _orbitYaw += drag.X * settings.horizontalSpeed;
        _orbitPitch -= drag.Y * settings.verticalSpeed;
        // Scrolling changes the distance in orbitSettings itself, which is the wanted value;
        // _orbitDistance trails behind it.
        settings.distance -= scroll * settings.distanceSpeed;
        _orbitPitch = Math.Clamp(_orbitPitch, settings.minVerticalAngle, settings.maxVerticalAngle);
        settings.distance = Math.Clamp(settings.distance, settings.minDistance, settings.maxDistance);

        _orbitDistance = CameraMath.Lerp(_orbitDistance, settings.distance, settings.distanceDamping * dt);
        var wanted = EulerAngles.ToQuaternion(new Vector3(_orbitPitch, _orbitYaw, 0f));
        var rotation = CameraMath.Slerp(Transform.Rotation, wanted, settings.orbitDamping * dt);
        // Uses the damped rotation, not the wanted one, so the camera keeps facing the target
        // while it is still swinging round.
        var position = target.Transform.Position - Vector3.Transform(Vector3.UnitZ, rotation) * _orbitDistance;
        Transform.SetPositionAndRotation(position, rotation);
    }
}
