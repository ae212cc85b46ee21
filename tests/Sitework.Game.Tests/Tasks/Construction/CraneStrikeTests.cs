/*
 * Checks how StopCraneMovement on the crane arm reacts to obstacles. A strike that counts fails
 * the mission, clears canCraneRotate and sets the time scale to 0; the arm is released a tenth of
 * a second after time resumes, or on leaving the volume. The nested Rig builds a scene with a
 * single obstacle chosen by the Obstacle enum, and the tests move the arm into it and step time by
 * hand.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Mission;
using Sitework.Game.Tasks.Construction;
using static Sitework.Game.Tests.Tasks.TaskScene;

namespace Sitework.Game.Tests.Tasks.Construction;

public class CraneStrikeTests
{
    private static readonly Vector3 ObstacleAt = new(5f, 1f, 5f);

    /// <summary>
    /// The cases vary two things: where the tag sits, and whether the obstacle is a trigger volume
    /// or a solid body. A tag on a parent group does not count, unlike the bus route markers, where
    /// the group's tag does.
    /// </summary>
    public enum Obstacle { TaggedVolume, VolumeUnderTaggedGroup, TaggedSolidBody, UntaggedSolidBody }

    private sealed class Rig : IDisposable
    {
        public readonly TaskScene S;
        public Gameplay_Script_Handler Gsh = null!;
        public SceneObject Arm = null!;

        public Rig(Obstacle obstacle)
        {
            S = new TaskScene("Level3", scene =>
            {
                Gsh = MissionKit.Controller(scene);
                Arm = Machine(scene, "Crane Arm");
                Arm.AddComponent<StopCraneMovement>().gsh = Gsh;
                switch (obstacle)
                {
                    case Obstacle.TaggedVolume:
                        Volume(scene, "Wall Guard", ObstacleAt, "cranestoptrigger");
                        break;
                    case Obstacle.VolumeUnderTaggedGroup:
                        var group = scene.Create("Guards", "cranestoptrigger");
                        var guard = Volume(scene, "Wall Guard", ObstacleAt);
                        // Keeping the world pose leaves the guard at ObstacleAt, so this case
                        // differs from the first only in where the tag is.
                        guard.SetParent(group, keepWorldPose: true);
                        break;
                    case Obstacle.TaggedSolidBody:
                        Machine(scene, "Pole", "cranestoptrigger", ObstacleAt, frozen: false);
                        break;
                    case Obstacle.UntaggedSolidBody:
                        Machine(scene, "Pole", at: ObstacleAt, frozen: false);
                        break;
                }
            });
            S.Frames(5);
        }

        public void Dispose() => S.Dispose();
    }

    [Theory]
    [InlineData(Obstacle.TaggedVolume, true)]
    [InlineData(Obstacle.VolumeUnderTaggedGroup, false)]
    [InlineData(Obstacle.TaggedSolidBody, true)]
    [InlineData(Obstacle.UntaggedSolidBody, false)]
    public void Striking_an_obstacle_tagged_on_its_own_object_stops_the_crane_and_fails_the_mission(Obstacle obstacle, bool fails)
    {
        using var r = new Rig(obstacle);

        // Stops 1.2 units short of the obstacle's centre, at x = 3.8, so the arm meets its side.
        r.S.Move(r.Arm, ObstacleAt + new Vector3(-1.2f, 0f, 0f));

        Assert.Equal(fails, MissionKit.Failed(r.Gsh));
        Assert.Equal(!fails, r.Gsh.canCraneRotate);
        // The failure pauses the game, so a scale still at 1 confirms that nothing was triggered.
        Assert.Equal(fails ? 0f : 1f, r.S.Runtime.Time.Scale);
    }

    [Fact]
    public void The_crane_stays_stopped_while_the_failure_holds_the_game_and_moves_again_a_tenth_of_a_second_after_it_resumes()
    {
        using var r = new Rig(Obstacle.TaggedVolume);
        r.S.Move(r.Arm, ObstacleAt);
        // The release delay runs on game time, so 120 frames at scale 0 must not use up any of it.
        r.S.Frames(120);
        Assert.False(r.Gsh.canCraneRotate);

        r.S.Runtime.Time.Scale = 1f;
        // One frame runs at normal speed before Mark, so 0.05 s and 0.12 s bracket the release.
        r.S.Frames(1);
        r.S.Mark();
        r.S.RunToSince(0.05);
        Assert.False(r.Gsh.canCraneRotate);
        r.S.RunToSince(0.12);
        Assert.True(r.Gsh.canCraneRotate);
    }

    [Fact]
    public void Leaving_the_obstacle_volume_lets_the_crane_move()
    {
        using var r = new Rig(Obstacle.TaggedVolume);
        r.S.Move(r.Arm, ObstacleAt);
        r.S.Runtime.Time.Scale = 1f;
        r.S.Seconds(0.2f);
        // The 0.2 s above let the timed release pass first. Clearing the flag by hand then means
        // that only leaving the volume can set it again.
        r.Gsh.canCraneRotate = false;

        r.S.Move(r.Arm, Away);

        Assert.True(r.Gsh.canCraneRotate);
    }
}
