/*
 * Checks the bus door button by calling busDoorState_Function on the hub and then stepping the
 * simulated clock past the door's delays. Each test builds its own Bus, whose scene callback wires
 * an animator, a rigid body, a button and a camera into the hub. The same call opens or closes the
 * doors depending on the state left by the call before it, so the order of calls and waits within
 * a test matters.
 */
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;
using Sitework.Game.Tasks.Construction;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Vehicles;

public class BusDoorTests
{
    private sealed class Bus : IDisposable
    {
        public readonly HubFixture F;
        public Animator Doors = null!;
        public RigidBody Body = null!;
        public Button Button = null!;
        public Image Picture = null!;
        public AudioSource DoorSound = null!;
        /// <summary>
        /// Two distinct sprites, so that Assert.Same can tell which one the hub put on the button.
        /// </summary>
        public readonly Sprite Open = Sprite.FromIcon("doors open", "open"), Closed = Sprite.FromIcon("doors closed", "closed");

        public Bus()
        {
            // The callback reaches the hub through its parameter f, because F is not assigned
            // until the HubFixture constructor has returned.
            F = new HubFixture("Level5", (s, f) =>
            {
                var hub = f.Hub;
                hub.gsh = SceneParts.MissionController(s);
                hub.using_pickUpBus = true;
                Doors = SceneParts.AnimatorWith(s, "Bus Body", a => a.AddInteger("bus_door_state"));
                Body = Doors.SceneObject.AddComponent<RigidBody>();
                // Starts kinematic, so the closing test can see the hub release it.
                Body.IsKinematic = true;
                hub.busAnimatorComponent = Doors.SceneObject;
                hub.busDoorCamera = SceneParts.Hidden(s, "Bus Door Camera");
                hub.busDoorState_Button = SceneParts.ButtonObject(s, "Door Button");
                Button = hub.busDoorState_Button.GetComponent<Button>()!;
                Picture = hub.busDoorState_Button.GetComponent<Image>()!;
                hub.busDoorState_Open = Open;
                hub.busDoorState_Close = Closed;
                s.Create("Bus").AddComponent<Parking_BusDetector>();
                DoorSound = SceneParts.Sound(s, "Bus Doors");
            });
            F.Host.RunFrames(1);
        }

        public Vehicle_Controls_Selected Hub => F.Hub;

        public void Dispose() => F.Dispose();
    }

    [Fact]
    public void Opening_shows_the_doors_and_locks_the_hidden_button_for_seven_seconds()
    {
        using var b = new Bus();
        b.Hub.busDoorState_Function();

        Assert.True(b.Hub.busDoorStatus);
        Assert.Equal(1, b.Doors.GetInteger("bus_door_state"));
        Assert.Same(b.Open, b.Picture.Sprite);
        Assert.True(b.Hub.busDoorCamera!.ActiveSelf);
        Assert.False(b.Hub.gsh!.main_camera!.ActiveSelf);
        Assert.True(b.DoorSound.IsPlaying);
        Assert.False(b.Button.SceneObject.ActiveSelf);
        Assert.False(b.Button.Interactable);

        // 6.9 s and then 0.2 s more bracket the seven-second lock: still locked at 6.9 s, free at
        // 7.1 s. Only the lock ends then; the button stays hidden.
        b.F.RunSeconds(6.9f);
        Assert.False(b.Button.Interactable);
        b.F.RunSeconds(0.2f);
        Assert.True(b.Button.Interactable);
        Assert.False(b.Button.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Closing_releases_the_bus_and_hands_the_view_back_two_seconds_later()
    {
        using var b = new Bus();
        b.Hub.busDoorState_Function();
        // Eight seconds outlast the opening lock, so the locked button seen after closing comes
        // from the second call.
        b.F.RunSeconds(8f);
        // The bus task shows the button again at the next stop.
        b.Button.SceneObject.SetActive(true);

        b.Hub.busDoorState_Function();

        Assert.False(b.Hub.busDoorStatus);
        // The hub's own value goes back to 0 while the animator parameter gets 2, so the two must
        // not be treated as one number.
        Assert.Equal(0, b.Hub.busDoorState_Value);
        Assert.Equal(2, b.Doors.GetInteger("bus_door_state"));
        Assert.Same(b.Closed, b.Picture.Sprite);
        Assert.False(b.Body.IsKinematic);
        Assert.False(b.Button.Interactable);
        Assert.True(b.Hub.busDoorCamera!.ActiveSelf);

        // Brackets the two-second delay: the door camera is still on at 1.9 s and off at 2.1 s.
        b.F.RunSeconds(1.9f);
        Assert.True(b.Hub.busDoorCamera!.ActiveSelf);
        b.F.RunSeconds(0.2f);
        Assert.False(b.Hub.busDoorCamera!.ActiveSelf);
        Assert.True(b.Hub.gsh!.main_camera!.ActiveSelf);

        // The next press opens them again.
        b.Hub.busDoorState_Function();
        Assert.True(b.Hub.busDoorStatus);
        Assert.Equal(1, b.Hub.busDoorState_Value);
    }
}
