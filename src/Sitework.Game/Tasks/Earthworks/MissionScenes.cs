namespace Sitework.Game.Tasks.Earthworks;

/// <summary>The mission scenes whose names the earthworks and parking tasks compare against.</summary>
internal static class MissionScenes
{
    public const string Level1 = "Level1";
    public const string Level6 = "Level6";
    public const string Level8 = "Level8";
    public const string Level10 = "Level10";
    public const string Level14 = "Level14";
}
