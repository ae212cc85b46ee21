namespace Sitework.Engine.Widgets;

/// <summary>A step of keyboard or gamepad focus across the screen.</summary>
public enum NavigationDirection
{
    Up,
    Down,
    Left,
    Right,
}
