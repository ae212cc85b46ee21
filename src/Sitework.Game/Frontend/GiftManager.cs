using System.Collections;
using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>Reveals a gift pop-up's close button a little after the pop-up appears.</summary>
public sealed class GiftManager : Component
{
    private const float CloseButtonDelaySeconds = 2f;

    public SceneObject? closeBtn;

    protected override void FirstRun() => StartRoutine(RevealCloseButton());

    public void clickSure() { }
    public void clickClose() { }

    private IEnumerator RevealCloseButton()
    {
        yield return Wait.ForSeconds(CloseButtonDelaySeconds);
        closeBtn?.SetActive(true);
    }
}
