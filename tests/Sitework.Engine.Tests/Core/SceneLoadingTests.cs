/*
 * Tests how a scene load unfolds across frames, using a headless host and a journal of strings
 * that the components write to. A small component asks for the load from inside its frame update,
 * and the tests then compare positions in the journal to prove the order of events. Most tests
 * share a two-scene catalogue, while the start-hook and prepare-at-load tests build their own.
 * Frames advance when a test calls RunFrames, so each assertion describes the state after an exact
 * number of frames.
 */
using System.Collections;
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Core;

public class SceneLoadingTests
{
    /// <summary>
    /// Issues one load from inside a frame, as game code would. An empty Target means idle, so a
    /// test arms it by setting Target between frames.
    /// </summary>
    private sealed class Loader : Component
    {
        public List<string> Journal { get; set; } = [];
        public string Target { get; set; } = "";
        public bool Background { get; set; }

        protected internal override void FrameUpdate()
        {
            if (Target.Length == 0) return;
            if (Background) Scenes.LoadInBackground(Target);
            else Scenes.Load(Target);
            // Written straight after the request, so its place in the journal shows whether the
            // calling code went on before the old scene was torn down.
            Journal.Add("after load call");
            // Disarms the loader. It may live on for another frame, after a background or unknown
            // load, and would otherwise repeat the request.
            Target = "";
        }
    }

    /// <summary>
    /// Runs an endless routine that journals a tick on each resume. Nothing in the loop ends it, so
    /// ticks can stop only if the engine drops the routine together with its scene.
    /// </summary>
    private sealed class Waiter : Component
    {
        public List<string> Journal { get; set; } = [];
        protected internal override void FirstRun() => StartRoutine(Loop());
        private IEnumerator Loop()
        {
            while (true)
            {
                yield return Wait.OneFrame;
                Journal.Add($"tick {Runtime.Scenes.ActiveSceneName}");
            }
        }
    }

    private sealed class Preparer : Recorder, IPreparesAtLoad
    {
        public void PrepareAtLoad() => Journal.Add($"{Label}.prepare");
    }

    /// <summary>
    /// Builds both scenes on one shared journal and starts in "One". The loader goes through a
    /// local because a lambda cannot assign an out parameter.
    /// </summary>
    private static HeadlessHost TwoScenes(List<string> journal, out Loader loader)
    {
        Loader? made = null;
        var catalogue = new SceneCatalogue()
            .Add("One", s =>
            {
                var root = s.Create("Root");
                made = root.AddComponent(new Loader { Journal = journal });
                root.AddComponent(new Recorder { Journal = journal, Label = "one" });
                root.AddComponent(new Waiter { Journal = journal });
            })
            .Add("Two", s => s.Create("Root2").AddComponent(new Recorder { Journal = journal, Label = "two" }));
        var host = new HeadlessHost(catalogue, "One");
        // Relies on the host having run the builder of "One" in its constructor; otherwise this
        // would still be null.
        loader = made!;
        return host;
    }

    [Fact]
    public void A_load_replaces_the_scene_at_the_end_of_the_frame_after_the_calling_code_ran()
    {
        var journal = new List<string>();
        using var host = TwoScenes(journal, out var loader);
        host.RunFrames(2);
        // Drops the start-up entries so that the positions below belong to the loading frame.
        journal.Clear();

        loader.Target = "Two";
        host.RunFrames(1);
        Assert.Equal("Two", host.Scene.Name);
        int afterCall = journal.IndexOf("after load call");
        // IndexOf gives -1 for a missing entry, which would pass the comparison unnoticed, hence
        // the check against zero.
        Assert.True(afterCall >= 0 && afterCall < journal.IndexOf("one.disable"));
        Assert.True(journal.IndexOf("one.after") < journal.IndexOf("one.disable"));
        Assert.True(journal.IndexOf("one.destroy") < journal.IndexOf("two.init"));

        journal.Clear();
        host.RunFrames(3);
        // Ticks are matched by prefix because their text carries the active scene's name, so a
        // surviving routine would write "tick Two".
        Assert.DoesNotContain(journal, l => l.StartsWith("one") || l.StartsWith("tick"));
        Assert.Contains("scene: Two", host.LogLines);
    }

