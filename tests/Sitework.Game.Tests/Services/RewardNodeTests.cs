/*
 * Checks that a video requested in one scene still pays out after a scene with a receiver of its
 * own has replaced it.
 */
namespace Sitework.Game.Tests.Services;

public class RewardNodeTests
{
    [Fact]
    public void The_receiver_survives_scene_loads_and_a_later_scenes_copy_stands_down()
    {
        using var run = new BridgeRun();
        int paid = 0;
        run.Bridge.openVideo(() => paid++);

        run.Host.Runtime.Scenes.Load("Other");
        run.Host.RunSeconds(5.1f);

        Assert.Equal("Other", run.Host.Scene.Name);
        Assert.True(run.Receiver.SceneObject.ActiveInHierarchy);
        Assert.Same(run.Receiver.SceneObject, run.Host.Runtime.Find("RewardNode"));
        Assert.DoesNotContain(run.Host.Scene.Roots, r => r.Name == "RewardNode");
        // Exactly one payout: two live receivers could have raised the event twice.
        Assert.Equal(1, paid);
    }
}
