/*
 * Places three parked emergency vehicles, each assembled from the same car body in its own paint
 * and stretch. AddCar makes the body, then hangs a light bar under it whose two lamps are handed
 * to a Level15Beacon, which switches them every frame. AddPart supplies the boxes for stripe,
 * lamps and housing. As children, those parts take on the car's position, yaw and stretch, so
 * their offsets are written in unstretched car units.
 */
using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes;

/// <summary>
/// The emergency services at the damaged street: a police car and an ambulance standing at the
/// barriers with their light bars flashing, and a fire engine by the lot.
/// </summary>
internal static class Level15Emergency
{
    private static readonly Material PoliceWhite = new("police paint", Colour.FromHex(0xF1F3F5));
    private static readonly Material AmbulanceYellow = new("ambulance paint", Colour.FromHex(0xE9E23A));
    private static readonly Material FireRed = new("fire engine paint", Colour.FromHex(0xC4231C));
    private static readonly Material Stripe = new("police stripe", Colour.FromHex(0x1F4FA8));
    private static readonly Material RedLamp = new("red beacon", Colour.FromHex(0xFF2A1E)) { Emissive = Colour.FromHex(0xFF2A1E) };
    private static readonly Material BlueLamp = new("blue beacon", Colour.FromHex(0x2E6BFF)) { Emissive = Colour.FromHex(0x2E6BFF) };
    private static readonly Material DarkLamp = new("beacon off", Colour.FromHex(0x3A3F46));

    public static void Add(Scene scene)
    {
        var police = AddCar(scene, "Police Car", new Vector3(-3.4f, 0.05f, 89f), 104f, PoliceWhite, Vector3.One);
        AddPart(police, "Police Car Stripe", new Vector3(0f, 0.78f, 0f), new Vector3(1.84f, 0.16f, 3.6f), Stripe);
        AddCar(scene, "Ambulance", new Vector3(4.2f, 0.05f, 90f), 250f, AmbulanceYellow, new Vector3(1.2f, 1.45f, 1.3f));
        AddCar(scene, "Fire Engine", new Vector3(44f, 0.05f, 44f), 0f, FireRed, new Vector3(1.25f, 1.6f, 1.4f));
    }

    /// <summary>A parked car body stretched by <paramref name="size"/> with a flashing light bar on its roof.</summary>
    private static SceneObject AddCar(Scene scene, string name, Vector3 at, float yaw, Material paint, Vector3 size)
    {
        var car = scene.Create(name);
        car.Transform.Position = at;
        car.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
        car.Transform.LocalScale = size;
        CarShapes.AddBody(car, paint);
        var bar = car.CreateChild(name + " Light Bar");
        // The offset is scaled along with the car, so the bar stays on the roof of a taller body:
        // for the ambulance, 0.08 above the body height becomes 0.08 × 1.45 = 0.116.
        bar.Transform.LocalPosition = new Vector3(0f, CarShapes.BodySize.Y + 0.08f, -0.2f);
        var flasher = bar.AddComponent<Level15Beacon>();
        var lamp = new Vector3(0.62f, 0.16f, 0.3f);
        // The lamps sit at ±0.36 and are 0.62 wide, which leaves a gap of 0.1 between them.
        flasher.Left = AddPart(bar, name + " Red Lamp", new Vector3(-0.36f, 0.1f, 0f), lamp, RedLamp);
        flasher.Right = AddPart(bar, name + " Blue Lamp", new Vector3(0.36f, 0.1f, 0f), lamp, BlueLamp);
        // The housing is not given to the beacon, so it stays visible while the lamps above it
        // switch on and off.
        AddPart(bar, name + " Lamp Housing", Vector3.Zero, new Vector3(1.5f, 0.12f, 0.34f), DarkLamp);
        return car;
    }

    private static SceneObject AddPart(SceneObject parent, string name, Vector3 position, Vector3 scale, Material material)
    {
        var part = parent.CreateChild(name);
        part.Transform.LocalPosition = position;
        part.Transform.LocalScale = scale;
        part.AddComponent<MeshRenderer>().Show(Primitives.Box, material);
        return part;
    }
}
