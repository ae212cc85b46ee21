using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>On the dump truck's tipper detector: whether the tipper end is inside the loading spot.</summary>
public sealed class TipperDetected_State : Component
{
    public bool fromBack;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Name == ParkingSpotNames.LoadingSpot) fromBack = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Name == ParkingSpotNames.LoadingSpot) fromBack = false;
    }
}
