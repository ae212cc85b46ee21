/*
 * Checks the order of work inside one FrameLoop step and how a demo ends the loop. Demo and Input
 * are delegates of the loop, while phases are registered on the runtime and run before the
 * components' frame update.
 */
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Core;

public class FrameLoopTests
{
    private sealed class FrameWatcher : Component
    {
        public List<string>? Order;
        protected internal override void FrameUpdate() => Order?.Add("update");
    }

    [Fact]
    public void A_frame_runs_the_demo_then_the_hosts_input_then_the_phases_by_order_then_the_step()
    {
        var order = new List<string>();
        using var host = new HeadlessHost(scene => scene.Create("Watcher").AddComponent<FrameWatcher>().Order = order);
        // The demo returns false, meaning it is not over, so the step goes on to input and the
        // phases.
        var loop = new FrameLoop(host.Runtime)
        {
            Input = () => order.Add("input"),
            Demo = _ => { order.Add("demo"); return false; },
        };
        // Registered first but run last of the three: the order number decides, and equal numbers
        // keep their order of registration.
        host.Runtime.Phases.Add(FramePhases.Controls + 1, () => order.Add("late"));
        host.Runtime.Phases.Add(FramePhases.Controls, () => order.Add("controls"));
        host.Runtime.Phases.Add(FramePhases.Controls, () => order.Add("controls, added later"));

        Assert.True(loop.Step(HeadlessHost.DefaultFrameSeconds));

        Assert.Equal(["demo", "input", "controls", "controls, added later", "late", "update"], order);
    }

    [Fact]
    public void Once_the_demo_is_over_the_loop_steps_no_more()
    {
        using var host = new HeadlessHost(_ => { });
        int ticks = 0;
        // Returns true on the third call. That step reports false and runs no frame, so the frame
        // count stays at 2.
        var loop = new FrameLoop(host.Runtime) { Demo = _ => ++ticks > 2 };

        Assert.True(loop.Step(HeadlessHost.DefaultFrameSeconds));
        Assert.True(loop.Step(HeadlessHost.DefaultFrameSeconds));
        Assert.False(loop.Step(HeadlessHost.DefaultFrameSeconds));
        Assert.Equal(2, host.Runtime.Time.FrameCount);
    }
}
