using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level01;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Input;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Tests.Level01;

/// <summary>Part 1 from the contract on: park beside the excavator, then dig and load three buckets with the two sticks' keys.</summary>
public class Level1LoadingTests
{
    [Fact]
    public void Three_buckets_dug_from_the_pile_and_tipped_over_the_truck_finish_part_one()
    {
        using var game = new MissionGame(Level1Scene.Name);
        game.RunUntil(() => !game.IsShown(MissionLoadingScreen.Name), 5f, "the end of the loading screen");
        game.Tap(Level1Story.SkipButtonName);
        var truck = game.Object(DumpTruck.Name);
        truck.Transform.Position = Level1Layout.LoadingSpot;
        truck.Transform.EulerAngles = Vector3.Zero;

        game.RunUntil(() => game.IsShown(Level1Machines.ExcavatorDigPanelName), 5f, "the digging panel");
        game.Tap(MissionDialogues.SecondaryName + MissionDialogues.OkButtonSuffix);
        var loads = game.Find(Excavator.BucketName)!;
        for (int load = 1; load <= 3; load++)
        {
            game.Hold(Key.J, 0.5f);      // boom down into the pile
            game.Hold(Key.Down, 0.3f);   // curl the bucket
            Assert.True(game.IsShown("Sand In Bucket"), $"bucket {load} did not fill");
            game.Hold(Key.L, 0.6f);      // boom up
            game.Hold(Key.Right, 2.5f);  // swing over the truck
            game.Hold(Key.Up, 1f);       // tip the bucket
            game.Run(1.2f);
            Assert.False(game.IsShown("Sand In Bucket"), $"bucket {load} was not emptied into the truck");
            if (load < 3) game.Hold(Key.Left, 2.5f);
        }

        game.RunUntil(() => game.IsShown(MissionDialogues.CompleteName), 4f, "the completion panel");
        Assert.Empty(game.Complaints());
    }
}
