/*
 * Sets the Interactable flag of the Button on a scene object; a null object is passed over
 * silently, and one without a button is logged and skipped.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Tasks;

/// <summary>Makes an on-screen button pressable or not.</summary>
internal static class PressableButton
{
    public static void Set(Component owner, SceneObject? buttonObject, bool pressable)
    {
        if (buttonObject is null) return;
        var button = buttonObject.GetComponent<Button>();
        if (button is null) ScenePart.Report(owner, buttonObject, "has no button");
        else button.Interactable = pressable;
    }
}
