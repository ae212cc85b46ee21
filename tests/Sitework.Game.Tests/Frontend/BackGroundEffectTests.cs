/*
 * Follows `BackGroundEffect` as it blends one gradient corner from white to an opaque colour. The
 * test records the four corner colours after each frame, then works out from the recording which
 * corner was chosen, when it settled and whether the blend was linear. It needs no fixed corner or
 * colour, so it holds for whichever ones the effect picks.
 */
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;
using Sitework.Testing;

namespace Sitework.Game.Tests.Frontend;

public class BackGroundEffectTests
{
    private const float Frame = 0.02f;

    [Fact]
    public void One_of_the_first_three_corners_blends_to_an_opaque_colour_over_five_seconds()
    {
        GradientEffect? gradient = null;
        using var host = new HeadlessHost(scene =>
        {
            var background = scene.Create("Background");
            background.AddComponent<Image>();
            gradient = background.AddComponent<GradientEffect>();
            background.AddComponent<BackGroundEffect>();
        }, Frame);

        var shown = new List<Colour[]>();
        // 400 frames of 0.02 s make 8 s, which leaves the five-second blend time to finish and
        // visibly stand still.
        for (int frame = 0; frame < 400; frame++)
        {
            host.RunFrames(1);
            shown.Add([.. Enum.GetValues<GradientCorner>().Select(gradient!.ShownColour)]);
        }

        // After about a second exactly one corner may have left white; `Single` throws if there
        // are none or several.
        int corner = Enumerable.Range(0, 4).Single(c => shown[50][c] != Colour.White);
        Assert.InRange(corner, 0, BackGroundEffect.CornersUsed - 1);
        Assert.All(shown, colours => Assert.Equal(Colour.White, colours[3]));

        // The blend ends in the first frame whose colour repeats the one before.
        int settled = Enumerable.Range(2, shown.Count - 2).First(f => shown[f][corner] == shown[f - 1][corner] && shown[f][corner] != Colour.White);
        var target = shown[settled][corner];
        Assert.Equal(1f, target.A);
        Assert.InRange((settled - 1) * Frame, BackGroundEffect.BlendSeconds - 2 * Frame, BackGroundEffect.BlendSeconds + 2 * Frame);

        // Half the settled frame count is about half the blend time, so the colour should lie
        // midway between white and the target. The 0.02 margin absorbs being a frame off.
        var halfway = shown[settled / 2][corner];
        var expected = Colour.Lerp(Colour.White, target, 0.5f);
        Assert.InRange(halfway.R, expected.R - 0.02f, expected.R + 0.02f);
        Assert.InRange(halfway.G, expected.G - 0.02f, expected.G + 0.02f);
        Assert.InRange(halfway.B, expected.B - 0.02f, expected.B + 0.02f);
    }
}
