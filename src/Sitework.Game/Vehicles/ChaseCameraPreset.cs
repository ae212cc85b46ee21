/*
 * Holds one fixed set of follow values per machine, which ChaseCamera.ApplyPreset uses to find its
 * target by tag and then copies into the camera's settings through ApplyTo.
 */
namespace Sitework.Game.Vehicles;

/// <summary>
/// Which tagged machine the chase camera follows and how: the object with <see cref="Tag"/>
/// (or its child at <see cref="ChildIndex"/>) and the seven smooth-follow values.
/// </summary>
public sealed record ChaseCameraPreset(
    string Tag, int ChildIndex, float Distance, float Height, float ViewHeightRatio,
    float HeightDamping, float RotationDamping, bool FollowVelocity, float VelocityDamping)
{
    /// <summary>
    /// Tells ApplyPreset to follow the tagged object itself; any other value is used as a child
    /// index.
    /// </summary>
    public const int NoChild = -1;

    /// <summary>
    /// Follows the child at index 3, so the tagged object needs at least four children for the
    /// target to change.
    /// </summary>
    public static readonly ChaseCameraPreset DumperTruck = new("Dump_Truck", 3, 11.79f, 4.82f, 0.62f, 4.25f, 3f, true, 8f);
    public static readonly ChaseCameraPreset Escavator = new("Escavator", NoChild, 10.63f, 6.42f, 0.47f, 4.25f, 3f, true, 8f);
    public static readonly ChaseCameraPreset RoadRoller = new("Road Roller", NoChild, 9.58f, 5.81f, 0.27f, 4.25f, 3f, true, 8f);
    public static readonly ChaseCameraPreset MixerTruck = new("Mixer Truck", NoChild, 8.56f, 5.45f, 0.51f, 4.35f, 3f, true, 8f);
    public static readonly ChaseCameraPreset Bus = new("Pickup Bus", NoChild, 9.4f, 4.26f, 0.2f, 4.25f, 3f, true, 8f);
    public static readonly ChaseCameraPreset RoadPainter = new("Road Painter", NoChild, 8.18f, 3.5f, 0.38f, 4.25f, 3f, true, 8f);

    /// <summary>
    /// Overwrites the caller's settings object in place, so values set in the scene are lost once a
    /// preset is applied.
    /// </summary>
    public void ApplyTo(SmoothFollowSettings settings)
    {
        settings.distance = Distance;
        settings.height = Height;
        settings.viewHeightRatio = ViewHeightRatio;
        settings.heightDamping = HeightDamping;
        settings.rotationDamping = RotationDamping;
        settings.followVelocity = FollowVelocity;
        settings.velocityDamping = VelocityDamping;
    }
}
