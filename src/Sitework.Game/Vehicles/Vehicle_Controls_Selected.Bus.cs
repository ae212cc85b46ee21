/*
 * Runs the bus doors from a single button whose press count picks the action: odd presses open,
 * even presses close. Each press changes the button sprite, the animator's integer parameter and
 * the cameras, and starts a routine for the delayed part. Opening locks the button for a while;
 * closing hands the bus back to physics and later returns the view to the main camera. Component
 * lookups go through Wired, so a missing one skips only its own step.
 */
using System.Collections;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;
using Sitework.Game.Tasks.Construction;

namespace Sitework.Game.Vehicles;

public sealed partial class Vehicle_Controls_Selected
{
    private const int DoorsOpen = 1, DoorsClosed = 2;
    private const float DoorButtonLockSeconds = 7f, DoorCameraSeconds = 2f;

    public bool using_pickUpBus;
    public bool busDoorStatus;
    public int busDoorState_Value;
    public SceneObject? busDoorState_Button;
    public Sprite? busDoorState_Open;
    public Sprite? busDoorState_Close;
    public SceneObject? busAnimatorComponent;
    public SceneObject? busDoorCamera;

    /// <summary>Door button of the bus: the first press opens the doors, the second closes them.</summary>
    public void busDoorState_Function()
    {
        // Keeps the old count while the field moves on. First press: before is 0 and the field 1,
        // so only the opening branch runs. Second press: before is 1 and the field 2, so only the
        // closing branch runs, and it resets the field to 0.
        int before = busDoorState_Value++;
        if (before == 0)
        {
            ShowDoorSprite(busDoorState_Open);
            busDoorStatus = true;
            busDoorCamera?.SetActive(true);
            gsh?.turn_off_all_cameras();
            SetDoorState(DoorsOpen);
            PlaySound(HubLiterals.BusDoorsSound);
            busDoorState_Button?.SetActive(false);
            StartRoutine(delayedButtonState());
        }
        if (busDoorState_Value == 2)
        {
            ShowDoorSprite(busDoorState_Close);
            busDoorStatus = false;
            SetDoorState(DoorsClosed);
            var busTask = FindObject(HubLiterals.BusObject)?.GetComponent<Parking_BusDetector>();
            if (Wired(busTask, HubLiterals.BusObject)) busTask.showAllButtons_GP();
            PlaySound(HubLiterals.BusDoorsSound);
            var body = busAnimatorComponent?.GetComponent<RigidBody>();
            // A kinematic body ignores forces, so this must be cleared before physics can move the
            // bus again.
            if (Wired(body, nameof(busAnimatorComponent))) body.IsKinematic = false;
            // No timer goes with this lock, unlike the one taken on opening.
            SetDoorButtonPressable(false);
            StartRoutine(delayedCameraState());
            busDoorState_Value = 0;
        }
    }

    public IEnumerator delayedButtonState()
    {
        SetDoorButtonPressable(false);
        yield return Wait.ForSeconds(DoorButtonLockSeconds);
        SetDoorButtonPressable(true);
    }

    public IEnumerator delayedCameraState()
    {
        // The door camera stays on for these two seconds so the closing can be seen before the
        // main camera takes over.
        yield return Wait.ForSeconds(DoorCameraSeconds);
        busDoorCamera?.SetActive(false);
        gsh?.main_camera?.SetActive(true);
    }

    private void SetDoorState(int state)
    {
        var animator = busAnimatorComponent?.GetComponent<Animator>();
        if (Wired(animator, nameof(busAnimatorComponent))) animator.SetInteger(HubLiterals.BusDoorParameter, state);
    }

    private void SetDoorButtonPressable(bool pressable)
    {
        var button = busDoorState_Button?.GetComponent<Button>();
        if (Wired(button, nameof(busDoorState_Button))) button.Interactable = pressable;
    }

    private void ShowDoorSprite(Sprite? sprite)
    {
        var image = busDoorState_Button?.GetComponent<Image>();
        if (Wired(image, nameof(busDoorState_Button))) image.Sprite = sprite;
    }
}
