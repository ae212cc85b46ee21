using System.Text;
using System.Text.RegularExpressions;

namespace Sitework.Engine.Widgets;

/// <summary>
/// The English of the game's texts, keyed by the Chinese text the game code writes. Texts built
/// at run time ("第 1–4 关") match a pattern whose holes ({0}, {1}, ...) are shown in turn, so a
/// Chinese name inside a pattern is translated too. A text with no entry shows as written, so a
/// missing entry is visible rather than blank.
/// </summary>
public sealed class TextCatalogue
{
    public static readonly TextCatalogue Empty = new();

    private readonly Dictionary<string, string> _english = new(StringComparer.Ordinal);
    private readonly List<(Regex Chinese, string English)> _patterns = [];
    private readonly List<(string Chinese, string English)> _patternTexts = [];

    /// <summary>Adds the English of <paramref name="chinese"/>; adding the same text twice with another English is a mistake in the table.</summary>
    public TextCatalogue Add(string chinese, string english)
    {
        if (_english.TryGetValue(chinese, out var existing) && existing != english)
            throw new ArgumentException($"two English texts for \"{chinese}\": \"{existing}\" and \"{english}\"");
        _english[chinese] = english;
        return this;
    }

    /// <summary>
    /// Adds a text built at run time: <paramref name="chinese"/> and <paramref name="english"/>
    /// carry the same holes {0}, {1}, ... (in any order in the English).
    /// </summary>
    public TextCatalogue AddPattern(string chinese, string english)
    {
        var holes = Regex.Matches(chinese, @"\{(\d)\}");
        if (holes.Count == 0) throw new ArgumentException($"pattern \"{chinese}\" has no hole");
        var expression = new StringBuilder("^");
        int at = 0;
        foreach (Match hole in holes)
        {
            expression.Append(Regex.Escape(chinese[at..hole.Index])).Append("(?<h").Append(hole.Groups[1].Value).Append(">.+?)");
            at = hole.Index + hole.Length;
        }
        expression.Append(Regex.Escape(chinese[at..])).Append('$');
        foreach (Match hole in Regex.Matches(english, @"\{(\d)\}"))
            if (!holes.Any(h => h.Value == hole.Value))
                throw new ArgumentException($"pattern \"{english}\" has a hole \"{chinese}\" lacks");
        _patterns.Add((new Regex(expression.ToString(), RegexOptions.CultureInvariant), english));
        _patternTexts.Add((chinese, english));
        return this;
    }

    /// <summary>Every entry, patterns with their holes, for checks over the whole table.</summary>
    public IEnumerable<(string Chinese, string English)> Entries =>
        _english.Select(entry => (entry.Key, entry.Value)).Concat(_patternTexts);

    /// <summary>Whether <paramref name="chinese"/> has English, as a whole or through a pattern.</summary>
    public bool Has(string chinese) => _english.ContainsKey(chinese) || MatchPattern(chinese) is not null;

    /// <summary>The text as shown in <paramref name="language"/>.</summary>
    public string Show(string content, Language language)
    {
        if (language != Language.English) return content;
        if (_english.TryGetValue(content, out var english)) return english;
        return MatchPattern(content) ?? content;
    }

    private string? MatchPattern(string content)
    {
        foreach (var (chinese, english) in _patterns)
        {
            var match = chinese.Match(content);
            if (match.Success)
                return Regex.Replace(english, @"\{(\d)\}", hole => Show(match.Groups["h" + hole.Groups[1].Value].Value, Language.English));
        }
        return null;
    }
}
