using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// The demo player finishes mission 6 headless, with only a player's inputs, at the steady frame
/// rate and in slow windows: both stretches are tarred on the way, and the finished mission
/// leaves the stored progress as it was (mission 7 is the one that moves it on).
/// </summary>
public class Level6DemoTests
{
    private const string PatchTag = "Road Tar Patch";

    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(10)]
    [InlineData(5)]
    public void The_tar_truck_tars_both_stretches_and_parks_to_the_completion_panel(int framesPerSecond)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            var prefs = new Dictionary<string, string> { ["unlockLevel"] = "6", ["already_level_unlocked"] = "6" };
            var patches = new List<SceneObject>();
            var bare = new List<string>();
            (int Unlocked, int Marker) progress = default;

            var run = MissionRun.Play("Level6", data.FullName, prefs, frameSeconds: 1f / framesPerSecond, atEnd: game =>
            {
                game.FindAllWithTag(PatchTag, patches);
                foreach (var patch in patches)
                    if (patch.GetComponent<MeshRenderer>() is not { Enabled: true }) bare.Add(patch.Name);
                progress = (game.Store.GetInt("unlockLevel"), game.Store.GetInt("already_level_unlocked"));
            });

            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
            Assert.Equal(8, patches.Count);
            Assert.True(bare.Count == 0, "left bare: " + string.Join(", ", bare));
            Assert.Equal((6, 6), progress);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
