using Sitework.Engine.Core;
using Sitework.Engine.Widgets;

namespace Sitework.Game.Settings;

/// <summary>The one place the settings hand the player's language to the interface.</summary>
public static class LanguageChoice
{
    public static void Apply(GameRuntime runtime, Language language) => runtime.GetSystem<WidgetSystem>().Language = language;
}
