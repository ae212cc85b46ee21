/*
 * Splits the road between fixed scenery and live objects: slab, kerbs, joints and damage go into
 * the site's static batch, while each patch becomes a scene object whose renderers can be switched
 * on during play. Add lays the slab, then takes StretchOne and StretchTwo in turn, and AddPatch
 * draws the damage before creating the patch over it. Level6Scene calls this ahead of
 * mission.Site.Build(), so the batch holds the road's boxes by then.
 */
using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level6Layout;

namespace Sitework.Content.Scenes;

/// <summary>
/// The closed road: a concrete slab with its joints, and on it the broken patches marked out in
/// spray paint. Each patch is a scene object tagged "Road Tar Patch" with a trigger volume, its
/// tar surface (not drawn until tarred) and, as its first child, the rolled surface (not drawn
/// until rolled). The last patch of each stretch carries the name that moves the hints on.
/// </summary>
internal static class Level6Road
{
    public const string PatchTag = "Road Tar Patch";
    public const string FirstStretchEndName = "Road Tar Patch 1st Final";
    public const string RoadEndName = "Road Tar Patch final";
    public const string PatchesName = "Road Tar Patches";

    private const float SlabLift = 0.03f, TarLift = 0.1f, JointSpacing = 5f;

    private static readonly Mesh TarSurface = new MeshBuilder()
        .AddBox(new Vector3(0f, TarLift, 0f), new Vector3(PatchSize.X, 0.1f, PatchSize.Y)).Build("Tar Patch Surface");
    /// <summary>
    /// Its top is at 0.09 + 0.03 = 0.12, below the tar's top at 0.15, so the tar hides this surface
    /// for as long as both are drawn.
    /// </summary>
    private static readonly Mesh RolledSurface = new MeshBuilder()
        .AddBox(new Vector3(0f, TarLift - 0.01f, 0f), new Vector3(PatchSize.X, 0.06f, PatchSize.Y)).Build("Rolled Patch Surface");

    public static SceneObject Add(MissionScene mission)
    {
        var batch = mission.Site.Batch;
        AddSlab(batch);
        var patches = mission.Scene.Create(PatchesName);
        // One seeded generator serves every patch in order, so the damage is the same on each
        // build. Adding a patch or an extra draw changes the look of all patches after it.
        var random = new Random(6);
        for (int i = 0; i < StretchOne.Length; i++)
            AddPatch(patches, batch, random, StretchOne[i], i + 1, i == StretchOne.Length - 1 ? FirstStretchEndName : null);
        // Numbering carries on from the first stretch, and an end patch uses up a number without
        // showing it. With four patches in StretchOne, the names would run (1), (2), (3), the end
        // name, and StretchTwo would start at (5).
        for (int i = 0; i < StretchTwo.Length; i++)
            AddPatch(patches, batch, random, StretchTwo[i], StretchOne.Length + i + 1, i == StretchTwo.Length - 1 ? RoadEndName : null);
        return patches;
    }

    private static void AddSlab(StaticBatch batch)
    {
        float length = ClosedNorth - ClosedSouth;
        batch.Add(Primitives.Box, Level6Paint.Slab, new Vector3(0f, SlabLift, (ClosedSouth + ClosedNorth) * 0.5f), new Vector3(RoadWidth, 0.04f, length));
        foreach (float side in new[] { -1f, 1f })
            batch.Add(Primitives.Box, SitePaint.Kerb, new Vector3(side * (RoadWidth * 0.5f + 0.2f), 0.08f, (ClosedSouth + ClosedNorth) * 0.5f),
                new Vector3(0.4f, 0.16f, length));
        // Joints start one spacing in and stop short of ClosedNorth, so neither end gets one: a
        // slab 30 long has five, at 5 to 25.
        for (float z = ClosedSouth + JointSpacing; z < ClosedNorth; z += JointSpacing)
            batch.Add(Primitives.Box, Level6Paint.Joint, new Vector3(0f, SlabLift + 0.021f, z), new Vector3(RoadWidth, 0.005f, 0.08f));
        batch.Add(Primitives.Box, Level6Paint.Joint, new Vector3(0f, SlabLift + 0.021f, (ClosedSouth + ClosedNorth) * 0.5f), new Vector3(0.08f, 0.005f, length));
    }

