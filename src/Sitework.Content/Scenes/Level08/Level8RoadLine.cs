using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;
using static Sitework.Content.Scenes.Level08.Level8Layout;

namespace Sitework.Content.Scenes.Level08;

/// <summary>
/// The centre line waiting to be painted: each dash is a tile tagged "Paint_Yellow" made of
/// chalk pre-marks (see <see cref="RoadLineMarks"/>). After each stretch a "Part" volume
/// switches the spray off; before the first one the tutorial volume stops the painter once.
/// </summary>
internal static class Level8RoadLine
{
    public const string RootName = "Centre Line";
    public const string TileTag = RoadLineMarks.YellowTileTag;
    public const string MarkerName = RoadLineMarks.MarkerName;
    public const string TutorialName = "Painter Tutorial";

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
                var dash = RoadLineMarks.AddTile(stretch, $"{RootName} Dash ({tile})", TileTag);
                for (int m = 0; m < MarkersPerTile; m++, marker++) RoadLineMarks.AddMarker(dash, marker, Marker(s, t, m));
            }
            RoadLineMarks.AddStretchEnd(root, s + 1, new Vector3(0f, 0f, StretchEnd(s)), RoadWidth);
        }
        return root;
    }

    /// <summary>The volume that stops the painter the first time, before the first dash.</summary>
    public static PainterCamera_Effect AddTutorial(Scene scene, SceneObject buttonAnimation)
    {
        var volume = RoadLineMarks.AddVolume(scene.Create(TutorialName), Tutorial, new Vector3(RoadWidth, RoadLineMarks.VolumeHeight + 1f, 1.5f));
        var tutorial = volume.AddComponent<PainterCamera_Effect>();
        tutorial.buttonAni = buttonAnimation;
        return tutorial;
    }
}
