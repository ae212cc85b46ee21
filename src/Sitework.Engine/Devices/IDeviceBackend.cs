namespace Sitework.Engine.Devices;

/// <summary>
/// The platform side of <see cref="DeviceSystem"/>. Requests reach it already checked: web
/// addresses are absolute http or https, sizes and rates are positive.
/// </summary>
public interface IDeviceBackend
{
    void Vibrate();
    void OpenWebAddress(Uri address);
    void RequestResolution(ScreenResolution resolution);

    /// <summary>A frame rate to aim for; 0 means the platform default (vertical sync).</summary>
    void RequestFrameRate(int framesPerSecond);
}
