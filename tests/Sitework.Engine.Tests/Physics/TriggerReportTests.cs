/*
 * Checks that trigger volumes and the colliders that cross them report enter, stay and exit to
 * both sides at the right step. Each test builds a scene in the callback given to
 * PhysicsScene.Host, runs the host for some seconds of game time, then reads the PhysicsJournal
 * components of the objects. The journals are queried by the other object's name, so the names
 * given while building must match those looked up afterwards. RunsAbout gives runs of one kind
 * with their first and last frame, which is how the tests pin an event to a step.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

public class TriggerReportTests
{
    /// <summary>Moves its object a fixed distance per physics step, as game code moves a frozen body.</summary>
    private sealed class Slide : Component
    {
        public Vector3 PerStep { get; init; }
        protected internal override void PhysicsStep() => Transform.Position += PerStep;
    }

    /// <summary>
    /// Each string is both the test's label and the key BuildCrossing switches on; one it has no
    /// case for falls into the default branch, which builds the carried trigger.
    /// </summary>
    public static TheoryData<string> Crossings => new()
    {
        "dynamic box falling through",
        "kinematic box slid through",
        "machine driving through",
        "car on a path",
        "trigger carried over a static post",
        "trigger carried over a static trigger",
    };

    /// <summary>Builds a crossing of the volume "Zone"; returns the name of the collider that crosses it.</summary>
    private static string BuildCrossing(Scene scene, string crossing)
    {
        switch (crossing)
        {
            case "dynamic box falling through":
                // The volume spans y 5 to 7 and no ground is made, so the box dropped from y 10
                // falls out through the underside instead of coming to rest inside.
                PhysicsScene.Volume(scene, "Zone", new Vector3(0f, 6f, 0f), new Vector3(4f, 2f, 4f));
                PhysicsScene.Box(scene, "Mover", new Vector3(0f, 10f, 0f));
                return "Mover";
            case "kinematic box slid through":
                PhysicsScene.Volume(scene, "Zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
                // At 0.1 m a step from x = −6 the box needs 60 steps to the middle of the volume,
                // which gives many steps inside it and leaves ample time to come out on the far
                // side.
                PhysicsScene.Box(scene, "Mover", new Vector3(-6f, 1f, 0f), kinematic: true)
                    .AddComponent(new Slide { PerStep = new Vector3(0.1f, 0f, 0f) });
                return "Mover";
            case "machine driving through":
                PhysicsScene.Ground(scene);
                // Low enough for the chassis only: the cab would be a second pair reported to the machine.
                PhysicsScene.Volume(scene, "Zone", new Vector3(0f, 0.8f, 8f), new Vector3(6f, 1f, 3f));
                PhysicsScene.Machine(scene, new Vector3(0f, 0.05f, 0f)).Throttle = 1f;
                return "Machine";
            case "car on a path":
            {
                PhysicsScene.Volume(scene, "Zone", new Vector3(0f, 1f, 10f), new Vector3(6f, 2f, 3f));
                var car = PhysicsScene.Box(scene, "Mover", new Vector3(0f, 1f, 0f), kinematic: true);
                var follower = car.AddComponent(new PathFollower { Speed = 6f });
                // The path ends at z = 30, well past the volume's far side at 11.5; at 6 m/s the
                // car gets there in about 5 s, inside the 8 s run.
                follower.Points.Add(new Vector3(0f, 1f, 30f));
                return "Mover";
            }
            default:
            {
                var post = scene.Create("Post");
                post.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
                // Only the name "trigger carried over a static trigger" ends in "trigger", so this
                // one branch builds both the solid post and the trigger post.
                post.AddComponent(new BoxCollider { Size = new Vector3(0.5f, 2f, 0.5f), IsTrigger = crossing.EndsWith("trigger") });
                post.AddComponent<PhysicsJournal>();
                var carrier = PhysicsScene.Box(scene, "Carrier", new Vector3(-6f, 1f, 0f), kinematic: true);
                carrier.AddComponent(new Slide { PerStep = new Vector3(0.1f, 0f, 0f) });
                var zone = carrier.CreateChild("Zone");
                zone.Transform.LocalPosition = new Vector3(0f, 0f, 0f);
                zone.AddComponent(new BoxCollider { Size = new Vector3(4f, 2f, 4f), IsTrigger = true });
                zone.AddComponent<PhysicsJournal>();
                return "Post";
            }
        }
    }

    [Theory]
    [MemberData(nameof(Crossings))]
    public void A_body_crossing_a_volume_reports_enter_then_a_stay_every_step_then_one_exit_on_both_sides(string crossing)
    {
        string crosser = "";
        using var host = PhysicsScene.Host(scene => crosser = BuildCrossing(scene, crossing));

        host.RunSeconds(8f);

        var zone = host.Runtime.Find("Zone")!.GetComponent<PhysicsJournal>()!;
        var mover = host.Runtime.Find(crosser)!.GetComponent<PhysicsJournal>()!;
        foreach (var (journal, other) in new[] { (zone, crosser), (mover, "Zone") })
        {
            var runs = journal.RunsAbout(other);
            Assert.True(runs.Count == 3, $"{crossing}, {journal.Name} about {other}: {string.Join(", ", runs)}");
            Assert.Equal(["enter", "stay", "exit"], runs.Select(r => r.Kind));
            Assert.Equal(runs[0].First, runs[0].Last);
            // The first stay falls in the same frame as the enter, and the exit one frame after
            // the last stay: an enter at frame 40 with stays to 85 gives an exit at 86.
            Assert.Equal(runs[0].First, runs[1].First);
            Assert.True(runs[1].Last > runs[1].First + 5, "several stays");
            Assert.Equal(runs[1].Last + 1, runs[2].First);
            Assert.Equal(runs[2].First, runs[2].Last);
        }
    }

    public static TheoryData<string> SwitchOffs => new() { "collider switched off", "object deactivated", "object destroyed" };

    [Theory]
    [MemberData(nameof(SwitchOffs))]
    public void A_collider_that_goes_away_inside_a_volume_leaves_it_in_the_next_step(string how)
    {
        SceneObject? box = null;
        using var host = PhysicsScene.Host(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Volume(scene, "Zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
            box = PhysicsScene.Box(scene, "Box", new Vector3(0f, 0.5f, 0f));
        });
        host.RunSeconds(3f);
        var zone = host.Runtime.Find("Zone")!.GetComponent<PhysicsJournal>()!;
        var boxJournal = box!.GetComponent<PhysicsJournal>()!;
        // The box must still be inside and reported in the current frame, or the exit checked
        // below could come from something other than the switch.
        Assert.Equal("stay", zone.Reports[^1].Kind);
        Assert.Equal(host.Runtime.Time.FrameCount, zone.Reports[^1].Frame);

        switch (how)
        {
            case "collider switched off": box.GetComponent<BoxCollider>()!.Enabled = false; break;
            case "object deactivated": box.SetActive(false); break;
            default: box.Destroy(); break;
        }
        // Taken before the host runs on, so it names the first frame after the change; a run from
        // next to next means one exit, there and nowhere later.
        long next = host.Runtime.Time.FrameCount + 1;
        host.RunSeconds(1f);

        Assert.Equal(new ReportRun("exit", next, next), zone.RunsAbout("Box")[^1]);
        // The box's own journal is still enabled only when just the collider was switched off.
        bool boxHearsIt = how == "collider switched off";
        Assert.Equal(boxHearsIt, boxJournal.Reports.Any(r => r.Kind == "exit"));
    }

    [Fact]
    public void A_child_collider_of_a_machine_reports_to_the_child_and_to_the_machine_root()
    {
        using var host = PhysicsScene.Host(scene =>
        {
            PhysicsScene.Ground(scene);
            PhysicsScene.Machine(scene, new Vector3(0f, 0.05f, 0f));
            // Only the cab (a child part at 2.1 m) reaches up into this volume.
            PhysicsScene.Volume(scene, "Pile", new Vector3(0f, 3f, 1.2f), new Vector3(4f, 1f, 4f));
        });
        host.RunSeconds(1f);

        var machine = host.Runtime.Find("Machine")!;
        var cab = machine.FindChild("Cab")!;
        var pile = host.Runtime.Find("Pile")!.GetComponent<PhysicsJournal>()!;
        Assert.Equal(["enter", "stay"], cab.GetComponent<PhysicsJournal>()!.RunsAbout("Pile").Select(r => r.Kind));
        Assert.Equal(["enter", "stay"], machine.GetComponent<PhysicsJournal>()!.RunsAbout("Pile").Select(r => r.Kind));
        // One stay for each of the 50 steps in a second. The count covers all other objects, so a
        // second pair from the chassis would push it past 50.
        Assert.Equal(50, machine.GetComponent<PhysicsJournal>()!.Reports.Count(r => r.Kind == "stay"));
        // The volume hears of the cab, whose root is the machine; the chassis is out of reach.
        Assert.Equal(["enter", "stay"], pile.RunsAbout("Cab").Select(r => r.Kind));
        Assert.Empty(pile.RunsAbout("Machine"));
    }

    [Fact]
    public void Once_both_sides_are_static_the_pair_ends_and_nothing_more_is_reported()
    {
        SceneObject? box = null;
        using var host = PhysicsScene.Host(scene =>
        {
            PhysicsScene.Volume(scene, "Zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
            box = PhysicsScene.Box(scene, "Box", new Vector3(0f, 1f, 0f), kinematic: true);
            // A collider without any body never pairs with a static volume.
            var rock = scene.Create("Rock");
            // The sphere lies wholly inside the volume, from 0.5 to 1.5 on each axis, so the empty
            // list for it at the end cannot come from a miss.
            rock.Transform.LocalPosition = new Vector3(1f, 1f, 1f);
            rock.AddComponent(new SphereCollider { Radius = 0.5f });
        });
        host.RunSeconds(1f);
        var zone = host.Runtime.Find("Zone")!.GetComponent<PhysicsJournal>()!;
        Assert.Equal(["enter", "stay"], zone.RunsAbout("Box").Select(r => r.Kind));

        // Only the body goes; the collider stays on and inside the volume, so the exit comes from
        // the pair having no moving side left, not from the box leaving.
        box!.GetComponent<RigidBody>()!.Enabled = false;
        long next = host.Runtime.Time.FrameCount + 1;
        host.RunSeconds(1f);

        Assert.Equal(["enter", "stay", "exit"], zone.RunsAbout("Box").Select(r => r.Kind));
        Assert.Equal(next, zone.RunsAbout("Box")[^1].First);
        Assert.Equal(next, zone.Reports[^1].Frame);
        Assert.Empty(zone.RunsAbout("Rock"));
    }
}
