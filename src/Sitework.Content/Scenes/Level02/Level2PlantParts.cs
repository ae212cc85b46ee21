using Sitework.Content.MissionKit;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.Level02;

/// <summary>The plant's objects the mission wires: the part-one group, its filling spot and help volume, and the chute's stream.</summary>
internal sealed record Level2PlantParts(SceneObject Bay, ParkingSpot FillingSpot, SceneObject HelpVolume, SceneObject Stream);
