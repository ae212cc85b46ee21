/*
 * Runs the dump truck's tipper button in two variants, sand and tar, and the mission ending that
 * can follow. A press handler moves the tipper at once through an Animator flag and leaves the
 * later effects to routines, so sand, dust and tar follow after fixed delays. Both variants count
 * presses in the same counter: the first press raises, the second lowers and sets the count back
 * to 0. The ending routine also serves the mixer once its pour is finished.
 */
using System.Collections;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Vehicles;

public sealed partial class Vehicle_Controls_Selected
{
    private const float SandSlideDelay = 2f, SandTipperDownDelay = 4f, TarStreamDelay = 2f;
    private const float Level1CompleteDelay = 4f, Level2CompleteDelay = 5f;

    public bool using_dumper_truck;
    public SceneObject? dumperTruck_WithAnimatorController;
    public SceneObject? dumper_Camera;
    public SceneObject? dust_particle_emitter;
    public SceneObject? sand_in_dumper;
    public SceneObject? sand_on_place;
    public SceneObject? sandFloor_SpawnArea;
    public SceneObject? tarParticles;
    public SceneObject? dumperButton;
    public Sprite? dumper_up;
    public Sprite? dumper_down;
    /// <summary>
    /// Between presses the handlers leave 0 here for a lowered tipper and 1 for a raised one; 2
    /// lasts only until the lowering branch resets it.
    /// </summary>
    public int dumper_counter;
    public bool tipperUp;

    /// <summary>Tipper button of the sand truck: the first press raises and tips, the second lowers.</summary>
    public void dumperTruck_Controller()
    {
        int before = dumper_counter++;
        if (before == 0)
        {
            dumper_Camera?.SetActive(true);
            PlaySound(HubLiterals.DumperUpSound);
            PlaySound(HubLiterals.DumperDumpingSound);
            gsh?.turn_off_all_cameras();
            SetDumperButtonPressable(false);
            SetTipper(true);
            if (Wired(sand_on_place, nameof(sand_on_place)) && Wired(sandFloor_SpawnArea, nameof(sandFloor_SpawnArea)))
            {
                // The heap takes its place and angles now, because the routine started below shows
                // it 2 s later. If either object is missing, the heap appears wherever the scene
                // has it.
                sand_on_place.Transform.Position = sandFloor_SpawnArea.Transform.Position;
                sand_on_place.Transform.EulerAngles = sandFloor_SpawnArea.Transform.EulerAngles;
            }
            ShowDumperSprite(dumper_up);
            StartRoutine(delay_for_sand_place_display());
            StartRoutine(delay_till_animation_plays(SandTipperDownDelay));
        }
        // Right after a raise the count is 1, so one press can't raise and lower in the same call.
        if (dumper_counter == 2)
        {
            SetDumperButtonPressable(false);
            PlaySound(HubLiterals.EscavatorStopSound);
            SetTipper(false);
            ShowDumperSprite(dumper_down);
            dumper_counter = 0;
            dumper_Camera?.SetActive(false);
            // The dumper camera has just gone off, so something else must give the view: the
            // ending's own camera, or the main camera when the mission goes on.
            if (levelComplete_DumpTruck) StartRoutine(delayed_levelComplete());
            else gsh?.main_camera?.SetActive(true);
        }
    }

    /// <summary>Tipper button of the tar truck; it stays pressable, the stream follows each press 2 s later.</summary>
    public void dumperTruck_ControllerRoadPatcher()
    {
        int before = dumper_counter++;
        if (before == 0)
        {
            tipperUp = true;
            SetTipper(true);
            PlaySound(HubLiterals.DumperUpSound);
            ShowDumperSprite(dumper_up);
            StartRoutine(delayedDumperRoadTar(true));
        }
        if (dumper_counter == 2)
        {
            tipperUp = false;
            SetTipper(false);
            StopSound(HubLiterals.DumperDumpingLoopSound);
            ShowDumperSprite(dumper_down);
            dumper_counter = 0;
            // Each press starts its own 2 s wait, so the stream changes in the order of the
            // presses. Raised at 0 s and lowered at 1 s, it runs from 2 s to 3 s and ends up off.
            StartRoutine(delayedDumperRoadTar(false));
        }
    }

    public IEnumerator delay_for_sand_place_display()
    {
        yield return Wait.ForSeconds(SandSlideDelay);
        dust_particle_emitter?.SetActive(true);
        var slide = sand_in_dumper?.GetComponent<Animator>();
        if (slide is not null) slide.Enabled = true;
        sand_on_place?.SetActive(true);
        Store.SetString(HubLiterals.Level1TasksKey, HubLiterals.Done);
    }

    /// <summary>
    /// Clears away the dust and the load once the tipper has had its time. In mission 1 the call at
    /// the end finds the count at 1 and takes the lowering branch, which makes the button
    /// unpressable again at once.
    /// </summary>
    public IEnumerator delay_till_animation_plays(float delay)
    {
        yield return Wait.ForSeconds(delay);
        SetDumperButtonPressable(true);
        dust_particle_emitter?.SetActive(false);
        sand_in_dumper?.SetActive(false);
        // Mission 1 lowers the tipper by itself.
        if (Scenes.ActiveSceneName == HubLiterals.Level1) dumperTruck_Controller();
    }

    public IEnumerator delayedDumperRoadTar(bool temp)
    {
        yield return Wait.ForSeconds(TarStreamDelay);
        // The pouring loop goes with the stream: a lowering before the stream came must not leave it running.
        if (temp) PlaySound(HubLiterals.DumperDumpingLoopSound);
        else StopSound(HubLiterals.DumperDumpingLoopSound);
        tarParticles?.SetActive(temp);
    }

    /// <summary>Ends the mission after a work step, with a pause to watch it in missions 1 and 2.</summary>
    public IEnumerator delayed_levelComplete()
    {
        levelCompleteCamera?.SetActive(true);
        gsh?.hide_all_game_play_buttons();
        string scene = Scenes.ActiveSceneName;
        // Counted from the moment of lowering: in mission 1 the sand tipper rises at 0 s, lowers
        // itself at 4 s and the dialog comes at 8 s. Scenes other than these two don't wait.
        if (scene == HubLiterals.Level1) yield return Wait.ForSeconds(Level1CompleteDelay);
        if (scene == HubLiterals.Level2) yield return Wait.ForSeconds(Level2CompleteDelay);
        if (Wired(gsh, nameof(gsh))) gsh.level_complete_dailoug();
    }

    private void SetTipper(bool raised)
    {
        var animator = dumperTruck_WithAnimatorController?.GetComponent<Animator>();
        // A missing truck and a truck without an Animator both arrive here as null, and both are
        // reported under the field's name.
        if (Wired(animator, nameof(dumperTruck_WithAnimatorController))) animator.SetBool(HubLiterals.DumperTruckParameter, raised);
    }

    private void SetDumperButtonPressable(bool pressable)
    {
        var button = dumperButton?.GetComponent<Button>();
        if (Wired(button, nameof(dumperButton))) button.Interactable = pressable;
    }

    private void ShowDumperSprite(Sprite? sprite)
    {
        var image = dumperButton?.GetComponent<Image>();
        if (Wired(image, nameof(dumperButton))) image.Sprite = sprite;
    }
}
