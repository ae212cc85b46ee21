using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Tasks;

/// <summary>The slider of an on-screen gauge object.</summary>
internal static class SceneSlider
{
    /// <summary>The object's slider; null, with a log line, when the object has none.</summary>
    public static Slider? Of(Component owner, SceneObject? obj)
    {
        if (obj is null) return null;
        var slider = obj.GetComponent<Slider>();
        if (slider is null) ScenePart.Report(owner, obj, "has no slider");
        return slider;
    }
}
