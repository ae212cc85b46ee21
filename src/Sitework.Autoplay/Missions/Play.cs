using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Core;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>The words the mission scripts are written in: the skills, aimed at what a mission screen shows.</summary>
internal static class Play
{
    public const string DumpTruck = "Dump_Truck";
    public const string Excavator = "Escavator";
    public const string MixerTruck = "Mixer Truck";

    /// <summary>Waits for a dialogue of the mission controller to show and presses its OK button.</summary>
    public static IEnumerable<DemoStep> Close(string dialogue, Func<Gameplay_Script_Handler, SceneObject?> panel)
    {
        yield return new WaitUntil($"wait for the {dialogue}", e => Eyes.Shows(Panel(e, panel)));
        yield return new PressButton($"press OK on the {dialogue}", e => e.ButtonIn(Panel(e, panel)), expect: e => !Eyes.Shows(Panel(e, panel)));
    }

    /// <summary>Waits until the control with <paramref name="keys"/>' key cap can be pressed, then taps it.</summary>
    public static IEnumerable<DemoStep> Press(string what, DesktopControl keys, Func<Eyes, bool>? expect = null)
    {
        yield return new WaitUntil($"wait for the {what}", e => e.CanPress(e.Control(keys)));
        yield return new PressButton($"press the {what}", e => e.Control(keys), expect);
    }

    /// <summary>Waits until the driving controls are back on screen (they come back a moment after a dialogue).</summary>
    public static DemoStep WaitForDriving() =>
        new WaitUntil("wait for the driving controls", e => e.CanPress(e.Control(DesktopControl.Accelerator)));

    /// <summary>Drives the machine tagged <paramref name="machineTag"/> onto the object named <paramref name="spot"/>, once it shows.</summary>
    public static DriveTo Drive(string what, string machineTag, string spot, bool followMarkers = false) =>
        new DriveTo(what, e => e.FindWithTag(machineTag), e => e.Find(spot)?.Transform.Position) { FollowMarkers = followMarkers };

    public static DriveTo Drive(string what, string machineTag, Func<Eyes, Vector3?> goal, bool followMarkers = false) =>
        new DriveTo(what, e => e.FindWithTag(machineTag), goal) { FollowMarkers = followMarkers };

    public static DemoStep WaitForCompletion(float seconds) => new WaitUntil("wait for the completion panel", e => e.CompletionShows).Within(seconds);

    private static SceneObject? Panel(Eyes eyes, Func<Gameplay_Script_Handler, SceneObject?> panel) =>
        eyes.Controller is { } controller ? panel(controller) : null;
}
