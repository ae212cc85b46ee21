/*
 * Gathers button and key presses as state flags, then turns them into throttle, brake, steering
 * and handbrake values for the target at each physics step. The button methods and FrameUpdate
 * write the same flags, so the last press or release from either side wins. OnEnabled has to run
 * first, because FrameUpdate does nothing without the systems it fetches. The public input fields
 * are recomputed at each step while there is a target, so a value written to them from outside
 * does not last.
 */
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;
using Sitework.Game.Services;

namespace Sitework.Game.Vehicles;

/// <summary>
/// Turns one machine's on-screen pedal and steering buttons (and W/S/A/D on a desktop keyboard)
/// into the vehicle physics inputs each physics step. The brake button works the handbrake;
/// the physics brake comes from reverse while rolling forwards.
/// </summary>
public sealed class DrivingInput : Component
{
    /// <summary>
    /// Speeds from -0.1 to 0.1 count as standing, where either pedal drives off instead of braking.
    /// </summary>
    private const float Rolling = 0.1f, Pressed = 0.1f;
    private const string StopSound = "Escavator Stop Sound";
    /// <summary>
    /// Compared exactly with this component's Name in brake_down; a machine under any other name
    /// brakes without the sound.
    /// </summary>
    private static readonly string[] StopSoundMachines = ["Dumper Truck", "Mixer Truck", "Bus", "Road Roller", "Road Painter", "Escavtor"];

    public VehiclePhysics? target;
    public bool continuousForwardAndReverse = true;
    public Key resetVehicleKey = Key.Enter;
    public bool acclerator_state;
    public bool reverse_state;
    public bool brake_state;
    public bool leftTurning_State;
    public bool rightTurning_State;
    public float steerInput;
    public float forwardInput, reverseInput, handbrakeInput;
    public float throttleInput, brakeInput;
    public SceneObject? breatLights;

    private bool _resetRequested;
    private InputSystem? _input;
    private KeyBindings? _keys;
    private WidgetSystem? _widgets;
    private bool _resetKeyBound;

    public void accelerator_down() => acclerator_state = true;
    public void accelerator_up() => acclerator_state = false;

    public void reverse_down()
    {
        breatLights?.SetActive(true);
        reverse_state = true;
    }

    public void reverse_up()
    {
        breatLights?.SetActive(false);
        reverse_state = false;
    }

    public void brake_down()
    {
        PublisherCalls.Wuchu(this);
        brake_state = true;
        if (Array.IndexOf(StopSoundMachines, Name) >= 0) FindObject(StopSound)?.GetComponent<AudioSource>()?.Play();
    }

    public void brake_up() => brake_state = false;
    public void leftTurn_down() => leftTurning_State = true;
    public void leftTurn_up() => leftTurning_State = false;
    public void rightTurn_down() => rightTurning_State = true;
    public void rightTurn_up() => rightTurning_State = false;

    /// <summary>Lets go of both pedals, the brake and the steering, as when a task takes the controls away.</summary>
    public void ReleaseAll()
    {
        // Uses the release methods so that reverse_up also turns breatLights off. The vehicle
        // itself gets the zeros at its next physics step.
        accelerator_up();
        reverse_up();
        brake_up();
        leftTurn_up();
        rightTurn_up();
    }

    protected override void OnEnabled()
    {
        // A vehicle wired in the scene is kept; otherwise the one on this object is used, and
        // without either both update methods return early.
        target ??= GetComponent<VehiclePhysics>();
        throttleInput = 0f;
        brakeInput = 0f;
        _input = Runtime.GetSystem<InputSystem>();
        _widgets = Runtime.GetSystem<WidgetSystem>();
        var settings = Runtime.GetSystem<GameSettings>();
        _keys = settings.Bindings;
        // A scene that kept the default reset key gets the player's, also when it is changed mid-mission.
        _resetKeyBound = resetVehicleKey == KeyBindings.DefaultKeyFor(BoundAction.ResetMachine);
    }

    protected override void FrameUpdate()
    {
        if (target is null || _input is null || _keys is null) return;
        var input = _input;
        // While a dialogue has the focus, Enter is its button, not the reset.
        var reset = _resetKeyBound ? _keys.KeyFor(BoundAction.ResetMachine) : resetVehicleKey;
        // The request is only noted here and carried out in PhysicsStep, so a key press in a frame
        // without a physics step is not lost.
        if (input.IsKeyPressed(reset) && _widgets!.Focused is null) _resetRequested = true;

        Key accelerate = _keys.KeyFor(BoundAction.Accelerate), reverse = _keys.KeyFor(BoundAction.Reverse);
        Key left = _keys.KeyFor(BoundAction.SteerLeft), right = _keys.KeyFor(BoundAction.SteerRight);
        // Reacts to the moment of press and release, not to the key being held, so an idle
        // keyboard does not cancel an on-screen button.
        if (input.IsKeyPressed(accelerate)) acclerator_state = true;
        else if (input.IsKeyReleased(accelerate)) acclerator_state = false;
        // Goes through the button methods, unlike the other keys, because reversing also switches
        // breatLights.
        if (input.IsKeyPressed(reverse)) reverse_down();
        else if (input.IsKeyReleased(reverse)) reverse_up();
        if (input.IsKeyPressed(left)) leftTurning_State = true;
        else if (input.IsKeyReleased(left)) leftTurning_State = false;
        if (input.IsKeyPressed(right)) rightTurning_State = true;
        else if (input.IsKeyReleased(right)) rightTurning_State = false;
    }

    protected override void PhysicsStep()
    {
        if (target is null) return;
        forwardInput = acclerator_state ? 1f : 0f;
        reverseInput = reverse_state ? 1f : 0f;
        handbrakeInput = brake_state ? 1f : 0f;
        // Right wins when both directions are held.
        steerInput = rightTurning_State ? 1f : leftTurning_State ? -1f : 0f;

        throttleInput = 0f;
        brakeInput = 0f;
        // With separate pedals, reverse is a plain brake, and holding Control makes it drive
        // backwards while the accelerator is ignored.
        if (continuousForwardAndReverse) TranslateContinuous(target.ForwardSpeed);
        else if (_input?.ControlHeld == true) throttleInput = -reverseInput;
        else
        {
            throttleInput = forwardInput;
            brakeInput = reverseInput;
        }

        target.Steering = steerInput;
        target.Throttle = throttleInput;
        target.Brake = brakeInput;
        target.Handbrake = handbrakeInput;

        if (_resetRequested)
        {
            target.ResetUpright();
            // Cleared after use, so one key press rights the machine once even when several steps
            // follow.
            _resetRequested = false;
        }
    }

    /// <summary>One pair of pedals for both directions: reverse brakes a machine rolling forwards, and the other way round.</summary>
    private void TranslateContinuous(float speed)
    {
        // Rolling forwards at 5 with reverse held gives brake 1 and throttle 0. Once the speed is
        // down to 0.1 the next branch takes over and the throttle becomes -1, so the machine backs
        // away without a second press. Reverse is tested before forward there, so it wins when
        // both are held.
        if (speed > Rolling)
        {
            throttleInput = forwardInput;
            brakeInput = reverseInput;
        }
        else if (reverseInput > Pressed) throttleInput = -reverseInput;
        else if (forwardInput > Pressed)
        {
            // At a speed of -3 the accelerator brakes first; from -0.1 upwards it drives forwards.
            if (speed < -Rolling) brakeInput = forwardInput;
            else throttleInput = forwardInput;
        }
    }
}
