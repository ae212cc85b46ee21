namespace Sitework.Engine.Devices;

/// <summary>
/// A full-screen film under way. It plays for <see cref="Duration"/> real seconds unless
/// cancelled (a touch or click does that); game code waits while <see cref="IsPlaying"/>.
/// </summary>
public sealed class FilmPlayback
{
    internal FilmPlayback(string fileName, string? path, float duration)
    {
        FileName = fileName;
        Title = System.IO.Path.GetFileNameWithoutExtension(fileName);
        Path = path;
        Duration = duration;
    }

    public string FileName { get; }

    /// <summary>What a title card shows for the film: its file name without the extension.</summary>
    public string Title { get; }

    /// <summary>The file that plays, or null when it was missing (then the playback is over at once).</summary>
    public string? Path { get; }
    public float Duration { get; }
    public float Elapsed { get; private set; }
    public bool WasCancelled { get; private set; }
    public bool IsPlaying => Path is not null && !WasCancelled && Elapsed < Duration;

    /// <summary>0 at the start, 1 at the end.</summary>
    public float Progress => Duration > 0f ? Math.Clamp(Elapsed / Duration, 0f, 1f) : 1f;

    public void Cancel() => WasCancelled = true;

    internal void Advance(float realSeconds)
    {
        if (IsPlaying) Elapsed += realSeconds;
    }
}
