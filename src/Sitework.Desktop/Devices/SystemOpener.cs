using System.ComponentModel;
using System.Diagnostics;

namespace Sitework.Desktop.Devices;

/// <summary>
/// Hands a web address to the system's opener as a single argument, never through a shell, so
/// nothing in the address can run as a command.
/// </summary>
internal static class SystemOpener
{
    public static string OpenerProgram =>
        OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static ProcessStartInfo StartInfoFor(Uri address)
    {
        var start = new ProcessStartInfo(OpenerProgram) { UseShellExecute = false };
        start.ArgumentList.Add(address.AbsoluteUri);
        return start;
    }

    public static void Open(Uri address, Action<string> log)
    {
        try
        {
            using var process = Process.Start(StartInfoFor(address));
            log($"opened web address {address.AbsoluteUri}");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log($"web address {address.AbsoluteUri} not opened: {e.Message}");
        }
    }
}
