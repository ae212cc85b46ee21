/*
 * Times mission 9's landslide on a LandslideScene, from the flying camera's entry into the
 * director's volume to the hand-over to the excavator. The timed tests move the camera in, wait
 * until the fixture's probe has recorded the entry, and measure later events from that moment in
 * scaled time. Others cover skipping, a foreign body in the volume and a holder with too few
 * stones; the last builds its own small scene instead of the fixture.
 */
using Sitework.Engine.Core;
using Sitework.Game.Story;
using Sitework.Testing;

namespace Sitework.Game.Tests.Story;

public class LandslideCutSceneTests
{
    [Fact]
    public void The_slide_takes_the_first_thirty_eight_stones_in_order_and_offers_the_skip_button()
    {
        using var slide = new LandslideScene();
        // The scene holds 40 stones and the slide uses 38, so the comparison proves both the limit
        // and the child order.
        Assert.Equal(slide.StonesParent.Children.Take(Cut_Scene_Handler.StoneCount), slide.Director.stones);
        Assert.True(slide.Skip.ActiveSelf);
        Assert.Equal(1, slide.Host.Runtime.Store.GetInt("cut_scene9"));
    }

    [Fact]
    public void Three_seconds_after_the_camera_arrives_the_view_cuts_and_two_seconds_later_all_stones_fall_at_once()
    {
        using var slide = new LandslideScene();
        slide.FlyCameraIn();
        // Moving the camera does not report an entry by itself; a physics step has to do that.
        // Measuring from the probe's time keeps this lag out of the ranges below.
        slide.Host.RunUntil(() => slide.Probe.EnteredAt is not null, 10);
        double entered = slide.Probe.EnteredAt!.Value;
        var time = slide.Host.Runtime.Time;

        slide.Host.RunUntil(() => slide.Camera2.ActiveSelf, 400);
        // A wait ends on the first frame at or after its time, so one 0.02 s frame is allowed on
        // top: 3.00 to 3.02 s. The 1e-4 absorbs rounding.
        Assert.InRange(time.TimeAsDouble - entered, 3.0 - 1e-4, 3.0 + LandslideScene.Frame + 1e-4);
        Assert.False(slide.Camera1.ActiveSelf);
        Assert.All(slide.Stones, stone => Assert.True(stone.IsKinematic));

        // Stopping at the first released stone and then finding 38 released proves that they fall
        // in the same frame. Two waits in a row may each end a frame late, hence up to 5.04 s.
        slide.Host.RunUntil(() => slide.Stones.Any(stone => !stone.IsKinematic), 400);
        Assert.InRange(time.TimeAsDouble - entered, 5.0 - 1e-4, 5.0 + 2 * LandslideScene.Frame + 1e-4);
        var stones = slide.Stones.ToList();
        Assert.All(stones.Take(Cut_Scene_Handler.StoneCount), stone =>
        {
            Assert.False(stone.IsKinematic);
            Assert.True(stone.SceneObject.ActiveSelf);
        });
        // The two stones beyond the slide's share stay hidden.
        Assert.All(stones.Skip(Cut_Scene_Handler.StoneCount), stone => Assert.False(stone.SceneObject.ActiveSelf));
        Assert.True(slide.Shake.Enabled);
        Assert.True(slide.SlideSound.IsPlaying);

        // The stones really come down.
        float heightBefore = stones[0].Transform.Position.Y;
        slide.Host.RunSeconds(1f);
        Assert.True(stones[0].Transform.Position.Y < heightBefore - 1f);
    }

    [Fact]
    public void Twenty_seconds_after_the_camera_arrives_the_excavator_takes_over_the_cleared_scene()
    {
        using var slide = new LandslideScene();
        slide.FlyCameraIn();
        slide.Host.RunUntil(() => slide.Probe.EnteredAt is not null, 10);
        double entered = slide.Probe.EnteredAt!.Value;

        slide.Host.RunUntil(() => slide.MainCamera.ActiveSelf, 1500);
        // The range allows three frames of lateness, up to 20.06 s.
        Assert.InRange(slide.Host.Runtime.Time.TimeAsDouble - entered, 20.0 - 1e-4, 20.0 + 3 * LandslideScene.Frame + 1e-4);
        Assert.False(slide.Mudslide.ActiveSelf);
        Assert.False(slide.Camera1.ActiveSelf);
        Assert.False(slide.Camera2.ActiveSelf);
        Assert.False(slide.Skip.ActiveSelf);
        Assert.True(slide.Hub.using_escavatorControls);
        Assert.True(slide.GameplayButtons.ActiveSelf);
        Assert.True(slide.Debris.ActiveSelf);
        // The first assertion ties the label to the director's constant, the second pins the
        // wording, so changing the constant's text fails here.
        Assert.Equal(Cut_Scene_Handler.ClearRoadObjective, slide.ObjectiveText.Content);
        Assert.Equal("使用挖掘机清除正在修建的道路。", slide.ObjectiveText.Content);
    }

    [Fact]
    public void Skipping_hands_over_at_once()
    {
        using var slide = new LandslideScene();
        slide.FlyCameraIn();
        // One second is before the 3 s camera cut, so the skip has to do the hand-over with the
        // sequence barely begun.
        slide.Host.RunSeconds(1f);
        slide.Director.skipButton();
        Assert.True(slide.MainCamera.ActiveSelf);
        Assert.True(slide.Debris.ActiveSelf);
        Assert.False(slide.Mudslide.ActiveSelf);
        Assert.True(slide.Hub.using_escavatorControls);
    }

    [Fact]
    public void Other_bodies_entering_the_volume_start_nothing()
    {
        using var slide = new LandslideScene();
        var truck = Bodies.Frozen(slide.Host.Scene, "Dump Truck", "Dump_Truck");
        slide.Host.RunFrames(1);
        truck.Transform.Position = System.Numerics.Vector3.Zero;
        // Six seconds run past both the 3 s cut and the 5 s release, so a sequence started by the
        // truck would have shown.
        slide.Host.RunSeconds(6f);
        Assert.True(slide.Camera1.ActiveSelf);
        Assert.All(slide.Stones, stone => Assert.True(stone.IsKinematic));
    }

    [Fact]
    public void A_short_stone_holder_drops_the_stones_it_has_and_says_so()
    {
        SceneObject? holder = null;
        Cut_Scene_Handler? director = null;
        // This scene gives the director no cameras, mission or skip button, just the level flag
        // and the holder, so taking the stones must work without them.
        using var host = new HeadlessHost(scene =>
        {
            holder = scene.Create("Stones");
            for (int i = 0; i < 5; i++) holder.CreateChild($"Stone {i}");
            director = scene.Create("Director").AddComponent<Cut_Scene_Handler>();
            director.level9 = true;
            director.stonesParent = holder;
        });
        // One frame lets the director collect its stones. It takes the five there are and logs the
        // shortage.
        host.RunFrames(1);
        Assert.Equal(holder!.Children, director!.stones);
        Assert.Contains(host.LogLines, line => line.Contains("holds 5 stones, 38 expected"));
    }
}
