using Sitework.Engine.Core;

namespace Sitework.Game.Mission;

// Temporary: the widget, physics and device layers are still landing.
public sealed partial class Gameplay_Script_Handler
{
    private void SetKinematic(SceneObject? body, bool frozen) => Log($"kinematic {body?.Name} {frozen}: physics pending");
    private void StartCameraFlight() => Log("camera flight: physics pending");
}
