using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>The menu's coin balance and its rewarded coin gift.</summary>
public sealed class Coins : Component
{
    public SceneObject? CoinsGift;
    public static Coins? coins;

    public void ShowCoinsGift() { }
    public void OpenCoinsGift() { }
    public void ClickCoinsGift() { }
    public void CloseCoinsGift() { }
}
