/*
 * Places three emergency vehicles and gives them flashing light bars. The police car is built
 * wholly from scene objects, whereas the two trucks have their bodies written into the static
 * batch in world coordinates, with a scene object at the same spot that carries only the light
 * bar. AddLightBar serves both kinds: it hangs two lamps under the vehicle and has one Animator
 * switch them by name. Add therefore needs both the mission's scene and its site batch.
 */
using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Content.Prefabs;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level14Layout;

namespace Sitework.Content.Scenes;

/// <summary>
/// The emergency services still at work on the street: a police car at the junction, an
/// ambulance up on the west pavement and a fire engine by the broken blocks, each with a
/// light bar whose red and blue lamps flash in turn.
/// </summary>
internal static class Level14Emergency
{
    /// <summary>
    /// These serve both as the lamps' object names and as the animation's track targets, so the two
    /// uses must stay equal or the lamps stop flashing.
    /// </summary>
    public const string RedLampName = "Red Lamp", BlueLampName = "Blue Lamp";
    private const float FlashSeconds = 0.28f;

    private static readonly Material RedFlash = Glow("red flash", 0xFF2A1E);
    private static readonly Material BlueFlash = Glow("blue flash", 0x2A6BFF);
    private static readonly Material FireRed = new("fire engine red", Colour.FromHex(0xB81D18));
    private static readonly Material AmbulanceWhite = new("ambulance white", Colour.FromHex(0xF2F2EE));
    private static readonly Material RescueStripe = new("rescue stripe", Colour.FromHex(0x1D8A4A));
    private static readonly Material Reflective = new("reflective stripe", Colour.FromHex(0xF5D60A));

    private static readonly Mesh Lamp = new MeshBuilder().AddBox(Vector3.Zero, new Vector3(0.5f, 0.16f, 0.26f)).Build("Light Bar Lamp");

    public static void Add(MissionScene mission)
    {
        AddPoliceCar(mission.Scene, new Vector3(9f, 0f, JunctionZ + 3f), 235f);
        var batch = mission.Site.Batch;
        // The y of 0.16 is the height of the top of Level14Street's paving slabs, so the wheels
        // stand on the pavement rather than in it.
        AddTruck(mission.Scene, batch, "Ambulance", new Vector3(10.2f, 0.16f, 12f), 0f, AmbulanceWhite, RescueStripe, length: 5.8f, height: 2.7f);
        AddTruck(mission.Scene, batch, "Fire Engine", new Vector3(-19f, 0f, JunctionZ + 3.2f), 90f, FireRed, Reflective, length: 8.5f, height: 3.1f);
    }

    private static void AddPoliceCar(Scene scene, Vector3 at, float yaw)
    {
        var car = scene.Create("Police Car");
        car.Transform.Position = at;
        car.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        foreach (var wheel in CarShapes.WheelPositions)
            car.Part("Police Car Wheel", CarShapes.Wheel, VehiclesPaint.Tyre, wheel);
        CarShapes.AddBody(car, VehiclesPaint.CarBody(Colour.FromHex(0x1F3E8C)));
        // On the cabin roof, which stands above the body box.
        AddLightBar(car, new Vector3(0f, CarShapes.BodySize.Y + 0.3f, -0.2f), 1.2f);
    }

