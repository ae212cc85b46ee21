using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Frontend;

/// <summary>
/// Which language the game shows: the player's own choice from settings when made, else
/// English when the start notice stored "lang" as "en", else Chinese; a run may override both
/// (--lang). The widget system takes it on every scene change and at once when the player chooses.
/// </summary>
public sealed class LanguageChoice : EngineSystem
{
    /// <summary>The player's choice, "en" or "zh"; kept apart from "lang", which the start notice rewrites every launch.</summary>
    public const string ChoiceKey = "sitework_language";
    public const string NoticeKey = "lang";

    private Language? _runOverride;
    private string? _reportedBadChoice;

    /// <summary>The language of this run alone, not stored; null follows the choice and the start notice.</summary>
    public Language? RunOverride
    {
        get => _runOverride;
        set
        {
            _runOverride = value;
            Apply();
        }
    }

    public Language Current => Resolve(Runtime.Store.GetString(ChoiceKey), Runtime.Store.GetString(NoticeKey), _runOverride);

    /// <summary>The player chose <paramref name="language"/>: stored, and shown from now on (this run's override gives way).</summary>
    public void Choose(Language language)
    {
        Runtime.Store.SetString(ChoiceKey, Code(language));
        _runOverride = null;
        Apply();
    }

    /// <summary>The language shown for a stored choice, a stored start-notice language and a run's override.</summary>
    public static Language Resolve(string choice, string noticeLanguage, Language? runOverride) =>
        runOverride ?? Parse(choice) ?? (noticeLanguage == "en" ? Language.English : Language.Chinese);

    /// <summary>"en" or "zh", as stored and as the command line writes it.</summary>
    public static string Code(Language language) => language == Language.English ? "en" : "zh";

    /// <summary>The language of <paramref name="code"/>, or null for anything but "en" and "zh".</summary>
    public static Language? Parse(string code) => code switch
    {
        "en" => Language.English,
        "zh" => Language.Chinese,
        _ => null,
    };

    protected override void Attached()
    {
        Runtime.SceneActivated += _ => Apply();
        Apply();
    }

    private void Apply()
    {
        string choice = Runtime.Store.GetString(ChoiceKey);
        if (choice.Length > 0 && Parse(choice) is null && choice != _reportedBadChoice)
        {
            _reportedBadChoice = choice;
            Runtime.Log.Write($"language: stored choice '{choice}' is not en or zh; ignored");
        }
        Runtime.GetSystem<WidgetSystem>().Language = Current;
    }
}
