using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>One live particle, in world space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;

    /// <summary>Current edge length in metres.</summary>
    public float Size;

    /// <summary>Current colour, faded over its life.</summary>
    public Colour Colour;

    /// <summary>The colour it was born with (fireworks pick one per burst).</summary>
    public Colour BirthColour;
}
