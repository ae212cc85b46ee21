/*
 * Checks that the settings file survives a round trip, damaged content, bad single values and a
 * writer killed part-way. Tests write through SettingsFile or put raw text in the folder, then
 * read it back with Reopen and compare. The shared log tells a quiet read from one that rejected
 * something. Each test gets its own temporary folder and log, since xUnit creates a new instance
 * of the class per test.
 */
using System.Text;
using Sitework.Engine.Input;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;
using Sitework.Testing;

namespace Sitework.Game.Tests.Settings;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Reads into fresh values through a new SettingsFile, so whatever differs from the defaults
    /// must have come from disk. Its messages go to the same log as the writer's.
    /// </summary>
    private SettingsValues Reopen()
    {
        var values = new SettingsValues();
        new SettingsFile(_folder.Path, _log.Add).Read(values);
        return values;
    }

    [Fact]
    public void Every_setting_comes_back_as_written()
    {
        var values = new SettingsValues
        {
            MasterVolume = 0.3f, MusicVolume = 0f, EffectsVolume = 0.55f, FullScreen = true, Language = Language.English,
            ShowKeyCaps = false, AntiAliasing = AntiAliasing.Msaa4x, ResolutionScale = 0.75f, AutomaticResolution = true,
        };
        values.Bindings.BindKey(BoundAction.Brake, Key.B);
        values.Bindings.BindPad(BoundAction.Work, GamepadButton.South);
        // Null means no button at all; it has to be stored as such, or the default button would
        // return on reading.
        values.Bindings.BindPad(BoundAction.Brake, null);
        new SettingsFile(_folder.Path, _log.Add).Write(values);

        var back = Reopen();
        // Floats are compared exactly, so storing and reading a volume must give back the very
        // same value.
        Assert.Equal((0.3f, 0f, 0.55f, true, Language.English, false, AntiAliasing.Msaa4x, 0.75f, true),
            (back.MasterVolume, back.MusicVolume, back.EffectsVolume, back.FullScreen, back.Language, back.ShowKeyCaps, back.AntiAliasing, back.ResolutionScale,
                back.AutomaticResolution));
        Assert.Equal(Key.B, back.Bindings.KeyFor(BoundAction.Brake));
        Assert.Equal(GamepadButton.South, back.Bindings.PadFor(BoundAction.Work));
        Assert.Null(back.Bindings.PadFor(BoundAction.Brake));
        // Only the pad button of Work was rebound, so its key must still be the default.
        Assert.Equal(Key.T, back.Bindings.KeyFor(BoundAction.Work));
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData("cut off mid-write", "{\"masterVolume\": 40, \"key.Bra")]
    [InlineData("not JSON", "masterVolume=40")]
    [InlineData("binary garbage", "\u0000\u009f\u00ff")]
    public void A_corrupt_file_is_kept_aside_and_every_setting_is_at_its_default(string kind, string content)
    {
        // Latin-1 writes each character as one byte, so the garbage row reaches the disk as the
        // raw bytes 00 9F FF, and reading with the same encoding allows an exact comparison.
        File.WriteAllText(Path.Combine(_folder.Path, SettingsFile.FileName), content, Encoding.Latin1);

        var values = Reopen();
        Assert.Equal(new SettingsValues().MasterVolume, values.MasterVolume);
        Assert.Equal(Key.Space, values.Bindings.KeyFor(BoundAction.Brake));
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, SettingsFile.FileName + ".corrupt-*"));
        Assert.Equal(content, File.ReadAllText(aside, Encoding.Latin1));
        Assert.Contains(_log, line => line.Contains("kept it aside"));
        // The damaged file is moved, not copied, so the next read finds no settings file at all.
        Assert.False(File.Exists(Path.Combine(_folder.Path, SettingsFile.FileName)), kind);
    }

    [Fact]
    public void Values_out_of_range_or_unknown_are_logged_and_left_at_their_defaults()
    {
        File.WriteAllText(Path.Combine(_folder.Path, SettingsFile.FileName),
            "{\"masterVolume\": 400, \"musicVolume\": 20, \"language\": \"fr\", \"fullScreen\": \"yes\", \"key.Brake\": \"Hyper\", \"pad.Work\": \"Z\", \"key.Work\": \"G\"}");

        var values = Reopen();
        Assert.Equal(1f, values.MasterVolume);
        Assert.Equal(0.2f, values.MusicVolume);
        Assert.Null(values.Language);
        Assert.False(values.FullScreen);
        Assert.Equal(Key.Space, values.Bindings.KeyFor(BoundAction.Brake));
        Assert.Equal(GamepadButton.West, values.Bindings.PadFor(BoundAction.Work));
        Assert.Equal(Key.G, values.Bindings.KeyFor(BoundAction.Work));
        // One line for each rejected entry: masterVolume, language, fullScreen, key.Brake and
        // pad.Work. The valid musicVolume and key.Work are still applied, so one bad entry does
        // not discard the rest.
        Assert.Equal(5, _log.Count(line => line.StartsWith("settings:")));
    }

    [Theory]
    [InlineData("\"off\"", AntiAliasing.Off, 0)]
    [InlineData("\"4x\"", AntiAliasing.Msaa4x, 0)]
    [InlineData("\"auto\"", AntiAliasing.Auto, 0)]
    [InlineData("\"8x\"", AntiAliasing.Auto, 1)]
    [InlineData("1", AntiAliasing.Auto, 1)]
    public void Anti_aliasing_is_read_by_name_and_anything_else_is_logged_once_and_automatic(string stored, AntiAliasing expected, int logged)
    {
        // The stored text carries its own quotes, which lets the last row put a bare number where
        // a name is expected.
        File.WriteAllText(Path.Combine(_folder.Path, SettingsFile.FileName), $"{{\"antiAliasing\": {stored}}}");

        Assert.Equal(expected, new SettingsFile(_folder.Path, _log.Add).ReadAntiAliasing(AntiAliasing.Auto));
        Assert.Equal(expected, Reopen().AntiAliasing);
        // The window's early read leaves the logging to the full read.
        Assert.Equal(logged, _log.Count(line => line.StartsWith("settings: 'antiAliasing'")));
    }

    [Fact]
    public async Task A_writer_killed_mid_write_leaves_a_whole_file_no_older_than_its_last_report()
    {
        // Returns the number of the last write that the other process reported before it was
        // killed.
        int last = await StoreWriterProcess.KillAfterReports(250, "settings", _folder.Path, "1000000");

        var values = Reopen();
        // A torn file would have been put aside with a log line, so an empty log means the file
        // was read whole.
        Assert.Empty(_log);
        // The writer may have run on past the last line read, by as many lines as the pipe holds.
        int seen = (int)MathF.Round(values.MasterVolume * 100f) * 100 + (int)MathF.Round(values.MusicVolume * 100f);
        // The two volumes together spell the write number, master as hundreds and music as the
        // rest: 0.12 and 0.34 give 12 * 100 + 34 = 1234. Rounding removes the float error of the
        // percent conversion. A smaller number than the last report would mean that a finished
        // write was lost.
        Assert.True(seen >= last, $"the file holds write {seen} after write {last} was reported");
    }
}
