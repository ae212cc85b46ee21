/*
 * Runs three scene-changing components in a headless host and checks when, and to which scene,
 * each one moves on. Every test builds a small catalogue whose scene callbacks create the objects
 * and hand them out through captured locals, then advances the host by frames. The locals are
 * filled only once the host has built the scene, so they are read after its construction.
 */
using Sitework.Engine.Core;
using Sitework.Game.Progress;
using Sitework.Testing;

namespace Sitework.Game.Tests.Progress;

public class SceneLoaderTests
{
    private const float Frame = HeadlessHost.DefaultFrameSeconds;

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void The_menu_loading_schedule_runs_on_real_time_whatever_the_time_scale(float timeScale)
    {
        SceneObject? panel = null;
        var catalogue = new SceneCatalogue()
            .Add("LoadScene", scene =>
            {
                panel = scene.Create("Loading Panel");
                panel.SetActive(false);
                scene.Create("Loader").AddComponent<LoadScene>().LoadingPanel = panel;
            })
            .Add("Main_Menu", _ => { });
        using var host = new HeadlessHost(catalogue, "LoadScene");
        host.Runtime.Time.Scale = timeScale;

        // Times are measured from the clock after the first frame, not from zero, so the frame
        // that starts the loader does not count towards its delays.
        host.RunFrames(1);
        float firstRun = host.Runtime.Time.RealTime;

        host.RunUntil(() => panel!.ActiveSelf, 400);
        // The lower bound gives way by 1e-4 for float subtraction, the upper by one frame, because
        // the condition is only seen between whole frames.
        Assert.InRange(host.Runtime.Time.RealTime - firstRun, 2.5f - 1e-4f, 2.5f + Frame);

        host.RunUntil(() => host.Scene.Name == "Main_Menu", 400);
        // The background load is asked for at 4.0 s and replaces the scene a frame later.
        Assert.InRange(host.Runtime.Time.RealTime - firstRun, 4.0f - 1e-4f, 4.0f + 2 * Frame);
    }

    [Fact]
    public void The_picture_loader_reveals_its_first_picture_and_opens_build_position_two()
    {
        SceneObject? screen = null;
        // The order of the Add calls matters: "Position 2" is added third, which makes its
        // zero-based position 2.
        var catalogue = new SceneCatalogue()
            .Add("Loading", scene =>
            {
                screen = scene.Create("Loading Screen");
                screen.SetActive(false);
                for (int i = 0; i < 3; i++) screen.CreateChild($"Picture {i}").SetActive(false);
                scene.Create("Loader").AddComponent<LoadingImagesScript>().loadingScreenObject = screen;
            })
            .Add("Position 1", _ => { })
            .Add("Position 2", _ => { });
        using var host = new HeadlessHost(catalogue, "Loading");

        // No frame has been run yet, so the loader must have shown the screen while the host was
        // being constructed.
        Assert.True(screen!.ActiveSelf);
        Assert.True(screen.GetChild(0).ActiveSelf);
        Assert.False(screen.GetChild(1).ActiveSelf);

        host.RunFrames(1);
        Assert.Equal("Position 2", host.Scene.Name);
    }

    [Fact]
    public void The_level_loader_opens_the_named_scene_at_the_end_of_the_frame()
    {
        LevelLoader? loader = null;
        var catalogue = new SceneCatalogue()
            .Add("Start", scene => loader = scene.Create("Buttons").AddComponent<LevelLoader>())
            .Add("Main_Menu", _ => { });
        using var host = new HeadlessHost(catalogue, "Start");

        loader!.LoadLevel("Main_Menu");
        Assert.Equal("Start", host.Scene.Name);
        host.RunFrames(1);
        Assert.Equal("Main_Menu", host.Scene.Name);
    }
}
