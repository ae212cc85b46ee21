using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// What the crane lifts: the copies that hang from the hook while carried, and the items on the
/// ground they are picked up from. The pick-up and put-down tasks recognise them by exact name
/// (the carried copies) and by the tag of their topmost object (the items on the ground).
/// </summary>
public static class CraneLoads
{
    public const string CarriedPanelName = "Upper Board on Hand";
    public const string CarriedTilesName = "All Bricks Panel-On Hand";
    public const string PanelTag = "concrete_panels";
    public const string TilesTag = "tile_panels";
    public const string CarriedRubbishName = "Rubbish-InHand";
    public const string RubbishTag = "rubbish_bin";

    /// <summary>Height of the grab zone over an item: the hook's lowest point reaches into it from above.</summary>
    private const float GrabZoneHeight = 3f;
    private const float PanelSlingDrop = 0.6f;
    private const float TileSlingDrop = 1.1f;
    private const float BinSlingDrop = 1.2f;
    private static readonly Vector3 QuarterTurn = new(0f, 90f, 0f);

    private static readonly Mesh PanelSlings = new MeshBuilder()
        .Slings([new(-2.2f, -PanelSlingDrop, 0f), new(2.2f, -PanelSlingDrop, 0f)]).Build("Panel slings");

    private static readonly Mesh TileSlings = new MeshBuilder()
        .Slings([new(-3.1f, -TileSlingDrop, -1.9f), new(3.1f, -TileSlingDrop, -1.9f), new(3.1f, -TileSlingDrop, 1.9f), new(-3.1f, -TileSlingDrop, 1.9f)])
        .Build("Tile slings");

    private static readonly Mesh BinSlings = new MeshBuilder()
        .Slings([new(-RubbishBinMeshes.Width * 0.5f - 0.08f, -BinSlingDrop, 0f), new(RubbishBinMeshes.Width * 0.5f + 0.08f, -BinSlingDrop, 0f)])
        .Build("Bin slings");

    /// <summary>Bottom of a carried panel below the hook block's origin.</summary>
    public static float CarriedPanelDepth => CraneMeshes.HookTip + PanelSlingDrop + HouseMeshes.PanelHeight;

    /// <summary>The wall panel hanging from the hook, broadside to the jib; hidden until picked up.</summary>
    public static SceneObject CarriedPanel(SceneObject hook, HouseLook look)
    {
        var carried = Hanging(hook, CarriedPanelName, PanelSlings);
        var panel = carried.CreateChild("Panel");
        panel.Transform.LocalPosition = new Vector3(0f, -PanelSlingDrop - HouseMeshes.PanelHeight, 0f);
        WallPanel(panel, look, HouseMeshes.WindowWall, HouseMeshes.WindowWallGlazing);
        carried.TriggerVolume(new Vector3(0f, -PanelSlingDrop - HouseMeshes.PanelHeight * 0.5f, 0f),
            new Vector3(HouseMeshes.PanelWidth, HouseMeshes.PanelHeight, HouseMeshes.PanelThickness * 2f));
        return carried;
    }

    /// <summary>The roof tile panel hanging level from the hook; hidden until picked up.</summary>
    public static SceneObject CarriedTiles(SceneObject hook, HouseLook look)
    {
        var carried = Hanging(hook, CarriedTilesName, TileSlings);
        var tiles = carried.CreateChild("Tiles");
        tiles.Transform.LocalPosition = new Vector3(0f, -TileSlingDrop - HouseMeshes.TileThickness * 0.5f, 0f);
        tiles.AddComponent<MeshRenderer>().Show(HouseMeshes.TilePanel, look.Roof);
        carried.TriggerVolume(tiles.Transform.LocalPosition, new Vector3(HouseMeshes.TileLength, HouseMeshes.TileThickness * 2f, HouseMeshes.TileDepth));
        return carried;
    }

