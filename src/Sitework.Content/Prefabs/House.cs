using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The precast house: foundation, four wall panels, the upper structure and two roof tile
/// panels. Positions are in the house's own frame, origin at the middle of the foundation's
/// underside, front (with the door) towards −z.
/// </summary>
public static class House
{
    public const int WallCount = 4, TileCount = 2;
    private const float SideWallShrink = 0.96f;

    /// <summary>Top of the foundation, where the walls stand.</summary>
    public const float FloorLevel = HouseMeshes.FoundationHeight;
    public const float WallTop = FloorLevel + HouseMeshes.PanelHeight;

    private static readonly float[] WallYaws = [0f, 90f, 180f, 270f];
    private static readonly float[] TileYaws = [0f, 180f];

    /// <summary>Middle of wall <paramref name="index"/>'s bottom edge (0 front, 1 left, 2 back, 3 right).</summary>
    public static Vector3 WallBase(int index)
    {
        float inset = HouseMeshes.PanelWidth * 0.5f - HouseMeshes.PanelThickness * 0.5f;
        var outward = Vector3.Transform(-Vector3.UnitZ, EulerAngles.ToQuaternion(new Vector3(0f, WallYaws[index], 0f)));
        return new Vector3(0f, FloorLevel, 0f) + outward * inset;
    }

    public static float WallYaw(int index) => WallYaws[index];

    /// <summary>Centre of roof tile panel <paramref name="index"/> (0 back slope, 1 front slope).</summary>
    public static Vector3 TileCentre(int index)
    {
        var onSlope = HouseMeshes.TileCentre;
        if (index == 1) onSlope.Z = -onSlope.Z;
        return new Vector3(0f, WallTop, 0f) + onSlope;
    }

    public static float TileYaw(int index) => TileYaws[index];

    /// <summary>
    /// Builds the whole house under <paramref name="parent"/>, every part shown. With
    /// <paramref name="hints"/> it also gets the see-through roof outline of a house still to be built.
    /// </summary>
    public static HouseParts Build(SceneObject parent, string name, Vector3 position, float yaw, HouseLook look, CraneHintLook? hints = null)
    {
        var root = parent.CreateChild(name);
        root.Transform.LocalPosition = position;
        root.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        root.CreateChild("Foundation").AddComponent<MeshRenderer>().Show(HouseMeshes.Foundation, look.Foundation);

        var walls = new SceneObject[WallCount];
        for (int i = 0; i < WallCount; i++)
        {
            bool front = i == 0;
            var wall = root.CreateChild(front ? "Front Wall" : $"Wall {i + 1}");
            wall.Transform.LocalPosition = WallBase(i);
            wall.Transform.LocalEulerAngles = new Vector3(0f, WallYaws[i], 0f);
            if (i % 2 == 1) wall.Transform.LocalScale = new Vector3(SideWallShrink, 1f, 1f);
            CraneLoads.WallPanel(wall, look, front ? HouseMeshes.FrontWall : HouseMeshes.WindowWall,
                front ? HouseMeshes.FrontWallGlazing : HouseMeshes.WindowWallGlazing);
            walls[i] = wall;
        }
        var door = walls[0].CreateChild("Door");
        door.Transform.LocalPosition = HouseMeshes.DoorPosition;
        door.AddComponent<MeshRenderer>().Show(HouseMeshes.Door, look.Door);

        var upper = root.CreateChild("Upper Board");
        upper.Transform.LocalPosition = new Vector3(0f, WallTop, 0f);
        upper.AddComponent<MeshRenderer>().Show(HouseMeshes.UpperStructure, look.Walls);

        var tiles = new SceneObject[TileCount];
        for (int i = 0; i < TileCount; i++)
        {
            var tile = root.CreateChild($"Roof Tiles {i + 1}");
            tile.Transform.LocalPosition = TileCentre(i);
            tile.Transform.LocalEulerAngles = new Vector3(HouseMeshes.RoofPitch, TileYaws[i], 0f);
            tile.AddComponent<MeshRenderer>().Show(HouseMeshes.TilePanel, look.Roof);
            tiles[i] = tile;
        }

        SceneObject? hintedRoof = null;
        if (hints is not null)
        {
            hintedRoof = root.CreateChild("Roof Outline");
            hintedRoof.Transform.LocalPosition = new Vector3(0f, WallTop, 0f);
            hintedRoof.AddComponent<MeshRenderer>().Show(HouseMeshes.RoofOutline, hints.RoofOutline);
        }
        return new HouseParts(root, walls, upper, tiles, door, hintedRoof);
    }
}
