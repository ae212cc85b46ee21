using System.Runtime.InteropServices;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The few GL calls the window library does not offer in the form the renderer needs, taken from
/// the system's GL library; each is zero where that library or the call cannot be found.
/// </summary>
internal static class GlLibrary
{
    public const uint DepthBufferBit = 0x100, StencilBufferBit = 0x400, ColourBufferBit = 0x4000;

    /// <summary><c>glFlush</c>.</summary>
    public static nint Flush { get; } = Find("glFlush");

    /// <summary><c>glClear</c>.</summary>
    public static nint Clear { get; } = Find("glClear");

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libGL.so.1", out var library) && NativeLibrary.TryGetExport(library, name, out var export)
            ? export
            : 0;
}
