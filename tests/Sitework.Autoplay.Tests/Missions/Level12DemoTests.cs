using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// The demo player finishes mission 12 headless, with only a player's inputs, at the steady frame
/// rate and in a slow window: every patch on both sides of the crossing is tarred from the one
/// pouring place, and the finished mission moves the stored progress on to mission 13.
/// </summary>
public class Level12DemoTests
{
    private const string PatchTag = "Road Tar Patch";

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(10)]
    public void The_tar_truck_tars_the_storm_damaged_street_and_parks_to_the_completion_panel(int framesPerSecond)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            var prefs = new Dictionary<string, string> { ["unlockLevel"] = "12", ["already_level_unlocked"] = "11" };
            var patches = new List<SceneObject>();
            var bare = new List<string>();
            (int Unlocked, int Marker) progress = default;

            var run = MissionRun.Play("Level12", data.FullName, prefs, frameSeconds: 1f / framesPerSecond, atEnd: game =>
            {
                game.FindAllWithTag(PatchTag, patches);
                foreach (var patch in patches)
                    if (patch.GetComponent<MeshRenderer>() is not { Enabled: true }) bare.Add(patch.Name);
                progress = (game.Store.GetInt("unlockLevel"), game.Store.GetInt("already_level_unlocked"));
            });

            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
            Assert.Equal(9, patches.Count);
            Assert.True(bare.Count == 0, "left bare: " + string.Join(", ", bare));
            Assert.Equal((13, 12), progress);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
