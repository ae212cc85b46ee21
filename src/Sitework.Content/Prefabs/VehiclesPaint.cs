/*
 * Holds the materials that machines and figures share, built once as static fields by Make and
 * Glow. Car bodies are the exception: CarBody creates them on demand and keeps them in a locked
 * dictionary. Since callers receive the shared instance, changing a material repaints everything
 * that uses it.
 */
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>The machines' paint: construction yellow and orange, steel, rubber, glass and lamps, shared by every machine.</summary>
public static class VehiclesPaint
{
    public static readonly Material Yellow = Make("machine yellow", 0xF5B400);
    public static readonly Material Orange = Make("machine orange", 0xF0701A);
    public static readonly Material DarkSteel = Make("dark steel", 0x3A3F46);
    public static readonly Material Steel = Make("steel", 0x8A929B);
    public static readonly Material Chrome = Make("chrome", 0xC9CED4);
    public static readonly Material Tyre = Make("tyre", 0x232427);
    public static readonly Material Hub = Make("wheel hub", 0xB9BEC4);
    public static readonly Material Track = Make("track", 0x2C2E31);
    /// <summary>
    /// Built directly because Make passes on only the hex value, while glass also needs the 0.7 and
    /// faces drawn from both sides.
    /// </summary>
    public static readonly Material Glass = new("cab glass", Colour.FromHex(0x8FC3DE, 0.7f)) { DoubleSided = true };
    public static readonly Material Lamp = Glow("lamp", 0xFFF3C4);
    public static readonly Material ReverseLamp = Glow("reverse lamp", 0xFFFFFF);
    public static readonly Material TailLamp = Glow("tail lamp", 0xE0281E);
    public static readonly Material Beacon = Glow("beacon", 0xFF9A1A);
    public static readonly Material Stripe = Make("hazard stripe", 0x1E1E1E);
    /// <summary>
    /// White, so it adds no tint of its own to meshes that carry their colours, such as the road
    /// worker's torso.
    /// </summary>
    public static readonly Material Vertex = Make("vertex coloured", 0xFFFFFF);

    private static readonly Dictionary<Colour, Material> CarBodies = [];

    /// <summary>A car-body paint of <paramref name="colour"/>, one material per colour.</summary>
    public static Material CarBody(Colour colour)
    {
        // Lookup and insertion share one lock, so two threads asking for a new colour can't each
        // create a material.
        lock (CarBodies)
        {
            if (!CarBodies.TryGetValue(colour, out var paint)) CarBodies[colour] = paint = new Material("car body", colour);
            return paint;
        }
    }

    private static Material Make(string name, uint rgb) => new(name, Colour.FromHex(rgb));

    /// <summary>
    /// The glow is the paint's own colour at 0.8 strength, so a full channel of 1 emits 0.8.
    /// </summary>
    private static Material Glow(string name, uint rgb)
    {
        var colour = Colour.FromHex(rgb);
        return new Material(name, colour) { Emissive = colour * new Colour(0.8f, 0.8f, 0.8f) };
    }
}
