using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using static Sitework.Content.Scenes.Level8Layout;

namespace Sitework.Content.Scenes;

/// <summary>
/// The centre line waiting to be painted: each dash is a tile tagged "Paint_Yellow" made of
/// chalk pre-marks named "Road Painter Hint (n)", each with a tall volume, its yellow line as
/// child 0 and its white line as child 1 (both hidden). After each stretch a "Part" volume
/// switches the spray off; before the first one the tutorial volume stops the painter once.
/// </summary>
internal static class Level8RoadLine
{
    public const string RootName = "Centre Line";
    public const string TileTag = "Paint_Yellow";
    public const string MarkerName = "Road Painter Hint";
    public const string TutorialName = "Painter Tutorial";

    /// <summary>Tall enough to reach the painter's painting volume, which rides over the gun.</summary>
    private const float VolumeHeight = 2.6f;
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

    public static int TileCount => Stretches * TilesPerStretch;

    public static SceneObject Add(Scene scene)
    {
        var root = scene.Create(RootName);
        int marker = 0, tile = 0;
        for (int s = 0; s < Stretches; s++)
        {
            var stretch = root.CreateChild($"{RootName} Stretch {s + 1}");
            for (int t = 0; t < TilesPerStretch; t++, tile++)
            {
                var dash = stretch.CreateChild($"{RootName} Dash ({tile})", TileTag);
                dash.AddComponent<IsRoadPaintingHintPainted>();
                for (int m = 0; m < MarkersPerTile; m++, marker++) AddMarker(dash, marker, Marker(s, t, m));
            }
            AddVolume(root, $"Part {s + 1}", new Vector3(0f, 0f, StretchEnd(s)), new Vector3(RoadWidth, VolumeHeight + 1f, 1f));
        }
        return root;
    }

    /// <summary>The volume that stops the painter the first time, before the first dash.</summary>
    public static PainterCamera_Effect AddTutorial(Scene scene, SceneObject buttonAnimation)
    {
        var volume = AddVolume(scene.Create(TutorialName), null, Tutorial, new Vector3(RoadWidth, VolumeHeight + 1f, 1.5f));
        var tutorial = volume.AddComponent<PainterCamera_Effect>();
        tutorial.buttonAni = buttonAnimation;
        return tutorial;
    }

    private static void AddMarker(SceneObject dash, int index, Vector3 at)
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

    private static SceneObject AddVolume(SceneObject parent, string? name, Vector3 at, Vector3 size)
    {
        var obj = name is null ? parent : parent.CreateChild(name);
        obj.Transform.Position = at;
        var volume = obj.AddComponent<BoxCollider>();
        volume.Size = size;
        volume.Center = new Vector3(0f, size.Y * 0.5f, 0f);
        volume.IsTrigger = true;
        return obj;
    }
}
