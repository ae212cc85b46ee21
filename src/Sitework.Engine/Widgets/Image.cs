namespace Sitework.Engine.Widgets;

/// <summary>
/// A picture filling its rectangle: a sprite tinted by <see cref="Color"/>, or a plain colour
/// when it has none. A corner radius turns it into a rounded panel.
/// </summary>
public class Image : Widget
{
    private float _fillAmount = 1f;
    private float _cornerRadius;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public Colour Color { get; set; } = Colour.White;

    public ImageFill Fill { get; set; }

    /// <summary>0..1; other values are held within the range, NaN is ignored.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set
        {
            if (float.IsNaN(value)) { Reject("fill amount NaN"); return; }
            _fillAmount = Math.Clamp(value, 0f, 1f);
        }
    }

    /// <summary>Whether the picture stops pointers reaching widgets below it.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Rounding of the corners in canvas units; 0 = square.</summary>
    public float CornerRadius
    {
        get => _cornerRadius;
        set
        {
            if (!(value >= 0f) || float.IsInfinity(value)) { Reject($"corner radius {value}"); return; }
            _cornerRadius = value;
        }
    }

    protected internal override bool BlocksPointers => RaycastTarget;
}
