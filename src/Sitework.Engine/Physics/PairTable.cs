using System.Reflection;
using Jitter2.Collision;

namespace Sitework.Engine.Physics;

/// <summary>
/// Sizes the broad phase's table of potential pairs to the game's scenes. Jitter keeps the pairs
/// in an open-addressed table of at least 16,384 slots and reads every slot on every step to find
/// the pairs that touch: about 20 µs a step, most of an idle step, for scenes that never hold more
/// than about 150 pairs. The table offers no size setting, so its slot array is swapped for a
/// smaller one while it is still empty. The table keys everything on the array's length and grows
/// back to its own minimum once it is half full, so a bigger scene only loses the saving.
/// (The order in which the pairs are visited follows a hash seeded anew in each process, so no
/// run depended on it before either.)
/// </summary>
public static class PairTable
{
    /// <summary>Slots of a world's table: a quarter full at 250 pairs.</summary>
    public const int Slots = 1024;

    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Gives the empty table of <paramref name="tree"/> <see cref="Slots"/> slots; what kept it from doing so, or null.</summary>
    public static string? Fit(DynamicTree tree)
    {
        try
        {
            var table = typeof(DynamicTree).GetField("potentialPairs", Fields)?.GetValue(tree);
            var slots = table?.GetType().GetField("Slots", Fields);
            if (table is null || slots?.GetValue(table) is not Array current || slots.FieldType.GetElementType() is not { } pair)
                return "the pair table's slots were not found";
            if (tree.HashSetInfo.Count != 0) return "the pair table was no longer empty";
            if (current.Length <= Slots) return null;
            slots.SetValue(table, Array.CreateInstance(pair, Slots));
            return tree.HashSetInfo.TotalSize == Slots ? null : "the pair table kept its size";
        }
        catch (Exception failure) when (failure is MemberAccessException or ArgumentException or TargetException)
        {
            return failure.Message;
        }
    }
}
