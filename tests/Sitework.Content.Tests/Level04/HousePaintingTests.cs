/*
 * Paints the mission-4 house by tapping its panels and reads the result from the materials being
 * rendered. StartPainting brings a run to the point where the painting buttons are usable, Paint
 * opens a surface's panel and picks a swatch, and Surface finds the material by name. The tests
 * then follow the done button, the finale, the switching of panels and the shade slider.
 */
using Sitework.Content.Prefabs;
using Sitework.Content.Tests.Level03;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Tests.Level04;

/// <summary>Mission 4 played with a finger: the opening flight, a colour for each surface, the done button and the finale.</summary>
public class HousePaintingTests
{
    private const string Roof = HousePaintPanels.RoofPanelName, Walls = HousePaintPanels.WallPanelName, Door = HousePaintPanels.DoorPanelName;

    [Fact]
    public void Painting_roof_walls_and_door_unlocks_done_and_the_finale_completes_the_mission()
    {
        using var run = StartPainting();
        Paint(run, Roof, 11);
        Paint(run, Walls, 7);
        Paint(run, Door, 5);
        // Swatch names count from 1 and the palette from 0, so swatch 11 is Palette[10].
        Assert.Equal(HousePaintPanels.Palette[10], Surface(run, "House roof").Colour);
        Assert.Equal(HousePaintPanels.Palette[6], Surface(run, "House walls").Colour);
        Assert.Equal(HousePaintPanels.Palette[4], Surface(run, "House door").Colour);
        Assert.True(run.Find(HousePaintPanels.DoneButtonName).GetComponent<Button>()!.Interactable);

        run.Tap(HousePaintPanels.DoneButtonName);
        Assert.True(run.Find("Fireworks").ActiveSelf);
        Assert.False(run.Controller.gp_1!.ActiveSelf);
        run.Seconds(12f);
        // The two waits bracket the finale: the completion panel must still be hidden after 12
        // seconds and be up about a second later.
        Assert.False(run.Controller.level_complete!.ActiveSelf);
        Assert.True(run.Find("House Closing Camera").ActiveSelf);
        run.Seconds(1f);
        Assert.True(run.Controller.level_complete!.ActiveSelf);
        Assert.Empty(run.Complaints());
    }

    [Fact]
    public void Done_stays_locked_while_a_surface_has_no_colour()
    {
        using var run = StartPainting();
        Paint(run, Roof, 2);
        Paint(run, Walls, 3);
        var done = run.Find(HousePaintPanels.DoneButtonName).GetComponent<Button>()!;
        Assert.False(done.Interactable);

        run.Tap(HousePaintPanels.DoneButtonName);
        // This is longer than the finale takes in the full run, so a finale started by the locked
        // button would have shown its completion panel by now.
        run.Seconds(14f);
        Assert.False(run.Controller.level_complete!.ActiveSelf);
        Assert.Null(run.Runtime.Find("Fireworks"));
    }

    [Fact]
    public void Each_surface_button_shows_its_own_panel_only()
    {
        using var run = StartPainting();
        // Roof comes twice in a row to check that a second tap on the same button leaves its panel
        // open.
        foreach (var shown in (string[])[Door, Roof, Roof, Walls])
        {
            run.Tap(shown + " Button");
            foreach (var panel in (string[])[Roof, Walls, Door])
                Assert.Equal(panel == shown, run.Runtime.Find(panel) is not null);
        }
    }

    [Fact]
    public void The_shade_slider_darkens_and_lightens_the_chosen_colour()
    {
        using var run = StartPainting();
        Paint(run, Walls, 7);
        var slider = run.Find(Walls + HousePaintPanels.ShadeSliderSuffix).GetComponent<Slider>()!;
        // The material is fetched once and read again after each slider move, which relies on the
        // shade being applied to this same object.
        var walls = Surface(run, "House walls");
        var swatch = HousePaintPanels.Palette[6];

        slider.Value = 0f;
        Assert.True(walls.Colour.B < swatch.B * 0.5f);
        slider.Value = 1f;
        Assert.True(walls.Colour.R > swatch.R && walls.Colour.G > swatch.G);
        // The plain shade must give back the exact swatch, even after the colour has been darkened
        // and lightened.
        slider.Value = HouseSurfacePaint.PlainShade;
        Assert.Equal(swatch, walls.Colour);
    }

    /// <summary>Through the loading screen, the objective and the opening flight, until the painting buttons are back.</summary>
    private static MissionRun StartPainting()
    {
        var run = MissionRun.Level4();
        run.CloseObjective();
        Assert.True(run.Find("House Flight Camera").ActiveSelf);
        // The flight hides the painting controls; their return marks its end, and 600 frames is
        // the limit for the wait.
        run.Host.RunUntil(() => run.Controller.gp_1!.ActiveSelf, 600);
        Assert.Null(run.Runtime.Find("House Flight Camera"));
        Assert.True(run.Find("House Front Camera").ActiveSelf);
        return run;
    }

    /// <summary>
    /// The panel has to be opened first, because a tap fails on a swatch that is not shown.
    /// </summary>
    private static void Paint(MissionRun run, string panel, int swatch)
    {
        run.Tap(panel + " Button");
        run.Tap(panel + HousePaintPanels.SwatchPrefix + swatch);
    }

    private static Material Surface(MissionRun run, string material)
    {
        // The first renderer whose material has the name decides the result.
        var renderers = run.Runtime.GetSystem<RenderWorld>().Renderers;
        foreach (var renderer in renderers)
            if (renderer.Material?.Name == material) return renderer.Material;
        throw new Xunit.Sdk.XunitException($"no surface wears '{material}'");
    }
}
