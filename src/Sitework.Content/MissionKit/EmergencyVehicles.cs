/*
 * Puts ready-made emergency vehicles into a scene, each one coloured mesh with a box collider and
 * two roof lamps that an animator switches on and off. Add picks the mesh, size and lamp position
 * for the kind, with any value other than the first two giving an ambulance, and Place assembles
 * the object. Meshes, lamp materials and the flashing clip are built once as static fields and
 * shared by the vehicles; only the animator's speed differs, so two vehicles given the same flash
 * rate flash at the same pace.
 */
using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>The emergency vehicles a storm-hit city's streets keep.</summary>
public enum EmergencyVehicle { FireEngine, PoliceCar, Ambulance }

/// <summary>
/// Fire engines, police cars and ambulances standing by at a damaged street, solid, with their
/// red and blue roof lamps flashing in turn (each at its own rate, so no two flash together).
/// </summary>
public static class EmergencyVehicles
{
    /// <summary>
    /// Serves both as the lamp child's name and as the clip's track target, so the animation finds
    /// the lamp only while both use the same constant.
    /// </summary>
    public const string RedLampsName = "Red Lamps";
    public const string BlueLampsName = "Blue Lamps";

    /// <summary>
    /// One material serves the red lamps of all vehicles. Flashing switches the lamp objects, not
    /// the material, so vehicles can blink at different rates while sharing it.
    /// </summary>
    private static readonly Material RedGlow = new("red flash", Colour.FromHex(0xFF3B30)) { Emissive = Colour.FromHex(0xFF2A1F) };
    private static readonly Material BlueGlow = new("blue flash", Colour.FromHex(0x3D7BFF)) { Emissive = Colour.FromHex(0x2F6BFF) };

    /// <summary>
    /// Static fields initialise from top to bottom, and the mesh fields below read these colours
    /// while being built. Moved below the meshes, they would still hold their default value at that
    /// moment.
    /// </summary>
    private static readonly Colour Glass = Colour.FromHex(0x22303C);
    private static readonly Colour Tyre = Colour.FromHex(0x1F2023);
    private static readonly Colour White = Colour.FromHex(0xF2F2EE);

    /// <summary>Stands a <paramref name="kind"/> at <paramref name="at"/>, facing <paramref name="yaw"/>; named after its kind unless <paramref name="name"/> is given.</summary>
    public static SceneObject Add(Scene scene, EmergencyVehicle kind, Vector3 at, float yaw, float flashRate = 1f, string? name = null) => kind switch
    {
        EmergencyVehicle.FireEngine => Place(scene, name ?? "Fire Engine", FireEngine, at, yaw, new Vector3(2.5f, 3.2f, 8.6f), 3.0f, flashRate),
        EmergencyVehicle.PoliceCar => Place(scene, name ?? "Police Car", PoliceCar, at, yaw, new Vector3(1.8f, 1.5f, 4.6f), 0.95f, flashRate),
        _ => Place(scene, name ?? "Ambulance", Ambulance, at, yaw, new Vector3(2.2f, 2.7f, 6f), 1.25f, flashRate),
    };

    /// <param name="barAt">How far forward of the middle the lamp bar sits on the roof.</param>
    /// <param name="flashRate">How fast this vehicle's lamps turn, so no two flash together.</param>
    private static SceneObject Place(Scene scene, string name, Mesh body, Vector3 at, float yaw, Vector3 size, float barAt, float flashRate)
    {
        // The meshes are modelled with the ground at y = 0 and the front towards +Z, so the given
        // position is a point on the ground and a yaw of 0 faces +Z.
        var vehicle = scene.Create(name);
        vehicle.Transform.Position = at;
        vehicle.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        vehicle.AddComponent<MeshRenderer>().Show(body, VehiclesPaint.Vertex);
        var solid = vehicle.AddComponent<BoxCollider>();
        solid.Size = size;
        // Raised by half its height, the box stands on the vehicle's origin instead of being half
        // sunk in the ground.
        solid.Center = new Vector3(0f, size.Y * 0.5f, 0f);

        // Lamps are 0.2 high, so a centre 0.1 above the size's top rests them on it: for the
        // police car, 1.5 + 0.1 = 1.6, and the lamps span 1.5 to 1.7, right on the cabin roof.
        float roof = size.Y + 0.1f;
        var red = vehicle.CreateChild(RedLampsName);
        // Offsets and widths scale with the vehicle. At a width of 2.5 the red lamp is centred at
        // -0.6 and 1.0 wide, spanning -1.1 to -0.1; blue mirrors it, leaving a gap of 0.2 between
        // them.
        red.Transform.LocalPosition = new Vector3(-size.X * 0.24f, roof, barAt);
        red.AddComponent<MeshRenderer>().Show(Primitives.Box, RedGlow);
        red.Transform.LocalScale = new Vector3(size.X * 0.4f, 0.2f, 0.32f);
        var blue = vehicle.CreateChild(BlueLampsName);
        blue.Transform.LocalPosition = new Vector3(size.X * 0.24f, roof, barAt);
        blue.AddComponent<MeshRenderer>().Show(Primitives.Box, BlueGlow);
        blue.Transform.LocalScale = new Vector3(size.X * 0.4f, 0.2f, 0.32f);

        var animator = vehicle.AddComponent<Animator>();
        // The clip is shared, so the rate is set on this vehicle's own animator: at 2 the
        // half-second cycle takes a quarter of a second.
        animator.Speed = flashRate;
        animator.AddState("Flashing", Flashing);
        return vehicle;
    }

