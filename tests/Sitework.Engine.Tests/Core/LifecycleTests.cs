/*
 * Checks when components receive their lifecycle calls and in what order. Recorder components
 * write each call into a journal shared by the scene, and the tests compare that journal after
 * building the scene, running frames or switching objects and components on and off.
 * Initialisation happens while the host is constructed, before any frame is run. Several tests
 * clear the journal in between, so that later checks see only what follows.
 */
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Scene_start_initialises_everything_before_any_first_run_and_runs_each_frame_in_order()
    {
        var journal = new List<string>();
        // A frame of 0.02 s is exactly one physics slice, so each recorder gets one physics call
        // in the frame below.
        using var host = new HeadlessHost(scene =>
        {
            var a = scene.Create("A");
            a.AddComponent(new Recorder { Journal = journal, Label = "a" });
            a.CreateChild("B").AddComponent(new Recorder { Journal = journal, Label = "b" });
            scene.Create("C").AddComponent(new Recorder { Journal = journal, Label = "c" });
        }, frameSeconds: 0.02f);

        // Each component is initialised and enabled before the next one is touched, parents before
        // their children. Code in Initialise therefore cannot count on later components being
        // ready.
        Assert.Equal(["a.init", "a.enable", "b.init", "b.enable", "c.init", "c.enable"], journal);
        journal.Clear();
        host.RunFrames(1);
        // Each stage runs through all components before the next stage begins, and first runs come
        // before the first physics step.
        Assert.Equal([
            "a.first", "b.first", "c.first",
            "a.physics", "b.physics", "c.physics",
            "a.update", "b.update", "c.update",
            "a.after", "b.after", "c.after",
        ], journal);
    }

    [Fact]
    public void A_class_with_an_earlier_order_is_initialised_first_wherever_it_stands()
    {
        var journal = new List<string>();
        using var host = new HeadlessHost(scene =>
        {
            scene.Create("First").AddComponent(new Recorder { Journal = journal, Label = "plain1" });
            // Stands deeper and later than plain1, so only its class's order of −100 can bring it
            // to the front.
            scene.Create("Second").CreateChild("Deep").AddComponent(new EarlyRecorder { Journal = journal, Label = "early" });
            scene.Create("Third").AddComponent(new Recorder { Journal = journal, Label = "plain2" });
        });

        Assert.Equal(["early.init", "early.enable", "plain1.init", "plain1.enable", "plain2.init", "plain2.enable"], journal);
    }

    [Fact]
    public void A_disabled_component_is_initialised_but_runs_nothing_until_enabled()
    {
        var journal = new List<string>();
        Recorder? recorder = null;
        using var host = new HeadlessHost(scene =>
            recorder = scene.Create("A").AddComponent(new Recorder { Journal = journal, Label = "r", Enabled = false }));

        host.RunFrames(2);
        Assert.Equal(["r.init"], journal);

        recorder!.Enabled = true;
        host.RunFrames(1);
        // Physics lines are left out, as their number depends on the frame length, which this test
        // leaves at its default.
        Assert.Equal(["r.init", "r.enable", "r.first", "r.update", "r.after"], journal.Where(l => !l.EndsWith(".physics")));

        journal.Clear();
        // Switching off and on between frames is not merged into nothing: both calls arrive, in
        // this order. The first run was already done and is not repeated.
        recorder.Enabled = false;
        recorder.Enabled = true;
        host.RunFrames(1);
        Assert.DoesNotContain("r.first", journal);
        Assert.Equal(["r.disable", "r.enable"], journal.Take(2));
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_reactivating_enables_them_without_a_second_init()
    {
        var journal = new List<string>();
        SceneObject? parent = null;
        using var host = new HeadlessHost(scene =>
        {
            parent = scene.Create("P");
            parent.CreateChild("C").AddComponent(new Recorder { Journal = journal, Label = "c" });
        });
        host.RunFrames(1);
        journal.Clear();

        parent!.SetActive(false);
        host.RunFrames(1);
        parent.SetActive(true);
        host.RunFrames(1);

        // The ending "able" picks out both the enable and the disable lines.
        Assert.Equal(["c.disable", "c.enable"], journal.Where(l => l.EndsWith("able")));
        Assert.DoesNotContain("c.init", journal);
        Assert.DoesNotContain("c.first", journal);
    }

    [Fact]
    public void An_object_inactive_at_scene_start_is_initialised_when_first_activated()
    {
        var journal = new List<string>();
        SceneObject? hidden = null;
        using var host = new HeadlessHost(scene =>
        {
            hidden = scene.Create("Hidden");
            hidden.AddComponent(new Recorder { Journal = journal, Label = "h" });
            // Switched off while the scene is still being built, so the scene starts without
            // initialising the recorder.
            hidden.SetActive(false);
        });
        host.RunFrames(3);
        Assert.Empty(journal);

        hidden!.SetActive(true);
        // No frame is run after SetActive, so both calls are made inside it.
        Assert.Equal(["h.init", "h.enable"], journal);
    }

    [Fact]
    public void Messages_reach_every_component_that_has_the_method_by_name()
    {
        var journal = new List<string>();
        SceneObject? node = null;
        using var host = new HeadlessHost(scene =>
        {
            node = scene.Create("Node");
            node.AddComponent(new PayoutReceiver { Journal = journal });
        });

        // The result tells whether a component had the method. A name that nobody has gives false
        // and a log line, not an exception.
        Assert.True(node!.SendMessage("RewardSuccess"));
        Assert.False(node.SendMessage("NoSuchMethod"));
        Assert.Equal(["paid"], journal);
        Assert.Contains(host.LogLines, l => l.Contains("NoSuchMethod"));
    }

    /// <summary>
    /// RewardSuccess overrides nothing and is reached through its name as text, so renaming it
    /// means changing the string in the test too.
    /// </summary>
    private sealed class PayoutReceiver : Component
    {
        public List<string> Journal { get; set; } = [];
        public void RewardSuccess() => Journal.Add("paid");
    }
}
