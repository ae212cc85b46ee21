using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Content.MissionKit;

/// <summary>
/// What every digging mission wires the same way: the excavator's arm and digging camera on
/// the hub, its driving and digging panels on the switcher and the controller, and the piles
/// the bucket fills at (a trigger volume over the heap with the filling task on it).
/// </summary>
public static class ExcavatorDigging
{
    public const string PanelsName = "Excavator Controls";
    public const string DrivePanelName = "Excavator Drive Controls";
    public const string DigPanelName = "Excavator Dig Controls";

    private static readonly Vector3 PileScale = new(4.6f, 2.4f, 4.6f);

    /// <summary>The excavator's panel group in <c>gp_1</c>: the driving panel, shown with the group when <paramref name="driving"/>, and the hidden digging panel with the two sticks.</summary>
    public static (SceneObject Group, SceneObject Drive, SceneObject Dig) AddPanels(MissionScene mission, Excavator excavator, bool driving)
    {
        var controls = mission.Hud.Controls;
        var group = controls.AddPanel(PanelsName, visible: driving);
        var drive = controls.AddPanel(DrivePanelName, visible: driving, group);
        controls.AddDriving(drive, excavator.Driving);
        var dig = controls.AddPanel(DigPanelName, visible: false, group);
        var (h, v) = controls.AddSticks(dig, "Stick H", "Stick V");
        mission.Hub.simpleJoystick_Horizontal = h;
        mission.Hub.simpleJoystick_Vertical = v;
        return (group, drive, dig);
    }

    /// <summary>Wires <paramref name="excavator"/> into the mission: arm steps in degrees per frame, its two panels.</summary>
    public static void Wire(MissionScene mission, Excavator excavator, SceneObject drivePanel, SceneObject digPanel, float armStep, float bucketStep)
    {
        var hub = mission.Hub;
        hub.escavatorBody = excavator.Turntable;
        hub.escavatorArm = excavator.Boom;
        hub.escavatorForeArm = excavator.ForeArm;
        hub.escavatorHand = excavator.Bucket;
        hub.escavator_escavateCamera = excavator.DiggingCamera;
        hub.rotationValue = armStep;
        hub.rotationValueArm = bucketStep;

        mission.Switcher.escavatorMovementControls = drivePanel;
        mission.Switcher.escavatorEscavatingControls = digPanel;

        var controller = mission.Controller;
        controller.escavatorMovementControls = drivePanel;
        controller.escavatorEscavateControls = digPanel;
        controller.escavatorObject = excavator.Object;
    }

    /// <summary>
    /// A pile named <paramref name="name"/> at <paramref name="position"/>, drawn with
    /// <paramref name="shape"/> (unit size; the pile scales it) that fills the bucket of
    /// <paramref name="excavator"/> and switches on its emptying task.
    /// </summary>
    public static SceneObject AddPile(MissionScene mission, SceneObject? parent, string name, Vector3 position, Mesh shape, Material material, Excavator excavator)
    {
        var pile = parent is null ? mission.Scene.Create(name) : parent.CreateChild(name);
        pile.Transform.Position = position;
        pile.Transform.LocalScale = PileScale;
        pile.AddComponent<MeshRenderer>().Show(shape, material);
        var volume = pile.AddComponent<BoxCollider>();
        volume.Size = new Vector3(1.2f, 1f, 1.2f);
        volume.Center = new Vector3(0f, 0.4f, 0f);
        volume.IsTrigger = true;

        var filling = pile.AddComponent<Escavator_Hand_Sand_Detector>();
        filling.vcs = mission.Hub;
        filling.inHandSand = excavator.SandInBucket;
        filling.turn_on_hand_dumper_Script = true;
        return pile;
    }
}
