namespace Sitework.Engine.Devices;

/// <summary>A device with no hardware: it records every request, so tests can check what the game asked for.</summary>
public sealed class HeadlessDevices : IDeviceBackend
{
    private readonly List<string> _openedAddresses = [];
    private readonly List<ScreenResolution> _resolutions = [];
    private readonly List<int> _frameRates = [];

    public int Vibrations { get; private set; }
    public IReadOnlyList<string> OpenedAddresses => _openedAddresses;
    public IReadOnlyList<ScreenResolution> Resolutions => _resolutions;
    public IReadOnlyList<int> FrameRates => _frameRates;

    public void Vibrate() => Vibrations++;
    public void OpenWebAddress(Uri address) => _openedAddresses.Add(address.AbsoluteUri);
    public void RequestResolution(ScreenResolution resolution) => _resolutions.Add(resolution);
    public void RequestFrameRate(int framesPerSecond) => _frameRates.Add(framesPerSecond);
}
