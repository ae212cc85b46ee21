/*
 * Turns one line of text into store writes or into assertions on the store, so that a test row can
 * hold a whole state. Write and AssertHolds both walk the pairs that Parse yields.
 */
using Sitework.Engine.Storage;

namespace Sitework.Game.Tests.Mission;

/// <summary>Store set-up and checks written as "key=value,key=value" (an integer when it parses as one; "key=" means missing).</summary>
public static class StoreEntries
{
    public static void Write(ProgressStore store, string entries)
    {
        foreach (var (key, value) in Parse(entries))
        {
            if (int.TryParse(value, out int number)) store.SetInt(key, number);
            else store.SetString(key, value);
        }
    }

    public static void AssertHolds(ProgressStore store, string entries)
    {
        foreach (var (key, value) in Parse(entries))
        {
            // The int.MinValue fallback makes a missing key fail even where the expected number is
            // 0.
            if (value.Length == 0) Assert.False(store.HasKey(key), $"{key} should be missing");
            else if (int.TryParse(value, out int number)) Assert.Equal(number, store.GetInt(key, int.MinValue));
            else Assert.Equal(value, store.GetString(key));
        }
    }

    private static IEnumerable<(string Key, string Value)> Parse(string entries)
    {
        foreach (var entry in entries.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            int eq = entry.IndexOf('=');
            // The first '=' divides the entry: "a=b=c" gives "a" and "b=c". Without any '=' the
            // index is -1 and the slice throws.
            yield return (entry[..eq], entry[(eq + 1)..]);
        }
    }
}
