using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level09.Level9Layout;

namespace Sitework.Content.Scenes.Level09;

/// <summary>
/// What the slide leaves for the player, shown when the story hands over: the mud across the
/// road with the heap the bucket digs from (all of it goes with the third bucketful), stones
/// pushed to the road's edges, and the spoil area on the east verge that takes the mud.
/// </summary>
public sealed class Level9Debris
{
    public const string DebrisName = "Road Debris";
    public const string MudPatchName = "Mud Patch";
    public const string MudHeapName = "Mud Heap";
    public const string SpoilVolumeName = "Quick Sand_Getting_Dump_Truck_Escavator";
    public const string SpoilAreaName = "Spoil Area";

    private static readonly Material WetEarth = new("wet earth", Colour.FromHex(0x6B5138));
    private static readonly Material Puddle = new("puddle", Colour.FromHex(0x7F8A99, 0.55f)) { Transparent = true };

    internal Level9Debris(Scene scene)
    {
        Object = scene.Create(DebrisName);
        MudPatch = Object.CreateChild(MudPatchName);
        RoadMud = AddMud(MudPatch);
        AddEdgeStones(Object);
        SpoilVolume = AddSpoilArea(Object);
        SpoilHeap = AddSpoilHeap(Object);
        Object.SetActive(false);
    }

    /// <summary>The group the director shows at the hand-over.</summary>
    public SceneObject Object { get; }

    /// <summary>Everything on the road, hidden when the road is clear.</summary>
    public SceneObject MudPatch { get; }

    /// <summary>The heap the bucket fills at (a trigger volume), once <see cref="AddHeap"/> has made it.</summary>
    public SceneObject? Heap { get; private set; }

    /// <summary>The mud lying on the road (it lowers as the work goes on).</summary>
    public SceneObject RoadMud { get; }

    /// <summary>The heap the bucketfuls build on the verge, hidden until the first lands.</summary>
    public SceneObject SpoilHeap { get; }

    public static readonly Vector3 FullSpoilHeap = new(5f, 3f, 5.6f);

    /// <summary>The volume over the verge a full bucket is emptied into.</summary>
    public SceneObject SpoilVolume { get; }

    private static SceneObject AddMud(SceneObject patch)
    {
        var mud = new MeshBuilder();
        var random = new Random(90);
        for (int i = 0; i < 14; i++)
        {
            var at = MudCentre + new Vector3((float)(random.NextDouble() * 2.0 - 1.0) * 5.5f, 0f, (float)(random.NextDouble() * 2.0 - 1.0) * 8.5f);
            var size = new Vector3(5f + (float)random.NextDouble() * 5f, 0.9f + (float)random.NextDouble() * 1.1f, 5f + (float)random.NextDouble() * 5f);
            mud.Append(Primitives.Sphere, StaticBatch.Placement(at, size, new Vector3(0f, random.Next(0, 180), 0f)));
        }
        var onRoad = patch.CreateChild("Mud On Road");
        onRoad.AddComponent<MeshRenderer>().Show(mud.Build("Mud On Road"), Level9EarthFlow.Mud);
        // Too high a step for the tracks: the road is shut until the mud has gone.
        var blocked = patch.CreateChild("Mud Blocking The Road");
        blocked.Transform.Position = new Vector3(0f, 0.5f, (MudHeap.Z - 2.5f + MudCentre.Z + 10f) * 0.5f);
        blocked.AddComponent<BoxCollider>().Size = new Vector3(RoadWidth + 6f, 1f, MudCentre.Z + 10f - (MudHeap.Z - 2.5f));

        var rocks = new MeshBuilder();
        for (int i = 0; i < 12; i++)
        {
            var at = MudCentre + new Vector3((float)(random.NextDouble() * 2.0 - 1.0) * 6f, 0.35f, (float)(random.NextDouble() * 2.0 - 1.0) * 9f);
            float size = 0.6f + (float)random.NextDouble() * 1.0f;
            rocks.Append(Level9Stones.Shape, StaticBatch.Placement(at, new Vector3(size), new Vector3(random.Next(0, 360), random.Next(0, 360), 0f)));
        }
        patch.CreateChild("Stones On Road").AddComponent<MeshRenderer>().Show(rocks.Build("Stones On Road"), Level9Stones.Rock);
        patch.CreateChild("Puddles").AddComponent<MeshRenderer>().Show(new MeshBuilder()
            .AddBox(new Vector3(1.5f, 0.05f, 2f), new Vector3(2.4f, 0.02f, 3.2f))
            .AddBox(new Vector3(-2f, 0.05f, 4f), new Vector3(1.6f, 0.02f, 2f))
            .Build("Puddles"), Puddle);
        return onRoad;
    }

