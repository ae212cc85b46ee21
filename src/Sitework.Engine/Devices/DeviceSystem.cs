using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Devices;

/// <summary>
/// The device services game code calls: vibration, opening a web address, screen resolution
/// and frame rate requests, full-screen films, packaged sprites. Checks every request, logs the ones it refuses,
/// and hands the rest to <see cref="Backend"/> (a recording <see cref="HeadlessDevices"/> unless
/// the host installs its own).
/// </summary>
public sealed class DeviceSystem : EngineSystem
{
    /// <summary>How long a film shows; the desktop draws a title card for it rather than decoding video.</summary>
    public const float FilmSeconds = 3f;

    public IDeviceBackend Backend { get; set; } = new HeadlessDevices();

    /// <summary>Where packaged films are looked up by file name.</summary>
    public string FilmFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "Films");

    /// <summary>The film on screen, or null.</summary>
    public FilmPlayback? Film { get; private set; }

    /// <summary>The last resolution asked for, or null.</summary>
    public ScreenResolution? Resolution { get; private set; }

    /// <summary>The last frame rate asked for; 0 while none was (the platform default).</summary>
    public int TargetFrameRate { get; private set; }

    public void Vibrate() => Backend.Vibrate();

    /// <summary>Opens an http or https address in the system browser; anything else is logged and ignored.</summary>
    public bool OpenWebAddress(string? address)
    {
        if (!Uri.TryCreate(address?.Trim(), UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Runtime.Log.Write($"web address '{address}' not opened: only http and https addresses are");
            return false;
        }
        Backend.OpenWebAddress(uri);
        return true;
    }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0)
        {
            Runtime.Log.Write($"screen resolution {width}x{height} ignored: sizes must be positive");
            return;
        }
        var resolution = new ScreenResolution(width, height, fullScreen);
        Resolution = resolution;
        Backend.RequestResolution(resolution);
    }

    /// <summary>Aims for <paramref name="framesPerSecond"/>; 0 or less returns to the platform default.</summary>
    public void SetTargetFrameRate(int framesPerSecond)
    {
        TargetFrameRate = Math.Max(0, framesPerSecond);
        Backend.RequestFrameRate(TargetFrameRate);
    }

    /// <summary>The packaged sprite at <paramref name="path"/>, or null (with a debug line) when there is none.</summary>
    public Sprite? LoadSprite(string? path)
    {
        var sprite = SpriteLibrary.Load(path);
        if (sprite is null) Runtime.Log.Write($"sprite '{path}' not found");
        return sprite;
    }

    /// <summary>
    /// Plays <paramref name="fileName"/> from <see cref="FilmFolder"/> full screen. A missing file
    /// writes a debug line and gives a playback that is already over.
    /// </summary>
    public FilmPlayback PlayFilm(string fileName)
    {
        string? path = null;
        try
        {
            var candidate = Path.Combine(FilmFolder, fileName);
            if (File.Exists(candidate)) path = candidate;
        }
        catch (ArgumentException)
        {
            // A name with characters no path can hold is a missing film.
        }
        if (path is null) Runtime.Log.Write($"film '{fileName}' not found in '{FilmFolder}'; skipped");
        var film = new FilmPlayback(fileName, path, path is null ? 0f : FilmSeconds);
        Film = film.IsPlaying ? film : null;
        return film;
    }

    /// <summary>Ends the film on screen, as a touch or click does.</summary>
    public void CancelFilm()
    {
        Film?.Cancel();
        Film = null;
    }

    protected internal override void FrameStart()
    {
        if (Film is null) return;
        Film.Advance(Runtime.Time.RealDeltaTime);
        if (!Film.IsPlaying) Film = null;
    }
}
