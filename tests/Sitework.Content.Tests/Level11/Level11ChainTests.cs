using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level11;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Core;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Tests.Level11;

/// <summary>
/// The chain of mission 11, with the hook carried straight to each container and place: the
/// arrow over the yard shows while a container hangs from the hook, each place reveals the next
/// one and sends the container on to its next spot in the street, and the last place ends the
/// mission.
/// </summary>
public class Level11ChainTests
{
    private const string ObjectiveOk = MissionDialogues.ObjectiveName + MissionDialogues.OkButtonSuffix;

    [Fact]
    public void Four_containers_carried_one_after_the_other_fill_the_yard_and_complete_the_mission()
    {
        using var game = new MissionGame(Level11Scene.Name);
        game.RunUntil(() => game.IsShown(MissionDialogues.ObjectiveName), 12f, "the end of the opening");
        game.Tap(ObjectiveOk);
        game.Run(2.5f);

        var hook = game.Object(MissionScene.HubName).GetComponent<Vehicle_Controls_Selected>()!.rope_Propeller!;
        var container = game.Object(Level11Chain.OnGroundName);
        var arrow = game.Object(Level11Chain.YardName).GetChild(0);
        for (int i = 0; i < Level11Chain.PlaceNames.Length; i++)
        {
            Assert.Equal(Level11Layout.PickUpSpots[i].X, container.Transform.Position.X, 2);
            Assert.Equal(Level11Layout.PickUpSpots[i].Z, container.Transform.Position.Z, 2);
            MoveHook(game, hook, container.Transform.Position + new Vector3(0f, 4.5f, 0f));
            Assert.False(container.ActiveSelf, $"container {i + 1} was not picked up");
            Assert.True(arrow.ActiveSelf, "no arrow shows where the container goes");

            var place = game.Object(Level11Chain.PlaceNames[i]);
            MoveHook(game, hook, place.Transform.Position + new Vector3(0f, 5.2f, 0f));
            Assert.False(arrow.ActiveSelf, "the arrow stayed after the put-down");
            Assert.True(game.IsShown($"Cleared Container {i + 1}"), $"no container stands in place {i + 1}");
            bool last = i == Level11Chain.PlaceNames.Length - 1;
            Assert.Equal(!last, container.ActiveSelf);
        }

        game.RunUntil(() => game.IsShown(MissionDialogues.CompleteName), 8f, "the completion panel");
        Assert.Empty(game.Complaints());
    }

    /// <summary>Puts the hook block at <paramref name="world"/> for a moment, as if the crane had brought it there, then back up high.</summary>
    private static void MoveHook(MissionGame game, SceneObject hook, Vector3 world)
    {
        var rest = hook.Transform.Position;
        hook.Transform.Position = world;
        game.Run(0.2f);
        hook.Transform.Position = rest;
        game.Run(0.2f);
    }
}
