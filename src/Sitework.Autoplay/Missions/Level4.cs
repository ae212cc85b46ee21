using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Content.Prefabs;
using Sitework.Engine.Widgets;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 4: after the camera has flown round the house, the roof, the walls and the door each
/// get a colour from their panel's swatches, and the done button starts the fireworks.
/// </summary>
internal static class Level4
{
    /// <summary>Each surface's panel and the swatch (1-based, as the panel numbers them) it is painted with.</summary>
    private static readonly (string Panel, string Surface, int Swatch)[] Paint =
    [
        (HousePaintPanels.RoofPanelName, "roof", 5),
        (HousePaintPanels.WallPanelName, "walls", 2),
        (HousePaintPanels.DoorPanelName, "door", 10),
    ];

    /// <summary>Long enough for a person watching to see each choice land on the house.</summary>
    private const double LookSeconds = 1.2;

    public static DemoScript Script() => new("Level4", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        foreach (var step in Play.Close("objective", c => c.objective_dailoug)) yield return step;
        foreach (var (panel, surface, swatch) in Paint)
        {
            string swatchName = panel + HousePaintPanels.SwatchPrefix + swatch;
            yield return new WaitUntil($"wait for the {surface} button", e => e.CanPress(ButtonNamed(e, panel + " Button")));
            yield return new PressButton($"open the {surface} colours", e => ButtonNamed(e, panel + " Button"), expect: e => Eyes.Shows(e.Find(panel)));
            yield return new PressButton($"paint the {surface} with swatch {swatch}", e => ButtonNamed(e, swatchName));
            yield return new Pause($"look at the {surface}", LookSeconds);
        }
        yield return new WaitUntil("wait for the done button", e => e.CanPress(ButtonNamed(e, HousePaintPanels.DoneButtonName)));
        yield return new PressButton("press done", e => ButtonNamed(e, HousePaintPanels.DoneButtonName));
        yield return Play.WaitForCompletion(30f);
    }

    private static Button? ButtonNamed(Eyes eyes, string name) => eyes.Find(name)?.GetComponent<Button>();
}
