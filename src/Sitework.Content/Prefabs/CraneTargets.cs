using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Construction;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Target places for the crane's loads on the house: a trigger volume with the put-down task, and
/// its hint — a ghost of the load where it goes, its outline, three guide chevrons above it and
/// the arrow that the pick-up shows. The hint is exactly the first <see cref="HintParts"/>
/// children, the arrow last among them, so the mission end can hide the hint of the last place.
/// </summary>
public static class CraneTargets
{
    public const int HintParts = 9;
    private const float OutlineThickness = 0.12f;
    private const float ArrowBob = 0.5f, ArrowBobSeconds = 1.2f;

    private static readonly Mesh Chevron = new MeshBuilder()
        .Strut(new Vector3(-0.7f, 0.5f, 0f), new Vector3(0f, 0f, 0f), 0.16f, Colour.White)
        .Strut(new Vector3(0.7f, 0.5f, 0f), new Vector3(0f, 0f, 0f), 0.16f, Colour.White)
        .Build("Guide chevron");

    private static readonly Mesh ArrowMesh = new MeshBuilder()
        .AddBox(new Vector3(0f, -1.5f, 0f), new Vector3(0.6f, 2f, 0.6f))
        .AddCone(new Vector3(0f, 0f, 0f), 1.1f, 1.2f, 8)
        .Build("Hint arrow");

    /// <summary>A wall panel's place: <paramref name="position"/> is the middle of the wall's bottom edge, the wall's outside facing −z turned by <paramref name="yaw"/>.</summary>
    public static CraneTarget Wall(SceneObject parent, string name, Vector3 position, float yaw, CraneHintLook look)
    {
        float w = HouseMeshes.PanelWidth * 0.5f, h = HouseMeshes.PanelHeight;
        var place = Place(parent, name, position, yaw);
        Ghost(place, HouseMeshes.WindowWall, Vector3.Zero, Vector3.Zero, look);
        Outline(place, [new(-w, 0f, 0f), new(w, 0f, 0f), new(w, h, 0f), new(-w, h, 0f)], look);
        var arrow = Guides(place, h, look);
        // Deeper than the wall, and only its lower part: the panel has to come down into the line of the wall.
        place.TriggerVolume(new Vector3(0f, h * 0.35f, 0f), new Vector3(HouseMeshes.PanelWidth, h * 0.7f, 1.6f));
        return new CraneTarget(place, arrow, place.AddComponent<HintDetected_SpawnSecond>());
    }

    /// <summary>A roof slope's place: <paramref name="position"/> is the tile panel's centre, the slope falling towards +z turned by <paramref name="yaw"/>.</summary>
    public static CraneTarget Roof(SceneObject parent, string name, Vector3 position, float yaw, CraneHintLook look)
    {
        var place = Place(parent, name, position, yaw);
        var tilt = new Vector3(HouseMeshes.RoofPitch, 0f, 0f);
        Ghost(place, HouseMeshes.TilePanel, Vector3.Zero, tilt, look);
        float x = HouseMeshes.TileLength * 0.5f, z = HouseMeshes.TileDepth * 0.5f, y = HouseMeshes.TileThickness * 0.5f;
        var slope = Matrix4x4.CreateFromQuaternion(EulerAngles.ToQuaternion(tilt));
        Outline(place, [Vector3.Transform(new(-x, y, -z), slope), Vector3.Transform(new(x, y, -z), slope),
            Vector3.Transform(new(x, y, z), slope), Vector3.Transform(new(-x, y, z), slope)], look);
        var arrow = Guides(place, HouseMeshes.RoofRise * 0.5f, look);
        place.TriggerVolume(new Vector3(0f, 0.2f, 0f), new Vector3(HouseMeshes.TileLength, 1.6f, HouseMeshes.TileDepth * 0.85f));
        return new CraneTarget(place, arrow, place.AddComponent<HintDetected_SpawnSecond>());
    }

