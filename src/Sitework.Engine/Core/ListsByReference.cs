namespace Sitework.Engine.Core;

/// <summary>
/// Finding and removing an item of a list by reference. The lists' own search compares through
/// the item type's default equality comparer, which the runtime makes the first time it is
/// needed for each type: the first renderer, camera or collider taken away in play allocated it.
/// </summary>
public static class ListsByReference
{
    public static int IndexOfReference<T>(this List<T> list, T item) where T : class
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], item)) return i;
        return -1;
    }

    public static bool ContainsReference<T>(this List<T> list, T item) where T : class => list.IndexOfReference(item) >= 0;

    /// <summary>Removes the first occurrence of <paramref name="item"/>; false if the list does not hold it.</summary>
    public static bool RemoveReference<T>(this List<T> list, T item) where T : class
    {
        int at = list.IndexOfReference(item);
        if (at < 0) return false;
        list.RemoveAt(at);
        return true;
    }
}
