using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// The parts of scene objects that the construction tasks switch: bodies, buttons, surfaces,
/// animation controllers and children. An object that lacks the part gets a log line naming the
/// task and the object, and the step is skipped.
/// </summary>
internal static class TaskParts
{
    /// <summary>Freezing makes the machine's body kinematic, so forces and input no longer move it.</summary>
    public static void SetFrozen(Component owner, SceneObject? machine, bool frozen)
    {
        if (machine is null) return;
        var body = machine.GetComponentInParent<RigidBody>();
        if (body is null) Report(owner, machine, "has no rigid body");
        else body.IsKinematic = frozen;
    }

    public static void SetPressable(Component owner, SceneObject? buttonObject, bool pressable)
    {
        if (buttonObject is null) return;
        var button = buttonObject.GetComponent<Button>();
        if (button is null) Report(owner, buttonObject, "has no button");
        else button.Interactable = pressable;
    }

    public static void SetMaterial(Component owner, SceneObject spot, Material? material)
    {
        var surface = spot.GetComponent<MeshRenderer>();
        if (surface is null) Report(owner, spot, "has no surface");
        else if (material is not null) surface.Material = material;
    }

    public static void SetDrawn(Component owner, SceneObject? obj, bool drawn)
    {
        if (obj is null) return;
        var surface = obj.GetComponent<MeshRenderer>();
        if (surface is null) Report(owner, obj, "has no surface");
        else surface.Enabled = drawn;
    }

    public static void SetAnimating(Component owner, SceneObject? obj, bool animating)
    {
        if (obj is null) return;
        var animator = obj.GetComponent<Animator>();
        if (animator is null) Report(owner, obj, "has no animation controller");
        else animator.Enabled = animating;
    }

    public static Slider? SliderOf(Component owner, SceneObject? obj)
    {
        if (obj is null) return null;
        var slider = obj.GetComponent<Slider>();
        if (slider is null) Report(owner, obj, "has no slider");
        return slider;
    }

    public static SceneObject? Child(Component owner, SceneObject obj, int index)
    {
        if (index < obj.ChildCount) return obj.GetChild(index);
        Report(owner, obj, $"has no child {index}");
        return null;
    }

    public static void SetChildActive(Component owner, SceneObject obj, int index, bool active) =>
        Child(owner, obj, index)?.SetActive(active);

    public static void Report(Component owner, SceneObject obj, string problem) =>
        owner.Runtime.Log.Write($"{owner.GetType().Name} on '{owner.Name}': '{obj.Name}' {problem}; step skipped");
}
