/*
 * Turns the argument list into either a complete DesktopOptions record or a single error message.
 * Parse walks the arguments from left to right: a bare switch is applied at once, while an option
 * that TakesValue recognises consumes the next argument, which is checked before it is stored. The
 * first problem ends the walk, so half-read options are never returned. Settings gather in a local
 * record that is replaced by a changed copy each time; a repeated option overrides its earlier
 * value, while --pref entries accumulate in order.
 */
using System.Globalization;
using Sitework.Desktop.Rendering;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;

namespace Sitework.Desktop.CommandLine;

/// <summary>Reads the desktop's command line. Anything it does not understand is an error, never a guess.</summary>
public static class OptionsParser
{
    /// <summary>
    /// Kept by hand apart from the parsing below, so a new option, default or range has to be
    /// entered here as well.
    /// </summary>
    public const string Usage = """
        Usage: Sitework [options]
          --scene NAME         first scene (default: build position 0)
          --headless           no window and no native library; frames of 1/60 s as fast as possible
          --frames N           quit after N frames
          --screenshot FILE    write a PNG of the last frame before quitting
          --data-dir DIR       store and log folder (default: the per-user data folder)
          --pref KEY=VALUE     write a store entry before the first scene (integer if it reads as one); repeatable
          --bench              print frame time figures at exit
          --bench-warm-up N    leave N frames after the first out of the --bench figures (default 0)
          --autoplay           let the game play itself
          --timeout SECONDS    give up after this many seconds
          --channel NAME       distribution channel the publisher layer reports
          --age N              age rating the publisher layer reports
          --test-mode on|off   publisher layer test mode
          --msaa off|4|auto    anti-aliasing of the window for this run (default: the settings' choice, auto: off on a software rasteriser, else 4x)
          --render-scale S     resolution of the 3D view for this run, 0.5 to 1 of the window's, or auto to follow frame time (default: the settings' choice)
          --lang en|zh         show English or Chinese for this run
          --verbose            debug lines on standard output too, not only in the log file
          --help               show this text
        """;

