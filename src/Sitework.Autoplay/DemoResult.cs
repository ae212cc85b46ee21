namespace Sitework.Autoplay;

/// <summary>Where a demo run stands.</summary>
public enum DemoResult
{
    Playing,
    /// <summary>The completion panel showed.</summary>
    Completed,
    /// <summary>The failure panel showed.</summary>
    Failed,
    /// <summary>The time allowed passed first.</summary>
    TimedOut,
    /// <summary>A step could not be done within its limit.</summary>
    GaveUp,
    /// <summary>There is no demo for the scene that opened.</summary>
    NoScript,
}
