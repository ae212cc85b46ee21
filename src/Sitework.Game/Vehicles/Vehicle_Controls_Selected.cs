using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Game.Mission;

namespace Sitework.Game.Vehicles;

/// <summary>
/// The mission's control hub: which machine is in control (one flag per machine), the chase
/// camera preset for it, and the work controls of the excavator, tipper, crane, mixer, pump and
/// bus. Callers switch machines by writing the flags and calling the new machine's camera
/// operation.
/// </summary>
public sealed partial class Vehicle_Controls_Selected : Component
{
    public ChaseCamera? vcc;
    public Gameplay_Script_Handler? gsh;
    public ControlStick? simpleJoystick_Horizontal;
    public ControlStick? simpleJoystick_Vertical;
    public bool levelComplete_DumpTruck;
    public SceneObject? levelCompleteCamera;

    public bool using_roadRollerControls;
    public bool using_RoadPainter;

    // Declared for the scenes; nothing reads them.
    public bool escavatorHandDown;
    public bool escavatorHandUp;
    public int escavatorCounter;
    public float clamp_valueArm;
    public float clamp_valueRope_Propller;
    public SceneObject? mixerBelt;
    public int mixerPumpControlState;

    private readonly HashSet<string> _reportedMissing = [];

    protected override void FirstRun()
    {
        if (using_dumper_truck) dumper_truk_camera_settings();
        if (using_escavatorControls) escavator_camera_settings();
        if (using_roadRollerControls) road_roller_camera_settings();
        if (using_MixerTruck) mixerTruck_camera_settings();
        if (using_craneMachinery) craneCamera?.SetActive(true);
        if (using_pickUpBus) pickUpBus_camera_settings();
        if (using_RoadPainter) roadPainter_camera_settings();
    }

    protected override void FrameUpdate()
    {
        if (using_escavatorControls) EscavatorSection();
        // The crane and the mixer hold still while the game is paused.
        if (Time.Scale == 0f) return;
        if (using_craneMachinery) CraneSection();
        if (using_MixerTruck) MixerSection();
    }

    public void dumper_truk_camera_settings() => CameraSettings(ChaseCameraPreset.DumperTruck);
    public void escavator_camera_settings() => CameraSettings(ChaseCameraPreset.Escavator);
    public void road_roller_camera_settings() => CameraSettings(ChaseCameraPreset.RoadRoller);
    public void mixerTruck_camera_settings() => CameraSettings(ChaseCameraPreset.MixerTruck);
    public void pickUpBus_camera_settings() => CameraSettings(ChaseCameraPreset.Bus);
    public void roadPainter_camera_settings() => CameraSettings(ChaseCameraPreset.RoadPainter);

    /// <summary>
    /// Holds the chase camera still for a second so it takes up its place behind the new
    /// machine when it is enabled again, instead of sweeping across the scene.
    /// </summary>
    public IEnumerator delayed_change()
    {
        if (vcc is not null) vcc.Enabled = false;
        yield return Wait.ForSeconds(1f);
        if (vcc is not null) vcc.Enabled = true;
    }

    public void escavator_EscavateControls_Initialize()
    {
        escavator_escavateCamera?.SetActive(true);
        using_escavatorControls = true;
    }

    /// <summary>Only the camera goes: the arm stays live, its sticks are on the panel the caller hides.</summary>
    public void escavator_EscavateControls_Off() => escavator_escavateCamera?.SetActive(false);

    private void CameraSettings(ChaseCameraPreset preset)
    {
        if (!Wired(vcc, nameof(vcc))) return;
        vcc.ApplyPreset(preset);
        StartRoutine(delayed_change());
    }

    /// <summary>True when <paramref name="reference"/> is there; the first miss of each is logged.</summary>
    private bool Wired<T>([NotNullWhen(true)] T? reference, string what) where T : class
    {
        if (reference is not null) return true;
        if (_reportedMissing.Add(what)) Log($"control hub: {what} is missing; the steps that need it are skipped");
        return false;
    }

    private void PlaySound(string objectName)
    {
        var sound = FindObject(objectName)?.GetComponent<AudioSource>();
        if (Wired(sound, objectName)) sound.Play();
    }

    private void StopSound(string objectName)
    {
        var sound = FindObject(objectName)?.GetComponent<AudioSource>();
        if (Wired(sound, objectName)) sound.Stop();
    }
}
