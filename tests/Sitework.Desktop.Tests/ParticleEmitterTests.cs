/*
 * Runs particle emitters in a headless host and checks what their pools hold after a number of
 * frames. Emitter() builds a scene with one emitter, and each test then steers it through its own
 * properties, the time scale or the render world's Drawn flag. The last test fills a scene with
 * emitters, boxes and a camera and measures the memory allocated by steady frames.
 */
using System.Numerics;
using Sitework.Engine.Rendering;
using Sitework.Testing;

namespace Sitework.Desktop.Tests;

public class ParticleEmitterTests
{
    private static (HeadlessHost Host, ParticleEmitter Emitter) Emitter(ParticlePreset preset, float? rate = null)
    {
        // The scene callback assigns this, so the null-forgiving return below relies on the host
        // having built the scene by the time its constructor returns.
        ParticleEmitter? emitter = null;
        var host = new HeadlessHost(scene =>
        {
            var obj = scene.Create("Spout");
            obj.Transform.LocalPosition = new Vector3(0f, 5f, 0f);
            emitter = obj.AddComponent<ParticleEmitter>();
            emitter.Preset = preset;
            // Without a rate the emitter keeps what its preset gives.
            if (rate is { } r) emitter.Rate = r;
        });
        return (host, emitter!);
    }

    [Theory]
    [InlineData(ParticlePreset.Sand)]
    [InlineData(ParticlePreset.Dust)]
    [InlineData(ParticlePreset.Tar)]
    [InlineData(ParticlePreset.Concrete)]
    [InlineData(ParticlePreset.Rain)]
    [InlineData(ParticlePreset.Fireworks)]
    public void Every_preset_repeats_exactly_and_stays_within_its_pool(ParticlePreset preset)
    {
        // Two separate hosts are built alike and run for equally many frames. Equal arrays then
        // show that the particles' scatter repeats from run to run and is not shared between
        // hosts.
        var (first, a) = Emitter(preset);
        var (second, b) = Emitter(preset);
        using (first)
        using (second)
        {
            first.RunFrames(90);
            second.RunFrames(90);
            Assert.True(a.AliveCount > 0, $"{preset} shows nothing");
            Assert.True(a.AliveCount <= a.Style.Capacity);
            Assert.Equal(a.Particles.ToArray(), b.Particles.ToArray());
        }
    }

    [Fact]
    public void A_flood_of_births_is_held_to_the_pool_size()
    {
        var (host, emitter) = Emitter(ParticlePreset.Sand, rate: 100_000f);
        using var _ = host;
        host.RunFrames(10);
        // The count must equal the capacity: births beyond it are dropped, and the pool does not
        // grow.
        Assert.Equal(emitter.Style.Capacity, emitter.AliveCount);
    }

    [Fact]
    public void Particles_stand_still_at_time_scale_zero_and_die_out_once_emission_stops()
    {
        var (host, emitter) = Emitter(ParticlePreset.Concrete);
        using var _ = host;
        host.RunFrames(30);
        // ToArray takes a copy, so later frames cannot alter the values being compared.
        var before = emitter.Particles.ToArray();
        host.Runtime.Time.Scale = 0f;
        host.RunFrames(30);
        Assert.Equal(before, emitter.Particles.ToArray());

        // Time has to run again, or the particles would not age and could not die.
        host.Runtime.Time.Scale = 1f;
        emitter.Emitting = false;
        // The longest life is the lifetime plus its whole jitter, and the extra 0.1 s leaves room
        // for the last frame.
        host.RunSeconds(emitter.Style.Lifetime + emitter.Style.LifetimeJitter + 0.1f);
        Assert.Equal(0, emitter.AliveCount);
    }

    [Fact]
    public void An_effect_in_a_world_nothing_draws_is_not_run_until_it_is_drawn()
    {
        var (host, emitter) = Emitter(ParticlePreset.Fireworks);
        using var _ = host;
        var world = host.Runtime.GetSystem<RenderWorld>();
        world.Drawn = false;
        host.RunFrames(60);
        // A burst asked for while nothing is drawn is dropped, not saved up: after Drawn is set
        // again, a single Emit leaves exactly one burst.
        emitter.Emit(3);
        Assert.Equal(0, emitter.AliveCount);

        world.Drawn = true;
        emitter.Emit(1);
        Assert.Equal(emitter.Style.BurstSize, emitter.AliveCount);
    }

    [Fact]
    public void Steady_frames_of_particles_and_renderers_allocate_nothing()
    {
        using var host = new HeadlessHost(scene =>
        {
            foreach (var preset in Enum.GetValues<ParticlePreset>())
                scene.Create(preset.ToString()).AddComponent<ParticleEmitter>().Preset = preset;
            for (int i = 0; i < 50; i++)
                scene.Create($"Box {i}").AddComponent<MeshRenderer>().Show(Primitives.Box, new Material("m", Colour.White));
            scene.Create("Camera").AddComponent<Camera>();
        });
        // The first 120 frames let buffers grow and one-time work finish, so the second 120 show
        // the steady state.
        host.RunFrames(120);
        // The counter covers the current thread alone, so the figure speaks for the work the host
        // does on the test's own thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
