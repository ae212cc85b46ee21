using System.Runtime.InteropServices;

namespace Sitework.Desktop.App;

/// <summary>
/// Whether the window library will find a display. On Linux it talks to X11 and, finding no
/// display there, crashes inside window creation instead of reporting; so the game asks X11
/// itself first, the same way the library will.
/// </summary>
internal static partial class DisplayCheck
{
    private const string X11Library = "libX11.so.6";

    /// <summary>What stops a window from opening, or null when nothing is known to.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name)) return "the DISPLAY environment variable is not set";
        try
        {
            nint display = XOpenDisplay(name);
            if (display == 0) return $"the X display '{name}' could not be opened";
            XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return $"the X11 library {X11Library} is not installed";
        }
    }

    [LibraryImport(X11Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11Library)]
    private static partial int XCloseDisplay(nint display);
}
