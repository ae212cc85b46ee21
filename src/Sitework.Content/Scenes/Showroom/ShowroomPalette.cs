/*
 * Creates each material once, when the palette is constructed, and hands out that same object on
 * every read. Sharing therefore depends on passing one palette to all the builders of a scene,
 * since a second instance would hold equal colours in separate materials. Turning an initialiser
 * into an expression body would break it too, by making a new material per read.
 */
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Showroom;

/// <summary>The materials of the demo yard, shared so equal parts draw in one batch.</summary>
internal sealed class ShowroomPalette
{
    public Material Ground { get; } = new("Ground", Colour.FromHex(0x8FA35A));
    public Material Gravel { get; } = new("Gravel", Colour.FromHex(0xB5A58A));
    public Material Asphalt { get; } = new("Asphalt", Colour.FromHex(0x45474C));
    public Material RoadLine { get; } = new("Road line", Colour.FromHex(0xF2F0E6));
    public Material Crate { get; } = new("Crate", Colour.FromHex(0xA8743F));
    public Material Concrete { get; } = new("Concrete", Colour.FromHex(0xB9B7B0));
    public Material ConstructionYellow { get; } = new("Construction yellow", Colour.FromHex(0xF2B705));
    public Material Steel { get; } = new("Steel", Colour.FromHex(0x5E6570));
    public Material Tyre { get; } = new("Tyre", Colour.FromHex(0x222326));
    public Material ConeOrange { get; } = new("Cone orange", Colour.FromHex(0xF26B1D));
    public Material ConeStripe { get; } = new("Cone stripe", Colour.FromHex(0xF5F5F0));
    /// <summary>
    /// Partly transparent at 0.45, and double-sided so the pane shows from behind as well.
    /// </summary>
    public Material Glass { get; } = new("Glass", Colour.FromHex(0x9FD3F0, 0.45f)) { DoubleSided = true };
    public Material Beacon { get; } = new("Beacon", Colour.FromHex(0xFF8A00)) { Emissive = Colour.FromHex(0xB34A00) };
}
