/*
 * Builds the scene the vehicle tests run in and owns the host that steps it. The constructor
 * registers a scene builder that fills the public fields and calls wire last, then starts a
 * HeadlessHost on that scene. Tests step time through Host or RunSeconds and must dispose the
 * fixture to end the host.
 */
using Sitework.Engine.Core;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Vehicles;

/// <summary>
/// A mission-like scene named <c>sceneName</c> holding the control hub, its chase camera and
/// one tagged object per machine. <c>wire</c> adds and wires whatever a test needs.
/// </summary>
internal sealed class HubFixture : IDisposable
{
    public readonly HeadlessHost Host;
    /// <summary>
    /// Filled by the scene builder while the host is being constructed, so they are set once the
    /// constructor returns.
    /// </summary>
    public Vehicle_Controls_Selected Hub = null!;
    public ChaseCamera Camera = null!;
    public SceneObject DumpTruck = null!, Escavator = null!, CraneCamera = null!;

    public HubFixture(string sceneName = "Level5", Action<Scene, HubFixture>? wire = null)
    {
        var catalogue = new SceneCatalogue().Add(sceneName, scene =>
        {
            DumpTruck = scene.Create("Dumper Truck", "Dump_Truck");
            for (int i = 0; i < 4; i++) DumpTruck.CreateChild($"part {i}");
            Escavator = scene.Create("Escavtor", "Escavator");
            CraneCamera = scene.Create("Crane Camera");
            CraneCamera.SetActive(false);
            Camera = scene.Create("Main Camera").AddComponent<ChaseCamera>();
            Hub = scene.Create("Controls").AddComponent<Vehicle_Controls_Selected>();
            Hub.vcc = Camera;
            Hub.craneCamera = CraneCamera;
            // Runs after the hub and camera exist, so wire can set their fields before the first
            // frame. Host is still null at this point.
            wire?.Invoke(scene, this);
        });
        Host = new HeadlessHost(catalogue, sceneName);
    }

    public GameRuntime Runtime => Host.Runtime;

    public void RunSeconds(float seconds) => Host.RunSeconds(seconds);

    public void Dispose() => Host.Dispose();
}
