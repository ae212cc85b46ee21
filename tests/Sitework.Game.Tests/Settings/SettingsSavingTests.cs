/*
 * Runs GameSettings in a headless host over a temporary folder and checks its delayed save, first
 * by whether the file exists 3 and then 33 frames after a change, then by reading a value back
 * through a second host.
 */
using Sitework.Engine.Core;
using Sitework.Game.Settings;
using Sitework.Testing;

namespace Sitework.Game.Tests.Settings;

/// <summary>When a changed setting reaches the disk: a moment after the last change, and at the latest when the run ends.</summary>
public class SettingsSavingTests
{
    [Fact]
    public void A_slider_being_dragged_is_written_once_it_rests_not_every_frame()
    {
        using var data = new TempFolder();
        using var host = new HeadlessHost(new SceneCatalogue().Add("Test", _ => { }), "Test", dataDirectory: data.Path);
        var settings = host.Runtime.GetSystem<GameSettings>();
        host.RunFrames(1);

        settings.MasterVolume = 0.5f;
        host.RunFrames(3);
        Assert.False(File.Exists(settings.FilePath), "written while the slider still moves");

        host.RunFrames(30);
        Assert.True(File.Exists(settings.FilePath));
    }

    [Fact]
    public void A_change_made_just_before_the_game_quits_is_kept()
    {
        // The folder is declared outside the inner using block, so it outlives the first host and
        // the second can read what that one saved.
        using var data = new TempFolder();
        using (var host = new HeadlessHost(new SceneCatalogue().Add("Test", _ => { }), "Test", dataDirectory: data.Path))
        {
            host.RunFrames(1);
            host.Runtime.GetSystem<GameSettings>().MasterVolume = 0.25f;
            // The other test finds no file after three frames, so after one frame the save is left
            // to the host's disposal.
            host.RunFrames(1);
        }

        using var again = new HeadlessHost(new SceneCatalogue().Add("Test", _ => { }), "Test", dataDirectory: data.Path);
        Assert.Equal(0.25f, again.Runtime.GetSystem<GameSettings>().MasterVolume, 3);
    }
}
