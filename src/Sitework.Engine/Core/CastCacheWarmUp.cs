using System.Reflection;

namespace Sitework.Engine.Core;

/// <summary>
/// Grows the runtime's cast cache to its full size once per process, on a worker thread, while
/// the first scene loads. The cache (one per process, shared by every thread) remembers which
/// type casts to which for casts the compiled code cannot decide alone, such as GetComponent's
/// test against its type argument; it starts small and doubles, up to about 100 KB, whenever a
/// new pair of types finds no room. Which cast makes it double depends on where the types lie in
/// memory, so a frame in play allocated 12, 24 or 48 KB at random the first time it cast a new
/// pair. Asking it, ahead, whether each type of the given assemblies casts to each of a few
/// classes fills it to its full size, after which new pairs take the place of old ones.
/// </summary>
public static class CastCacheWarmUp
{
    // Unrelated to most types, so each pair is one the cache has to remember either way.
    private static readonly Type[] Targets =
        [typeof(Attribute), typeof(Exception), typeof(Stream), typeof(MemberInfo), typeof(EventArgs), typeof(Delegate),
         typeof(Component), typeof(EngineSystem)];

    private static Thread? _worker;
    private static Exception? _failure;

    /// <summary>Starts the warm-up over the types of <paramref name="sources"/>; only the first call does anything.</summary>
    public static void Start(params Assembly[] sources)
    {
        var worker = new Thread(() => Run(sources)) { IsBackground = true, Name = "cast cache warm-up" };
        if (Interlocked.CompareExchange(ref _worker, worker, null) is null) worker.Start();
    }

    /// <summary>Waits for the warm-up (at once if it is over or never started); what stopped it, if anything did.</summary>
    public static Exception? Finish()
    {
        _worker?.Join();
        return _failure;
    }

    private static void Run(Assembly[] sources)
    {
        try
        {
            foreach (var assembly in sources)
                foreach (var type in assembly.GetTypes())
                    if (type is { IsClass: true, ContainsGenericParameters: false })
                        foreach (var target in Targets)
                            _ = target.IsAssignableFrom(type);
        }
        catch (Exception failure) when (failure is ReflectionTypeLoadException or TypeLoadException or NotSupportedException)
        {
            // Only a head start: the cache grows in play as it did before.
            _failure = failure;
        }
    }
}
