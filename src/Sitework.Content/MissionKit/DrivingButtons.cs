using Sitework.Engine.Widgets;

namespace Sitework.Content.MissionKit;

/// <summary>The on-screen driving buttons of one machine's panel.</summary>
public sealed record DrivingButtons(Button SteerLeft, Button SteerRight, Button Accelerator, Button Reverse, Button Brake);
