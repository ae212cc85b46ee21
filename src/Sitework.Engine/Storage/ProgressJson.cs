using System.Buffers;
using System.Text.Json;

namespace Sitework.Engine.Storage;

/// <summary>
/// The on-disk format: one JSON object whose members are the keys; a JSON number is an
/// integer entry, a JSON string a string entry.
/// </summary>
internal static class ProgressJson
{
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    /// <summary>A writer of the format into <paramref name="destination"/>, to be reused with <see cref="Write"/>.</summary>
    public static Utf8JsonWriter NewWriter(IBufferWriter<byte> destination) => new(destination, WriterOptions);

    /// <summary>Writes <paramref name="entries"/> through <paramref name="writer"/>, made by <see cref="NewWriter"/>, into <paramref name="destination"/> from its start.</summary>
    public static void Write(Utf8JsonWriter writer, ArrayBufferWriter<byte> destination, Dictionary<string, StoredValue> entries)
    {
        destination.ResetWrittenCount();
        writer.Reset(destination);
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            if (value.Text is { } text)
                writer.WriteString(key, text);
            else
                writer.WriteNumber(key, value.Number);
        }
        writer.WriteEndObject();
        writer.Flush();
    }

    /// <summary>
    /// Parses a whole file. False, with <paramref name="problem"/> saying why, when it is not a
    /// JSON object at all; otherwise every entry that reads is kept and each one that does not
    /// goes into <paramref name="dropped"/> with what is wrong with it.
    /// </summary>
    public static bool TryParse(byte[] bytes, out Dictionary<string, StoredValue> entries, out string problem, List<string> dropped)
    {
        entries = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        try
        {
            // Editors on some systems start a UTF-8 file with a byte-order mark; it is no part of the JSON.
            var text = bytes.AsMemory();
            if (text.Span.StartsWith(Utf8ByteOrderMark)) text = text[Utf8ByteOrderMark.Length..];
            using var document = JsonDocument.Parse(text);
            return TryRead(document.RootElement, entries, out problem, dropped);
        }
        catch (JsonException e)
        {
            problem = "not valid JSON: " + e.Message;
        }
        return false;
    }

    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private static bool TryRead(JsonElement root, Dictionary<string, StoredValue> entries, out string problem, List<string> dropped)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problem = $"expected a JSON object at the top, found {root.ValueKind}";
            return false;
        }

        // A repeated key keeps its last value: dropping the whole store over it would lose more.
        int position = 0;
        foreach (var member in root.EnumerateObject())
        {
            position++;
            if (ReadEntry(member, out string key, out var value) is { } wrong) dropped.Add($"entry {position}: {wrong}");
            else entries[key] = value;
        }

        problem = "";
        return true;
    }

    /// <summary>Reads <paramref name="member"/>; what makes it unusable, or null when it reads.</summary>
    private static string? ReadEntry(JsonProperty member, out string key, out StoredValue value)
    {
        key = "";
        value = default;
        try
        {
            // Names and strings are decoded only when read, so bad UTF-8 shows up here.
            key = member.Name;
            if (member.Value.ValueKind == JsonValueKind.String)
            {
                value = StoredValue.FromString(member.Value.GetString()!);
                return null;
            }
        }
        catch (InvalidOperationException)
        {
            return "a key or string that is not valid UTF-8 text";
        }
        if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out int number))
        {
            value = StoredValue.FromInt(number);
            return null;
        }
        return $"key \"{key}\" holds a JSON {member.Value.ValueKind} that is neither a 32-bit integer nor a string";
    }
}
