/*
 * Creates each concrete IBenchmark in this assembly through its parameterless constructor, sorts
 * them by name and runs those named on the command line, or all of them without arguments. Exits
 * with 2 when no name matches, otherwise with 0.
 */
using System.Reflection;
using Sitework.Benchmarks;

// Usage: dotnet run -c Release --project bench/Sitework.Benchmarks [name ...]
var all = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false })
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name, StringComparer.Ordinal)
    .ToList();
var chosen = args.Length == 0 ? all : all.Where(b => args.Contains(b.Name)).ToList();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"no benchmark named {string.Join(", ", args)}; known: {string.Join(", ", all.Select(b => b.Name))}");
    return 2;
}
foreach (var benchmark in chosen)
{
    Console.WriteLine($"# {benchmark.Name}");
    foreach (var line in benchmark.Run()) Console.WriteLine(line);
}
return 0;
