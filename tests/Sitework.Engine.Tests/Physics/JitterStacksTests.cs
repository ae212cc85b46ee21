using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Sitework.Engine.Physics;
using RigidBody = Jitter2.Dynamics.RigidBody;

namespace Sitework.Engine.Tests.Physics;

public class JitterStacksTests
{
    private const int Boxes = 40;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Boxes_falling_asleep_together_allocate_nothing_once_the_queue_has_room(bool fitted)
    {
        using var world = Ground();
        // Apart from one another: each box is an island of its own, and all rest from the start.
        for (int i = 0; i < Boxes; i++) Box(world, new JVector(i * 3f - 60f, 1f, 0f));
        if (fitted) Assert.True(Fitted(JitterStacks.SleepQueue(world, out string? problem), problem, Boxes + 1));
        // Their contacts with the ground made, before any box has rested long enough to sleep.
        for (int step = 0; step < 10; step++) world.Step(0.02f, multiThread: false);
        Assert.Equal(Boxes, world.Islands.ActiveCount);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 100; step++) world.Step(0.02f, multiThread: false);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, world.Islands.ActiveCount);
        AssertFitting(fitted, allocated);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Shapes_taken_away_allocate_nothing_once_the_free_nodes_and_spares_have_room(bool fitted)
    {
        using var world = Ground();
        var boxes = new List<RigidBody>();
        for (int i = 0; i < Boxes; i++) boxes.Add(Box(world, new JVector(i * 3f - 60f, 1f, 0f)));
        world.Step(0.02f, multiThread: false);
        // The first shape taken away makes what a process makes once (as the physics warm-up does).
        boxes[0].RemoveShape(boxes[0].Shapes[0], MassInertiaUpdateMode.Preserve);
        boxes.RemoveAt(0);
        if (fitted)
        {
            // The tree frees nodes; the contacts with the ground go back to the spares.
            Assert.True(Fitted(JitterStacks.FreeTreeNodes(world.DynamicTree, out string? problem), problem, 2 * world.DynamicTree.Proxies.Count));
            Assert.True(Fitted(JitterStacks.SpareContacts(world, out problem), problem, Boxes));
            Assert.True(Fitted(JitterStacks.SpareIslands(world, out problem), problem, Boxes));
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var box in boxes) box.RemoveShape(box.Shapes[0], MassInertiaUpdateMode.Preserve);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(1, world.DynamicTree.Proxies.Count);   // the ground's
        AssertFitting(fitted, allocated);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Boxes_first_touching_the_ground_allocate_nothing_once_contacts_are_ready(bool fitted)
    {
        using var world = Ground();
        // A first box landing makes what a world makes once.
        var first = Box(world, new JVector(-80f, 0.55f, 0f));
        for (int step = 0; step < 10; step++) world.Step(0.02f, multiThread: false);
        // Apart from one another, falling from the same height: each touches only the ground, all in the same step.
        var boxes = new List<RigidBody>();
        for (int i = 0; i < Boxes; i++) boxes.Add(Box(world, new JVector(i * 3f - 60f, 3f, 0f)));
        // Bodies new to the world make their place in its step tables in their first steps.
        for (int step = 0; step < 3; step++) world.Step(0.02f, multiThread: false);
        Assert.All(boxes, box => Assert.Empty(box.Contacts));
        if (fitted)
        {
            Assert.True(Fitted(JitterStacks.ReadyContacts(world, out string? problem), problem, 2 * Boxes));
            Assert.True(Fitted(JitterStacks.ContactTable(world, out problem), problem, 2 * Boxes));
            Assert.True(Fitted(JitterStacks.AnnouncedContacts(world, out problem), problem, 2 * Boxes));
            Assert.True(Fitted(JitterStacks.BeginningContacts(world, out problem), problem, 2 * Boxes));
            foreach (var body in world.RigidBodies) Assert.Null(JitterStacks.GiveContactRoom(body, 2 * Boxes));
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 60; step++) world.Step(0.02f, multiThread: false);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.All(boxes, box => Assert.Single(box.Contacts));
        AssertFitting(fitted, allocated);
    }

    private static World Ground()
    {
        var world = new World();
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(200f, 1f, 200f));
        ground.MotionType = MotionType.Static;
        return world;
    }

    private static RigidBody Box(World world, JVector position)
    {
        var box = world.CreateRigidBody();
        box.AddShape(new BoxShape(1f));
        box.Position = position;
        return box;
    }

    private static bool Fitted(Func<int, int>? room, string? problem, int size)
    {
        Assert.True(room is not null, problem);
        return room(size) >= size;
    }

    private static void AssertFitting(bool fitted, long allocated)
    {
        if (fitted) Assert.Equal(0, allocated);
        else Assert.True(allocated > 0, "Jitter's own stack no longer grows: the fitting may not be needed");
    }
}
