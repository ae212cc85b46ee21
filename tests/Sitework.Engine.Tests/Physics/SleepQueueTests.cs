using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

public class SleepQueueTests
{
    private const int Boxes = 40;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Boxes_falling_asleep_together_allocate_nothing_once_the_queue_has_room(bool fitted)
    {
        using var world = new World();
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(200f, 1f, 200f));
        ground.MotionType = Jitter2.Dynamics.MotionType.Static;
        // Apart from one another: each box is an island of its own, and all rest from the start.
        for (int i = 0; i < Boxes; i++)
        {
            var box = world.CreateRigidBody();
            box.AddShape(new BoxShape(1f));
            box.Position = new JVector(i * 3f - 60f, 1f, 0f);
        }
        if (fitted)
        {
            var room = SleepQueue.Find(world, out string? problem);
            Assert.True(room is not null, problem);
            Assert.True(room(Boxes + 1) >= Boxes + 1);
        }
        // Their contacts with the ground made, before any box has rested long enough to sleep.
        for (int step = 0; step < 10; step++) world.Step(0.02f, multiThread: false);
        Assert.Equal(Boxes, world.Islands.ActiveCount);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 100; step++) world.Step(0.02f, multiThread: false);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, world.Islands.ActiveCount);
        if (fitted) Assert.Equal(0, allocated);
        else Assert.True(allocated > 0, "Jitter's own queue no longer grows: the fitting may not be needed");
    }
}
