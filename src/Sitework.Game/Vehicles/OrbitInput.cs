using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Game.Vehicles;

/// <summary>
/// What the player did this frame to orbit the camera: a drag of a pointer that holds no
/// on-screen control (mouse or touch), and the mouse wheel. Both come in the units a phone
/// engine's mouse axes use: a tenth per pixel and per wheel notch, +Y up.
/// </summary>
internal static class OrbitInput
{
    private const float AxisPerPixel = 0.1f, AxisPerNotch = 0.1f;

    public static void Read(GameRuntime runtime, out Vector2 drag, out float scroll)
    {
        var input = runtime.GetSystem<InputSystem>();
        scroll = input.ScrollDelta * AxisPerNotch;
        drag = Vector2.Zero;
        var widgets = runtime.GetSystem<WidgetSystem>();
        for (int i = 0; i < input.PointerCount; i++)
        {
            var pointer = input.GetPointer(i);
            if (pointer.Phase != PointerPhase.Held || KeyBoundControls.IsFinger(pointer.Id) || HoldsControl(widgets, pointer.Id)) continue;
            drag = new Vector2(pointer.Delta.X, -pointer.Delta.Y) * AxisPerPixel;
            return;
        }
    }

    private static bool HoldsControl(WidgetSystem widgets, int pointerId)
    {
        var drawn = widgets.DrawList;
        for (int i = 0; i < drawn.Count; i++)
            if (drawn[i] is InteractiveWidget { IsHeld: true } control && control.HeldPointerId == pointerId) return true;
        return false;
    }
}
