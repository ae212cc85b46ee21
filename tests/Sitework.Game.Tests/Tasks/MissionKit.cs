/*
 * Supplies the mission objects that task tests wire into their scenes, together with helpers that
 * read the outcome back. The builders are called inside a scene's build callback and set which
 * panels, button groups and cameras start active. The readers depend on those starting states and
 * on the child layout made here, so the two sides must change together.
 */
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Tasks;

/// <summary>The mission controller and control hub as the tasks see them: gauge, dialogues, panels, button groups, camera slots.</summary>
internal static class MissionKit
{
    /// <summary>
    /// The outcome panels and the dialogue start hidden and the three button groups shown. Of the
    /// cameras, only the main one starts active.
    /// </summary>
    public static Gameplay_Script_Handler Controller(Scene scene)
    {
        var ui = scene.Create("Canvas");
        var c = scene.Create("Gameplay_Script").AddComponent<Gameplay_Script_Handler>();
        c.parkingImage = ui.CreateChild("Parking Gauge").AddComponent<Image>();
        c.parkingImage.FillAmount = 0f;
        c.secDialoug = TaskScene.Hidden(ui.CreateChild("Secondary Dialogue"));
        // SecondaryText reaches this label through the first child of the first child, so the
        // nesting and order must stay.
        c.secDialoug.CreateChild("Box").CreateChild("Label").AddComponent<Text>();
        c.level_complete = TaskScene.Hidden(ui.CreateChild("Complete Panel"));
        c.level_fail = TaskScene.Hidden(ui.CreateChild("Fail Panel"));
        c.gp_1 = ui.CreateChild("Drive Buttons");
        c.gp_2 = ui.CreateChild("Work Buttons");
        c.gp_3 = ui.CreateChild("Camera Buttons");
        c.main_camera = scene.Create("Main Camera");
        c.second_camera = TaskScene.Hidden(scene.Create("Second Camera"));
        c.third_camera = TaskScene.Hidden(scene.Create("Third Camera"));
        c.main_camera_temp = TaskScene.Hidden(scene.Create("Excavator Main Camera"));
        c.second_camera_temp = TaskScene.Hidden(scene.Create("Alternative Second Camera"));
        c.third_camera_temp = TaskScene.Hidden(scene.Create("Alternative Third Camera"));
        c.second_camera_temp2 = TaskScene.Hidden(scene.Create("Painter Second Camera"));
        c.third_camera_temp2 = TaskScene.Hidden(scene.Create("Painter Third Camera"));
        return c;
    }

    public static Vehicle_Controls_Selected Hub(Scene scene) => scene.Create("Vehicle Controls").AddComponent<Vehicle_Controls_Selected>();

    /// <summary>
    /// Driving panels for the excavator and the truck start shown, the other three hidden.
    /// </summary>
    public static ControlsSettings_Handler Panels(Scene scene)
    {
        var ui = scene.Create("Control Panels");
        var p = ui.AddComponent<ControlsSettings_Handler>();
        // Only the excavator's driving panel sits under this extra parent; its digging panel hangs
        // directly from the root.
        var excavatorPanels = ui.CreateChild("Excavator Panels");
        p.escavatorMovementControls = excavatorPanels.CreateChild("Excavator Driving");
        p.escavatorEscavatingControls = TaskScene.Hidden(ui.CreateChild("Excavator Digging"));
        p.dumperMovementControls = ui.CreateChild("Truck Driving");
        p.roadRollerMovementControls = TaskScene.Hidden(ui.CreateChild("Roller Driving"));
        p.roadPainterMovementControls = TaskScene.Hidden(ui.CreateChild("Painter Driving"));
        return p;
    }

    /// <summary>
    /// The object and its clip share one name, so either identifies the sound.
    /// </summary>
    public static AudioSource Sound(Scene scene, string name, bool loop = false)
    {
        var source = scene.Create(name).AddComponent<AudioSource>();
        source.Clip = new SoundClip(name, 1.5f);
        source.Loop = loop;
        return source;
    }

    public static Button Button(Scene scene, string name) => scene.Create(name).AddComponent<Button>();

    public static Slider Slider(Scene scene, string name, float max, float value)
    {
        var slider = scene.Create(name).AddComponent<Slider>();
        // The maximum is set first, so the value is not assigned against the slider's previous
        // maximum.
        slider.MaxValue = max;
        slider.Value = value;
        return slider;
    }

    public static string SecondaryText(Gameplay_Script_Handler c) => c.secDialoug!.GetChild(0).GetChild(0).GetComponent<Text>()!.Content;

    /// <summary>
    /// The panel is built hidden, so true means that it was activated since the build; Failed works
    /// the same way.
    /// </summary>
    public static bool Completed(Gameplay_Script_Handler c) => c.level_complete!.ActiveSelf;

    public static bool Failed(Gameplay_Script_Handler c) => c.level_fail!.ActiveSelf;

    /// <summary>
    /// True only when all three groups are off. They are built active, so a fresh controller gives
    /// false.
    /// </summary>
    public static bool ButtonsHidden(Gameplay_Script_Handler c) => !c.gp_1!.ActiveSelf && !c.gp_2!.ActiveSelf && !c.gp_3!.ActiveSelf;
}
