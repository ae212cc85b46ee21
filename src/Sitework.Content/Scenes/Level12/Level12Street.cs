using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level12.Level12Layout;

namespace Sitework.Content.Scenes.Level12;

/// <summary>
/// The high street after the storm: wet dark asphalt with worn lane lines, kerbs and pavements,
/// the crossing at its middle, puddles standing in the dips, and the broken patches of the two
/// stretches marked out in orange spray.
/// </summary>
internal static class Level12Street
{
    private const float Lift = 0.03f;

    private static readonly TarPatchLook Look = new(Level12Paint.Broken, Level12Paint.Crack, Level12Paint.Rubble, Level12Paint.Spray,
        Level12Paint.Tar, Level12Paint.Rolled);

    public static SceneObject Add(MissionScene mission)
    {
        var batch = mission.Site.Batch;
        AddCarriageway(batch, new Vector3(0f, 0f, (AvenueSouth + AvenueNorth) * 0.5f), AvenueNorth - AvenueSouth, 0f);
        AddCarriageway(batch, new Vector3(0f, 0f, CrossingZ), AvenueHalfWidth * 2f, 90f);
        AddPuddles(batch);

        var patches = new TarPatches(mission, PatchSize, Lift + 0.02f, Look, seed: 12);
        patches.AddStretch(0f, StretchOne, TarPatches.FirstStretchEndName);
        patches.AddStretch(0f, StretchTwo, TarPatches.RoadEndName);
        return patches.Root;
    }

    /// <summary>A street of <paramref name="length"/> through <paramref name="centre"/>: carriageway, lane lines, kerbs and pavements.</summary>
    private static void AddCarriageway(StaticBatch batch, Vector3 centre, float length, float yaw)
    {
        var rot = new Vector3(0f, yaw, 0f);
        var across = new Vector3(MathF.Cos(yaw * MathF.PI / 180f), 0f, -MathF.Sin(yaw * MathF.PI / 180f));
        var along = new Vector3(across.Z * -1f, 0f, across.X);
        batch.Add(Primitives.Box, Level12Paint.WetAsphalt, centre with { Y = Lift }, new Vector3(StreetWidth, 0.04f, length), rot);
        foreach (float side in new[] { -1f, 1f })
        {
            var edge = centre + across * (side * (StreetWidth * 0.5f + 0.2f));
            batch.Add(Primitives.Box, Level12Paint.Kerb, edge with { Y = 0.09f }, new Vector3(0.4f, 0.18f, length), rot);
            var walk = centre + across * (side * (StreetWidth * 0.5f + 0.4f + PavementWidth * 0.5f));
            batch.Add(Primitives.Box, Level12Paint.Pavement, walk with { Y = 0.08f }, new Vector3(PavementWidth, 0.16f, length), rot);
        }
        for (float d = -length * 0.5f + 2f; d < length * 0.5f - 2f; d += 7f)
        {
            var at = centre + along * d;
            if (MathF.Abs(at.Z - CrossingZ) < CrossingWidth * 0.5f + 1f && yaw == 0f) continue;
            if (MathF.Abs(at.X) < StreetWidth * 0.5f + 1f && yaw != 0f) continue;
            batch.Add(Primitives.Box, Level12Paint.LaneLine, at with { Y = Lift + 0.022f }, new Vector3(0.18f, 0.005f, 3f), rot);
        }
    }

    /// <summary>Rain water standing along the kerbs, clear of the patches.</summary>
    private static void AddPuddles(StaticBatch batch)
    {
        var random = new Random(1212);
        for (int i = 0; i < 30; i++)
        {
            float z = ClosedSouth + 4f + (float)random.NextDouble() * (ClosedNorth - ClosedSouth - 8f);
            float side = i % 2 == 0 ? -1f : 1f;
            // Along the kerbs, where the camber drains them, outside the patches' edges.
            float width = 0.8f + (float)random.NextDouble() * 0.9f;
            float x = side * (StreetWidth * 0.5f - 0.3f - width * 0.5f);
            var size = new Vector3(width, 0.004f, 1.8f + (float)random.NextDouble() * 4f);
            batch.Add(Primitives.Cylinder, Level12Paint.Puddle, new Vector3(x, Lift + 0.024f, z), size,
                new Vector3(0f, ((float)random.NextDouble() - 0.5f) * 16f, 0f));
        }
    }
}
