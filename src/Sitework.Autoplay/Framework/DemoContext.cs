using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Game.Settings;

namespace Sitework.Autoplay.Framework;

/// <summary>What a step of the demo works with: the game's screen to read, hands to play, a clock.</summary>
public sealed class DemoContext
{
    public DemoContext(GameRuntime runtime)
    {
        Runtime = runtime;
        Eyes = new Eyes(runtime);
        Hands = new Hands(runtime.GetSystem<InputSystem>(), runtime.GetSystem<GameSettings>().Bindings);
    }

    public GameRuntime Runtime { get; }
    public Eyes Eyes { get; }
    public Hands Hands { get; }

    /// <summary>Seconds of frame time since the game started: simulated time, also while the game is paused or frozen.</summary>
    public double Now => Runtime.Time.RealTimeAsDouble;

    public void Log(string line) => Runtime.Log.Write("autoplay: " + line);
}