    /// <summary>
    /// Options match exactly and by case, with the value as a separate argument: "--frames 5"
    /// works, "--frames=5" is an unknown option. --help does not stop the walk, so "--help --frames
    /// 0" still fails.
    /// </summary>
    public static ParsedCommandLine Parse(IReadOnlyList<string> args, SceneCatalogue catalogue)
    {
        var options = new DesktopOptions();
        var preferences = new List<PreferenceValue>();
        for (int i = 0; i < args.Count; i++)
        {
            string option = args[i];
            string? error = null;
            // Switches without a value end in continue, which moves the outer loop on; whatever
            // falls out of this switch is unknown or needs a value.
            switch (option)
            {
                case "--headless": options = options with { Headless = true }; continue;
                case "--bench": options = options with { Bench = true }; continue;
                case "--autoplay": options = options with { Autoplay = true }; continue;
                case "--verbose": options = options with { Verbose = true }; continue;
                case "--help" or "-h": options = options with { Help = true }; continue;
            }
            if (!TakesValue(option)) return ParsedCommandLine.Fail($"unknown option '{option}'");
            if (i + 1 >= args.Count) return ParsedCommandLine.Fail($"{option} needs a value");
            // Advancing i here keeps the value from being read as an option next time round. It is
            // taken whatever it looks like: "--data-dir --bench" names a folder called --bench and
            // leaves Bench off.
            string value = args[++i];
            switch (option)
            {
                case "--scene":
                    if (catalogue.IndexOf(value) < 0) error = $"--scene: '{value}' is not a scene of the build";
                    else options = options with { Scene = value };
                    break;
                case "--frames":
                    // NumberStyles.None admits digits alone, so "-5", "+5", " 5" and "1,000" are
                    // refused, as is a number too large for an int. The invariant culture makes
                    // the result independent of the machine's locale.
                    if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0) options = options with { Frames = frames };
                    else error = $"--frames: '{value}' is not a whole number of frames above 0";
                    break;
                case "--screenshot":
                    if (string.IsNullOrWhiteSpace(value)) error = "--screenshot needs a file name";
                    else options = options with { ScreenshotPath = value };
                    break;
                case "--data-dir":
                    if (string.IsNullOrWhiteSpace(value)) error = "--data-dir needs a folder";
                    else options = options with { DataDirectory = value };
                    break;
                case "--pref":
                    int equals = value.IndexOf('=');
                    // Only the first '=' splits, so "a=b=c" stores "b=c" under "a", and "a="
                    // stores an empty text. An index of -1 means there is no '=', and 0 means the
                    // key is empty; both are refused.
                    if (equals <= 0) error = $"--pref: '{value}' is not KEY=VALUE";
                    else preferences.Add(PreferenceValue.Parse(value[..equals], value[(equals + 1)..]));
                    break;
                case "--bench-warm-up":
                    if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int warmUp)) options = options with { BenchWarmUpFrames = warmUp };
                    else error = $"--bench-warm-up: '{value}' is not a whole number of frames";
                    break;
                case "--timeout":
                    // Exponents and signs are not admitted, so "1.5" passes and "1e3" fails.
                    // TryParse can still yield NaN or infinity from their names: NaN fails the
                    // comparison with 0, and IsFinite stops infinity.
                    if (double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double seconds) && seconds > 0 && double.IsFinite(seconds))
                        options = options with { TimeoutSeconds = seconds };
                    else error = $"--timeout: '{value}' is not a number of seconds above 0";
                    break;
                case "--channel":
                    if (string.IsNullOrWhiteSpace(value)) error = "--channel needs a name";
                    else options = options with { Channel = value };
                    break;
                case "--age":
                    if (int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int age)) options = options with { Age = age };
                    else error = $"--age: '{value}' is not a whole number";
                    break;
                case "--test-mode":
                    if (value is "on" or "off") options = options with { TestMode = value == "on" };
                    else error = $"--test-mode: '{value}' is neither on nor off";
                    break;
                case "--msaa":
                    // The parser's null means an unknown word, not Off, which is a value of its
                    // own. The nested with changes this one setting and keeps a render scale given
                    // earlier.
                    if (ParseAntiAliasing(value) is { } antiAliasing) options = options with { Graphics = options.Graphics with { AntiAliasing = antiAliasing } };
                    else error = $"--msaa: '{value}' is not off, 4 or auto (the window offers no other sample count)";
                    break;
                case "--render-scale":
                    // A number also turns automatic scaling off, so after "auto" then "0.75" the
                    // fixed scale holds. In the other order the flag goes on and RenderScale keeps
                    // 0.75.
                    if (value == "auto") options = options with { Graphics = options.Graphics with { AutomaticRenderScale = true } };
                    else if (double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double scale)
                             && scale >= GraphicsSettings.LowestRenderScale && scale <= GraphicsSettings.HighestRenderScale)
                        options = options with { Graphics = options.Graphics with { RenderScale = (float)scale, AutomaticRenderScale = false } };
                    else error = $"--render-scale: '{value}' is neither auto nor a number from 0.5 to 1";
                    break;
                case "--lang":
                    if (LanguageCode.Parse(value) is { } language) options = options with { Language = language };
                    else error = $"--lang: '{value}' is neither en nor zh";
                    break;
            }
            // The breaks above leave only the switch, so every refused value returns through here
            // before the next argument is read.
            if (error is not null) return ParsedCommandLine.Fail(error);
        }
        // Preferences are collected in a list and attached once at the end, in command-line order.
        return ParsedCommandLine.Ok(options with { Preferences = preferences });
    }

    /// <summary>
    /// Must name the same options as the value switch in Parse: one missing here is refused as
    /// unknown, and one without a case there would swallow its value without effect.
    /// </summary>
    private static bool TakesValue(string option) => option is "--scene" or "--frames" or "--screenshot" or "--data-dir"
        or "--pref" or "--timeout" or "--channel" or "--age" or "--test-mode" or "--msaa" or "--render-scale" or "--bench-warm-up" or "--lang";

    private static AntiAliasing? ParseAntiAliasing(string value) => value switch
    {
        "off" => AntiAliasing.Off,
        "4" => AntiAliasing.Msaa4x,
        "auto" => AntiAliasing.Auto,
        _ => null,
    };
}
