/*
 * Checks when PressButton taps and when it taps again, by counting Clicked events in a
 * FixtureScene. One test puts an obstacle in the way, plays the step, clears the obstacle and
 * replays the same step object; the other withholds the expected effect and then supplies it.
 */
using System.Numerics;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Widgets;

namespace Sitework.Autoplay.Tests.Framework;

public class PressButtonTests
{
    public enum Obstacle { None, CoveredByShade, Locked, Hidden }

    [Theory]
    [InlineData(Obstacle.None)]
    [InlineData(Obstacle.CoveredByShade)]
    [InlineData(Obstacle.Locked)]
    [InlineData(Obstacle.Hidden)]
    public void Taps_the_button_once_a_touch_can_reach_it(Obstacle obstacle)
    {
        Button button = null!;
        Image shade = null!;
        using var scene = new FixtureScene((_, s) =>
        {
            button = s.Button("OK", new Vector2(400f, 300f));
            // Centred at (960, 540) with the canvas's full size, and created after the button, so
            // it lies over it.
            shade = s.Place("Shade", new Vector2(960f, 540f), new Vector2(1920f, 1080f)).AddComponent<Image>();
        });
        shade.SceneObject.SetActive(obstacle == Obstacle.CoveredByShade);
        button.Interactable = obstacle != Obstacle.Locked;
        button.SceneObject.SetActive(obstacle != Obstacle.Hidden);
        int clicks = 0;
        button.Clicked += () => clicks++;
        var press = new PressButton("press OK", _ => button);

        scene.PlayFor(30, press);
        Assert.Equal(obstacle == Obstacle.None ? 1 : 0, clicks);

        shade.SceneObject.SetActive(false);
        button.Interactable = true;
        button.SceneObject.SetActive(true);
        int frames = scene.Play(10, press);

        // Takes off the click of the first play: unobstructed gives 2 - 1, any obstacle gives 1 -
        // 0.
        Assert.Equal(1, clicks - (obstacle == Obstacle.None ? 1 : 0));
        Assert.InRange(frames, 1, 3);
    }

    [Fact]
    public void Taps_again_while_the_expected_effect_does_not_come()
    {
        Button button = null!;
        using var scene = new FixtureScene((_, s) => button = s.Button("OK", new Vector2(400f, 300f)));
        int clicks = 0;
        button.Clicked += () => clicks++;
        var press = new PressButton("press OK until it goes", _ => button, expect: _ => !button.SceneObject.ActiveSelf);

        scene.PlayFor(150, press);
        // The first tap and two repeats fit in 150 frames.
        Assert.Equal(3, clicks);

        // From now on a click hides the button, which meets the expectation, so the fourth tap is
        // the last.
        button.Clicked += () => button.SceneObject.SetActive(false);
        scene.Play(90, press);
        Assert.Equal(4, clicks);
    }
}
