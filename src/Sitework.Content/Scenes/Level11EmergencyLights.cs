/*
 * Builds a van from scaled boxes under one root object, so placing and turning the root carries
 * every part with it. A single looping clip on the root then switches the two beacon objects on
 * and off in opposite phase, finding them by their child names.
 */
using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes;

/// <summary>An emergency van waiting behind the barriers, its red and blue roof lights blinking in turn.</summary>
internal static class Level11EmergencyLights
{
    /// <summary>
    /// Length of the full cycle: each beacon is lit for half of it, 0.35 s.
    /// </summary>
    private const float BlinkSeconds = 0.7f;
    private static readonly Material Body = new("emergency van", Colour.FromHex(0xEEF0F2));
    private static readonly Material Stripe = new("van stripe", Colour.FromHex(0xD0312D));
    private static readonly Material Tyre = new("van tyre", Colour.FromHex(0x1C1D20));
    private static readonly Material Red = new("red beacon", Colour.FromHex(0xFF3030)) { Emissive = Colour.FromHex(0xFF1010) };
    private static readonly Material Blue = new("blue beacon", Colour.FromHex(0x3A6BFF)) { Emissive = Colour.FromHex(0x1840FF) };

    public static void Add(Scene scene, Vector3 at, float yaw)
    {
        var van = scene.Create("Emergency Van");
        van.Transform.LocalPosition = at;
        van.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        Part(van, "Body", Primitives.Box, Body, new Vector3(0f, 1.45f, 0f), new Vector3(2.1f, 2.1f, 5.2f));
        // Slightly larger than the body, so it stands 0.02 proud on each side instead of sharing
        // the body's faces.
        Part(van, "Stripe", Primitives.Box, Stripe, new Vector3(0f, 1.2f, 0f), new Vector3(2.14f, 0.3f, 5.24f));
        foreach (float x in new[] { -0.95f, 0.95f })
            foreach (float z in new[] { -1.7f, 1.7f })
                Part(van, "Wheel", Primitives.Box, Tyre, new Vector3(x, 0.4f, z), new Vector3(0.3f, 0.8f, 0.8f));
        // The body's top is at 1.45 + 1.05 = 2.5 and the beacon's underside at 2.525, just clear
        // of the roof.
        var red = Part(van, "Red Beacon", Primitives.Box, Red, new Vector3(-0.45f, 2.65f, 1.6f), new Vector3(0.7f, 0.25f, 0.35f));
        var blue = Part(van, "Blue Beacon", Primitives.Box, Blue, new Vector3(0.45f, 2.65f, 1.6f), new Vector3(0.7f, 0.25f, 0.35f));

        var blink = new AnimationClip("Beacons", loop: true);
        // The last key repeats the first value, so the loop restarts without an extra change.
        blink.Track(red.Name, AnimatedProperty.Active).Key(0f, true).Key(BlinkSeconds * 0.5f, false).Key(BlinkSeconds, true);
        blink.Track(blue.Name, AnimatedProperty.Active).Key(0f, false).Key(BlinkSeconds * 0.5f, true).Key(BlinkSeconds, false);
        van.AddComponent<Animator>().AddState("Blink", blink.Seal());
    }

    /// <summary>
    /// Scales the part itself, leaving the van unscaled so positions stay in the van's own units.
    /// </summary>
    private static SceneObject Part(SceneObject van, string name, Mesh mesh, Material material, Vector3 position, Vector3 size)
    {
        var part = van.CreateChild(name);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = size;
        part.AddComponent<MeshRenderer>().Show(mesh, material);
        return part;
    }
}
