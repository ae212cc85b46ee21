/*
 * Adds single drum hits to the caller's buffer at a given time and gain, leaving the pattern to
 * the caller.
 */
using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>The music loop's drums, built from percussion primitives.</summary>
internal sealed class DrumKit(uint seed)
{
    /// <summary>
    /// Not readonly, because it is passed by ref and advances with each snare and hi-hat. Repeating
    /// a take needs the same seed and the same order of calls.
    /// </summary>
    private NoiseSource _noise = new(seed);

    public void Kick(MixBuffer dest, double at, float gain) => Percussion.Hit(dest, at, 160, 48, 0.03, 0.16, gain);

    public void Snare(MixBuffer dest, double at, float gain)
    {
        Percussion.Hit(dest, at, 230, 180, 0.02, 0.05, 0.5f * gain);
        Percussion.NoiseBurst(dest, at, Biquad.BandPass(2200, 0.8), 0.07, 1.6f * gain, ref _noise);
    }

    public void HiHat(MixBuffer dest, double at, float gain) =>
        Percussion.NoiseBurst(dest, at, Biquad.HighPass(7000, 0.7), 0.018, gain, ref _noise);
}
