/*
 * Ties one publisher button to the bridge: FirstRun settles whether it shows, and the public click
 * methods pass presses on. IsShown turns the button's kind into a yes or no, and a shown AGE
 * button goes on to ShowAgeBadge, which finds its parts by child name through FindDescendant. The
 * bridge is looked up on each call, so a click without one does nothing.
 */
using System.Globalization;
using Sitework.Engine.Core;
using Sitework.Engine.Devices;
using Sitework.Engine.Widgets;
using Sitework.Game.Services;

namespace Sitework.Game.Frontend;

/// <summary>
/// A publisher button. When it first runs it hides itself and shows again only where its kind's
/// rule allows for the distribution channel; an age badge also picks its picture or its text.
/// </summary>
public sealed class ButtonMgr : Component
{
    public const string AgeSpritePathPrefix = "My/Textrues/";
    public const string BadgeImageChild = "img";
    public const string BadgeTextChild = "Text";
    private const int OldestPictureAge = 17;

    public BTN name;

    protected override void FirstRun()
    {
        // Hiding comes first, so a missing bridge or a refusing rule only has to return.
        SceneObject.SetActive(false);
        var bridge = PublisherBridge.Of(this);
        if (bridge is null || !IsShown(name, bridge)) return;
        SceneObject.SetActive(true);
        if (name == BTN.AGE) ShowAgeBadge(bridge.getAge());
    }

    public void exit() => PublisherBridge.Of(this)?.exit();
    public void clickYS() => PublisherBridge.Of(this)?.clickYS();
    public void more() => PublisherBridge.Of(this)?.moreGame();
    public void ClickAge() => PublisherBridge.Of(this)?.clickAge();
    public void clickReward() => PublisherBridge.Of(this)?.openVideo(() => Log("激励回调成功"));
    public void changeLang() { }

    /// <summary>
    /// Channel names match exactly, case included: "hw" shows YINSI, EXIT, AGE, LANG and AGEBt, but
    /// not KEFU or MOREGAME.
    /// </summary>
    private static bool IsShown(BTN kind, Constant bridge) => kind switch
    {
        BTN.REWARD => bridge.getReward(),
        BTN.MOREGAME => bridge.getChannel() is "oppo",
        BTN.YINSI => bridge.getChannel() is not ("none" or "overseas"),
        BTN.KEFU => bridge.getChannel() is "oppo" or "vivo" or "hwedu",
        BTN.EXIT => true,
        BTN.AGE => bridge.getChannel() is "vivo" or "oppo" or "hw" or "hwiaa",
        BTN.LANG => bridge.getChannel() is "hw",
        BTN.AGEBt => bridge.getChannel() is "hwiaa" or "hw",
        _ => false,
    };

    /// <summary>
    /// Age 16 hides the text and loads "My/Textrues/16"; age 18 hides the picture and leaves the
    /// text as it was.
    /// </summary>
    private void ShowAgeBadge(int age)
    {
        var picture = FindDescendant(SceneObject, BadgeImageChild);
        if (age > OldestPictureAge)
        {
            picture?.SetActive(false);
            return;
        }
        FindDescendant(SceneObject, BadgeTextChild)?.SetActive(false);
        var image = picture?.GetComponent<Image>();
        if (image is null) return;
        image.OverrideSprite = Runtime.GetSystem<DeviceSystem>().LoadSprite(AgeSpritePathPrefix + age.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Depth first below <paramref name="node"/>, inactive objects included.</summary>
    private static SceneObject? FindDescendant(SceneObject node, string childName)
    {
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.Name == childName) return child;
            // A match nested in an earlier child wins over a later direct child, so duplicate
            // names depend on child order.
            var deeper = FindDescendant(child, childName);
            if (deeper is not null) return deeper;
        }
        return null;
    }
}
