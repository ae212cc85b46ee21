/*
 * Checks generated sprites by their pixels alone. Coverage measures how opaque a sprite is, and
 * comparing the pixel bytes as hex strings finds duplicates.
 */
using System.Reflection;
using Sitework.Content.Pictures;
using Sitework.Content.Ui;
using Sitework.Engine.Widgets;

namespace Sitework.Content.Tests.Scenes;

/// <summary>The pictures and icons drawn in code come out drawn: nothing blank, nothing see-through that should not be, no two alike.</summary>
public class MenuPicturesTests
{
    [Fact]
    public void Every_icon_has_a_shape_of_its_own()
    {
        // Reflection collects the public static sprite properties, so a newly added icon is tested
        // without being listed here.
        var icons = typeof(Icons).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.PropertyType == typeof(Sprite)).Select(p => (p.Name, Sprite: (Sprite)p.GetValue(null)!)).ToList();
        Assert.NotEmpty(icons);
        foreach (var (name, sprite) in icons)
        {
            double ink = Coverage(sprite);
            // The lower bound catches a blank icon and the upper one a nearly solid square.
            Assert.True(ink is > 0.05 and < 0.8, $"{name} covers {ink:P0} of its square");
        }
        Assert.Equal(icons.Count, icons.Select(i => Convert.ToHexString(i.Sprite.Pixels)).Distinct().Count());
    }

    [Fact]
    public void World_mission_and_paper_pictures_are_opaque_and_all_different()
    {
        var pictures = new List<Sprite>();
        for (int world = 1; world <= MenuPictures.WorldCount; world++) pictures.Add(MenuPictures.WorldCard(world));
        for (int world = 1; world <= MenuPictures.WorldCount; world++) pictures.Add(MenuPictures.WorldFull(world));
        pictures.Add(MenuPictures.Blueprint);
        for (int mission = 1; mission <= MenuPictures.MissionCount; mission++) pictures.Add(MenuPictures.MissionThumbnail(mission));
        foreach (var picture in pictures)
        {
            // Exact equality works because a full alpha byte adds exactly 1.0, so a single partly
            // clear pixel fails.
            Assert.Equal(1.0, Coverage(picture));
            // Holds for 16:9 only: 320 by 180 gives 2880 on both sides.
            Assert.Equal(picture.Width * 9, picture.Height * 16);
        }
        Assert.Equal(pictures.Count, pictures.Select(p => Convert.ToHexString(p.Pixels)).Distinct().Count());
    }

    /// <summary>
    /// Averages alpha, the fourth byte of each pixel: two opaque and two clear pixels give 0.5.
    /// </summary>
    private static double Coverage(Sprite sprite)
    {
        var pixels = sprite.Pixels;
        double alpha = 0;
        for (int i = 3; i < pixels.Length; i += 4) alpha += pixels[i] / 255.0;
        return alpha / (sprite.Width * sprite.Height);
    }
}