    private static readonly Mesh HeapShape = new MeshBuilder()
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0f, 0.1f, 0f), new Vector3(1.3f, 1.4f, 1.2f)))
        .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(0.3f, 0.2f, 0.25f), new Vector3(0.8f, 1.05f, 0.8f)))
        .Append(Level9Stones.Shape, StaticBatch.Placement(new Vector3(-0.35f, 0.35f, -0.3f), new Vector3(0.22f)))
        .Build(MudHeapName);

    /// <summary>The heap at the front of the mud that fills the bucket of <paramref name="excavator"/>; it goes with the mud.</summary>
    internal void AddHeap(MissionScene mission, Excavator excavator) =>
        Heap = ExcavatorDigging.AddPile(mission, MudPatch, MudHeapName, MudHeap, HeapShape, WetEarth, excavator);

    /// <summary>Stones the slide threw to the road's edges; they stay when the road is clear.</summary>
    private static void AddEdgeStones(SceneObject debris)
    {
        var rocks = new MeshBuilder();
        var random = new Random(19);
        for (int i = 0; i < 16; i++)
        {
            float side = i % 3 == 0 ? 1f : -1f;
            var at = new Vector3(side * (RoadWidth * 0.5f + 1.2f + (float)random.NextDouble() * 2.5f), 0.3f, MudCentre.Z + (float)(random.NextDouble() * 2.0 - 1.0) * 13f);
            float size = 0.5f + (float)random.NextDouble() * 1.3f;
            rocks.Append(Level9Stones.Shape, StaticBatch.Placement(at, new Vector3(size), new Vector3(random.Next(0, 360), random.Next(0, 360), 0f)));
        }
        debris.CreateChild("Stones By The Road").AddComponent<MeshRenderer>().Show(rocks.Build("Stones By The Road"), Level9Stones.DarkRock);
    }

    private static SceneObject AddSpoilHeap(SceneObject debris)
    {
        var heap = debris.CreateChild("Spoil Heap");
        heap.Transform.Position = SpoilArea + new Vector3(0.4f, 0f, 0.3f);
        heap.AddComponent<MeshRenderer>().Show(new MeshBuilder()
            .Append(Primitives.Sphere, StaticBatch.Placement(Vector3.Zero, new Vector3(1f, 0.8f, 1f)))
            .Append(Primitives.Sphere, StaticBatch.Placement(new Vector3(-0.2f, 0f, 0.25f), new Vector3(0.7f, 0.6f, 0.6f)))
            .Append(Level9Stones.Shape, StaticBatch.Placement(new Vector3(0.25f, 0.25f, -0.2f), new Vector3(0.16f)))
            .Build("Spoil Heap"), Level9EarthFlow.Mud);
        heap.SetActive(false);
        return heap;
    }

    /// <summary>A muddy patch on the verge with a volume over it as tall as the bucket swings.</summary>
    private static SceneObject AddSpoilArea(SceneObject debris)
    {
        var area = debris.CreateChild(SpoilAreaName);
        area.Transform.Position = SpoilArea;
        area.AddComponent<MeshRenderer>().Show(new MeshBuilder().AddBox(new Vector3(0f, 0.03f, 0f), new Vector3(6.5f, 0.04f, 7.5f)).Build(SpoilAreaName), WetEarth);
        var volume = area.CreateChild(SpoilVolumeName);
        volume.Transform.Position = SpoilArea + new Vector3(0f, 2.6f, 0f);
        var box = volume.AddComponent<BoxCollider>();
        box.Size = new Vector3(6f, 5f, 7f);
        box.IsTrigger = true;
        return volume;
    }
}
