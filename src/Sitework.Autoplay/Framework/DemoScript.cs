namespace Sitework.Autoplay.Framework;

/// <summary>A mission as the demo player plays it: its name and its steps, in order.</summary>
public sealed class DemoScript
{
    public DemoScript(string name, IEnumerable<DemoStep> steps)
    {
        Name = name;
        Steps = steps.ToArray();
    }

    public DemoScript(string name, params DemoStep[] steps) : this(name, (IEnumerable<DemoStep>)steps) { }

    public string Name { get; }
    public IReadOnlyList<DemoStep> Steps { get; }

    /// <summary>
    /// What a player does from this mission's completion panel to start the next mission, up to
    /// the moment its scene opens; null when there is no next mission to play.
    /// </summary>
    public DemoScript? GoOn { get; init; }
}
