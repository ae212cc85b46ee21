namespace Sitework.Game.Guidance;

/// <summary>
/// A short hint for a machine's special control, shown the first time a player reaches a step
/// that needs it; <see cref="Key"/> names the control in the store's record of hints seen.
/// </summary>
public sealed class ControlHint(string key, string text)
{
    public string Key { get; } = key;

    /// <summary>The hint, in Chinese; the catalogue gives its English.</summary>
    public string Text { get; } = text;

    /// <summary>The store entry that is "yes" once the hint was shown.</summary>
    public string StoreKey { get; } = "hintSeen_" + key;
}
