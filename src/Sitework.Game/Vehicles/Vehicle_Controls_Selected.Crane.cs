/*
 * Moves the crane from two on-screen sticks: the first slews the body, the second works the hook
 * or the trolley. CraneSection reads the sticks and calls at most one of the four hook and trolley
 * methods per call. Each of those checks its stop, then either sets an end flag or moves one step.
 * The flags come in pairs, and moving one way clears the flag that blocks the other. Steps are
 * fixed amounts per call and not scaled by time, so speed depends on how often CraneSection runs.
 */
using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

public sealed partial class Vehicle_Controls_Selected
{
    private const float CraneTilt = 270f;
    private const float HookUpperStop = -64f, HookLowerStop = -420f;
    /// <summary>
    /// Local X positions, all negative: moving in raises X towards the near stop, moving out lowers
    /// it towards the far stop.
    /// </summary>
    private const float TrolleyNearStop = -2.7f, TrolleyFarStop = -27.4f, TrolleyFarStopLevel11 = -24f;

    public bool using_craneMachinery;
    public SceneObject? craneCamera;
    public SceneObject? craneRotatableBody;
    public SceneObject? rope_Propeller;
    public SceneObject? crane_handMovement;
    public float rotationValue_Crane;
    public float propeller_MovementSpeed;
    public float crane_HandMovementSpeed;
    public bool atEndofPropeller_Movement_start;
    public bool atEndofPropeller_Movement_edge;
    public bool atEndofHand_Movement_start;
    public bool atEndofHand_Movement_end;

    /// <summary>
    /// Slewing on stick H; hook and trolley on stick V, which must be pushed to the end of its
    /// range. Each end stop blocks motion only in its own direction.
    /// </summary>
    private void CraneSection()
    {
        // This flag gates the hook and trolley as well as the slewing.
        if (!Wired(gsh, nameof(gsh)) || !gsh.canCraneRotate) return;

        float slew = ControlStick.HorizontalPush(simpleJoystick_Horizontal);
        if (Wired(craneRotatableBody, nameof(craneRotatableBody)))
        {
            float y = craneRotatableBody.Transform.LocalEulerAngles.Y;
            // Tilt and roll are rewritten with each slew step, so only the Y angle carries over
            // from the current pose.
            if (slew > 0f) SetAngles(craneRotatableBody, CraneTilt, y + rotationValue_Crane, 0f);
            else if (slew < 0f) SetAngles(craneRotatableBody, CraneTilt, y - rotationValue_Crane, 0f);
        }

        float vx = ControlStick.HorizontalPush(simpleJoystick_Vertical);
        float vy = ControlStick.VerticalPush(simpleJoystick_Vertical);
        // Exact comparison, so a push of 0.99 does nothing. The X axis is tested first and wins
        // over Y when both are at their ends.
        if (vx == -1f) HookUp();
        else if (vx == 1f) HookDown();
        else if (vy == 1f) TrolleyIn();
        else if (vy == -1f) TrolleyOut();
    }

    private void HookUp()
    {
        if (!Wired(rope_Propeller, nameof(rope_Propeller))) return;
        var p = rope_Propeller.Transform.LocalPosition;
        // Tested before the move, so the hook may pass the stop by up to one step.
        if (p.Y > HookUpperStop)
        {
            // Once set, this blocks upward steps until HookDown clears it, even if the hook is
            // moved below the stop by other means.
            atEndofPropeller_Movement_start = true;
            atEndofPropeller_Movement_edge = false;
        }
        else if (!atEndofPropeller_Movement_start)
        {
            atEndofPropeller_Movement_edge = false;
            rope_Propeller.Transform.LocalPosition = new Vector3(p.X, p.Y + propeller_MovementSpeed, p.Z);
        }
    }

    private void HookDown()
    {
        if (!Wired(rope_Propeller, nameof(rope_Propeller))) return;
        var p = rope_Propeller.Transform.LocalPosition;
        // An equality test: the hook stops only if its steps land on the stop exactly.
        if (p.Y == HookLowerStop)
        {
            atEndofPropeller_Movement_start = false;
            atEndofPropeller_Movement_edge = true;
        }
        else if (!atEndofPropeller_Movement_edge)
        {
            atEndofPropeller_Movement_start = false;
            rope_Propeller.Transform.LocalPosition = new Vector3(p.X, p.Y - propeller_MovementSpeed, p.Z);
        }
    }

    private void TrolleyIn()
    {
        if (!Wired(crane_handMovement, nameof(crane_handMovement))) return;
        float x = crane_handMovement.Transform.LocalPosition.X;
        // With a step of 0.5, a trolley at -3 still moves, to -2.5; the next call finds it past
        // -2.7 and sets the flag.
        if (x >= TrolleyNearStop)
        {
            atEndofHand_Movement_start = true;
            atEndofHand_Movement_end = false;
        }
        else if (!atEndofHand_Movement_start)
        {
            atEndofHand_Movement_end = false;
            // Y and Z are written as 0, so the trolley must be set up to run along its parent's X
            // axis.
            crane_handMovement.Transform.LocalPosition = new Vector3(x + crane_HandMovementSpeed, 0f, 0f);
        }
    }

    private void TrolleyOut()
    {
        if (!Wired(crane_handMovement, nameof(crane_handMovement))) return;
        float x = crane_handMovement.Transform.LocalPosition.X;
        // Looked up on each call. At x = -25 the trolley is already stopped in Level11 but can
        // still move out in other scenes.
        float limit = Scenes.ActiveSceneName == HubLiterals.Level11 ? TrolleyFarStopLevel11 : TrolleyFarStop;
        if (x <= limit)
        {
            atEndofHand_Movement_start = false;
            atEndofHand_Movement_end = true;
        }
        else if (!atEndofHand_Movement_end)
        {
            atEndofHand_Movement_start = false;
            crane_handMovement.Transform.LocalPosition = new Vector3(x - crane_HandMovementSpeed, 0f, 0f);
        }
    }
}