    /// <summary>
    /// A waste container's place in the collection yard: <paramref name="position"/> is the
    /// container's bottom centre. It has no arrow of its own: one arrow over the yard shows
    /// where every carried container goes.
    /// </summary>
    public static (SceneObject Place, HintDetected_SpawnSecond Task) Bin(SceneObject parent, string name, Vector3 position, float yaw, CraneHintLook look)
    {
        float x = RubbishBinMeshes.Width * 0.5f + 0.2f, z = RubbishBinMeshes.Depth * 0.5f + 0.2f, y = 0.08f;
        var place = Place(parent, name, position, yaw);
        Ghost(place, RubbishBinMeshes.Bin, Vector3.Zero, Vector3.Zero, look);
        Outline(place, [new(-x, y, -z), new(x, y, -z), new(x, y, z), new(-x, y, z)], look);
        Chevrons(place, RubbishBinMeshes.Height + 0.4f, look);
        // Up to half again the container's height: the carried one, on its slings, has to come down to it.
        place.TriggerVolume(new Vector3(0f, RubbishBinMeshes.Height * 0.75f, 0f),
            new Vector3(RubbishBinMeshes.Width + 0.4f, RubbishBinMeshes.Height * 1.5f, RubbishBinMeshes.Depth + 0.6f));
        return (place, place.AddComponent<HintDetected_SpawnSecond>());
    }

    private static SceneObject Place(SceneObject parent, string name, Vector3 position, float yaw)
    {
        var place = parent.CreateChild(name);
        place.Transform.LocalPosition = position;
        place.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        return place;
    }

    private static void Ghost(SceneObject place, Mesh load, Vector3 position, Vector3 euler, CraneHintLook look)
    {
        var ghost = place.CreateChild("Ghost");
        ghost.Transform.LocalPosition = position;
        ghost.Transform.LocalEulerAngles = euler;
        ghost.AddComponent<MeshRenderer>().Show(load, look.Ghost);
    }

    private static void Outline(SceneObject place, ReadOnlySpan<Vector3> corners, CraneHintLook look)
    {
        for (int i = 0; i < corners.Length; i++)
        {
            var from = corners[i];
            var to = corners[(i + 1) % corners.Length];
            var edge = place.CreateChild($"Outline {i + 1}");
            var along = to - from;
            edge.Transform.LocalPosition = (from + to) * 0.5f;
            edge.Transform.LocalRotation = Transform.LookRotation(along, MathF.Abs(along.Y) > 0.99f * along.Length() ? Vector3.UnitZ : Vector3.UnitY);
            edge.Transform.LocalScale = new Vector3(OutlineThickness, OutlineThickness, along.Length() + OutlineThickness);
            edge.AddComponent<MeshRenderer>().Show(Primitives.Box, look.Outline);
        }
    }

    /// <summary>Three chevrons pointing down at the place and, above them, the arrow (hidden until a load is picked up).</summary>
    private static SceneObject Guides(SceneObject place, float top, CraneHintLook look)
    {
        Chevrons(place, top, look);
        return Arrow(place, new Vector3(0f, top + 3.6f, 0f), look);
    }

    private static void Chevrons(SceneObject place, float top, CraneHintLook look)
    {
        for (int i = 0; i < 3; i++)
        {
            var chevron = place.CreateChild($"Guide {i + 1}");
            chevron.Transform.LocalPosition = new Vector3(0f, top + 0.8f + i * 0.75f, 0f);
            chevron.AddComponent<MeshRenderer>().Show(Chevron, look.Guide);
        }
    }

    /// <summary>A bobbing arrow pointing down from <paramref name="rest"/> in <paramref name="parent"/>'s frame, hidden until a load is picked up.</summary>
    public static SceneObject Arrow(SceneObject parent, Vector3 rest, CraneHintLook look)
    {
        var arrow = parent.CreateChild("Hint Arrow");
        arrow.Transform.LocalPosition = rest;
        arrow.Transform.LocalEulerAngles = new Vector3(180f, 0f, 0f);
        arrow.AddComponent<MeshRenderer>().Show(ArrowMesh, look.Arrow);
        var bob = new AnimationClip("Arrow bob", loop: true);
        bob.Track("", AnimatedProperty.LocalPosition)
            .Key(0f, rest).Key(ArrowBobSeconds * 0.5f, rest + new Vector3(0f, ArrowBob, 0f)).Key(ArrowBobSeconds, rest);
        arrow.AddComponent<Animator>().AddState("Bob", bob.Seal());
        arrow.SetActive(false);
        return arrow;
    }
}
