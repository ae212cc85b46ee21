using System.Runtime.InteropServices;

namespace Sitework.Desktop.App;

/// <summary>
/// Whether the window library will find a display. On Linux it talks to X11 and, finding no
/// display there, crashes inside window creation instead of reporting; so the game asks X11
/// itself first, the same way the library will. The connection is held until disposed, after
/// the window opened: an X server whose only client leaves resets, and a window opened during
/// the reset fails.
/// </summary>
internal sealed partial class DisplayCheck : IDisposable
{
    private const string X11Library = "libX11.so.6";

    private nint _display;

    public DisplayCheck()
    {
        if (!OperatingSystem.IsLinux()) return;
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            Problem = "the DISPLAY environment variable is not set";
            return;
        }
        try
        {
            // Xlib wants this before any other call of a process with threads, and the window library relies on it.
            XInitThreads();
            _display = XOpenDisplay(name);
            if (_display == 0) Problem = $"the X display '{name}' could not be opened";
        }
        catch (DllNotFoundException)
        {
            Problem = $"the X11 library {X11Library} is not installed";
        }
    }

    /// <summary>What stops a window from opening, or null when nothing is known to.</summary>
    public string? Problem { get; }

    public void Dispose()
    {
        if (_display != 0) XCloseDisplay(_display);
        _display = 0;
    }

    [LibraryImport(X11Library)]
    private static partial int XInitThreads();

    [LibraryImport(X11Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11Library)]
    private static partial int XCloseDisplay(nint display);
}
