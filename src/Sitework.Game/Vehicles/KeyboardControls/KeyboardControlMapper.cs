using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles.KeyboardControls;

/// <summary>
/// Desktop play with a keyboard or gamepad: works every visible on-screen control that carries
/// a <see cref="KeyBoundControl"/> (Space the brake, arrows and I/J/K/L the two sticks, T the
/// work button, E the excavator mode, C and V the camera buttons; the pad likewise).
/// </summary>
public static class KeyboardControlMapper
{
    /// <summary>
    /// Call once per frame before <see cref="GameRuntime.Step"/>: it reads the keys of the frame
    /// just stepped and queues the fingers' pointer events, which the next step hands to the widgets.
    /// </summary>
    public static void Update(GameRuntime runtime) => runtime.GetSystem<KeyBoundControls>().Drive();
}
