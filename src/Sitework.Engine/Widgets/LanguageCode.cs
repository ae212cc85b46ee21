namespace Sitework.Engine.Widgets;

/// <summary>The short codes of the languages, as the command line and the settings file write them.</summary>
public static class LanguageCode
{
    /// <summary>The language of "en" or "zh"; null for anything else.</summary>
    public static Language? Parse(string code) => code switch
    {
        "en" => Language.English,
        "zh" => Language.Chinese,
        _ => null,
    };
}
