/*
 * Checks the values that pictures and gradients accept, and how sprites are chosen, looked up and
 * painted. Out-of-range numbers and a bad corner are handled quietly, whereas pixel data of the
 * wrong size throws. Two kinds of delay matter here: gradient colours are shown only after
 * Refresh, and a painted sprite calls its painter only when its pixels are read.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Engine.Tests.Widgets;

public class PictureTests
{
    [Theory]
    [InlineData(0.3f, 0.3f)]
    [InlineData(-1f, 0f)]
    [InlineData(2f, 1f)]
    [InlineData(float.NaN, 0.6f)]
    public void Fill_amount_is_held_within_zero_and_one(float set, float expected)
    {
        using var stage = new WidgetStage();
        var image = stage.Add<Image>("Bar", 0, 0, 100, 10);
        // Starting from 0.6 and not from the default of 1 shows that NaN leaves the earlier value
        // in place, while -1 and 2 are pulled to the nearest limit.
        image.FillAmount = 0.6f;

        image.FillAmount = set;

        Assert.Equal(expected, image.FillAmount);
    }

    [Fact]
    public void Bad_values_set_before_the_picture_is_on_an_object_are_skipped_without_throwing()
    {
        // This picture has no scene object, so the setters must cope without one.
        var image = new Image { FillAmount = float.NaN, CornerRadius = -4f };

        Assert.Equal(1f, image.FillAmount);
        Assert.Equal(0f, image.CornerRadius);
    }

    [Fact]
    public void The_override_sprite_shows_while_set()
    {
        using var stage = new WidgetStage();
        var image = stage.Add<Image>("Icon", 0, 0, 100, 100);
        var normal = Sprite.FromIcon("lock", "padlock");
        var unlocked = Sprite.FromIcon("open", "padlock-open");
        image.Sprite = normal;

        image.OverrideSprite = unlocked;
        Assert.Same(unlocked, image.ActiveSprite);
        // Clearing the override brings back the normal sprite, which was kept all along.
        image.OverrideSprite = null;
        Assert.Same(normal, image.ActiveSprite);
    }

    [Fact]
    public void Gradient_colours_reach_the_renderer_only_on_refresh()
    {
        using var stage = new WidgetStage();
        var gradient = stage.Place("Background", 0, 0, 1920, 1080).AddComponent<GradientEffect>();
        var red = new Colour(1f, 0f, 0f);
        var blue = new Colour(0f, 0f, 1f);

        // Corners can be given by number or by name, and 0 is the top left.
        gradient.SetColour(0, red);
        gradient.SetColour(GradientCorner.BottomLeft, blue);
        Assert.Equal(red, gradient.GetColour(GradientCorner.TopLeft));
        // GetColour returns what was set, ShownColour what was last refreshed, so the two differ
        // until Refresh.
        Assert.Equal(Colour.White, gradient.ShownColour(GradientCorner.TopLeft));

        gradient.Refresh();
        Assert.Equal(red, gradient.ShownColour(GradientCorner.TopLeft));
        Assert.Equal(blue, gradient.ShownColour(GradientCorner.BottomLeft));
        Assert.Equal(Colour.White, gradient.ShownColour(GradientCorner.TopRight));
        // Two colours were set but the version rose once, so it counts refreshes and not changes.
        Assert.Equal(1, gradient.Version);

        // 4 names no corner. The call is dropped with a log line that names the object, and
        // reading that corner gives white.
        gradient.SetColour(4, red);
        Assert.Equal(Colour.White, gradient.GetColour(4));
        Assert.Contains(stage.Host.LogLines, line => line == "GradientEffect 'Background': corner 4 ignored");
    }

    [Fact]
    public void Packaged_sprites_load_by_path_and_a_missing_one_is_null()
    {
        var coin = Sprite.FromPixels("coin", 2, 1, [255, 200, 0, 255, 255, 200, 0, 128]);
        // The library is static and keeps its entries after the test, so the path carries the
        // test's own prefix to avoid clashes.
        SpriteLibrary.Register("Tests/PictureTests/Coin", coin);

        Assert.Same(coin, SpriteLibrary.Load("Tests/PictureTests/Coin"));
        // Backslashes and a leading separator are accepted, but the next line shows that upper and
        // lower case must match.
        Assert.Same(coin, SpriteLibrary.Load(@"\Tests\PictureTests\Coin"));
        Assert.Null(SpriteLibrary.Load("Tests/PictureTests/coin"));
        Assert.Null(SpriteLibrary.Load("Tests/PictureTests/Missing"));
        Assert.Null(SpriteLibrary.Load(null));
        Assert.Equal(128, coin.Pixels[7]);
    }

    /// <summary>
    /// 2 × 2 needs 16 bytes and gets 15. 0 × 4 would need none and gets none, yet is still refused,
    /// so a size of zero is an error in itself.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 15)]
    [InlineData(0, 4, 0)]
    [InlineData(-1, 1, 4)]
    public void Pixel_sprites_need_four_bytes_for_every_pixel(int width, int height, int bytes)
    {
        Assert.Throws<ArgumentException>(() => Sprite.FromPixels("bad", width, height, new byte[bytes]));
    }

    [Fact]
    public void A_painted_sprite_paints_once_when_its_pixels_are_first_read()
    {
        int paints = 0;
        var sprite = Sprite.Painted("dot", 1, 1, () =>
        {
            paints++;
            return [10, 20, 30, 255];
        });
        // Reading the width and height must not paint, so the count is still 0.
        Assert.Equal((0, 1, 1), (paints, sprite.Width, sprite.Height));

        Assert.Equal(30, sprite.Pixels[2]);
        Assert.Equal(255, sprite.Pixels[3]);
        // Pixels was read twice above, so the painted bytes must have been kept after the first
        // read.
        Assert.Equal(1, paints);
    }

    [Fact]
    public void A_painted_sprite_with_the_wrong_number_of_bytes_fails_where_it_is_read()
    {
        // Creating the sprite succeeds although 15 bytes are one short of 2 * 2 * 4. The painter
        // has not run yet, so the error can appear only at the first read, and it names the sprite
        // to make it traceable.
        var sprite = Sprite.Painted("short", 2, 2, () => new byte[15]);
        var error = Assert.Throws<ArgumentException>(() => sprite.Pixels.Length);
        Assert.Contains("'short'", error.Message);
    }
}
