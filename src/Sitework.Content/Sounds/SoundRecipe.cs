using Sitework.Engine.Synthesis;
using Sitework.Engine.Audio;

namespace Sitework.Content.Sounds;

/// <summary>
/// How one named clip is made: its synthesis, how long it comes out, whether it loops and how
/// loud its peaks are. The clip is synthesised when its samples are first read.
/// </summary>
internal sealed record SoundRecipe(string Name, double Seconds, bool Looping, float Peak, Func<float[]> Render)
{
    public SoundClip Build() =>
        SoundClip.Synthesised(Name, SynthFormat.Samples(Seconds), SynthFormat.SampleRate, () => Mastering.Finish(Render(), Peak, Looping));
}
