using Sitework.Engine.Core;
using Sitework.Game.Tasks.Construction;

namespace Sitework.Content.Prefabs;

/// <summary>A built target place: its object (which removes itself once it has taken its load), its arrow and its put-down task.</summary>
public sealed record CraneTarget(SceneObject Place, SceneObject Arrow, HintDetected_SpawnSecond Task);
