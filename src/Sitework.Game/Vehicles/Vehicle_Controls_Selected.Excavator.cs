/*
 * Turns stick pushes into joint angles for the excavator, one step a frame with no scaling by
 * frame time. The hub's FrameUpdate calls it while using_escavatorControls is set, ahead of the
 * pause check. A joint reads its current local angle, takes a step and writes it back with the
 * other two axes at 0, so the transforms themselves carry the state between frames. The four
 * joints are guarded separately, and a missing one doesn't stop the rest.
 */
using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

public sealed partial class Vehicle_Controls_Selected
{
    private const float TurntableRightThreshold = 0.5f, TurntableLeftThreshold = -0.2f;
    private const float BucketThreshold = 0.3f;
    private const float ForeArmThreshold = 0.2f, ForeArmUpLimit = 5f, ForeArmDownLimit = 15f;
    private const float BoomThreshold = 0.2f, BoomLeftStop = 30f;

    public bool using_escavatorControls;
    public SceneObject? escavatorBody;
    public SceneObject? escavatorArm;
    public SceneObject? escavatorForeArm;
    public SceneObject? escavatorHand;
    public SceneObject? escavator_escavateCamera;
    public float rotationValue;
    public float rotationValueArm;
    public float clamp_valueForeArm;
    public bool hand_down;
    public bool hand_up;

    /// <summary>
    /// Turntable, bucket, fore-arm and boom, each on one stick axis, in fixed steps per frame.
    /// The thresholds are uneven on purpose (0.5 right but −0.2 left for the turntable).
    /// </summary>
    private void EscavatorSection()
    {
        float hx = ControlStick.HorizontalPush(simpleJoystick_Horizontal);
        float hy = ControlStick.VerticalPush(simpleJoystick_Horizontal);
        float vx = ControlStick.HorizontalPush(simpleJoystick_Vertical);
        float vy = ControlStick.VerticalPush(simpleJoystick_Vertical);

        if (Wired(escavatorBody, nameof(escavatorBody)))
        {
            float y = escavatorBody.Transform.LocalEulerAngles.Y;
            // A push of -0.3 turns the body left, while 0.3 to the right does nothing yet.
            if (hx > TurntableRightThreshold) SetAngles(escavatorBody, 0f, y + rotationValue, 0f);
            else if (hx < TurntableLeftThreshold) SetAngles(escavatorBody, 0f, y - rotationValue, 0f);
        }

        if (Wired(escavatorHand, nameof(escavatorHand)))
        {
            float x = escavatorHand.Transform.LocalEulerAngles.X;
            if (hy > BucketThreshold)
            {
                SetAngles(escavatorHand, x - rotationValueArm, 0f, 0f);
                // The two flags keep the last direction after the stick is let go; only a push
                // past 0.3 changes them here.
                hand_down = true;
                hand_up = false;
            }
            else if (hy < -BucketThreshold)
            {
                SetAngles(escavatorHand, x + rotationValueArm, 0f, 0f);
                hand_down = false;
                hand_up = true;
            }
        }

        if (Wired(escavatorForeArm, nameof(escavatorForeArm)))
        {
            float x = escavatorForeArm.Transform.LocalEulerAngles.X;
            // The upper bound differs by direction: an angle above 5 snaps to 5 on the first upward frame.
            bool up = vy >= ForeArmThreshold;
            // A push of exactly 0.2 already counts for the fore-arm, but not for the boom below.
            if (up || vy <= -ForeArmThreshold)
            {
                // With a step of 0.5, going up from 0.2 gives -0.3 and is held at 0, and going
                // down from 14.8 gives 15.3 and is held at 15.
                float a = up ? Math.Clamp(x - rotationValue, 0f, ForeArmUpLimit) : Math.Clamp(x + rotationValue, 0f, ForeArmDownLimit);
                clamp_valueForeArm = a;
                SetAngles(escavatorForeArm, a, 0f, 0f);
            }
        }

        if (Wired(escavatorArm, nameof(escavatorArm)))
        {
            // Right has no limit and wraps below 0; left stops once the angle reads 30 or less.
            float x = escavatorArm.Transform.LocalEulerAngles.X;
            // The stop is tested before the step: at 31 a left push still adds one, at 30 it does
            // nothing.
            if (vx > BoomThreshold) SetAngles(escavatorArm, x - rotationValue, 0f, 0f);
            else if (vx < -BoomThreshold && x > BoomLeftStop) SetAngles(escavatorArm, x + rotationValue, 0f, 0f);
        }
    }

    private static void SetAngles(SceneObject part, float x, float y, float z) =>
        part.Transform.LocalEulerAngles = new Vector3(x, y, z);
}
