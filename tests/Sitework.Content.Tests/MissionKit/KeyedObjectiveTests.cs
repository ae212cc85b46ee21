/*
 * Loads Level1, appends a copy of its tipping step so that its texts are on screen, then applies
 * the case's input change. What is shown is compared in Chinese first and, after the language and
 * catalogue are set on the widget system, in English. The same tracker widgets serve both
 * languages, so their texts must follow the input as well as the language.
 */
using Sitework.Content.Tests.Scenes;
using Sitework.Content.Texts;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;
using Sitework.Game.Guidance;
using Sitework.Game.Settings;

namespace Sitework.Content.Tests.MissionKit;

/// <summary>The objective line and the first-time hint name the key the player bound, in both languages, from the next frame on.</summary>
public class KeyedObjectiveTests
{
    /// <summary>
    /// Each case holds the change, then the Chinese hint, the English hint and the English
    /// objective line expected after it. The first changes nothing, so T stays; the third binds no
    /// key, and the gamepad press alone must turn T into X.
    /// </summary>
    public static TheoryData<Action<GameRuntime>, string, string, string> Inputs => new()
    {
        { _ => { }, "按 T 键（或点翻斗按钮）升起或放下车斗。", "Press T (or the tipper button) to raise or lower the tipper.", "Press T to raise the tipper and tip the sand." },
        { g => g.GetSystem<GameSettings>().Bindings.BindKey(BoundAction.Work, Key.G),
            "按 G 键（或点翻斗按钮）升起或放下车斗。", "Press G (or the tipper button) to raise or lower the tipper.", "Press G to raise the tipper and tip the sand." },
        { g => g.GetSystem<InputSystem>().QueueGamepadButtonDown(GamepadButton.LeftStick),
            "按 X 键（或点翻斗按钮）升起或放下车斗。", "Press X (or the tipper button) to raise or lower the tipper.", "Press X to raise the tipper and tip the sand." },
    };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void The_tipper_hint_shows_the_bound_input(Action<GameRuntime> change, string chinese, string english, string englishLine)
    {
        using var game = new MissionGame("Level1");
        var tracker = game.Runtime.Find("Gameplay_Script")!.GetComponent<ObjectiveTracker>()!;
        var tipping = tracker.Steps.First(step => step.Hint?.Key == "tipper");
        // The tipping step again at the end, begun at once, so its line and hint show now.
        tracker.Add(new ObjectiveStep(tipping.Text, () => true, hint: tipping.Hint));
        game.Host.RunFrames(2);
        Assert.Equal("按 T 键（或点翻斗按钮）升起或放下车斗。", tracker.hintLine!.Content);

        change(game.Runtime);
        // The gamepad press is only queued by the change, so frames have to run before the text
        // can answer it.
        game.Host.RunFrames(2);

        var widgets = game.Runtime.GetSystem<WidgetSystem>();
        Assert.Equal(chinese, widgets.Shown(tracker.hintLine));
        widgets.Language = Language.English;
        widgets.Texts = GameTexts.Catalogue;
        Assert.Equal(english, widgets.Shown(tracker.hintLine));
        Assert.Equal(englishLine, widgets.Shown(tracker.line!));
    }
}
