using System.Collections;
using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

public sealed partial class Vehicle_Controls_Selected
{
    public bool using_dumper_truck;
    public SceneObject? dumperTruck_WithAnimatorController;
    public SceneObject? dumper_Camera;
    public SceneObject? dust_particle_emitter;
    public SceneObject? sand_in_dumper;
    public SceneObject? sand_on_place;
    public SceneObject? sandFloor_SpawnArea;
    public SceneObject? tarParticles;
    public SceneObject? dumperButton;
    public int dumper_counter;
    public bool tipperUp;

    public void dumperTruck_Controller() { }
    public void dumperTruck_ControllerRoadPatcher() { }
    public IEnumerator delay_for_sand_place_display() { yield break; }
    public IEnumerator delay_till_animation_plays(float delay) { yield break; }
    public IEnumerator delayedDumperRoadTar(bool temp) { yield break; }
    public IEnumerator delayed_levelComplete() { yield break; }
}
