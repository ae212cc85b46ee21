using System.Globalization;
using System.Reflection;

namespace Sitework.Desktop.Text;

/// <summary>
/// The text font packed into this assembly: a subset of Noto Sans CJK SC holding Latin text and
/// every Chinese character the game shows, with the list of its codepoints (tools/make-font-subset.py
/// makes both).
/// </summary>
internal static class FontResources
{
    public const string FontResource = "Sitework.Fonts.Text.otf";
    public const string CodepointResource = "Sitework.Fonts.Codepoints.txt";

    public static byte[] ReadFont()
    {
        using var stream = Open(FontResource);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    public static int[] ReadCodepoints()
    {
        using var reader = new StreamReader(Open(CodepointResource));
        var codepoints = new List<int>();
        while (reader.ReadLine() is { } line)
            if (int.TryParse(line.Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int codepoint))
                codepoints.Add(codepoint);
        return [.. codepoints];
    }

    private static Stream Open(string name) =>
        Assembly.GetExecutingAssembly().GetManifestResourceStream(name)
        ?? throw new InvalidOperationException($"resource '{name}' is missing from the build");
}
