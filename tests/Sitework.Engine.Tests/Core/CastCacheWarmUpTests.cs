using System.Text;
using Sitework.Engine.Core;

namespace Sitework.Engine.Tests.Core;

public class CastCacheWarmUpTests
{
    // Classes the warm-up does not ask about, and none of the test classes derives from.
    private static readonly Type[] NewTargets =
        [typeof(Encoder), typeof(Decoder), typeof(TextReader), typeof(TextWriter), typeof(System.Globalization.Calendar),
         typeof(WaitHandle), typeof(System.Reflection.Binder), typeof(EncoderFallback), typeof(DecoderFallback), typeof(Encoding)];

    // Alone in a process, the same casts without the warm-up grow the cache (by 24 KB and more).
    [Fact]
    public void After_the_warm_up_casts_of_new_type_pairs_allocate_nothing()
    {
        CastCacheWarmUp.Start(typeof(object).Assembly, typeof(GameRuntime).Assembly);
        Assert.Null(CastCacheWarmUp.Finish());
        var fresh = typeof(CastCacheWarmUpTests).Assembly.GetTypes().Where(t => t is { IsClass: true, ContainsGenericParameters: false }).ToArray();
        var targets = NewTargets;

        long before = GC.GetAllocatedBytesForCurrentThread();
        int casting = 0;
        foreach (var target in targets)
            for (int i = 0; i < fresh.Length; i++)
                if (target.IsAssignableFrom(fresh[i])) casting++;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, casting);
        Assert.True(allocated == 0, $"{targets.Length * fresh.Length} new pairs allocated {allocated} bytes");
    }
}
