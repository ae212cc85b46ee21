using System.Numerics;

namespace Sitework.Engine.Input;

/// <summary>
/// One pressed pointer in this frame. Positions are screen pixels, origin at the top-left
/// corner, +Y down, as windows report them. Id 0 is the mouse, touches use further ids.
/// </summary>
public readonly record struct PointerState(int Id, Vector2 Position, Vector2 Delta, PointerPhase Phase);