    private static void AddPatch(SceneObject parent, StaticBatch batch, Random random, float z, int number, string? endName)
    {
        var centre = new Vector3(0f, 0f, z);
        AddDamage(batch, random, centre);

        var patch = parent.CreateChild(endName ?? $"Road Tar Patch ({number})");
        patch.Tag = PatchTag;
        patch.Transform.Position = centre;
        // Only the renderer is disabled, not the object, so the trigger volume below and the
        // rolled child stay active while the tar is unseen.
        patch.AddComponent<MeshRenderer>().Show(TarSurface, Level6Paint.Tar).Enabled = false;
        var volume = patch.AddComponent<BoxCollider>();
        volume.Size = new Vector3(PatchSize.X, 1.2f, PatchSize.Y);
        volume.Center = new Vector3(0f, 0.6f, 0f);
        volume.IsTrigger = true;

        var rolled = patch.CreateChild(patch.Name + " Rolled");
        rolled.AddComponent<MeshRenderer>().Show(RolledSurface, Level6Paint.Rolled).Enabled = false;
    }

    /// <summary>What the player sees before the tar: broken slab, cracks and rubble inside a sprayed outline.</summary>
    private static void AddDamage(StaticBatch batch, Random random, Vector3 centre)
    {
        // The slab's top is at 0.05, and this layer, 0.01 thick and centred on 0.055, rests on it.
        // Cracks, outline and rubble are raised a little further so that their faces don't
        // coincide.
        float lift = SlabLift + 0.025f;
        batch.Add(Primitives.Box, Level6Paint.Broken, centre with { Y = lift }, new Vector3(PatchSize.X - 0.5f, 0.01f, PatchSize.Y - 0.5f));
        for (int i = 0; i < 7; i++)
        {
            var at = centre + new Vector3(Spread(random, PatchSize.X - 1.4f), 0f, Spread(random, PatchSize.Y - 1.4f));
            float length = 0.8f + (float)random.NextDouble() * 1.8f;
            batch.Add(Primitives.Box, Level6Paint.Crack, at with { Y = lift + 0.007f }, new Vector3(0.07f, 0.005f, length),
                new Vector3(0f, (float)random.NextDouble() * 180f, 0f));
        }
        for (int i = 0; i < 9; i++)
        {
            var at = centre + new Vector3(Spread(random, PatchSize.X - 1f), 0f, Spread(random, PatchSize.Y - 1f));
            // Flat chunks, so the tar covers them.
            float size = 0.15f + (float)random.NextDouble() * 0.35f;
            batch.Add(Primitives.Box, Level6Paint.Rubble, at with { Y = lift + 0.03f }, new Vector3(size, 0.06f, size * 1.2f),
                new Vector3((float)random.NextDouble() * 8f, (float)random.NextDouble() * 180f, 0f));
        }
        // The sprayed outline, with corner ticks the crew paints before the tar comes.
        const float line = 0.16f;
        // Each line is centred on the patch edge, so half its width, 0.08, lies outside the tar's
        // footprint.
        float hx = PatchSize.X * 0.5f, hz = PatchSize.Y * 0.5f, top = lift + 0.012f;
        batch.Add(Primitives.Box, Level6Paint.Spray, centre + new Vector3(0f, top, hz), new Vector3(PatchSize.X, 0.005f, line));
        batch.Add(Primitives.Box, Level6Paint.Spray, centre + new Vector3(0f, top, -hz), new Vector3(PatchSize.X, 0.005f, line));
        batch.Add(Primitives.Box, Level6Paint.Spray, centre + new Vector3(hx, top, 0f), new Vector3(line, 0.005f, PatchSize.Y));
        batch.Add(Primitives.Box, Level6Paint.Spray, centre + new Vector3(-hx, top, 0f), new Vector3(line, 0.005f, PatchSize.Y));
    }

    /// <summary>
    /// Gives an offset centred on zero, up to half the extent either way: with an extent of 4, a
    /// draw of 0.75 gives 1. Callers pass less than the patch size to keep the centres of cracks
    /// and rubble in from the edge.
    /// </summary>
    private static float Spread(Random random, float extent) => ((float)random.NextDouble() - 0.5f) * extent;
}
