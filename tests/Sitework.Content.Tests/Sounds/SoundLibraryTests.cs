/*
 * Checks the generated sound clips against a table of what each one is meant to be. Intended
 * supplies the expected names and the theory rows, so a new sound needs a row there before the
 * tests accept it. Most checks read the clips from Built, which is filled once and shared, so no
 * test may change its sample arrays. The tests cover the catalogue, each clip's format and
 * loudness, the edges of one-shots, the seam of loops, and the refusal of unknown names. Engine
 * hums are also compared in pairs through Spectrum.
 */
using Sitework.Content.Sounds;
using Sitework.Engine.Audio;

namespace Sitework.Content.Tests.Sounds;

public class SoundLibraryTests
{
    /// <summary>
    /// Also converts sample counts to seconds: 22050 samples last one second.
    /// </summary>
    private const int SampleRate = 22050;

    // What each sound is meant to be: looping or not, and how long.
    private static readonly (string Name, bool Loops, double MinSeconds, double MaxSeconds)[] Intended =
    [
        ("engine_truck", true, 1, 2), ("engine_excavator", true, 1, 2), ("engine_roller", true, 1, 2),
        ("engine_bus", true, 1, 2), ("engine_mixer", true, 1, 2), ("engine_painter", true, 1, 2),
        ("hydraulic", true, 0.5, 3), ("crane_motor", true, 0.5, 3), ("tipper", false, 1.5, 2.5),
        ("reverse_beep", true, 0.5, 3), ("beep", false, 0.05, 0.3), ("horn", false, 0.3, 2),
        ("brake_stop", false, 0.6, 1.0), ("rain", true, 1, 5), ("thunder", false, 3, 5),
        ("crowd", false, 2.5, 3.5), ("fireworks", false, 3, 5), ("paint_spray", true, 0.5, 3),
        ("button_click", false, 0.01, 0.1), ("level_complete", false, 1.5, 2.5), ("level_fail", false, 1, 2),
        ("sand_pour", true, 1, 4), ("concrete_pour", true, 1, 4), ("music_loop", true, 16, 30),
    ];

    private static readonly string[] EngineHums =
        ["engine_truck", "engine_excavator", "engine_roller", "engine_bus", "engine_mixer", "engine_painter"];

    /// <summary>
    /// Static because xUnit creates a new test class instance for each case, and an instance field
    /// would build all the clips again each time.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, SoundClip>> Built = new(SoundLibrary.CreateAll);

    public static TheoryData<string, bool, double, double> Sounds()
    {
        var data = new TheoryData<string, bool, double, double>();
        foreach (var (name, loops, min, max) in Intended) data.Add(name, loops, min, max);
        return data;
    }

    /// <summary>
    /// OneShots and Loops split the table by its loop flag, so each row gets either the edge test
    /// or the seam test.
    /// </summary>
    public static TheoryData<string> OneShots() => new(Intended.Where(s => !s.Loops).Select(s => s.Name));
    public static TheoryData<string> Loops() => new(Intended.Where(s => s.Loops).Select(s => s.Name));

