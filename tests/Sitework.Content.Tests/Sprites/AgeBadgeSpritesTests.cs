/*
 * Checks the age badges pixel by pixel, both as registered sprites and as drawn by AgeBadgeArt.
 * PixelAt reads single points for the corner, rim and fill colour, and a count of white pixels
 * stands for the label.
 */
using Sitework.Content.Sprites;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Tests.Sprites;

public class AgeBadgeSpritesTests
{
    private static (byte R, byte G, byte B, byte A) PixelAt(Sprite sprite, int x, int y)
    {
        // Rows follow one another with four bytes per pixel, so in a sprite 128 wide, pixel (2, 1)
        // starts at byte 520.
        int at = (y * sprite.Width + x) * 4;
        var p = sprite.Pixels;
        return (p[at], p[at + 1], p[at + 2], p[at + 3]);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(12)]
    [InlineData(16)]
    [InlineData(18)]
    public void Each_rating_has_a_rounded_badge_in_its_colour_with_a_white_label(int age)
    {
        // Registration comes before the load by name.
        AgeBadgeSprites.RegisterAll();
        var sprite = SpriteLibrary.Load("My/Textrues/" + age);

        Assert.NotNull(sprite);
        Assert.Equal((AgeBadgeArt.Size, AgeBadgeArt.Size), (sprite.Width, sprite.Height));
        Assert.Equal(0, PixelAt(sprite, 0, 0).A);
        Assert.Equal((255, 255, 255, 255), PixelAt(sprite, AgeBadgeArt.Size / 2, 2));
        var (r, g, b) = AgeBadgeArt.ColourOf(age);
        Assert.Equal((r, g, b, (byte)255), PixelAt(sprite, AgeBadgeArt.Size / 2, 12));

        int labelInk = 0;
        for (int y = 40; y < 88; y++)
            for (int x = 12; x < AgeBadgeArt.Size - 12; x++)
                if (PixelAt(sprite, x, y) == (255, 255, 255, 255)) labelInk++;
        // At least 200 white pixels prove a label is there; at most 2496, half of a 48 by 104 box,
        // proves it does not flood the badge.
        Assert.InRange(labelInk, 200, 48 * 104 / 2);
    }

    [Fact]
    public void Different_ratings_draw_different_badges()
    {
        var drawn = AgeBadgeSprites.Ratings.Select(age => Convert.ToHexString(AgeBadgeArt.Draw(age))).ToList();
        Assert.Equal(drawn.Count, drawn.Distinct().Count());
    }
}
