using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Prefabs;

/// <summary>
/// One surface's colour picker: a swatch picks the colour, the shade slider darkens or lightens
/// it, and the surface's material (shared by every part of the house that wears it) shows the
/// result at once, as does the chip on the surface's button.
/// </summary>
public sealed class HouseSurfacePaint : Component
{
    public const string PaintSound = "Applying Paint Sound";
    /// <summary>The slider's middle: the swatch's own colour.</summary>
    public const float PlainShade = 0.5f;
    private const float Darkest = 0.35f, Palest = 0.6f;

    public Material? Surface { get; set; }
    public Image? Chip { get; set; }

    public Colour Swatch { get; private set; }
    public float Shade { get; private set; } = PlainShade;
    public bool IsPainted { get; private set; }

    /// <summary>Raised each time a swatch is chosen.</summary>
    public event Action<HouseSurfacePaint>? Painted;

    public void Choose(Colour swatch)
    {
        Swatch = swatch;
        IsPainted = true;
        Apply();
        FindObject(PaintSound)?.GetComponent<AudioSource>()?.Play();
        Painted?.Invoke(this);
    }

    /// <summary>0 darkest, <see cref="PlainShade"/> the swatch itself, 1 palest; out-of-range values are held to 0..1.</summary>
    public void SetShade(float shade)
    {
        Shade = float.IsFinite(shade) ? Math.Clamp(shade, 0f, 1f) : PlainShade;
        if (IsPainted) Apply();
    }

    public static Colour Shaded(Colour swatch, float shade)
    {
        if (shade < PlainShade) return Colour.Lerp(swatch * new Colour(Darkest, Darkest, Darkest), swatch, shade / PlainShade);
        return Colour.Lerp(swatch, Colour.Lerp(swatch, Colour.White, Palest), (shade - PlainShade) / (1f - PlainShade));
    }

    private void Apply()
    {
        var colour = Shaded(Swatch, Shade);
        if (Surface is not null) Surface.Colour = colour;
        if (Chip is not null) Chip.Color = colour;
    }
}
