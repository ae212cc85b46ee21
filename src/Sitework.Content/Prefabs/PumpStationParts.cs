using Sitework.Engine.Core;

namespace Sitework.Content.Prefabs;

/// <summary>The objects of a pump station that a mission scene wires into its tasks and controls.</summary>
/// <param name="Root">The station, tagged "Stationed Mixer and Pump": every trigger under it counts as the pump's.</param>
/// <param name="Bay">The pour bay at the hopper (pour volume and markings), hidden until part two.</param>
/// <param name="SpawnPoint">"Spawn Here": where the truck is placed for the pumping.</param>
/// <param name="Belt">The conveyor belt, its animation controller off.</param>
/// <param name="Sections">The ten bays of the form, empty.</param>
/// <param name="Stream">The pump's concrete stream under the hose, hidden.</param>
/// <param name="PumpCamera">The camera on the pump and the form, off; its animation controller (off) pans it along the form.</param>
/// <param name="OverviewCamera">A high view of the filled form for the end of the mission, off.</param>
public sealed record PumpStationParts(
    SceneObject Root,
    SceneObject Bay,
    SceneObject SpawnPoint,
    SceneObject Belt,
    IReadOnlyList<SceneObject> Sections,
    SceneObject Stream,
    SceneObject PumpCamera,
    SceneObject OverviewCamera);
