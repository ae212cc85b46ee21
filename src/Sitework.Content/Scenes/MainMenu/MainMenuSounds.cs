using Sitework.Content.Sounds;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>The menu's music, which the music switch turns on and off through the global volume.</summary>
internal static class MainMenuSounds
{
    public const string MusicName = "Menu Music";

    private static readonly Lazy<SoundClip> Music = new(() => SoundLibrary.Create("music_loop"));

    public static void Add(Scene scene)
    {
        var music = scene.Create(MusicName).AddComponent<AudioSource>();
        music.Clip = Music.Value;
        music.Loop = true;
        music.IsMusic = true;
        music.PlayOnEnable = true;
        music.Volume = 0.6f;
    }
}
