using System.Numerics;

namespace Sitework.Content.Prefabs;

/// <summary>
/// Where the parts of the pump station stand, in the station's own space. A lane runs along +Z
/// at x = 0: the mixer truck drives up it, stops with its chute over the pump's hopper on the
/// left, pours, and then pulls forward onto the pumping spot beside the form. The form of ten
/// sections lies further left, under a gantry whose hose carriage moves over the section
/// being filled.
/// </summary>
internal static class PumpLayout
{
    /// <summary>Where the truck's origin stands while it pours into the hopper (facing +Z).</summary>
    public static readonly Vector3 PourStop = Vector3.Zero;

    /// <summary>
    /// The top of the pump's long receiving trough beside the lane: the chute's lip is over it
    /// when the truck stops anywhere from just before the stop line to a little past it.
    /// </summary>
    public static readonly Vector3 Hopper = new(-2.3f, 1.05f, -4.4f);
    public static readonly Vector3 HopperSize = new(1.1f, 0.75f, 2.8f);

    /// <summary>The stop line across the lane, where the front of a truck at <see cref="PourStop"/> is.</summary>
    public const float StopLineZ = 4.3f;

    /// <summary>The pump unit, lengthwise along X with the hopper on its lane end.</summary>
    public static readonly Vector3 PumpUnit = new(-4.35f, 1.3f, -4.4f);
    public static readonly Vector3 PumpUnitSize = new(3.0f, 1.4f, 1.6f);

    /// <summary>The spot the truck pulls up to for the pumping, and where it is placed then.</summary>
    public static readonly Vector3 PumpingSpot = new(0f, 0f, 12f);

    public const int SectionCount = 10;
    public const float FormX = -9.5f, FormWidth = 3.0f, SectionLength = 2.0f, FormFirstZ = -4.0f;
    public const float SectionDepth = 0.6f, FormWallHeight = 0.72f;
    public const float GantryHeight = 4.3f;

    public static float FormLastZ => FormFirstZ + SectionCount * SectionLength;

    /// <summary>Centre of section <paramref name="index"/> (0 first) on the ground.</summary>
    public static Vector3 SectionCentre(int index) => new(FormX, 0.02f, FormFirstZ + (index + 0.5f) * SectionLength);

    /// <summary>The conveyor belt runs from the pump's outlet up to the start of the gantry.</summary>
    public static readonly Vector3 BeltFoot = new(-5.2f, 2.15f, -4.4f);
    public static readonly Vector3 BeltHead = new(-9.5f, GantryHeight + 0.35f, -5.0f);
}
