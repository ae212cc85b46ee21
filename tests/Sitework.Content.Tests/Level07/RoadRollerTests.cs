/*
 * Checks the road roller in three settings: alone, to see that its parts are where they are looked
 * up; on a bare slab with one patch, to time the change from tar to rolled surface; and in the
 * real scenes of missions 7 and 13, to check how the road is laid and which hints show at the
 * start. A patch is an object with a tar renderer, a trigger box and a first child that draws the
 * rolled surface. Drawn reads either surface, and Patch builds the same arrangement by hand for
 * the driving test.
 */
using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level07;
using Sitework.Content.Scenes.Level13;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Testing;

namespace Sitework.Content.Tests.Level07;

/// <summary>
/// The road roller as the game code finds it (name, tag, the flattening volume as child 11,
/// drums on physics wheels), a patch it drives over, and the roads of the rolling missions as the roller's task reads them.
/// </summary>
public class RoadRollerTests
{
    private const string PatchTag = "Road Tar Patch";
    /// <summary>
    /// Sets both the depth of the patch's trigger box and the point at which the rear drum is
    /// expected to leave it, so the two stay in step.
    /// </summary>
    private const float PatchLength = 6f;

    [Fact]
    public void The_roller_carries_the_names_and_parts_the_game_code_looks_for()
    {
        using var host = new HeadlessHost(scene => RoadRoller.Build(scene, Vector3.Zero, 0f));
        var roller = host.Runtime.FindWithTag("Road Roller")!;

        Assert.Equal("Road Roller", roller.Name);
        // The detector is fetched by its index among the children, so adding or moving a child
        // ahead of it breaks the lookup.
        var detector = roller.GetChild(RoadRoller.DetectorChild);
        Assert.Equal(RoadRoller.DetectorName, detector.Name);
        Assert.NotNull(detector.GetComponent<Detecting_Road_Collider_Under>());
        Assert.True(detector.GetComponent<BoxCollider>()!.IsTrigger);

        var physics = roller.GetComponent<VehiclePhysics>()!;
        Assert.Equal(4, physics.Wheels.Count);
        foreach (var (name, steers) in new[] { ("Front Drum", true), ("Rear Drum", false) })
        {
            var spin = roller.FindChild(name)!.GetComponent<VehiclesWheelSpin>()!;
            Assert.Same(physics, spin.vehicle);
            // A drum's wheelIndex ties it to one of the four physics wheels; the front drum must
            // point at a front wheel and the rear drum at one that is not.
            Assert.Equal(steers, physics.Wheels[spin.wheelIndex].IsFront);
        }
    }

    [Fact]
    public void A_patch_turns_smooth_just_as_the_rear_drum_rolls_off_it_and_the_drums_turn_on_the_way()
    {
        SceneObject patch = null!;
        RoadRoller roller = null!;
        using var host = new HeadlessHost(scene =>
        {
            var ground = scene.Create("Ground");
            var solid = ground.AddComponent<BoxCollider>();
            solid.Size = new Vector3(200f, 1f, 200f);
            solid.Center = new Vector3(0f, -0.5f, 0f);
            patch = Patch(scene, new Vector3(0f, 0f, 8f));
            roller = RoadRoller.Build(scene, new Vector3(0f, 0.05f, 0f), 0f);
            var task = roller.Flattening;
            // No mission scene is loaded here, so the task's parking, hints and arrows are given
            // plain empty objects to work on.
            task.finalParking = scene.Create("Final Parking");
            task.hint_1stPart = scene.Create("Hint 1");
            task.hint_2ndPart = scene.Create("Hint 2");
            task.hintArrow1 = scene.Create("Arrow 1");
            task.hintArrow2 = scene.Create("Arrow 2");
        });
        host.RunSeconds(0.5f);
        // Taken after the roller has settled and before the accelerator is pressed, so a later
        // difference comes from the drive.
        var drumAtRest = roller.RearDrum.Transform.LocalRotation;
        roller.Driving.accelerator_down();

        // The patch's far edge is at 8 + 6 / 2 = 11 along Z. Half the detector's depth is added
        // because its box still overlaps the patch until its own back edge has passed.
        float rearDrumLeaves = patch.Transform.Position.Z + PatchLength * 0.5f + RoadRoller.DetectorSize.Z * 0.5f;
        // The check before and the check after stand 0.3 on either side of the computed point, so
        // the change must fall within that 0.6 stretch. The frame counts only limit how long the
        // roller may take to get there.
        host.RunUntil(() => roller.RearDrum.Transform.Position.Z > rearDrumLeaves - 0.3f, 30 * 60);
        Assert.True(Drawn(patch), "the patch was rolled before the rear drum had left it");
        Assert.False(Drawn(patch.GetChild(0)));

        host.RunUntil(() => roller.RearDrum.Transform.Position.Z > rearDrumLeaves + 0.3f, 10 * 60);
        Assert.False(Drawn(patch), "the tar still shows after the rear drum has rolled off");
        Assert.True(Drawn(patch.GetChild(0)));
        Assert.NotEqual(drumAtRest, roller.RearDrum.Transform.LocalRotation);
    }

