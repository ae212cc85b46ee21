/*
 * Plays mission 9's landslide along its two routes, each in a MissionGame of its own. One test
 * lets the story run out and follows the stones, the hand-over and the first flash in that order.
 * The other skips at the second story camera and then waits to see that nothing of the story comes
 * back. Both end by requiring an empty list of complaints.
 */
using Sitework.Content.MissionKit;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level09;
using Sitework.Content.Tests.Scenes;

namespace Sitework.Content.Tests.Level09;

/// <summary>The landslide that opens mission 9, watched to its end or skipped, and the storm that goes on after it.</summary>
public class Level9StoryTests
{
    private const string SecondaryOk = MissionDialogues.SecondaryName + MissionDialogues.OkButtonSuffix;

    [Fact]
    public void Watched_to_the_end_the_stones_come_down_onto_the_road_and_lightning_starts_with_the_hand_over()
    {
        using var game = new MissionGame(Level9Scene.Name);
        game.RunUntil(() => game.IsShown("Stone 1"), 20f, "the stones starting to fall");
        game.Run(8f);
        var stone = game.Object("Stone 1").Transform.Position;
        // The stone must be both low and near the road: with a road width of 8, a stone at x -6
        // and y 1 passes, while one at x -9 or y 3 fails.
        Assert.True(stone.Y < 2f && stone.X > -Level9Layout.RoadWidth, $"the first stone stayed up on the slope at {stone}");

        game.RunUntil(() => game.IsShown(MissionDialogues.SecondaryName), 20f, "the hand-over to the excavator");
        // Checked at the moment the dialogue appears, before more time runs, so a flash showing
        // here would have begun during the story.
        Assert.False(game.IsShown(StormWeather.FlashName), "lightning flashed before the story ended");
        Assert.True(game.IsShown(Level9Debris.MudHeapName), "the mud to clear is not on the road");
        Assert.False(game.IsShown(Level9Story.SlideName), "the story's slide is still shown");
        game.RunUntil(() => game.IsShown(StormWeather.FlashName), 12f, "a lightning flash");
        game.RunUntil(() => !game.IsShown(StormWeather.FlashName), 2f, "the end of the flash");
        Assert.Empty(game.Complaints());
    }

    [Fact]
    public void A_skip_during_the_landslide_hands_over_at_once_and_the_story_does_not_open_the_objective_again_later()
    {
        using var game = new MissionGame(Level9Scene.Name);
        // Skipped once the story's timing runs: from the cut to the slope on.
        game.RunUntil(() => game.IsShown("Story Camera 2"), 15f, "the cut to the slope");
        game.Tap(Level9Story.SkipButtonName);
        Assert.True(game.IsShown(Level9Debris.MudHeapName), "the mud to clear is not on the road");
        Assert.True(game.IsShown(MissionScene.MainCameraName), "the main camera is not on");

        // The objective has to be closed first, so that finding it shown after the 25 seconds can
        // only mean it was opened again.
        game.Tap(SecondaryOk);
        game.Run(25f);
        Assert.False(game.IsShown(MissionDialogues.SecondaryName), "the story's timing opened the objective again after the skip");
        Assert.Empty(game.Complaints());
    }
}
