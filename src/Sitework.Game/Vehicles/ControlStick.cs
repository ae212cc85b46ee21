using Sitework.Engine.Audio;
using Sitework.Engine.Widgets;
using Sitework.Game.Services;

namespace Sitework.Game.Vehicles;

/// <summary>
/// The excavator's and the crane's on-screen stick: the platform stick plus the last drag's
/// values (kept after release), a pressed flag that gates them, and the machine's motor sounds.
/// </summary>
public sealed class ControlStick : OnScreenStick
{
    private const string HorizontalAxis = "Horizontal", VerticalAxis = "Vertical";
    private const string EscavatorStopSound = "Escavator Stop Sound", EscavatorRotationSounds = "Escavator Rotation Sounds";
    private const string CraneStopSound = "Crane Stop Sound", CraneRotationSounds = "Crane Rotation Sounds";
    private const string WindSounds = "Wind Sounds";
    private const float CraneWindVolume = 0.35f;
    private static readonly string[] EscavatorScenes = ["Level1", "Level9", "Level15"];
    private static readonly string[] CraneScenes = ["Level3", "Level11"];

    public float HorizintalAxis_Value;
    public float VerticalAxis_Value;
    public bool joystickPress_state;
    public bool escavatorSounds;
    public bool craneSounds;
    public AudioSource? escavatorStoppngSound;
    public AudioSource? escavatorRotationSound;
    public AudioSource? craneStoppngSound;
    public AudioSource? craneRotationSound;

    /// <summary>The last horizontal value while the stick is touched and drives the "Horizontal" axis, else 0.</summary>
    public static float HorizontalPush(ControlStick? stick) =>
        stick is { joystickPress_state: true, HorizontalAxisName: HorizontalAxis } ? stick.HorizintalAxis_Value : 0f;

    /// <summary>The last vertical value while the stick is touched and drives the "Vertical" axis, else 0.</summary>
    public static float VerticalPush(ControlStick? stick) =>
        stick is { joystickPress_state: true, VerticalAxisName: VerticalAxis } ? stick.VerticalAxis_Value : 0f;

    protected override void Initialise()
    {
        string scene = Scenes.ActiveSceneName;
        if (Array.IndexOf(EscavatorScenes, scene) >= 0) escavatorSounds = true;
        if (Array.IndexOf(CraneScenes, scene) >= 0) craneSounds = true;
        if (escavatorSounds)
        {
            escavatorStoppngSound = Sound(EscavatorStopSound);
            escavatorRotationSound = Sound(EscavatorRotationSounds);
        }
        if (craneSounds)
        {
            var wind = Sound(WindSounds);
            if (wind is not null) wind.Volume = CraneWindVolume;
            craneStoppngSound = Sound(CraneStopSound);
            craneRotationSound = Sound(CraneRotationSounds);
        }
    }

    protected override void OnPointerDown(in PointerEvent e)
    {
        PublisherCalls.Wuchu(this);
        joystickPress_state = true;
        base.OnPointerDown(e);
    }

    protected override void OnDrag(in PointerEvent e)
    {
        base.OnDrag(e);
        HorizintalAxis_Value = Horizontal;
        VerticalAxis_Value = Vertical;
        if (escavatorSounds) KeepPlaying(escavatorRotationSound);
        if (craneSounds) KeepPlaying(craneRotationSound);
    }

    protected override void OnPointerUp(in PointerEvent e)
    {
        base.OnPointerUp(e);
        if (escavatorSounds) StopMotor(escavatorRotationSound, escavatorStoppngSound);
        if (craneSounds) StopMotor(craneRotationSound, craneStoppngSound);
        // The platform stick has put both virtual axes back to 0; the two value fields stay.
        joystickPress_state = false;
    }

    private AudioSource? Sound(string objectName)
    {
        var sound = FindObject(objectName)?.GetComponent<AudioSource>();
        if (sound is null) Log($"control stick '{Name}': no sound object '{objectName}'");
        return sound;
    }

    private static void KeepPlaying(AudioSource? motor)
    {
        if (motor is { IsPlaying: false }) motor.Play();
    }

    private static void StopMotor(AudioSource? motor, AudioSource? stop)
    {
        if (motor is { IsPlaying: true }) motor.Stop();
        stop?.Play();
    }
}
