using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Progress;

namespace Sitework.Game.Settings;

/// <summary>
/// Which language the game shows: the player's choice in the settings when made, else English
/// when the start notice stored "lang" as "en", else Chinese; a run may override both (--lang)
/// until the player chooses. The widget system takes it on every scene change, since the start
/// notice rewrites "lang" on every launch, and at once when the settings change.
/// </summary>
public sealed class LanguageChoice : EngineSystem
{
    private Language? _runOverride;

    /// <summary>The language of this run alone, never stored; null follows the choice and the start notice.</summary>
    public Language? RunOverride
    {
        get => _runOverride;
        set
        {
            _runOverride = value;
            Refresh();
        }
    }

    public Language Current =>
        Resolve(Runtime.GetSystem<GameSettings>().Values.Language, Runtime.Store.GetString(ProgressKeys.Language), _runOverride);

    /// <summary>The language shown for the player's choice, the start notice's stored language and a run's override.</summary>
    public static Language Resolve(Language? choice, string noticeLanguage, Language? runOverride) =>
        runOverride ?? choice ?? (noticeLanguage == "en" ? Language.English : Language.Chinese);

    /// <summary>Hands the language to the widget system now.</summary>
    public void Refresh() => Runtime.GetSystem<WidgetSystem>().Language = Current;

    protected override void Attached()
    {
        Runtime.SceneActivated += _ => Refresh();
        Refresh();
    }
}
