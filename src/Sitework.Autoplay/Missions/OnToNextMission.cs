using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Content.MissionKit;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.MainMenu;
using Sitework.Engine.Widgets;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// From a completion panel to the next mission, as a player goes: a look at the panel, the next
/// button (or "later" on the rating prompt that stands over it, which leads on the same way),
/// then on the menu's level selection the next mission's button, once its lock cover is gone.
/// </summary>
internal static class OnToNextMission
{
    public const string NextButtonName = MissionDialogues.CompleteName + " 下一关";
    public const string NotNowButtonName = MissionDialogues.RateName + " 以后";

    /// <summary>Long enough for a person watching to read the panel.</summary>
    private const double LookSeconds = 1.0;

    /// <param name="scene">The scene the menu button opens.</param>
    /// <param name="mission">The mission number on the menu's card.</param>
    /// <param name="part">The part button (1 or 2) of a two-part mission; 0 for the card's one play button.</param>
    public static DemoScript Script(string scene, int mission, int part)
    {
        string what = part == 0 ? $"mission {mission}" : $"mission {mission} part {part}";
        string button = part == 0 ? $"Mission {mission} Button" : $"Mission {mission} Part {part} Button";
        return new DemoScript($"on to {what}",
            new Pause("look at the completion panel", LookSeconds),
            new PressButton("press next, or later on the rating prompt", e => Shown(e, NotNowButtonName) ?? Shown(e, NextButtonName),
                expect: e => e.SceneName == MainMenuScene.Name),
            new WaitUntil($"wait for the {what} button on the level selection", e => e.CanPress(Shown(e, button))).Within(30f),
            new PressButton($"press the {what} button", e => Shown(e, button), expect: e => e.SceneName == scene));
    }

    private static Button? Shown(Eyes eyes, string name) =>
        eyes.Find(name)?.GetComponent<Button>() is { } button && eyes.CanPress(button) ? button : null;
}
