using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The pieces of a road line waiting for the painter: dashes (tiles tagged "Paint_Yellow" or
/// "Paint_White" that count themselves once painted) made of chalk pre-marks named
/// "Road Painter Hint (n)", each with a tall volume, its yellow line as child 0 and its white
/// line as child 1 (both hidden), and the "Part" volumes that switch the spray off.
/// </summary>
public static class RoadLineMarks
{
    public const string YellowTileTag = "Paint_Yellow";
    public const string WhiteTileTag = "Paint_White";
    public const string MarkerName = "Road Painter Hint";
    public const string StretchEndName = "Part";
    public const string PaintSound = "Applying Paint Sound";

    /// <summary>Length of one mark along the road, metres.</summary>
    public const float MarkerLength = 1f;

    /// <summary>Tall enough to reach the painter's painting volume, which rides over the gun.</summary>
    public const float VolumeHeight = 2.6f;
    private const float MarkTop = 0.052f;

    private static readonly Material PreMark = new("chalk pre-mark", Colour.FromHex(0x9FC4E8));
    private static readonly Material YellowLine = new("fresh yellow line", Colour.FromHex(0xFFCC14)) { Emissive = new Colour(0.22f, 0.17f, 0f) };
    private static readonly Material WhiteLine = new("fresh white line", Colour.FromHex(0xFAFAF2)) { Emissive = new Colour(0.15f, 0.15f, 0.15f) };

    // Two chalk edges where the line goes, so the surveyor's marks never read as a painted line.
    private static readonly Mesh PreMarkMesh = new MeshBuilder()
        .AddBox(new Vector3(-0.17f, MarkTop - 0.003f, 0f), new Vector3(0.035f, 0.006f, MarkerLength * 0.8f))
        .AddBox(new Vector3(0.17f, MarkTop - 0.003f, 0f), new Vector3(0.035f, 0.006f, MarkerLength * 0.8f))
        .Build("Chalk Pre-mark");
    private static readonly Mesh LineMesh = new MeshBuilder()
        .AddBox(new Vector3(0f, MarkTop + 0.002f, 0f), new Vector3(0.3f, 0.008f, MarkerLength + 0.01f)).Build("Painted Line");

    /// <summary>The hiss the painting task plays while the gun lays paint.</summary>
    public static void AddPaintSound(Scene scene) => MissionSounds.Add(scene, PaintSound, "paint_spray", volume: 0.8f);

    /// <summary>A dash of the line, tagged with its paint colour, that counts itself once all its marks are painted.</summary>
    public static SceneObject AddTile(SceneObject parent, string name, string tag)
    {
        var dash = parent.CreateChild(name, tag);
        dash.AddComponent<IsRoadPaintingHintPainted>();
        return dash;
    }

    /// <summary>Chalk mark number <paramref name="index"/> of a dash, centred at <paramref name="at"/>, running along the road (+Z).</summary>
    public static void AddMarker(SceneObject dash, int index, Vector3 at)
    {
        var marker = dash.CreateChild($"{MarkerName} ({index})");
        marker.Transform.Position = at;
        marker.AddComponent<MeshRenderer>().Show(PreMarkMesh, PreMark);
        var volume = marker.AddComponent<BoxCollider>();
        // Short along the road, so each stretch of line appears as the nozzle passes over its middle.
        volume.Size = new Vector3(1.3f, VolumeHeight, 0.3f);
        volume.Center = new Vector3(0f, VolumeHeight * 0.5f, 0f);
        volume.IsTrigger = true;
        marker.Part(marker.Name + " Yellow", LineMesh, YellowLine).SetActive(false);
        marker.Part(marker.Name + " White", LineMesh, WhiteLine).SetActive(false);
    }

    /// <summary>The volume past a stretch of line, across <paramref name="width"/> of road, whose leaving switches the spray off.</summary>
    public static SceneObject AddStretchEnd(SceneObject parent, int number, Vector3 at, float width) =>
        AddVolume(parent.CreateChild($"{StretchEndName} {number}"), at, new Vector3(width, VolumeHeight + 1f, 1f));

    /// <summary>Makes <paramref name="obj"/> a trigger volume standing on the road at <paramref name="at"/>.</summary>
    public static SceneObject AddVolume(SceneObject obj, Vector3 at, Vector3 size)
    {
        obj.Transform.Position = at;
        var volume = obj.AddComponent<BoxCollider>();
        volume.Size = size;
        volume.Center = new Vector3(0f, size.Y * 0.5f, 0f);
        volume.IsTrigger = true;
        return obj;
    }
}
