using System.Runtime.InteropServices;

namespace Sitework.Engine.Storage;

/// <summary>Where the game keeps its per-user data (the progress store and the log).</summary>
public static class DataFolder
{
    /// <summary>
    /// The per-user data folder: $XDG_DATA_HOME/sitework, else ~/.local/share/sitework on Linux;
    /// %APPDATA%\Sitework on Windows; ~/Library/Application Support/Sitework on macOS.
    /// A non-empty <paramref name="overrideDirectory"/> wins. Creates the folder.
    /// </summary>
    public static string Resolve(string? overrideDirectory)
    {
        var folder = Locate(
            overrideDirectory,
            CurrentPlatform(),
            Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The store reports the folder it cannot create and keeps progress in memory.
        }
        return folder;
    }

    internal static string Locate(string? overrideDirectory, OSPlatform platform, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrWhiteSpace(overrideDirectory))
            return Path.GetFullPath(overrideDirectory);

        if (platform == OSPlatform.Windows)
            return Path.Combine(AbsoluteOr(environment("APPDATA"), Path.Combine(home, "AppData", "Roaming")), "Sitework");

        if (platform == OSPlatform.OSX)
            return Path.Combine(home, "Library", "Application Support", "Sitework");

        // A relative XDG_DATA_HOME is invalid and must be ignored.
        return Path.Combine(AbsoluteOr(environment("XDG_DATA_HOME"), Path.Combine(home, ".local", "share")), "sitework");
    }

    private static string AbsoluteOr(string? candidate, string fallback) =>
        candidate is { Length: > 0 } && Path.IsPathFullyQualified(candidate) ? candidate : fallback;

    private static OSPlatform CurrentPlatform() =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows
        : OperatingSystem.IsMacOS() ? OSPlatform.OSX
        : OSPlatform.Linux;
}
