using System.Numerics;

namespace Sitework.Engine.Widgets;

/// <summary>A straight (not premultiplied) RGBA colour, each channel 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);
    public static Colour Black => new(0f, 0f, 0f);

    /// <summary>Channel by channel; <paramref name="t"/> is held within 0..1.</summary>
    public static Colour Lerp(Colour from, Colour to, float t)
    {
        t = float.IsNaN(t) ? 0f : Math.Clamp(t, 0f, 1f);
        var v = Vector4.Lerp(from.ToVector4(), to.ToVector4(), t);
        return new Colour(v.X, v.Y, v.Z, v.W);
    }

    public Vector4 ToVector4() => new(R, G, B, A);
}
