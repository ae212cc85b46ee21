/*
 * Looks for game texts without English, without glyphs or too large for their labels. Two theories
 * open a scene through Open, take its labels from ShownTexts.Labels and let ShownTexts.Check
 * gather problems: one for the text each label holds, one for texts written in later. The other
 * tests need no scene: one scans the source files for Chinese literals missing from the catalogue,
 * the other checks the catalogue's English entries. Problems are collected first and asserted
 * once, so a failure lists them all.
 */
using System.Text.RegularExpressions;
using Sitework.Content.MissionKit;
using Sitework.Content.Scenes.Launch;
using Sitework.Content.Tests.Scenes;
using Sitework.Content.Texts;
using Sitework.Engine.Native;
using Sitework.Engine.Widgets;
using Sitework.Testing;

namespace Sitework.Content.Tests.Texts;

/// <summary>Every text a player can see exists in Chinese and English, draws with the packed font and fits its label at 1280×720.</summary>
public class ShownTextsTests
{
    private const int SettleFrames = 5;

    [Theory]
    [MemberData(nameof(BuildSceneTests.SceneNames), MemberType = typeof(BuildSceneTests))]
    public void Every_label_of_the_scene_shown_or_hidden_has_English_glyphs_and_room(string scene)
    {
        using var host = Open(scene);
        var check = new ShownTexts();
        foreach (var (text, rect, scale) in ShownTexts.Labels(host.Runtime))
            check.Check($"{scene} / {text.SceneObject.Name}", text.Content, text, rect, scale);
        Assert.True(check.Problems.Count == 0, string.Join("\n", check.Problems));
    }

    /// <summary>Texts the game writes into a label while it runs, each tried in the label that shows it.</summary>
    public static TheoryData<string, string, string[]> LabelsFilledLater() => new()
    {
        { "Level1", MissionDialogues.SecondaryName + " Text", [.. Chinese(MissionTexts.Register)] },
        { "Level1", MissionDialogues.ObjectiveName + " Text", [.. Chinese(MissionTexts.Register)] },
        { LoadSceneScreen.Name, "Loading Hint Text", LoadSceneScreen.Hints },
        { "Main_Menu", "Toast Text", ["该模式未解锁！", "该关卡未解锁！", NativeTexts.MoreGames] },
        { "Main_Menu", "Notice Title", [NativeTexts.PrivacyTitle, NativeTexts.AgeTitle] },
        { "Main_Menu", "Notice Body", [NativeTexts.PrivacyBody, NativeTexts.AgeBody(16)] },
        { "Main_Menu", "Video Countdown", [NativeTexts.VideoCountdown(15)] },
    };

    [Theory]
    [MemberData(nameof(LabelsFilledLater))]
    public void Texts_written_at_run_time_have_English_glyphs_and_room_in_their_label(string scene, string label, string[] texts)
    {
        using var host = Open(scene);
        // Single fails when the scene has no label of this name or more than one, so a renamed
        // label cannot pass unnoticed.
        var (text, rect, scale) = ShownTexts.Labels(host.Runtime).Single(l => l.Text.SceneObject.Name == label);
        var check = new ShownTexts();
        foreach (string content in texts) check.Check($"{scene} / {label}", content, text, rect, scale);
        Assert.True(check.Problems.Count == 0, string.Join("\n", check.Problems));
    }

    [Fact]
    public void Every_chinese_text_in_the_code_has_English()
    {
        // The set drops a text repeated within one file and keeps the failure message in a stable
        // order.
        var missing = new SortedSet<string>();
        foreach (string folder in new[] { "Sitework.Engine", "Sitework.Game", "Sitework.Content" })
            foreach (string file in Directory.EnumerateFiles(Path.Combine(RepositoryFolder.Root, "src", folder), "*.cs", SearchOption.AllDirectories))
                foreach (string text in ChineseTexts(File.ReadAllText(file)))
                    if (!GameTexts.Catalogue.Has(text)) missing.Add($"\"{text}\" in {Path.GetFileName(file)}");
        Assert.True(missing.Count == 0, "no English for: " + string.Join(", ", missing));
    }

    [Fact]
    public void English_texts_draw_with_the_packed_font_and_hold_no_chinese()
    {
        // Unlike ShownTexts.Check, this makes no exception for line breaks: every character of an
        // English entry needs a glyph.
        var problems = GameTexts.Catalogue.Entries
            .Where(e => ShownTexts.HasChinese(e.English) || e.English.EnumerateRunes().Any(r => !ShownTexts.FontHas(r.Value)))
            .Select(e => $"\"{e.English}\" (for \"{e.Chinese}\")");
        Assert.Empty(problems);
    }

    /// <summary>The Chinese string literals of a source file as the game shows them: concatenated parts joined, interpolation holes filled with a number, debug lines left out.</summary>
    private static IEnumerable<string> ChineseTexts(string source)
    {
        // Matches a quoted string on one line, with an optional dollar sign. A backslash takes the
        // next character with it, so an escaped quote does not end the match.
        var literals = Regex.Matches(source, "\\$?\"((?:[^\"\\\\\\n]|\\\\.)*)\"");
        for (int i = 0; i < literals.Count; i++)
        {
            var first = literals[i];
            string text = Unhole(first);
            // Joins the next literal when only a plus sign and white space lie between. Advancing
            // i here keeps the joined parts from being returned again on their own.
            while (i + 1 < literals.Count && Regex.IsMatch(source[(literals[i].Index + literals[i].Length)..literals[i + 1].Index], @"^\s*\+\s*$"))
                text += Unhole(literals[++i]);
            // On the first line of the source LastIndexOf gives -1, and adding one makes that the
            // start of the text.
            int lineStart = source.LastIndexOf('\n', first.Index) + 1;
            // Only the text before the first literal on its own line is searched, so a literal on
            // a line below its log call still counts as shown.
            bool debugLine = source[lineStart..first.Index].Contains("Log(") || source[lineStart..first.Index].Contains("Log.Write(");
            if (ShownTexts.HasChinese(text) && !debugLine) yield return text;
        }
    }

    /// <summary>
    /// An interpolated "第{n}关" becomes "第1关", the form the catalogue is asked for. Plain literals
    /// keep their braces, which are ordinary characters there.
    /// </summary>
    private static string Unhole(Match literal) =>
        literal.Value.StartsWith('$') ? Regex.Replace(literal.Groups[1].Value, @"\{[^{}]*\}", "1") : literal.Groups[1].Value;

    /// <summary>
    /// Registers into an empty catalogue, so the result holds the entries of this one registrar and
    /// not those of the whole game.
    /// </summary>
    private static IEnumerable<string> Chinese(Action<TextCatalogue> register)
    {
        var texts = new TextCatalogue();
        register(texts);
        return texts.Entries.Select(e => e.Chinese);
    }

    /// <summary>
    /// The caller owns the host and must dispose it.
    /// </summary>
    private static HeadlessHost Open(string scene)
    {
        // The catalogue and screen size are set before the start, and the size is the same one
        // ShownTexts uses to work out label rectangles.
        var host = new HeadlessHost(GameBuild.CreateCatalogue(), scene, beforeStart: runtime =>
        {
            var widgets = runtime.GetSystem<WidgetSystem>();
            widgets.Texts = GameTexts.Catalogue;
            widgets.ScreenSize = ShownTexts.Screen;
        });
        _ = host.Runtime.GetSystem<NativeBridge>().Host;   // the host layer's screens, made on first use

        // Gives the scene a few frames to run before its labels are read.
        host.RunFrames(SettleFrames);
        return host;
    }
}
