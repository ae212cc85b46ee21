using Sitework.Engine.Core;

namespace Sitework.Game.Frontend;

/// <summary>The splash scene: a studio film, then the privacy consent.</summary>
public sealed class SplashVideo : Component
{
    public SceneObject? okPanel;
    public SceneObject? privacyPanel;
    public bool vorlixGames;
    public bool tandrelSplash;
    public bool mirevoSplash;
    public bool kestrunSplash;
    public bool obrintSplash;
    public bool PellorSplash;

    public void acceptbtn() { }
    public void declinebtn() { }
    public void okbtn() { }
    public void OpenPrivacyUrl() { }
    public void delay() { }
    public void tiaozhuan() { }
}
