namespace Sitework.Engine.Rendering;

/// <summary>How the renderer shades a solid surface; see <see cref="SurfaceKinds"/>.</summary>
public enum SurfaceKind
{
    /// <summary>A flat layer on the ground (terrain, road, yard, pad): it takes the ground's grain.</summary>
    GroundLayer,

    /// <summary>Standing, with faces small enough that fog worked out at their corners looks the same as per pixel.</summary>
    SmallFaces,

    /// <summary>Standing, with faces too long for that: fog per pixel.</summary>
    LargeFaces,
}
