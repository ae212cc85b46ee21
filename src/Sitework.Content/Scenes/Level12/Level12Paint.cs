/*
 * Holds the materials of mission 12 as static instances that its street, site and emergency
 * builders share. Level12Scene also hands Tar to the truck and Spray to the pouring place, so road
 * marks and poured tar match the patches in the street. Since users receive the same Material
 * object, a colour changed here changes wherever that material is shown.
 */
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level12;

/// <summary>The surfaces of the city after the storm: wet streets, broken asphalt, battered buildings and the emergency crews' colours.</summary>
internal static class Level12Paint
{
    public static readonly Material WetAsphalt = new("wet asphalt", Colour.FromHex(0x24272B));
    public static readonly Material Pavement = new("wet pavement", Colour.FromHex(0x5E6064));
    public static readonly Material Kerb = new("wet kerb", Colour.FromHex(0x8A8B8D));
    public static readonly Material LaneLine = new("worn lane line", Colour.FromHex(0xB9B8AE));
    /// <summary>
    /// The alpha of 0.6 lets the asphalt show through; Level12Street lays puddles at 0.054, just
    /// over the carriageway's top at 0.05.
    /// </summary>
    public static readonly Material Puddle = new("puddle", new Colour(0.47f, 0.53f, 0.60f, 0.6f)) { DoubleSided = true };

    /// <summary>
    /// Broken, Crack, Rubble, Spray, Tar and Rolled go by position into Level12Street's
    /// TarPatchLook, so swapping two there would still compile and only show on screen.
    /// </summary>
    public static readonly Material Broken = new("broken asphalt", Colour.FromHex(0x4A4A48));
    public static readonly Material Crack = new("asphalt crack", Colour.FromHex(0x0E0F10));
    public static readonly Material Rubble = new("asphalt rubble", Colour.FromHex(0x66615A));
    /// <summary>
    /// The dim orange glow keeps the marks readable under the overcast, where reflected light alone
    /// is weak.
    /// </summary>
    public static readonly Material Spray = new("marking spray", Colour.FromHex(0xFF7A1A)) { Emissive = Colour.FromHex(0x3A1800) };
    public static readonly Material Tar = new("fresh tar", Colour.FromHex(0x151517));
    public static readonly Material Rolled = new("rolled asphalt", Colour.FromHex(0x2B2E32));

    public static readonly Material[] Walls =
    [
        new("storm-worn stone", Colour.FromHex(0x8E8476)),
        new("storm-worn brick", Colour.FromHex(0x8F5E48)),
        new("storm-worn render", Colour.FromHex(0xA59D8C)),
        new("storm-worn grey", Colour.FromHex(0x6C767D)),
    ];
    public static readonly Material Cornice = new("cornice", Colour.FromHex(0xC3BDB0));
    public static readonly Material Window = new("dim window", Colour.FromHex(0x57707F));
    public static readonly Material BrokenWindow = new("broken window", Colour.FromHex(0x0F1215));
    public static readonly Material Shard = new("glass shard", Colour.FromHex(0xA9C7D6));
    public static readonly Material Scorch = new("scorch", Colour.FromHex(0x1E1C1B));
    public static readonly Material Plank = new("boarding plank", Colour.FromHex(0x9C7448));
    public static readonly Material Lamp = new("street lamp", Colour.FromHex(0x3E444B));
    public static readonly Material DeadLeaves = new("storm leaves", Colour.FromHex(0x4E6B34));

    public static readonly Material FireRed = new("fire engine red", Colour.FromHex(0xB8211C));
    public static readonly Material AmbulanceWhite = new("ambulance white", Colour.FromHex(0xEDEDEA));
    public static readonly Material Glass = new("cab glass", Colour.FromHex(0x22303B));
    public static readonly Material Tyre = new("tyre", Colour.FromHex(0x1A1A1A));
}
