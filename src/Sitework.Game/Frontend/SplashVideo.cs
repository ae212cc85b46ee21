/*
 * Sets up the screen and plays at most one film, then leaves the rest to the scene's buttons and
 * events, which call the public methods. Declining opens okPanel, and okbtn leads from there back
 * to the privacy panel, so that path stays in this scene. acceptbtn and tiaozhuan both move on to
 * the same next scene.
 */
using Sitework.Engine.Core;
using Sitework.Engine.Devices;
using Sitework.Game.Progress;

namespace Sitework.Game.Frontend;

/// <summary>The splash scene: the studio film, then the privacy consent before the game goes on.</summary>
public sealed class SplashVideo : Component
{
    public const string PrivacyPolicyAddress = "https://sitework.example/privacy";
    /// <summary>
    /// A position in the build's scene order, so reordering the scenes changes where the splash
    /// leads.
    /// </summary>
    private const int NextSceneBuildIndex = 1;
    private const string PrivacyKey = ProgressKeys.Privacy;

    public SceneObject? okPanel;
    public SceneObject? privacyPanel;
    public bool vorlixGames;
    public bool tandrelSplash;
    public bool mirevoSplash;
    public bool kestrunSplash;
    public bool obrintSplash;
    public bool PellorSplash;

    protected override void Initialise()
    {
        Runtime.GetSystem<DeviceSystem>().SetResolution(1080, 600, fullScreen: true);
        // The menu's FirstRun shows its ad when this is nonzero, so the first menu after the
        // splash does so.
        Store.SetInt(ProgressKeys.SkipMenuAd, 1);
    }

    protected override void FirstRun()
    {
        // With no flag set there is no film and the scene simply carries on.
        if (ChosenFilm() is { } film) Runtime.GetSystem<DeviceSystem>().PlayFilm(film);
        Store.SetInt(PrivacyKey, 1);
    }

    public void acceptbtn()
    {
        Scenes.Load(NextSceneBuildIndex);
        Store.SetInt(PrivacyKey, 1);
    }

    public void declinebtn() => okPanel?.SetActive(true);

    public void okbtn()
    {
        privacyPanel?.SetActive(true);
        okPanel?.SetActive(false);
    }

    public void OpenPrivacyUrl() => Runtime.GetSystem<DeviceSystem>().OpenWebAddress(PrivacyPolicyAddress);

    public void delay() => privacyPanel?.SetActive(true);

    public void tiaozhuan() => Scenes.Load(NextSceneBuildIndex);

    /// <summary>The first set flag wins, in this order.</summary>
    private string? ChosenFilm()
    {
        if (vorlixGames) return "Vorlix.mp4";
        if (tandrelSplash) return "Tandrel.mp4";
        if (mirevoSplash) return "Mirevo.mp4";
        if (kestrunSplash) return "Kestrun.mp4";
        if (obrintSplash) return "Obrint.mp4";
        if (PellorSplash) return "Fenwix.mp4";
        return null;
    }
}
