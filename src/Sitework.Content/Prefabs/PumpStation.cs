using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using static Sitework.Content.Prefabs.PumpLayout;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The stationary concrete pump at the pouring site: the pump unit with its receiving trough
/// beside a lane, the belt up to the gantry, the hose carriage over a form of ten bays, the
/// pour bay where the mixer truck hands its concrete over, the spot the truck is placed on for
/// the pumping ("Spawn Here"), and the cameras of the pumping.
/// </summary>
public static class PumpStation
{
    public const string Name = "Concrete Pump";
    public const string Tag = "Stationed Mixer and Pump";
    public const string SpawnPointName = "Spawn Here";
    public const string PourVolumeName = "Pour Volume";

    private const float PumpingPanSeconds = 16f;

    public static PumpStationParts Build(Scene scene, Vector3 position, float yawDegrees)
    {
        var root = scene.Create(Name, Tag);
        root.Transform.LocalPosition = position;
        root.Transform.LocalEulerAngles = new Vector3(0f, yawDegrees, 0f);
        root.AddComponent<MeshRenderer>().Show(PumpBody.Mesh, VehiclesPaint.Vertex);
        AddSolids(root);

        var spawn = root.CreateChild(SpawnPointName);
        spawn.Transform.LocalPosition = PumpingSpot;

        var belt = PumpBelt.Add(root, BeltFoot, BeltHead);
        var sections = PumpForm.AddSections(root);
        var stream = AddHoseCarriage(root, sections);
        var bay = AddPourBay(root);

        var pumpCamera = MixerCameras.Add(root, "Pump Camera", new Vector3(7.5f, 7.5f, -8f), new Vector3(-6f, 0.5f, 5f));
        var panning = pumpCamera.AddComponent<Animator>();
        panning.AddState("pan", PanClip(new Vector3(7.5f, 7.5f, -8f), new Vector3(-6f, 0.5f, 5f),
            new Vector3(6f, 9.5f, 21f), new Vector3(-8.5f, 0.3f, 7f)));
        panning.Enabled = false;

        GroundShadow.Add(root, new Vector2(5f, 3.4f), new Vector2(PumpUnit.X + 0.5f, PumpUnit.Z));
        var overview = MixerCameras.Add(root, "Pump Overview Camera", new Vector3(5f, 15f, 27f), new Vector3(-9f, 0f, 6f), MixerCameras.Depth + 1f);
        return new PumpStationParts(root, bay, spawn, belt, sections, stream, pumpCamera, overview);
    }

    /// <summary>The pump unit and the form are solid: the truck stops against them.</summary>
    private static void AddSolids(SceneObject root)
    {
        var pump = root.AddComponent<BoxCollider>();
        pump.Center = PumpLayout.PumpUnit + new Vector3(-0.5f, 0f, 0f);
        pump.Size = PumpUnitSize + new Vector3(1.2f, 0.6f, 0.3f);
        var trough = root.AddComponent<BoxCollider>();
        trough.Center = Hopper - new Vector3(0f, HopperSize.Y * 0.5f + 0.15f, 0f);
        trough.Size = HopperSize + new Vector3(0.1f, 0.3f, 0.1f);
        var form = root.AddComponent<BoxCollider>();
        form.Center = new Vector3(FormX, FormWallHeight * 0.5f, (FormFirstZ + FormLastZ) * 0.5f);
        form.Size = new Vector3(FormWidth + 1.6f, FormWallHeight, FormLastZ - FormFirstZ + 2.4f);
    }

    private static SceneObject AddHoseCarriage(SceneObject root, List<SceneObject> sections)
    {
        var carriage = root.CreateChild("Hose Carriage");
        carriage.Transform.LocalPosition = new Vector3(FormX, GantryHeight + 0.1f, sections[0].Transform.LocalPosition.Z);
        float nozzle = 1.7f;
        var body = new MixerSketch()
            .Box(new Vector3(0f, 0f, 0f), new Vector3(0.9f, 0.4f, 0.8f), MixerPaint.Orange)
            .Cylinder(new Vector3(0f, -(GantryHeight + 0.1f - nozzle) * 0.5f, 0f), 0.13f, GantryHeight + 0.1f - nozzle - 0.2f, MixerPaint.Rubber)
            .Frustum(new Vector3(0f, nozzle - GantryHeight - 0.1f + 0.1f, 0f), 0.09f, 0.16f, 0.25f, MixerPaint.Steel)
            .Build("hose carriage");
        carriage.AddComponent<MeshRenderer>().Show(body, VehiclesPaint.Vertex);
        carriage.AddComponent<PumpHoseGuide>().sections = sections;

        var stream = carriage.CreateChild("Pump Stream");
        stream.Transform.LocalPosition = new Vector3(0f, nozzle - GantryHeight - 0.1f, 0f);
        MixerConcreteStream.Fill(stream, nozzle - 0.05f);
        stream.SetActive(false);
        return stream;
    }

    /// <summary>The pour bay: a volume at the stop line (the truck's nose in it means its chute is over the trough) and its markings.</summary>
    private static SceneObject AddPourBay(SceneObject root)
    {
        var bay = root.CreateChild("Pump Bay");
        var volume = bay.CreateChild(PourVolumeName);
        volume.Transform.LocalPosition = new Vector3(0f, 1.5f, StopLineZ);
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(4f, 3f, 1.4f);
        trigger.IsTrigger = true;
        var marks = new MixerSketch();
        marks.Box(new Vector3(0f, 0.03f, StopLineZ + 0.15f), new Vector3(3.6f, 0.02f, 0.3f), MixerPaint.Yellow);
        for (int stripe = -3; stripe <= 3; stripe++)
            marks.Box(new Vector3(stripe * 0.5f, 0.035f, StopLineZ + 0.15f), new Vector3(0.22f, 0.02f, 0.31f), MixerPaint.Dark);
        foreach (float x in (ReadOnlySpan<float>)[-1.8f, 1.8f])
            marks.Box(new Vector3(x, 0.03f, StopLineZ - 4.6f), new Vector3(0.15f, 0.02f, 9.5f), MixerPaint.Yellow);
        bay.AddComponent<MeshRenderer>().Show(marks.Build("pour bay marks"), VehiclesPaint.Vertex);
        bay.SetActive(false);
        return bay;
    }

    /// <summary>A slow move from one view to another over the time the form takes to fill.</summary>
    private static AnimationClip PanClip(Vector3 from, Vector3 fromLookAt, Vector3 to, Vector3 toLookAt)
    {
        var start = ViewAngles(from, fromLookAt);
        var end = ViewAngles(to, toLookAt);
        // Turn the short way round: angles are interpolated as numbers.
        end.Y = start.Y + ((end.Y - start.Y + 540f) % 360f - 180f);
        var clip = new AnimationClip("pumping pan");
        clip.Track("", AnimatedProperty.LocalPosition).Key(0f, from).Key(PumpingPanSeconds, to);
        clip.Track("", AnimatedProperty.LocalEulerAngles).Key(0f, start).Key(PumpingPanSeconds, end);
        return clip.Seal();
    }

    private static Vector3 ViewAngles(Vector3 position, Vector3 lookAt) =>
        EulerAngles.FromQuaternion(Transform.LookRotation(lookAt - position, Vector3.UnitY));
}
