using System.Collections;
using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

public sealed partial class Vehicle_Controls_Selected
{
    public bool using_pickUpBus;
    public bool busDoorStatus;
    public int busDoorState_Value;
    public SceneObject? busDoorState_Button;
    public SceneObject? busAnimatorComponent;
    public SceneObject? busDoorCamera;

    public void busDoorState_Function() { }
    public IEnumerator delayedButtonState() { yield break; }
    public IEnumerator delayedCameraState() { yield break; }
}
