using Sitework.Content.MissionKit;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;
using Sitework.Game.Guidance;
using Sitework.Game.Settings;

namespace Sitework.Content.Tests.MissionKit;

/// <summary>The pause panel says which mission is under way and repeats its objective line, keys as bound now.</summary>
public class PauseSummaryTests
{
    [Fact]
    public void The_pause_panel_shows_the_mission_and_the_objective_under_way()
    {
        using var game = new PlayedGame("Level10");
        game.Host.RunUntil(() => game.IsShown("Objective Dialogue"), 300);
        game.PressKey(Key.Enter, thenSeconds: 2.5f);
        game.PressBack();
        Assert.True(game.IsShown(MissionDialogues.PauseName));

        var shown = game.FindAnywhere(PauseSummary.ObjectiveName + " Text")!.GetComponent<Text>()!;
        Assert.Equal("全面修路", game.FindAnywhere(PauseSummary.MissionName)!.GetComponent<Text>()!.Content);
        Assert.Equal("升起车斗（T 键），沿路标给每个坑洼铺上焦油。", shown.Content);

        // Rebound from the settings over the pause: the panel follows at once.
        game.Runtime.GetSystem<GameSettings>().Bindings.BindKey(BoundAction.Work, Key.G);
        game.Host.RunFrames(2);
        Assert.Equal("升起车斗（G 键），沿路标给每个坑洼铺上焦油。", shown.Content);
    }
}
