using Sitework.Content.Sounds;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The sound objects the game code plays by name, each with its synthesised clip. Clips are
/// made once per run and shared by every scene. "Button Sound" comes with the scene services.
/// </summary>
public static class MissionSounds
{
    public const string LevelComplete = "Level Complete Sound";
    public const string LevelFail = "Level Fail Sound";
    public const string EscavatorStop = "Escavator Stop Sound";
    public const string EscavatorRotation = "Escavator Rotation Sounds";
    public const string DumperUp = "Dumper Up";
    public const string DumperDumping = "Dumper Dumping Sound";
    public const string DumperDumpingLooping = "Dumper Dumping Sound Looping";
    public const string CraneStop = "Crane Stop Sound";
    public const string CraneRotation = "Crane Rotation Sounds";
    public const string Music = "Gameplay Music";

    private static readonly (string Object, string Clip, bool Loop, float Volume)[] Standard =
    [
        (LevelComplete, "level_complete", false, 1f),
        (LevelFail, "level_fail", false, 1f),
        (EscavatorStop, "brake_stop", false, 0.8f),
        (EscavatorRotation, "hydraulic", true, 0.7f),
        (DumperUp, "tipper", false, 1f),
        (DumperDumping, "sand_pour", false, 0.9f),
        (DumperDumpingLooping, "sand_pour", true, 0.8f),
        (CraneStop, "brake_stop", false, 0.7f),
        (CraneRotation, "crane_motor", true, 0.7f),
    ];

    private static readonly Dictionary<string, SoundClip> Clips = new(StringComparer.Ordinal);

    /// <summary>Adds every standard sound object and the quiet background music.</summary>
    public static void AddAll(Scene scene)
    {
        foreach (var (name, clip, loop, volume) in Standard) Add(scene, name, clip, loop, volume);
        Add(scene, Music, "music_loop", loop: true, volume: 0.25f).PlayOnEnable = true;
    }

    /// <summary>A sound object named <paramref name="objectName"/> playing the library clip <paramref name="clipName"/>.</summary>
    public static AudioSource Add(Scene scene, string objectName, string clipName, bool loop = false, float volume = 1f)
    {
        var source = scene.Create(objectName).AddComponent<AudioSource>();
        source.Clip = Clip(clipName);
        source.Loop = loop;
        source.Volume = volume;
        return source;
    }

    /// <summary>The library clip <paramref name="clipName"/>, synthesised on first use.</summary>
    public static SoundClip Clip(string clipName)
    {
        lock (Clips)
        {
            if (!Clips.TryGetValue(clipName, out var clip)) Clips[clipName] = clip = SoundLibrary.Create(clipName);
            return clip;
        }
    }
}
