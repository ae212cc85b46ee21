using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Engine.Widgets;
using Sitework.Game.Settings;

namespace Sitework.Content;

/// <summary>What a host sets or reads of the player's settings as a run starts, so the host needs no game types.</summary>
public static class LaunchSettings
{
    /// <summary>The stored anti-aliasing, read before the window and the runtime exist; what is wrong with it goes to <paramref name="log"/>.</summary>
    public static AntiAliasing StoredAntiAliasing(string dataDirectory, Action<string> log) =>
        new SettingsFile(dataDirectory, log).ReadAntiAliasing(AntiAliasing.Auto);

    /// <summary>Shows <paramref name="language"/> for this run, until the player chooses one in settings; null leaves the choice alone.</summary>
    public static void OverrideLanguage(GameRuntime runtime, Language? language) =>
        runtime.GetSystem<LanguageChoice>().RunOverride = language;
}
