/*
 * Places four standing emergency vehicles in mission 12, each with a solid collider and a flashing
 * light bar. Add(Scene) is the entry point: the fire engine and ambulance are built from boxes
 * scaled by a Kind, and the police cars from the shared CarShapes. Both paths end in AddLightBar,
 * which gives the vehicle its own looping Animator. Part creates the visible child pieces in the
 * vehicle's local space, where +Z is the front and y 0 is the ground.
 */
using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Content.Prefabs;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes;

/// <summary>
/// The crews still out after the storm: a fire engine, an ambulance and police cars standing in
/// the side streets and at the closures, their light bars flashing red and blue.
/// </summary>
public static class Level12Emergency
{
    /// <summary>
    /// AddLightBar gives these names to the two lamps and its animation tracks find the lamps by
    /// them, so they must differ from each other.
    /// </summary>
    public const string LightsRedName = "Flash Red", LightsBlueName = "Flash Blue";
    private const float FlashSeconds = 0.32f;

    /// <summary>
    /// Size is width, height and length over all; CabLength is the front part of that length, and
    /// the body takes the rest.
    /// </summary>
    private sealed record Kind(string Name, Material Paint, Material Stripe, Vector3 Size, float CabLength);

    private static readonly Kind FireEngine = new("Fire Engine", Level12Paint.FireRed, SitePaint.White, new Vector3(2.5f, 3f, 8.4f), 2.2f);
    private static readonly Kind Ambulance = new("Ambulance", Level12Paint.AmbulanceWhite, Level12Paint.HiVis, new Vector3(2.2f, 2.7f, 5.8f), 1.6f);

    private static readonly Mesh Box = Primitives.Box;

    public static void Add(Scene scene)
    {
        Add(scene, FireEngine, new Vector3(-14.6f, 0f, 2.6f), 90f, true);
        Add(scene, Ambulance, new Vector3(15.2f, 0f, -2.6f), -90f, false);
        // Police cars stand 9 units outside the closures, so they move with ClosedSouth and
        // ClosedNorth.
        AddPoliceCar(scene, "Police Car South", new Vector3(4f, 0f, Level12Layout.ClosedSouth - 9f), 160f, true);
        AddPoliceCar(scene, "Police Car North", new Vector3(-3.5f, 0f, Level12Layout.ClosedNorth + 9f), 20f, false);
    }

    private static void Add(Scene scene, Kind kind, Vector3 at, float yaw, bool redFirst)
    {
        var vehicle = scene.Create(kind.Name);
        vehicle.Transform.Position = at;
        vehicle.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        var s = kind.Size;
        AddBody(vehicle, s);
        // Wheel radius, which is also the height of the chassis floor: the fire engine's 3 * 0.2
        // is capped to 0.55, while the ambulance gets 2.7 * 0.2 = 0.54.
        float wheel = MathF.Min(0.55f, s.Y * 0.2f);
        // Centre of the cab, flush with the front end: 4.2 - 1.1 = 3.1 for the fire engine. The
        // body's centre at -CabLength / 2 makes it meet the cab's back without overlap.
        float cabZ = s.Z * 0.5f - kind.CabLength * 0.5f;
        // The box body stands behind the lower cab, so the light bar on the cab's roof is clear of it.
        Part(vehicle, "Body", kind.Paint, new Vector3(0f, wheel + (s.Y - wheel) * 0.45f, -kind.CabLength * 0.5f),
            new Vector3(s.X, (s.Y - wheel) * 0.9f, s.Z - kind.CabLength));
        // Centre at 0.38 and height of 0.76 of the space above the wheel radius set the cab's
        // floor at that radius and its roof at about 2.41 on the fire engine, below the body's top
        // at about 2.76.
        Part(vehicle, "Cab", kind.Paint, new Vector3(0f, wheel + (s.Y - wheel) * 0.38f, cabZ), new Vector3(s.X * 0.98f, (s.Y - wheel) * 0.76f, kind.CabLength));
        // Glass and stripes stand a hundredth or two proud of the panels, since faces in the same
        // plane would flicker.
        Part(vehicle, "Windscreen", Level12Paint.Glass, new Vector3(0f, wheel + (s.Y - wheel) * 0.62f, s.Z * 0.5f + 0.01f), new Vector3(s.X * 0.86f, (s.Y - wheel) * 0.3f, 0.04f));
        foreach (float side in new[] { -1f, 1f })
        {
            Part(vehicle, "Side Window", Level12Paint.Glass, new Vector3(side * (s.X * 0.5f + 0.01f), wheel + (s.Y - wheel) * 0.62f, cabZ),
                new Vector3(0.04f, (s.Y - wheel) * 0.28f, kind.CabLength * 0.7f));
            Part(vehicle, "Stripe", kind.Stripe, new Vector3(side * (s.X * 0.5f + 0.02f), wheel + (s.Y - wheel) * 0.3f, 0f), new Vector3(0.03f, 0.22f, s.Z * 0.96f));
            foreach (float z in new[] { s.Z * 0.32f, -s.Z * 0.32f })
                Part(vehicle, "Wheel", Level12Paint.Tyre, new Vector3(side * (s.X * 0.5f - 0.2f), wheel, z), new Vector3(0.4f, wheel * 2f, wheel * 2f),
                    Primitives.Cylinder, new Vector3(0f, 0f, 90f));
        }
        // Records compare by value, so a second Kind with the same five values would get the
        // ladder too.
        if (kind == FireEngine)
        {
            // The ladder on the roof.
            foreach (float side in new[] { -0.45f, 0.45f })
                Part(vehicle, "Ladder Rail", SitePaint.Steel, new Vector3(side, s.Y + 0.12f, -0.6f), new Vector3(0.08f, 0.1f, s.Z * 0.78f));
            // On the 8.4 long engine this gives eleven rungs from z -3.02 to 1.98, inside the
            // rails that reach from -3.88 to 2.68.
            for (float z = -s.Z * 0.36f; z < s.Z * 0.25f; z += 0.5f)
                Part(vehicle, "Ladder Rung", SitePaint.Steel, new Vector3(0f, s.Y + 0.12f, z), new Vector3(0.9f, 0.05f, 0.05f));
        }
        GroundShadow.Add(vehicle, new Vector2(s.X + 0.8f, s.Z + 1f));
        // The 0.76 must match the cab's height factor above; the added 0.08 is half the lens
        // height, so the bar rests on the cab's roof.
        AddLightBar(vehicle, new Vector3(0f, wheel + (s.Y - wheel) * 0.76f + 0.08f, cabZ), s.X * 0.7f, redFirst);
    }

