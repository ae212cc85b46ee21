using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Tests.Level03;

/// <summary>
/// Works the crane of a running mission-3 scene through its two sticks, as a thumb on each
/// would: stick H slews, stick V's horizontal axis raises and lowers the hook and its vertical
/// axis runs the trolley. Each move holds the stick until the crane is there, then lets go.
/// </summary>
internal sealed class CraneOperator(MissionRun run)
{
    private const int MaxFrames = 3000;

    private Vehicle_Controls_Selected Hub => run.Find(MissionScene.HubName).GetComponent<Vehicle_Controls_Selected>()!;
    private ControlStick SlewStick => Hub.simpleJoystick_Horizontal!;
    private ControlStick HookStick => Hub.simpleJoystick_Vertical!;
    public SceneObject Slewing => Hub.craneRotatableBody!;
    public SceneObject Trolley => Hub.crane_handMovement!;
    public SceneObject Hook => Hub.rope_Propeller!;
    public float HookHeight => Hook.Transform.LocalPosition.Y;
    public float Yaw => Slewing.Transform.LocalEulerAngles.Y;
    public bool AtLowerStop => Hub.atEndofPropeller_Movement_edge;

    /// <summary>Hook up to its upper stop, then the jib and trolley over <paramref name="point"/> the short way round.</summary>
    public void AimAt(Vector3 point)
    {
        RaiseHook();
        SlewTo(TowerCrane.YawTowards(Vector3.Zero, point), longWay: false);
        TrolleyTo(TowerCrane.TrolleyTowards(Vector3.Zero, point));
    }

    /// <summary>Slews to <paramref name="yaw"/>, the short or the long way round; stops early when <paramref name="until"/> holds.</summary>
    public void SlewTo(float yaw, bool longWay, Func<bool>? until = null)
    {
        float left = MathF.IEEERemainder(yaw - Yaw, 360f);
        if (longWay) left -= MathF.Sign(left) * 360f;
        float push = MathF.Sign(left);
        float step = Hub.rotationValue_Crane;
        Hold(SlewStick, new Vector2(push, 0f), () => MathF.Abs(MathF.IEEERemainder(yaw - Yaw, 360f)) <= step * 0.5f || until?.Invoke() == true);
    }

    public void TrolleyTo(float x)
    {
        float step = Hub.crane_HandMovementSpeed;
        float push = x > Trolley.Transform.LocalPosition.X ? 1f : -1f;
        Hold(HookStick, new Vector2(0f, push), () => MathF.Abs(Trolley.Transform.LocalPosition.X - x) <= step * 0.5f);
    }

    public void RaiseHook() => Hold(HookStick, new Vector2(-1f, 0f), () => Hub.atEndofPropeller_Movement_start);

    /// <summary>Lowers the hook until <paramref name="until"/> holds or the hook reaches its lower stop.</summary>
    public void LowerHook(Func<bool> until) => Hold(HookStick, new Vector2(1f, 0f), () => until() || AtLowerStop);

    /// <summary>Hooks <paramref name="item"/>: aims over it and lowers until it leaves the ground.</summary>
    public void PickUp(SceneObject item)
    {
        AimAt(item.Transform.Position);
        LowerHook(() => !item.ActiveSelf);
    }

    /// <summary>Puts the carried load on <paramref name="place"/>: aims over it and lowers until the place has taken it.</summary>
    public void PutDown(SceneObject place)
    {
        AimAt(place.Transform.Position);
        LowerHook(() => !place.ActiveSelf || place.ChildCount > 0 && !place.GetChild(0).ActiveSelf);
    }

    private void Hold(ControlStick stick, Vector2 push, Func<bool> done)
    {
        stick.joystickPress_state = true;
        stick.HorizintalAxis_Value = push.X;
        stick.VerticalAxis_Value = push.Y;
        try
        {
            run.Host.RunUntil(() => done() || run.Runtime.Time.Scale == 0f, MaxFrames);
        }
        finally
        {
            stick.joystickPress_state = false;
        }
        run.Host.RunFrames(1);
    }
}
