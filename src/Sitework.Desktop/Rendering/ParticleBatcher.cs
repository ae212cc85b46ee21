/*
 * Refills one reused instance batch from the emitters' particles on each Collect, as a matrix and
 * a colour apiece, which the scene renderer then draws in a single call.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Material = Sitework.Engine.Rendering.Material;
using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>Turns every live particle into a small lit block (a streak for rain), all in one batch.</summary>
internal sealed class ParticleBatcher
{
    /// <summary>
    /// A radius of 0.5 makes the block one unit across, so scaling by a particle's Size gives its
    /// width directly.
    /// </summary>
    private static readonly Mesh Block = new MeshBuilder().AddSphere(Vector3.Zero, 0.5f, segments: 4, rings: 2).Build("Particle");
    private static readonly Material Surface = new("Particles", Colour.White) { Transparent = true, DoubleSided = true };
    private const float StreakSeconds = 0.045f;

    public InstanceBatch Batch { get; } = new(Block, Surface, mirrored: false, new FaceSize(Block));

    public void Collect(IReadOnlyList<ParticleEmitter> emitters)
    {
        Batch.Clear();
        for (int e = 0; e < emitters.Count; e++)
        {
            var emitter = emitters[e];
            bool streaks = emitter.Style.Streaks;
            var particles = emitter.Particles;
            for (int i = 0; i < particles.Length; i++)
            {
                ref readonly var p = ref particles[i];
                Batch.Add(streaks ? Streak(p) : Dot(p), p.Colour);
            }
        }
    }

    private static Matrix4x4 Dot(in Particle p) => Matrix4x4.CreateScale(p.Size) * Matrix4x4.CreateTranslation(p.Position);

    private static Matrix4x4 Streak(in Particle p)
    {
        float speed = p.Velocity.Length();
        // A particle almost at rest has no direction to align a streak with.
        if (speed < 1e-4f) return Dot(p);
        var along = Transform.LookRotation(p.Velocity, Vector3.UnitY);
        // Scaling comes first, while Z is still the block's own axis; the rotation then turns that
        // length along the velocity. At speed 20 a streak is 0.9 long; a slow one never gets
        // shorter than Size.
        return Matrix4x4.CreateScale(p.Size, p.Size, MathF.Max(p.Size, speed * StreakSeconds))
               * Matrix4x4.CreateFromQuaternion(along) * Matrix4x4.CreateTranslation(p.Position);
    }
}
