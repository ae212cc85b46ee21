using Sitework.Engine.Widgets;

namespace Sitework.Content.Prefabs;

/// <summary>The built painting screen: the roof, wall and door pickers, the done button and the progress that unlocks it.</summary>
public sealed record HousePaintScreen(IReadOnlyList<HouseSurfacePaint> Surfaces, Button DoneButton, HousePaintProgress Progress);
