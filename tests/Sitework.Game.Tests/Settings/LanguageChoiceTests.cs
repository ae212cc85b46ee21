/*
 * Checks which language the game shows when the player's choice, the start notice's stored value
 * and a run override disagree. The first test covers the precedence as a pure function; the others
 * run it through LanguageChoice, GameSettings and WidgetSystem in a headless host. One of them
 * launches twice on the same data folder, to see what outlives a run.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Progress;
using Sitework.Game.Settings;
using Sitework.Testing;

namespace Sitework.Game.Tests.Settings;

public class LanguageChoiceTests
{
    [Theory]
    [InlineData(null, "", null, Language.Chinese)]
    [InlineData(null, "zh", null, Language.Chinese)]
    [InlineData(null, "en", null, Language.English)]
    [InlineData(null, "fr", null, Language.Chinese)]
    [InlineData(Language.Chinese, "en", null, Language.Chinese)]       // the player's choice beats the start notice
    [InlineData(Language.English, "zh", null, Language.English)]
    [InlineData(Language.English, "en", Language.Chinese, Language.Chinese)]   // --lang beats both, for its run
    [InlineData(null, "", Language.English, Language.English)]
    public void The_language_comes_from_the_choice_the_start_notice_and_the_command_line(Language? choice, string lang, Language? option, Language shown) =>
        Assert.Equal(shown, LanguageChoice.Resolve(choice, lang, option));

    [Fact]
    public void The_start_notice_language_takes_effect_at_the_next_scene_and_a_choice_at_once_and_for_later_runs()
    {
        using var data = new TempFolder();
        var catalogue = new SceneCatalogue()
            .Add("Notice", scene => scene.Create("Notice").AddComponent<WritesNoticeLanguage>())
            .Add("Menu", _ => { });
        using (var host = Launch(catalogue, data))
        {
            var widgets = host.Runtime.GetSystem<WidgetSystem>();
            host.RunFrames(1);
            // The notice has already stored "en" by now, but the widgets stay Chinese until the
            // next scene loads.
            Assert.Equal(Language.Chinese, widgets.Language);
            host.Runtime.Scenes.Load("Menu");
            host.RunFrames(1);
            Assert.Equal(Language.English, widgets.Language);

            host.Runtime.GetSystem<GameSettings>().Language = Language.Chinese;
            Assert.Equal(Language.Chinese, widgets.Language);
            // The second launch reads the choice from disk, so it has to be saved before this host
            // is disposed.
            host.Runtime.GetSystem<GameSettings>().Save();
            // The choice is kept apart from the notice's value, which still reads "en".
            Assert.Equal("en", host.Runtime.Store.GetString(ProgressKeys.Language));
        }
        using (var again = Launch(catalogue, data))
        {
            again.RunFrames(1);
            again.Runtime.Scenes.Load("Menu");
            again.RunFrames(1);
            // The notice wrote "en" again in this run, so Chinese here can only be the saved
            // choice winning over it.
            Assert.Equal(Language.Chinese, again.Runtime.GetSystem<WidgetSystem>().Language);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Language.English)]   // choosing the language already chosen still ends the override
    public void A_run_override_gives_way_to_a_choice_made_during_the_run(Language? stored)
    {
        using var host = new HeadlessHost(_ => { });
        var settings = host.Runtime.GetSystem<GameSettings>();
        // Set on the values beneath the settings property, this stands for a choice already stored
        // before the run, not one made during it.
        settings.Values.Language = stored;
        var language = host.Runtime.GetSystem<LanguageChoice>();
        language.RunOverride = Language.Chinese;
        Assert.Equal(Language.Chinese, host.Runtime.GetSystem<WidgetSystem>().Language);

        // In the English row this assigns the value already held, so a setter that skipped equal
        // values would leave the override in place.
        settings.Language = Language.English;
        Assert.Null(language.RunOverride);
        Assert.Equal(Language.English, host.Runtime.GetSystem<WidgetSystem>().Language);
    }

    /// <summary>
    /// The lookup's result is dropped; it is made so that LanguageChoice is present before the
    /// first scene starts, since the launching test never asks for it by type.
    /// </summary>
    private static HeadlessHost Launch(SceneCatalogue catalogue, TempFolder data) =>
        new(catalogue, "Notice", dataDirectory: data.Path, beforeStart: r => r.GetSystem<LanguageChoice>());

    /// <summary>
    /// Plays the start notice: it stores its language from inside the running scene, after the host
    /// has started.
    /// </summary>
    private sealed class WritesNoticeLanguage : Component
    {
        protected override void FirstRun() => Store.SetString(ProgressKeys.Language, "en");
    }
}
