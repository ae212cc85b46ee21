/*
 * Checks which menu buttons stay visible for a channel, and how the age badge switches between its
 * picture and its text. Start builds a headless Main_Menu scene with one ButtonMgr for each button
 * kind, writes the channel, age and reward flag into the bridge settings before the scene starts,
 * and runs one frame. The tests then read visibility and badge components through the Buttons
 * object that Start hands back.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Native;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;
using Sitework.Game.Services;
using Sitework.Testing;

namespace Sitework.Game.Tests.Frontend;

public class PublisherButtonsTests
{
    /// <summary>
    /// Appended to the declared kinds when the scene is built. No row of ChannelRules lists it, so
    /// a button with this kind has to end up hidden on each tested channel.
    /// </summary>
    private const BTN UnknownKind = (BTN)99;

    private sealed class Buttons
    {
        public readonly Dictionary<BTN, SceneObject> ByKind = [];
        public SceneObject BadgePicture = null!;
        public SceneObject BadgeText = null!;
    }

    private static HeadlessHost Start(string channel, int age, bool reward, out Buttons buttons, Sprite? staleOverride = null)
    {
        // A lambda cannot capture an out parameter, so the scene callback fills this local and the
        // out parameter is assigned from it at the end.
        var built = new Buttons();
        var host = new HeadlessHost(new SceneCatalogue().Add("Main_Menu", scene =>
        {
            scene.Create("Bridge").AddComponent<Constant>();
            var canvas = scene.Create("Canvas");
            canvas.AddComponent<Canvas>();
            foreach (var kind in Enum.GetValues<BTN>().Append(UnknownKind))
            {
                var button = canvas.CreateChild(kind.ToString());
                button.AddComponent<Button>();
                button.AddComponent<ButtonMgr>().name = kind;
                built.ByKind[kind] = button;
            }
            var badge = built.ByKind[BTN.AGE].CreateChild("Badge");
            built.BadgePicture = badge.CreateChild(ButtonMgr.BadgeImageChild);
            built.BadgePicture.AddComponent<Image>().OverrideSprite = staleOverride;
            built.BadgeText = badge.CreateChild(ButtonMgr.BadgeTextChild);
            built.BadgeText.AddComponent<Text>().Content = $"{age}+";
        }), "Main_Menu", beforeStart: runtime =>
        {
            var settings = runtime.GetSystem<NativeBridge>().Settings;
            settings.TestMode = false;
            settings.Channel = channel;
            settings.Age = age;
            settings.RewardedVideoAvailable = reward;
        });
        host.RunFrames(1);
        buttons = built;
        return host;
    }

    /// <summary>
    /// Each row holds the channel, whether a rewarded video is available, and the kinds expected to
    /// show. REWARD appears exactly in the rows where the flag is true. Matching is case-sensitive:
    /// "HW" keeps YINSI and EXIT but loses the AGE, LANG and AGEBt buttons that "hw" shows.
    /// </summary>
    public static TheoryData<string, bool, BTN[]> ChannelRules => new()
    {
        { "hw", true, [BTN.REWARD, BTN.YINSI, BTN.EXIT, BTN.AGE, BTN.LANG, BTN.AGEBt] },
        { "hwiaa", false, [BTN.YINSI, BTN.EXIT, BTN.AGE, BTN.AGEBt] },
        { "oppo", true, [BTN.REWARD, BTN.MOREGAME, BTN.YINSI, BTN.KEFU, BTN.EXIT, BTN.AGE] },
        { "vivo", false, [BTN.YINSI, BTN.KEFU, BTN.EXIT, BTN.AGE] },
        { "hwedu", false, [BTN.YINSI, BTN.KEFU, BTN.EXIT] },
        { "overseas", false, [BTN.EXIT] },
        { "none", true, [BTN.REWARD, BTN.EXIT] },
        { "xiaomi", true, [BTN.REWARD, BTN.YINSI, BTN.EXIT] },
        { "HW", false, [BTN.YINSI, BTN.EXIT] },
    };

    [Theory]
    [MemberData(nameof(ChannelRules))]
    public void Each_button_shows_only_on_the_channels_its_kind_allows(string channel, bool reward, BTN[] shown)
    {
        using var host = Start(channel, 16, reward, out var buttons);
        // Both sides are sorted, so the comparison ignores the order of the dictionary and of the
        // row. A button that shows without being listed fails as surely as a missing one.
        var visible = buttons.ByKind.Where(pair => pair.Value.ActiveSelf).Select(pair => pair.Key).Order();
        Assert.Equal(shown.Order(), visible);
    }

    [Fact]
    public void An_age_under_eighteen_shows_its_packaged_picture_instead_of_the_text()
    {
        var badge = Sprite.FromIcon("age 16", "age-16");
        // Registered before Start, because the badge picks its picture while the scene runs its
        // first frame. The key is the prefix followed by the plain age, here 16.
        SpriteLibrary.Register(ButtonMgr.AgeSpritePathPrefix + "16", badge);
        using var host = Start("hw", 16, false, out var buttons);
        Assert.True(buttons.BadgePicture.ActiveSelf);
        Assert.False(buttons.BadgeText.ActiveSelf);
        Assert.Same(badge, buttons.BadgePicture.GetComponent<Image>()!.OverrideSprite);
    }

    [Fact]
    public void An_age_with_no_packaged_picture_clears_the_override()
    {
        // The picture starts with an old override, so the null checked below shows that it was
        // cleared and not merely left unset.
        using var host = Start("vivo", 13, false, out var buttons, staleOverride: Sprite.FromIcon("stale", "stale"));
        Assert.True(buttons.BadgePicture.ActiveSelf);
        Assert.False(buttons.BadgeText.ActiveSelf);
        Assert.Null(buttons.BadgePicture.GetComponent<Image>()!.OverrideSprite);
        // The log must name the path that was looked up, and the folder spelling here has to match
        // the one the code uses.
        Assert.Contains(host.LogLines, line => line.Contains("My/Textrues/13"));
    }

    /// <summary>
    /// 18 is the boundary: it already counts as adult, so the text "18+" stays where 16 would show
    /// a picture.
    /// </summary>
    [Theory]
    [InlineData(18)]
    [InlineData(21)]
    public void An_adult_rating_hides_the_picture_and_keeps_the_text(int age)
    {
        using var host = Start("oppo", age, false, out var buttons);
        Assert.False(buttons.BadgePicture.ActiveSelf);
        Assert.True(buttons.BadgeText.ActiveSelf);
    }

    [Fact]
    public void The_reward_button_logs_its_payout()
    {
        using var host = Start("none", 8, true, out var buttons);
        host.Scene.Create("RewardNode").AddComponent<RewardNode>();
        buttons.ByKind[BTN.REWARD].GetComponent<ButtonMgr>()!.clickReward();
        // Runs half a second beyond the video length, so the payout callback has time to fire
        // before the log is read.
        host.RunSeconds(NativeHostLayer.VideoSeconds + 0.5f);
        Assert.Contains("激励回调成功", host.LogLines);
    }
}
