using System.Text.Json;

namespace Sitework.Engine.Storage;

/// <summary>
/// The on-disk format: one JSON object whose members are the keys; a JSON number is an
/// integer entry, a JSON string a string entry.
/// </summary>
internal static class ProgressJson
{
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true };

    public static void Write(Stream destination, IReadOnlyDictionary<string, StoredValue> entries)
    {
        using var writer = new Utf8JsonWriter(destination, WriterOptions);
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            if (value.Text is { } text)
                writer.WriteString(key, text);
            else
                writer.WriteNumber(key, value.Number);
        }
        writer.WriteEndObject();
    }

    /// <summary>Parses a whole file; on failure <paramref name="problem"/> says what is wrong.</summary>
    public static bool TryParse(byte[] bytes, out Dictionary<string, StoredValue> entries, out string problem)
    {
        entries = new Dictionary<string, StoredValue>(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(bytes);
            return TryRead(document.RootElement, entries, out problem);
        }
        catch (JsonException e)
        {
            problem = "not valid JSON: " + e.Message;
        }
        catch (InvalidOperationException e)
        {
            // Names and strings are decoded only when read, so bad UTF-8 shows up here.
            problem = "text that is not valid UTF-8: " + e.Message;
        }
        return false;
    }

    private static bool TryRead(JsonElement root, Dictionary<string, StoredValue> entries, out string problem)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            problem = $"expected a JSON object at the top, found {root.ValueKind}";
            return false;
        }

        // A repeated key keeps its last value: dropping the whole store over it would lose more.
        foreach (var member in root.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.String)
                entries[member.Name] = StoredValue.FromString(member.Value.GetString()!);
            else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var number))
                entries[member.Name] = StoredValue.FromInt(number);
            else
            {
                problem = $"key \"{member.Name}\" holds a JSON {member.Value.ValueKind} that is neither a 32-bit integer nor a string";
                return false;
            }
        }

        problem = "";
        return true;
    }
}
