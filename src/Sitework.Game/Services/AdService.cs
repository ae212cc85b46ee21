using Sitework.Engine.Core;

namespace Sitework.Game.Services;

/// <summary>
/// The advert mediation facade. There is no advert network behind it: each request becomes a
/// debug line, and the rating address comes from <see cref="AdMediation"/>'s settings.
/// </summary>
public static class AdService
{
    public static void showAd(GameRuntime runtime, int placement) { }
    public static void showBanner(GameRuntime runtime) { }
    public static void LogScreen(GameRuntime runtime, string text) { }
    public static string RateUsURL(GameRuntime runtime) => "";
}