    /// <summary>A box-bodied rescue truck (cab, body, wheels, a stripe along each side) in the static batch, with its light bar on the cab.</summary>
    private static void AddTruck(Scene scene, StaticBatch batch, string name, Vector3 at, float yaw, Material paint, Material stripe, float length, float height)
    {
        var rot = new Vector3(0f, yaw, 0f);
        // Unit vectors for the truck's own axes, since batch pieces have no parent to turn them:
        // yaw 0 gives along = +Z and across = +X, yaw 90 gives along = +X and across = -Z.
        var along = new Vector3(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f));
        var across = new Vector3(along.Z, 0f, -along.X);
        const float width = 2.4f, cab = 2f;
        batch.Add(Primitives.Box, VehiclesPaint.DarkSteel, at + new Vector3(0f, 0.7f, 0f), new Vector3(width - 0.2f, 0.4f, length), rot);
        // Cab and body share the length without a gap. For the ambulance, 5.8 long, the cab is
        // centred at 1.9 and covers 0.9 to 2.9, while the body is centred at -1 and covers -2.9 to
        // 0.9.
        batch.Add(Primitives.Box, paint, at + along * (length * 0.5f - cab * 0.5f) + Vector3.UnitY * (0.9f + height * 0.4f), new Vector3(width, height * 0.8f, cab), rot);
        batch.Add(Primitives.Box, VehiclesPaint.Glass, at + along * (length * 0.5f + 0.01f) + Vector3.UnitY * (0.9f + height * 0.55f), new Vector3(width - 0.3f, height * 0.3f, 0.05f), rot);
        batch.Add(Primitives.Box, paint, at - along * (cab * 0.5f) + Vector3.UnitY * (0.9f + height * 0.5f), new Vector3(width, height, length - cab), rot);
        foreach (float side in new[] { -1f, 1f })
        {
            batch.Add(Primitives.Box, stripe, at - along * (cab * 0.5f) + across * (side * (width * 0.5f + 0.02f)) + Vector3.UnitY * (1.3f),
                new Vector3(0.04f, 0.35f, length - cab), rot);
            foreach (float d in new[] { length * 0.5f - 1f, -length * 0.5f + 1.2f })
                batch.Add(Primitives.Cylinder, VehiclesPaint.Tyre, at + along * d + across * (side * (width * 0.5f - 0.15f)) + Vector3.UnitY * 0.5f,
                    new Vector3(1f, 0.4f, 1f), new Vector3(0f, yaw, 90f));
        }
        GroundShadow.AddTo(batch, at, new Vector2(width + 1f, length + 1f), yaw);

        // Moving this object later would shift the light bar alone, because the body's position is
        // already fixed in the batch.
        var truck = scene.Create(name);
        truck.Transform.Position = at;
        truck.Transform.LocalEulerAngles = rot;
        // Local to the truck: 0.9 + height * 0.8 is the cab roof, and 0.08 is half a lamp's
        // height, so the bar rests on it. For the ambulance that is 3.06 + 0.08 = 3.14.
        AddLightBar(truck, new Vector3(0f, 0.9f + height * 0.8f + 0.08f, length * 0.5f - cab * 0.5f), 1.6f);
    }

    /// <summary>A red lamp and a blue one side by side, flashing in turn.</summary>
    private static void AddLightBar(SceneObject vehicle, Vector3 at, float width)
    {
        var bar = vehicle.CreateChild(vehicle.Name + " Light Bar");
        bar.Transform.LocalPosition = at;
        // The 0.5 m lamp scaled by width * 0.9 becomes 0.45 * width wide, and its centre sits 0.25
        // * width off the middle. At width 1.2 that is 0.54 m at 0.3 m, leaving a 0.06 m gap
        // between the lamps.
        bar.Part(RedLampName, Lamp, RedFlash, new Vector3(-width * 0.25f, 0f, 0f)).Transform.LocalScale = new Vector3(width * 0.9f, 1f, 1f);
        bar.Part(BlueLampName, Lamp, BlueFlash, new Vector3(width * 0.25f, 0f, 0f)).Transform.LocalScale = new Vector3(width * 0.9f, 1f, 1f);

        var flash = new AnimationClip(vehicle.Name + " flashing", loop: true);
        // Red is on from 0 to 0.28 s and off until 0.56 s, with blue the reverse. The last key
        // repeats the first, so the loop restarts in the same state.
        flash.Track(RedLampName, AnimatedProperty.Active).Key(0f, true).Key(FlashSeconds, false).Key(FlashSeconds * 2f, true);
        flash.Track(BlueLampName, AnimatedProperty.Active).Key(0f, false).Key(FlashSeconds, true).Key(FlashSeconds * 2f, false);
        bar.AddComponent<Animator>().AddState("flash", flash.Seal());
    }

    private static Material Glow(string name, uint rgb)
    {
        // Using one colour for both surface and emission keeps the lamp's full colour even where
        // little light falls on it.
        var colour = Colour.FromHex(rgb);
        return new Material(name, colour) { Emissive = colour };
    }
}