    /// <summary>The waste container hanging from the hook by its lugs; hidden until picked up.</summary>
    public static SceneObject CarriedRubbish(SceneObject hook)
    {
        var carried = Hanging(hook, CarriedRubbishName, BinSlings);
        var bin = carried.CreateChild("Bin");
        // Hung by the lugs near its top.
        bin.Transform.LocalPosition = new Vector3(0f, -BinSlingDrop - RubbishBinMeshes.Height + 0.3f, 0f);
        bin.AddComponent<MeshRenderer>().Show(RubbishBinMeshes.Bin, SitePaint.Merged);
        carried.TriggerVolume(new Vector3(0f, -BinSlingDrop - RubbishBinMeshes.Height * 0.5f + 0.3f, 0f),
            new Vector3(RubbishBinMeshes.Width, RubbishBinMeshes.Height, RubbishBinMeshes.Depth));
        return carried;
    }

    /// <summary>A waste container standing in the wreckage: a root object tagged for the pick-up, with a grab zone over its lugs.</summary>
    public static SceneObject RubbishOnGround(Scene scene, string name, Vector3 position, float yaw)
    {
        var item = scene.Create(name, RubbishTag);
        item.Transform.LocalPosition = position;
        item.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        item.CreateChild("Bin").AddComponent<MeshRenderer>().Show(RubbishBinMeshes.Bin, SitePaint.Merged);
        // Taller than a panel's: the container stands on the street, lower than the hook's lower stop.
        const float zone = GrabZoneHeight * 1.5f;
        item.TriggerVolume(new Vector3(0f, RubbishBinMeshes.Height + zone * 0.5f - 0.7f, 0f),
            new Vector3(RubbishBinMeshes.Width + 0.6f, zone, RubbishBinMeshes.Depth + 0.6f));
        return item;
    }

    /// <summary>
    /// A wall panel standing in its storage rack, ready to be hooked: a root object tagged for the
    /// pick-up, with a grab zone over its top edge.
    /// </summary>
    public static SceneObject PanelOnGround(Scene scene, string name, Vector3 position, float yaw, float standHeight, HouseLook look)
    {
        var item = scene.Create(name, PanelTag);
        item.Transform.LocalPosition = position;
        item.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var panel = item.CreateChild("Panel");
        panel.Transform.LocalPosition = new Vector3(0f, standHeight, 0f);
        WallPanel(panel, look, HouseMeshes.WindowWall, HouseMeshes.WindowWallGlazing);
        float top = standHeight + HouseMeshes.PanelHeight;
        item.TriggerVolume(new Vector3(0f, top + GrabZoneHeight * 0.5f - 0.7f, 0f), new Vector3(HouseMeshes.PanelWidth + 0.4f, GrabZoneHeight, 2.2f));
        return item;
    }

    /// <summary>A roof tile panel lying on a stand of <paramref name="standHeight"/>: a root object tagged for the pick-up.</summary>
    public static SceneObject TilesOnGround(Scene scene, string name, Vector3 position, float yaw, float standHeight, HouseLook look)
    {
        var item = scene.Create(name, TilesTag);
        item.Transform.LocalPosition = position;
        item.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        var tiles = item.CreateChild("Tiles");
        tiles.Transform.LocalPosition = new Vector3(0f, standHeight + HouseMeshes.TileThickness * 0.5f, 0f);
        tiles.AddComponent<MeshRenderer>().Show(HouseMeshes.TilePanel, look.Roof);
        item.TriggerVolume(new Vector3(0f, standHeight + GrabZoneHeight * 0.5f, 0f), new Vector3(HouseMeshes.TileLength + 0.4f, GrabZoneHeight, HouseMeshes.TileDepth + 0.3f));
        return item;
    }

    /// <summary>A panel with its glazing, origin at its bottom centre.</summary>
    public static void WallPanel(SceneObject panel, HouseLook look, Mesh wall, Mesh glazing)
    {
        panel.AddComponent<MeshRenderer>().Show(wall, look.Walls);
        panel.CreateChild(panel.Name + " Glazing").AddComponent<MeshRenderer>().Show(glazing, look.Glazing);
    }

    private static SceneObject Hanging(SceneObject hook, string name, Mesh slings)
    {
        var carried = hook.CreateChild(name);
        carried.Transform.LocalPosition = new Vector3(0f, -CraneMeshes.HookTip, 0f);
        carried.Transform.LocalEulerAngles = QuarterTurn;
        carried.AddComponent<MeshRenderer>().Show(slings, SitePaint.Merged);
        carried.SetActive(false);
        return carried;
    }
}
