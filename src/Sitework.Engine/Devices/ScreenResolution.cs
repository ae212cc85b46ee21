namespace Sitework.Engine.Devices;

/// <summary>A screen size the game asked for, in pixels.</summary>
public readonly record struct ScreenResolution(int Width, int Height, bool FullScreen);
