using Sitework.Engine.Core;

namespace Sitework.Game.Story;

/// <summary>Sensor in front of a traffic car: stops the car shortly after a vehicle enters, lets it go after one leaves.</summary>
public sealed class Simple_TrafficSystem : Component
{
    public List<SceneObject> wheels = [];
}
