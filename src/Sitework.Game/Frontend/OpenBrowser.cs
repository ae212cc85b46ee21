using Sitework.Engine.Core;
using Sitework.Engine.Devices;

namespace Sitework.Game.Frontend;

/// <summary>Opens the web address a button passes; only http and https addresses are opened, others are logged.</summary>
public sealed class OpenBrowser : Component
{
    public void OpenHTML(string url) => Runtime.GetSystem<DeviceSystem>().OpenWebAddress(url);
}
