/*
 * Tests the pointer table of the input system, which covers mouse and touches by id. Queued downs,
 * moves and ups are applied when a frame runs, and a pointer then passes through Down, Held and Up
 * before it leaves the table. Pointer 0 also drives the mouse position, even while nothing is
 * pressed. The remaining cases cover a tap that fits in one frame, a full table and positions that
 * are not finite.
 */
using System.Numerics;
using Sitework.Engine.Input;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Input;

public class PointerInputTests
{
    [Fact]
    public void A_pointer_goes_down_is_held_with_its_movement_and_goes_up_once()
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();

        input.QueuePointerDown(3, new Vector2(10, 20));
        host.RunFrames(1);
        Assert.Equal(new PointerState(3, new Vector2(10, 20), Vector2.Zero, PointerPhase.Down), Single(input));

        input.QueuePointerMove(3, new Vector2(15, 20));
        // Moves within a frame add up: from (10, 20) by way of (15, 20) to (18, 24) gives the
        // delta (8, 4), not just the last step of (3, 4).
        input.QueuePointerMove(3, new Vector2(18, 24));
        host.RunFrames(1);
        Assert.Equal(new PointerState(3, new Vector2(18, 24), new Vector2(8, 4), PointerPhase.Held), Single(input));

        // Without a new move the pointer stays listed, but its delta must fall back to zero and
        // not repeat.
        host.RunFrames(1);
        Assert.Equal(Vector2.Zero, Single(input).Delta);

        input.QueuePointerUp(3, new Vector2(18, 30));
        host.RunFrames(1);
        Assert.Equal(PointerPhase.Up, Single(input).Phase);
        Assert.Equal(new Vector2(18, 30), Single(input).Position);

        // The Up phase lasts one frame; after it the entry is gone and can no longer be looked up
        // by id.
        host.RunFrames(1);
        Assert.Equal(0, input.PointerCount);
        Assert.False(input.TryGetPointer(3, out _));
    }

    [Fact]
    public void A_tap_within_one_frame_shows_its_up_in_the_next_frame()
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();
        input.QueuePointerDown(1, new Vector2(5, 5));
        input.QueuePointerUp(1, new Vector2(6, 5));
        // Queued behind the first pointer's postponed up, yet it must still go down in this frame:
        // a waiting event holds back its own pointer and no other.
        input.QueuePointerDown(2, new Vector2(50, 50));

        host.RunFrames(1);
        Assert.True(input.TryGetPointer(1, out var first));
        Assert.Equal(PointerPhase.Down, first.Phase);
        // Still the place of the down. The up's position, (6, 5), arrives with the up in the next
        // frame.
        Assert.Equal(new Vector2(5, 5), first.Position);
        Assert.True(input.TryGetPointer(2, out var second));
        Assert.Equal(PointerPhase.Down, second.Phase);

        host.RunFrames(1);
        Assert.True(input.TryGetPointer(1, out first));
        Assert.Equal(PointerPhase.Up, first.Phase);
        Assert.Equal(new Vector2(6, 5), first.Position);
        Assert.True(input.TryGetPointer(2, out second));
        Assert.Equal(PointerPhase.Held, second.Phase);
    }

    [Fact]
    public void The_mouse_is_followed_while_hovering_but_only_pressed_pointers_are_listed()
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();
        input.QueuePointerMove(0, new Vector2(100, 200));
        // A move for an id that is not down creates no entry and leaves the mouse position alone,
        // which follows id 0.
        input.QueuePointerMove(7, new Vector2(1, 1));
        host.RunFrames(1);

        Assert.Equal(new Vector2(100, 200), input.MousePosition);
        Assert.Equal(0, input.PointerCount);
    }

    [Fact]
    public void Pointers_beyond_the_table_and_bad_positions_are_logged_and_dropped()
    {
        using var host = new HeadlessHost(_ => { });
        var input = host.Runtime.GetSystem<InputSystem>();
        // The bound is inclusive, so this queues one down more than the table holds; the last id,
        // equal to MaxPointers, is refused.
        for (int id = 0; id <= InputSystem.MaxPointers; id++) input.QueuePointerDown(id, new Vector2(id, id));
        input.QueuePointerMove(0, new Vector2(float.NaN, 0));
        host.RunFrames(1);

        Assert.Equal(InputSystem.MaxPointers, input.PointerCount);
        Assert.False(input.TryGetPointer(InputSystem.MaxPointers, out _));
        // Pointer 0 went down at (0, 0), so a zero here means the NaN move was dropped whole.
        Assert.Equal(Vector2.Zero, input.MousePosition);
        Assert.Contains(host.LogLines, line => line.Contains($"more than {InputSystem.MaxPointers} pointers"));
        Assert.Contains(host.LogLines, line => line.StartsWith("input: ignored pointer 0 at"));
    }

    /// <summary>
    /// Returns the sole pointer, and checks the count first so that a stray second entry fails the
    /// test too.
    /// </summary>
    private static PointerState Single(InputSystem input)
    {
        Assert.Equal(1, input.PointerCount);
        return input.GetPointer(0);
    }
}
