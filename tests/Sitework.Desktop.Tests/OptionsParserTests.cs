/*
 * Checks how the command line is parsed into options or refused with a reason. Parse splits a line
 * into arguments and hands them to OptionsParser with the game's scene catalogue, against which
 * scene names are checked. A good line gives Options, while a bad one gives null Options and an
 * Error text. Choices the line does not name stay null or false, so later code can tell them from
 * a given value.
 */
using Sitework.Content;
using Sitework.Desktop.CommandLine;
using Sitework.Desktop.Rendering;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Desktop.Tests;

public class OptionsParserTests
{
    /// <summary>
    /// Splitting at spaces means a test value cannot contain one. Removing empty entries turns an
    /// empty line into no arguments at all, not into one empty argument.
    /// </summary>
    private static ParsedCommandLine Parse(string line) =>
        OptionsParser.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), GameBuild.CreateCatalogue());

    [Fact]
    public void Every_option_lands_in_the_options()
    {
        var options = Parse("--scene ShowroomProbe --headless --frames 30 --screenshot f.png --data-dir d --pref level=3 " +
                            "--pref name=Ann --pref neg=-7 --bench --bench-warm-up 30 --autoplay --timeout 2.5 --channel oppo --age 12 --test-mode on --lang en --verbose").Options;
        Assert.NotNull(options);
        Assert.Equal("ShowroomProbe", options.Scene);
        Assert.True(options.Headless);
        Assert.Equal(30, options.Frames);
        Assert.Equal("f.png", options.ScreenshotPath);
        Assert.Equal("d", options.DataDirectory);
        // Repeated --pref options add up in the order given. The number is filled in next to the
        // text, and a leading minus still reads as an integer.
        Assert.Equal([new PreferenceValue("level", 3, "3"), new PreferenceValue("name", null, "Ann"), new PreferenceValue("neg", -7, "-7")], options.Preferences);
        Assert.True(options.Bench);
        Assert.Equal(30, options.BenchWarmUpFrames);
        Assert.True(options.Autoplay);
        Assert.Equal(2.5, options.TimeoutSeconds);
        Assert.Equal("oppo", options.Channel);
        Assert.Equal(12, options.Age);
        Assert.True(options.TestMode);
        Assert.Equal(Language.English, options.Language);
        Assert.True(options.Verbose);
    }

    [Fact]
    public void No_options_is_a_normal_launch()
    {
        var options = Parse("").Options;
        Assert.NotNull(options);
        // Null stands for not given here and for Frames and Language below, which keeps it apart
        // from any value a user could pass.
        Assert.Null(options.Scene);
        Assert.False(options.Headless);
        Assert.Null(options.Frames);
        Assert.Empty(options.Preferences);
        Assert.Null(options.Language);
        Assert.False(options.Verbose);
    }

    /// <summary>
    /// A number for --render-scale also sets the automatic mode to false, and auto sets it to true
    /// with no scale. In the last row the later option replaces both halves of the earlier one, so
    /// 0.6 comes with false. Without the option both stay null and the stored settings decide.
    /// </summary>
    [Theory]
    [InlineData("", null, null, null)]
    [InlineData("--msaa off", AntiAliasing.Off, null, null)]
    [InlineData("--msaa 4 --render-scale 0.5", AntiAliasing.Msaa4x, 0.5f, false)]
    [InlineData("--msaa auto --render-scale 0.75", AntiAliasing.Auto, 0.75f, false)]
    [InlineData("--render-scale auto", null, null, true)]
    [InlineData("--render-scale auto --render-scale 0.6", null, 0.6f, false)]
    public void Graphics_options_set_anti_aliasing_and_the_render_scale_and_leave_the_rest_to_the_settings(
        string line, AntiAliasing? antiAliasing, float? scale, bool? automatic)
    {
        var graphics = Parse(line).Options!.Graphics;
        Assert.Equal(antiAliasing, graphics.AntiAliasing);
        Assert.Equal(scale, graphics.RenderScale);
        Assert.Equal(automatic, graphics.AutomaticRenderScale);
    }

    /// <summary>
    /// The key ends at the first equals sign, so eq=a=b has the text a=b, and an empty text is
    /// allowed. 99999999999 is beyond the largest int, 2147483647, and is kept as text without an
    /// error.
    /// </summary>
    [Theory]
    [InlineData("--pref text=12abc", null, "12abc")]
    [InlineData("--pref empty=", null, "")]
    [InlineData("--pref eq=a=b", null, "a=b")]
    [InlineData("--pref big=99999999999", null, "99999999999")]
    public void A_preference_is_an_integer_only_when_it_reads_as_one(string line, int? number, string text)
    {
        var preference = Assert.Single(Parse(line).Options!.Preferences);
        Assert.Equal(number, preference.Number);
        Assert.Equal(text, preference.Text);
    }

    /// <summary>
    /// An argument after an option is read as its value even when it starts with a minus, so
    /// --frames -3 is refused as a number and not as an unknown option. Names are matched by case,
    /// as EN shows. Zero is refused for frames and for the timeout, and the render scale is held to
    /// 0.5 to 1, with 0.4 and 1.01 just outside.
    /// </summary>
    [Theory]
    [InlineData("--sceen Showroom", "unknown option '--sceen'")]
    [InlineData("Showroom", "unknown option 'Showroom'")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--scene Nowhere", "'Nowhere' is not a scene")]
    [InlineData("--frames ten", "'ten' is not a whole number")]
    [InlineData("--frames 0", "'0' is not a whole number")]
    [InlineData("--frames -3", "'-3' is not a whole number")]
    [InlineData("--frames 2.5", "'2.5' is not a whole number")]
    [InlineData("--timeout soon", "'soon' is not a number of seconds")]
    [InlineData("--timeout 0", "'0' is not a number of seconds")]
    [InlineData("--age old", "'old' is not a whole number")]
    [InlineData("--test-mode yes", "'yes' is neither on nor off")]
    [InlineData("--lang fr", "'fr' is neither en nor zh")]
    [InlineData("--lang EN", "'EN' is neither en nor zh")]
    [InlineData("--lang", "--lang needs a value")]
    [InlineData("--pref novalue", "'novalue' is not KEY=VALUE")]
    [InlineData("--pref =5", "'=5' is not KEY=VALUE")]
    [InlineData("--headless --data-dir", "--data-dir needs a value")]
    [InlineData("--bench-warm-up -1", "'-1' is not a whole number of frames")]
    [InlineData("--msaa 2", "'2' is not off, 4 or auto")]
    [InlineData("--msaa on", "'on' is not off, 4 or auto")]
    [InlineData("--render-scale 0.4", "'0.4' is neither auto nor a number from 0.5 to 1")]
    [InlineData("--render-scale 1.01", "'1.01' is neither auto nor")]
    [InlineData("--render-scale half", "'half' is neither auto nor")]
    [InlineData("--render-scale", "--render-scale needs a value")]
    public void Bad_command_lines_are_refused_with_a_reason(string line, string reason)
    {
        var parsed = Parse(line);
        // A refused line yields no partly filled options, so a caller can test Options for null
        // before reading Error.
        Assert.Null(parsed.Options);
        // The rows hold just a part of the message, so the wording around it may change without
        // breaking the test.
        Assert.Contains(reason, parsed.Error);
    }
}
