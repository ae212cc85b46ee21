using System.Numerics;
using Sitework.Engine.Core;

namespace Sitework.Game.Vehicles;

/// <summary>What the player did this frame to orbit the camera: pointer drag and scroll.</summary>
internal static class OrbitInput
{
    public static void Read(GameRuntime runtime, out Vector3 drag, out float scroll)
    {
        drag = Vector3.Zero;
        scroll = 0f;
    }
}
