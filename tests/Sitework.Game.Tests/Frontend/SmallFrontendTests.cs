/*
 * Covers four small components: a link opener, a close button that hides and returns, a gift with
 * a delayed close button, and a turning icon. Each test builds its own scene in a HeadlessHost,
 * advances it by frames or seconds where timing matters, and reads the outcome from objects,
 * devices or the log.
 */
using System.Numerics;
using Sitework.Engine.Devices;
using Sitework.Game.Frontend;
using Sitework.Testing;

namespace Sitework.Game.Tests.Frontend;

public class SmallFrontendTests
{
    [Theory]
    [InlineData("https://sitework.example/help", true)]
    [InlineData("http://sitework.example/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("not an address", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string url, bool opened)
    {
        OpenBrowser? browser = null;
        using var host = new HeadlessHost(scene => browser = scene.Create("Link").AddComponent<OpenBrowser>());
        browser!.OpenHTML(url);
        var devices = (HeadlessDevices)host.Runtime.GetSystem<DeviceSystem>().Backend;
        Assert.Equal(opened, devices.OpenedAddresses.Count == 1);
        // Exactly one outcome is allowed: an address is either opened or reported as not opened,
        // so a silent refusal fails too.
        Assert.Equal(!opened, host.LogLines.Any(line => line.Contains("not opened")));
    }

    [Fact]
    public void A_close_manager_hides_its_object_and_shows_it_again_a_tenth_of_a_second_later()
    {
        Sitework.Engine.Core.SceneObject? button = null;
        using var host = new HeadlessHost(scene =>
        {
            button = scene.Create("Close");
            button.AddComponent<CloseMgr>();
            button.CreateChild("Label");
        });
        host.RunFrames(1);
        Assert.False(button!.ActiveSelf);
        // The two runs bracket the tenth of a second: 0.08 s is still short of it, and 0.08 + 0.04
        // = 0.12 s is past it.
        host.RunSeconds(0.08f);
        Assert.False(button.ActiveSelf);
        host.RunSeconds(0.04f);
        Assert.True(button.ActiveSelf);

        // Showing again does not start another hide.
        host.RunSeconds(0.5f);
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void A_gift_shows_its_close_button_two_seconds_after_it_appears()
    {
        Sitework.Engine.Core.SceneObject? close = null;
        using var host = new HeadlessHost(scene =>
        {
            close = scene.Create("Close");
            close.SetActive(false);
            scene.Create("Gift").AddComponent<GiftManager>().closeBtn = close;
        });
        host.RunSeconds(1.9f);
        Assert.False(close!.ActiveSelf);
        host.RunSeconds(0.2f);
        Assert.True(close.ActiveSelf);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 20f)]
    public void An_icon_turns_a_fixed_step_per_frame_about_the_world_z_axis(float frameSeconds)
    {
        Sitework.Engine.Core.SceneObject? icon = null;
        using var host = new HeadlessHost(scene =>
        {
            icon = scene.Create("Icon");
            icon.AddComponent<IconRotater>();
        }, frameSeconds);
        host.RunFrames(50);
        // Fifty frames must give 10 degrees at both frame lengths, which fits 0.2 degrees per
        // frame with no scaling by time.
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 10f * MathF.PI / 180f);
        // A quaternion and its negative are the same rotation, hence the absolute value. Turning
        // the wrong way still fails: the dot product would be cos 10° ≈ 0.985.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, icon!.Transform.Rotation)) > 0.99999f);
    }
}
