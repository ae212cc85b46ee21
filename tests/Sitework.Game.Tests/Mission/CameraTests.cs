/*
 * Tests the mission controller's view and machine buttons: cycling three cameras, re-pointing the
 * camera slots, the bus lights, the painting tutorial and the excavator's two modes. Each test
 * starts a level through MissionFixture, wires the objects it needs into the controller, calls the
 * button handler and reads the active flags. Camera states are written as three digits for main,
 * second and third, where 1 means active; SetCameras and Cameras convert to and from that form.
 */
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Vehicles;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Tests.Mission;

public class CameraTests
{
    /// <summary>
    /// With several cameras on, the main one is considered first, then the second: 101 and 111 both
    /// go to 010, while 011 goes to 001. Each change leaves a single camera active.
    /// </summary>
    [Theory]
    [InlineData("100", "010")]
    [InlineData("010", "001")]
    [InlineData("001", "100")]
    [InlineData("101", "010")]   // the first rule that matches wins
    [InlineData("011", "001")]
    [InlineData("111", "010")]
    [InlineData("000", "000")]   // a task's own camera shot: nothing changes
    public void The_camera_button_cycles_main_second_third(string before, string after)
    {
        using var run = MissionFixture.Start("Level5");
        var c = run.Mission.Controller;
        SetCameras(c.main_camera!, c.second_camera!, c.third_camera!, before);

        c.change_camera_prespective();

        Assert.Equal(after, Cameras(c.main_camera!, c.second_camera!, c.third_camera!));
        // The click is heard in the 000 row as well, where no camera changes.
        Assert.Equal(1, run.Mission.Plays("Button Sound"));
    }

    [Fact]
    public void Re_pointed_slots_cycle_the_new_cameras_and_switch_nothing_by_themselves()
    {
        using var run = MissionFixture.Start("Level10");
        var c = run.Mission.Controller;
        var scene = run.Mission.Scene;
        SceneObject Cam(string name, bool active)
        {
            var cam = scene.Create(name);
            cam.SetActive(active);
            return cam;
        }
        c.main_camera_temp = Cam("Excavator Camera", true);
        c.second_camera_temp = Cam("Excavator Cab", false);
        c.third_camera_temp = Cam("Excavator Top", false);
        c.second_camera_temp2 = Cam("Roller Cab", false);
        c.third_camera_temp2 = Cam("Roller Top", false);
        // Kept in a local because the controller's slot is about to point at another camera.
        var oldMain = c.main_camera!;

        // Only re-points the slots: the old main camera stays on and the new ones keep the states
        // they were created with.
        c.change_cameras_Esc();
        Assert.True(oldMain.ActiveSelf);
        Assert.Equal("100", Cameras(c.main_camera_temp, c.second_camera_temp, c.third_camera_temp));

        c.change_camera_prespective();
        Assert.Equal("010", Cameras(c.main_camera_temp, c.second_camera_temp, c.third_camera_temp));
        // The cycle acts on whatever the slots hold now, so the camera that was replaced is left
        // untouched.
        Assert.True(oldMain.ActiveSelf);

        // Swaps just the second and third slots to the roller pair and keeps the main one;
        // change_cameras puts the excavator pair back.
        c.change_cameras2();
        Assert.Same(c.main_camera_temp, c.main_camera);
        Assert.Equal((c.second_camera_temp2, c.third_camera_temp2), (c.second_camera, c.third_camera));
        c.change_cameras();
        Assert.Equal((c.second_camera_temp, c.third_camera_temp), (c.second_camera, c.third_camera));

        // The second excavator camera has been on since the cycle above, so this call has
        // something to turn off.
        c.turn_off_all_cameras();
        Assert.Equal("000", Cameras(c.main_camera_temp, c.second_camera_temp, c.third_camera_temp));
    }

