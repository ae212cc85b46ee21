using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// A soft dark patch on the ground under a machine, car, person or tree, so nothing seems to
/// float: one shared see-through picture on a flat quad, for moving things a child of their
/// root, for scenery part of the static batch.
/// </summary>
public static class GroundShadow
{
    public const string Name = "Ground Shadow";

    /// <summary>Above yards, roads and spot markings, so it never flickers with them.</summary>
    private const float Lift = 0.07f;
    private const int PictureSize = 64;

    public static readonly Material Material = new("ground shadow", new Colour(0.05f, 0.05f, 0.08f, 0.55f))
    {
        Transparent = true,
        Texture = TextureImage.Paint("ground shadow", PictureSize, PictureSize, Falloff),
    };

    /// <summary>
    /// A shadow of <paramref name="size"/> (across, along) under <paramref name="parent"/>, whose
    /// origin stands on the ground, centred at <paramref name="localCentre"/> (x, z). Add it after
    /// the children other code finds by index.
    /// </summary>
    public static SceneObject Add(SceneObject parent, Vector2 size, Vector2 localCentre = default)
    {
        var shadow = parent.CreateChild(Name);
        shadow.Transform.LocalPosition = new Vector3(localCentre.X, Lift, localCentre.Y);
        shadow.Transform.LocalScale = new Vector3(size.X, 1f, size.Y);
        shadow.AddComponent<MeshRenderer>().Show(Primitives.Plane, Material);
        return shadow;
    }

    /// <summary>A shadow of <paramref name="size"/> on the ground at <paramref name="at"/>, merged into <paramref name="batch"/>.</summary>
    public static void AddTo(StaticBatch batch, Vector3 at, Vector2 size, float yaw = 0f) =>
        batch.Add(Primitives.Plane, Material, at with { Y = Lift }, new Vector3(size.X, 1f, size.Y), new Vector3(0f, yaw, 0f));

    /// <summary>Dark in the middle, fading smoothly to nothing at the rim of the rounded rectangle.</summary>
    private static Colour Falloff(int x, int y)
    {
        float u = MathF.Abs((x + 0.5f) / PictureSize * 2f - 1f);
        float v = MathF.Abs((y + 0.5f) / PictureSize * 2f - 1f);
        float edge = MathF.Pow(MathF.Pow(u, 4f) + MathF.Pow(v, 4f), 0.25f);
        float t = Math.Clamp((1f - edge) / 0.35f, 0f, 1f);
        return new Colour(1f, 1f, 1f, t * t * (3f - 2f * t));
    }
}
