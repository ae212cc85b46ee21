using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using static Sitework.Content.Scenes.Level10.Level10Layout;

namespace Sitework.Content.Scenes.Level10;

/// <summary>
/// The track between the towns as the three machines find it. At first: a rutted dirt track
/// with ten broken patches, each a "Road Tar Patch" whose tar is not drawn until the truck has
/// passed and whose rolled surface (child 0) is not drawn until the roller has; the last one
/// is "Road Tar Patch final - LEVEL 10". When the painter takes over, the patches give way to
/// the finished road: new asphalt from end to end with its edge lines and the centre line's
/// chalk marks, ten dashes tagged "Paint_Yellow", and a "Part" volume past the last dash.
/// </summary>
internal sealed class Level10Road
{
    public const string PatchesName = "Road Tar Patches";
    public const string ForPaintingName = "Road For Painting";
    public const string RoadEndName = "Road Tar Patch final - LEVEL 10";
    public const string DashTag = "Paint_Yellow";
    public const string MarkName = "Road Painter Hint";
    public const string LineEndName = "Part Line End";

    // Tall enough to reach the painter's volume over its gun.
    private const float MarkVolumeHeight = 2.6f;
    private const float AsphaltTop = 0.1f;
    private const float MarkCatchWidth = 2.6f;

    private static readonly Material NewAsphalt = new("new asphalt", Colour.FromHex(0x232529));
    private static readonly Material Chalk = new("chalk mark", Colour.FromHex(0xE8E4D6));
    private static readonly Material Yellow = new("fresh yellow paint", Colour.FromHex(0xFFC918)) { Emissive = new Colour(0.2f, 0.15f, 0f) };
    private static readonly Material White = new("fresh white paint", Colour.FromHex(0xF7F7F0)) { Emissive = new Colour(0.14f, 0.14f, 0.14f) };
    private static readonly (string Colour, Material Paint)[] Paints = [("Yellow", Yellow), ("White", White)];
    private static readonly Material Mud = new("wet rut", Colour.FromHex(0x5A4632));
    private static readonly Material Pothole = new("pothole water", Colour.FromHex(0x3A4048)) { Emissive = new Colour(0.03f, 0.04f, 0.05f) };
    private static readonly Material Stone = new("loose stone", Colour.FromHex(0x8C857A));

    // A chalk cross at each end of a mark: where the surveyor wants the paint, not paint itself.
    private static readonly Mesh MarkMesh = new MeshBuilder()
        .AddBox(new Vector3(0f, AsphaltTop + 0.004f, -MarkLength * 0.4f), new Vector3(0.5f, 0.006f, 0.05f))
        .AddBox(new Vector3(0f, AsphaltTop + 0.004f, MarkLength * 0.4f), new Vector3(0.5f, 0.006f, 0.05f))
        .AddBox(new Vector3(0f, AsphaltTop + 0.004f, 0f), new Vector3(0.05f, 0.006f, MarkLength * 0.85f))
        .Build("Centre Line Chalk Mark");
    private static readonly Mesh PaintMesh = new MeshBuilder()
        .AddBox(new Vector3(0f, AsphaltTop + 0.008f, 0f), new Vector3(0.28f, 0.008f, MarkLength + 0.02f)).Build("Centre Line Paint");

    public Level10Road(MissionScene mission)
    {
        var batch = mission.Site.Batch;
        AddTrack(batch);
        Patches = mission.Scene.Create(PatchesName);
        int number = 1;
        var laid = LaidTarPatches.Lay(mission.Scene, Level10Layout.Patches(), 0f, RoadEndName, ref number);
        var random = new Random(10);
        foreach (var patch in laid)
        {
            patch.SetParent(Patches, keepWorldPose: true);
            patch.GetComponent<MeshRenderer>()!.Enabled = false;
            AddBreaks(batch, random, patch.Transform.Position);
        }
        ForPainting = AddFinishedRoad(mission.Scene);
        ForPainting.SetActive(false);
    }

    /// <summary>The broken patches; hidden when the painter takes over.</summary>
    public SceneObject Patches { get; }

    /// <summary>The finished road with the centre line to paint; shown when the painter takes over.</summary>
    public SceneObject ForPainting { get; }

