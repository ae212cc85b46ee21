/*
 * Holds one set of materials per palette. The initialisers run once, when the palette is
 * constructed, and later reads return the same objects; a second palette would create separate
 * materials, so pass one instance to the builders that should share them.
 */
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>The materials of the yard behind the menu, shared so equal parts draw in one batch.</summary>
internal sealed class MainMenuPalette
{
    public Material Grass { get; } = new("Grass", Colour.FromHex(0x8DB35A));
    public Material Dirt { get; } = new("Dirt", Colour.FromHex(0xC9A36A));
    public Material Sand { get; } = new("Sand", Colour.FromHex(0xD9B070));
    public Material Asphalt { get; } = new("Asphalt", Colour.FromHex(0x45474C));
    public Material Line { get; } = new("Road line", Colour.FromHex(0xF2F0E6));
    public Material Concrete { get; } = new("Concrete", Colour.FromHex(0xBDBBB4));
    public Material Brick { get; } = new("Brick", Colour.FromHex(0xB8583F));
    /// <summary>
    /// Used by several machines, so a change of this colour repaints them all together.
    /// </summary>
    public Material Yellow { get; } = new("Machine yellow", Colour.FromHex(0xF5B50A));
    public Material Orange { get; } = new("Machine orange", Colour.FromHex(0xE8701A));
    public Material White { get; } = new("Drum white", Colour.FromHex(0xEDEDE8));
    public Material Steel { get; } = new("Steel", Colour.FromHex(0x5E6570));
    public Material Tyre { get; } = new("Tyre", Colour.FromHex(0x222326));
    /// <summary>
    /// Half transparent, and drawn from both sides so that a pane does not vanish when seen from
    /// behind.
    /// </summary>
    public Material Glass { get; } = new("Glass", Colour.FromHex(0x9FD3F0, 0.5f)) { DoubleSided = true };
    public Material Cone { get; } = new("Cone", Colour.FromHex(0xF26B1D));
    public Material Leaves { get; } = new("Leaves", Colour.FromHex(0x5E9A45));
    public Material Bark { get; } = new("Bark", Colour.FromHex(0x6B4A2E));
    /// <summary>
    /// The darker emissive orange keeps the lamp bright even where little light falls on it.
    /// </summary>
    public Material Beacon { get; } = new("Beacon", Colour.FromHex(0xFF8A00)) { Emissive = Colour.FromHex(0xB34A00) };
}
