using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The road painter "Road Painter" (tag "Road Painter"): a small line-marking truck on four
/// wheels (the front pair steers) with a paint-gun arm in front. The gun carries a yellow and a
/// white spray, both off, and the painting volume with its <see cref="RoadPainterDetector"/>
/// (wired to the two sprays). The volume rides high over the gun, clear of the parking spots'
/// low columns but inside the tall volumes of the road's paint markers. Missions set the colour
/// and the spots on <see cref="Detector"/>.
/// </summary>
public sealed class RoadPainter : DrivenMachine
{
    public const string Name = "Road Painter";
    public const string Tag = "Road Painter";
    public const string YellowSprayName = "Yellow Spray";
    public const string WhiteSprayName = "White Spray";
    public const string DetectorName = "Paint Detector";
    public const float Mass = 3200f;

    /// <summary>The painting volume: over the nozzle, from this height up.</summary>
    public const float DetectorBottom = 1.6f;
    public static readonly Vector3 DetectorSize = new(0.8f, 0.4f, 0.5f);

    private static readonly Vector3 BodySize = new(1.8f, 1.6f, 3.7f);
    private static readonly Vector3 BodyCentre = new(0f, 1.2f, -0.05f);
    private static readonly Material YellowPaint = SprayPaint("yellow spray", 0xFFD21F);
    private static readonly Material WhitePaint = SprayPaint("white spray", 0xFAFAF5);

    private RoadPainter(SceneObject root) : base(root) { }

    public RoadPainterDetector Detector { get; private set; } = null!;
    public SceneObject YellowSpray { get; private set; } = null!;
    public SceneObject WhiteSpray { get; private set; } = null!;
    public SceneObject ReverseLights { get; private set; } = null!;

    /// <summary>Behind and left of the cab, over its shoulder: the gun, the line it paints and the marks ahead.</summary>
    public SceneObject GunCamera { get; private set; } = null!;

    /// <summary>High behind the cab, looking over the machine at the road ahead.</summary>
    public SceneObject HighCamera { get; private set; } = null!;

    public static RoadPainter Build(Scene scene, Vector3 position, float yawDegrees)
    {
        var root = Vehicles.AddMachine(scene, Name, Tag, position, yawDegrees, Mass, BodySize, BodyCentre, new DrivingFeel(5f, 2.2f, 32f));
        var painter = new RoadPainter(root);
        var physics = painter.Physics;

        root.Part("Chassis", RoadPainterShapes.Chassis, VehiclesPaint.DarkSteel);
        var body = root.Part("Body", RoadPainterShapes.Body, VehiclesPaint.Yellow);
        body.Part("Orange Parts", RoadPainterShapes.Orange, VehiclesPaint.Orange);
        body.Part("Trim", RoadPainterShapes.Trim, VehiclesPaint.Vertex);
        body.Part("Beacon", Primitives.Sphere, VehiclesPaint.Beacon, new Vector3(0f, 2.3f, -0.1f)).Transform.LocalScale = new Vector3(0.24f, 0.2f, 0.24f);
        AddWheels(root, physics);
        painter.ReverseLights = root.Part("Reverse Lights", RoadPainterShapes.ReverseLamps, VehiclesPaint.ReverseLamp);
        painter.ReverseLights.SetActive(false);
        painter.Driving.breatLights = painter.ReverseLights;

        painter.YellowSpray = AddSpray(root, YellowSprayName, YellowPaint);
        painter.WhiteSpray = AddSpray(root, WhiteSprayName, WhitePaint);
        painter.Detector = AddDetector(root, painter);
        painter.GunCamera = MixerCameras.Add(root, "Gun Camera", new Vector3(-2.8f, 3.6f, -4.6f), new Vector3(0.3f, 0f, 11f), depth: 0f);
        painter.HighCamera = MixerCameras.Add(root, "High Camera", new Vector3(0f, 9f, -9f), new Vector3(0f, 0f, 6f), depth: 0f);
        GroundShadow.Add(root, new Vector2(BodySize.X + 1.2f, BodySize.Z + 2.2f), new Vector2(0f, 0.4f));

        var engine = root.AddComponent<AudioSource>();
        engine.Clip = MissionSounds.Clip("engine_painter");
        engine.Loop = true;
        engine.Volume = 0.3f;
        engine.PlayOnEnable = true;
        return painter;
    }

    private static void AddWheels(SceneObject root, VehiclePhysics physics)
    {
        var wheels = root.CreateChild("Wheels");
        foreach (var (z, front, radius) in new[] { (RoadPainterShapes.FrontAxle, true, RoadPainterShapes.FrontWheelRadius), (RoadPainterShapes.RearAxle, false, RoadPainterShapes.RearWheelRadius) })
            foreach (float side in new[] { -1f, 1f })
                Vehicles.AddWheel(wheels, physics, $"Wheel {(front ? "Front" : "Rear")} {(side < 0 ? "Left" : "Right")}",
                    new Vector3(side * RoadPainterShapes.TrackHalf, radius, z), front, radius, RoadPainterShapes.WheelWidth,
                    VehiclesPaint.Tyre, VehiclesPaint.Hub);
    }

    /// <summary>A flickering fan of paint under the nozzle, off until the painting task shows it.</summary>
    private static SceneObject AddSpray(SceneObject root, string name, Material paint)
    {
        var spray = root.Part(name, RoadPainterShapes.Spray, paint, RoadPainterShapes.Nozzle);
        var flicker = new AnimationClip(name + " flicker", loop: true);
        flicker.Track("", AnimatedProperty.LocalScale)
            .Key(0f, new Vector3(1f, 1f, 1f)).Key(0.07f, new Vector3(1.25f, 0.95f, 1.15f))
            .Key(0.14f, new Vector3(0.9f, 1.05f, 0.95f)).Key(0.21f, new Vector3(1f, 1f, 1f));
        spray.AddComponent<Animator>().AddState("spray", flicker.Seal());
        spray.SetActive(false);
        return spray;
    }

    private static RoadPainterDetector AddDetector(SceneObject root, RoadPainter painter)
    {
        var detector = root.CreateChild(DetectorName);
        detector.Transform.LocalPosition = RoadPainterShapes.Nozzle with { Y = DetectorBottom + DetectorSize.Y * 0.5f };
        var volume = detector.AddComponent<BoxCollider>();
        volume.Size = DetectorSize;
        volume.IsTrigger = true;
        var painting = detector.AddComponent<RoadPainterDetector>();
        painting.paintColor_Y = painter.YellowSpray;
        painting.paintColor_W = painter.WhiteSpray;
        return painting;
    }

    private static Material SprayPaint(string name, uint rgb)
    {
        var colour = Colour.FromHex(rgb);
        return new Material(name, new Colour(colour.R, colour.G, colour.B, 0.8f)) { Emissive = colour * new Colour(0.5f, 0.5f, 0.5f), DoubleSided = true };
    }
}
