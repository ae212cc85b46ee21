/*
 * Checks the game clock and the object searches of the runtime in small headless scenes. The clock
 * tests count physics steps for given time scales and frame lengths, and the search test depends
 * on the order in which its objects are created.
 */
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Core;

public class ClockAndFindTests
{
    private sealed class StepCounter : Component
    {
        public int Steps;
        protected internal override void PhysicsStep() => Steps++;
    }

    /// <summary>
    /// A one-second frame holds 50 slices of 0.02 s but runs 8, so three frames give 24 steps and
    /// not 150.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f / 60f, 60, 50)]   // one second of frames → 50 steps of 0.02 s
    [InlineData(0f, 1f / 60f, 60, 0)]    // paused: no step at all
    [InlineData(0.5f, 0.02f, 100, 50)]   // half speed halves the steps
    [InlineData(1f, 1f, 3, 24)]          // three one-second frames: capped at 8 steps each
    public void Physics_steps_follow_scaled_time_in_fixed_slices(float scale, float frame, int frames, int expectedSteps)
    {
        StepCounter? counter = null;
        using var host = new HeadlessHost(scene => counter = scene.Create("C").AddComponent<StepCounter>(), frame);
        host.Runtime.Time.Scale = scale;
        host.RunFrames(frames);
        Assert.Equal(expectedSteps, counter!.Steps);
        // Frames are counted even at scale 0, where no physics step runs.
        Assert.Equal(frames, host.Runtime.Time.FrameCount);
    }

    [Fact]
    public void Time_scale_ignores_negative_and_nan()
    {
        using var host = new HeadlessHost(_ => { });
        host.Runtime.Time.Scale = 0.25f;
        // This value and the NaN after it are both dropped, so the last valid scale stays.
        host.Runtime.Time.Scale = -1f;
        host.Runtime.Time.Scale = float.NaN;
        Assert.Equal(0.25f, host.Runtime.Time.Scale);
    }

    [Fact]
    public void Find_by_name_and_tag_sees_active_objects_only_first_in_scene_order()
    {
        SceneObject? hiddenParent = null, second = null, deep = null;
        using var host = new HeadlessHost(scene =>
        {
            // The inactive group comes first, so a search that ignored activity would return its
            // truck.
            hiddenParent = scene.Create("Group");
            hiddenParent.CreateChild("Truck", "Dump_Truck");
            hiddenParent.SetActive(false);
            var visible = scene.Create("Visible");
            deep = visible.CreateChild("Inner").CreateChild("Truck", "Dump_Truck");
            second = scene.Create("Truck", "Dump_Truck");
        });

        // The search goes down through Visible's children before it reaches the next root object,
        // so the nested truck wins over the later one.
        Assert.Same(deep, host.Runtime.Find("Truck"));
        Assert.Same(deep, host.Runtime.FindWithTag("Dump_Truck"));
        Assert.Null(host.Runtime.Find("truck"));
        Assert.Null(host.Runtime.FindWithTag("Escavator"));

        deep!.SetActive(false);
        Assert.Same(second, host.Runtime.Find("Truck"));
        var all = new List<SceneObject>();
        host.Runtime.FindAllWithTag("Dump_Truck", all);
        Assert.Equal([second!], all);
    }
}
