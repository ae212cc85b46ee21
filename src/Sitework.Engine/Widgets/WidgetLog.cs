using Sitework.Engine.Core;

namespace Sitework.Engine.Widgets;

/// <summary>
/// Reports a bad value from scene code, which is then skipped. Values are often set in an
/// object initialiser before the component has an object or a scene: then there is no log yet,
/// and the value is skipped silently rather than thrown.
/// </summary>
internal static class WidgetLog
{
    public static void Ignored(Component component, string what)
    {
        if (!component.IsAttached) return;
        component.SceneObject.Runtime?.Log.Write($"{component.GetType().Name} '{component.Name}': {what} ignored");
    }
}
