/*
 * Builds the pump station's static mesh once, in a static initializer, for PumpStation to show on
 * its root object. Build passes one MixerSketch through PumpUnit, Form and Gantry, which add
 * coloured shapes to it in the station's own space, with the ground at y = 0. The main positions
 * come from PumpLayout, which also places the colliders, the concrete bays and the hose carriage,
 * so a change there moves them together.
 */
using System.Numerics;
using Sitework.Engine.Rendering;
using static Sitework.Content.Prefabs.MixerPaint;
using static Sitework.Content.Prefabs.PumpLayout;

namespace Sitework.Content.Prefabs;

/// <summary>
/// The fixed parts of the pump station as one mesh: the trailer pump with its hopper, the
/// timber form of ten bays, and the steel gantry with the pipeline the hose hangs from.
/// </summary>
internal static class PumpBody
{
    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        var s = new MixerSketch();
        PumpUnit(s);
        Form(s);
        Gantry(s);
        return s.Build("pump station");
    }

    private static void PumpUnit(MixerSketch s)
    {
        // The class name is needed: a bare PumpUnit here means this method, not the statically
        // imported field. The point is the unit's centre, 1.3 above the ground, so legs ending at
        // an offset of -1.3 stand on y = 0.
        var body = PumpLayout.PumpUnit;
        var size = PumpUnitSize;
        s.Box(body, size, Yellow)
         .Box(body + new Vector3(-0.35f, size.Y * 0.5f + 0.2f, 0f), new Vector3(1.9f, 0.4f, 1.4f), Orange)
         .Box(body + new Vector3(0.3f, 0.1f, size.Z * 0.5f + 0.01f), new Vector3(0.8f, 0.55f, 0.02f), Dark)
         .Box(body + new Vector3(-0.9f, -0.05f, -size.Z * 0.5f - 0.01f), new Vector3(0.9f, 0.7f, 0.02f), Steel)
         // Trailer axle with its two wheels, the drawbar and the front jockey leg.
         .Box(body + new Vector3(-0.2f, -0.75f, 0f), new Vector3(2.6f, 0.2f, 1.2f), Dark)
         .Cylinder(body + new Vector3(-0.3f, -0.82f, -0.95f), 0.45f, 0.35f, Rubber, new Vector3(90f, 0f, 0f))
         .Cylinder(body + new Vector3(-0.3f, -0.82f, 0.95f), 0.45f, 0.35f, Rubber, new Vector3(90f, 0f, 0f))
         .Cylinder(body + new Vector3(-0.3f, -0.82f, -1.13f), 0.2f, 0.02f, Hub, new Vector3(90f, 0f, 0f))
         .Cylinder(body + new Vector3(-0.3f, -0.82f, 1.13f), 0.2f, 0.02f, Hub, new Vector3(90f, 0f, 0f))
         .Bar(body + new Vector3(-size.X * 0.5f, -0.6f, 0f), body + new Vector3(-size.X * 0.5f - 1.3f, -0.75f, 0f), 0.14f, Dark)
         .Bar(body + new Vector3(-size.X * 0.5f - 1.1f, -0.7f, 0f), body + new Vector3(-size.X * 0.5f - 1.1f, -1.3f, 0f), 0.1f, Steel)
         // Outrigger legs at the hopper end take the weight off the wheels while pumping.
         .Bar(body + new Vector3(size.X * 0.5f - 0.2f, -0.4f, -0.75f), body + new Vector3(size.X * 0.5f - 0.2f, -1.3f, -1.05f), 0.12f, Orange)
         .Bar(body + new Vector3(size.X * 0.5f - 0.2f, -0.4f, 0.75f), body + new Vector3(size.X * 0.5f - 0.2f, -1.3f, 1.05f), 0.12f, Orange);
        // The receiving trough: four walls round a dark floor, a grate across its mouth, on legs.
        var h = HopperSize * 0.5f;
        // Hopper marks the rim, so the floor lies a full height lower, at 1.05 - 0.75 = 0.3. The
        // walls are centred half a height down and span 0.3 to 1.05.
        var floor = Hopper - new Vector3(0f, HopperSize.Y, 0f);
        s.Box(floor + new Vector3(0f, 0.05f, 0f), new Vector3(HopperSize.X, 0.1f, HopperSize.Z), Dark)
         .Box(Hopper + new Vector3(-h.X, -h.Y, 0f), new Vector3(0.08f, HopperSize.Y, HopperSize.Z), Orange)
         .Box(Hopper + new Vector3(h.X, -h.Y, 0f), new Vector3(0.08f, HopperSize.Y, HopperSize.Z), Orange)
         .Box(Hopper + new Vector3(0f, -h.Y, -h.Z), new Vector3(HopperSize.X, HopperSize.Y, 0.08f), Orange)
         .Box(Hopper + new Vector3(0f, -h.Y, h.Z), new Vector3(HopperSize.X, HopperSize.Y, 0.08f), Orange);
        // Eleven bars 0.25 apart reach 1.25 either side of the centre, within the trough's half
        // length of 1.4; a longer trough needs a wider range.
        for (int bar = -5; bar <= 5; bar++)
            s.Box(Hopper + new Vector3(0f, 0.01f, bar * 0.25f), new Vector3(HopperSize.X, 0.04f, 0.04f), Dark);
        foreach (float z in (ReadOnlySpan<float>)[-h.Z + 0.1f, h.Z - 0.1f])
            s.Bar(floor + new Vector3(0f, 0f, z), new Vector3(Hopper.X, 0f, Hopper.Z + z), 0.12f, Dark);
        // The outlet pipe from the pump to the foot of the belt.
        s.Bar(body + new Vector3(-0.9f, size.Y * 0.5f + 0.4f, 0f), BeltFoot + new Vector3(0f, -0.1f, 0f), 0.2f, Steel);
    }

    private static void Form(MixerSketch s)
    {
        float half = FormWidth * 0.5f, y = FormWallHeight * 0.5f, wall = 0.12f;
        float length = FormLastZ - FormFirstZ, middle = (FormFirstZ + FormLastZ) * 0.5f;
        // Moved out by half a board's thickness so the inner faces stay FormWidth apart, and
        // lengthened by one thickness at both ends to cover the end boards.
        s.Box(new Vector3(FormX - half - wall * 0.5f, y, middle), new Vector3(wall, FormWallHeight, length + 2f * wall), Timber)
         .Box(new Vector3(FormX + half + wall * 0.5f, y, middle), new Vector3(wall, FormWallHeight, length + 2f * wall), Timber);
        for (int edge = 0; edge <= SectionCount; edge++)
        {
            float z = FormFirstZ + edge * SectionLength;
            bool end = edge == 0 || edge == SectionCount;
            // Ten bays need eleven cross boards. The outer two have the full height of 0.72; the
            // dividers stop at 0.648, just above the surface of a full bay at 0.02 + 0.6 * 0.99 =
            // 0.614. The centre shrinks with the height to keep the lower edge on the ground.
            s.Box(new Vector3(FormX, end ? y : y * 0.9f, z), new Vector3(FormWidth, end ? FormWallHeight : FormWallHeight * 0.9f, end ? wall : 0.06f), Timber);
            // Stakes hold the boards from outside.
            s.Bar(new Vector3(FormX - half - 0.25f, 0f, z), new Vector3(FormX - half - wall, FormWallHeight * 0.8f, z), 0.07f, Timber)
             .Bar(new Vector3(FormX + half + 0.25f, 0f, z), new Vector3(FormX + half + wall, FormWallHeight * 0.8f, z), 0.07f, Timber);
        }
        // Reinforcement mesh showing in the empty bays.
        for (int bar = 0; bar < 5; bar++)
            s.Box(new Vector3(FormX - half + 0.3f + bar * (FormWidth - 0.6f) / 4f, 0.18f, middle), new Vector3(0.03f, 0.03f, length - 0.2f), Steel);
        // The top is at 0.021, just above the 0.02 where the flattened empty bays lie, so it
        // covers them until they rise.
        s.Box(new Vector3(FormX, 0.011f, middle), new Vector3(FormWidth, 0.02f, length), Dark);
    }

    private static void Gantry(MixerSketch s)
    {
        // At 0.6 outside the form, the footings, which reach 0.3 inward, stay clear of the stakes'
        // feet at 0.25.
        float half = FormWidth * 0.5f + 0.6f;
        // The start is -4 - 1 = -5, the same Z as BeltHead, so the connecting pipe runs straight
        // across; a different overhang means moving BeltHead too.
        float start = FormFirstZ - 1f, end = FormLastZ + 1f;
        foreach (float z in (ReadOnlySpan<float>)[start, (start + end) * 0.5f, end])
        {
            s.Box(new Vector3(FormX - half, GantryHeight * 0.5f, z), new Vector3(0.22f, GantryHeight, 0.22f), Orange)
             .Box(new Vector3(FormX + half, GantryHeight * 0.5f, z), new Vector3(0.22f, GantryHeight, 0.22f), Orange)
             .Box(new Vector3(FormX, GantryHeight + 0.15f, z), new Vector3(half * 2f + 0.3f, 0.3f, 0.3f), Yellow)
             .Box(new Vector3(FormX - half, 0.1f, z), new Vector3(0.6f, 0.2f, 0.6f), Concrete)
             .Box(new Vector3(FormX + half, 0.1f, z), new Vector3(0.6f, 0.2f, 0.6f), Concrete);
        }
        // Heights above GantryHeight stack up: the cross beams end at 0.3, the long beam at 0.51,
        // and the pipe's underside is at 0.62 - 0.1 = 0.52.
        s.Box(new Vector3(FormX, GantryHeight + 0.4f, (start + end) * 0.5f), new Vector3(0.34f, 0.22f, end - start + 0.3f), Yellow)
         .Cylinder(new Vector3(FormX + 0.35f, GantryHeight + 0.62f, (start + end) * 0.5f), 0.1f, end - start, Steel, new Vector3(90f, 0f, 0f))
         .Bar(BeltHead, new Vector3(FormX + 0.35f, GantryHeight + 0.62f, start), 0.2f, Steel);
    }
}
