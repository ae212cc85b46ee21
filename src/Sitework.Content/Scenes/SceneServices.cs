using Sitework.Content.Sounds;
using Sitework.Content.Ui;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Sitework.Game.Services;

namespace Sitework.Content.Scenes;

/// <summary>
/// What every front-end scene carries: the publisher bridge and its payout receiver (the first
/// ones of a run are kept), the button click sound, and a camera for screens without a 3D view.
/// </summary>
internal static class SceneServices
{
    public const string BridgeName = "Constant";
    public const string RewardReceiverName = "RewardNode";
    public const string ButtonSoundName = UiButtons.ClickSoundName;

    // Synthesised once per run; every scene's source shares the same clip.
    private static readonly Lazy<SoundClip> ButtonClick = new(() => SoundLibrary.Create("button_click"));

    public static void Add(Scene scene)
    {
        scene.Create(BridgeName).AddComponent<Constant>();
        scene.Create(RewardReceiverName).AddComponent<RewardNode>();
        var click = scene.Create(ButtonSoundName).AddComponent<AudioSource>();
        click.Clip = ButtonClick.Value;
    }

    /// <summary>A camera that only clears the screen, for scenes that are all interface.</summary>
    public static void AddPlainCamera(Scene scene, Colour background)
    {
        var camera = scene.Create("Main Camera").AddComponent<Camera>();
        camera.Clear = CameraClear.SolidColour;
        camera.ClearColour = background;
    }
}
