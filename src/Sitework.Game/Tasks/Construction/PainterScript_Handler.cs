/*
 * Runs the painting mission's panel switching and its timed finale. The three colour buttons all
 * go through ShowPanels, which sets every panel on each press. donePainting checks for the mission
 * controller, starts the first effects and hands over to delayed_levelComplete, which plays the
 * rest in order. Sounds are found by object name when needed, and a missing one is skipped.
 */
using System.Collections;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Game.Mission;

namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// The house-painting mission: the roof, wall and door buttons switch between the three colour
/// panels, and the done button plays the finale (fireworks, three changes of view, a closing
/// shot) before the mission-complete dialogue.
/// </summary>
public sealed class PainterScript_Handler : Component
{
    private const string PaintSound = "Applying Paint Sound";
    private const string FireworksSound = "FireWorks";
    private const int ViewChanges = 3;
    /// <summary>
    /// One wait object serves all the view changes; three of them take 4.5 s.
    /// </summary>
    private static readonly Wait PerView = Wait.ForSeconds(1.5f);

    public SceneObject? roofPainter_Panel;
    public SceneObject? wallPainter_Panel;
    public SceneObject? doorPainter_Panel;
    public SceneObject? fireWorks;
    public SceneObject? levelCompleteCamera;
    public Gameplay_Script_Handler? gsh;

    protected override void FirstRun() =>
        TaskWiring.Require(this, (roofPainter_Panel, nameof(roofPainter_Panel)), (wallPainter_Panel, nameof(wallPainter_Panel)),
            (doorPainter_Panel, nameof(doorPainter_Panel)), (fireWorks, nameof(fireWorks)),
            (levelCompleteCamera, nameof(levelCompleteCamera)), (gsh, nameof(gsh)));

    public void roof_painter_button() => ShowPanels(roof: true, wall: false, door: false);
    public void wall_painter_button() => ShowPanels(roof: false, wall: true, door: false);
    public void door_painter_button() => ShowPanels(roof: false, wall: false, door: true);

    /// <summary>
    /// Each caller passes true for one panel, so opening one closes the other two.
    /// </summary>
    private void ShowPanels(bool roof, bool wall, bool door)
    {
        roofPainter_Panel?.SetActive(roof);
        wallPainter_Panel?.SetActive(wall);
        doorPainter_Panel?.SetActive(door);
    }

    /// <summary>Works whatever colours were chosen: the house is not checked.</summary>
    public void donePainting()
    {
        // Checked before any effect starts, because the routine uses gsh without a check of its
        // own.
        if (gsh is null)
        {
            Log($"PainterScript_Handler on '{Name}': no mission controller; the finale cannot run");
            return;
        }
        fireWorks?.SetActive(true);
        Sound(PaintSound)?.Play();
        StartRoutine(delayed_levelComplete());
    }

    /// <summary>
    /// The completion dialogue comes about 12.7 s after the start: 0.2 s, three views of 1.5 s,
    /// then 8 s of closing shot.
    /// </summary>
    public IEnumerator delayed_levelComplete()
    {
        // Kept in a local, so the whole finale uses the same controller even if the field changes
        // during the waits.
        var controller = gsh!;
        controller.hide_all_game_play_buttons();
        yield return Wait.ForSeconds(0.2f);
        Sound(FireworksSound)?.Play();
        for (int i = 0; i < ViewChanges; i++)
        {
            controller.change_camera_prespective();
            yield return PerView;
        }
        controller.turn_off_all_cameras();
        // Switched on after the controller has turned its cameras off, which leaves the closing
        // shot as the last camera change.
        levelCompleteCamera?.SetActive(true);
        yield return Wait.ForSeconds(8f);
        Sound(FireworksSound)?.Stop();
        controller.level_complete_dailoug();
    }

    /// <summary>
    /// Returns null when either the object or its audio source is missing, hence the ?. at the
    /// calls.
    /// </summary>
    private AudioSource? Sound(string objectName) => FindObject(objectName)?.GetComponent<AudioSource>();
}
