using System.Numerics;

namespace Sitework.Engine.Widgets;

/// <summary>
/// A pointer as a widget sees it: screen pixels, and canvas units of the widget's canvas
/// (origin bottom-left, +Y up). A cancelled release comes from the widget being hidden,
/// switched off or made non-interactable mid-hold, not from the pointer.
/// </summary>
public readonly record struct PointerEvent(int PointerId, Vector2 ScreenPosition, Vector2 CanvasPosition, Vector2 CanvasDelta, bool Cancelled = false);
