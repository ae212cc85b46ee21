using Sitework.Autoplay.Framework;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Game.Mission;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// Mission 10 played by the demo with only a player's inputs: the truck tars the patches and
/// parks, the roller takes over, rolls and parks, the painter takes over, paints all ten dashes
/// and parks; the completion opens world 3.
/// </summary>
public class Level10DemoTests
{
    private const int Patches = 10, Dashes = 10;

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(10)]
    public void The_three_machines_in_turn_finish_the_road_to_the_completion_panel(int framesPerSecond)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            int painted = 0, rolled = 0, unlock = 0;
            bool rollerStage = false, painterStage = false;
            string world3 = "";
            var prefs = new Dictionary<string, string> { ["already_level_unlocked"] = "9", ["unlockLevel"] = "9" };
            var run = MissionRun.Play("Level10", data.FullName, prefs, frameSeconds: 1f / framesPerSecond, atEnd: game =>
            {
                var dashes = new List<SceneObject>();
                game.FindAllWithTag("Paint_Yellow", dashes);
                painted = dashes.Count(d => d.GetComponent<IsRoadPaintingHintPainted>()!.isHintCompleted);
                // The patches are hidden once the painter has the road; what the roller left stays on them.
                var patches = game.FindWithTag("Road Painter")!.GetComponent<Parking_Truck>()!.roadPatches!;
                rolled = patches.Children.Count(p => p.GetChild(0).GetComponent<MeshRenderer>()!.Enabled);
                var controller = game.Find("Gameplay_Script")!.GetComponent<Gameplay_Script_Handler>()!;
                (rollerStage, painterStage) = (controller.roadRollerState, controller.painterStateDone);
                unlock = game.Store.GetInt("unlockLevel", 0);
                world3 = game.Store.GetString("unlockWorld3");
            });

            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
            Assert.Equal((Patches, Dashes), (rolled, painted));
            Assert.True(rollerStage && painterStage);
            Assert.Equal((10, "yes"), (unlock, world3));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
