using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The tandem road roller's meshes, in its own space (+Z forward, ground at y = 0), built once
/// per run: a yellow frame carrying the water tank over the front drum and the engine hood over
/// the rear one, the operator's platform between them under a ROPS canopy, and two steel drums.
/// </summary>
internal static class RoadRollerShapes
{
    public const float DrumRadius = 0.62f;
    public const float DrumWidth = 1.7f;
    public const float FrontAxle = 1.75f, RearAxle = -1.75f;
    public const float DrumHalfTrack = 0.6f;
    public const float RoofHeight = 3.2f;

    private static readonly Colour Ink = Colour.FromHex(0x24272B);
    private static readonly Colour Orange = Colour.FromHex(0xF0701A);
    private static readonly Colour Glass = Colour.FromHex(0x6FA9C9);
    private static readonly Colour Seat = Colour.FromHex(0x33363B);
    private static readonly Colour DrumSteel = Colour.FromHex(0xA7AEB5);
    private static readonly Colour DrumShade = Colour.FromHex(0x6B737C);

    /// <summary>Side frames beside both drums, the centre frame, the water tank and the engine hood.</summary>
    public static Mesh Frame { get; } = new MeshBuilder()
        // Side plates beside each drum, over its hub so the drum's end shows, clear of the front drum's swing when it steers.
        .Block(new Vector3(1.06f, 1.1f, FrontAxle), new Vector3(0.08f, 0.6f, 1.5f))
        .Block(new Vector3(-1.06f, 1.1f, FrontAxle), new Vector3(0.08f, 0.6f, 1.5f))
        .Block(new Vector3(1.06f, 1.1f, RearAxle), new Vector3(0.08f, 0.6f, 1.5f))
        .Block(new Vector3(-1.06f, 1.1f, RearAxle), new Vector3(0.08f, 0.6f, 1.5f))
        // Over the drums: the front cross-member with the water tank, the rear one with the engine hood.
        .Block(new Vector3(0f, 1.42f, FrontAxle), new Vector3(2.2f, 0.1f, 1.55f))
        .Block(new Vector3(0f, 1.78f, FrontAxle + 0.05f), new Vector3(1.9f, 0.62f, 1.25f))
        .Block(new Vector3(0f, 1.42f, RearAxle), new Vector3(2.2f, 0.1f, 1.55f))
        .Block(new Vector3(0f, 1.86f, RearAxle - 0.1f), new Vector3(1.96f, 0.78f, 1.45f))
        .Block(new Vector3(0f, 2.28f, RearAxle - 0.05f), new Vector3(1.7f, 0.08f, 1.2f))
        // The centre frame between the drums and the platform on it.
        .Block(new Vector3(0f, 1.0f, 0f), new Vector3(1.3f, 0.7f, 2.1f))
        .Block(new Vector3(0f, 1.42f, 0f), new Vector3(2.1f, 0.1f, 2.0f))
        .Build("Road Roller Frame");

    /// <summary>Orange stripes, the grille, lamps' housings, scrapers, steps and the articulation joint.</summary>
    public static Mesh Trim { get; } = new MeshBuilder()
        .Block(new Vector3(0.99f, 1.72f, FrontAxle + 0.05f), new Vector3(0.02f, 0.14f, 1.25f), colour: Orange)
        .Block(new Vector3(-0.99f, 1.72f, FrontAxle + 0.05f), new Vector3(0.02f, 0.14f, 1.25f), colour: Orange)
        .Block(new Vector3(1.0f, 1.98f, RearAxle - 0.1f), new Vector3(0.02f, 0.14f, 1.45f), colour: Orange)
        .Block(new Vector3(-1.0f, 1.98f, RearAxle - 0.1f), new Vector3(0.02f, 0.14f, 1.45f), colour: Orange)
        .Block(new Vector3(1.11f, 1.1f, FrontAxle), new Vector3(0.02f, 0.16f, 1.5f), colour: Orange)
        .Block(new Vector3(-1.11f, 1.1f, FrontAxle), new Vector3(0.02f, 0.16f, 1.5f), colour: Orange)
        .Block(new Vector3(1.11f, 1.1f, RearAxle), new Vector3(0.02f, 0.16f, 1.5f), colour: Orange)
        .Block(new Vector3(-1.11f, 1.1f, RearAxle), new Vector3(0.02f, 0.16f, 1.5f), colour: Orange)
        // Engine grille at the back, louvres on the hood, the tank's filler cap.
        .Block(new Vector3(0f, 1.86f, RearAxle - 0.84f), new Vector3(1.4f, 0.5f, 0.03f), colour: Ink)
        .Block(new Vector3(0.5f, 2.23f, RearAxle - 0.1f), new Vector3(0.5f, 0.03f, 0.9f), colour: Ink)
        .Block(new Vector3(-0.5f, 2.23f, RearAxle - 0.1f), new Vector3(0.5f, 0.03f, 0.9f), colour: Ink)
        .Axle(new Vector3(0.55f, 2.12f, FrontAxle + 0.3f), 0.1f, 0.1f, Ink)
        // Scraper bars along each drum, front and back.
        .Block(new Vector3(0f, 0.62f, FrontAxle + DrumRadius + 0.08f), new Vector3(2.0f, 0.08f, 0.06f), colour: Ink)
        .Block(new Vector3(0f, 0.62f, FrontAxle - DrumRadius - 0.08f), new Vector3(2.0f, 0.08f, 0.06f), colour: Ink)
        .Block(new Vector3(0f, 0.62f, RearAxle + DrumRadius + 0.08f), new Vector3(2.0f, 0.08f, 0.06f), colour: Ink)
        .Block(new Vector3(0f, 0.62f, RearAxle - DrumRadius - 0.08f), new Vector3(2.0f, 0.08f, 0.06f), colour: Ink)
        // Steps up to the platform, the articulation joint, the spray bars over the drums.
        .Block(new Vector3(1.12f, 0.82f, 0.3f), new Vector3(0.3f, 0.05f, 0.45f), colour: Ink)
        .Block(new Vector3(-1.12f, 0.82f, 0.3f), new Vector3(0.3f, 0.05f, 0.45f), colour: Ink)
        .Axle(new Vector3(0f, 0.95f, 0.95f), 0.18f, 0.7f, Ink)
        .Axle(new Vector3(0f, 1.3f, FrontAxle + 0.82f), 0.04f, 1.9f, Ink)
        .Axle(new Vector3(0f, 1.3f, RearAxle - 0.82f), 0.04f, 1.9f, Ink)
        .Append(Bumper(RearAxle - 0.9f, -1f), Matrix4x4.Identity)
        .Append(Bumper(FrontAxle + 0.83f, 1f), Matrix4x4.Identity)
        .Build("Road Roller Trim");

