/*
 * Skips the mission 9 story, closes the secondary objective, then holds the W key and checks how
 * far along Z the excavator has come.
 */
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level09;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Input;

namespace Sitework.Content.Tests.Level09;

/// <summary>The mud the slide left on the road, as the excavator meets it.</summary>
public class Level9MudTests
{
    [Fact]
    public void The_mud_stops_the_excavator_driven_at_it_short_of_the_heap()
    {
        using var game = new MissionGame(Level9Scene.Name);
        game.RunUntil(() => !game.IsShown(MissionLoadingScreen.Name), 5f, "the end of the loading screen");
        game.Tap(Level9Story.SkipButtonName);
        game.Tap(MissionDialogues.SecondaryName + MissionDialogues.OkButtonSuffix);
        game.Run(2.5f);

        game.Hold(Key.W, 14f);
        float reached = game.Object(Excavator.Name).Transform.Position.Z;
        // Z grows along the drive, so the two bounds form a window: with a dig spot at 40 and a
        // heap at 50, only 40 to 48 passes. The lower bound fails an excavator that hardly moved.
        Assert.True(reached > Level9Layout.DigSpot.Z, $"the excavator stopped at z {reached}, before the dig spot");
        Assert.True(reached < Level9Layout.MudHeap.Z - 2f, $"the excavator drove on into the mud, to z {reached}");
        Assert.Empty(game.Complaints());
    }
}
