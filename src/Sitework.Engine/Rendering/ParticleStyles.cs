/*
 * Holds one fixed set of particle settings per preset and hands it out by lookup. ParticleEmitter
 * fetches a style when its preset is set, sizes its pool from Capacity and copies Rate, then reads
 * the rest as particles are born and age. Emitters with the same preset share one instance, which
 * works because its properties are init-only.
 */
using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>The look of every <see cref="ParticlePreset"/>.</summary>
public static class ParticleStyles
{
    /// <summary>
    /// Births stop while the pool is full, so Capacity must cover rate times longest life: 60 ×
    /// (1.2 + 0.3 default jitter) = 90, within 160.
    /// </summary>
    private static readonly ParticleStyle Sand = new()
    {
        Capacity = 160, Rate = 60f, Lifetime = 1.2f, Speed = 1.5f, Spread = 25f, Drag = 0.2f,
        StartSize = 0.12f, EndSize = 0.08f,
        StartColour = Colour.FromHex(0xD9B36C), EndColour = Colour.FromHex(0xC49A52, 0f),
    };

    /// <summary>
    /// Gravity points up, so the puffs drift upwards while they grow.
    /// </summary>
    private static readonly ParticleStyle Dust = new()
    {
        Capacity = 96, Rate = 18f, Lifetime = 2.5f, LifetimeJitter = 0.8f, Speed = 0.8f, Spread = 60f,
        Gravity = new Vector3(0f, 0.3f, 0f), Drag = 0.8f, StartSize = 0.4f, EndSize = 1.4f,
        StartColour = Colour.FromHex(0xB8A88A, 0.55f), EndColour = Colour.FromHex(0xCFC3AA, 0f),
    };

    private static readonly ParticleStyle Tar = new()
    {
        Capacity = 128, Rate = 45f, Lifetime = 1.0f, Speed = 1.2f, Spread = 15f, Drag = 0.1f,
        StartSize = 0.14f, EndSize = 0.1f,
        StartColour = Colour.FromHex(0x2A2623), EndColour = Colour.FromHex(0x1A1816, 0f),
    };

    private static readonly ParticleStyle Concrete = new()
    {
        Capacity = 128, Rate = 50f, Lifetime = 1.1f, Speed = 1.4f, Spread = 12f, Drag = 0.1f,
        StartSize = 0.16f, EndSize = 0.12f,
        StartColour = Colour.FromHex(0x9C9A94), EndColour = Colour.FromHex(0x85837D, 0f),
    };

    /// <summary>
    /// With no gravity or drag, drops keep their 12 to 16 m/s for 1.0 to 1.2 s, falling roughly 12
    /// to 19 m.
    /// </summary>
    private static readonly ParticleStyle Rain = new()
    {
        Capacity = 600, Rate = 400f, Lifetime = 1.1f, LifetimeJitter = 0.1f, Speed = 14f, SpeedJitter = 2f,
        Spread = 4f, FallsStraight = true, SpawnArea = new Vector3(30f, 0f, 30f), Gravity = Vector3.Zero,
        StartSize = 0.03f, EndSize = 0.03f, Streaks = true,
        StartColour = Colour.FromHex(0xB4C8DC, 0.6f), EndColour = Colour.FromHex(0xB4C8DC, 0.4f),
    };

    /// <summary>
    /// Rate counts bursts: 1.5 × 80 is 120 particles a second. ColourfulBursts makes the emitter
    /// ignore both colours here.
    /// </summary>
    private static readonly ParticleStyle Fireworks = new()
    {
        Capacity = 480, Rate = 1.5f, BurstSize = 80, Lifetime = 1.6f, LifetimeJitter = 0.4f, Speed = 7f, SpeedJitter = 2f,
        Spread = 180f, SpawnArea = new Vector3(12f, 4f, 6f), Gravity = new Vector3(0f, -3f, 0f), Drag = 0.9f,
        StartSize = 0.4f, EndSize = 0.12f, ColourfulBursts = true,
        StartColour = Colour.White, EndColour = Colour.White.WithAlpha(0f),
    };

    /// <summary>
    /// An undefined enum value gets Dust instead of throwing.
    /// </summary>
    public static ParticleStyle For(ParticlePreset preset) => preset switch
    {
        ParticlePreset.Sand => Sand,
        ParticlePreset.Dust => Dust,
        ParticlePreset.Tar => Tar,
        ParticlePreset.Concrete => Concrete,
        ParticlePreset.Rain => Rain,
        ParticlePreset.Fireworks => Fireworks,
        _ => Dust,
    };
}
