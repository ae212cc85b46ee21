/*
 * Checks how a tar truck and a road roller change a road patch, and how patches with particular
 * names switch the route hints. TarRoad builds one machine and one patch, and Pass carries the
 * machine onto the patch and off again with a chosen tipper state for each half. The tests then
 * read which surfaces are drawn and which hint objects are active. Surfaces are judged by their
 * renderers, hints by their active flags.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Tasks.Earthworks;

public sealed class TarPatchTests
{
    /// <summary>
    /// The machine's centre is put at this point too, so its 2 m box lies wholly inside the 4 m
    /// trigger.
    /// </summary>
    private static readonly Vector3 PatchAt = new(0f, 2f, 0f);

    private sealed class TarRoad : IDisposable
    {
        /// <summary>
        /// Chooses the machine and its detector; patch, hints and arrows are the same for both, so
        /// differing results come from the detector. The properties are filled by the build
        /// callback.
        /// </summary>
        public TarRoad(bool roller, string patchName)
        {
            Scene = new TaskScene("Level12", scene =>
            {
                Hub = MissionKit.Hub(scene);
                Machine = TaskScene.Machine(scene, roller ? "Road Roller" : "Tar Truck");
                FinalParking = TaskScene.Hidden(scene.Create("Final Parking"));
                Hint1 = scene.Create("Hint 1");
                Hint2 = scene.Create("Hint 2");
                Arrow1 = scene.Create("Arrow 1");
                Arrow2 = TaskScene.Hidden(scene.Create("Arrow 2"));
                if (roller)
                {
                    // The roller's detector is given no hub, so the tipper flag is not wired to it
                    // as it is to the truck's.
                    var r = Machine.AddComponent<Detecting_Road_Collider_Under>();
                    (r.finalParking, r.hint_1stPart, r.hint_2ndPart, r.hintArrow1, r.hintArrow2) = (FinalParking, Hint1, Hint2, Arrow1, Arrow2);
                }
                else
                {
                    var t = Machine.AddComponent<TarDumper_Detector>();
                    t.vcs = Hub;
                    (t.finalParking, t.hint_1stPart, t.hint_2ndPart, t.arrowHint1, t.arrowHint2) = (FinalParking, Hint1, Hint2, Arrow1, Arrow2);
                }
                // The tag is the same for every patch, while the name varies by test and selects
                // the hint changes.
                Patch = TaskScene.Volume(scene, patchName, PatchAt, "Road Tar Patch");
                // Only the renderer is switched off. The patch object stays active, so its trigger
                // can still be entered.
                TaskScene.Drawn(Patch, drawn: false);
                Flattened = Patch.CreateChild("Flattened Road");
                TaskScene.Drawn(Flattened, drawn: false);
            });
            // Steps the scene with the machine still away, so a test starts with nothing over the
            // patch.
            Scene.Frames(2);
        }

        public TaskScene Scene { get; }
        public Vehicle_Controls_Selected Hub { get; private set; } = null!;
        public SceneObject Machine { get; private set; } = null!;
        public SceneObject Patch { get; private set; } = null!;
        public SceneObject Flattened { get; private set; } = null!;
        public SceneObject FinalParking { get; private set; } = null!;
        public SceneObject Hint1 { get; private set; } = null!;
        public SceneObject Hint2 { get; private set; } = null!;
        public SceneObject Arrow1 { get; private set; } = null!;
        public SceneObject Arrow2 { get; private set; } = null!;

        /// <summary>
        /// The order matches the expected columns of the hint test. Straight after the build it
        /// reads false, true, true, true, false.
        /// </summary>
        public bool[] Hints => [FinalParking.ActiveSelf, Hint1.ActiveSelf, Hint2.ActiveSelf, Arrow1.ActiveSelf, Arrow2.ActiveSelf];

        public void Pass(bool tipperUpOnArrival = true, bool tipperUpOnLeaving = true)
        {
            // Each flag is set just before its move. The frames on the patch run with the arrival
            // value, and the frames in which the machine has left run with the leaving value.
            Hub.tipperUp = tipperUpOnArrival;
            Scene.Move(Machine, PatchAt);
            Hub.tipperUp = tipperUpOnLeaving;
            Scene.Move(Machine, TaskScene.Away);
        }

        public void Dispose() => Scene.Dispose();
    }

    /// <summary>
    /// The expected result equals the leaving value in all four rows. Raised on arrival but lowered
    /// on leaving gives a bare patch, so the state on arrival does not count.
    /// </summary>
    [Theory]
    [InlineData(false, true, true)]  // raised while on the patch: tarred on leaving
    [InlineData(true, false, false)] // lowered while on the patch: stays bare
    [InlineData(true, true, true)]
    [InlineData(false, false, false)]
    public void Patch_is_tarred_when_the_truck_leaves_it_with_the_tipper_up(bool upOnArrival, bool upOnLeaving, bool tarred)
    {
        using var road = new TarRoad(roller: false, "Road Tar Patch (4)");

        road.Pass(upOnArrival, upOnLeaving);

        Assert.Equal(tarred, TaskScene.IsDrawn(road.Patch));
        Assert.False(TaskScene.IsDrawn(road.Flattened));
    }

    /// <summary>
    /// Stops before the exit with the tipper already up, which pins tarring to leaving the patch
    /// rather than to entering it.
    /// </summary>
    [Fact]
    public void Truck_shows_no_tar_while_still_over_the_patch()
    {
        using var road = new TarRoad(roller: false, "Road Tar Patch (4)");
        road.Hub.tipperUp = true;

        road.Scene.Move(road.Machine, PatchAt);

        Assert.False(TaskScene.IsDrawn(road.Patch));
    }

    /// <summary>
    /// Tar is set directly on the renderer, so no truck is needed. Both cases must end with the
    /// patch surface off and the flattened one on, with the tipper down throughout.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Roller_flattens_every_patch_it_passes_tarred_or_not(bool tarred)
    {
        using var road = new TarRoad(roller: true, "Road Tar Patch (4)");
        road.Patch.GetComponent<Sitework.Engine.Rendering.MeshRenderer>()!.Enabled = tarred;

        road.Pass(tipperUpOnArrival: false, tipperUpOnLeaving: false);

        Assert.False(TaskScene.IsDrawn(road.Patch));
        Assert.True(TaskScene.IsDrawn(road.Flattened));
    }

    // Before each pass: final spot hidden, both hints and the first arrow shown, the second arrow hidden.
    // Expected afterwards: final spot, hint 1, hint 2, arrow 1, arrow 2.
    [Theory]
    [InlineData(false, "Road Tar Patch 1st Final", false, false, true, true, false)]
    [InlineData(false, "Road Tar Patch final", true, true, false, true, false)]
    [InlineData(false, "Road Tar Patch final - LEVEL 10", true, false, true, true, false)]
    [InlineData(false, "Road Tar Patch (15)-Left Side Last", false, false, true, false, true)]
    [InlineData(false, "Road Tar Patch (15)-Final", true, false, false, false, false)]
    [InlineData(true, "Road Tar Patch 1st Final", false, false, true, true, false)]
    [InlineData(true, "Road Tar Patch final", true, false, false, true, false)]
    [InlineData(true, "Road Tar Patch final - LEVEL 10", true, true, true, true, false)]
    [InlineData(true, "Road Tar Patch (15)-Left Side Last", false, false, true, false, true)]
    [InlineData(true, "Road Tar Patch (15)-Final", true, false, false, false, false)]
    [InlineData(false, "Road Tar Patch Final", false, true, true, true, false)]
    public void End_of_stretch_patches_move_the_route_hints_on(bool roller, string patchName,
        bool finalSpot, bool hint1, bool hint2, bool arrow1, bool arrow2)
    {
        // The same name can act differently by machine: "final" hides only hint 2 for the truck,
        // but both hints for the roller. The last row, with a capital F, leaves the starting state
        // untouched, so names are matched by case.
        using var road = new TarRoad(roller, patchName);

        road.Pass();

        // Compares all five flags in order, so a hint that changes when it should not fails the
        // row as well.
        Assert.Equal([finalSpot, hint1, hint2, arrow1, arrow2], road.Hints);
        // A named patch is a patch as well.
        Assert.Equal(!roller, TaskScene.IsDrawn(road.Patch));
    }

    /// <summary>
    /// The counterpart of the truck's "final" row above: same patch, but with the tipper down the
    /// parking spot stays hidden.
    /// </summary>
    [Fact]
    public void End_of_road_needs_the_tipper_up_for_the_truck()
    {
        using var road = new TarRoad(roller: false, "Road Tar Patch final");

        road.Pass(tipperUpOnArrival: false, tipperUpOnLeaving: false);

        Assert.False(road.FinalParking.ActiveSelf);
    }
}
