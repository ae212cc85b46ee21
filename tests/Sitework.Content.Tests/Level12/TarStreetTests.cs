using Sitework.Content.MissionKit;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level12;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Tasks.Earthworks;

namespace Sitework.Content.Tests.Level12;

/// <summary>
/// Mission 12's street as the tar tasks meet it: one pouring place (outside mission 6 a later
/// place never lets its truck go), every patch on the truck's way from it to the final spot, the
/// hints wired, and the emergency crews' lamps flashing in turn.
/// </summary>
public class TarStreetTests
{
    [Fact]
    public void One_pouring_place_holds_the_truck_before_the_patches_that_lie_on_its_way_to_the_final_spot()
    {
        using var game = new MissionGame(Level12Scene.Name);
        game.Run(1f);

        var places = All<Button_AnimationPlay>(game);
        var place = Assert.Single(places).SceneObject;
        Assert.Equal(PourPlace.FirstName, place.Name);

        float placeZ = place.Transform.Position.Z, finalZ = game.Object(Level12Scene.FinalSpotName).Transform.Position.Z;
        var patches = new List<SceneObject>();
        game.Runtime.FindAllWithTag(TarPatches.PatchTag, patches);
        Assert.NotEmpty(patches);
        foreach (var patch in patches)
        {
            var volume = patch.GetComponent<BoxCollider>()!;
            var at = patch.Transform.Position;
            Assert.True(volume.IsTrigger, patch.Name);
            // The truck drives straight up the middle of the street from the place to the spot.
            Assert.True(MathF.Abs(at.X) < volume.Size.X * 0.5f - 1f, $"{patch.Name} is off the truck's line at x {at.X}");
            Assert.InRange(at.Z, placeZ, finalZ - Level12Scene.FinalSpotSize.Y);
        }
        Assert.Contains(patches, p => p.Name == TarPatches.FirstStretchEndName);
        Assert.Contains(patches, p => p.Name == TarPatches.RoadEndName);

        Assert.False(game.Object(Level12Scene.RouteTwoName).ActiveInHierarchy);
        Assert.False(game.Object(Level12Scene.FinalSpotName).ActiveInHierarchy);
        Assert.Empty(game.Complaints());
    }

    [Fact]
    public void The_emergency_light_bars_flash_red_and_blue_in_turn()
    {
        using var game = new MissionGame(Level12Scene.Name);
        game.Run(0.5f);
        var red = game.Object(EmergencyVehicles.RedLampsName);
        var blue = game.Object(EmergencyVehicles.BlueLampsName);

        var seen = new HashSet<bool>();
        for (int i = 0; i < 8; i++)
        {
            Assert.NotEqual(red.ActiveSelf, blue.ActiveSelf);
            seen.Add(red.ActiveSelf);
            game.Run(0.13f);
        }
        Assert.Equal(2, seen.Count);
    }

    private static List<T> All<T>(MissionGame game) where T : class
    {
        var found = new List<T>();
        foreach (var root in game.Runtime.Scenes.ActiveScene!.Roots) root.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }
}
