using System.Reflection;
using Jitter2;

namespace Sitework.Engine.Physics;

/// <summary>
/// Gives room to the stack on which Jitter queues the islands that fall asleep in one step. The
/// stack starts empty and doubles as it fills, so the step in which a scene's resting bodies
/// first fall asleep together (about a second after it loads) allocated up to 8 KB. Jitter offers
/// no size setting, so the stack is reached by its field and given room for every island the
/// world can have (one per body) before it is needed.
/// </summary>
public static class SleepQueue
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>A call that gives the sleep queue of <paramref name="world"/> room for at least so many islands, or null and what kept it from being found.</summary>
    public static Func<int, int>? Find(World world, out string? problem)
    {
        problem = null;
        try
        {
            var stack = typeof(World).GetField("inactivateIslands", Fields)?.GetValue(world);
            var ensure = stack?.GetType().GetMethod("EnsureCapacity", [typeof(int)]);
            if (stack is not null && ensure is not null && ensure.ReturnType == typeof(int))
                return ensure.CreateDelegate<Func<int, int>>(stack);
            problem = "the sleep queue was not found";
        }
        catch (Exception failure) when (failure is MemberAccessException or ArgumentException)
        {
            problem = failure.Message;
        }
        return null;
    }
}
