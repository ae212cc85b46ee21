/*
 * Compares the screen rectangles of named widgets and fails when a pair overlaps. The main screen
 * is checked once, after a few frames, and the loading panel repeatedly while its truck moves.
 * Both go through AssertApart.
 */
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Launch;
using Sitework.Content.Scenes.MainMenu;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Tests.Scenes;

/// <summary>What a player has to read or press stays clear of what moves or decorates around it.</summary>
public class MenuLayoutTests
{
    [Theory]
    [InlineData("Title Gear", "Logo Plate")]
    [InlineData("Title Gear Right", "Logo Plate")]
    [InlineData("Title Gear", "Play Button")]
    [InlineData("Play Button", "Logo Plate")]
    [InlineData("Coins", "Logo Plate")]
    [InlineData("Side Panel Toggle", "Play Button")]
    public void Nothing_on_the_main_screen_covers_the_title_or_a_control(string one, string other)
    {
        using var game = new PlayedGame(MainMenuScene.Name);
        game.Host.RunFrames(3);
        AssertApart(game, one, other);
    }

    [Fact]
    public void The_loading_truck_drives_its_whole_way_clear_of_the_caption_the_gear_and_the_hint()
    {
        using var game = new PlayedGame(LoadSceneScreen.Name);
        // The loading panel comes up at about 2.5 s, so its widgets can be measured from here.
        game.Host.RunSeconds(2.55f);
        // Samples the drive every 0.1 s and stops short of the end of the fill, before the scene
        // can change and take the widgets away.
        for (float shown = 0f; shown < LoadScenePanelMotion.FillSeconds - 0.1f; shown += 0.1f)
        {
            foreach (var name in new[] { "Loading Caption", "Loading Gear", "Loading Hint Text" })
                AssertApart(game, "Loading Truck", name);
            game.Host.RunSeconds(0.1f);
        }
    }

    private static void AssertApart(PlayedGame game, string one, string other)
    {
        Rect a = game.Drawn(one).ScreenRect, b = game.Drawn(other).ScreenRect;
        // Strict comparisons let edges touch: spans 0 to 10 and 10 to 20 count as apart, because
        // 10 < 10 is false.
        bool overlap = a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;
        Assert.False(overlap, $"'{one}' {a} overlaps '{other}' {b}");
    }
}
