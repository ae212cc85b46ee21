namespace Sitework.Benchmarks;

/// <summary>One measured scenario; the runner finds every implementation by reflection.</summary>
public interface IBenchmark
{
    string Name { get; }

    /// <summary>Runs the scenario and returns the lines to print (figures with their units).</summary>
    IEnumerable<string> Run();
}
