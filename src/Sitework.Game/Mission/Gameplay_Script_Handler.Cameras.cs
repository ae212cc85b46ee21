using System.Collections;
using Sitework.Engine.Core;

namespace Sitework.Game.Mission;

/// <summary>The mission controller's camera slots, excavator mode, bus lights, weather and timed openings.</summary>
public sealed partial class Gameplay_Script_Handler
{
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
    public SceneObject? directionalLight;
    public SceneObject? escavatorObject;
    public SceneObject? cutSceneCamera;
    public SceneObject? explosion;
    public SceneObject? cutSceneObject;
    public SceneObject? skip_button11;
    public SceneObject? busLights;
    public SceneObject? busLightButton;
    public int busLight_Count;

    public void turn_off_all_cameras() { }
    public void change_cameras() { }
    public void change_cameras_Esc() { }
    public void change_cameras2() { }
    public void change_camera_prespective() { }
    public void changeEscavatorControls() { }
    public void Bus_lightingCount() { }
    public IEnumerator delayedThunder() { yield break; }
    public IEnumerator delayedThunder_Hurricane() { yield break; }
    public void callLightingEffect() { }
    public IEnumerator delayedLightinigEffect() { yield break; }
    public IEnumerator delayed_cutScene2() { yield break; }
    public IEnumerator delayed_cutScene_level11() { yield break; }
    public void skip_Button_Level11() { }
}
