using System.Numerics;
using Sitework.Engine.Rendering;
using static Sitework.Content.Prefabs.MixerPaint;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The fixed parts of the mixer truck as one mesh, in the truck's own space: ground at y = 0,
/// facing +Z, the cab over the front axle, the drum pedestals, the charging hopper and the
/// pouring chute at the back, swung out to the left so the concrete lands beside the truck.
/// </summary>
internal static class MixerTruckBody
{
    /// <summary>Where the chute's lip is: the concrete stream starts here.</summary>
    public static readonly Vector3 ChuteLip = new(-1.9f, 1.75f, -5.0f);

    /// <summary>Centre of the drum mount and its tilt: the back end rides higher.</summary>
    public static readonly Vector3 DrumCentre = new(0f, 2.45f, -0.85f);
    public const float DrumTilt = 11f;

    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        var s = new MixerSketch();
        // Frame, bumper and the deck over the rear axles.
        s.Box(new Vector3(0f, 1.0f, -0.4f), new Vector3(1.1f, 0.32f, 8.4f), Dark)
         .Box(new Vector3(0f, 0.82f, 4.15f), new Vector3(2.5f, 0.34f, 0.28f), Steel)
         .Box(new Vector3(0f, 1.22f, -2.3f), new Vector3(2.3f, 0.12f, 3.9f), Dark);
        Cab(s);
        Fenders(s);
        // Water tank and the two pedestals the drum rests on.
        s.Cylinder(new Vector3(0f, 1.75f, 2.05f), 0.42f, 1.9f, Steel, new Vector3(0f, 0f, 90f))
         .Box(new Vector3(0f, 1.75f, 1.55f), new Vector3(1.5f, 1.15f, 0.45f), Orange)
         .Box(new Vector3(0f, 1.95f, -3.55f), new Vector3(1.8f, 1.55f, 0.45f), Orange)
         .Bar(new Vector3(-0.8f, 1.25f, -3.55f), new Vector3(-0.8f, 3.2f, -3.9f), 0.14f, Dark)
         .Bar(new Vector3(0.8f, 1.25f, -3.55f), new Vector3(0.8f, 3.2f, -3.9f), 0.14f, Dark);
        HopperAndChute(s);
        Ladder(s);
        Lamps(s);
        return s.Build("mixer truck body");
    }

    private static void Cab(MixerSketch s)
    {
        s.Box(new Vector3(0f, 2.15f, 3.25f), new Vector3(2.45f, 2.1f, 1.75f), Yellow)
         .Box(new Vector3(0f, 3.26f, 3.2f), new Vector3(2.5f, 0.14f, 1.95f), Orange)
         .Box(new Vector3(0f, 2.62f, 4.13f), new Vector3(2.1f, 0.9f, 0.04f), Glass)
         .Box(new Vector3(-1.235f, 2.62f, 3.35f), new Vector3(0.04f, 0.8f, 1.05f), Glass)
         .Box(new Vector3(1.235f, 2.62f, 3.35f), new Vector3(0.04f, 0.8f, 1.05f), Glass)
         .Box(new Vector3(0f, 1.55f, 4.14f), new Vector3(1.5f, 0.55f, 0.05f), Dark)
         .Box(new Vector3(0f, 1.2f, 4.14f), new Vector3(2.3f, 0.08f, 0.05f), Orange)
         // Mirrors on their arms.
         .Box(new Vector3(-1.5f, 2.55f, 3.95f), new Vector3(0.08f, 0.5f, 0.22f), Dark)
         .Box(new Vector3(1.5f, 2.55f, 3.95f), new Vector3(0.08f, 0.5f, 0.22f), Dark)
         .Bar(new Vector3(-1.22f, 2.75f, 3.95f), new Vector3(-1.5f, 2.75f, 3.95f), 0.05f, Dark)
         .Bar(new Vector3(1.22f, 2.75f, 3.95f), new Vector3(1.5f, 2.75f, 3.95f), 0.05f, Dark)
         // Step and exhaust stack.
         .Box(new Vector3(-1.2f, 0.75f, 3.0f), new Vector3(0.22f, 0.08f, 0.7f), Steel)
         .Box(new Vector3(1.2f, 0.75f, 3.0f), new Vector3(0.22f, 0.08f, 0.7f), Steel)
         .Cylinder(new Vector3(1.05f, 3.0f, 2.3f), 0.08f, 1.6f, Steel);
    }

    private static void Fenders(MixerSketch s)
    {
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            s.Box(new Vector3(side * 1.12f, 1.22f, 3.1f), new Vector3(0.45f, 0.1f, 1.45f), Dark)
             .Box(new Vector3(side * 1.12f, 1.3f, -2.55f), new Vector3(0.5f, 0.1f, 2.7f), Orange)
             .Box(new Vector3(side * 1.12f, 0.78f, 0.45f), new Vector3(0.08f, 0.45f, 2.8f), Steel);
        }
    }

    private static void HopperAndChute(MixerSketch s)
    {
        // The charging hopper above the drum mouth, a funnel of four boards.
        s.Frustum(new Vector3(0f, 3.55f, -3.95f), 0.35f, 0.75f, 0.7f, Orange, default, 8)
         .Bar(new Vector3(0f, 3.15f, -3.9f), new Vector3(0f, 2.6f, -3.7f), 0.32f, Dark);
        // The chute from the drum mouth, swung back and out to the left: an open trough, its
        // floor between two painted side boards, so it reads as a chute and not a plank.
        var mouth = new Vector3(-0.15f, 2.35f, -4.35f);
        var lip = ChuteLip + new Vector3(0.05f, 0.08f, 0.05f);
        var run = lip - mouth;
        var side = Vector3.Normalize(new Vector3(-run.Z, 0f, run.X)) * 0.17f + new Vector3(0f, 0.08f, 0f);
        s.Bar(mouth, lip, 0.14f, Steel)
         .Bar(mouth + side, lip + side, 0.09f, Orange)
         .Bar(mouth - side + new Vector3(0f, 0.16f, 0f), lip - side + new Vector3(0f, 0.16f, 0f), 0.09f, Orange)
         .Bar(new Vector3(-0.35f, 2.3f, -4.35f), new Vector3(-0.35f, 1.3f, -4.3f), 0.1f, Dark);
    }

    private static void Ladder(MixerSketch s)
    {
        s.Bar(new Vector3(0.75f, 1.3f, -4.4f), new Vector3(0.75f, 3.3f, -4.2f), 0.06f, Steel)
         .Bar(new Vector3(1.15f, 1.3f, -4.4f), new Vector3(1.15f, 3.3f, -4.2f), 0.06f, Steel);
        for (int rung = 0; rung < 6; rung++)
        {
            float t = rung / 5f;
            float y = 1.45f + t * 1.7f, z = -4.39f + t * 0.17f;
            s.Bar(new Vector3(0.75f, y, z), new Vector3(1.15f, y, z), 0.05f, Steel);
        }
    }

    private static void Lamps(MixerSketch s)
    {
        s.Box(new Vector3(-0.9f, 1.42f, 4.16f), new Vector3(0.36f, 0.22f, 0.04f), Lamp)
         .Box(new Vector3(0.9f, 1.42f, 4.16f), new Vector3(0.36f, 0.22f, 0.04f), Lamp)
         .Box(new Vector3(-1.0f, 1.2f, -4.62f), new Vector3(0.32f, 0.18f, 0.06f), TailLamp)
         .Box(new Vector3(1.0f, 1.2f, -4.62f), new Vector3(0.32f, 0.18f, 0.06f), TailLamp)
         .Box(new Vector3(0f, 1.05f, -4.6f), new Vector3(2.3f, 0.16f, 0.1f), Dark);
    }
}
