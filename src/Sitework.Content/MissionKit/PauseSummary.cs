using System.Numerics;
using Sitework.Content.Scenes.MainMenu;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Guidance;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The middle of the pause panel's card, between its banner and its buttons: which mission this
/// is, and the objective under way (with the keys it names), so a player back from a break
/// knows where they were.
/// </summary>
public static class PauseSummary
{
    public const string MissionName = "Pause Mission";
    public const string ObjectiveName = "Pause Objective";

    private static readonly Colour ObjectiveFace = new(UiPalette.Yellow.R, UiPalette.Yellow.G, UiPalette.Yellow.B, 0.22f);

    internal static void Add(SceneObject card, int mission, ObjectiveTracker tracker)
    {
        card.Label(MissionName + " Number", MainMenuMissions.MissionNumber(mission), UiLayout.Top, new Vector2(0f, -104f), new Vector2(760f, 50f),
            34f, UiPalette.InkSoft);
        card.Label(MissionName, MainMenuMissions.MissionTitles[mission - 1], UiLayout.Top, new Vector2(0f, -146f),
            new Vector2(760f, 80f), 60f, UiPalette.Ink);

        var box = card.Area(ObjectiveName, UiLayout.Top, new Vector2(0f, -244f), new Vector2(880f, 128f));
        box.Fill(ObjectiveFace, 30f, blocksPointers: false);
        box.Icon(ObjectiveName + " Flag", Icons.Flag, UiLayout.Left, new Vector2(28f, 0f), 72f, UiPalette.YellowDeep);
        var echo = card.AddComponent<ObjectiveEcho>();
        echo.tracker = tracker;
        echo.box = box;
        echo.line = box.Stretch(ObjectiveName + " Text", new Vector4(124f, 12f, 36f, 12f)).Label("", 38f, UiPalette.Ink, TextAlignment.Left);
    }
}
