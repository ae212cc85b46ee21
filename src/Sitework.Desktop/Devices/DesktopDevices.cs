using Raylib_cs;
using Sitework.Engine.Core;
using Sitework.Engine.Devices;

namespace Sitework.Desktop.Devices;

/// <summary>
/// Device requests carried out on the desktop: vibration shakes the view, web addresses go to
/// the system browser, a requested resolution sizes the window (full screen stays with F11),
/// and a target frame rate switches vertical sync off.
/// </summary>
internal sealed class DesktopDevices(DebugLog log, ScreenShake shake) : IDeviceBackend
{
    public void Vibrate() => shake.Start();

    public void OpenWebAddress(Uri address) => SystemOpener.Open(address, log.Write);

    public void RequestResolution(ScreenResolution resolution)
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) || Raylib.IsWindowFullscreen())
        {
            log.Write($"window size {resolution.Width}x{resolution.Height} ignored while full screen");
            return;
        }
        Raylib.SetWindowSize(resolution.Width, resolution.Height);
        log.Write($"window size {resolution.Width}x{resolution.Height}");
    }

    public void RequestFrameRate(int framesPerSecond)
    {
        if (framesPerSecond > 0)
        {
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            Raylib.SetTargetFPS(framesPerSecond);
        }
        else
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
            Raylib.SetTargetFPS(0);
        }
    }
}
