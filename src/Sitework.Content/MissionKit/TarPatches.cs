using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>The surfaces of a road's broken patches: the damage, its sprayed outline, the fresh tar and the rolled surface.</summary>
public sealed record TarPatchLook(Material Broken, Material Crack, Material Rubble, Material Spray, Material Tar, Material Rolled);

/// <summary>
/// The broken patches of a road under repair, marked out in spray paint. Each patch is a scene
/// object tagged "Road Tar Patch" with a trigger volume, its tar surface (not drawn until tarred)
/// and, as its first child, the rolled surface (not drawn until rolled). The last patch of a
/// stretch carries the name that moves the hints on.
/// </summary>
public sealed class TarPatches
{
    public const string PatchTag = "Road Tar Patch";
    public const string FirstStretchEndName = "Road Tar Patch 1st Final";
    public const string RoadEndName = "Road Tar Patch final";
    public const string PatchesName = "Road Tar Patches";

    private const float TarLift = 0.1f;

    private readonly SceneObject _root;
    private readonly StaticBatch _batch;
    private readonly TarPatchLook _look;
    private readonly Random _random;
    private readonly Vector2 _size;
    private readonly float _surfaceLift;
    private readonly Mesh _tarSurface, _rolledSurface;
    private int _count;

    /// <summary>Patches of <paramref name="size"/> (across, along the road) on a road surface whose top is <paramref name="surfaceLift"/> up.</summary>
    public TarPatches(MissionScene mission, Vector2 size, float surfaceLift, TarPatchLook look, int seed)
    {
        _root = mission.Scene.Create(PatchesName);
        _batch = mission.Site.Batch;
        _look = look;
        _random = new Random(seed);
        _size = size;
        _surfaceLift = surfaceLift;
        _tarSurface = new MeshBuilder().AddBox(new Vector3(0f, TarLift, 0f), new Vector3(size.X, 0.1f, size.Y)).Build("Tar Patch Surface");
        _rolledSurface = new MeshBuilder().AddBox(new Vector3(0f, TarLift - 0.01f, 0f), new Vector3(size.X, 0.06f, size.Y)).Build("Rolled Patch Surface");
    }

    public SceneObject Root => _root;

    /// <summary>Adds a stretch of patches along a road running north; the last one is named <paramref name="endName"/>.</summary>
    public void AddStretch(float x, IReadOnlyList<float> zs, string endName)
    {
        for (int i = 0; i < zs.Count; i++) Add(new Vector3(x, 0f, zs[i]), i == zs.Count - 1 ? endName : null);
    }

    private void Add(Vector3 centre, string? endName)
    {
        _count++;
        AddDamage(centre);
        var patch = _root.CreateChild(endName ?? $"Road Tar Patch ({_count})");
        patch.Tag = PatchTag;
        patch.Transform.Position = centre;
        patch.AddComponent<MeshRenderer>().Show(_tarSurface, _look.Tar).Enabled = false;
        var volume = patch.AddComponent<BoxCollider>();
        volume.Size = new Vector3(_size.X, 1.2f, _size.Y);
        volume.Center = new Vector3(0f, 0.6f, 0f);
        volume.IsTrigger = true;

        var rolled = patch.CreateChild(patch.Name + " Rolled");
        rolled.AddComponent<MeshRenderer>().Show(_rolledSurface, _look.Rolled).Enabled = false;
    }

    /// <summary>What the player sees before the tar: broken surface, cracks and rubble inside a sprayed outline.</summary>
    private void AddDamage(Vector3 centre)
    {
        float lift = _surfaceLift + 0.005f;
        _batch.Add(Primitives.Box, _look.Broken, centre with { Y = lift }, new Vector3(_size.X - 0.5f, 0.01f, _size.Y - 0.5f));
        for (int i = 0; i < 7; i++)
        {
            var at = centre + new Vector3(Spread(_size.X - 1.4f), 0f, Spread(_size.Y - 1.4f));
            float length = 0.8f + (float)_random.NextDouble() * 1.8f;
            _batch.Add(Primitives.Box, _look.Crack, at with { Y = lift + 0.007f }, new Vector3(0.07f, 0.005f, length),
                new Vector3(0f, (float)_random.NextDouble() * 180f, 0f));
        }
        for (int i = 0; i < 9; i++)
        {
            var at = centre + new Vector3(Spread(_size.X - 1f), 0f, Spread(_size.Y - 1f));
            // Flat chunks, so the tar covers them.
            float size = 0.15f + (float)_random.NextDouble() * 0.35f;
            _batch.Add(Primitives.Box, _look.Rubble, at with { Y = lift + 0.03f }, new Vector3(size, 0.06f, size * 1.2f),
                new Vector3((float)_random.NextDouble() * 8f, (float)_random.NextDouble() * 180f, 0f));
        }
        // The sprayed outline the crew paints before the tar comes.
        const float line = 0.16f;
        float hx = _size.X * 0.5f, hz = _size.Y * 0.5f, top = lift + 0.012f;
        _batch.Add(Primitives.Box, _look.Spray, centre + new Vector3(0f, top, hz), new Vector3(_size.X, 0.005f, line));
        _batch.Add(Primitives.Box, _look.Spray, centre + new Vector3(0f, top, -hz), new Vector3(_size.X, 0.005f, line));
        _batch.Add(Primitives.Box, _look.Spray, centre + new Vector3(hx, top, 0f), new Vector3(line, 0.005f, _size.Y));
        _batch.Add(Primitives.Box, _look.Spray, centre + new Vector3(-hx, top, 0f), new Vector3(line, 0.005f, _size.Y));
    }

    private float Spread(float extent) => ((float)_random.NextDouble() - 0.5f) * extent;
}
