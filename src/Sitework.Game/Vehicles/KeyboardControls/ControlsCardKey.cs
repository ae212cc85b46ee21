using Sitework.Engine.Core;
using Sitework.Engine.Input;

namespace Sitework.Game.Vehicles.KeyboardControls;

/// <summary>F1 opens and closes the controls card, from anywhere in a mission.</summary>
public sealed class ControlsCardKey : Component
{
    public ControlsCard? card;

    private InputSystem? _input;

    protected override void OnEnabled() => _input = Runtime.GetSystem<InputSystem>();

    protected override void FrameUpdate()
    {
        if (_input!.IsKeyPressed(Key.F1)) card?.Toggle();
    }
}
