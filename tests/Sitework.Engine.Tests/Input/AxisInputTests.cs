/*
 * Tests the analogue side of the input system: gamepad axes, gamepad buttons and named virtual
 * axes. Gamepad input is queued and becomes readable once a frame has run, whereas a virtual axis
 * is written directly and read back without a frame.
 */
using Sitework.Engine.Input;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Input;

public class AxisInputTests
{
    /// <summary>
    /// Sticks are held to -1..1 and triggers to 0..1, so -3 on a stick reads -1 but -0.5 on a
    /// trigger reads 0.
    /// </summary>
    [Theory]
    [InlineData(GamepadAxis.LeftStickX, -0.25f, -0.25f)]
    [InlineData(GamepadAxis.RightStickY, -3f, -1f)]
    [InlineData(GamepadAxis.LeftStickY, 2f, 1f)]
    [InlineData(GamepadAxis.RightTrigger, -0.5f, 0f)]
    [InlineData(GamepadAxis.LeftTrigger, 1.5f, 1f)]
    public void Gamepad_axes_are_held_within_their_range(GamepadAxis axis, float fed, float expected)
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();
        input.QueueGamepadAxis(axis, fed);
        Assert.Equal(0f, input.GetGamepadAxis(axis));
        host.RunFrames(1);
        Assert.Equal(expected, input.GetGamepadAxis(axis));
    }

    [Fact]
    public void Gamepad_buttons_have_edges_like_keys()
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();
        // Both events fall in one frame, so the release is held back: frame one shows the press,
        // frame two the release.
        input.QueueGamepadButtonDown(GamepadButton.South);
        input.QueueGamepadButtonUp(GamepadButton.South);
        host.RunFrames(1);
        Assert.True(input.IsGamepadButtonPressed(GamepadButton.South));
        host.RunFrames(1);
        Assert.True(input.IsGamepadButtonReleased(GamepadButton.South));
        Assert.False(input.IsGamepadButtonHeld(GamepadButton.South));
    }

    [Fact]
    public void Virtual_axes_read_zero_until_written_and_hold_their_range()
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();
        Assert.Equal(0f, input.GetVirtualAxis("Horizontal"));
        Assert.Equal(0f, input.GetVirtualAxis(null));

        input.SetVirtualAxis("Horizontal", 0.4f);
        input.SetVirtualAxis("Vertical", -7f);
        // NaN is refused and the earlier 0.4 stays. This and the empty name below account for the
        // two log lines counted at the end.
        input.SetVirtualAxis("Horizontal", float.NaN);
        input.SetVirtualAxis("", 1f);

        Assert.Equal(0.4f, input.GetVirtualAxis("Horizontal"));
        Assert.Equal(-1f, input.GetVirtualAxis("Vertical"));
        // Names are case-sensitive, so this is an axis nobody has written and it reads zero.
        Assert.Equal(0f, input.GetVirtualAxis("horizontal"));
        Assert.Equal(2, host.LogLines.Count(line => line.StartsWith("input: ignored virtual axis")));
    }
}