    [Fact]
    public void The_bus_light_button_alternates_on_off_on()
    {
        using var run = MissionFixture.Start("Level5");
        var c = run.Mission.Controller;
        var image = c.busLightButton!.GetComponent<Image>()!;

        // Each entry holds the lights' active flag, the button's picture and the counter, so all
        // three must change together. The counter goes 1, 0, 1 and does not keep growing.
        var seen = new List<(bool, Sprite?, int)>();
        for (int press = 0; press < 3; press++)
        {
            c.Bus_lightingCount();
            seen.Add((c.busLights!.ActiveSelf, image.Sprite, c.busLight_Count));
        }

        Assert.Equal([(true, c.busLight_On, 1), (false, c.busLight_Off, 0), (true, c.busLight_On, 1)], seen);
    }

    /// <summary>
    /// Level14 is the control case: with the same painter and hint, the button leaves the body
    /// kinematic and the animation running.
    /// </summary>
    [Theory]
    [InlineData("Level8", false, false)]
    [InlineData("Level14", true, true)]
    public void In_mission_eight_the_camera_button_ends_the_painting_tutorial(string scene, bool stillHeld, bool stillAnimating)
    {
        using var run = MissionFixture.Start(scene);
        var painter = run.Mission.Scene.Create("Road Painter", "Road Painter").AddComponent<RigidBody>();
        // Stands for the tutorial still holding the machine; the camera button has to release it
        // in mission eight.
        painter.IsKinematic = true;
        var hint = run.Mission.Controller.gp_2!.GetComponent<Animator>()!;

        run.Mission.Controller.change_camera_prespective();

        Assert.Equal((stillHeld, stillAnimating), (painter.IsKinematic, hint.Enabled));
    }

    [Fact]
    public void The_excavator_mode_button_swaps_the_panels_and_freezes_the_body_while_digging()
    {
        using var run = MissionFixture.Start("Level9");
        var c = run.Mission.Controller;
        var scene = run.Mission.Scene;
        c.escavatorMovementControls = scene.Create("Excavator Drive Panel");
        c.escavatorEscavateControls = scene.Create("Excavator Dig Panel");
        // The dig panel and dig camera start off while the drive panel stays on, so the first
        // press goes from driving to digging.
        c.escavatorEscavateControls.SetActive(false);
        c.escavatorObject = scene.Create("Excavator", "Escavator");
        var body = c.escavatorObject.AddComponent<RigidBody>();
        c.vcs = scene.Create("Hub").AddComponent<Vehicle_Controls_Selected>();
        c.vcs.escavator_escavateCamera = scene.Create("Dig Camera");
        c.vcs.escavator_escavateCamera.SetActive(false);

        c.changeEscavatorControls();
        // The values are drive panel, dig panel, kinematic body and dig camera. The first press
        // turns the drive panel off and the rest on, and the second reverses all four.
        Assert.Equal((false, true, true, true),
            (c.escavatorMovementControls.ActiveSelf, c.escavatorEscavateControls.ActiveSelf, body.IsKinematic, c.vcs.escavator_escavateCamera.ActiveSelf));

        c.changeEscavatorControls();
        Assert.Equal((true, false, false, false),
            (c.escavatorMovementControls.ActiveSelf, c.escavatorEscavateControls.ActiveSelf, body.IsKinematic, c.vcs.escavator_escavateCamera.ActiveSelf));

        c.escavatorObject = null;     // not every scene wires the body
        c.changeEscavatorControls();
        // This third press enters digging again, so the panels must still swap when there is no
        // body to freeze.
        Assert.True(c.escavatorEscavateControls.ActiveSelf);
    }

    /// <summary>
    /// Expects at least three characters; anything other than '1' turns that camera off.
    /// </summary>
    private static void SetCameras(SceneObject main, SceneObject second, SceneObject third, string pattern)
    {
        main.SetActive(pattern[0] == '1');
        second.SetActive(pattern[1] == '1');
        third.SetActive(pattern[2] == '1');
    }

    private static string Cameras(SceneObject main, SceneObject second, SceneObject third) =>
        $"{(main.ActiveSelf ? 1 : 0)}{(second.ActiveSelf ? 1 : 0)}{(third.ActiveSelf ? 1 : 0)}";
}
