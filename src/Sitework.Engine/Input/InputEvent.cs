using System.Numerics;

namespace Sitework.Engine.Input;

/// <summary>A raw event from the host, waiting for the next frame start.</summary>
internal readonly record struct InputEvent(InputEvent.Type Kind, int Code, Vector2 Position = default, float Value = 0f)
{
    public enum Type { KeyDown, KeyUp, PointerDown, PointerMove, PointerUp, Back, Scroll, PadButtonDown, PadButtonUp, PadAxis }
}
