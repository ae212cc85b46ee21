using Sitework.Engine.Audio;
using Sitework.Engine.Core;

namespace Sitework.Game.Mission;

/// <summary>The mission controller's outcome, pause and navigation operations.</summary>
public sealed partial class Gameplay_Script_Handler
{
    public SceneObject? pause_dailoug;
    public SceneObject? level_fail;
    public SceneObject? level_complete;
    public bool level_complete_or_fail_event;
    public List<AudioListener> audio = [];
    public SceneObject? rate_us_dialoug;

    public void level_complete_dailoug() { }
    public void level_fail_dailoug() { }
    public void level_fail_dailougCrane() { }
    public void next_button_pressed() { }
    public void next_button_pressed_Jili() { }
    public void pause_game_play() { }
    public void resume_game_play() { }
    public void restart_game_play() { }
    public void home() { }
    public void rateUSButton() { }
    public void not_now_rate() { }
}
