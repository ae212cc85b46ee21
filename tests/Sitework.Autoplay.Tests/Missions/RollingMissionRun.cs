using Sitework.Autoplay.Framework;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// A rolling mission played by the demo, and what it left: how many tar patches show their
/// rolled surface, how many still show tar, and the two unlock entries of the store.
/// </summary>
internal sealed record RollingMissionRun(MissionRun Run, int Rolled, int StillTar, int Unlock, int Unlocked)
{
    private const string PatchTag = "Road Tar Patch";

    public static RollingMissionRun Play(string scene, int framesPerSecond, int markerBefore, int unlockBefore)
    {
        var data = Directory.CreateTempSubdirectory("sitework-demo-");
        try
        {
            int rolled = 0, stillTar = 0, unlock = 0, unlocked = 0;
            var prefs = new Dictionary<string, string>
            {
                ["already_level_unlocked"] = markerBefore.ToString(),
                ["unlockLevel"] = unlockBefore.ToString(),
            };
            var run = MissionRun.Play(scene, data.FullName, prefs, frameSeconds: 1f / framesPerSecond, atEnd: game =>
            {
                var patches = new List<SceneObject>();
                game.FindAllWithTag(PatchTag, patches);
                foreach (var patch in patches)
                {
                    if (Drawn(patch.GetChild(0))) rolled++;
                    if (Drawn(patch)) stillTar++;
                }
                unlock = game.Store.GetInt("unlockLevel", 0);
                unlocked = game.Store.GetInt("already_level_unlocked", 0);
            });
            return new RollingMissionRun(run, rolled, stillTar, unlock, unlocked);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>The demo finished the mission, every patch shows rolled asphalt and the store records the new unlocks.</summary>
    public void AssertCompletedWithEveryPatchRolled(int patches, int unlock, int unlocked)
    {
        Assert.True(Run.Demo.Result == DemoResult.Completed, Run.Story);
        Assert.Equal((patches, 0), (Rolled, StillTar));
        Assert.Equal((unlock, unlocked), (Unlock, Unlocked));
    }

    private static bool Drawn(SceneObject obj) => obj.GetComponent<MeshRenderer>() is { Enabled: true };
}
