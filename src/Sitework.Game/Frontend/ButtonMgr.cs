using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>A publisher button that shows itself only where its channel and age rules allow.</summary>
public sealed class ButtonMgr : Component
{
    public BTN name;

    public void exit() { }
    public void clickYS() { }
    public void more() { }
    public void ClickAge() { }
    public void clickReward() { }
    public void changeLang() { }
}
