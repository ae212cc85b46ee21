/*
 * Checks the crane missions on a CraneRig: four wall panels and two tile panels for the house, and
 * two bins in "Level11". Touching a ground item swaps it for the carried copy on the hook;
 * touching the waiting place swaps that copy for the placed object and opens the next place. Steps
 * must follow this order, and Touch lifts the hook away after each. The last step uses S.Move and
 * S.Mark instead, so that the five-second ending is timed from the placing.
 */
using Sitework.Game.Tasks.Construction;

namespace Sitework.Game.Tests.Tasks.Construction;

public class CraneBuildingTests
{
    [Fact]
    public void The_house_goes_up_place_by_place_walls_first_then_the_roof_and_ends_five_seconds_after_the_last_tiles()
    {
        using var r = new CraneRig();
        for (int i = 0; i < r.PanelPlaces.Count; i++)
        {
            r.Touch(CraneRig.GroundPanelAt);
            Assert.False(r.GroundPanel.ActiveSelf);
            Assert.True(r.CarriedPanel.ActiveSelf);
            // Only the place now waiting shows its arrow.
            for (int a = 0; a < r.PanelArrows.Count; a++) Assert.Equal(a == i, r.PanelArrows[a].ActiveInHierarchy);

            r.Touch(CraneRig.PlaceAt(i));
            Assert.True(r.PlacedPanels[i].ActiveSelf);
            Assert.False(r.CarriedPanel.ActiveSelf);
            Assert.False(r.PanelPlaces[i].SceneObject.ActiveSelf);
            // After the last wall the ground panel does not come back and no further wall place
            // opens; the roof step opens instead, as checked after the loop.
            bool last = i == r.PanelPlaces.Count - 1;
            Assert.Equal(!last, r.GroundPanel.ActiveSelf);
            if (!last) Assert.True(r.PanelPlaces[i + 1].SceneObject.ActiveSelf);
        }
        Assert.True(r.UpperBoard.ActiveSelf);
        Assert.False(r.RoofOutline.ActiveSelf);
        Assert.True(r.GroundTiles.ActiveSelf);
        Assert.True(r.TilePlaces[0].SceneObject.ActiveSelf);
        Assert.False(r.TilePlaces[1].SceneObject.ActiveSelf);
        Assert.Equal("使用起重机将瓦片放在屋顶上", MissionKit.SecondaryText(r.Gsh));

        r.Touch(CraneRig.GroundTilesAt);
        Assert.False(r.GroundTiles.ActiveSelf);
        Assert.True(r.CarriedTiles.ActiveSelf);
        // Arrows are children of their places, so ActiveInHierarchy also requires the place itself
        // to be shown.
        Assert.True(r.TileArrows[0].ActiveInHierarchy);
        Assert.False(r.TileArrows[1].ActiveInHierarchy);
        // Indices 0 to 3 are the walls, so 4 and 5 are the two tile places.
        r.Touch(CraneRig.PlaceAt(4));
        Assert.True(r.PlacedTiles[0].ActiveSelf);
        Assert.False(r.TilePlaces[0].SceneObject.ActiveSelf);
        Assert.True(r.TilePlaces[1].SceneObject.ActiveSelf);
        Assert.True(r.GroundTiles.ActiveSelf);

        r.Touch(CraneRig.GroundTilesAt);
        Assert.True(r.TileArrows[1].ActiveInHierarchy);
        r.S.Move(r.Hook, CraneRig.PlaceAt(5));
        r.S.Mark();
        var lastPlace = r.TilePlaces[1].SceneObject;
        Assert.True(r.PlacedTiles[1].ActiveSelf);
        // Earlier places vanish once filled, but the last one stays active and only loses some of
        // its children.
        Assert.True(lastPlace.ActiveSelf);
        Assert.True(r.LevelCompleteCamera.ActiveSelf);
        // Its arrow and the first eight finishing parts are its first nine children; the tenth stays.
        for (int c = 0; c < 9; c++) Assert.False(lastPlace.GetChild(c).ActiveSelf);
        // Child 0 is the arrow and children 1 to 8 are finishing parts 0 to 7. Child 9, finishing
        // part 8, lies just beyond the nine that are hidden.
        Assert.True(lastPlace.GetChild(9).ActiveSelf);
        Assert.False(r.Gsh.canCraneRotate);
        Assert.True(MissionKit.ButtonsHidden(r.Gsh));

        r.S.RunToSince(4.9);
        Assert.False(MissionKit.Completed(r.Gsh));
        r.S.RunToSince(5.1);
        Assert.True(MissionKit.Completed(r.Gsh));
    }

