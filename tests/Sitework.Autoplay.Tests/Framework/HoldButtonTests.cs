/*
 * Checks that HoldButton keeps a button down until its condition is true, and presses anew if the
 * button vanishes and returns. The tests count Pressed and Released events while a FixtureScene
 * steps the demo and the game frame by frame.
 */
using System.Numerics;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Widgets;

namespace Sitework.Autoplay.Tests.Framework;

public class HoldButtonTests
{
    [Fact]
    public void Holds_until_the_condition_shows_then_lets_go()
    {
        Button button = null!;
        using var scene = new FixtureScene((_, s) => button = s.Button("Brake", new Vector2(400f, 300f)));
        int pressed = 0, released = 0, heldFrames = 0;
        button.Pressed += () => pressed++;
        button.Released += () => released++;
        // The condition does its own counting: each time it is asked while the button is held it
        // adds one, and it turns true at 40.
        var hold = new HoldButton("hold the brake for 40 frames", _ => button, _ => (button.IsHeld ? ++heldFrames : heldFrames) >= 40);

        scene.Play(60, hold);
        // Further frames would expose a second press.
        scene.Host.RunFrames(2);

        Assert.Equal((1, 1), (pressed, released));
        Assert.False(button.IsHeld);
    }

    [Fact]
    public void Presses_again_when_the_button_comes_back_after_being_hidden()
    {
        Button button = null!;
        using var scene = new FixtureScene((_, s) => button = s.Button("Accelerator", new Vector2(400f, 300f)));
        int pressed = 0;
        button.Pressed += () => pressed++;
        bool done = false;
        // The lambda reads the captured variable, so setting done later ends the hold.
        var hold = new HoldButton("hold the accelerator", _ => button, _ => done);

        var play = scene.Start(hold);
        play.Frames(10);
        button.SceneObject.SetActive(false);
        play.Frames(10);
        Assert.Equal(1, pressed);
        Assert.False(button.IsHeld);

        button.SceneObject.SetActive(true);
        play.Frames(5);
        Assert.True(button.IsHeld);
        Assert.Equal(2, pressed);

        done = true;
        play.UntilDone(2);
        scene.Host.RunFrames(2);
        Assert.False(button.IsHeld);
    }
}
