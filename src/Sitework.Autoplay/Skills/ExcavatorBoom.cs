namespace Sitework.Autoplay.Skills;

/// <summary>
/// Which way of stick V's horizontal axis lifts the excavator's boom, as a player finds out in
/// the first moments of digging and then remembers: unknown until a push has been watched.
/// </summary>
public sealed class ExcavatorBoom
{
    /// <summary>The horizontal push on stick V that lifts the bucket: +1 or −1.</summary>
    public float LiftPush { get; private set; } = 1f;

    public bool Known { get; private set; }

    /// <summary>Learns from a push of <paramref name="push"/> that moved the bucket by <paramref name="rise"/> metres.</summary>
    public void Saw(float push, float rise)
    {
        if (Known || MathF.Abs(rise) < 0.02f) return;
        LiftPush = rise > 0f ? MathF.Sign(push) : -MathF.Sign(push);
        Known = true;
    }
}
