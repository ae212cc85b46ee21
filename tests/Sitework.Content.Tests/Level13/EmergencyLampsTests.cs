/*
 * Runs the mission 13 scene headless, once per named vehicle, and samples its red and blue lamps
 * over 90 single frames to show that they alternate.
 */
using Sitework.Content.MissionKit;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level13;
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Content.Tests.Level13;

/// <summary>The emergency vehicles in the storm-hit city flash their red and blue lamps in turn.</summary>
public class EmergencyLampsTests
{
    [Theory]
    [InlineData("Fire Engine")]
    [InlineData("Police Car")]
    [InlineData("Ambulance")]
    public void Each_vehicles_red_and_blue_lamps_take_turns(string vehicle)
    {
        using var host = new HeadlessHost(GameBuild.CreateCatalogue(), Level13Scene.Name);
        host.RunFrames(2);
        var body = Root(host.Scene, vehicle);
        var red = body.FindChild(EmergencyVehicles.RedLampsName)!;
        var blue = body.FindChild(EmergencyVehicles.BlueLampsName)!;

        bool redSeen = false, blueSeen = false;
        for (int frame = 0; frame < 90; frame++)
        {
            host.RunFrames(1);
            // Exactly one colour may be lit in each sampled frame. Lamps stuck on red would pass
            // this too, which is why the two flags collect whether each colour was ever seen.
            Assert.NotEqual(red.ActiveSelf, blue.ActiveSelf);
            redSeen |= red.ActiveSelf;
            blueSeen |= blue.ActiveSelf;
        }
        Assert.True(redSeen && blueSeen, $"{vehicle}: red lit {redSeen}, blue lit {blueSeen}");
    }

    private static SceneObject Root(Scene scene, string name)
    {
        // Only top-level objects are compared, by exact name. The lamps are then looked up under
        // the vehicle found, since the same lamp names serve all three vehicles.
        foreach (var root in scene.Roots)
            if (root.Name == name) return root;
        // Throwing here makes a missing vehicle fail with its name instead of as a null reference
        // later.
        throw new Xunit.Sdk.XunitException($"no '{name}' in the scene");
    }
}
