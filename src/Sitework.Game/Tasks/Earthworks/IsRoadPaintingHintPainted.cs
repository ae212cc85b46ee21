using Sitework.Engine.Core;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>On a tile of road markers: set once the tile has been counted as fully painted.</summary>
public sealed class IsRoadPaintingHintPainted : Component
{
    public bool isHintCompleted;
}
