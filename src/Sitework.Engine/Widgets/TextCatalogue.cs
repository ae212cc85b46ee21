namespace Sitework.Engine.Widgets;

/// <summary>
/// The English of the game's texts, keyed by the Chinese text the game code writes. A text with
/// no entry shows as written, so a missing entry is visible rather than blank.
/// </summary>
public sealed class TextCatalogue
{
    public static readonly TextCatalogue Empty = new();

    private readonly Dictionary<string, string> _english = new(StringComparer.Ordinal);

    /// <summary>Adds the English of <paramref name="chinese"/>; adding the same text twice with another English is a mistake in the table.</summary>
    public TextCatalogue Add(string chinese, string english)
    {
        if (_english.TryGetValue(chinese, out var existing) && existing != english)
            throw new ArgumentException($"two English texts for \"{chinese}\": \"{existing}\" and \"{english}\"");
        _english[chinese] = english;
        return this;
    }

    public bool Has(string chinese) => _english.ContainsKey(chinese);

    /// <summary>The text as shown in <paramref name="language"/>.</summary>
    public string Show(string content, Language language) =>
        language == Language.English && _english.TryGetValue(content, out var english) ? english : content;
}
