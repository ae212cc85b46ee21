/*
 * Compares Jitter's table of overlapping pairs after PairTable.Fit with one left as it was. Column
 * builds a world of overlapping boxes, fitted or not, and steps it once so the pairs are found.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Sitework.Engine.Physics;

namespace Sitework.Engine.Tests.Physics;

public class PairTableTests
{
    [Theory]
    // boxes overlapping one another in a column: their pairs, below and past half the fitted table
    [InlineData(6, PairTable.Slots)]
    [InlineData(40, 16384)]
    public void A_fitted_table_holds_the_same_pairs_as_jitters_own_and_grows_back_when_half_full(int boxes, int slotsAfter)
    {
        using var fitted = Column(boxes, fit: true);
        using var own = Column(boxes, fit: false);

        Assert.Equal(own.DynamicTree.HashSetInfo.Count, fitted.DynamicTree.HashSetInfo.Count);
        // Each box overlaps every other and the ground: 6 boxes give 15 + 6 = 21 pairs, 40 give
        // 780 + 40 = 820.
        Assert.Equal(boxes * (boxes - 1) / 2 + boxes, fitted.DynamicTree.HashSetInfo.Count);
        Assert.Equal(slotsAfter, fitted.DynamicTree.HashSetInfo.TotalSize);
    }

    [Fact]
    public void A_table_that_already_holds_pairs_is_left_alone()
    {
        using var world = Column(3, fit: false);

        // Fit returns null when it succeeds, so a result here means it declined.
        Assert.NotNull(PairTable.Fit(world.DynamicTree));
        Assert.Equal(16384, world.DynamicTree.HashSetInfo.TotalSize);
    }

    private static World Column(int boxes, bool fit)
    {
        var world = new World();
        // Comes before any shape is added, while the table is still empty.
        if (fit) Assert.Null(PairTable.Fit(world.DynamicTree));
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(50f, 1f, 50f));
        ground.MotionType = Jitter2.Dynamics.MotionType.Static;
        for (int i = 0; i < boxes; i++)
        {
            var box = world.CreateRigidBody();
            box.AddShape(new BoxShape(1f, 4f, 1f));
            // Centres 1 cm apart on boxes 4 m high make them all overlap.
            box.Position = new JVector(0f, 2f + i * 0.01f, 0f);
        }
        world.Step(0.02f, multiThread: false);
        return world;
    }
}
