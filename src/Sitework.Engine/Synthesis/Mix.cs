namespace Sitework.Engine.Synthesis;

/// <summary>Layering whole buffers of the same length.</summary>
public static class Mix
{
    /// <summary>Adds <paramref name="layer"/> × <paramref name="gain"/> into <paramref name="into"/> and returns it.</summary>
    public static float[] Add(float[] into, float[] layer, float gain)
    {
        if (layer.Length != into.Length)
            throw new ArgumentException($"layer has {layer.Length} samples, the mix {into.Length}", nameof(layer));
        for (int i = 0; i < into.Length; i++) into[i] += gain * layer[i];
        return into;
    }
}
