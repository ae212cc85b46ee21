using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>How the particles of one preset are born, move and fade.</summary>
public sealed record ParticleStyle
{
    /// <summary>Most particles alive at once; the pool is this big and never grows.</summary>
    public int Capacity { get; init; } = 128;

    /// <summary>Births per second (bursts per second for burst styles).</summary>
    public float Rate { get; init; } = 20f;

    /// <summary>Particles per burst; 0 for a steady stream.</summary>
    public int BurstSize { get; init; }

    public float Lifetime { get; init; } = 1.5f;
    public float LifetimeJitter { get; init; } = 0.3f;
    public float Speed { get; init; } = 2f;
    public float SpeedJitter { get; init; } = 0.5f;

    /// <summary>Half angle of the emission cone around the emitter's forward axis, degrees; 180 for all round.</summary>
    public float Spread { get; init; } = 20f;

    /// <summary>Emission along world −Y instead of the emitter's forward axis (rain).</summary>
    public bool FallsStraight { get; init; }

    /// <summary>Births spread over a box of this size centred on the emitter (zero: at its centre).</summary>
    public Vector3 SpawnArea { get; init; }

    public Vector3 Gravity { get; init; } = new(0f, -9.81f, 0f);

    /// <summary>Fraction of velocity lost per second.</summary>
    public float Drag { get; init; }

    public float StartSize { get; init; } = 0.15f;
    public float EndSize { get; init; } = 0.1f;
    public Colour StartColour { get; init; } = Colour.White;

    /// <summary>End colour; its alpha fades the particle out.</summary>
    public Colour EndColour { get; init; } = Colour.White.WithAlpha(0f);

    /// <summary>Each burst gets a bright colour of its own (fireworks).</summary>
    public bool ColourfulBursts { get; init; }

    /// <summary>Drawn as streaks along their velocity (rain).</summary>
    public bool Streaks { get; init; }
}
