using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Sitework.Engine.Physics;

/// <summary>
/// Gives room to the stacks Jitter keeps and grows by doubling as they fill: the queue of the
/// islands that fall asleep in one step (the step in which a scene's resting bodies first fall
/// asleep together, about a second after it loads, allocated up to 8 KB), the pools of spare
/// contacts and islands (a contact that ends, islands that join), and the broad phase's free
/// tree nodes (a shape moved or taken away in play frees nodes onto it), and each body's list of
/// its shapes (a part coming live on a machine). Jitter offers no size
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

    private static string? _bodyShapesMissing;

    /// <summary>Gives the shape list of <paramref name="body"/> room for so many shapes; what kept it from being found, if anything did (it then grows as before).</summary>
    public static string? GiveShapeRoom(JBody body, int shapes)
    {
        if (_bodyShapesMissing is null)
        {
            try
            {
                BodyShapes(body).EnsureCapacity(shapes);
            }
            catch (MissingFieldException failure)
            {
                _bodyShapesMissing = failure.Message;
            }
        }
        return _bodyShapesMissing;
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalShapes")]
    private static extern ref readonly List<RigidBodyShape> BodyShapes(JBody body);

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
