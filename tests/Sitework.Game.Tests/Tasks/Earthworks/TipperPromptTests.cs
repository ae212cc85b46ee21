/*
 * Checks the places where a tar truck is stopped until its tipper is raised, and a detector that
 * reports when the tipper end is in the loading spot. PouringRoad builds a truck, a tipper button
 * and two places that share that button and one control hub. Tests drive the truck into a place,
 * raise the tipper through the hub flag, and read whether the truck is frozen, the button
 * pressable and its animation running. The detector test builds its own smaller scene.
 */
using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Tasks.Earthworks;

public sealed class TipperPromptTests
{
    /// <summary>
    /// The two places are 20 m apart, so the truck is never in both of their 4 m triggers together.
    /// </summary>
    private static readonly Vector3 FirstPlaceAt = new(0f, 2f, 0f), LaterPlaceAt = new(20f, 2f, 0f), AwayAt = new(0f, 1f, -20f);

    /// <summary>A tar truck (its body on the root tagged "Dump_Truck", a cab part below it) and two pouring places.</summary>
    private sealed class PouringRoad : IDisposable
    {
        /// <summary>
        /// The scene name and the later place's name are the two inputs that the release test
        /// varies.
        /// </summary>
        public PouringRoad(string sceneName, string laterPlaceName = "second trigger")
        {
            Scene = new TaskScene(sceneName, scene =>
            {
                Hub = MissionKit.Hub(scene);
                // Starts unfrozen, so a frozen truck later on shows that a place has stopped it.
                Truck = TaskScene.Machine(scene, "Dumper Truck", "Dump_Truck", AwayAt, frozen: false);
                Truck.CreateChild("Cab");
                Button = ParkingRig.TipperButton(scene);
                // Made interactable here, although the first test expects it not to be pressable
                // after the opening frames. That change must therefore come from the running
                // scene.
                Button.GetComponent<Sitework.Engine.Widgets.Button>()!.Interactable = true;
                // Disabled from the start, so Attention turns true only if something enables the
                // animator.
                Button.AddComponent<Animator>().Enabled = false;
                First = Place(scene, "first trigger", FirstPlaceAt);
                Later = Place(scene, laterPlaceName, LaterPlaceAt);
            });
            Scene.Frames(2);
        }

        public TaskScene Scene { get; }
        public Vehicle_Controls_Selected Hub { get; private set; } = null!;
        public SceneObject Truck { get; private set; } = null!;
        public SceneObject Button { get; private set; } = null!;
        public Button_AnimationPlay First { get; private set; } = null!;
        public Button_AnimationPlay Later { get; private set; } = null!;

        public bool Attention => Button.GetComponent<Animator>()!.Enabled;
        public bool Pressable => ParkingRig.Pressable(Button);

        // The truck is frozen by the place, so it is carried there (kinematic bodies still move with their object).
        public void DriveTo(Vector3 at) => Scene.Move(Truck, at - Vector3.UnitY);

        /// <summary>
        /// One frame is stepped so that the scene can react to the flag. The flag stays up until a
        /// test lowers it.
        /// </summary>
        public void RaiseTipper()
        {
            Hub.tipperUp = true;
            Scene.Frames(1);
        }

        public void Dispose() => Scene.Dispose();

        /// <summary>
        /// Both places get the same button and hub, so either can change what the tests read from
        /// the button.
        /// </summary>
        private Button_AnimationPlay Place(Scene scene, string name, Vector3 at)
        {
            var place = TaskScene.Volume(scene, name, at).AddComponent<Button_AnimationPlay>();
            place.button = Button;
            place.vcs = Hub;
            return place;
        }
    }

    [Fact]
    public void Truck_is_held_at_the_first_place_until_the_tipper_is_raised()
    {
        using var road = new PouringRoad("Level6");
        Assert.False(road.Pressable);

        road.DriveTo(FirstPlaceAt);
        Assert.True(TaskScene.IsFrozen(road.Truck));
        Assert.True(road.Pressable);
        Assert.True(road.Attention);
        // The place must record the root that carries the body and the tag, not the cab below it.
        Assert.Same(road.Truck, road.First.truck);
        Assert.False(road.First.inSecondTigger);

        road.RaiseTipper();
        Assert.False(TaskScene.IsFrozen(road.Truck));
        Assert.False(road.Pressable);
        Assert.False(road.Attention);
        // Both places are expected to be marked, though the truck has only visited the first.
        Assert.True(road.First.once && road.Later.once);
    }

    /// <summary>
    /// Release needs both the Level6 scene and the name "second trigger". Changing either one, as
    /// rows two and three do, leaves the truck frozen and the button still animating.
    /// </summary>
    [Theory]
    [InlineData("Level6", "second trigger", true)]
    [InlineData("Level12", "second trigger", false)]
    [InlineData("Level6", "first trigger", false)]
    public void Later_place_lets_its_truck_go_only_in_mission_6(string scene, string laterName, bool released)
    {
        using var road = new PouringRoad(scene, laterName);
        road.DriveTo(FirstPlaceAt);
        road.RaiseTipper();
        // Lowered before driving on; otherwise the flag would still be up on arrival and the hold
        // at the later place could not be seen.
        road.Hub.tipperUp = false;
        road.DriveTo(AwayAt);

        road.DriveTo(LaterPlaceAt);
        Assert.True(TaskScene.IsFrozen(road.Truck));
        road.RaiseTipper();

        Assert.Equal(!released, TaskScene.IsFrozen(road.Truck));
        Assert.Equal(!released, road.Attention);
    }

    /// <summary>
    /// The tipper is not raised here. Leaving stops the animation but keeps the button pressable.
    /// </summary>
    [Fact]
    public void Place_reacts_to_the_first_arrival_only()
    {
        using var road = new PouringRoad("Level12");
        road.DriveTo(FirstPlaceAt);
        road.DriveTo(AwayAt);
        Assert.False(road.Attention);
        Assert.True(road.Pressable);

        // The truck is still frozen from the first visit, so it is released by hand. Only then
        // does an unfrozen truck after the second arrival prove that the place ignored it.
        road.Truck.GetComponent<Sitework.Engine.Physics.RigidBody>()!.IsKinematic = false;
        road.DriveTo(FirstPlaceAt);

        Assert.False(TaskScene.IsFrozen(road.Truck));
        Assert.False(road.Attention);
        Assert.True(road.Pressable);
    }

    [Fact]
    public void Tipper_detector_knows_when_it_is_inside_the_loading_spot()
    {
        TipperDetected_State detector = null!;
        SceneObject truck = null!;
        using var scene = new TaskScene("Level1", s =>
        {
            truck = TaskScene.Machine(s, "Dumper Truck", at: AwayAt);
            var tipperEnd = truck.CreateChild("Tipper Detector");
            tipperEnd.AddComponent<Sitework.Engine.Physics.BoxCollider>().Size = Vector3.One;
            detector = tipperEnd.AddComponent<TipperDetected_State>();
            TaskScene.Volume(s, "Parking Spot", FirstPlaceAt);
            TaskScene.Volume(s, "Parking Spot Final", LaterPlaceAt);
        });

        // The final spot comes first, while the flag is still false, to show that its name does
        // not count. The plain spot then sets the flag, and leaving clears it.
        scene.Move(truck, LaterPlaceAt);
        Assert.False(detector.fromBack);
        scene.Move(truck, FirstPlaceAt);
        Assert.True(detector.fromBack);
        scene.Move(truck, AwayAt);
        Assert.False(detector.fromBack);
    }
}
