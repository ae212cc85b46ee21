using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>Reveals a gift pop-up's close button after a short delay.</summary>
public sealed class GiftManager : Component
{
    public SceneObject? closeBtn;

    public void clickSure() { }
    public void clickClose() { }
}
