using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Content.MissionKit;

/// <summary>The ">>" button at the top right of a story scene (also the back key), hidden until the director shows it.</summary>
internal static class StorySkipButton
{
    public const string Name = "Skip Button";

    public static SceneObject Add(MissionScene mission, Action skip)
    {
        var skipButton = mission.Hud.DialogueCanvas.AddButton(Name, UiLayout.TopRight, new Vector2(-40f, -40f), new Vector2(230f, 110f),
            ButtonStyle.Secondary with { FontSize = 40f }, Icons.Play, ">>", skip);
        KeyShortcuts.Back(skipButton);
        skipButton.SceneObject.SetActive(false);
        return skipButton.SceneObject;
    }
}
