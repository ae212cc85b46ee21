using Sitework.Engine.Audio;
using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

/// <summary>On-screen stick of the excavator and crane panels (skeleton: the widget base lands next).</summary>
public class ControlStick : Component
{
    public float HorizintalAxis_Value;
    public float VerticalAxis_Value;
    public bool joystickPress_state;
    public bool escavatorSounds;
    public bool craneSounds;
    public AudioSource? escavatorStoppngSound;
    public AudioSource? escavatorRotationSound;
    public AudioSource? craneStoppngSound;
    public AudioSource? craneRotationSound;

    public static float HorizontalPush(ControlStick? stick) => 0f;
    public static float VerticalPush(ControlStick? stick) => 0f;
}
