using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// A small car for the traffic and the story: its body in the owner's paint, glass, lamps and
/// bumpers, and its wheels. The meshes are built once and shared by every car.
/// </summary>
public static class CarShapes
{
    public const float WheelRadius = 0.36f;
    public static readonly Vector3 BodySize = new(1.8f, 1.35f, 4.2f);

    /// <summary>Wheel centres in the car's space: front left, front right, rear left, rear right.</summary>
    public static readonly Vector3[] WheelPositions =
    [
        new(-0.82f, WheelRadius, 1.3f), new(0.82f, WheelRadius, 1.3f),
        new(-0.82f, WheelRadius, -1.3f), new(0.82f, WheelRadius, -1.3f),
    ];

    /// <summary>A tyre with its hub, axle along X, centred.</summary>
    public static Mesh Wheel { get; } = new MeshBuilder()
        .Append(Primitives.Cylinder, StaticBatch.Placement(Vector3.Zero, new Vector3(WheelRadius * 2f, 0.26f, WheelRadius * 2f), new Vector3(0f, 0f, 90f)))
        .Append(Primitives.Cylinder, StaticBatch.Placement(Vector3.Zero, new Vector3(WheelRadius * 1.1f, 0.28f, WheelRadius * 1.1f), new Vector3(0f, 0f, 90f)),
            Colour.FromHex(0xB9BEC4))
        .Build("Car Wheel");

    private static readonly Mesh Shell = new MeshBuilder()
        .AddBox(new Vector3(0f, 0.72f, 0f), new Vector3(1.8f, 0.62f, 4.2f))
        .AddBox(new Vector3(0f, 1.28f, -0.2f), new Vector3(1.62f, 0.56f, 2.3f))
        .Build("Car Shell");

    private static readonly Mesh Trim = new MeshBuilder()
        .AddBox(new Vector3(0f, 1.3f, 0.97f), new Vector3(1.5f, 0.46f, 0.04f), Colour.FromHex(0x2B3A4A))
        .AddBox(new Vector3(0f, 1.3f, -1.37f), new Vector3(1.5f, 0.44f, 0.04f), Colour.FromHex(0x2B3A4A))
        .AddBox(new Vector3(0.82f, 1.3f, -0.2f), new Vector3(0.02f, 0.42f, 2.1f), Colour.FromHex(0x2B3A4A))
        .AddBox(new Vector3(-0.82f, 1.3f, -0.2f), new Vector3(0.02f, 0.42f, 2.1f), Colour.FromHex(0x2B3A4A))
        .AddBox(new Vector3(0f, 0.5f, 2.12f), new Vector3(1.84f, 0.22f, 0.1f), Colour.FromHex(0x2A2A2A))
        .AddBox(new Vector3(0f, 0.5f, -2.12f), new Vector3(1.84f, 0.22f, 0.1f), Colour.FromHex(0x2A2A2A))
        .AddBox(new Vector3(0.62f, 0.82f, 2.11f), new Vector3(0.34f, 0.16f, 0.04f), Colour.FromHex(0xFFF6D0))
        .AddBox(new Vector3(-0.62f, 0.82f, 2.11f), new Vector3(0.34f, 0.16f, 0.04f), Colour.FromHex(0xFFF6D0))
        .AddBox(new Vector3(0.66f, 0.84f, -2.11f), new Vector3(0.3f, 0.14f, 0.04f), Colour.FromHex(0xD8261C))
        .AddBox(new Vector3(-0.66f, 0.84f, -2.11f), new Vector3(0.3f, 0.14f, 0.04f), Colour.FromHex(0xD8261C))
        .Build("Car Trim");

    /// <summary>Adds the painted shell, the trim and the shadow under it as parts of <paramref name="car"/>.</summary>
    public static void AddBody(SceneObject car, Material paint)
    {
        car.CreateChild(car.Name + " Shell").AddComponent<MeshRenderer>().Show(Shell, paint);
        car.CreateChild(car.Name + " Trim").AddComponent<MeshRenderer>().Show(Trim, VehiclesPaint.Vertex);
        GroundShadow.Add(car, new Vector2(BodySize.X + 1f, BodySize.Z + 1.2f));
    }
}