    [Fact]
    public void A_place_that_has_taken_a_panel_takes_no_second_one()
    {
        using var r = new CraneRig();
        r.Touch(CraneRig.GroundPanelAt);
        r.Touch(CraneRig.PlaceAt(0));
        // The placed panel is hidden by hand so that a second placing would show up as it becoming
        // active again.
        r.PlacedPanels[0].SetActive(false);
        // The same place shown again by the scene does not take the next panel.
        r.PanelPlaces[0].SceneObject.SetActive(true);

        r.Touch(CraneRig.GroundPanelAt);
        r.Touch(CraneRig.PlaceAt(0));

        // A refused load stays on the hook, and the place stays visible.
        Assert.True(r.CarriedPanel.ActiveSelf);
        Assert.False(r.PlacedPanels[0].ActiveSelf);
        Assert.True(r.PanelPlaces[0].SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_load_is_placed_only_by_its_own_carried_copy()
    {
        using var r = new CraneRig();
        // The bare hook touching a place carries nothing there.
        r.Touch(CraneRig.PlaceAt(0));
        // Nothing was picked up first, so both carried copies are hidden and only the hook's own
        // collider meets the place.
        Assert.False(r.PlacedPanels[0].ActiveSelf);
        Assert.True(r.PanelPlaces[0].SceneObject.ActiveSelf);
    }

    [Fact]
    public void Rubbish_bins_go_to_their_places_in_turn_and_the_last_one_ends_the_city_clean_up()
    {
        using var r = new CraneRig("Level11");
        var arrow = r.Hook.GetComponent<HandDetected_JumperCables>()!.hintArrow!;

        r.Touch(CraneRig.GroundPanelAt);
        Assert.True(arrow.ActiveSelf);
        Assert.True(r.CarriedPanel.ActiveSelf);
        // Both bin places refer to the same marker object, so filling the first one hides it for
        // both.
        var marker = r.PanelPlaces[0].otherHint_rubbishShower!;
        r.Touch(CraneRig.PlaceAt(0));
        Assert.True(r.PlacedPanels[0].ActiveSelf);
        Assert.False(marker.ActiveSelf);
        Assert.False(r.PanelPlaces[0].SceneObject.ActiveSelf);
        Assert.True(r.PanelPlaces[1].SceneObject.ActiveSelf);
        Assert.True(r.GroundPanel.ActiveSelf);

        r.Touch(CraneRig.GroundPanelAt);
        // The hook stays at the last place, so Mark counts from the placing and not from a later
        // lift.
        r.S.Move(r.Hook, CraneRig.PlaceAt(1));
        r.S.Mark();
        var lastPlace = r.PanelPlaces[1].SceneObject;
        Assert.True(r.PlacedPanels[1].ActiveSelf);
        Assert.True(lastPlace.ActiveSelf);
        Assert.True(r.LevelCompleteCamera.ActiveSelf);
        // The crane is locked as soon as the last bin is placed, well before the mission counts as
        // completed.
        Assert.False(r.Gsh.canCraneRotate);
        // Outside the house mission the place keeps its children.
        Assert.All(lastPlace.Children, c => Assert.True(c.ActiveSelf));

        r.S.RunToSince(4.9);
        Assert.False(MissionKit.Completed(r.Gsh));
        r.S.RunToSince(5.1);
        Assert.True(MissionKit.Completed(r.Gsh));
    }
}
