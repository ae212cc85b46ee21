using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;
using Sitework.Game.Guidance;
using Sitework.Game.Tests.Vehicles;

namespace Sitework.Game.Tests.Guidance;

/// <summary>Where the target marker goes: over a target in view, at the edge towards one out of view, and off the controls.</summary>
public class MarkerPlacementTests
{
    private static readonly Vector2 Screen = new(1920f, 1080f);

    // A camera at the origin looking down +Z.
    private static readonly CameraView View = CameraView.Default with { FieldOfView = 60f };

    [Theory]
    [InlineData(0f, 0f, 20f, true, 960f, 540f)]     // straight ahead: the screen centre
    [InlineData(200f, 0f, 20f, false, 1820f, 540f)] // far to the right: the right edge, level
    [InlineData(-200f, 0f, 20f, false, 100f, 540f)] // far to the left: the left edge
    [InlineData(0f, 0f, -20f, false, 960f, 980f)]   // right behind: the bottom edge
    [InlineData(30f, 0f, -20f, false, 1820f, 540f)] // behind on the right: the right edge, not the mirrored left
    public void A_target_shows_over_itself_in_view_and_at_the_edge_towards_it_out_of_view(float x, float y, float z, bool inView, float px, float py)
    {
        bool shown = MarkerPlacement.Locate(View, Screen, new Vector3(x, y, z), 100f, out var point, out _);

        Assert.Equal(inView, shown);
        Assert.Equal(px, point.X, 1f);
        Assert.Equal(py, point.Y, 1f);
    }

    [Fact]
    public void A_marker_on_a_control_moves_the_least_way_off_it_and_off_the_control_beside_it()
    {
        // Two buttons side by side at the bottom right (screen pixels); the marker sits on the left one's top edge.
        Button left = null!, right = null!;
        SceneObject own = null!;
        using var scene = new StickScene("Controls", (_, s) =>
        {
            left = Button(s, "Reverse", new Rect(1500f, 880f, 170f, 170f));
            right = Button(s, "Accelerator", new Rect(1700f, 780f, 170f, 270f));
            own = s.Canvas.CreateChild("Marker");
        });
        var widgets = scene.Host.Runtime.GetSystem<WidgetSystem>();
        widgets.UpdateLayout();
        var marker = new Rect(1560f, 820f, 120f, 160f);

        Rect[] obstacles = [];   // too small: the placement makes its own room
        var moved = MarkerPlacement.ClearOf(marker, widgets.DrawList, [], Screen, 8f, own, ref obstacles);

        Assert.False(MarkerPlacement.Overlaps(moved, Grow(left.ScreenRect, 8f)));
        Assert.False(MarkerPlacement.Overlaps(moved, Grow(right.ScreenRect, 8f)));
        Assert.True(moved.Y + moved.Height <= 872f, $"moved to {moved}, not up above the buttons");
        var free = marker with { X = 200f };
        Assert.Equal(free, MarkerPlacement.ClearOf(free, widgets.DrawList, [], Screen, 8f, own, ref obstacles));
    }

    [Fact]
    public void A_marker_on_the_objective_line_moves_below_it_and_ignores_a_hidden_one()
    {
        // The objective line across the top centre; a target just under the top of the screen puts the marker on it.
        Image line = null!;
        SceneObject own = null!;
        using var scene = new StickScene("Objective", (_, s) =>
        {
            line = s.Place("Objective Line", new Vector2(960f, 1080f - 182f), new Vector2(1080f, 72f)).AddComponent<Image>();
            own = s.Canvas.CreateChild("Marker");
        });
        var widgets = scene.Host.Runtime.GetSystem<WidgetSystem>();
        widgets.UpdateLayout();
        var marker = new Rect(900f, 60f, 120f, 160f);

        Rect[] obstacles = [];   // too small: the placement makes its own room
        var moved = MarkerPlacement.ClearOf(marker, widgets.DrawList, [line], Screen, 8f, own, ref obstacles);

        Assert.False(MarkerPlacement.Overlaps(moved, Grow(line.ScreenRect, 8f)), $"moved to {moved}");
        line.SceneObject.SetActive(false);
        Assert.Equal(marker, MarkerPlacement.ClearOf(marker, widgets.DrawList, [line], Screen, 8f, own, ref obstacles));
    }

    private static Button Button(StickScene scene, string name, Rect screen) =>
        scene.Place(name, new Vector2(screen.Centre.X, 1080f - screen.Centre.Y), screen.Size).AddComponent<Button>();

    private static Rect Grow(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2f * by, r.Height + 2f * by);
}
