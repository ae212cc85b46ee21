/*
 * Checks that colliders and bodies made live after play has begun act like ones live from the
 * start, and that bringing them in allocates nothing. Each scenario builds a scene through
 * PhysicsScene.Host, steps it, changes an object's active state or a collider's setting, and steps
 * again. Results are read from transforms, from the runs folded by PhysicsJournal, from a downward
 * ray, or from the thread's allocation counter. The allocation checks play a whole scenario twice,
 * each time in a new host, and assert on the second count, so work done once per process falls in
 * the first.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

/// <summary>Runs alone: other tests running at the same time on other threads can make the runtime's shared tables grow in a measured frame.</summary>
[CollectionDefinition(nameof(ComingLiveTests), DisableParallelization = true)]
public class ComingLiveCollection;

/// <summary>
/// Colliders and bodies that come live in play (hidden while their scene loaded, brought back,
/// turned into a trigger): they make nothing as they do, and act as ones live from the start.
/// </summary>
[Collection(nameof(ComingLiveTests))]
public class ComingLiveTests
{
    /// <summary>
    /// Arrive compares these names as plain strings, both when it hides objects and when it picks
    /// the action. A name it doesn't match hides nothing and falls to its default arm, the trigger
    /// round trip, so a misspelt or newly added name would pass as that case.
    /// </summary>
    public static TheoryData<string> Arrivals => new()
    {
        "box shown", "slab shown", "volume shown", "part shown on a machine", "box hidden and shown again", "part turned into a trigger and back",
    };

    [Theory]
    [MemberData(nameof(Arrivals))]
    public void What_comes_live_in_play_allocates_nothing(string arrival)
    {
        // The first play compiles the code and makes what a process makes once.
        Arrive(arrival);
        Assert.Equal(0, Arrive(arrival));
    }

    [Fact]
    public void Boxes_shown_in_play_land_together_on_the_ground_without_allocating()
    {
        // The first play compiles the code and makes what a process makes once.
        LandTogether(out _);
        // The heights are checked as well as the bytes, since a count of zero would also come from
        // boxes that were not simulated at all. Half a box's 1 m height above the ground's top at
        // y = 0 gives 0.5.
        Assert.Equal(0, LandTogether(out var heights));
        Assert.All(heights, y => Assert.InRange(y, 0.45f, 0.55f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_lands_on_the_ground_and_reports_it_whether_live_from_the_start_or_shown_in_play(bool shownInPlay)
    {
        SceneObject? box = null, ground = null;
        using var host = PhysicsScene.Host(scene =>
        {
            ground = PhysicsScene.Ground(scene);
            ground.AddComponent<PhysicsJournal>();
            box = PhysicsScene.Box(scene, "Box", new Vector3(0f, 3f, 0f));
            box.SetActive(!shownInPlay);
        });
        if (shownInPlay)
        {
            // Twenty-five frames go by with the box hidden. Once shown it has 2.5 m to fall, about
            // 0.7 s, so the 3 s that follow leave time to settle in both cases.
            host.RunSeconds(0.5f);
            box!.SetActive(true);
        }

        host.RunSeconds(3f);

        Assert.InRange(box!.Transform.Position.Y, 0.45f, 0.55f);
        // RunsAbout folds reports in consecutive frames, so one "collide" means one unbroken run:
        // a box that bounced and was reported again some frames later would give two.
        Assert.Equal(["collide"], box.GetComponent<PhysicsJournal>()!.RunsAbout("Ground").Select(r => r.Kind));
        Assert.Equal(["collide"], ground!.GetComponent<PhysicsJournal>()!.RunsAbout("Box").Select(r => r.Kind));
    }

    [Fact]
    public void A_slab_shown_in_play_holds_still_under_a_box_though_its_body_last_carried_a_falling_one()
    {
        SceneObject? faller = null, slab = null, dropped = null;
        using var host = PhysicsScene.Host(scene =>
        {
            faller = PhysicsScene.Box(scene, "Faller", new Vector3(-10f, 10f, 0f));
            slab = scene.Create("Slab");
            // With its 1 m height the slab spans y 1.5 to 2.5, so the 1 m box dropped on it comes
            // to rest with its centre at 3.
            slab.Transform.LocalPosition = new Vector3(10f, 2f, 0f);
            slab.AddComponent(new BoxCollider { Size = new Vector3(4f, 1f, 4f) });
            slab.SetActive(false);
            dropped = PhysicsScene.Box(scene, "Dropped", new Vector3(10f, 6f, 0f));
        });
        // Ten steps bring the faller to about 2 m/s, a speed that would show in the slab if it
        // stayed with the body. The dropped box has come down only about 0.2 m by then, so the
        // slab is in place well before it arrives.
        host.RunSeconds(0.2f);
        // The falling box gives its body back, and the slab coming live next takes one.
        faller!.SetActive(false);
        slab!.SetActive(true);

        host.RunSeconds(3f);

        // Compared exactly, with no tolerance: any speed or fall left over from the faller would
        // move the slab off these numbers.
        Assert.Equal(new Vector3(10f, 2f, 0f), slab.Transform.Position);
        Assert.InRange(dropped!.Transform.Position.Y, 2.95f, 3.05f);
        Assert.Equal(["collide"], dropped.GetComponent<PhysicsJournal>()!.RunsAbout("Slab").Select(r => r.Kind));
    }

    [Fact]
    public void A_volume_shown_in_play_around_a_resting_box_reports_it_entering_then_staying()
    {
        SceneObject? box = null, zone = null;
        using var host = PhysicsScene.Host(scene =>
        {
            PhysicsScene.Ground(scene);
            box = PhysicsScene.Box(scene, "Box", new Vector3(0f, 0.5f, 0f));
            zone = PhysicsScene.Volume(scene, "Zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 4f));
            zone.SetActive(false);
        });
        // The box settles first, so the volume, which spans y 0 to 2, appears around a body that
        // is already inside and crosses no edge of it.
        host.RunSeconds(1f);
        zone!.SetActive(true);

        host.RunSeconds(0.5f);

        // The single "stay" run also shows that no frame was missed: a gap in the stays would
        // split them into two runs.
        Assert.Equal(["enter", "stay"], zone.GetComponent<PhysicsJournal>()!.RunsAbout("Box").Select(r => r.Kind));
        Assert.Equal(["enter", "stay"], box!.GetComponent<PhysicsJournal>()!.RunsAbout("Zone").Select(r => r.Kind));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_hidden_and_shown_again_comes_back_at_rest_where_its_object_was_put(bool kinematic)
    {
        SceneObject? box = null;
        using var host = PhysicsScene.Host(scene =>
        {
            PhysicsScene.Ground(scene);
            box = PhysicsScene.Box(scene, "Box", new Vector3(0f, 0.5f, 0f), kinematic);
        });
        var body = box!.GetComponent<RigidBody>()!;
        // Sideways speed is given before hiding so that any of it kept through the hiding would
        // show: at 5 m/s the box would soon leave the 5 cm allowed around x = -10.
        body.Velocity = new Vector3(5f, 0f, 0f);
        host.RunSeconds(0.3f);
        box.SetActive(false);
        host.RunSeconds(0.1f);
        // Moved while hidden, so the body has to take its pose from the transform when it is
        // shown, not from where it last was.
        box.Transform.LocalPosition = new Vector3(-10f, 3f, 0f);
        box.SetActive(true);

        host.RunSeconds(2f);

        Assert.Equal(kinematic, body.IsKinematic);
        Assert.InRange(box.Transform.Position.X, -10.05f, -9.95f);
        // The kinematic box stays at the height it was put, 3. The other falls 2.5 m to the ground
        // in about 0.7 s and rests at 0.5, well inside the 2 s.
        Assert.InRange(box.Transform.Position.Y, kinematic ? 2.999f : 0.45f, kinematic ? 3.001f : 0.55f);
        Assert.True(body.Velocity.Length() < 0.05f, $"at rest, was moving at {body.Velocity}");
    }

    [Fact]
    public void A_slab_turned_into_a_trigger_lets_a_box_through_and_turned_back_holds_the_next_one()
    {
        SceneObject? first = null, second = null;
        BoxCollider? slab = null;
        using var host = PhysicsScene.Host(scene =>
        {
            // Lowers the ground's centre to -20.5, so its top is at -20 and a box on it rests at
            // -19.5. The slab's top is at 0. The 20 m between them take about 2 s to fall, which
            // fits the 3 s run below.
            PhysicsScene.Ground(scene).Transform.LocalPosition = new Vector3(0f, -20.5f, 0f);
            var slabObject = scene.Create("Slab");
            slabObject.Transform.LocalPosition = new Vector3(0f, -0.5f, 0f);
            slab = slabObject.AddComponent(new BoxCollider { Size = new Vector3(4f, 1f, 4f) });
            first = PhysicsScene.Box(scene, "First", new Vector3(0f, 0.5f, 0f));
        });
        host.RunSeconds(0.5f);
        slab!.IsTrigger = true;
        host.RunSeconds(3f);
        Assert.InRange(first!.Transform.Position.Y, -19.55f, -19.45f);
        // It rested on the slab, then sank through it.
        Assert.Equal(["collide", "enter", "stay", "exit"], first.GetComponent<PhysicsJournal>()!.RunsAbout("Slab").Select(r => r.Kind));

        slab.IsTrigger = false;
        // Made in the running scene after the slab is solid again. It falls 3.5 m in about 0.85 s
        // and should stop at 0.5, where the first box rested before the change.
        second = PhysicsScene.Box(host.Scene, "Second", new Vector3(0f, 4f, 0f));
        host.RunSeconds(2f);

        Assert.InRange(second.Transform.Position.Y, 0.45f, 0.55f);
        Assert.Equal(["collide"], second.GetComponent<PhysicsJournal>()!.RunsAbout("Slab").Select(r => r.Kind));
    }

    /// <summary>
    /// The shape's object stands at y = 2, and each top is that plus the reach upwards. A box
    /// growing from 1 to 3 high goes from 2 + 0.5 to 2 + 1.5. The capsule's height takes in its
    /// round ends, so 2 gives 3 and 4 gives 4. Moving the centre up by 1 gives 2 + 1 + 0.5.
    /// </summary>
    public static TheoryData<string, float, float> SettingChanges => new()
    {
        // Tops of the volume seen from above, before and after; NaN where a ray finds nothing.
        { "box size", 2.5f, 3.5f },
        { "sphere radius", 2.5f, 3f },
        { "capsule height", 3f, 4f },
        { "mesh points", 2.5f, 3.5f },
        { "centre", 2.5f, 3.5f },
        { "made a trigger", 2.5f, float.NaN },
    };

    [Theory]
    [MemberData(nameof(SettingChanges))]
    public void A_collider_whose_setting_changes_in_play_takes_its_new_volume(string setting, float topBefore, float topAfter)
    {
        Collider? collider = null;
        using var host = PhysicsScene.Host(scene =>
        {
            var shape = scene.Create("Shape");
            shape.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
            // "box size", "centre" and "made a trigger" share the default arm and start as the
            // same unit box; the setting tells them apart again further down.
            collider = setting switch
            {
                "sphere radius" => shape.AddComponent(new SphereCollider { Radius = 0.5f }),
                "capsule height" => shape.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 2f }),
                "mesh points" => shape.AddComponent(new MeshCollider()),
                _ => shape.AddComponent(new BoxCollider()),
            };
            (collider as MeshCollider)?.SetPoints([new(-0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f)]);
        });
        // Checked before the change too, so that a ray that missed the shape from the start can't
        // pass for a result.
        Assert.Equal(topBefore, TopSeenFromAbove(host), 2);

        // Chosen by the collider's type first and, for boxes, by the setting. A box whose setting
        // is neither size nor centre reaches the default arm, so a new box setting needs its own
        // case above it.
        switch (collider)
        {
            case SphereCollider sphere: sphere.Radius = 1f; break;
            case CapsuleCollider capsule: capsule.Height = 4f; break;
            case MeshCollider mesh: mesh.SetPoints([new(-0.5f, -0.5f, -0.5f), new(0.5f, 1.5f, 0.5f)]); break;
            case BoxCollider box when setting == "box size": box.Size = new Vector3(1f, 3f, 1f); break;
            case BoxCollider box when setting == "centre": box.Center = new Vector3(0f, 1f, 0f); break;
            default: collider!.IsTrigger = true; break;
        }
        // One step is given for the change to be taken up before the second ray is cast.
        host.RunFrames(1);

        Assert.Equal(topAfter, TopSeenFromAbove(host), 2);
    }

    /// <summary>
    /// The ray starts at y = 10 on the vertical axis and reaches down to -10, so a shape must lie
    /// across x = z = 0 to be seen. A miss gives NaN because 0 would be a believable height.
    /// </summary>
    private static float TopSeenFromAbove(Sitework.Testing.HeadlessHost host) =>
        host.Runtime.GetSystem<PhysicsWorld>().Raycast(new Vector3(0f, 10f, 0f), -Vector3.UnitY, 20f, out var hit) ? hit.Point.Y : float.NaN;

    /// <summary>
    /// The bytes that boxes shown in play allocated as they fell and landed on the ground all in
    /// the same step, and where they came to rest. As many others landed on the ground before, one
    /// by one: its own list of contacts, made for the most it has had, does not grow again.
    /// </summary>
    private static long LandTogether(out List<float> heights)
    {
        const int boxes = 20;
        var resting = new List<SceneObject>();
        var falling = new List<SceneObject>();
        using var host = PhysicsScene.Host(scene =>
        {
            PhysicsScene.Ground(scene);
            // Columns 3 m apart keep the 1 m boxes from touching one another, and the two rows lie
            // 20 m apart in z, so contacts form with the ground alone.
            for (int i = 0; i < boxes; i++)
            {
                // Landing one after another: the ground's list of contacts grows, no step's list of beginning ones.
                resting.Add(Box(scene, new Vector3(i * 3f - 30f, 0.5f + 0.4f * i, 10f)));
                var box = Box(scene, new Vector3(i * 3f - 30f, 3f, -10f));
                box.SetActive(false);
                falling.Add(box);
            }
        });
        // The highest resting box starts at 0.5 + 0.4 × 19 = 8.1 and needs about 1.25 s to land,
        // so all twenty are down before they are hidden.
        host.RunSeconds(2f);
        foreach (var box in resting) box.SetActive(false);
        // The hiding and the frames after it stay outside the count, which starts at the next
        // line.
        host.RunSeconds(0.2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var box in falling) box.SetActive(true);
        // Long enough to take in the landing, not just the showing: the 2.5 m fall lasts about 0.7
        // s.
        host.RunSeconds(1.5f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The list is built after the count is taken, so its own memory isn't part of the result.
        heights = falling.Select(box => box.Transform.Position.Y).ToList();
        return allocated;
    }

    // Without a journal, whose list of reports would grow as they land.
    private static SceneObject Box(Scene scene, Vector3 position)
    {
        var box = scene.Create("Box");
        box.Transform.LocalPosition = position;
        box.AddComponent(new RigidBody { Mass = 50f });
        box.AddComponent(new BoxCollider());
        return box;
    }

    /// <summary>The bytes that one arrival, and the frames just after it, allocated.</summary>
    private static long Arrive(string arrival)
    {
        SceneObject? box = null, slab = null, zone = null, part = null;
        using var host = PhysicsScene.Host(scene =>
        {
            // Far apart and high above nothing: no contact begins in the frames measured.
            box = PhysicsScene.Box(scene, "Box", new Vector3(0f, 50f, 0f));
            slab = scene.Create("Slab");
            slab.Transform.LocalPosition = new Vector3(20f, 50f, 0f);
            slab.AddComponent(new BoxCollider { Size = new Vector3(4f, 1f, 4f) });
            zone = PhysicsScene.Volume(scene, "Zone", new Vector3(40f, 50f, 0f), new Vector3(4f, 2f, 4f));
            var machine = PhysicsScene.Box(scene, "Machine", new Vector3(60f, 50f, 0f), kinematic: true);
            part = machine.CreateChild("Part");
            part.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
            part.AddComponent(new BoxCollider());
            // At most one of the four starts hidden, the one its arrival will show. For the two
            // round trips all four are live from the start.
            box.SetActive(arrival != "box shown");
            slab.SetActive(arrival != "slab shown");
            zone.SetActive(arrival != "volume shown");
            part.SetActive(arrival != "part shown on a machine");
        });
        // Lets the scene's first frames do their own allocating before the count begins.
        host.RunFrames(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        switch (arrival)
        {
            case "box shown": box!.SetActive(true); break;
            case "slab shown": slab!.SetActive(true); break;
            case "volume shown": zone!.SetActive(true); break;
            case "part shown on a machine": part!.SetActive(true); break;
            case "box hidden and shown again":
                box!.SetActive(false);
                // Two frames pass while hidden, so the steps run without the box before it comes
                // back at a new height.
                host.RunFrames(2);
                box.Transform.LocalPosition = new Vector3(0f, 60f, 0f);
                box.SetActive(true);
                break;
            default:
                // The lookup happens inside the measured stretch, so it must not allocate either.
                var collider = part!.GetComponent<BoxCollider>()!;
                collider.IsTrigger = true;
                host.RunFrames(2);
                collider.IsTrigger = false;
                break;
        }
        // Counts the steps after the change too, so memory that is taken when the next step picks
        // the change up isn't missed.
        host.RunFrames(2);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
