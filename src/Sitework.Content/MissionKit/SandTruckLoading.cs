using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Content.MissionKit;

/// <summary>
/// What every mission that loads sand into the dump truck with the excavator wires the same
/// way: the sand pile's shape, the truck's driving panel with its tipper button, the hub's
/// tipper (the load that slides out and the heap it leaves), and the bucket's emptying task
/// that fills the truck and hands back to the truck's parking task.
/// </summary>
public static class SandTruckLoading
{
    public const string TipperButtonName = "Tipper Button";
    public const string DumperPanelName = "Dumper Controls";
    public const string SandHeapName = "Sand Heap";

    /// <summary>A lumpy heap of unit size; the pile scales it.</summary>
    public static readonly Mesh PileShape = new MeshBuilder()
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, 0.1f, 0f), new Vector3(1.3f, 1.4f, 1.2f)))
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0.25f, 0.25f, 0.2f), new Vector3(0.8f, 1.1f, 0.8f)))
        .Build("Sand Pile");

    /// <summary>The truck's driving panel, shown from the start when <paramref name="visible"/>, with the tipper button (not pressable until a spot allows it).</summary>
    public static (SceneObject Panel, SceneObject TipperButton) AddDumperPanel(MissionScene mission, DumpTruck truck, bool visible)
    {
        var controls = mission.Hud.Controls;
        var panel = controls.AddPanel(DumperPanelName, visible);
        controls.AddDriving(panel, truck.Driving);
        var tipper = controls.AddPictureButton(panel, TipperButtonName, HudIcons.TipperButtonDown, mission.Hub.dumperTruck_Controller,
            DesktopControl.Work, UiLayout.BottomRight, new Vector2(-60f, 500f), 190f);
        tipper.Interactable = false;
        mission.Switcher.dumperMovementControls = panel;
        return (panel, tipper.SceneObject);
    }

    /// <summary>The heap the tipper leaves, hidden until the load slides out.</summary>
    public static SceneObject AddHeap(Scene scene)
    {
        var heap = scene.Create(SandHeapName);
        heap.AddComponent<MeshRenderer>().Show(DumpTruckShapes.GroundHeap, SitePaint.Sand);
        heap.SetActive(false);
        return heap;
    }

    /// <summary>The hub's sand tipper on <paramref name="truck"/>; tipping ends the mission, shown from <paramref name="endCamera"/>.</summary>
    public static void WireTipper(MissionScene mission, DumpTruck truck, SceneObject tipperButton, SceneObject heap, SceneObject endCamera)
    {
        var hub = mission.Hub;
        hub.dumperTruck_WithAnimatorController = truck.Object;
        hub.dumper_Camera = truck.TipperCamera;
        hub.dust_particle_emitter = truck.Dust;
        hub.sand_in_dumper = truck.SandLoad;
        hub.sand_on_place = heap;
        hub.sandFloor_SpawnArea = truck.HeapSpot;
        hub.tarParticles = truck.TarStream;
        hub.dumperButton = tipperButton;
        hub.dumper_down = HudIcons.TipperButtonDown;
        hub.dumper_up = HudIcons.TipperButtonUp;
        hub.levelComplete_DumpTruck = true;
        hub.levelCompleteCamera = endCamera;
    }

    /// <summary>The excavator's bucket loads into <paramref name="truck"/>; three loads hand back to <paramref name="truckParking"/>.</summary>
    public static Hand_Over_Dump_Truck WireLoading(MissionScene mission, Excavator excavator, DumpTruck truck, Parking_Truck truckParking, SceneObject endCamera)
    {
        var loading = excavator.Loading;
        loading.inDumpTruck = true;
        loading.sandDumped_Tipper = truck.SandLoad;
        loading.sands_InDumpTruck.AddRange(truck.PartialLoads);
        loading.levelCompleteCamera = endCamera;
        loading.pt = truckParking;
        loading.gsh = mission.Controller;
        return loading;
    }
}
