namespace Sitework.Engine.Native;

/// <summary>
/// How the desktop/headless host layer answers the publisher's queries. The desktop fills it
/// from its command line (--channel, --age, --test-mode) before the first scene starts.
/// </summary>
public sealed class NativeSettings
{
    public const string DefaultChannel = "xiaomi";
    public const int DefaultAge = 8;

    /// <summary>Test mode: the game's bridge answers by itself and never calls the host.</summary>
    public bool TestMode { get; set; }

    /// <summary>Answer of "getChannel".</summary>
    public string Channel { get; set; } = DefaultChannel;

    /// <summary>Answer of "getAge".</summary>
    public int Age { get; set; } = DefaultAge;

    /// <summary>Answer of "getReward": whether rewarded videos can be offered.</summary>
    public bool RewardedVideoAvailable { get; set; } = true;

    /// <summary>Name of the object whose "RewardSuccess" receives rewarded-video payouts.</summary>
    public string RewardReceiverName { get; set; } = "RewardNode";
}
