/*
 * Lays the closed road of mission 6 in two layers. The fixed slab, kerbs and joints go into the
 * site's static batch, while TarPatches builds the patches of both stretches under a root that is
 * handed back to the caller. Heights are stacked from SlabLift, so the layers must move together.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level06.Level6Layout;

namespace Sitework.Content.Scenes.Level06;

/// <summary>
/// The closed road: a concrete slab with its joints, and on it the broken patches of the two
/// stretches, marked out in spray paint.
/// </summary>
internal static class Level6Road
{
    /// <summary>
    /// SlabLift is the height of the slab's middle: at 0.04 thick its top lies at 0.05, which is
    /// where the patches go (0.03 + 0.02).
    /// </summary>
    private const float SlabLift = 0.03f, JointSpacing = 5f;

    private static readonly TarPatchLook Look = new(Level6Paint.Broken, Level6Paint.Crack, Level6Paint.Rubble, Level6Paint.Spray,
        Level6Paint.Tar, Level6Paint.Rolled);

    public static SceneObject Add(MissionScene mission)
    {
        AddSlab(mission.Site.Batch);
        var patches = new TarPatches(mission, PatchSize, SlabLift + 0.02f, Look, seed: 6);
        patches.AddStretch(0f, StretchOne, TarPatches.FirstStretchEndName);
        patches.AddStretch(0f, StretchTwo, TarPatches.RoadEndName);
        return patches.Root;
    }

    private static void AddSlab(StaticBatch batch)
    {
        float length = ClosedNorth - ClosedSouth;
        batch.Add(Primitives.Box, Level6Paint.Slab, new Vector3(0f, SlabLift, (ClosedSouth + ClosedNorth) * 0.5f), new Vector3(RoadWidth, 0.04f, length));
        foreach (float side in new[] { -1f, 1f })
            batch.Add(Primitives.Box, SitePaint.Kerb, new Vector3(side * (RoadWidth * 0.5f + 0.2f), 0.08f, (ClosedSouth + ClosedNorth) * 0.5f),
                new Vector3(0.4f, 0.16f, length));
        // Starts one spacing in from the south closure, giving joints from z = -85 to 85; their
        // tops stand 3.5 mm above the slab, so they are not hidden in it.
        for (float z = ClosedSouth + JointSpacing; z < ClosedNorth; z += JointSpacing)
            batch.Add(Primitives.Box, Level6Paint.Joint, new Vector3(0f, SlabLift + 0.021f, z), new Vector3(RoadWidth, 0.005f, 0.08f));
        batch.Add(Primitives.Box, Level6Paint.Joint, new Vector3(0f, SlabLift + 0.021f, (ClosedSouth + ClosedNorth) * 0.5f), new Vector3(0.08f, 0.005f, length));
    }
}
