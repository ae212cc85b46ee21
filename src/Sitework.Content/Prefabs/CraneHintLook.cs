using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>The look of the crane's target places: a see-through ghost of the load, a bright outline, guide chevrons and the arrow; and the faint outline of the roof still to come.</summary>
public sealed class CraneHintLook
{
    public Material Ghost { get; } = new("Target ghost", Colour.FromHex(0x46E08A, 0.3f)) { Transparent = true, DoubleSided = true };
    public Material Outline { get; } = new("Target outline", Colour.FromHex(0x5CFF9A)) { Emissive = Colour.FromHex(0x1E8F4A) };
    public Material Guide { get; } = new("Target guide", Colour.FromHex(0xFFA21F)) { Emissive = Colour.FromHex(0xB35A00) };
    public Material Arrow { get; } = new("Target arrow", Colour.FromHex(0x7CFF6A)) { Emissive = Colour.FromHex(0x58D040) };

    /// <summary>Paler and fainter than a target's ghost, so the place waiting now stands out from the roof still to come.</summary>
    public Material RoofOutline { get; } = new("Roof outline", Colour.FromHex(0x9FD4FF, 0.16f)) { Transparent = true, DoubleSided = true };
}