    [Fact]
    public void The_catalogue_holds_exactly_the_intended_sounds_and_no_two_are_the_same()
    {
        // Both sides are sorted, so order does not matter, but a missing, extra or repeated name
        // fails.
        Assert.Equal(Intended.Select(s => s.Name).Order(), SoundLibrary.Names.Order());
        Assert.Equal(SoundLibrary.Names.Order(), Built.Value.Keys.Order());
        // Hashes the raw bytes of the samples, so only bit-identical clips fall into one group; a
        // single differing sample sets two apart.
        var identical = Built.Value.GroupBy(c => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(
                System.Runtime.InteropServices.MemoryMarshal.AsBytes(c.Value.Samples.AsSpan()))))
            .Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(c => c.Key)));
        Assert.Empty(identical);
    }

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Each_clip_is_repeatable_in_range_audible_and_as_long_as_intended(string name, bool loops, double minSeconds, double maxSeconds)
    {
        var clip = SoundLibrary.Create(name);
        float[] samples = Assert.IsType<float[]>(clip.Samples);

        Assert.Equal(name, clip.Name);
        Assert.Equal(SampleRate, clip.SampleRate);
        Assert.Equal(loops, SoundLibrary.IsLooping(name));
        // Compares a newly created clip with the shared one, which fails if generation uses
        // randomness that differs between calls.
        Assert.Equal(samples, Built.Value[name].Samples);
        Assert.InRange(clip.Length, minSeconds, maxSeconds);
        Assert.Equal(samples.Length / (float)SampleRate, clip.Length);
        Assert.All(samples, s => Assert.True(float.IsFinite(s) && Math.Abs(s) <= 1f, $"{name}: sample {s} is not within -1..1"));
        // The bounds rule out near silence and constant full volume. A sine of amplitude 0.5 has
        // an RMS of about 0.35 and passes; one at full scale has 0.71 and fails.
        Assert.InRange(Rms(samples), 0.03, 0.5);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void One_shots_fade_in_from_and_out_to_silence(string name)
    {
        float[] samples = Built.Value[name].Samples!;
        // Three samples last about 0.14 ms. A clip that starts or stops well away from zero is
        // heard as a click.
        const int Edge = 3;
        Assert.All(samples[..Edge], s => Assert.InRange(Math.Abs(s), 0f, 0.02f));
        Assert.All(samples[^Edge..], s => Assert.InRange(Math.Abs(s), 0f, 0.02f));
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loops_run_from_their_last_sample_into_their_first_without_a_jump(string name)
    {
        float[] samples = Built.Value[name].Samples!;
        double typicalStep = 0;
        for (int i = 1; i < samples.Length; i++) typicalStep += Math.Abs(samples[i] - samples[i - 1]);
        typicalStep /= samples.Length - 1;

        // The step taken when playback wraps round. With a typical step of 0.01, a seam of up to
        // 0.04 passes.
        double seam = Math.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= 4 * typicalStep, $"{name}: the loop jumps by {seam:F4} where a step is typically {typicalStep:F4}");
    }

    [Fact]
    public void Each_engine_hum_has_its_own_pitch_and_colour()
    {
        var spectra = EngineHums.ToDictionary(n => n, n => new Spectrum(Built.Value[n].Samples!, SampleRate));
        // The ordinal comparison takes each pair once and never pairs a hum with itself, so six
        // hums give 15 pairs.
        foreach (string a in EngineHums)
            foreach (string b in EngineHums.Where(b => string.CompareOrdinal(a, b) < 0))
            {
                double centroids = Ratio(spectra[a].CentroidHz, spectra[b].CentroidHz);
                double dominants = Ratio(spectra[a].DominantHz, spectra[b].DominantHz);
                // One clear difference is enough: dominants of 100 and 112 Hz pass at 1.12 even
                // when the centroids match.
                Assert.True(centroids > 1.08 || dominants > 1.1,
                    $"{a} and {b} sound alike: centroids {spectra[a].CentroidHz:F0}/{spectra[b].CentroidHz:F0} Hz, dominant {spectra[a].DominantHz:F0}/{spectra[b].DominantHz:F0} Hz");
            }
    }

    [Theory]
    [InlineData("engine_tank")]
    [InlineData("ENGINE_TRUCK")]
    [InlineData("")]
    [InlineData(null)]
    public void Unknown_names_are_refused_with_a_message_naming_the_known_sounds(string? name)
    {
        // Throws wants this exact type, so an ArgumentNullException for the null name would fail.
        var created = Assert.Throws<ArgumentException>(() => SoundLibrary.Create(name!));
        // A null name interpolates as nothing, so the message must then hold two adjacent quotes.
        Assert.Contains($"'{name}'", created.Message);
        Assert.Contains("engine_truck", created.Message);
        Assert.Throws<ArgumentException>(() => SoundLibrary.IsLooping(name!));
    }

    private static double Rms(float[] samples) => Math.Sqrt(samples.Average(s => (double)s * s));

    /// <summary>
    /// The larger value goes on top, so the order of the arguments does not matter: 100 and 120
    /// give 1.2 either way.
    /// </summary>
    private static double Ratio(double x, double y) => Math.Max(x, y) / Math.Min(x, y);
}