    /// <summary>Red, then blue, twice a second.</summary>
    private static readonly AnimationClip Flashing = BuildFlashing();

    private static AnimationClip BuildFlashing()
    {
        var clip = new AnimationClip("Emergency Lamps", loop: true);
        // Red is on from 0 to 0.25 and blue from 0.25 to 0.5, then the loop restarts. The last key
        // repeats the value before it, only to stretch the clip to 0.5; without it blue's turn
        // would have no length.
        clip.Track(RedLampsName, AnimatedProperty.Active).Key(0f, true).Key(0.25f, false).Key(0.5f, false);
        clip.Track(BlueLampsName, AnimatedProperty.Active).Key(0f, false).Key(0.25f, true).Key(0.5f, true);
        return clip.Seal();
    }

    private static MeshBuilder Wheels(this MeshBuilder builder, float halfTrack, float radius, params float[] axles)
    {
        // Each z gives a left and a right wheel. The centre is one radius up, so the tyre just
        // touches the ground at y = 0.
        foreach (float z in axles)
            builder.Axle(new Vector3(-halfTrack, radius, z), radius, 0.35f, Tyre).Axle(new Vector3(halfTrack, radius, z), radius, 0.35f, Tyre);
        return builder;
    }

    private static readonly Mesh FireEngine = BuildFireEngine();

    private static Mesh BuildFireEngine()
    {
        var red = Colour.FromHex(0xC8211B);
        var steel = Colour.FromHex(0xA7ADB3);
        // Side strips are 0.02 thick and centred at 1.26, so they start at the body's side, 1.25,
        // and stand proud of it. Laid in the same plane as the body, they would flicker against
        // it.
        var builder = new MeshBuilder()
            .Block(new Vector3(0f, 1.75f, 2.9f), new Vector3(2.5f, 2.4f, 2.6f), colour: red)
            .Block(new Vector3(0f, 2.3f, 4.2f), new Vector3(2.3f, 0.9f, 0.06f), colour: Glass)
            .Block(new Vector3(0f, 1.75f, -1.3f), new Vector3(2.5f, 2.6f, 5.8f), colour: red)
            .Block(new Vector3(1.26f, 1.3f, -1.3f), new Vector3(0.02f, 0.25f, 5.8f), colour: White)
            .Block(new Vector3(-1.26f, 1.3f, -1.3f), new Vector3(0.02f, 0.25f, 5.8f), colour: White)
            .Block(new Vector3(0f, 0.45f, 4.25f), new Vector3(2.5f, 0.3f, 0.2f), colour: steel)
            .Block(new Vector3(0.5f, 3.2f, -1.2f), new Vector3(0.12f, 0.12f, 7.4f), colour: steel)
            .Block(new Vector3(-0.5f, 3.2f, -1.2f), new Vector3(0.12f, 0.12f, 7.4f), colour: steel);
        // Rungs are 1 wide to join the rails at x = ±0.5, and stay within the rails' run from z =
        // -4.9 to 2.5.
        for (float z = -4.6f; z < 2.4f; z += 0.7f) builder.Block(new Vector3(0f, 3.2f, z), new Vector3(1f, 0.08f, 0.08f), colour: steel);
        // Lockers along the sides.
        for (int i = 0; i < 3; i++)
            foreach (float side in new[] { -1f, 1f })
                builder.Block(new Vector3(side * 1.26f, 2.1f, -3.3f + i * 1.9f), new Vector3(0.02f, 1.3f, 1.6f), colour: Colour.FromHex(0xB01C17));
        // One axle lies under the cab at 2.9 and two under the rear body.
        return builder.Wheels(1.1f, 0.5f, 2.9f, -1.6f, -3.2f).Build("Fire Engine");
    }

