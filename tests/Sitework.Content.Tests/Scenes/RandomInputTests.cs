using Sitework.Content.Scenes.Showroom;
using Sitework.Engine.Input;
using Sitework.Testing;

namespace Sitework.Content.Tests.Scenes;

/// <summary>
/// Seeded random input from every scene of the build: no exception, no freeze without its panel
/// and never a minute with nothing to press. Longer runs: the "random-input" benchmark.
/// </summary>
public class RandomInputTests
{
    // Just past the no-control limit, so a player stuck for good shows.
    private const double Seconds = StuckWatch.NoControlLimitSeconds + 10;
    private const int Seed = 1;

    public static TheoryData<string> PlayedScenes()
    {
        var catalogue = GameBuild.CreateCatalogue();
        var names = new TheoryData<string>();
        // The renderer's test card has nothing to press by design.
        for (int i = 0; i < catalogue.Count; i++)
            if (catalogue.NameAt(i) != ShowroomProbeScene.Name) names.Add(catalogue.NameAt(i));
        return names;
    }

    [Theory]
    [MemberData(nameof(PlayedScenes))]
    public void Random_input_from_the_scene_never_leaves_the_player_stuck(string scene)
    {
        // Launched as the desktop launches it; the run disposes each launch's host.
        using var run = new RandomInputRun(() => new PlayedGame(scene).Host, Seed);
        string? fault = run.Run(Seconds);
        Assert.True(fault is null, $"{fault}; moves: {string.Join("; ", run.Moves.TakeLast(8))}");
    }

    [Fact]
    public void The_back_key_under_mission_one_s_loading_pictures_presses_nothing_hidden()
    {
        using var game = new PlayedGame("Level1");
        game.Host.RunFrames(75);
        game.Runtime.GetSystem<InputSystem>().QueueBack();
        var watch = new StuckWatch(game.Runtime);
        for (int frame = 0; frame < Seconds / game.Host.FrameSeconds; frame++)
        {
            game.Host.RunFrames(1);
            Assert.Null(watch.Check(game.Host.FrameSeconds));
        }
    }
}
