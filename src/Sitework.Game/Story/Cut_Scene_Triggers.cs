using Sitework.Engine.Core;

namespace Sitework.Game.Story;

/// <summary>Arrival trigger of the mission-1 story scene: tells the director who has arrived.</summary>
public sealed class Cut_Scene_Triggers : Component
{
    public Cut_Scene_Handler? csh;
}