    /// <summary>A black bumper bar across the end of the frame with yellow hazard stripes on its face.</summary>
    private static Mesh Bumper(float z, float facing)
    {
        var bumper = new MeshBuilder().Block(new Vector3(0f, 1.52f, z), new Vector3(2.14f, 0.22f, 0.1f), colour: Ink);
        for (int i = 0; i < 6; i++)
            bumper.Block(new Vector3(-0.85f + i * 0.34f, 1.52f, z + facing * 0.055f), new Vector3(0.09f, 0.2f, 0.01f), new Vector3(0f, 0f, 40f),
                Colour.FromHex(0xF5B400));
        return bumper.Build("Road Roller Bumper");
    }

    /// <summary>Seat, console, steering wheel and the hand rails round the platform.</summary>
    public static Mesh Platform { get; } = new MeshBuilder()
        .Block(new Vector3(0f, 1.75f, -0.35f), new Vector3(0.6f, 0.5f, 0.55f), colour: Seat)
        .Block(new Vector3(0f, 2.15f, -0.6f), new Vector3(0.58f, 0.6f, 0.14f), colour: Seat)
        .Block(new Vector3(0f, 1.8f, 0.6f), new Vector3(0.5f, 0.7f, 0.35f), colour: Seat)
        .Block(new Vector3(0f, 2.2f, 0.5f), new Vector3(0.1f, 0.1f, 0.3f), new Vector3(-35f, 0f, 0f), colour: Ink)
        .Append(Primitives.Cylinder, StaticBatch.Placement(new Vector3(0f, 2.3f, 0.38f), new Vector3(0.46f, 0.04f, 0.46f), new Vector3(-55f, 0f, 0f)), Ink)
        .Block(new Vector3(0f, 2.0f, 0.92f), new Vector3(1.9f, 0.05f, 0.05f), colour: Ink)
        .Block(new Vector3(0.95f, 1.72f, 0.92f), new Vector3(0.05f, 0.6f, 0.05f), colour: Ink)
        .Block(new Vector3(-0.95f, 1.72f, 0.92f), new Vector3(0.05f, 0.6f, 0.05f), colour: Ink)
        .Build("Road Roller Platform");

    /// <summary>The roll-over frame: four posts and the canopy roof over the operator, with its lamp bar.</summary>
    public static Mesh Rops { get; } = new MeshBuilder()
        .Block(new Vector3(0.88f, 2.32f, -0.85f), new Vector3(0.1f, 1.8f, 0.1f))
        .Block(new Vector3(-0.88f, 2.32f, -0.85f), new Vector3(0.1f, 1.8f, 0.1f))
        .Block(new Vector3(0.88f, 2.32f, 0.82f), new Vector3(0.1f, 1.8f, 0.1f), new Vector3(-6f, 0f, 0f))
        .Block(new Vector3(-0.88f, 2.32f, 0.82f), new Vector3(0.1f, 1.8f, 0.1f), new Vector3(-6f, 0f, 0f))
        .Block(new Vector3(0f, 3.1f, -0.85f), new Vector3(1.86f, 0.1f, 0.1f))
        .Block(new Vector3(0f, 3.1f, 0.9f), new Vector3(1.86f, 0.1f, 0.1f))
        .Build("Road Roller ROPS");

