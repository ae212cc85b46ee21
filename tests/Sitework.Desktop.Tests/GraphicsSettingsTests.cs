/*
 * Checks how stored display preferences and command-line overrides combine into the graphics
 * settings and the scale of each frame. GraphicsSettings.Of merges the two once, while
 * RenderScaleSource keeps hold of the preferences and is asked for a scale frame by frame. The
 * tests therefore change the stored object after building the source and expect the next frame to
 * follow.
 */
using Sitework.Desktop.Rendering;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Tests;

public class GraphicsSettingsTests
{
    private static DisplayPreferences Stored(AntiAliasing antiAliasing, float scale, bool automatic) =>
        new() { AntiAliasing = antiAliasing, ResolutionScale = scale, AutomaticResolution = automatic };

    /// <summary>
    /// A null option means the command line did not name that choice, so the stored one stands. In
    /// the fourth row 0.8 and false replace the stored 0.6 and true, while the stored Msaa4x is
    /// kept.
    /// </summary>
    [Theory]
    // stored anti-aliasing, scale, automatic | option anti-aliasing, scale, automatic | effective
    [InlineData(AntiAliasing.Auto, 1f, false, null, null, null, AntiAliasing.Auto, 1f, false)]
    [InlineData(AntiAliasing.Off, 0.6f, true, null, null, null, AntiAliasing.Off, 0.6f, true)]
    [InlineData(AntiAliasing.Off, 0.6f, false, AntiAliasing.Msaa4x, null, null, AntiAliasing.Msaa4x, 0.6f, false)]
    [InlineData(AntiAliasing.Msaa4x, 0.6f, true, null, 0.8f, false, AntiAliasing.Msaa4x, 0.8f, false)]
    [InlineData(AntiAliasing.Auto, 0.7f, false, null, null, true, AntiAliasing.Auto, 0.7f, true)]
    // A stored scale beyond the range never reaches the renderer.
    [InlineData(AntiAliasing.Auto, 0.1f, false, null, null, null, AntiAliasing.Auto, 0.5f, false)]
    public void The_command_line_overrides_each_stored_choice_it_names(
        AntiAliasing storedAntiAliasing, float storedScale, bool storedAutomatic,
        AntiAliasing? optionAntiAliasing, float? optionScale, bool? optionAutomatic,
        AntiAliasing antiAliasing, float scale, bool automatic)
    {
        var run = new GraphicsOverrides { AntiAliasing = optionAntiAliasing, RenderScale = optionScale, AutomaticRenderScale = optionAutomatic };
        var settings = GraphicsSettings.Of(Stored(storedAntiAliasing, storedScale, storedAutomatic), run);
        Assert.Equal((antiAliasing, scale, automatic), (settings.AntiAliasing, settings.RenderScale, settings.AutomaticRenderScale));
    }

    [Theory]
    [InlineData(null, 1f)]
    // The command line's scale holds until the player moves the setting in this run.
    [InlineData(0.5f, 0.5f)]
    public void A_changed_3d_resolution_reaches_the_next_frame(float? optionScale, float before)
    {
        var stored = Stored(AntiAliasing.Auto, 1f, false);
        var source = new RenderScaleSource(stored, new GraphicsOverrides { RenderScale = optionScale });
        // Two frames are asked for, to show that the starting scale holds while nothing changes.
        Assert.Equal((before, before), (source.Frame(1f / 60f), source.Frame(1f / 60f)));

        // The preferences object is changed in place and the source is not told. It has to notice
        // the new value itself, even where an override of 0.5 was in force.
        stored.ResolutionScale = 0.6f;
        Assert.Equal(0.6f, source.Frame(1f / 60f));
    }

    [Fact]
    public void Switching_the_automatic_mode_on_lets_long_frames_lower_the_scale_under_the_setting_and_off_restores_it()
    {
        var stored = Stored(AntiAliasing.Auto, 0.9f, false);
        var source = new RenderScaleSource(stored, new GraphicsOverrides());
        stored.AutomaticResolution = true;
        float scale = 0f;
        // Frames of 50 ms over three governor windows give it time to step down from 0.9 to the
        // expected 0.6.
        for (int i = 0; i < 3 * RenderScaleGovernor.WindowFrames; i++) scale = source.Frame(1f / 20f);
        Assert.Equal(0.6f, scale, 3);

        stored.AutomaticResolution = false;
        // The frame is as long as before, so the return to 0.9 comes from the switch and not from
        // faster frames, and it takes a single frame.
        Assert.Equal(0.9f, source.Frame(1f / 20f));
    }
}
