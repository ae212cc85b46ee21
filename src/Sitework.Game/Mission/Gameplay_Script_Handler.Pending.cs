using Sitework.Engine.Core;

namespace Sitework.Game.Mission;

// Temporary: the widget, physics and device layers are still landing.
public sealed partial class Gameplay_Script_Handler
{
    public object? busLight_On;
    public object? busLight_Off;
    private void SetKinematic(SceneObject? body, bool frozen) => Log($"kinematic {body?.Name} {frozen}: physics pending");
    private void SetBusLightSprite(object? sprite) => Log("bus light sprite: widgets pending");
    private void Vibrate() => Log("vibrate: devices pending");
    private void OpenAddress(string address) => Log($"open {address}: devices pending");
    private void StartCameraFlight() => Log("camera flight: physics pending");
    private void WriteDialogueText(SceneObject? dialogue, string text) => Log($"text {dialogue?.Name}: {text}");
}
