using Sitework.Engine.Storage;

namespace Sitework.Game.Progress;

/// <summary>
/// A world opens once the unlocked count reaches its first mission, however the count got there
/// (a completion, a gift, a reward), so no open mission stays behind a closed world cover.
/// </summary>
public static class UnlockedWorlds
{
    /// <summary>Writes the flag of <paramref name="world"/> (2 or 3) when the count has reached it; true when it was written now.</summary>
    public static bool OpenIfReached(ProgressStore store, int world)
    {
        int opensAt = world == 2 ? ProgressKeys.World2OpensAt : ProgressKeys.World3OpensAt;
        string flag = ProgressKeys.UnlockWorld(world);
        if (store.GetInt(ProgressKeys.UnlockLevel) < opensAt || store.GetString(flag) == ProgressKeys.Yes) return false;
        store.SetString(flag, ProgressKeys.Yes);
        return true;
    }

    public static void OpenAllReached(ProgressStore store)
    {
        OpenIfReached(store, 2);
        OpenIfReached(store, 3);
    }
}
