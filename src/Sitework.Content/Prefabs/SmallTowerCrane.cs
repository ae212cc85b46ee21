using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The small tower crane standing as scenery in the menu yard and the showroom: a footing, a
/// braced four-legged mast and a jib with counterweight, cab and cable. Returns the jib, so the
/// caller turns it and hangs its own load at <see cref="HangingAt"/>.
/// </summary>
internal static class SmallTowerCrane
{
    /// <summary>How tall and long one crane is: braces one every 2 m up the mast.</summary>
    public readonly record struct Size(float MastHeight, int Braces, float BoomLength, float CounterweightAt, float Reach);

    public readonly record struct Paint(Material Mast, Material Concrete, Material Steel);

    private const float FootingHeight = 0.8f, LegSpacing = 0.6f;

    public static SceneObject Build(SceneObject crane, Size size, Paint paint)
    {
        crane.Part("Footing", Primitives.Box, paint.Concrete, new Vector3(0f, FootingHeight / 2f, 0f), new Vector3(3f, FootingHeight, 3f));
        for (int corner = 0; corner < 4; corner++)
        {
            float x = corner % 2 == 0 ? -LegSpacing : LegSpacing;
            float z = corner < 2 ? -LegSpacing : LegSpacing;
            crane.Part($"Leg {corner}", Primitives.Box, paint.Mast, new Vector3(x, FootingHeight + size.MastHeight / 2f, z), new Vector3(0.18f, size.MastHeight, 0.18f));
        }
        for (int level = 0; level < size.Braces; level++)
            crane.Part($"Brace {level}", Primitives.Box, paint.Mast, new Vector3(0f, 1.8f + level * 2f, 0f), new Vector3(1.36f, 0.12f, 1.36f));
        var jib = crane.CreateChild("Jib");
        jib.Transform.LocalPosition = new Vector3(0f, FootingHeight + size.MastHeight + 0.2f, 0f);
        jib.Part("Boom", Primitives.Box, paint.Mast, new Vector3(0f, 0f, 6f), new Vector3(0.9f, 0.9f, size.BoomLength));
        jib.Part("Counterweight", Primitives.Box, paint.Concrete, new Vector3(0f, -0.3f, size.CounterweightAt), new Vector3(1.8f, 1.4f, 1.6f));
        jib.Part("Cab", Primitives.Box, paint.Steel, new Vector3(0.9f, -0.9f, 0.6f), new Vector3(1f, 1.1f, 1.2f));
        jib.Part("Cable", Primitives.Cylinder, paint.Steel, new Vector3(0f, -4f, size.Reach), new Vector3(0.06f, 7.6f, 0.06f));
        return jib;
    }

    /// <summary>Where a load hanging <paramref name="depth"/> below the jib sits, at the cable's end.</summary>
    public static Vector3 HangingAt(Size size, float depth) => new(0f, -depth, size.Reach);
}
