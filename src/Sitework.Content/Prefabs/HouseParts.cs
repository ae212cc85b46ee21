using Sitework.Engine.Core;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The parts of a built house: the four wall panels (front, left, back, right), the upper
/// structure, the two roof tile panels (back slope, front slope), the door and, while the house
/// is still to be built, the see-through outline of its roof.
/// </summary>
public sealed record HouseParts(
    SceneObject Root,
    IReadOnlyList<SceneObject> Walls,
    SceneObject UpperBoard,
    IReadOnlyList<SceneObject> Tiles,
    SceneObject Door,
    SceneObject? HintedRoof);