    [Fact]
    public void A_background_load_completes_in_a_later_frame()
    {
        var journal = new List<string>();
        using var host = TwoScenes(journal, out var loader);
        loader.Target = "Two";
        loader.Background = true;
        host.RunFrames(1);
        // The frame that made the request still ends in the old scene; the swap shows after the
        // second frame.
        Assert.Equal("One", host.Scene.Name);
        host.RunFrames(1);
        Assert.Equal("Two", host.Scene.Name);
    }

    [Fact]
    public void Unknown_scenes_are_logged_and_ignored()
    {
        var journal = new List<string>();
        using var host = TwoScenes(journal, out var loader);
        loader.Target = "Nowhere";
        host.RunFrames(2);
        Assert.Equal("One", host.Scene.Name);
        Assert.Contains(host.LogLines, l => l.Contains("'Nowhere' is not in the build"));
    }

    [Fact]
    public void Persistent_objects_keep_running_across_loads_and_stay_findable()
    {
        var journal = new List<string>();
        using var host = TwoScenes(journal, out var loader);
        // Created in the running scene, outside the catalogue, so it can outlast "One" only
        // through the persistent mark.
        var keeper = host.Scene.Create("Keeper");
        keeper.AddComponent(new Recorder { Journal = journal, Label = "keep" });
        host.Runtime.MarkPersistent(keeper);

        loader.Target = "Two";
        host.RunFrames(1);
        // Cleared after the load, so the update found below must come from a frame run in "Two".
        journal.Clear();
        host.RunFrames(1);
        Assert.Contains("keep.update", journal);
        Assert.Same(keeper, host.Runtime.Find("Keeper"));
    }

    [Fact]
    public void The_start_hook_runs_once_after_initialisation_and_before_any_first_run()
    {
        var journal = new List<string>();
        var catalogue = new SceneCatalogue()
            .Add("Boot", s => s.Create("B").AddComponent(new Recorder { Journal = journal, Label = "boot" }))
            .Add("Next", s => s.Create("N").AddComponent(new Recorder { Journal = journal, Label = "next" }));
        // No first scene is given, which leaves time to set the hook before Start.
        using var host = new HeadlessHost(catalogue, null);
        host.Runtime.StartHook = rt =>
        {
            journal.Add("hook");
            rt.Scenes.Load("Next");
        };
        host.Runtime.Start("Boot");
        host.RunFrames(2);

        Assert.Equal(1, journal.Count(l => l == "hook"));
        Assert.True(journal.IndexOf("boot.enable") < journal.IndexOf("hook"));
        Assert.True(journal.IndexOf("hook") < journal.IndexOf("boot.first"));
        Assert.Equal("Next", host.Scene.Name);
        // The load asked for in the hook waits for the end of the frame, so "Boot" is entered and
        // logged first, and each scene is logged once.
        Assert.Equal(["scene: Boot", "scene: Next"], host.LogLines.Where(l => l.StartsWith("scene:")));
    }

    [Fact]
    public void Every_component_that_prepares_at_load_does_so_hidden_or_not_before_any_component_starts()
    {
        var journal = new List<string>();
        var catalogue = new SceneCatalogue().Add("One", s =>
        {
            s.Create("Shown").AddComponent(new Preparer { Journal = journal, Label = "shown" });
            var hidden = s.Create("Hidden");
            // The child itself stays active and is hidden through its parent, so preparation has
            // to reach below inactive objects.
            hidden.AddChild(new SceneObject("Child")).AddComponent(new Preparer { Journal = journal, Label = "hidden" });
            hidden.SetActive(false);
        });
        using var host = new HeadlessHost(catalogue, "One");
        // No frame has run yet: both preparations and the first initialisation already happened
        // while the host was built.
        Assert.Equal(["shown.prepare", "hidden.prepare", "shown.init"], journal.Take(3));
        host.RunFrames(2);
        Assert.DoesNotContain("hidden.init", journal);
        Assert.Single(journal, "hidden.prepare");
    }
}
