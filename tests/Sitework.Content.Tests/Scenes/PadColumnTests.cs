/*
 * Opens the settings panel in a running menu and compares its gamepad column with the labels of
 * the controls card. Each case may rebind one action first, then checks that cell's exact text and
 * afterwards the cells of all mapped actions.
 */
using Sitework.Content.Ui;
using Sitework.Engine.Input;
using Sitework.Game.Settings;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Content.Tests.Scenes;

/// <summary>The settings screen's gamepad column names the pad inputs the controls card names: bound buttons and the fixed axes.</summary>
public class PadColumnTests
{
    /// <summary>
    /// A null button keeps the binding the game starts with. Binding South to reverse gives "A /
    /// LT", the bound button followed by the fixed axis.
    /// </summary>
    public static TheoryData<BoundAction, GamepadButton?, string> Cases => new()
    {
        { BoundAction.Accelerate, null, "RT" },
        { BoundAction.Reverse, GamepadButton.South, "A / LT" },
        { BoundAction.SteerLeft, null, "D-Left / L-Stick" },
        { BoundAction.FirstStickDown, null, "L-Stick" },
        { BoundAction.SecondStickRight, null, "R-Stick" },
        { BoundAction.Work, null, "X" },
        { BoundAction.ResetMachine, null, "-" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_actions_pad_cell_matches_the_controls_card(BoundAction rebound, GamepadButton? button, string expected)
    {
        using var game = new PlayedGame("Main_Menu");
        game.Host.RunFrames(3);
        var panel = game.FindAnywhere(SettingsScreen.Name)!.GetComponent<SettingsPanel>()!;
        panel.Open();
        var bindings = game.Runtime.GetSystem<GameSettings>().Bindings;
        if (button is not null) bindings.BindPad(rebound, button);
        // The frames let the open panel show the new binding before it is read.
        game.Host.RunFrames(2);

        Assert.Equal(expected, panel.padTexts[(int)rebound].Content);
        var card = game.Runtime.GetSystem<KeyBoundControls>();
        foreach (var control in Enum.GetValues<DesktopControl>())
            foreach (var action in DesktopControlMap.ActionsOf(control))
            {
                // An action with no pad input is empty on the card but shown as a placeholder in
                // the column, so the empty label is translated before comparing.
                string onCard = card.For(control)!.PadLabel;
                Assert.Equal(onCard == "" ? InputNames.None : onCard, panel.padTexts[(int)action].Content);
            }
    }
}
