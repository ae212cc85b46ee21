using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Rendering;

/// <summary>
/// A particle effect of one <see cref="ParticlePreset"/>, simulated by the engine every frame on
/// scaled time (it stands still at time scale 0). The pool has a fixed size and a seeded
/// generator, so an effect allocates nothing while it runs and repeats exactly. In a world no
/// host draws (no window) it is never seen, and neither lives nor gives birth.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private ParticlePreset _preset;
    private ParticleStyle _style = null!;
    private Particle[] _pool = [];
    private int _alive;
    private float _debt;
    private uint? _seed;
    private ParticleRandom _random;
    private RenderWorld? _world;

    public ParticleEmitter()
    {
        Preset = ParticlePreset.Dust;
        _random = new ParticleRandom(1);
    }

    /// <summary>Setting a preset takes its style and rate and clears live particles.</summary>
    public ParticlePreset Preset
    {
        get => _preset;
        set
        {
            _preset = value;
            _style = ParticleStyles.For(value);
            _pool = new Particle[_style.Capacity];
            _alive = 0;
            _debt = 0f;
            Rate = _style.Rate;
        }
    }

    public ParticleStyle Style => _style;

    /// <summary>New particles are born while set; live ones finish their lives either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Births (or bursts) per second; negative and NaN count as 0.</summary>
    public float Rate { get; set; }

    /// <summary>Fixes the random sequence; by default it follows from the object's name.</summary>
    public uint Seed
    {
        get => _seed ?? 0;
        set
        {
            _seed = value;
            _random = new ParticleRandom(value);
        }
    }

    public ReadOnlySpan<Particle> Particles => _pool.AsSpan(0, _alive);
    public int AliveCount => _alive;

    /// <summary>Gives birth at once to <paramref name="count"/> particles (bursts, for burst styles).</summary>
    public void Emit(int count)
    {
        if (Unseen) return;
        for (int i = 0; i < count; i++) Birth();
    }

    public void Clear()
    {
        _alive = 0;
        _debt = 0f;
    }

    protected internal override void Initialise()
    {
        if (_seed is null) _random = new ParticleRandom(ParticleRandom.SeedFrom(SceneObject.Name));
    }

    protected internal override void OnEnabled()
    {
        _world = Runtime.GetSystem<RenderWorld>();
        _world.Add(this);
    }

    protected internal override void OnDisabled() => _world?.Remove(this);

    protected internal override void FrameUpdate()
    {
        if (!Unseen) Simulate(Time.DeltaTime);
    }

    private bool Unseen => _world is { Drawn: false };

    private void Simulate(float seconds)
    {
        if (seconds <= 0f) return;
        Age(seconds);
        if (!Emitting || !(Rate > 0f)) return;
        _debt += Rate * seconds;
        while (_debt >= 1f)
        {
            _debt -= 1f;
            Birth();
        }
    }

    private void Age(float seconds)
    {
        var style = _style;
        float keep = MathF.Max(0f, 1f - style.Drag * seconds);
        // The style's values are read once for the pool, not once a particle.
        var fall = style.Gravity * seconds;
        float startSize = style.StartSize, growth = style.EndSize - style.StartSize;
        bool fadeOwnColour = style.ColourfulBursts;
        var endColour = style.EndColour;
        var pool = _pool;
        for (int i = 0; i < _alive;)
        {
            ref var p = ref pool[i];
            p.Age += seconds;
            if (p.Age >= p.Lifetime)
            {
                p = pool[--_alive];
                continue;
            }
            p.Velocity = (p.Velocity + fall) * keep;
            p.Position += p.Velocity * seconds;
            float t = p.Age / p.Lifetime;
            p.Size = startSize + growth * t;
            p.Colour = Colour.Lerp(p.BirthColour, fadeOwnColour ? p.BirthColour.WithAlpha(0f) : endColour, t);
            i++;
        }
    }

    private void Birth()
    {
        var style = _style;
        var origin = Transform.Position + Vector3.Transform(SpawnOffset(style.SpawnArea), Transform.Rotation);
        if (style.BurstSize <= 0)
        {
            Spawn(origin, style.StartColour);
            return;
        }
        var colour = style.ColourfulBursts ? BrightColour(_random.NextFloat()) : style.StartColour;
        for (int i = 0; i < style.BurstSize; i++) Spawn(origin, colour);
    }

    private void Spawn(Vector3 origin, Colour colour)
    {
        if (_alive >= _pool.Length) return;
        var style = _style;
        var cone = _random.InCone(style.Spread);
        var direction = style.FallsStraight ? new Vector3(cone.X, -cone.Z, cone.Y) : Vector3.Transform(cone, Transform.Rotation);
        ref var p = ref _pool[_alive++];
        p.Position = origin;
        p.Velocity = direction * MathF.Max(0f, style.Speed + _random.Range(-style.SpeedJitter, style.SpeedJitter));
        p.Age = 0f;
        p.Lifetime = MathF.Max(0.05f, style.Lifetime + _random.Range(-style.LifetimeJitter, style.LifetimeJitter));
        p.Size = style.StartSize;
        p.BirthColour = colour;
        p.Colour = colour;
    }

    private Vector3 SpawnOffset(Vector3 area) =>
        area == Vector3.Zero
            ? Vector3.Zero
            : new Vector3(_random.Range(-0.5f, 0.5f) * area.X, _random.Range(-0.5f, 0.5f) * area.Y, _random.Range(-0.5f, 0.5f) * area.Z);

    /// <summary>A saturated colour of the given hue (0..1).</summary>
    private static Colour BrightColour(float hue)
    {
        float h = hue * 6f;
        float x = 1f - MathF.Abs(h % 2f - 1f);
        const float low = 0.2f;
        x = low + (1f - low) * x;
        return (int)h switch
        {
            0 => new Colour(1f, x, low),
            1 => new Colour(x, 1f, low),
            2 => new Colour(low, 1f, x),
            3 => new Colour(low, x, 1f),
            4 => new Colour(x, low, 1f),
            _ => new Colour(1f, low, x),
        };
    }
}
