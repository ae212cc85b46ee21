using System.Reflection;
using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Unmanaged;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Sitework.Engine.Physics;

/// <summary>
/// Gives room to the stacks Jitter keeps and grows by doubling as they fill: the queue of the
/// islands that fall asleep in one step (the step in which a scene's resting bodies first fall
/// asleep together, about a second after it loads, allocated up to 8 KB), the pools of spare
/// contacts and islands (a contact that ends, islands that join), the broad phase's free tree
/// nodes (a shape moved or taken away in play frees nodes onto it) and shapes moved in a step
/// (bodies waking together move all theirs), and each body's list of its shapes (a part coming
/// live on a machine). A contact that begins takes one from the pool (made new when it is empty),
/// a place in the table of contacts and in the step's lists of contacts that begin and end, and
/// places in both bodies' sets of contacts and of bodies they touch: these are made ready too,
/// for a scene's bodies that come live in play (a landslide's stones meeting one another).
/// Jitter offers no size setting for any, so each is reached by its field; what keeps one from
/// being found is reported, and that stack is then left to grow as before.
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

    /// <summary>A call that gives the list of contacts that began in a step, to be announced after it, room for at least so many, or null and what kept it from being found.</summary>
    public static Func<int, int>? AnnouncedContacts(World world, out string? problem) => Room(world, "dispatchArbiters", out problem);

    /// <summary>A call that gives the bag of contacts that begin in a step, built at its end, room for at least so many, or null and what kept it from being found.</summary>
    public static Func<int, int>? BeginningContacts(World world, out string? problem) => BagRoom<World, Arbiter>(world, "deferredArbiters", out problem);

    /// <summary>A call that gives the bag of contacts that end in a step, removed at its end, room for at least so many, or null and what kept it from being found.</summary>
    public static Func<int, int>? EndingContacts(World world, out string? problem) => BagRoom<World, JHandle<ContactData>>(world, "brokenArbiters", out problem);

    /// <summary>A call that gives the broad phase's bag of the shapes that moved in a step (all those of bodies that woke) room for at least so many, or null and what kept it from being found.</summary>
    public static Func<int, int>? MovedShapes(DynamicTree tree, out string? problem) => BagRoom<DynamicTree, IDynamicTreeProxy>(tree, "movedProxies", out problem);

    /// <summary>A call that fills the pool of spare contacts of <paramref name="world"/> with ready-made ones up to so many, or null and what kept it from being found.</summary>
    public static Func<int, int>? ReadyContacts(World world, out string? problem)
    {
        if (Value<World, Stack<Arbiter>>(world, "arbiterPool", out problem) is not { } pool) return null;
        return count =>
        {
            while (pool.Count < count) pool.Push(new Arbiter());
            return pool.Count;
        };
    }

    /// <summary>A call that gives the table of contacts of <paramref name="world"/> room for at least so many, or null and what kept it from being found.</summary>
    public static Func<int, int>? ContactTable(World world, out string? problem)
    {
        var table = Value<World, object>(world, "arbiters", out problem);
        var shards = table is null ? null : Value<object, Dictionary<ArbiterKey, Arbiter>[]>(table, "dictionaries", out problem);
        if (shards is null || shards.Length == 0) return null;
        // Contacts spread over the shards by their key's hash: each gets room for twice its share.
        return count =>
        {
            foreach (var shard in shards) shard.EnsureCapacity(2 * count / shards.Length + 1);
            return count;
        };
    }

    private static string? _bodyShapesMissing;
    private static string? _bodyContactsMissing;

    /// <summary>
    /// Gives the sets of contacts and of touching bodies of <paramref name="body"/>, and the set of
    /// bodies of the island it is in (touching bodies join theirs into one), room for so many;
    /// what kept them from being found, if anything did (they then grow as before).
    /// </summary>
    public static string? GiveContactRoom(JBody body, int contacts)
    {
        if (_bodyContactsMissing is null)
        {
            try
            {
                BodyContacts(body).EnsureCapacity(contacts);
                BodyConnections(body).EnsureCapacity(contacts);
                IslandBodies(body.Island).EnsureCapacity(contacts);
            }
            catch (MissingFieldException failure)
            {
                _bodyContactsMissing = failure.Message;
            }
        }
        return _bodyContactsMissing;
    }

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

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalContacts")]
    private static extern ref readonly HashSet<Arbiter> BodyContacts(JBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalConnections")]
    private static extern ref readonly List<JBody> BodyConnections(JBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "InternalBodies")]
    private static extern ref readonly HashSet<JBody> IslandBodies(Island island);

    private static TValue? Value<TOwner, TValue>(TOwner owner, string field, out string? problem) where TOwner : class where TValue : class
    {
        problem = null;
        try
        {
            if (owner.GetType().GetField(field, Fields)?.GetValue(owner) is TValue value) return value;
            problem = $"{owner.GetType().Name}.{field} was not found";
        }
        catch (Exception failure) when (failure is MemberAccessException or ArgumentException)
        {
            problem = failure.Message;
        }
        return null;
    }

    /// <summary>Jitter's bags have no size setting of their own: room is given by putting a larger copy of the array in.</summary>
    private static Func<int, int>? BagRoom<TOwner, TItem>(TOwner owner, string field, out string? problem) where TOwner : class
    {
        if (Value<TOwner, object>(owner, field, out problem) is not { } bag) return null;
        var items = bag.GetType().GetField("array", Fields);
        if (items?.GetValue(bag) is not TItem[])
        {
            problem = $"{bag.GetType().Name}.array was not found";
            return null;
        }
        return count =>
        {
            var array = (TItem[])items.GetValue(bag)!;
            if (array.Length >= count) return array.Length;
            Array.Resize(ref array, count);
            items.SetValue(bag, array);
            return count;
        };
    }

    private static Func<int, int>? Room<TOwner>(TOwner owner, string field, out string? problem) where TOwner : class
    {
        var stack = Value<TOwner, object>(owner, field, out problem);
        var ensure = stack?.GetType().GetMethod("EnsureCapacity", [typeof(int)]);
        if (stack is not null && ensure is not null && ensure.ReturnType == typeof(int)) return ensure.CreateDelegate<Func<int, int>>(stack);
        problem ??= $"{typeof(TOwner).Name}.{field} has no room to give";
        return null;
    }
}
