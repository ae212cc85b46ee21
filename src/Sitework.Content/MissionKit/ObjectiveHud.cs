using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Guidance;

namespace Sitework.Content.MissionKit;

/// <summary>
/// What the player is told to do next, on the gameplay screen (in <c>gp_3</c>, so it hides with
/// the controls during dialogues and cut scenes): the objective line at the top centre under the
/// parking gauge, a first-time hint under it, and the marker of the current target. The top
/// centre is free of controls at every screen shape (pause at the left, cameras at the right,
/// machine controls at the bottom).
/// </summary>
public static class ObjectiveHud
{
    public const string LineName = "Objective Line";
    public const string HintName = "Control Hint";
    public const string MarkerName = "Target Marker";

    private static readonly Vector2 LineSize = new(1080f, 72f);
    private static readonly Vector2 HintSize = new(1000f, 60f);
    private static readonly Vector2 MarkerSize = new(120f, 160f);
    private static readonly Colour HintFace = new(0.18f, 0.5f, 0.85f, 0.88f);

    /// <summary>Adds the line, the hint and the marker under <paramref name="gp3"/> and wires them to a tracker on <paramref name="host"/>.</summary>
    public static ObjectiveTracker Add(SceneObject gp3, SceneObject host)
    {
        var tracker = host.AddComponent<ObjectiveTracker>();

        var line = gp3.Area(LineName, UiLayout.Top, new Vector2(0f, -146f), LineSize);
        var lineFace = line.Fill(UiPalette.Cover, 26f, blocksPointers: false);
        tracker.line = line.Stretch(LineName + " Text", new Vector4(24f, 0f, 24f, 0f)).Label("", 40f, Colour.White);
        tracker.linePanel = line;

        var hint = gp3.Area(HintName, UiLayout.Top, new Vector2(0f, -230f), HintSize);
        var hintFace = hint.Fill(HintFace, 22f, blocksPointers: false);
        tracker.hintLine = hint.Stretch(HintName + " Text", new Vector4(20f, 0f, 20f, 0f)).Label("", 32f, Colour.White);
        tracker.hintPanel = hint;

        var marker = gp3.Area(MarkerName, UiLayout.BottomLeft, Vector2.Zero, MarkerSize);
        var distance = marker.Area(MarkerName + " Distance", UiLayout.Top, Vector2.Zero, new Vector2(MarkerSize.X, 44f));
        distance.Fill(UiPalette.Cover, 14f, blocksPointers: false);
        var icons = marker.Area(MarkerName + " Icons", UiLayout.Bottom, Vector2.Zero, new Vector2(MarkerSize.X, MarkerSize.X));
        var pin = icons.Stretch(MarkerName + " Pin");
        pin.Picture(HudIcons.TargetPin);
        var arrow = icons.Stretch(MarkerName + " Arrow").Picture(HudIcons.EdgeArrows[0]);
        arrow.SceneObject.SetActive(false);

        var placing = gp3.AddComponent<TargetMarker>();
        placing.tracker = tracker;
        placing.marker = marker.GetComponent<RectLayout>();
        placing.icon = pin;
        placing.arrow = arrow;
        placing.arrowDirections = HudIcons.EdgeArrows;
        placing.distance = distance.Label("", 30f, Colour.White);
        placing.keepClearOf = [lineFace, hintFace];
        marker.SetActive(false);
        return tracker;
    }
}
