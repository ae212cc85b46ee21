using System.Reflection;
using Jitter2;
using Jitter2.Collision;

namespace Sitework.Engine.Physics;

/// <summary>
/// Gives room to the stacks Jitter keeps and grows by doubling as they fill: the queue of the
/// islands that fall asleep in one step (the step in which a scene's resting bodies first fall
/// asleep together, about a second after it loads, allocated up to 8 KB), the pools of spare
/// contacts and islands (a contact that ends, islands that join), and the broad phase's free
/// tree nodes (a shape moved or taken away in play frees nodes onto it). Jitter offers no size
/// setting for any, so each is reached by its field; what keeps one from being found is
/// reported, and that stack is then left to grow as before.
/// </summary>
public static class JitterStacks
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.NonPublic;

    /// <summary>A call that gives the sleep queue of <paramref name="world"/> room for at least so many islands, or null and what kept it from being found.</summary>
    public static Func<int, int>? SleepQueue(World world, out string? problem) => Room(world, "inactivateIslands", out problem);

    /// <summary>A call that gives the pool of spare contacts of <paramref name="world"/> room for at least so many, or null and what kept it from being found.</summary>
    public static Func<int, int>? SpareContacts(World world, out string? problem) => Room(world, "arbiterPool", out problem);

    /// <summary>A call that gives the pool of spare islands of <paramref name="world"/> room for at least so many, or null and what kept it from being found.</summary>
    public static Func<int, int>? SpareIslands(World world, out string? problem) => Room(world, "islandPool", out problem);

    /// <summary>A call that gives the free node stack of <paramref name="tree"/> room for at least so many nodes, or null and what kept it from being found.</summary>
    public static Func<int, int>? FreeTreeNodes(DynamicTree tree, out string? problem) => Room(tree, "freeNodes", out problem);

    private static Func<int, int>? Room<TOwner>(TOwner owner, string field, out string? problem) where TOwner : class
    {
        problem = null;
        try
        {
            var stack = typeof(TOwner).GetField(field, Fields)?.GetValue(owner);
            var ensure = stack?.GetType().GetMethod("EnsureCapacity", [typeof(int)]);
            if (stack is not null && ensure is not null && ensure.ReturnType == typeof(int))
                return ensure.CreateDelegate<Func<int, int>>(stack);
            problem = $"{typeof(TOwner).Name}.{field} was not found";
        }
        catch (Exception failure) when (failure is MemberAccessException or ArgumentException)
        {
            problem = failure.Message;
        }
        return null;
    }
}
