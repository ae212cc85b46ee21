/*
 * Builds the toggle and the folding column above it, then hands the menu handler the objects it
 * needs to run them: arrow, arrow sprites, panel and both music buttons. A click on the toggle
 * goes to the menu; nothing here opens the panel. The panel's animator waits for two flags, PopUp
 * and PopDown, so whoever drives it must use these names.
 */
using System.Numerics;
using Sitework.Content.Ui;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>
/// The pop-out side panel in the bottom-right corner: a toggle with an arrow, and above it a
/// column with the music switch, rating, more games and exit that pops up and folds away.
/// </summary>
internal static class MainMenuSidePanel
{
    public const string ToggleName = "Side Panel Toggle";
    public const string ArrowsName = "arrows";
    public const string PanelName = "Side Panel";
    public const string MusicOnName = "Music On";
    public const string MusicOffName = "Music Off";
    public const string PopUp = "pop_up", PopDown = "pop_down";

    private const float Diameter = 112f, Gap = 22f;
    private const float PopSeconds = 0.3f, FoldSeconds = 0.25f;

    public static void Build(SceneObject screen, Menus_Script_Handler menu)
    {
        var toggle = screen.AddRoundButton(ToggleName, UiLayout.BottomRight, new Vector2(-40f, 40f), Diameter, UiPalette.Slate, Icons.ChevronUp, menu.movement_of_other_Buttons);
        // AddRoundButton names the icon after its button, so the lookup must use that name and
        // come before the renaming.
        var arrows = toggle.SceneObject.FindChild(ToggleName + " Icon")!;
        arrows.Name = ArrowsName;
        menu.arrows = arrows;
        menu.arrow_up = Icons.ChevronUp;
        menu.arrow_down = Icons.ChevronDown;

        // Four slots and five gaps, counting those at both ends: 448 + 110 = 558. The two music
        // buttons share a slot, so five buttons need only four.
        float height = 4 * Diameter + 5 * Gap;
        var panel = screen.Area(PanelName, UiLayout.BottomRight, new Vector2(-36f, 40f + Diameter + Gap), new Vector2(Diameter + 2f * Gap - 8f, height)).Hidden();
        panel.Fill(UiPalette.Slate.WithAlpha(0.85f), (Diameter + Gap) * 0.5f);
        // Matches the first key of the opening clip, so the panel does not flash at full size when
        // it is activated.
        panel.Transform.LocalScale = Vector3.Zero;
        menu.panel = panel;
        AddPopAnimation(panel);

        float y = -Gap;
        var musicOn = panel.AddRoundButton(MusicOnName, UiLayout.Top, new Vector2(0f, y), Diameter, UiPalette.Green, Icons.MusicOn, () => menu.setMusic(0));
        // Lies exactly on top of the music-on button and starts hidden, so only one of the pair
        // shows at first. They pass opposite values, 0 and 1, to setMusic.
        var musicOff = panel.AddRoundButton(MusicOffName, UiLayout.Top, new Vector2(0f, y), Diameter, UiPalette.InkSoft, Icons.MusicOff, () => menu.setMusic(1));
        menu.music_on = musicOn.SceneObject;
        menu.music_off = musicOff.SceneObject.Hidden();
        y -= Diameter + Gap;
        panel.AddRoundButton("Rate Button", UiLayout.Top, new Vector2(0f, y), Diameter, UiPalette.Orange, Icons.Star, menu.rateUSButton);
        y -= Diameter + Gap;
        panel.AddRoundButton("More Games Button", UiLayout.Top, new Vector2(0f, y), Diameter, UiPalette.Blue, Icons.Grid, menu.moreAppsButton);
        y -= Diameter + Gap;
        panel.AddRoundButton("Exit Button", UiLayout.Top, new Vector2(0f, y), Diameter, UiPalette.Red, Icons.Power, menu.exit);
    }

    /// <summary>Pops the panel open with a small overshoot, and folds it away.</summary>
    private static void AddPopAnimation(SceneObject panel)
    {
        // Grows from nothing to 1.08 at 0.21 s, then settles at 1 by 0.3 s.
        var popUp = new AnimationClip("Side Panel Pop Up");
        popUp.Track("", AnimatedProperty.LocalScale)
            .Key(0f, Vector3.Zero).Key(PopSeconds * 0.7f, new Vector3(1.08f)).Key(PopSeconds, Vector3.One);
        var popDown = new AnimationClip("Side Panel Fold");
        popDown.Track("", AnimatedProperty.LocalScale).Key(0f, Vector3.One).Key(FoldSeconds, Vector3.Zero);

        var animator = panel.AddComponent<Animator>().AddBool(PopUp).AddBool(PopDown);
        animator.AddState("Pop Up", popUp.Seal(), false, AnimatorCondition.IsTrue(PopUp));
        // Folding also requires PopUp to be false, so opening wins while both flags are set. To
        // fold the panel, clear PopUp as well as setting PopDown.
        animator.AddState("Fold", popDown.Seal(), false, AnimatorCondition.IsTrue(PopDown), AnimatorCondition.IsFalse(PopUp));
    }
}
