using Sitework.Content.Sounds.Recipes;
using Sitework.Engine.Audio;

namespace Sitework.Content.Sounds;

/// <summary>
/// Every sound in the game, synthesised from code (mono, 22050 Hz) when a clip's samples are
/// first read. The same name always gives the same samples. Looping clips join end to start
/// without a jump; one-shots start and end at silence.
/// </summary>
public static class SoundLibrary
{
    private const bool Loop = true, OneShot = false;
    // Peak levels balance the clips against each other before any source volume applies.
    private const float Full = 0.89f, Soft = 0.6f, Quiet = 0.45f;

    // The seconds are how long each synthesis comes out; a clip that comes out otherwise fails where it is read.
    private static readonly SoundRecipe[] Recipes =
    [
        new("engine_truck", 1.5, Loop, Full, EngineSounds.TruckHum),
        new("engine_excavator", 1.5, Loop, Full, EngineSounds.ExcavatorHum),
        new("engine_roller", 1.5, Loop, Full, EngineSounds.RollerHum),
        new("engine_bus", 1.5, Loop, Full, EngineSounds.BusHum),
        new("engine_mixer", 2.0, Loop, Full, EngineSounds.MixerHum),
        new("engine_painter", 1.5, Loop, Full, EngineSounds.PainterHum),
        new("hydraulic", 2.0, Loop, Soft, MachineSounds.Hydraulic),
        new("crane_motor", 1.5, Loop, Soft, MachineSounds.CraneMotor),
        new("tipper", 2.1, OneShot, Full, MachineSounds.Tipper),
        new("reverse_beep", 1.0, Loop, Soft, MachineSounds.ReverseBeep),
        new("beep", 0.15, OneShot, Quiet, InterfaceSounds.Beep),
        new("horn", 1.1, OneShot, Full, MachineSounds.Horn),
        new("brake_stop", 0.8, OneShot, Full, MachineSounds.BrakeStop),
        new("rain", 3.0, Loop, Full, WeatherSounds.Rain),
        new("thunder", 4.0, OneShot, Full, WeatherSounds.Thunder),
        new("crowd", 3.0, OneShot, Full, CelebrationSounds.Crowd),
        new("fireworks", 4.0, OneShot, Full, CelebrationSounds.Fireworks),
        new("paint_spray", 1.5, Loop, Soft, MaterialSounds.PaintSpray),
        new("button_click", 0.05, OneShot, Soft, InterfaceSounds.ButtonClick),
        new("level_complete", 2.0, OneShot, Full, InterfaceSounds.LevelComplete),
        new("level_fail", 1.5, OneShot, Full, InterfaceSounds.LevelFail),
        new("sand_pour", 2.0, Loop, Full, MaterialSounds.SandPour),
        new("concrete_pour", 2.0, Loop, Full, MaterialSounds.ConcretePour),
        new("music_loop", MusicLoop.Seconds, Loop, Soft, MusicLoop.Render),
    ];

    private static readonly Dictionary<string, SoundRecipe> ByName = Recipes.ToDictionary(r => r.Name, StringComparer.Ordinal);

    /// <summary>Every clip name, in catalogue order.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.AsReadOnly(Recipes.Select(r => r.Name).ToArray());

    /// <summary>The clip called <paramref name="name"/>, synthesised when its samples are first read.</summary>
    /// <exception cref="ArgumentException">No sound has that name.</exception>
    public static SoundClip Create(string name) => Find(name).Build();

    /// <summary>Whether the clip is meant to be played on a looping source.</summary>
    /// <exception cref="ArgumentException">No sound has that name.</exception>
    public static bool IsLooping(string name) => Find(name).Looping;

    /// <summary>
    /// Every clip, at once, with their synthesis started on worker threads spread over the
    /// processor's cores; reading a clip's samples waits for its own. Each result is the same as
    /// <see cref="Create"/>'s.
    /// </summary>
    public static IReadOnlyDictionary<string, SoundClip> CreateAll()
    {
        var clips = Recipes.Select(r => r.Build()).ToArray();
        // A synthesis that fails here fails again, visibly, where its samples are read.
        _ = Task.Run(() => Parallel.ForEach(clips, clip => _ = clip.Samples));
        return clips.ToDictionary(c => c.Name, StringComparer.Ordinal);
    }

    private static SoundRecipe Find(string name) =>
        name is not null && ByName.TryGetValue(name, out var recipe)
            ? recipe
            : throw new ArgumentException($"no sound is called '{name}'; known sounds: {string.Join(", ", Names)}", nameof(name));
}
