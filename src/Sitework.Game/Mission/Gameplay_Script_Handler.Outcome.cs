using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Devices;
using Sitework.Game.Progress;
using Sitework.Game.Services;
using static Sitework.Game.Mission.MissionLiterals;

namespace Sitework.Game.Mission;

/// <summary>
/// The mission controller's outcome and navigation: completion (which records progress),
/// failure, pause and resume, restart, home, the next button and the rating prompt. A run has
/// one outcome: the first dialogue call takes it, later calls only repeat their advert request
/// (and, for failure, the screen-state report).
/// </summary>
public sealed partial class Gameplay_Script_Handler
{
    private const int OutcomeAdPlacement = 2;
    private const int PauseAdPlacement = 3;
    private const int OutcomeScreenState = 3;
    private const int PauseScreenState = 4;

    public SceneObject? pause_dailoug;
    public SceneObject? level_fail;
    public SceneObject? level_complete;
    public bool level_complete_or_fail_event;
    public List<AudioListener> audio = [];
    public SceneObject? rate_us_dialoug;

    public void level_complete_dailoug()
    {
        AdService.showAd(Runtime, OutcomeAdPlacement);
        if (level_complete_or_fail_event) return;
        level_complete_or_fail_event = true;
        AdService.LogScreen(Runtime, "User Completed = " + SceneName);
        if (CompletionRule.Apply(Store, SceneName).ShowRating) rate_us_dialoug?.SetActive(true);
        Vibrate();
        PlaySound("Level Complete Sound");
        hide_all_game_play_buttons();
        Time.Scale = 0f;
        level_complete?.SetActive(true);
        Bridge?.changeState(OutcomeScreenState);
    }

    public void level_fail_dailoug()
    {
        AdService.showAd(Runtime, OutcomeAdPlacement);
        if (!level_complete_or_fail_event)
        {
            level_complete_or_fail_event = true;
            AdService.LogScreen(Runtime, "User Failed = " + SceneName);
            PlaySound("Level Fail Sound");
            hide_all_game_play_buttons();
            Vibrate();
            Time.Scale = 0f;
            level_fail?.SetActive(true);
        }
        Bridge?.changeState(OutcomeScreenState);
    }

    public void level_fail_dailougCrane() => level_fail_dailoug();

    /// <summary>Records the part flags of mission 1 and returns to the menu's level selection.</summary>
    public void next_button_pressed()
    {
        PlaySound(ButtonSound);
        if (SceneName == Level1 && Store.GetString(Level1Tasks) == Done)
        {
            if (Store.GetString(Level1Part1) != Done) Store.SetString(Level1Part1, Done);
            else Store.SetString(PlayLevel2, Yes);
        }
        if (SceneName is Level4 or Level10 or Level15) Store.SetString(ProgressKeys.ComingFromGp, Yes);
        Constant.Application(Runtime).SelectLevel = true;
        // The time scale stays at 0: the menu sets it back when it opens.
        Scenes.Load(MainMenu);
    }

    public void next_button_pressed_Jili() => next_button_pressed();

    public void pause_game_play()
    {
        AdService.showAd(Runtime, PauseAdPlacement);
        PlaySound(ButtonSound);
        foreach (var listener in audio) listener.Enabled = false;
        hide_all_game_play_buttons();
        Time.Scale = 0f;
        pause_dailoug?.SetActive(true);
        Bridge?.changeState(PauseScreenState);
    }

    public void resume_game_play()
    {
        PlaySound(ButtonSound);
        foreach (var listener in audio) listener.Enabled = true;
        show_all_game_play_buttons();
        Time.Scale = 1f;
        pause_dailoug?.SetActive(false);
    }

    public void restart_game_play()
    {
        AdService.LogScreen(Runtime, "User restarted = " + SceneName);
        PlaySound(ButtonSound);
        Time.Scale = 1f;
        Scenes.Load(SceneName);
    }

    /// <summary>Back to the menu's main screen (SelectLevel is left as it is).</summary>
    public void home()
    {
        PlaySound(ButtonSound);
        Time.Scale = 1f;
        Scenes.Load(MainMenu);
    }

    public void rateUSButton()
    {
        AdService.LogScreen(Runtime, "Rate us Clicked in GamePlay");
        Runtime.GetSystem<DeviceSystem>().OpenWebAddress(AdService.RateUsURL(Runtime));
    }

    public void not_now_rate()
    {
        AdService.LogScreen(Runtime, "User Choose not to Rate");
        PlaySound(ButtonSound);
        next_button_pressed();
    }

    private void Vibrate() => Runtime.GetSystem<DeviceSystem>().Vibrate();
}
