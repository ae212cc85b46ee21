/*
 * Checks the device system through a headless host whose backend records requests instead of
 * carrying them out. Each test gets a fresh host from Devices(), makes requests on the
 * DeviceSystem, then reads the recorder, the system's own state or the host's log lines. The films
 * are driven by running the host's frames, so their end depends on how much time the test lets
 * pass. The opener test needs no host, since it inspects the process start information without
 * starting anything.
 */
using Sitework.Desktop.Devices;
using Sitework.Engine.Devices;
using Sitework.Engine.Widgets;
using Sitework.Testing;

namespace Sitework.Desktop.Tests;

public class DeviceSystemTests
{
    private static (HeadlessHost Host, DeviceSystem Devices, HeadlessDevices Recorded) Devices()
    {
        // The scene callback is empty because devices need no objects. The cast below fails the
        // test at once if the host was given another backend. The caller owns the host and has to
        // dispose it.
        var host = new HeadlessHost(_ => { });
        var devices = host.Runtime.GetSystem<DeviceSystem>();
        return (host, devices, (HeadlessDevices)devices.Backend);
    }

    [Theory]
    [InlineData("https://example.com/rate?id=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("  https://example.com/privacy  ", true)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_http_and_https_addresses_are_opened(string? address, bool opens)
    {
        var (host, devices, recorded) = Devices();
        using var _ = host;
        Assert.Equal(opens, devices.OpenWebAddress(address));
        // A refused address must not reach the backend at all, so the recorder is checked as well
        // as the return value.
        Assert.Equal(opens ? 1 : 0, recorded.OpenedAddresses.Count);
        if (!opens) Assert.Contains(host.LogLines, line => line.Contains("not opened"));
    }

    [Fact]
    public void The_system_opener_gets_the_address_as_one_argument_without_a_shell()
    {
        // Uri turns the spaces into %20 but leaves ; & $ and the brackets as they are. A shell
        // would act on those, so the address has to stay a single entry of the argument list.
        var start = SystemOpener.StartInfoFor(new Uri("https://example.com/a b;rm -rf ~&x=$(id)"));
        Assert.False(start.UseShellExecute);
        Assert.Equal(SystemOpener.OpenerProgram, start.FileName);
        Assert.Equal("https://example.com/a%20b;rm%20-rf%20~&x=$(id)", Assert.Single(start.ArgumentList));
    }

    [Fact]
    public void Resolution_and_frame_rate_requests_are_recorded_and_bad_sizes_refused()
    {
        var (host, devices, recorded) = Devices();
        using var _ = host;
        devices.SetResolution(1080, 600, fullScreen: true);
        devices.SetResolution(0, 600, fullScreen: false);
        devices.SetTargetFrameRate(100);
        // The request with width 0 comes second, so an accepted one would show both as an extra
        // entry here and as the current resolution below.
        Assert.Equal([new ScreenResolution(1080, 600, true)], recorded.Resolutions);
        Assert.Equal(new ScreenResolution(1080, 600, true), devices.Resolution);
        Assert.Equal([100], recorded.FrameRates);
        Assert.Equal(100, devices.TargetFrameRate);
        Assert.Contains(host.LogLines, line => line.Contains("0x600 ignored"));
    }

    [Fact]
    public void A_missing_film_writes_a_debug_line_and_is_over_at_once()
    {
        var (host, devices, _) = Devices();
        using var __ = host;
        devices.FilmFolder = host.DataDirectory;
        var film = devices.PlayFilm("Vorlix.mp4");
        Assert.False(film.IsPlaying);
        Assert.Null(devices.Film);
        Assert.Contains(host.LogLines, line => line.Contains("film 'Vorlix.mp4' not found"));
    }

    [Fact]
    public void A_present_film_plays_its_length_in_real_time_unless_cancelled()
    {
        var (host, devices, _) = Devices();
        using var __ = host;
        devices.FilmFolder = host.DataDirectory;
        // One byte is enough: the playing time checked here comes from DeviceSystem.FilmSeconds,
        // not from the file's content.
        File.WriteAllBytes(Path.Combine(host.DataDirectory, "Tandrel.mp4"), [0]);

        // With game time stopped, the film can end only if it counts real time. The first run
        // stops half a second short of the end, and the next second carries it half a second past.
        host.Runtime.Time.Scale = 0f;
        var film = devices.PlayFilm("Tandrel.mp4");
        host.RunSeconds(DeviceSystem.FilmSeconds - 0.5f);
        Assert.True(film.IsPlaying);
        host.RunSeconds(1f);
        Assert.False(film.IsPlaying);
        Assert.Null(devices.Film);

        var again = devices.PlayFilm("Tandrel.mp4");
        host.RunFrames(2);
        // Two frames are far less than the film's length, so it is the cancelling that ends it,
        // and WasCancelled tells this end from a natural one.
        devices.CancelFilm();
        Assert.True(again.WasCancelled);
        Assert.False(again.IsPlaying);
    }

    [Fact]
    public void A_packaged_sprite_loads_by_path_and_a_missing_one_is_null_with_a_debug_line()
    {
        var (host, devices, _) = Devices();
        using var __ = host;
        var sprite = Sprite.FromPixels("dot", 1, 1, [255, 0, 0, 255]);
        SpriteLibrary.Register("Tests/Devices/dot", sprite);
        Assert.Same(sprite, devices.LoadSprite("Tests/Devices/dot"));
        Assert.Null(devices.LoadSprite("Tests/Devices/none"));
        Assert.Null(devices.LoadSprite(null));
        Assert.Contains(host.LogLines, line => line.Contains("sprite 'Tests/Devices/none' not found"));
    }

    [Fact]
    public void Vibration_reaches_the_device()
    {
        var (host, devices, recorded) = Devices();
        using var _ = host;
        devices.Vibrate();
        devices.Vibrate();
        Assert.Equal(2, recorded.Vibrations);
    }
}
