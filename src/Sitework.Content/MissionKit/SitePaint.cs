/*
 * Builds the palette of materials the mission scenery and parking tasks draw with, once, when the
 * class is first used. Three private helpers make the entries: plain colours, see-through
 * double-sided ones and glowing ones. The choice of helper also decides batching, because
 * StaticBatch folds a part into a vertex-coloured mesh drawn with Merged only if its material is
 * opaque, untextured, one-sided and not emissive. Materials are compared as dictionary keys there,
 * so parts should take these fields rather than build equal copies.
 */
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// The surfaces of a building site. One shared material per look, so the renderer batches every
/// part that wears it; nothing changes a material after it is made.
/// </summary>
public static class SitePaint
{
    public static readonly Material Grass = Make("grass", 0x7FA650);
    public static readonly Material Dirt = Make("dirt", 0xB89468);
    public static readonly Material Gravel = Make("gravel", 0xA39A8C);
    public static readonly Material Asphalt = Make("asphalt", 0x3C4045);
    public static readonly Material RoadLine = Make("road line", 0xF2F0E6);
    public static readonly Material Kerb = Make("kerb", 0xC9C6BE);
    public static readonly Material Concrete = Make("concrete", 0xB8B5AE);
    public static readonly Material Sand = Make("sand", 0xE0B66C);
    public static readonly Material WetSand = Make("wet sand", 0xC99A52);
    public static readonly Material Fence = Make("fence", 0xDADDE0);
    public static readonly Material FenceMesh = Translucent("fence mesh", 0xE8ECEF, 0.35f);
    public static readonly Material Barrier = Make("barrier", 0xE8482C);
    public static readonly Material White = Make("white", 0xF4F4F0);
    public static readonly Material ConeOrange = Make("cone orange", 0xF26B1D);
    public static readonly Material HutWall = Make("hut wall", 0x3E7CB1);
    public static readonly Material HutTrim = Make("hut trim", 0xEDEDE6);
    public static readonly Material Roof = Make("roof", 0x8C3B2E);
    public static readonly Material Bark = Make("bark", 0x6B4A2F);
    public static readonly Material Leaves = Make("leaves", 0x3F8A3A);
    public static readonly Material LeavesLight = Make("light leaves", 0x67A84A);
    public static readonly Material Window = Make("window", 0x9CC7E0);
    public static readonly Material Timber = Make("timber", 0xB07A45);
    public static readonly Material Steel = Make("site steel", 0x6F7780);

    /// <summary>Vertex-coloured merged scenery: the colours are in the mesh.</summary>
    public static readonly Material Merged = Make("merged scenery", 0xFFFFFF);

    /// <summary>Parking spot surfaces: waiting, and parked.</summary>
    public static readonly Material SpotWaiting = Translucent("spot waiting", 0xE04646, 0.55f);
    /// <summary>
    /// TarTruck.AddParking hands this to the parking task as its green and SpotWaiting as its red.
    /// </summary>
    public static readonly Material SpotParked = Translucent("spot parked", 0x2FA85A, 0.6f);

    /// <summary>Goal markers and route arrows glow so they read from far away.</summary>
    public static readonly Material Marker = Glowing("marker", 0xFFC21A);
    public static readonly Material MarkerBlue = Glowing("blue marker", 0x3FA9F5);

    /// <summary>
    /// Sets name and colour only, leaving the rest at the Material defaults; a part merged into a
    /// shared look keeps just the colour, as its tint.
    /// </summary>
    private static Material Make(string name, uint rgb) => new(name, Colour.FromHex(rgb));

    private static Material Translucent(string name, uint rgb, float alpha)
    {
        var colour = Colour.FromHex(rgb);
        // DoubleSided alone already keeps these parts out of the shared look, so they stay in
        // meshes of their own material.
        return new Material(name, new Colour(colour.R, colour.G, colour.B, alpha)) { DoubleSided = true };
    }

    private static Material Glowing(string name, uint rgb)
    {
        var colour = Colour.FromHex(rgb);
        // Emission is 55% of each colour channel, so a channel of 1 emits 0.55. Black would emit
        // nothing and count as a plain look.
        return new Material(name, colour) { Emissive = new Colour(colour.R * 0.55f, colour.G * 0.55f, colour.B * 0.55f) };
    }
}
