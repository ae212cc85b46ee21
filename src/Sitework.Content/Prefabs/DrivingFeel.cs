namespace Sitework.Content.Prefabs;

/// <summary>How a machine drives: top speed (m/s), acceleration (m/s²) and how far its front wheels turn (degrees).</summary>
public readonly record struct DrivingFeel(float TopSpeed, float Acceleration, float MaxSteerAngle);
