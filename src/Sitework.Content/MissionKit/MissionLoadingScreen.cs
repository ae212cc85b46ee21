/*
 * Builds one mission's loading screen under a canvas, where the order in which direct children are
 * added sets the order of the reveal, and returns the root that MissionHud hands to the
 * controller.
 */
using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Content.Scenes.MainMenu;
using Sitework.Content.Ui;
using Sitework.Engine.Core;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The picture-by-picture loading screen: the controller reveals its children one by one
/// (0.2 s each), so the world's picture comes first, then the mission card, then the segments
/// of the loading bar fill in.
/// </summary>
public static class MissionLoadingScreen
{
    public const string Name = "Loading Screen";
    public const int BarSegments = 5;

    public static SceneObject Add(SceneObject canvas, int mission)
    {
        var screen = canvas.Stretch(Name);
        screen.Fill(UiPalette.Slate);

        // Missions 5 to 10 show world 2 and higher ones world 3; 4 and below, zero included, show
        // world 1.
        int world = mission <= 4 ? 1 : mission <= 10 ? 2 : 3;
        screen.Stretch(Name + " Backdrop").Picture(MenuPictures.WorldFull(world), new Colour(0.55f, 0.58f, 0.64f));

        var card = screen.Card(Name + " Card", UiLayout.Centre, new Vector2(0f, 60f), new Vector2(760f, 560f), UiPalette.Cream, 36f);
        card.Area(Name + " Picture", UiLayout.Top, new Vector2(0f, -30f), new Vector2(700f, 394f)).Picture(MenuPictures.MissionThumbnail(mission));
        card.Title(Name + " Title", MainMenuMissions.MissionNumber(mission), UiLayout.Bottom, new Vector2(0f, 30f), new Vector2(700f, 100f), 68f, UiPalette.Ink);

        const float segment = 150f, gap = 14f;
        // Centres the row: five segments at a pitch of 164 run from -328 through 0 to 328.
        float start = -(BarSegments - 1) * (segment + gap) * 0.5f;
        for (int i = 0; i < BarSegments; i++)
            screen.Area($"{Name} Bar {i}", UiLayout.Bottom, new Vector2(start + i * (segment + gap), 120f), new Vector2(segment, 34f))
                .Fill(UiPalette.Yellow, 12f, blocksPointers: false);
        // Added after the segments, so it is revealed last.
        screen.Label(Name + " Caption", "加载中…", UiLayout.Bottom, new Vector2(0f, 170f), new Vector2(600f, 70f), 44f, UiPalette.Cream);

        // Must follow the last addition, or a later child would start visible. Only direct
        // children are switched off, so the card's picture and title appear together with the
        // card.
        for (int i = 0; i < screen.ChildCount; i++) screen.GetChild(i).SetActive(false);
        return screen;
    }
}
