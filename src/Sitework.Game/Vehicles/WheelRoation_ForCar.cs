using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

/// <summary>Spins a decorative wheel about its own x axis; the cut scenes stop and restart it.</summary>
public sealed class WheelRoation_ForCar : Component
{
    private const string StillWheelsScene = "Level1";

    public float speed;
    public bool stopRotation;

    protected override void FirstRun()
    {
        if (Scenes.ActiveSceneName == StillWheelsScene) stopRotation = true;
    }

    protected override void FrameUpdate()
    {
        if (stopRotation) return;
        Transform.Rotate(new Vector3(Time.DeltaTime * speed, 0f, 0f));
    }
}
