using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The tar patches of a road under repair, as the roller's task expects them: each tagged
/// "Road Tar Patch" with a trigger volume over its area, drawing its fresh, lumpy tar (laid
/// already in the rolling missions), and, as its first child, the rolled surface, not drawn until the
/// roller has passed: flat, smooth new asphalt, darker than the old road round it.
/// </summary>
public static class LaidTarPatches
{
    public const string Tag = "Road Tar Patch";
    public const string PatchName = "Road Tar Patch";
    public const string FirstStretchEnd = "Road Tar Patch 1st Final";
    public const string RoadEnd = "Road Tar Patch final";
    private const float VolumeHeight = 0.5f;

    /// <summary>One patch: a lane and a half wide, so the roller's drums fit on it with room to spare.</summary>
    public static readonly Vector2 Size = new(4.2f, 6f);

    /// <summary>Lays the patches of one leg, turned to <paramref name="yaw"/>; the last one gets <paramref name="lastName"/>.</summary>
    public static List<SceneObject> Lay(Scene scene, IReadOnlyList<Vector3> centres, float yaw, string lastName, ref int number)
    {
        var patches = new List<SceneObject>(centres.Count);
        var size = Size;
        for (int i = 0; i < centres.Count; i++)
        {
            string name = i == centres.Count - 1 ? lastName : $"{PatchName} ({number})";
            number++;
            var patch = scene.Create(name, Tag);
            patch.Transform.Position = centres[i];
            patch.Transform.EulerAngles = new Vector3(0f, yaw, 0f);
            var tar = patch.AddComponent<MeshRenderer>().Show(TarMesh(size, seed: number), VehiclesPaint.Vertex)
                .ShowBeyond(LumpsSeenWithin, FarTarMesh);
            var volume = patch.AddComponent<BoxCollider>();
            volume.Size = new Vector3(size.X, VolumeHeight, size.Y);
            volume.Center = new Vector3(0f, VolumeHeight * 0.5f, 0f);
            volume.IsTrigger = true;

            var rolled = patch.CreateChild(name + " Rolled");
            var surface = rolled.AddComponent<MeshRenderer>();
            surface.Show(RolledMesh, VehiclesPaint.Vertex);
            surface.Enabled = false;
            patches.Add(patch);
        }
        return patches;
    }

    /// <summary>Flat new asphalt a little wider than the tar, in two rolled lanes, with crisp joints.</summary>
    private static Mesh RolledMesh { get; } = BuildRolled();

    private static Mesh BuildRolled()
    {
        var size = Size;
        float w = size.X + 0.2f, l = size.Y + 0.2f;
        var lane = Colour.FromHex(0x202226);
        var otherLane = Colour.FromHex(0x26282C);
        var joint = Colour.FromHex(0x4A4D52);
        return new MeshBuilder()
            .Block(new Vector3(-w * 0.25f, 0.08f, 0f), new Vector3(w * 0.5f, 0.03f, l), colour: lane)
            .Block(new Vector3(w * 0.25f, 0.08f, 0f), new Vector3(w * 0.5f, 0.03f, l), colour: otherLane)
            .Block(new Vector3(w * 0.5f, 0.085f, 0f), new Vector3(0.08f, 0.03f, l), colour: joint)
            .Block(new Vector3(-w * 0.5f, 0.085f, 0f), new Vector3(0.08f, 0.03f, l), colour: joint)
            .Block(new Vector3(0f, 0.085f, l * 0.5f), new Vector3(w, 0.03f, 0.08f), colour: joint)
            .Block(new Vector3(0f, 0.085f, -l * 0.5f), new Vector3(w, 0.03f, 0.08f), colour: joint)
            .Build("Rolled Asphalt");
    }

    // Lumps are flat and dark: a coarse sphere reads the same, at a fifth of the triangles of the round one.
    private static readonly Mesh Lump = new MeshBuilder().AddSphere(Vector3.Zero, 0.5f, segments: 7, rings: 4).Build("Tar Lump");

    /// <summary>Loose tar as the truck left it: a dark bed heaped into lumps and ridges, a few wet highlights.</summary>
    private static Mesh TarMesh(Vector2 size, int seed)
    {
        var random = new Random(seed);
        var builder = Bed(size);
        for (int i = 0; i < 44; i++)
        {
            float x = ((float)random.NextDouble() - 0.5f) * (size.X - 0.8f);
            float z = ((float)random.NextDouble() - 0.5f) * (size.Y - 0.9f);
            float spread = 0.4f + (float)random.NextDouble() * 0.55f;
            float height = 0.07f + (float)random.NextDouble() * 0.08f;
            uint shade = i % 7 == 0 ? 0x24211Eu : i % 2 == 0 ? 0x0E0D0Cu : 0x131211u;
            builder.Append(Lump, StaticBatch.Placement(new Vector3(x, 0.12f, z), new Vector3(spread, height, spread * 1.3f),
                new Vector3(0f, (float)random.NextDouble() * 180f, 0f)), Colour.FromHex(shade));
        }
        return builder.Build("Fresh Tar " + seed);
    }

    /// <summary>Beyond this many metres the lumps are too small to make out: the bed and ridges alone show.</summary>
    private const float LumpsSeenWithin = 25f;

    private static Mesh FarTarMesh { get; } = Bed(Size).Build("Fresh Tar far");

    /// <summary>The dark bed with ridges along the edges, where the stream from the tipper piled up.</summary>
    private static MeshBuilder Bed(Vector2 size)
    {
        var builder = new MeshBuilder()
            .Block(new Vector3(0f, 0.08f, 0f), new Vector3(size.X - 0.2f, 0.08f, size.Y - 0.3f), colour: Colour.FromHex(0x100F0E));
        foreach (float side in new[] { -1f, 1f })
            builder.Append(Lump, StaticBatch.Placement(new Vector3(side * (size.X * 0.5f - 0.35f), 0.08f, 0f),
                new Vector3(0.5f, 0.14f, size.Y - 0.6f)), Colour.FromHex(0x181715));
        return builder;
    }
}
