/*
 * Opens scenes by name in a played game and judges them by the log. One test takes its names from
 * the build catalogue and looks for complaint phrases, the other counts up the missions and looks
 * for a screen state report.
 */
namespace Sitework.Content.Tests.Scenes;

/// <summary>Every scene of the build opens and runs without its wiring complaining.</summary>
public class BuildSceneTests
{
    // What components and widgets write when a scene wired them wrongly.
    private static readonly string[] Complaints = ["ignored", "has no", "clip part", "no publisher bridge", "no button", "unhandled"];

    /// <summary>
    /// Names are read from the catalogue, so a scene added to it is tested without a change here.
    /// </summary>
    public static TheoryData<string> SceneNames()
    {
        var catalogue = GameBuild.CreateCatalogue();
        var names = new TheoryData<string>();
        for (int i = 0; i < catalogue.Count; i++) names.Add(catalogue.NameAt(i));
        return names;
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void The_scene_opens_and_runs_a_second_quietly(string scene)
    {
        using var game = new PlayedGame(scene);
        game.Host.RunSeconds(1f);
        // Matching is by substring whatever the case, so any log line containing a word such as
        // ignored fails the scene.
        foreach (string line in game.Host.LogLines)
            foreach (string complaint in Complaints)
                Assert.False(line.Contains(complaint, StringComparison.OrdinalIgnoreCase), $"{scene}: {line}");
    }

    public static TheoryData<int> Missions() => new(Enumerable.Range(1, GameBuild.MissionCount));

    [Theory]
    [MemberData(nameof(Missions))]
    public void A_mission_opened_directly_reports_play_to_the_publisher(int mission)
    {
        using var game = new PlayedGame("Level" + mission);
        game.Host.RunFrames(1);
        Assert.True(game.Logged("changeState 2"), $"Level{mission} reported no screen state 2");
    }
}
