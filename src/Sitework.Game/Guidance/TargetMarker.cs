using System.Globalization;
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Guidance;

/// <summary>
/// The marker of the current objective's target, on the gameplay screen: the icon over the
/// target with its distance while it is in view, an arrow at the screen edge pointing to it
/// while it is not, moved off any control it would hide under. It runs after the cameras have
/// moved, on the view of this frame; it allocates nothing per frame.
/// </summary>
[InitialisationOrder(1000)]
public sealed class TargetMarker : Component, ISwapsSprites, IPreparesAtLoad
{
    /// <summary>How far in from the screen edge the arrow's centre stays, in canvas units: more than half the marker.</summary>
    public const float EdgeInset = 100f;
    public const float ControlGap = 8f;
    private const int LongestDistance = 999;

    // One text per whole metre, made while the first scene with a marker loads and kept: making
    // each the first time it shows would allocate in play as the player closes in.
    private static readonly string?[] MetreTexts = new string?[LongestDistance + 1];

    public ObjectiveTracker? tracker;
    /// <summary>The marker's root (its rectangle is the whole marker); anchored at the canvas' bottom-left.</summary>
    public RectLayout? marker;
    public SceneObject? icon;
    public Image? arrow;
    /// <summary>The arrow's pictures for the directions round the screen, the first pointing up, then clockwise.</summary>
    public Sprite[] arrowDirections = [];
    public Text? distance;
    /// <summary>Texts the marker must not hide, such as the objective line itself.</summary>
    public Widget[] keepClearOf = [];
    /// <summary>How far above a target's point the marker points, so it stands over a spot, not in it.</summary>
    public float lift = 1.5f;

    private WidgetSystem? _widgets;
    private RenderWorld? _world;
    private Canvas? _canvas;
    // Room for the controls the marker keeps off (a busy screen has about a hundred), made with
    // the marker rather than at its first placement.
    private Rect[] _obstacles = new Rect[256];

    /// <summary>Whether the marker shows this frame, and whether as the edge arrow.</summary>
    public bool Showing { get; private set; }
    public bool AtEdge { get; private set; }

    public void PrepareAtLoad()
    {
        for (int whole = 0; whole <= LongestDistance; whole++) MetreText(whole);
    }

    protected override void AfterUpdate() => Place();

    public void AddSpritesTo(List<Sprite?> sprites) => sprites.AddRange(arrowDirections);

    /// <summary>Puts the marker where the current target shows on the screen as it is now.</summary>
    public void Place()
    {
        _widgets ??= Runtime.GetSystem<WidgetSystem>();
        _world ??= Runtime.GetSystem<RenderWorld>();
        _canvas ??= SceneObject.GetComponentInParent<Canvas>();
        var target = tracker?.CurrentTarget;
        var camera = _world?.ActiveCamera;
        if (marker is null || _widgets is null || _canvas is null || target is not { } point || camera is null)
        {
            Show(false);
            return;
        }
        Show(true);
        if (_widgets.LayoutPending) _widgets.UpdateLayout();

        var screen = _widgets.ScreenSize;
        var view = camera.CaptureView();
        var aim = point + Vector3.UnitY * lift;
        float scale = Canvas.ScaleFor(screen, _canvas.ReferenceResolution);
        bool inView = MarkerPlacement.Locate(view, screen, aim, EdgeInset * scale, out var at, out var towards);
        var size = marker.SizeDelta * scale;
        // In view the icon's tip stands on the target; at the edge the marker is centred on its point.
        var topLeft = inView ? new Vector2(at.X - size.X * 0.5f, at.Y - size.Y) : at - size * 0.5f;
        var rect = MarkerPlacement.OnScreen(new Rect(topLeft.X, topLeft.Y, size.X, size.Y), screen);
        rect = MarkerPlacement.ClearOf(rect, _widgets.DrawList, keepClearOf, screen, ControlGap * scale, marker.SceneObject, ref _obstacles);

        marker.SetAnchors(Vector2.Zero, Vector2.Zero);
        marker.Pivot = Vector2.Zero;
        marker.AnchoredPosition = new Vector2(rect.X, screen.Y - rect.Y - rect.Height) / scale;
        AtEdge = !inView;
        if (icon is not null && icon.ActiveSelf == AtEdge) icon.SetActive(!AtEdge);
        if (arrow is not null)
        {
            if (arrow.SceneObject.ActiveSelf != AtEdge) arrow.SceneObject.SetActive(AtEdge);
            if (arrowDirections.Length > 0) arrow.Sprite = arrowDirections[Direction(towards, arrowDirections.Length)];
        }
        if (distance is not null) distance.Content = Metres(Vector3.Distance(tracker!.Current?.Machine() ?? camera.Transform.Position, point));
    }

    /// <summary>Which of <paramref name="count"/> directions, the first up the screen and then clockwise, is nearest <paramref name="towards"/> (+Y down).</summary>
    public static int Direction(Vector2 towards, int count)
    {
        float turn = MathF.Atan2(towards.X, -towards.Y) / MathF.Tau;
        return ((int)MathF.Round(turn * count) % count + count) % count;
    }

    private void Show(bool shown)
    {
        Showing = shown;
        if (marker is not null && marker.SceneObject.ActiveSelf != shown) marker.SceneObject.SetActive(shown);
    }

    private static string Metres(float metres) => MetreText(Math.Clamp((int)MathF.Round(metres), 0, LongestDistance));

    private static string MetreText(int whole) => MetreTexts[whole] ??= whole.ToString(CultureInfo.InvariantCulture) + " m";
}
