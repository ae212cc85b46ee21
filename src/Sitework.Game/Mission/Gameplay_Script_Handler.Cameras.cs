using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles;
using static Sitework.Game.Mission.MissionLiterals;

namespace Sitework.Game.Mission;

/// <summary>
/// The mission controller's cameras and ambience: the three camera slots and the camera button,
/// re-pointing the slots when control passes to another machine, the excavator's mode switch,
/// the bus lights, thunder and lightning, and the timed openings of missions 2 and 11. The slot
/// operations only change which object a slot refers to; they never switch anything on or off.
/// </summary>
public sealed partial class Gameplay_Script_Handler
{
    private const string LightningParameter = "lighting_effect";
    private const float FirstThunderDelay = 5f;
    private const float AfterThunderDelay = 2f;
    private const float StormDelay = 2f;
    private const float LightningOffSeconds = 2f;
    private const float LightningOnSeconds = 8f;
    private const float CameraFlightSeconds = 10f;
    private const float Level11ExplosionDelay = 6f;
    private const float Level11EndDelay = 2f;

    public SceneObject? main_camera;
    public SceneObject? second_camera;
    public SceneObject? third_camera;
    public SceneObject? main_camera_temp;
    public SceneObject? second_camera_temp;
    public SceneObject? third_camera_temp;
    public SceneObject? second_camera_temp2;
    public SceneObject? third_camera_temp2;
    public SceneObject? escavatorMovementControls;
    public SceneObject? escavatorEscavateControls;
    public Vehicle_Controls_Selected? vcs;
    public SceneObject? directionalLight;
    public SceneObject? escavatorObject;
    public SceneObject? cutSceneCamera;
    public SceneObject? explosion;
    public SceneObject? cutSceneObject;
    public SceneObject? skip_button11;
    public SceneObject? busLights;
    public SceneObject? busLightButton;
    public int busLight_Count;
    public Sprite? busLight_On;
    public Sprite? busLight_Off;

    public void turn_off_all_cameras()
    {
        main_camera?.SetActive(false);
        second_camera?.SetActive(false);
        third_camera?.SetActive(false);
    }

    public void change_cameras()
    {
        second_camera = second_camera_temp;
        third_camera = third_camera_temp;
    }

    public void change_cameras_Esc()
    {
        main_camera = main_camera_temp;
        second_camera = second_camera_temp;
        third_camera = third_camera_temp;
    }

    public void change_cameras2()
    {
        second_camera = second_camera_temp2;
        third_camera = third_camera_temp2;
    }

    /// <summary>The camera button: main → second → third → main; with no slot active nothing changes.</summary>
    public void change_camera_prespective()
    {
        PlaySound(ButtonSound);
        if (SceneName == Level8) ReleaseRoadPainterTutorial();

        if (main_camera is { ActiveSelf: true }) SetCameras(main: false, second: true, third: false);
        else if (second_camera is { ActiveSelf: true }) SetCameras(main: false, second: false, third: true);
        else if (third_camera is { ActiveSelf: true }) SetCameras(main: true, second: false, third: false);
    }

    private void SetCameras(bool main, bool second, bool third)
    {
        main_camera?.SetActive(main);
        second_camera?.SetActive(second);
        third_camera?.SetActive(third);
    }

    /// <summary>The road-painting tutorial holds the painter still and animates the buttons until the camera is first changed.</summary>
    private void ReleaseRoadPainterTutorial()
    {
        SetKinematic(FindObject("Road Painter"), false);
        if (gp_2?.GetComponent<Animator>() is { } hint) hint.Enabled = false;
    }

    /// <summary>The excavator mode button: driving panel ↔ digging panel; the body is frozen while digging.</summary>
    public void changeEscavatorControls()
    {
        if (escavatorMovementControls is { ActiveSelf: true })
        {
            escavatorMovementControls.SetActive(false);
            escavatorEscavateControls?.SetActive(true);
            vcs?.escavator_EscavateControls_Initialize();
            SetKinematic(escavatorObject, true);
        }
        else
        {
            escavatorMovementControls?.SetActive(true);
            escavatorEscavateControls?.SetActive(false);
            vcs?.escavator_EscavateControls_Off();
            SetKinematic(escavatorObject, false);
        }
    }

    private static void SetKinematic(SceneObject? machine, bool frozen)
    {
        if (machine?.GetComponent<RigidBody>() is { } body) body.IsKinematic = frozen;
    }

