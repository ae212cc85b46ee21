/*
 * Tests which language the game shows, given the player's stored choice, the start notice's
 * language and an override for one run. The theory checks the order of precedence through
 * LanguageChoice.Resolve alone. The facts run a headless host and read the outcome from
 * WidgetSystem.Language, with ChoiceKey and NoticeKey in the store as the shared state.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;
using Sitework.Testing;

namespace Sitework.Game.Tests.Frontend;

public class LanguageChoiceTests
{
    /// <summary>
    /// An override wins, then a recognised choice, then a recognised notice language, and Chinese
    /// is left when none applies. So "de" with "en" gives English, while "" with "fr" gives
    /// Chinese.
    /// </summary>
    [Theory]
    [InlineData("", "", null, Language.Chinese)]
    [InlineData("", "zh", null, Language.Chinese)]
    [InlineData("", "en", null, Language.English)]
    [InlineData("", "fr", null, Language.Chinese)]
    [InlineData("zh", "en", null, Language.Chinese)]       // the player's choice beats the start notice
    [InlineData("en", "zh", null, Language.English)]
    [InlineData("de", "en", null, Language.English)]       // a bad stored choice is no choice
    [InlineData("en", "en", Language.Chinese, Language.Chinese)]   // --lang beats both, for its run
    [InlineData("", "", Language.English, Language.English)]
    public void The_language_comes_from_the_choice_the_start_notice_and_the_command_line(string choice, string lang, Language? option, Language shown) =>
        Assert.Equal(shown, LanguageChoice.Resolve(choice, lang, option));

    [Fact]
    public void The_start_notice_language_takes_effect_at_the_next_scene_and_a_choice_at_once_and_for_later_runs()
    {
        // Both hosts use this folder, so the second run finds what the first one stored. Declared
        // first, it outlives them both.
        using var data = new TempFolder();
        var catalogue = new SceneCatalogue()
            .Add("Notice", scene => scene.Create("Notice").AddComponent<WritesNoticeLanguage>())
            .Add("Menu", _ => { });
        using (var host = new HeadlessHost(catalogue, "Notice", dataDirectory: data.Path, beforeStart: r => r.GetSystem<LanguageChoice>()))
        {
            var widgets = host.Runtime.GetSystem<WidgetSystem>();
            host.RunFrames(1);
            // The running scene has stored "en" by now, yet the widgets keep Chinese until another
            // scene loads.
            Assert.Equal(Language.Chinese, widgets.Language);
            host.Runtime.Scenes.Load("Menu");
            host.RunFrames(1);
            Assert.Equal(Language.English, widgets.Language);

            host.Runtime.GetSystem<LanguageChoice>().Choose(Language.Chinese);
            Assert.Equal(Language.Chinese, widgets.Language);
            Assert.Equal("zh", host.Runtime.Store.GetString(LanguageChoice.ChoiceKey));
            Assert.Equal("en", host.Runtime.Store.GetString(LanguageChoice.NoticeKey));
        }
        using (var again = new HeadlessHost(catalogue, "Notice", dataDirectory: data.Path, beforeStart: r => r.GetSystem<LanguageChoice>()))
        {
            // The Notice scene writes "en" again in this run, so Chinese after the next load can
            // only come from the stored choice.
            again.RunFrames(1);
            again.Runtime.Scenes.Load("Menu");
            again.RunFrames(1);
            Assert.Equal(Language.Chinese, again.Runtime.GetSystem<WidgetSystem>().Language);
        }
    }

    [Fact]
    public void A_run_override_gives_way_to_a_choice_made_during_the_run()
    {
        using var host = new HeadlessHost(_ => { });
        var language = host.Runtime.GetSystem<LanguageChoice>();
        var widgets = host.Runtime.GetSystem<WidgetSystem>();
        language.RunOverride = Language.English;
        Assert.Equal(Language.English, widgets.Language);
        Assert.Equal("", host.Runtime.Store.GetString(LanguageChoice.ChoiceKey));   // --lang is never stored

        language.Choose(Language.Chinese);
        // An override outranks a stored choice, so Choose has to clear it or English would stay on
        // screen.
        Assert.Null(language.RunOverride);
        Assert.Equal(Language.Chinese, widgets.Language);
    }

    [Fact]
    public void A_bad_stored_choice_is_logged_once_and_the_start_notice_language_is_used()
    {
        using var host = new HeadlessHost(_ => { });
        host.Runtime.Store.SetString(LanguageChoice.ChoiceKey, "klingon");
        host.Runtime.Store.SetString(LanguageChoice.NoticeKey, "en");
        var language = host.Runtime.GetSystem<LanguageChoice>();
        language.RunOverride = null;
        Assert.Equal(Language.English, host.Runtime.GetSystem<WidgetSystem>().Language);
        // Single fails on no match as well as on two, so the bad value must be reported, but not
        // again at a later resolve.
        Assert.Single(host.LogLines, l => l.Contains("'klingon'"));
    }

    private sealed class WritesNoticeLanguage : Component
    {
        protected override void FirstRun() => Store.SetString(LanguageChoice.NoticeKey, "en");
    }
}