    /// <summary>A town car in police blue with a white stripe and a light bar on its roof.</summary>
    private static void AddPoliceCar(Scene scene, string name, Vector3 at, float yaw, bool redFirst)
    {
        var car = scene.Create(name);
        car.Transform.Position = at;
        car.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        CarShapes.AddBody(car, Level12Paint.PoliceBlue);
        AddBody(car, CarShapes.BodySize);
        // The wheel mesh comes at its real size, hence the scale of one where the other parts
        // stretch a box.
        foreach (var wheel in CarShapes.WheelPositions) Part(car, "Wheel", VehiclesPaint.Tyre, wheel, Vector3.One, CarShapes.Wheel);
        foreach (float side in new[] { -1f, 1f })
            Part(car, "Stripe", SitePaint.White, new Vector3(side * (CarShapes.BodySize.X * 0.5f + 0.01f), 0.72f, 0f), new Vector3(0.03f, 0.18f, 3.9f));
        AddLightBar(car, new Vector3(0f, 1.62f, -0.2f), 1.2f, redFirst);
    }

    /// <summary>Red and blue lamps over the cab that take turns to light, as an animation looping for ever.</summary>
    private static void AddLightBar(SceneObject vehicle, Vector3 at, float width, bool redFirst)
    {
        // The bar itself keeps a scale of one, so its lamps can be measured in plain units.
        var bar = vehicle.CreateChild(vehicle.Name + " Light Bar");
        bar.Transform.LocalPosition = at;
        // The unlit lenses stay visible throughout; the lamps are slightly larger and cover them,
        // so switching a lamp off uncovers the dark lens.
        Part(bar, "Lenses", Level12Paint.LensOff, Vector3.Zero, new Vector3(width, 0.16f, 0.3f));
        var red = Part(bar, LightsRedName, Level12Paint.FlashRed, new Vector3(-width * 0.25f, 0.01f, 0f), new Vector3(width * 0.46f, 0.18f, 0.32f));
        var blue = Part(bar, LightsBlueName, Level12Paint.FlashBlue, new Vector3(width * 0.25f, 0.01f, 0f), new Vector3(width * 0.46f, 0.18f, 0.32f));
        var flash = new AnimationClip("emergency flash", loop: true);
        float t = FlashSeconds;
        // With redFirst, red shows from 0 to 0.32 s and blue from 0.32 to 0.64 s; without it they
        // swap. The key at 0.64 repeats the first, so the loop joins without a jump, and the blue
        // track must stay the exact opposite.
        flash.Track(red.Name, AnimatedProperty.Active).Key(0f, redFirst).Key(t, !redFirst).Key(t * 2f, redFirst);
        flash.Track(blue.Name, AnimatedProperty.Active).Key(0f, !redFirst).Key(t, redFirst).Key(t * 2f, !redFirst);
        bar.AddComponent<Animator>().AddState("flash", flash.Seal());
    }

    /// <summary>A solid box round the vehicle, so a machine stops against it instead of driving through.</summary>
    private static void AddBody(SceneObject vehicle, Vector3 size)
    {
        var solid = vehicle.AddComponent<BoxCollider>();
        solid.Size = size;
        // Raised by half the height, because the vehicle's origin is on the ground.
        solid.Center = new Vector3(0f, size.Y * 0.5f, 0f);
    }

    /// <summary>
    /// The size becomes the part's own local scale, so anything parented to a part would be
    /// stretched with it; hang new pieces on the vehicle or the bar instead.
    /// </summary>
    private static SceneObject Part(SceneObject parent, string name, Material paint, Vector3 at, Vector3 size, Mesh? mesh = null, Vector3 euler = default)
    {
        var part = parent.CreateChild(name);
        part.Transform.LocalPosition = at;
        part.Transform.LocalEulerAngles = euler;
        part.Transform.LocalScale = size;
        part.AddComponent<MeshRenderer>().Show(mesh ?? Box, paint);
        return part;
    }
}
