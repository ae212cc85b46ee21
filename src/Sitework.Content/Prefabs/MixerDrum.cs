using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The mixer's drum: a pear-shaped barrel along +Z with two yellow spiral blades wound round
/// it, so its turning shows, and the looping clip that turns it about its own axis.
/// </summary>
internal static class MixerDrum
{
    public const float RearZ = -2.3f, FrontZ = 2.3f;
    private const float BellyRadius = 1.15f, NoseRadius = 0.75f, MouthRadius = 0.5f;
    private const float BellyRearZ = -0.6f, BellyFrontZ = 1.0f;
    private const float SecondsPerTurn = 4f;
    private const int BladeSteps = 44;
    private const float BladeTurns = 2.25f;

    /// <summary>Lays an upright solid (+Y) along the drum axis (+Z).</summary>
    private static readonly Vector3 AlongZ = new(90f, 0f, 0f);

    public static Mesh Mesh { get; } = BuildMesh();

    /// <summary>The clip for an animator one level above the mount: it turns <paramref name="drumPath"/> round and round.</summary>
    public static AnimationClip TurningClip(string drumPath)
    {
        var clip = new AnimationClip("drum turning", loop: true);
        clip.Track(drumPath, AnimatedProperty.LocalEulerAngles)
            .Key(0f, Vector3.Zero)
            .Key(SecondsPerTurn, new Vector3(0f, 0f, -360f));
        return clip.Seal();
    }

    /// <summary>The drum's radius at <paramref name="z"/>: cone, belly, cone.</summary>
    private static float RadiusAt(float z)
    {
        if (z < BellyRearZ) return MouthRadius + (BellyRadius - MouthRadius) * (z - RearZ) / (BellyRearZ - RearZ);
        if (z > BellyFrontZ) return BellyRadius + (NoseRadius - BellyRadius) * (z - BellyFrontZ) / (FrontZ - BellyFrontZ);
        return BellyRadius;
    }

    private static Mesh BuildMesh()
    {
        var sketch = new MixerSketch()
            .Frustum(new Vector3(0f, 0f, (RearZ + BellyRearZ) * 0.5f), MouthRadius, BellyRadius, BellyRearZ - RearZ, MixerPaint.Orange, AlongZ, 14)
            .Cylinder(new Vector3(0f, 0f, (BellyRearZ + BellyFrontZ) * 0.5f), BellyRadius, BellyFrontZ - BellyRearZ, MixerPaint.Orange, AlongZ, 14)
            .Frustum(new Vector3(0f, 0f, (BellyFrontZ + FrontZ) * 0.5f), BellyRadius, NoseRadius, FrontZ - BellyFrontZ, MixerPaint.Orange, AlongZ, 14)
            .Cylinder(new Vector3(0f, 0f, RearZ - 0.05f), MouthRadius * 0.8f, 0.1f, MixerPaint.Dark, AlongZ, 14);
        for (int blade = 0; blade < 2; blade++)
        {
            float start = blade * MathF.PI;
            for (int i = 0; i < BladeSteps; i++)
            {
                sketch.Bar(BladePoint(start, i), BladePoint(start, i + 1), 0.14f, MixerPaint.Yellow);
            }
        }
        return sketch.Build("mixer drum");
    }

    private static Vector3 BladePoint(float startAngle, int step)
    {
        float t = step / (float)BladeSteps;
        float z = RearZ + 0.15f + t * (FrontZ - RearZ - 0.3f);
        float angle = startAngle + t * BladeTurns * MathF.Tau;
        float r = RadiusAt(z) + 0.03f;
        return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
    }
}
