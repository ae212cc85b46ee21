/*
 * Plays every listed level with a GuidanceWatch hooked in as MissionRun's per-frame callback. The
 * watch never throws: Check picks the frames worth judging, lays the widgets out at each size in
 * Screens and calls Look, which notes faults as text. The test asserts on the collected faults,
 * lines and hints only after the run is over, so one failure can report several problems at once.
 */
using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Guidance;
using Sitework.Game.Mission;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// Every mission played by the demo, watched frame by frame while the gameplay screen shows:
/// an objective line is up, the current target has its marker (over it or at the edge) on the
/// screen, and neither the marker, the objective line, a hint nor any gauge lies under a control,
/// at the three screen shapes the game is played on; each step's first-time hint shows with it.
/// </summary>
public class ObjectiveGuidanceTests
{
    /// <summary>
    /// The first two sizes share the 16:9 shape and differ only in scale; the third is 8:3, much
    /// wider for its height.
    /// </summary>
    private static readonly Vector2[] Screens = [new(1920f, 1080f), new(1280f, 720f), new(3840f, 1440f)];

    [Theory]
    [InlineData("Level1", "playLevel1", "yes")]
    [InlineData("Level1", "Level1Part1", "done")]
    [InlineData("Level2", "playLevel2", "yes")]
    [InlineData("Level2", "Level1Part2", "done")]
    [InlineData("Level3", "", "")]
    [InlineData("Level4", "", "")]
    [InlineData("Level5", "", "")]
    [InlineData("Level6", "", "")]
    [InlineData("Level7", "", "")]
    [InlineData("Level8", "", "")]
    [InlineData("Level9", "", "")]
    [InlineData("Level10", "", "")]
    [InlineData("Level11", "", "")]
    [InlineData("Level12", "", "")]
    [InlineData("Level13", "", "")]
    [InlineData("Level14", "", "")]
    [InlineData("Level15", "", "")]
    public void Each_step_shows_its_objective_and_a_marker_clear_of_the_controls(string scene, string key, string value)
    {
        // The folder starts empty, so the only stored entry written beforehand is the row's key
        // and value. An empty key writes none.
        var data = Directory.CreateTempSubdirectory("sitework-guidance-");
        try
        {
            var prefs = key == "" ? null : new Dictionary<string, string> { [key] = value };
            var watch = new GuidanceWatch();
            var run = MissionRun.Play(scene, data.FullName, prefs, eachFrame: watch.Check);

            Assert.True(run.Demo.Result == DemoResult.Completed, run.Story);
            // Without this check a run in which every frame was skipped would pass, since it would
            // have no faults either.
            Assert.True(watch.CheckedFrames > 0, "the gameplay screen never showed");
            Assert.True(watch.Faults.Count == 0, $"{watch.Faults.Count} faults, first ones:\n" + string.Join('\n', watch.Faults.Take(12)) +
                "\n" + string.Join('\n', run.Log.Where(l => l.StartsWith("objective"))));
            Assert.NotEmpty(watch.LinesSeen);
            // A fresh store: every hint of a step the player reached shows with it.
            var hintsDue = watch.Steps.Where(step => step.Hint is not null && watch.LinesSeen.Contains(step.Text)).Select(step => step.Hint!.Text);
            // Hints are matched by text, and only for steps whose objective line was seen, so a
            // step the run never reached does not demand its hint.
            Assert.Empty(hintsDue.Except(watch.HintsSeen));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    /// <summary>Looks at the screen after every frame, at each screen shape in turn, and notes what is wrong.</summary>
    private sealed class GuidanceWatch
    {
        /// <summary>
        /// Both lists are scratch space for Look, which clears and refills them on each call.
        /// </summary>
        private readonly List<Widget> _controls = [];
        private readonly List<Widget> _shown = [];

        public List<string> Faults { get; } = [];
        public HashSet<string> LinesSeen { get; } = [];
        public HashSet<string> HintsSeen { get; } = [];
        public IReadOnlyList<ObjectiveStep> Steps { get; private set; } = [];
        /// <summary>
        /// Counts game frames, not layouts: one frame judged at three sizes adds one.
        /// </summary>
        public int CheckedFrames { get; private set; }

        public void Check(GameRuntime game)
        {
            var controller = game.Find("Gameplay_Script")?.GetComponent<Gameplay_Script_Handler>();
            // Frames without the controller, or with either of these objects not showing, are
            // skipped rather than counted as faults.
            if (controller is null || !Eyes.Shows(controller.gp_3) || !Eyes.Shows(controller.gp_1)) return;
            // While a dialogue or an end panel is up, the guidance is not judged.
            if (Eyes.Shows(controller.objective_dailoug) || Eyes.Shows(controller.secDialoug) ||
                Eyes.Shows(controller.level_complete) || Eyes.Shows(controller.level_fail)) return;
            var tracker = controller.GetComponent<ObjectiveTracker>()!;
            Steps = tracker.Steps;
            // Read once per frame, before the size changes.
            if (tracker.hintLine is { IsActiveAndEnabled: true } hint) HintsSeen.Add(hint.Content);
            var marker = controller.gp_3!.GetComponent<TargetMarker>()!;
            var widgets = game.GetSystem<WidgetSystem>();
            CheckedFrames++;
            // The game goes on running with this same widget system, so the real size has to be
            // put back after the loop.
            var original = widgets.ScreenSize;
            foreach (var screen in Screens)
            {
                widgets.ScreenSize = screen;
                // Order matters: the first layout gives the widgets their rectangles for the new
                // size, the marker is then placed against them, and the second layout brings the
                // rectangles up to date before Look reads them.
                widgets.UpdateLayout();
                marker.Place();
                widgets.UpdateLayout();
                Look(game, tracker, marker, widgets, screen);
            }
            // The same sequence at the real size, so the next frame does not start from the layout
            // of the last test size.
            widgets.ScreenSize = original;
            widgets.UpdateLayout();
            marker.Place();
            widgets.UpdateLayout();
        }

        private void Look(GameRuntime game, ObjectiveTracker tracker, TargetMarker marker, WidgetSystem widgets, Vector2 screen)
        {
            string at = $"{game.Time.Time:0.0} s at {screen.X}x{screen.Y}, step '{tracker.Current?.Text}'";
            var line = tracker.line!;
            // A line enters LinesSeen only when it is active and not empty, which later decides
            // which hints are due.
            if (!line.IsActiveAndEnabled || line.Content == "") Fault($"{at}: no objective line");
            else LinesSeen.Add(line.Content);
            if (tracker.CurrentTarget is null) Fault($"{at}: the step has no target");
            else if (!marker.Showing) Fault($"{at}: the target has no marker");

            _controls.Clear();
            _shown.Clear();
            var canvas = line.Canvas;
            foreach (var widget in widgets.DrawList)
            {
                // Only widgets on the objective line's own canvas are compared.
                if (widget.Canvas != canvas) continue;
                // A widget that is itself interactive is always a control; the rest count only if
                // IsInformation accepts them.
                if (widget is InteractiveWidget) _controls.Add(widget);
                else if (IsInformation(widget)) _shown.Add(widget);
            }
            foreach (var info in _shown)
            {
                var r = info.ScreenRect;
                // A widget without area covers nothing, so it can be neither off the screen nor
                // under a control.
                if (r.Width <= 0f || r.Height <= 0f) continue;
                // Half a pixel of slack absorbs rounding: on a 1920 wide screen a right edge at
                // 1920.4 passes and one at 1920.6 is a fault.
                if (r.X < -0.5f || r.Y < -0.5f || r.X + r.Width > screen.X + 0.5f || r.Y + r.Height > screen.Y + 0.5f)
                    Fault($"{at}: '{info.SceneObject.Name}' is off the screen at {r}");
                foreach (var control in _controls)
                    if (MarkerPlacement.Overlaps(r, control.ScreenRect))
                        Fault($"{at}: '{info.SceneObject.Name}' at {r} lies under the control '{control.SceneObject.Name}' at {control.ScreenRect}");
            }
        }

        /// <summary>The marker, the objective line and the gauges: what the player reads, not a part of a control.</summary>
        private static bool IsInformation(Widget widget)
        {
            // The walk begins at the widget itself and goes on to the root even after the named
            // parent is found, because an interactive ancestor anywhere above rules the widget
            // out. A label inside a button is thus part of the control, not information lying
            // under it.
            bool underGp3 = false;
            for (var node = widget.SceneObject; node is not null; node = node.Parent)
            {
                if (node.GetComponent<InteractiveWidget>() is not null) return false;
                if (node.Name == MissionHud.Gp3Name) underGp3 = true;
            }
            return underGp3;
        }

        private void Fault(string what)
        {
            // A fault that lasts would be noted at three sizes on every frame, so the list stops
            // at 400; a reported count of 400 means at least that many.
            if (Faults.Count < 400) Faults.Add(what);
        }
    }
}
