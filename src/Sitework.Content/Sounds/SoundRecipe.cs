using Sitework.Content.Sounds.Synthesis;
using Sitework.Engine.Audio;

namespace Sitework.Content.Sounds;

/// <summary>How one named clip is made: its synthesis, whether it loops and how loud its peaks are.</summary>
internal sealed record SoundRecipe(string Name, bool Looping, float Peak, Func<float[]> Render)
{
    public SoundClip Build() => SoundClip.FromSamples(Name, Mastering.Finish(Render(), Peak, Looping), SynthFormat.SampleRate);
}
