using Sitework.Engine.Core;

namespace Sitework.Game.Services;

/// <summary>
/// The advert mediation facade. No advert network stands behind it: each request becomes a
/// debug line, and the rating address comes from the run's <see cref="AdMediation"/> settings.
/// The runtime is passed because every run keeps its own log and settings.
/// </summary>
public static class AdService
{
    /// <summary>Asks for an interstitial at <paramref name="placement"/>; returns at once.</summary>
    public static void showAd(GameRuntime runtime, int placement) => runtime.Log.Write($"ad: showAd {placement}");

    public static void showBanner(GameRuntime runtime) => runtime.Log.Write("ad: showBanner");

    /// <summary>An analytics / screen line.</summary>
    public static void LogScreen(GameRuntime runtime, string text) => runtime.Log.Write($"ad: LogScreen {text}");

    /// <summary>The game's store page, for the rating buttons to open.</summary>
    public static string RateUsURL(GameRuntime runtime) => runtime.GetSystem<AdMediation>().StoreAddress;
}