    /// <summary>Presses alternate lights on, off, on …, starting with on.</summary>
    public void Bus_lightingCount()
    {
        busLight_Count++;
        if (busLight_Count == 1)
        {
            SetBusLightSprite(busLight_On);
            busLights?.SetActive(true);
        }
        if (busLight_Count == 2)
        {
            SetBusLightSprite(busLight_Off);
            busLights?.SetActive(false);
            busLight_Count = 0;
        }
    }

    private void SetBusLightSprite(Sprite? sprite)
    {
        if (busLightButton?.GetComponent<Image>() is { } image) image.Sprite = sprite;
    }

    // The timed effects below are chains of delayed calls rather than routines: a routine made
    // anew for each thunderclap or flash allocated in play for as long as the scene lived. Their
    // calls are made with the class (see PrepareAtLoad), not at their first use.
    private static readonly Action<Gameplay_Script_Handler> ThunderNow = static handler => handler.Thunder();
    private static readonly Action<Gameplay_Script_Handler> ThunderLater = static handler => handler.delayedThunder();
    private static readonly Action<Gameplay_Script_Handler> FirstStormClapNow = static handler => handler.FirstStormClap();
    private static readonly Action<Gameplay_Script_Handler> LastStormClapNow = static handler => handler.LastStormClap();
    private static readonly Action<Gameplay_Script_Handler> LightningOnNow = static handler => handler.LightningOn();
    private static readonly Action<Gameplay_Script_Handler> LightningOffNow = static handler => handler.LightningOff();
    private static readonly Action<Gameplay_Script_Handler> EndCutScene2Now = static handler => handler.EndCutScene2();
    private static readonly Action<Gameplay_Script_Handler> Level11ExplosionNow = static handler => handler.Level11Explosion();
    private static readonly Action<Gameplay_Script_Handler> EndLevel11OpeningNow = static handler => handler.EndLevel11Opening();

    /// <summary>Thunder 5 s after the start, then every 12 s (7 s after one, 5 s more) for as long as the scene lives.</summary>
    public void delayedThunder() => CallAfter(FirstThunderDelay, ThunderNow, this);

    private void Thunder()
    {
        PlaySound(ThunderSound);
        CallAfter(AfterThunderDelay, ThunderLater, this);
    }

    /// <summary>The storm of mission 11, once: two thunderclaps, screams, and the rain stops.</summary>
    public void delayedThunder_Hurricane() => CallAfter(StormDelay, FirstStormClapNow, this);

    private void FirstStormClap()
    {
        PlaySound(ThunderSound);
        CallAfter(StormDelay, LastStormClapNow, this);
    }

    private void LastStormClap()
    {
        PlaySound(ThunderSound);
        PlaySound("People Screaming");
        FindObject(RainSound)?.GetComponent<AudioSource>()?.Stop();
    }

    /// <summary>Each call begins one more independent lightning loop.</summary>
    public void callLightingEffect() => LightningOff();

    private void LightningOff()
    {
        directionalLight?.GetComponent<Animator>()?.SetBool(LightningParameter, false);
        CallAfter(LightningOffSeconds, LightningOnNow, this);
    }

    private void LightningOn()
    {
        directionalLight?.GetComponent<Animator>()?.SetBool(LightningParameter, true);
        CallAfter(LightningOnSeconds, LightningOffNow, this);
    }

    public void delayed_cutScene2()
    {
        hide_all_game_play_buttons();
        CallAfter(CameraFlightSeconds, EndCutScene2Now, this);
    }

    private void EndCutScene2()
    {
        cutSceneCamera?.SetActive(false);
        display_objective_dailoug();
    }

    /// <summary>
    /// The opening of mission 11. Skipping does not stop it: at 8 s it ends the opening again,
    /// which brings the objective dialogue back even if the player closed it.
    /// </summary>
    public void delayed_cutScene_level11() => CallAfter(Level11ExplosionDelay, Level11ExplosionNow, this);

    private void Level11Explosion()
    {
        explosion?.SetActive(true);
        CallAfter(Level11EndDelay, EndLevel11OpeningNow, this);
    }

    private void EndLevel11Opening()
    {
        Store.SetString(CutSceneLevel11Seen, Yes);
        skip_Button_Level11();
    }

    public void skip_Button_Level11()
    {
        cutSceneObject?.SetActive(false);
        show_all_game_play_buttons();
        main_camera?.SetActive(true);
        skip_button11?.SetActive(false);
        if (vcs is not null) vcs.using_craneMachinery = true;
        display_objective_dailoug();
    }
}
