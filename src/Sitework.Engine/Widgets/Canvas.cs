using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Engine.Widgets;

/// <summary>
/// The root of a screen layout. Widgets below it are laid out in canvas units on a reference
/// resolution and drawn in scene order (later on top); canvases with a higher sort order are
/// drawn above those with a lower one.
///
/// Scaling matches width and height half each, as phone layouts do: the scale is the geometric
/// mean of the width and height ratios, so a wider or taller window than the reference gets a
/// little more room on that side while text and buttons keep a readable size.
/// 1920×1080 → 1, 1280×720 → 0.667, 1080×600 → 0.559 (canvas 1932×1073 units). Smaller
/// windows keep <see cref="MinimumScale"/>, so the smallest labels (key caps, 22 units) stay at
/// least 12 px high: 960×540 → 0.55 (canvas 1745×982 units).
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 DefaultReferenceResolution = new(1920f, 1080f);

    /// <summary>The least screen pixels per canvas unit: 22-unit key cap text stays 12 px.</summary>
    public const float MinimumScale = 0.55f;

    private Vector2 _referenceResolution = DefaultReferenceResolution;
    private int _sortOrder;
    private WidgetSystem? _system;

    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (!(value.X > 0f && value.Y > 0f && float.IsFinite(value.X) && float.IsFinite(value.Y)))
            {
                WidgetLog.Ignored(this, $"reference resolution {value}");
                return;
            }
            _referenceResolution = value;
            _system?.MarkDirty();
        }
    }

    public int SortOrder
    {
        get => _sortOrder;
        set { _sortOrder = value; _system?.MarkDirty(); }
    }

    /// <summary>Whether keys and the gamepad move a focus over this canvas' controls (off where the keys drive a machine).</summary>
    public bool KeyboardNavigation { get; set; } = true;

    /// <summary>Screen pixels per canvas unit, from the last layout.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The canvas' extent in canvas units, from the last layout.</summary>
    public Vector2 Size { get; private set; } = DefaultReferenceResolution;

    public static float ScaleFor(Vector2 screenSize, Vector2 referenceResolution) =>
        MathF.Max(MinimumScale, MathF.Sqrt(screenSize.X / referenceResolution.X * (screenSize.Y / referenceResolution.Y)));

    internal void Fit(Vector2 screenSize)
    {
        Scale = ScaleFor(screenSize, _referenceResolution);
        Size = screenSize / Scale;
    }

    protected internal override void OnEnabled()
    {
        _system = Runtime.GetSystem<WidgetSystem>();
        _system.Add(this);
    }

    protected internal override void OnDisabled() => _system?.Remove(this);
}
