using Sitework.Engine.Core;

namespace Sitework.Autoplay.Tests.Missions;

/// <summary>
/// A mission, or one part of it, that the demo plays to its completion panel: the store entries
/// it starts from, the frame rates it is played at, and what it must leave behind. <see cref="Check"/>
/// reads the game as the demo left it and returns the assertions over the finished run.
/// </summary>
internal sealed record DemoCase(string Scene, int[] FrameRates, IReadOnlyDictionary<string, string>? Prefs = null,
    Func<GameRuntime, Action<MissionRun>>? Check = null);
