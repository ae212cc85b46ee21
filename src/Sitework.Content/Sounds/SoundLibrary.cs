using Sitework.Content.Sounds.Recipes;
using Sitework.Engine.Audio;

namespace Sitework.Content.Sounds;

/// <summary>
/// Every sound in the game, synthesised from code at start-up (mono, 22050 Hz). The same name
/// always gives the same samples. Looping clips join end to start without a jump; one-shots
/// start and end at silence.
/// </summary>
public static class SoundLibrary
{
    private const bool Loop = true, OneShot = false;
    // Peak levels balance the clips against each other before any source volume applies.
    private const float Full = 0.89f, Soft = 0.6f, Quiet = 0.45f;

    private static readonly SoundRecipe[] Recipes =
    [
        new("engine_truck", Loop, Full, EngineSounds.TruckHum),
        new("engine_excavator", Loop, Full, EngineSounds.ExcavatorHum),
        new("engine_roller", Loop, Full, EngineSounds.RollerHum),
        new("engine_bus", Loop, Full, EngineSounds.BusHum),
        new("engine_mixer", Loop, Full, EngineSounds.MixerHum),
        new("engine_painter", Loop, Full, EngineSounds.PainterHum),
        new("hydraulic", Loop, Soft, MachineSounds.Hydraulic),
        new("crane_motor", Loop, Soft, MachineSounds.CraneMotor),
        new("tipper", OneShot, Full, MachineSounds.Tipper),
        new("reverse_beep", Loop, Soft, MachineSounds.ReverseBeep),
        new("beep", OneShot, Quiet, InterfaceSounds.Beep),
        new("horn", OneShot, Full, MachineSounds.Horn),
        new("brake_stop", OneShot, Full, MachineSounds.BrakeStop),
        new("rain", Loop, Full, WeatherSounds.Rain),
        new("thunder", OneShot, Full, WeatherSounds.Thunder),
        new("crowd", OneShot, Full, CelebrationSounds.Crowd),
        new("fireworks", OneShot, Full, CelebrationSounds.Fireworks),
        new("paint_spray", Loop, Soft, MaterialSounds.PaintSpray),
        new("button_click", OneShot, Soft, InterfaceSounds.ButtonClick),
        new("level_complete", OneShot, Full, InterfaceSounds.LevelComplete),
        new("level_fail", OneShot, Full, InterfaceSounds.LevelFail),
        new("sand_pour", Loop, Full, MaterialSounds.SandPour),
        new("concrete_pour", Loop, Full, MaterialSounds.ConcretePour),
        new("music_loop", Loop, Soft, MusicLoop.Render),
    ];

    private static readonly Dictionary<string, SoundRecipe> ByName = Recipes.ToDictionary(r => r.Name, StringComparer.Ordinal);

    /// <summary>Every clip name, in catalogue order.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.AsReadOnly(Recipes.Select(r => r.Name).ToArray());

    /// <summary>Synthesises the clip called <paramref name="name"/>.</summary>
    /// <exception cref="ArgumentException">No sound has that name.</exception>
    public static SoundClip Create(string name) => Find(name).Build();

    /// <summary>Whether the clip is meant to be played on a looping source.</summary>
    /// <exception cref="ArgumentException">No sound has that name.</exception>
    public static bool IsLooping(string name) => Find(name).Looping;

    /// <summary>Synthesises every clip, spread over the processor's cores; each result is the same as <see cref="Create"/>'s.</summary>
    public static IReadOnlyDictionary<string, SoundClip> CreateAll()
    {
        var clips = new SoundClip[Recipes.Length];
        Parallel.For(0, Recipes.Length, i => clips[i] = Recipes[i].Build());
        return clips.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }

    private static SoundRecipe Find(string name) =>
        name is not null && ByName.TryGetValue(name, out var recipe)
            ? recipe
            : throw new ArgumentException($"no sound is called '{name}'; known sounds: {string.Join(", ", Names)}", nameof(name));
}
