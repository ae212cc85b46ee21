namespace Sitework.Game.Vehicles;

/// <summary>How the chase camera trails its target; the machine presets rewrite these.</summary>
public sealed class SmoothFollowSettings
{
    public float distance = 10f;
    public float height = 5f;
    public float viewHeightRatio = 0.5f;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;
    public bool followVelocity = true;
    public float velocityDamping = 5f;
}