    private static void AddTrack(StaticBatch batch)
    {
        float length = TrackNorth - TrackSouth, middle = (TrackSouth + TrackNorth) * 0.5f;
        batch.Add(Primitives.Box, SitePaint.Dirt, new Vector3(0f, 0.02f, middle), new Vector3(RoadWidth + 1.5f, 0.02f, length));
        // Two wheel ruts worn along the whole track.
        foreach (float x in new[] { -1.3f, 1.3f })
            batch.Add(Primitives.Box, Mud, new Vector3(x, 0.032f, middle), new Vector3(0.7f, 0.006f, length - 2f));
    }

    /// <summary>What breaks a patch: puddled potholes and loose stones, all low enough to vanish under the tar.</summary>
    private static void AddBreaks(StaticBatch batch, Random random, Vector3 centre)
    {
        var size = LaidTarPatches.Size;
        for (int i = 0; i < 4; i++)
        {
            var at = centre + new Vector3(Spread(random, size.X - 1.4f), 0.036f, Spread(random, size.Y - 1.6f));
            float across = 0.8f + (float)random.NextDouble() * 0.9f;
            batch.Add(Primitives.Cylinder, Pothole, at, new Vector3(across, 0.006f, across * 1.3f));
        }
        for (int i = 0; i < 10; i++)
        {
            var at = centre + new Vector3(Spread(random, size.X - 0.6f), 0.05f, Spread(random, size.Y - 0.6f));
            float stone = 0.12f + (float)random.NextDouble() * 0.2f;
            batch.Add(Primitives.Sphere, Stone, at, new Vector3(stone, 0.05f, stone * 1.2f));
        }
    }

    private static SceneObject AddFinishedRoad(Scene scene)
    {
        var road = scene.Create(ForPaintingName);
        float length = TrackNorth - TrackSouth, middle = (TrackSouth + TrackNorth) * 0.5f;
        var surface = new MeshBuilder()
            .AddBox(new Vector3(0f, AsphaltTop - 0.02f, middle), new Vector3(RoadWidth, 0.04f, length))
            .Build("Finished Track Asphalt");
        road.AddComponent<MeshRenderer>().Show(surface, NewAsphalt);
        var edges = new MeshBuilder()
            .AddBox(new Vector3(-RoadWidth * 0.5f + 0.3f, AsphaltTop + 0.004f, middle), new Vector3(0.15f, 0.006f, length - 1f))
            .AddBox(new Vector3(RoadWidth * 0.5f - 0.3f, AsphaltTop + 0.004f, middle), new Vector3(0.15f, 0.006f, length - 1f))
            .Build("Finished Track Edge Lines");
        road.CreateChild("Edge Lines").AddComponent<MeshRenderer>().Show(edges, White);

        var line = road.CreateChild("Centre Line");
        for (int d = 0; d < PatchCount; d++)
        {
            var dash = line.CreateChild($"Centre Line Dash ({d})", DashTag);
            dash.AddComponent<IsRoadPaintingHintPainted>();
            for (int m = 0; m < MarksPerDash; m++) AddMark(dash, $"{MarkName} ({d * MarksPerDash + m})", Mark(d, m));
        }
        var end = road.CreateChild(LineEndName);
        end.Transform.Position = Patch(PatchCount - 1) + new Vector3(0f, 0f, 4f);
        Trigger(end, new Vector3(RoadWidth, MarkVolumeHeight + 1f, 1f));
        return road;
    }

    private static void AddMark(SceneObject dash, string name, Vector3 at)
    {
        var mark = dash.CreateChild(name);
        mark.Transform.Position = at;
        mark.AddComponent<MeshRenderer>().Show(MarkMesh, Chalk);
        // Short along the road, so the paint appears as the nozzle passes over the mark's middle;
        // wide enough across that a gun swinging a little either side of the line still catches it.
        Trigger(mark, new Vector3(MarkCatchWidth, MarkVolumeHeight, 0.3f));
        // Child 0 the yellow line, child 1 the white one; the painter shows the one of its colour.
        foreach (var (colour, paint) in Paints) mark.Part($"{name} {colour}", PaintMesh, paint).SetActive(false);
    }

    private static void Trigger(SceneObject obj, Vector3 size)
    {
        var volume = obj.AddComponent<BoxCollider>();
        (volume.Size, volume.Center, volume.IsTrigger) = (size, new Vector3(0f, size.Y * 0.5f, 0f), true);
    }

    private static float Spread(Random random, float extent) => ((float)random.NextDouble() - 0.5f) * extent;
}
