using Sitework.Engine.Core;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>Which of the painter's two spray effects is shown.</summary>
internal static class SprayColour
{
    /// <summary>Yellow only when yellow alone is chosen; white otherwise (both flags set included).</summary>
    public static void ShowForOneSidedRoad(bool yellow, bool white, SceneObject? yellowSpray, SceneObject? whiteSpray) =>
        Show(yellow && !white, yellowSpray, whiteSpray);

    public static void Show(bool yellow, SceneObject? yellowSpray, SceneObject? whiteSpray)
    {
        yellowSpray?.SetActive(yellow);
        whiteSpray?.SetActive(!yellow);
    }

    public static void HideBoth(SceneObject? yellowSpray, SceneObject? whiteSpray)
    {
        yellowSpray?.SetActive(false);
        whiteSpray?.SetActive(false);
    }
}
