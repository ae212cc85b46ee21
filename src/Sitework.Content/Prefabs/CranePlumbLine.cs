using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// A faint line straight down from the hook to the ground, ending in a ring: seen from the cab
/// the hook hangs high over the site, and the line shows where it would come down. It follows
/// the hook as a child of it and is stretched only when the hook has moved.
/// </summary>
public sealed class CranePlumbLine : Component
{
    public const string LineName = "Crane Plumb Line";
    private const float ShortestLine = 0.05f;

    private static readonly Material Paint = new("Plumb line", Colour.FromHex(0xFFB020, 0.55f))
        { Transparent = true, Emissive = Colour.FromHex(0x8A5200) };

    /// <summary>One metre of line downwards from its origin; its height scale is the line's length.</summary>
    private static readonly Mesh LineMesh = new MeshBuilder()
        .AddBox(new Vector3(0f, -0.5f, 0f), new Vector3(0.06f, 1f, 0.06f))
        .Build("Plumb line");

    private static readonly Mesh RingMesh = BuildRing(0.9f, 0.18f, 20);

    private SceneObject _hook = null!;
    private SceneObject _ring = null!;
    private float _groundY;
    private int _seenVersion = -1;

    /// <summary>Hangs the line from <paramref name="hook"/>'s tip down to the ground at <paramref name="groundY"/>.</summary>
    public static CranePlumbLine Add(SceneObject hook, float groundY)
    {
        var line = hook.CreateChild(LineName);
        line.Transform.LocalPosition = new Vector3(0f, -CraneMeshes.HookTip, 0f);
        line.AddComponent<MeshRenderer>().Show(LineMesh, Paint);
        var plumb = line.AddComponent<CranePlumbLine>();
        plumb._hook = hook;
        plumb._groundY = groundY;
        // The ring is the hook's child too, so it is not stretched with the line.
        plumb._ring = hook.CreateChild("Crane Plumb Ring");
        plumb._ring.AddComponent<MeshRenderer>().Show(RingMesh, Paint);
        return plumb;
    }

    protected override void AfterUpdate()
    {
        // Watches the hook, not the line itself: stretching the line would count as a move of its own.
        int version = _hook.Transform.Version;
        if (version == _seenVersion) return;
        _seenVersion = version;
        float length = MathF.Max(ShortestLine, Transform.Position.Y - _groundY);
        Transform.LocalScale = new Vector3(1f, length, 1f);
        _ring.Transform.LocalPosition = new Vector3(0f, -CraneMeshes.HookTip - length + 0.03f, 0f);
    }

    private static Mesh BuildRing(float radius, float thickness, int segments)
    {
        var b = new MeshBuilder();
        for (int i = 0; i < segments; i++)
        {
            float a0 = i * MathF.Tau / segments, a1 = (i + 1) * MathF.Tau / segments;
            b.Strut(new Vector3(MathF.Cos(a0), 0f, MathF.Sin(a0)) * radius, new Vector3(MathF.Cos(a1), 0f, MathF.Sin(a1)) * radius, thickness, Colour.White);
        }
        return b.Build("Plumb ring");
    }
}
