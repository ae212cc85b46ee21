using System.Numerics;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Showroom;
using Sitework.Engine.Rendering;
using Sitework.Testing;

namespace Sitework.Desktop.Tests;

/// <summary>The real window under X: what a player would see after a few frames.</summary>
public class WindowRenderTests
{
    private const float Aspect = 1280f / 720f;

    /// <summary>Runs <paramref name="scene"/> in the window for 30 frames and loads the picture it saved.</summary>
    private static Screenshot PictureOf(string scene)
    {
        using var folder = new TempFolder();
        string shot = folder.File("shot.png");
        var run = DesktopProcess.Run(withDisplay: true, "--scene", scene, "--frames", "30", "--screenshot", shot, "--data-dir", folder.Path);
        Assert.True(run.ExitCode == 0, run.Errors + run.Output);
        return Screenshot.Load(shot);
    }

    [WindowFact]
    public void The_probe_scene_shows_each_box_in_its_colour_on_its_side_of_the_screen_under_the_sky()
    {
        var picture = PictureOf(ShowroomProbeScene.Name);
        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        var camera = CameraView.Default;
        foreach (var (x, colour) in new[] { (0f, ShowroomProbeScene.Ahead), (3f, ShowroomProbeScene.Right), (-3f, ShowroomProbeScene.Left) })
        {
            // The centre and the top edge of the sunlit front face: had the wrong faces been
            // culled, the top edge would show the unlit inside of the box's top.
            foreach (float y in new[] { 0f, 0.65f })
            {
                var onScreen = camera.WorldToDevice(new Vector3(x, y, 5.25f), Aspect)!.Value;
                var pixel = picture.AtDevice(onScreen.X, onScreen.Y);
                Assert.True(Screenshot.LooksLike(pixel, colour), $"box at x={x} shows {pixel} at {onScreen}, expected the lit hue of {colour}");
            }
        }
        Assert.True(camera.WorldToDevice(new Vector3(3f, 0f, 5.25f), Aspect)!.Value.X > 0f, "+X must be on the right");
        var sky = picture.AtDevice(0f, 0.9f);
        Assert.True(sky.B > sky.R && sky.B > 120, $"the sky shows {sky}");
    }

    [WindowFact]
    public void The_showroom_is_a_full_picture_not_a_blank_screen()
    {
        var picture = PictureOf(ShowroomScene.Name);
        Assert.True(picture.DistinctColours() > 200, $"only {picture.DistinctColours()} colours");

        // The objective panel across the top (dark, rounded) carries white glyphs; the start
        // button at the bottom right is construction yellow.
        int glyphPixels = 0, panelPixels = 0;
        for (int y = 35; y < 85; y++)
            for (int x = 320; x < 960; x++)
            {
                var p = picture.At(x, y);
                if (p.R > 200 && p.G > 200 && p.B > 200) glyphPixels++;
                else if (p.R < 80 && p.G < 90 && p.B < 110) panelPixels++;
            }
        Assert.True(glyphPixels > 300, $"{glyphPixels} text pixels on the objective panel");
        Assert.True(panelPixels > 10_000, $"{panelPixels} panel pixels");
        var button = picture.At(1180, 600);
        Assert.True(button.R > 200 && button.G > 140 && button.B < 80, $"the start button shows {button}");
    }

    [WindowFact]
    public void A_window_bench_counts_the_draw_calls_of_the_scene_it_drew()
    {
        using var folder = new TempFolder();
        var run = DesktopProcess.Run(withDisplay: true, "--scene", ShowroomProbeScene.Name, "--frames", "10", "--bench", "--data-dir", folder.Path);
        Assert.True(run.ExitCode == 0, run.Errors + run.Output);
        var line = run.Output.Split('\n').FirstOrDefault(l => l.StartsWith("bench: scene draw calls per frame mean ", StringComparison.Ordinal));
        Assert.True(line is not null, run.Output);
        int most = int.Parse(line[(line.LastIndexOf(' ') + 1)..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(most, 1, 1000);
    }
}
