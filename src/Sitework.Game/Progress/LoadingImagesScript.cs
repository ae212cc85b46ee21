/*
 * Starts the picture routine in Initialise and requests the next scene in FirstRun, so the load
 * never waits for the pictures.
 */
using System.Collections;
using Sitework.Engine.Core;

namespace Sitework.Game.Progress;

/// <summary>Builds up a picture-by-picture loading screen while it opens the scene at build position 2.</summary>
public sealed class LoadingImagesScript : Component
{
    private const int NextSceneBuildIndex = 2;
    private const float SecondsPerPicture = 0.2f;

    public SceneObject? loadingScreenObject;

    protected override void Initialise() => StartRoutine(loadScreenDisplay());

    protected override void FirstRun() => Scenes.Load(NextSceneBuildIndex);

    private IEnumerator loadScreenDisplay()
    {
        // Without a screen object only the pictures are skipped; FirstRun still requests the
        // scene.
        if (loadingScreenObject is null) yield break;
        loadingScreenObject.SetActive(true);
        // Earlier pictures stay on, so with three children the last joins about 0.4 seconds after
        // the first.
        for (int i = 0; i < loadingScreenObject.ChildCount; i++)
        {
            loadingScreenObject.GetChild(i).SetActive(true);
            yield return Wait.ForSeconds(SecondsPerPicture);
        }
    }
}