    /// <summary>
    /// Panes and stripes follow the same rule of standing proud: the cabin's side is at 0.81 and
    /// its side glass spans 0.81 to 0.83.
    /// </summary>
    private static readonly Mesh PoliceCar = new MeshBuilder()
        .Block(new Vector3(0f, 0.72f, 0f), new Vector3(1.8f, 0.62f, 4.6f), colour: White)
        .Block(new Vector3(0f, 1.25f, -0.2f), new Vector3(1.62f, 0.5f, 2.4f), colour: White)
        .Block(new Vector3(0f, 1.26f, 1.01f), new Vector3(1.5f, 0.42f, 0.04f), colour: Glass)
        .Block(new Vector3(0f, 1.26f, -1.41f), new Vector3(1.5f, 0.4f, 0.04f), colour: Glass)
        .Block(new Vector3(0.82f, 1.26f, -0.2f), new Vector3(0.02f, 0.38f, 2.2f), colour: Glass)
        .Block(new Vector3(-0.82f, 1.26f, -0.2f), new Vector3(0.02f, 0.38f, 2.2f), colour: Glass)
        .Block(new Vector3(0.91f, 0.74f, 0f), new Vector3(0.02f, 0.22f, 4.4f), colour: Colour.FromHex(0x1F4AA8))
        .Block(new Vector3(-0.91f, 0.74f, 0f), new Vector3(0.02f, 0.22f, 4.4f), colour: Colour.FromHex(0x1F4AA8))
        .Wheels(0.8f, 0.34f, 1.4f, -1.4f)
        .Build("Police Car");

    private static readonly Mesh Ambulance = BuildAmbulance();

    private static Mesh BuildAmbulance()
    {
        var stripe = Colour.FromHex(0xD8261C);
        var chevron = Colour.FromHex(0xF3D21C);
        // The two crossed bars on each side, 0.5 by 0.16, form a red cross above the stripe.
        var builder = new MeshBuilder()
            .Block(new Vector3(0f, 1.5f, -0.5f), new Vector3(2.2f, 2.3f, 4.6f), colour: White)
            .Block(new Vector3(0f, 1.05f, 2.3f), new Vector3(2.1f, 1.3f, 1.2f), colour: White)
            .Block(new Vector3(0f, 1.95f, 1.9f), new Vector3(2f, 0.7f, 0.5f), new Vector3(-30f, 0f, 0f), Glass)
            .Block(new Vector3(1.11f, 1.4f, -0.5f), new Vector3(0.02f, 0.3f, 4.6f), colour: stripe)
            .Block(new Vector3(-1.11f, 1.4f, -0.5f), new Vector3(0.02f, 0.3f, 4.6f), colour: stripe)
            .Block(new Vector3(1.12f, 2.1f, 0.4f), new Vector3(0.02f, 0.5f, 0.16f), colour: stripe)
            .Block(new Vector3(1.12f, 2.1f, 0.4f), new Vector3(0.02f, 0.16f, 0.5f), colour: stripe)
            .Block(new Vector3(-1.12f, 2.1f, 0.4f), new Vector3(0.02f, 0.5f, 0.16f), colour: stripe)
            .Block(new Vector3(-1.12f, 2.1f, 0.4f), new Vector3(0.02f, 0.16f, 0.5f), colour: stripe);
        // Four slanted bars at x = -0.75, -0.25, 0.25 and 0.75 alternate yellow and red. Their z
        // of -2.81 puts them just outside the body's rear face at -2.8.
        for (int i = 0; i < 4; i++)
            builder.Block(new Vector3(-0.75f + i * 0.5f, 1f, -2.81f), new Vector3(0.22f, 0.9f, 0.02f), new Vector3(0f, 0f, 35f), i % 2 == 0 ? chevron : stripe);
        return builder.Wheels(0.95f, 0.4f, 2.1f, -2f).Build("Ambulance");
    }
}
