/*
 * Covers how DrivingInput turns pedal, steering and brake buttons, or their keys, into the
 * throttle, brake, steering and handbrake of a VehiclePhysics. Machine builds one vehicle with
 * lights and a stop sound; a test presses buttons, calls Steps to run frames at a fixed speed, and
 * reads what the vehicle received. Lights, sounds and button states change within the button call
 * itself, so tests of those need no frames, while key presses and vehicle values do.
 */
using System.Numerics;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Physics;
using Sitework.Game.Services;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Vehicles;

public class DrivingInputTests
{
    private sealed class Machine : IDisposable
    {
        public readonly HeadlessHost Host;
        public DrivingInput Driving = null!;
        public VehiclePhysics Vehicle = null!;
        public RigidBody Body = null!;
        public SceneObject Lights = null!;
        public AudioSource StopSound = null!;

        public Machine(string name = "Dumper Truck", float rolling = 0f)
        {
            Host = new HeadlessHost(scene =>
            {
                scene.Create("Bridge").AddComponent<Constant>();
                StopSound = SceneParts.Sound(scene, "Escavator Stop Sound");
                // The name matters, since the stop sound is played only for certain machine names.
                var machine = scene.Create(name);
                Body = machine.AddComponent<RigidBody>();
                Vehicle = machine.AddComponent<VehiclePhysics>();
                Lights = SceneParts.Hidden(scene, "Reverse Lights");
                Driving = machine.AddComponent<DrivingInput>();
                Driving.breatLights = Lights;
            });
            Roll(rolling);
        }

        /// <summary>Keeps the machine rolling at <paramref name="speed"/> along its forward axis (it is airborne, nothing slows it).</summary>
        public void Roll(float speed) => Body.Velocity = new Vector3(0f, 0f, speed);

        public void Steps(int frames, float speed)
        {
            for (int i = 0; i < frames; i++)
            {
                // The velocity is set again before each frame, because the meaning of the pedals
                // depends on speed and the pedals themselves could change it.
                Roll(speed);
                Host.RunFrames(1);
            }
        }

        public InputSystem Input => Host.Runtime.GetSystem<InputSystem>();

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData(true, true, 0f, -1f, 0f)]
    [InlineData(true, false, 0f, 1f, 0f)]
    [InlineData(false, true, 0f, -1f, 0f)]
    [InlineData(false, false, 0f, 0f, 0f)]
    [InlineData(true, true, 3f, 1f, 1f)]
    [InlineData(false, true, 3f, 0f, 1f)]
    [InlineData(true, false, 3f, 1f, 0f)]
    [InlineData(true, false, -3f, 0f, 1f)]
    [InlineData(false, true, -3f, -1f, 0f)]
    [InlineData(true, true, -3f, -1f, 0f)]
    [InlineData(true, false, 0.05f, 1f, 0f)]
    [InlineData(true, true, 0.05f, -1f, 0f)]
    public void Pedals_translate_by_the_machines_speed(bool accelerator, bool reverse, float speed, float throttle, float brake)
    {
        // Rolling forward, reverse brakes; rolling backward, the accelerator brakes, but only
        // while reverse is not held too. At rest reverse wins over the accelerator, and 0.05 m/s
        // still counts as rest: both pedals give throttle -1 there, but throttle 1 and brake 1 at
        // 3 m/s.
        using var m = new Machine();
        if (accelerator) m.Driving.accelerator_down();
        if (reverse) m.Driving.reverse_down();

        m.Steps(3, speed);

        Assert.Equal((throttle, brake), (m.Vehicle.Throttle, m.Vehicle.Brake));
        // The component's own fields must match what it sent to the vehicle.
        Assert.Equal((throttle, brake), (m.Driving.throttleInput, m.Driving.brakeInput));
    }

    [Theory]
    [InlineData(true, true, 1f)]
    [InlineData(true, false, -1f)]
    [InlineData(false, true, 1f)]
    [InlineData(false, false, 0f)]
    public void Steering_buttons_steer_and_right_wins_when_both_are_held(bool left, bool right, float steering)
    {
        using var m = new Machine();
        if (left) m.Driving.leftTurn_down();
        if (right) m.Driving.rightTurn_down();

        m.Steps(3, 0f);

        // Right is +1 and left -1; with both held the result is +1, not a cancelled 0.
        Assert.Equal(steering, m.Vehicle.Steering);
    }

    [Fact]
    public void The_brake_button_works_the_handbrake_only()
    {
        using var m = new Machine();
        m.Driving.brake_down();
        m.Steps(3, 3f);
        // Rolling at 3 m/s, where the reverse pedal would give brake 1, the brake button leaves
        // Brake at 0.
        Assert.Equal((1f, 0f), (m.Vehicle.Handbrake, m.Vehicle.Brake));

        m.Driving.brake_up();
        m.Steps(3, 3f);
        Assert.Equal(0f, m.Vehicle.Handbrake);
    }