    /// <summary>The canopy roof, yellow like the frame, with a tinted sun visor at the front.</summary>
    public static Mesh Canopy { get; } = new MeshBuilder()
        .Block(new Vector3(0f, RoofHeight, 0f), new Vector3(2.0f, 0.1f, 2.0f))
        .Block(new Vector3(0f, RoofHeight - 0.1f, 1.02f), new Vector3(2.0f, 0.14f, 0.05f))
        .Build("Road Roller Canopy");

    public static Mesh Visor { get; } = new MeshBuilder()
        .Block(new Vector3(0f, RoofHeight - 0.32f, 0.96f), new Vector3(1.7f, 0.3f, 0.03f), new Vector3(-10f, 0f, 0f), colour: Glass)
        .Build("Road Roller Visor");

    public static Mesh HeadLamps { get; } = new MeshBuilder()
        .Block(new Vector3(0.7f, RoofHeight - 0.02f, 1.05f), new Vector3(0.26f, 0.14f, 0.06f))
        .Block(new Vector3(-0.7f, RoofHeight - 0.02f, 1.05f), new Vector3(0.26f, 0.14f, 0.06f))
        .Block(new Vector3(0.75f, 2.0f, FrontAxle + 0.7f), new Vector3(0.22f, 0.14f, 0.05f))
        .Block(new Vector3(-0.75f, 2.0f, FrontAxle + 0.7f), new Vector3(0.22f, 0.14f, 0.05f))
        .Build("Road Roller Head Lamps");

    public static Mesh TailLamps { get; } = new MeshBuilder()
        .Block(new Vector3(0.82f, 1.86f, RearAxle - 0.85f), new Vector3(0.18f, 0.14f, 0.04f))
        .Block(new Vector3(-0.82f, 1.86f, RearAxle - 0.85f), new Vector3(0.18f, 0.14f, 0.04f))
        .Build("Road Roller Tail Lamps");

    public static Mesh ReverseLamps { get; } = new MeshBuilder()
        .Block(new Vector3(0.82f, 2.08f, RearAxle - 0.85f), new Vector3(0.18f, 0.12f, 0.04f))
        .Block(new Vector3(-0.82f, 2.08f, RearAxle - 0.85f), new Vector3(0.18f, 0.12f, 0.04f))
        .Build("Road Roller Reverse Lamps");

    /// <summary>The beacon's base and its amber dome; the dome turns.</summary>
    public static Mesh BeaconBase { get; } = new MeshBuilder()
        .Append(Primitives.Cylinder, StaticBatch.Placement(Vector3.Zero, new Vector3(0.32f, 0.08f, 0.32f)), Ink)
        .Build("Road Roller Beacon Base");

    public static Mesh BeaconDome { get; } = new MeshBuilder()
        .Append(Primitives.Cylinder, StaticBatch.Placement(new Vector3(0f, 0.14f, 0f), new Vector3(0.26f, 0.24f, 0.26f)))
        .Block(new Vector3(0f, 0.14f, 0.1f), new Vector3(0.1f, 0.18f, 0.1f))
        .Build("Road Roller Beacon Dome");

    /// <summary>
    /// One smooth steel drum, axle along X: its shell, the darker end discs with hub and
    /// spokes, and two weld seams across the shell, so its turning shows.
    /// </summary>
    public static Mesh Drum { get; } = BuildDrum();

    private static Mesh BuildDrum()
    {
        float half = DrumWidth * 0.5f;
        var drum = new MeshBuilder().Axle(Vector3.Zero, DrumRadius, DrumWidth, DrumSteel);
        foreach (float side in new[] { -1f, 1f })
        {
            drum.Axle(new Vector3(side * (half + 0.005f), 0f, 0f), DrumRadius * 0.92f, 0.02f, DrumShade)
                .Axle(new Vector3(side * (half + 0.04f), 0f, 0f), 0.2f, 0.08f, Ink)
                .Block(new Vector3(side * (half + 0.02f), 0f, 0f), new Vector3(0.03f, DrumRadius * 1.7f, 0.09f), colour: Ink)
                .Block(new Vector3(side * (half + 0.02f), 0f, 0f), new Vector3(0.03f, 0.09f, DrumRadius * 1.7f), colour: Ink);
        }
        foreach (float angle in new[] { 0f, 180f })
        {
            float a = angle * MathF.PI / 180f;
            drum.Block(new Vector3(0f, MathF.Cos(a) * DrumRadius, MathF.Sin(a) * DrumRadius), new Vector3(DrumWidth * 0.98f, 0.03f, 0.05f),
                new Vector3(-angle, 0f, 0f), DrumShade);
        }
        return drum.Build("Road Roller Drum");
    }
}
