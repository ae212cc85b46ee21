/*
 * Checks what the demo player's eyes pick out of a scene: a control by its key cap, the button
 * inside a panel, and the positions of route markers. Each test builds a FixtureScene in which
 * decoys stand beside the wanted objects, then questions scene.Demo.Eyes. The answers follow the
 * live scene, so two of the tests hide an object and ask again, expecting null.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Tests.Framework;

public class EyesTests
{
    [Fact]
    public void A_control_is_found_by_its_key_cap_while_it_is_shown()
    {
        // The build callback fills these while the FixtureScene constructor runs, so they are set
        // before the first lookup.
        Button work = null!, hiddenBrake = null!, brake = null!;
        using var scene = new FixtureScene((_, s) =>
        {
            work = s.Button("Tipper", new Vector2(300f, 300f), DesktopControl.Work);
            // Has the same key cap as the shown brake and is created before it, so a lookup that
            // ignored visibility could return this one.
            hiddenBrake = s.Button("Old Brake", new Vector2(600f, 300f), DesktopControl.Brake);
            brake = s.Button("Brake", new Vector2(900f, 300f), DesktopControl.Brake);
        });
        hiddenBrake.SceneObject.SetActive(false);
        scene.Host.RunFrames(1);
        var eyes = scene.Demo.Eyes;

        Assert.Same(work, eyes.Control(DesktopControl.Work));
        Assert.Same(brake, eyes.Control(DesktopControl.Brake));
        Assert.Null(eyes.Control(DesktopControl.Pump));

        work.SceneObject.SetActive(false);
        Assert.Null(eyes.Control(DesktopControl.Work));
    }

    [Fact]
    public void A_panel_button_is_the_first_shown_pressable_one_inside_it()
    {
        SceneObject panel = null!;
        Button locked = null!, hidden = null!, ok = null!;
        using var scene = new FixtureScene((_, s) =>
        {
            panel = s.Place("Dialogue", new Vector2(960f, 540f), new Vector2(800f, 500f));
            SceneObject Child(string name) => panel.CreateChild(name);
            // The locked and hidden buttons come before OK in child order, so a search that
            // skipped either check would stop too early.
            locked = Child("Locked").AddComponent<Button>();
            locked.Interactable = false;
            hidden = Child("Hidden").AddComponent<Button>();
            hidden.SceneObject.SetActive(false);
            ok = Child("OK").AddComponent<Button>();
        });
        var eyes = scene.Demo.Eyes;

        Assert.Same(ok, eyes.ButtonIn(panel));
        panel.SetActive(false);
        Assert.Null(eyes.ButtonIn(panel));
        Assert.Null(eyes.ButtonIn(null));
    }

    [Fact]
    public void Route_markers_are_the_shown_trigger_volumes_under_objects_tagged_as_a_route()
    {
        using var scene = new FixtureScene((s, _) =>
        {
            var route = s.Create("Route", "Destination_Helper");
            Marker(route.CreateChild("A"), new Vector3(1f, 0f, 5f), trigger: true);
            Marker(route.CreateChild("Solid"), new Vector3(2f, 0f, 5f), trigger: false);
            Marker(route.CreateChild("Gone"), new Vector3(3f, 0f, 5f), trigger: true).SetActive(false);
            Marker(route.CreateChild("B"), new Vector3(4f, 0f, 5f), trigger: true);
            var untagged = s.Create("Scenery");
            // Here the child carries the tag and its parent does not, which must not count.
            Marker(untagged.CreateChild("Not a marker", "Destination_Helper"), new Vector3(5f, 0f, 5f), trigger: true);
        });
        var points = new List<Vector3>();

        scene.Demo.Eyes.RouteMarkers(points);

        // The x values tell the volumes apart: 2 is solid, 3 is hidden and 5 has an untagged
        // parent.
        Assert.Equal([new Vector3(1f, 0f, 5f), new Vector3(4f, 0f, 5f)], points);
    }

    private static SceneObject Marker(SceneObject obj, Vector3 at, bool trigger)
    {
        obj.Transform.LocalPosition = at;
        obj.AddComponent(new BoxCollider { IsTrigger = trigger });
        return obj;
    }
}