    [Theory]
    [InlineData(false, 1f, 1f)]
    [InlineData(true, -1f, 0f)]
    public void Without_continuous_driving_reverse_brakes_unless_Control_is_held(bool control, float throttle, float brake)
    {
        using var m = new Machine();
        // With this off, reverse acts as a brake even at rest, so both pedals give throttle 1 and
        // brake 1. Holding Control brings back reverse drive, with throttle -1 and brake 0.
        m.Driving.continuousForwardAndReverse = false;
        if (control) m.Input.QueueKeyDown(Key.LeftControl);
        m.Driving.accelerator_down();
        m.Driving.reverse_down();

        m.Steps(3, 0f);

        Assert.Equal((throttle, brake), (m.Vehicle.Throttle, m.Vehicle.Brake));
    }

    [Theory]
    [InlineData("Dumper Truck", true)]
    [InlineData("Mixer Truck", true)]
    [InlineData("Bus", true)]
    [InlineData("Road Roller", true)]
    [InlineData("Road Painter", true)]
    [InlineData("Escavtor", true)]
    [InlineData("Escavator", false)]
    [InlineData("Pickup Bus", false)]
    public void Braking_plays_the_stop_sound_only_on_the_six_machine_names(string name, bool plays)
    {
        // The name has to match in full: Escavtor plays but Escavator does not, and Bus plays but
        // Pickup Bus does not.
        using var m = new Machine(name);
        m.Driving.brake_down();

        Assert.Equal(plays, m.StopSound.IsPlaying);
        // The brake state and the log line do not depend on the name, so they are checked for the
        // silent machines too.
        Assert.True(m.Driving.brake_state);
        Assert.Contains("wuchu", m.Host.LogLines);
    }

    [Fact]
    public void Releasing_reverse_turns_the_lights_off_even_with_the_brake_held()
    {
        using var m = new Machine();
        m.Driving.reverse_down();
        Assert.True(m.Lights.ActiveSelf);
        // The brake is pressed after reverse and stays held, to show that it does not keep the
        // lights on.
        m.Driving.brake_down();

        m.Driving.reverse_up();

        Assert.False(m.Lights.ActiveSelf);
        Assert.True(m.Driving.brake_state);
    }

    [Fact]
    public void Keys_W_S_A_D_work_the_pedals_and_steering_and_Return_resets_the_machine()
    {
        using var m = new Machine();
        m.Input.QueueKeyDown(Key.W);
        m.Input.QueueKeyDown(Key.D);
        m.Input.QueueKeyDown(Key.S);
        m.Steps(3, 0f);
        Assert.True(m.Driving.acclerator_state && m.Driving.rightTurning_State && m.Driving.reverse_state);
        Assert.True(m.Lights.ActiveSelf);

        // D has to be released before A is tried, because right wins while both are held and the
        // steering would stay at +1.
        m.Input.QueueKeyUp(Key.W);
        m.Input.QueueKeyUp(Key.D);
        m.Input.QueueKeyUp(Key.S);
        m.Input.QueueKeyDown(Key.A);
        m.Steps(3, 0f);
        Assert.False(m.Driving.acclerator_state || m.Driving.rightTurning_State || m.Driving.reverse_state);
        Assert.False(m.Lights.ActiveSelf);
        Assert.Equal(-1f, m.Vehicle.Steering);

        // Tipped 80 degrees on its side and turned by 30: Return must clear the roll but keep the
        // heading.
        m.Driving.Transform.EulerAngles = new Vector3(0f, 30f, 80f);
        m.Input.QueueKeyDown(Key.Enter);
        m.Steps(3, 0f);
        var angles = m.Driving.Transform.EulerAngles;
        Assert.Equal(0f, angles.Z, 2);
        Assert.Equal(30f, angles.Y, 2);
    }

    [Fact]
    public void Releasing_all_lets_go_of_every_pedal_and_steering_button_and_puts_the_reverse_lights_out()
    {
        using var m = new Machine();
        m.Driving.accelerator_down();
        m.Driving.reverse_down();
        m.Driving.brake_down();
        m.Driving.leftTurn_down();
        m.Driving.rightTurn_down();

        m.Driving.ReleaseAll();

        var d = m.Driving;
        // No frame has run since the presses, so ReleaseAll clears the states itself and does not
        // wait for an update.
        Assert.Equal((false, false, false, false, false), (d.acclerator_state, d.reverse_state, d.brake_state, d.leftTurning_State, d.rightTurning_State));
        Assert.False(m.Lights.ActiveSelf);
    }

    [Fact]
    public void Without_a_machine_to_drive_nothing_is_sent()
    {
        using var m = new Machine();
        // The fixture never assigns target, yet the other tests drive the vehicle, so the
        // component finds it by itself. Once cleared, it must stay empty through the frames below.
        m.Driving.target = null;
        m.Driving.accelerator_down();

        m.Steps(3, 0f);

        Assert.Equal(0f, m.Vehicle.Throttle);
        // The component's own input stays 0 as well, although the accelerator is held.
        Assert.Equal(0f, m.Driving.forwardInput);
    }
}
