using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>Opens a web address passed by a button.</summary>
public sealed class OpenBrowser : Component
{
    public void OpenHTML(string url) { }
}
