namespace Sitework.Game.Frontend;

/// <summary>Kinds of publisher button; each decides its own visibility from the channel.</summary>
public enum BTN
{
    REWARD,
    MOREGAME,
    YINSI,
    KEFU,
    EXIT,
    AGE,
    LANG,
    AGEBt,
}