    [Theory]
    [InlineData("Level7")]
    [InlineData("Level13")]
    public void A_rolling_missions_road_is_laid_with_tar_patches_whose_stretch_ends_move_the_hints_on(string mission)
    {
        using var host = new HeadlessHost(GameBuild.CreateCatalogue(), mission);
        host.RunFrames(2);
        var patches = new List<SceneObject>();
        host.Runtime.FindAllWithTag(PatchTag, patches);

        // The expected number comes from the layout of the mission's two stretches of road. Any
        // mission other than 7 is counted against mission 13's layout, so a further case here
        // would need its own branch.
        int laid = mission == Level7Scene.Name
            ? Level7Layout.NorthLegPatches.Length + Level7Layout.EastLegPatches.Length
            : Level13Layout.AvenuePatches.Length + Level13Layout.CrossStreetPatches.Length;
        Assert.Equal(laid, patches.Count);
        foreach (var patch in patches)
        {
            Assert.True(Drawn(patch), $"{patch.Name} shows no tar at the start");
            // The patch must be a trigger for the roller to drive through it instead of against
            // it.
            Assert.True(patch.GetComponent<BoxCollider>()!.IsTrigger, patch.Name);
            Assert.False(Drawn(patch.GetChild(0)), $"{patch.Name} shows its rolled surface at the start");
        }
        // Exactly one patch may carry each of these names, which mark the ends of the first and
        // the last stretch.
        Assert.Single(patches, p => p.Name == "Road Tar Patch 1st Final");
        Assert.Single(patches, p => p.Name == "Road Tar Patch final");

        var task = host.Runtime.FindWithTag("Road Roller")!.GetComponentInChildren<Detecting_Road_Collider_Under>()!;
        // At the start only the first stretch's hint is visible; the second hint and the final
        // parking are wired but hidden.
        Assert.True(task.hint_1stPart!.ActiveInHierarchy);
        Assert.False(task.hint_2ndPart!.ActiveInHierarchy);
        Assert.False(task.finalParking!.ActiveInHierarchy);
        Assert.NotNull(task.finalParking.FindChild("Parking Spot Final"));
        // The flag is expected in both missions, not just in the one its name suggests.
        Assert.True(host.Runtime.FindWithTag("Road Roller")!.GetComponent<Parking_Truck>()!.levelNumber_13);
    }

    /// <summary>
    /// Builds a patch centred on the given point, lying along Z, in its unrolled state.
    /// </summary>
    private static SceneObject Patch(Scene scene, Vector3 at)
    {
        var patch = scene.Create("Road Tar Patch (1)", PatchTag);
        patch.Transform.Position = at;
        patch.AddComponent<MeshRenderer>().Show(Primitives.Box, new Material("tar", Colour.FromHex(0x151413)));
        var volume = patch.AddComponent<BoxCollider>();
        volume.Size = new Vector3(4f, 0.5f, PatchLength);
        // With a height of 0.5 this centre puts the box from the road surface up to 0.5 above it.
        volume.Center = new Vector3(0f, 0.25f, 0f);
        volume.IsTrigger = true;
        // This has to be the patch's first child, since the tests read the rolled surface as child
        // 0.
        var rolled = patch.CreateChild("Rolled").AddComponent<MeshRenderer>();
        rolled.Show(Primitives.Box, new Material("asphalt", Colour.FromHex(0x202226)));
        // The object stays active and only its renderer is off, which is the state Drawn looks at.
        rolled.Enabled = false;
        return patch;
    }

    /// <summary>
    /// An object without a renderer counts as not drawn, the same as one whose renderer is
    /// disabled.
    /// </summary>
    private static bool Drawn(SceneObject obj) => obj.GetComponent<MeshRenderer>() is { Enabled: true };
}
