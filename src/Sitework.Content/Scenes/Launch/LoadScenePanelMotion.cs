/*
 * Animates a loading panel from one clock, _shown, which restarts at zero on enabling and grows by
 * real frame time. FirstRun records the truck's laid-out position and the hint's colour;
 * FrameUpdate then computes bar, truck and hint afresh from those and the clock, so only time
 * accumulates.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Scenes.Launch;

/// <summary>
/// Keeps the loading panel moving while it is shown: the bar fills, the truck drives along it,
/// and hints slide in one after another. Runs on real time, like the schedule it decorates.
/// </summary>
public sealed class LoadScenePanelMotion : Component
{
    public const float FillSeconds = 1.5f;
    public const float HintSeconds = 1.2f;
    private const float SlideSeconds = 0.35f, SlideDistance = 260f;

    public Image? Bar;
    public RectLayout? Truck;
    public Text? Hint;
    public RectLayout? HintArea;
    public string[] Hints = [];

    private float _shown;
    private float _truckStartX, _truckTravel;
    private Colour _hintColour;

    protected override void OnEnabled() => _shown = 0f;

    protected override void FirstRun()
    {
        if (Truck is not null) _truckStartX = Truck.AnchoredPosition.X;
        // Mirrors the start about the anchor: a truck laid out at x = -650 travels 1300 and stops
        // at +650.
        _truckTravel = -2f * _truckStartX;
        if (Hint is not null) _hintColour = Hint.Color;
    }

    protected override void FrameUpdate()
    {
        _shown += Time.RealDeltaTime;
        float fill = Smooth(Math.Clamp(_shown / FillSeconds, 0f, 1f));
        if (Bar is not null) Bar.FillAmount = fill;
        if (Truck is not null) Truck.AnchoredPosition = new Vector2(_truckStartX + _truckTravel * fill, Truck.AnchoredPosition.Y);

        if (Hint is null || HintArea is null || Hints.Length == 0) return;
        // With three hints, 2.5 s gives index 2, and after 3.6 s the first returns. The empty
        // check above prevents a modulo by zero.
        int index = (int)(_shown / HintSeconds) % Hints.Length;
        if (!ReferenceEquals(Hint.Content, Hints[index])) Hint.Content = Hints[index];
        float slide = Smooth(Math.Clamp((_shown % HintSeconds) / SlideSeconds, 0f, 1f));
        HintArea.AnchoredPosition = new Vector2((1f - slide) * SlideDistance, HintArea.AnchoredPosition.Y);
        Hint.Color = _hintColour.WithAlpha(_hintColour.A * slide);
    }

    /// <summary>
    /// Flattens out at 0 and 1; callers clamp t because the cubic turns back outside that range.
    /// </summary>
    private static float Smooth(float t) => t * t * (3f - 2f * t);
}
