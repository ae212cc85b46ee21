/*
 * Tests how queued key events turn into the pressed, held and released states of each frame.
 * Events are queued first, RunFrames applies them, and the queries then describe that frame. A key
 * shows at most one change per frame, so further changes of the same key wait for later frames
 * instead of being lost. The back signal and unknown key codes follow rules of their own and are
 * covered separately.
 */
using Sitework.Engine.Input;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Input;

public class KeyInputTests
{
    // Events per frame ('d' down, 'u' up, frames split by '|') and what each frame then shows:
    // P pressed, H held, R released, '.' for none of them.
    [Theory]
    [InlineData("d|||u|", "PH|H|H|R|.")]
    [InlineData("du||", "PH|R|.")]
    [InlineData("dud|||", "PH|R|PH|H")]
    [InlineData("d|ud||", "PH|R|PH|H")]
    [InlineData("dd|u", "PH|R")]
    [InlineData("u|", ".|.")]
    public void Presses_and_releases_show_one_edge_per_frame(string events, string expected)
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();
        // Split keeps empty entries, and each one is a frame without events: "d|||u|" gives the
        // five frames "d", "", "", "u" and "".
        string[] frames = events.Split('|');
        var seen = new List<string>();
        foreach (string frame in frames)
        {
            foreach (char e in frame)
            {
                if (e == 'd') input.QueueKeyDown(Key.Space);
                else input.QueueKeyUp(Key.Space);
            }
            // One frame per entry. For "dud|||" the three events are queued together but spread
            // out as PH, R, PH, and the fourth frame shows plain H.
            host.RunFrames(1);
            string state = (input.IsKeyPressed(Key.Space) ? "P" : "") + (input.IsKeyHeld(Key.Space) ? "H" : "") +
                           (input.IsKeyReleased(Key.Space) ? "R" : "");
            seen.Add(state.Length == 0 ? "." : state);
        }
        Assert.Equal(expected, string.Join('|', seen));
    }

    [Fact]
    public void Keys_are_independent_and_either_control_key_counts()
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();
        input.QueueKeyDown(Key.A);
        input.QueueKeyDown(Key.RightControl);
        // A goes down and up before the frame, so its release is put off, while the control key's
        // press is not delayed by it.
        input.QueueKeyUp(Key.A);
        host.RunFrames(1);

        Assert.True(input.ControlHeld);
        Assert.True(input.IsKeyPressed(Key.RightControl));
        Assert.False(input.IsKeyHeld(Key.LeftControl));
        Assert.True(input.IsKeyPressed(Key.A));

        input.QueueKeyUp(Key.RightControl);
        host.RunFrames(1);
        Assert.False(input.ControlHeld);
        // A's postponed release arrives in the same frame as the control key's own, because the
        // waiting is per key.
        Assert.True(input.IsKeyReleased(Key.A));
        Assert.True(input.IsKeyReleased(Key.RightControl));
    }

    [Fact]
    public void Back_shows_for_exactly_one_frame()
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();
        input.QueueBack();
        // Two requests in one frame count as one. Were the second carried over as a key event is,
        // the next frame would still show it.
        input.QueueBack();
        host.RunFrames(1);
        Assert.True(input.BackPressed);
        host.RunFrames(1);
        Assert.False(input.BackPressed);
    }

    [Fact]
    public void Unknown_key_codes_are_logged_and_change_nothing()
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();
        // The cast yields a value the input system does not accept. It must be logged, and asking
        // about it later must return false, not throw.
        input.QueueKeyDown((Key)9999);
        host.RunFrames(1);

        Assert.False(input.IsKeyHeld((Key)9999));
        Assert.Contains(host.LogLines, line => line.StartsWith("input: ignored key 9999"));
    }
}
