namespace Sitework.Engine.Synthesis;

/// <summary>
/// A buffer that sound events are added into. A wrapping buffer is a loop: whatever rings past
/// its end continues from its start, so the loop point joins without a jump.
/// </summary>
public sealed class MixBuffer
{
    public MixBuffer(int length, bool wraps)
    {
        Samples = new float[length];
        Wraps = wraps;
    }

    public float[] Samples { get; }
    public bool Wraps { get; }
    public int Length => Samples.Length;

    /// <summary>Adds at <paramref name="index"/>; past the end it wraps or is dropped, before the start it is dropped.</summary>
    public void Add(int index, float value)
    {
        if ((uint)index >= (uint)Samples.Length)
        {
            if (!Wraps || index < 0) return;
            index %= Samples.Length;
        }
        Samples[index] += value;
    }

    /// <summary>Whether an event starting at <paramref name="index"/> can still be heard here.</summary>
    public bool Reaches(int index) => index >= 0 && (Wraps || index < Samples.Length);
}
