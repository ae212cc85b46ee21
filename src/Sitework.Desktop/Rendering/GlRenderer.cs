using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The GL renderer's name, read from the device line Raylib logs while it makes the window
/// (Raylib has no getter for it), and whether it is a software rasteriser.
/// </summary>
internal static unsafe class GlRenderer
{
    private const string Marker = "> Renderer:";

    /// <summary>The name the last window reported, or "unknown".</summary>
    public static string Name { get; private set; } = "unknown";

    public static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase);

    /// <summary>Catches Raylib's information lines until <see cref="StopListening"/>; warnings still reach the console.</summary>
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnLog);
    }

    public static void StopListening()
    {
        Raylib.SetTraceLogCallback(null);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* args)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)args);
        int at = message.IndexOf(Marker, StringComparison.Ordinal);
        if (at >= 0) Name = message[(at + Marker.Length)..].Trim();
        else if (level >= (int)TraceLogLevel.Warning) Console.WriteLine(message);
    }
}
