using Sitework.Engine.Core;

namespace Sitework.Game.Progress;

/// <summary>Opens a scene by name when a button asks for it.</summary>
public sealed class LevelLoader : Component
{
    public void LoadLevel(string levelName) => Scenes.Load(levelName);
}
