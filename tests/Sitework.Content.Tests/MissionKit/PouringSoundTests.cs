/*
 * Drives the tipper and the mixer through the hub component and watches the looping sound beside
 * the stream object. RunChecking advances the game a frame's time at a go and compares the two
 * after each step, so sound outlasting the stream is caught as it happens and not just at the end.
 * Both tests read the same looping source, found by name.
 */
using Sitework.Content.MissionKit;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Tests.MissionKit;

/// <summary>In every mission with a pouring stream, its looping sound plays only while the stream shows.</summary>
public class PouringSoundTests
{
    [Theory]
    [InlineData("Level6", 1f)]
    [InlineData("Level6", 3f)]
    [InlineData("Level10", 1f)]
    [InlineData("Level10", 3f)]
    [InlineData("Level12", 1f)]
    [InlineData("Level12", 3f)]
    public void The_tar_streams_sound_ends_with_the_stream_however_soon_the_tipper_goes_down(string scene, float secondsRaised)
    {
        using var game = new MissionGame(scene);
        game.Run(0.5f);
        var hub = Hub(game);

        hub.dumperTruck_ControllerRoadPatcher();
        RunChecking(game, secondsRaised, hub.tarParticles!);
        // The same call raises and lowers, so this second one sends the tipper down, after 1 or 3
        // seconds up.
        hub.dumperTruck_ControllerRoadPatcher();
        RunChecking(game, 5f, hub.tarParticles!);

        Assert.False(hub.tarParticles!.ActiveInHierarchy);
        Assert.False(Looping(game).IsPlaying);
    }

    [Fact]
    public void The_mixers_pour_sound_ends_when_the_mixer_runs_empty()
    {
        using var game = new MissionGame("Level2");
        game.Run(0.5f);
        var hub = Hub(game);

        hub.mixerDumping_Controls();
        // Shows the sound did start; otherwise the silence checked at the end would prove nothing.
        Assert.True(Looping(game).IsPlaying);
        RunChecking(game, 10f, hub.concreteSolution!);

        Assert.True(hub.mixerEmpty);
        Assert.False(Looping(game).IsPlaying);
    }

    private static Vehicle_Controls_Selected Hub(MissionGame game) => game.Object(MissionScene.HubName).GetComponent<Vehicle_Controls_Selected>()!;

    private static AudioSource Looping(MissionGame game) => game.Object(MissionSounds.DumperDumpingLooping).GetComponent<AudioSource>()!;

    /// <summary>
    /// The check runs one way: sound with a hidden stream fails, a visible stream without sound
    /// does not.
    /// </summary>
    private static void RunChecking(MissionGame game, float seconds, SceneObject stream)
    {
        var sound = Looping(game);
        for (float t = 0f; t < seconds; t += game.Host.FrameSeconds)
        {
            game.Run(game.Host.FrameSeconds);
            Assert.False(sound.IsPlaying && !stream.ActiveInHierarchy, $"{stream.Name}'s sound plays {t:0.00} s on with the stream hidden");
        }
    }
}
