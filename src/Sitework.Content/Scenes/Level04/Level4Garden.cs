/*
 * Collects scaled boxes, spheres and cylinders in one StaticBatch, then hands them to the scene
 * together under the name "Garden". Build creates the batch and passes it to the helpers, which
 * only add pieces to it, so a new helper must be called before the closing batch.Build. The path,
 * the gate gap and the flower beds take their place from HouseMeshes and move with the door, while
 * the trees have fixed spots and the fence follows the plot's edges. Tree, StreetZ and the public
 * materials also serve Level4Neighbourhood, so changing them alters the neighbours' plots too.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level04;

/// <summary>
/// The plot round the finished house: a lawn with a stone path to the door, a white picket
/// fence with a gate, flower beds along the front, hedges and trees, and the street in front.
/// All of it merged into one batch per material.
/// </summary>
internal static class Level4Garden
{
    /// <summary>
    /// The fence line in metres: x from -12 to 12 and z from -10 to 11, so the plot's middle is at
    /// z = 0.5, not at the house's origin.
    /// </summary>
    private const float HalfWidth = 12f, Front = -10f, Back = 11f;
    /// <summary>
    /// Level4Neighbourhood sets its far pavement 5.5 beyond this, where it meets the asphalt's far
    /// edge at z = -19.
    /// </summary>
    public const float StreetZ = -15f;

    public static readonly Material Lawn = new("Lawn", Colour.FromHex(0x6E9E45));
    private static readonly Material Soil = new("Soil", Colour.FromHex(0x6B4A33));
    public static readonly Material Stone = new("Path stone", Colour.FromHex(0xC9C2B4));
    public static readonly Material Hedge = new("Hedge", Colour.FromHex(0x3D7A34));
    private static readonly Material[] Blooms =
        [new("Red blooms", Colour.FromHex(0xE0483C)), new("Yellow blooms", Colour.FromHex(0xF5C92E)), new("Pink blooms", Colour.FromHex(0xEE8CC0))];

    public static void Build(Scene scene)
    {
        var batch = new StaticBatch();
        batch.Add(Primitives.Box, Lawn, new Vector3(0f, 0.02f, (Front + Back) * 0.5f), new Vector3(HalfWidth * 2f, 0.04f, Back - Front));
        Path(batch);
        Fence(batch);
        FlowerBeds(batch);
        Hedges(batch);
        Tree(batch, new Vector3(-8.5f, 0f, 6.5f), 1.1f);
        Tree(batch, new Vector3(8.8f, 0f, 7.5f), 0.9f);
        Tree(batch, new Vector3(-9.5f, 0f, -7f), 0.8f);
        Mailbox(batch, new Vector3(-3.4f, 0f, Front - 0.6f));
        Street(batch);
        batch.Build(scene, "Garden");
    }

    private static void Path(StaticBatch batch)
    {
        // Stones start 1.2 in front of the foundation and stop before the fence line. They are 0.7
        // deep at 0.9 spacing, leaving 0.2 of lawn between them, and i shifts them 0.1 to
        // alternate sides.
        float x = HouseMeshes.DoorPosition.X;
        int i = 0;
        for (float z = -HouseMeshes.FoundationSize * 0.5f - 1.2f; z > Front; z -= 0.9f, i++)
            batch.Add(Primitives.Box, Stone, new Vector3(x + (i % 2 == 0 ? 0.1f : -0.1f), 0.05f, z), new Vector3(1.3f, 0.06f, 0.7f));
    }

    private static void Fence(StaticBatch batch)
    {
        const float gateHalf = 1.1f;
        float gate = HouseMeshes.DoorPosition.X;
        // The extra 0.01 keeps the corner picket at x = 12 even if the running sum drifts slightly
        // high.
        for (float x = -HalfWidth; x <= HalfWidth + 0.01f; x += 1f)
        {
            // Drops pickets closer than gateHalf to the door's x; a door at x = 0 would leave out
            // -1, 0 and 1.
            if (MathF.Abs(x - gate) < gateHalf) continue;
            Picket(batch, new Vector3(x, 0f, Front));
            Picket(batch, new Vector3(x, 0f, Back));
        }
        // Starts one step in and stops short of Back, because the loop above has already placed
        // the corner pickets.
        for (float z = Front + 1f; z < Back; z += 1f)
        {
            Picket(batch, new Vector3(-HalfWidth, 0f, z));
            Picket(batch, new Vector3(HalfWidth, 0f, z));
        }
        // Midpoints of the front rails either side of the gate. With the gate at 0, the left rail
        // is centred on -6.55 and 10.9 long, so it runs from -12 to -1.1.
        float leftRail = (gate - gateHalf + -HalfWidth) * 0.5f, rightRail = (gate + gateHalf + HalfWidth) * 0.5f;
        Rail(batch, new Vector3(leftRail, 0f, Front), new Vector3(gate - gateHalf + HalfWidth, 1f, 1f));
        Rail(batch, new Vector3(rightRail, 0f, Front), new Vector3(HalfWidth - gate - gateHalf, 1f, 1f));
        Rail(batch, new Vector3(0f, 0f, Back), new Vector3(HalfWidth * 2f, 1f, 1f));
        Rail(batch, new Vector3(-HalfWidth, 0f, (Front + Back) * 0.5f), new Vector3(1f, 1f, Back - Front), turned: true);
        Rail(batch, new Vector3(HalfWidth, 0f, (Front + Back) * 0.5f), new Vector3(1f, 1f, Back - Front), turned: true);
    }

    private static void Picket(StaticBatch batch, Vector3 foot) =>
        batch.Add(Primitives.Box, SitePaint.White, foot + new Vector3(0f, 0.5f, 0f), new Vector3(0.12f, 1f, 0.06f));

    /// <summary>
    /// Reads one component of span as the length: Z when turned, otherwise X. The 1s that callers
    /// pass for the rest are ignored.
    /// </summary>
    private static void Rail(StaticBatch batch, Vector3 at, Vector3 span, bool turned = false)
    {
        var size = turned ? new Vector3(0.05f, 0.08f, span.Z) : new Vector3(span.X, 0.08f, 0.05f);
        batch.Add(Primitives.Box, SitePaint.White, at + new Vector3(0f, 0.35f, 0f), size);
        batch.Add(Primitives.Box, SitePaint.White, at + new Vector3(0f, 0.75f, 0f), size);
    }

    private static void FlowerBeds(StaticBatch batch)
    {
        float z = -HouseMeshes.FoundationSize * 0.5f - 0.7f;
        float door = HouseMeshes.DoorPosition.X;
        // The beds stop 0.9 either side of the door, clear of the path stones, which reach 0.75 at
        // most. The door must stay between x = -2.5 and 2.5, or a bed's width turns negative.
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(-3.4f, door - 0.9f), (door + 0.9f, 3.4f)])
        {
            batch.Add(Primitives.Box, Soil, new Vector3((from + to) * 0.5f, 0.1f, z), new Vector3(to - from, 0.2f, 0.8f));
            int i = 0;
            // i picks both colour (every third) and row (every second), so the pattern repeats
            // after six flowers. It restarts in the second bed.
            for (float x = from + 0.25f; x < to - 0.1f; x += 0.45f, i++)
                batch.Add(Primitives.Sphere, Blooms[i % Blooms.Length], new Vector3(x, 0.35f, z + (i % 2 == 0 ? -0.15f : 0.15f)), new Vector3(0.32f));
        }
    }

    private static void Hedges(StaticBatch batch)
    {
        batch.Add(Primitives.Box, Hedge, new Vector3(-HalfWidth + 0.8f, 0.55f, 0.5f), new Vector3(1f, 1.1f, 12f));
        batch.Add(Primitives.Box, Hedge, new Vector3(0f, 0.55f, Back - 0.8f), new Vector3(16f, 1.1f, 1f));
    }

    /// <summary>
    /// Heights and thicknesses scale with size, but the lighter crown's sideways shift of 0.6 and
    /// 0.3 does not.
    /// </summary>
    public static void Tree(StaticBatch batch, Vector3 foot, float size)
    {
        batch.Add(Primitives.Cylinder, SitePaint.Bark, foot + new Vector3(0f, 1.4f * size, 0f), new Vector3(0.35f, 2.8f, 0.35f) * size);
        batch.Add(Primitives.Sphere, SitePaint.Leaves, foot + new Vector3(0f, 3.6f * size, 0f), new Vector3(3.2f) * size);
        batch.Add(Primitives.Sphere, SitePaint.LeavesLight, foot + new Vector3(0.6f, 4.6f * size, 0.3f), new Vector3(2.2f) * size);
    }

    private static void Mailbox(StaticBatch batch, Vector3 foot)
    {
        batch.Add(Primitives.Box, SitePaint.Timber, foot + new Vector3(0f, 0.55f, 0f), new Vector3(0.12f, 1.1f, 0.12f));
        batch.Add(Primitives.Box, SitePaint.Barrier, foot + new Vector3(0f, 1.2f, 0f), new Vector3(0.35f, 0.3f, 0.5f));
    }

    private static void Street(StaticBatch batch)
    {
        // The kerb covers z = -13.5 to -10.5 and overlaps the asphalt, which begins at -11. Its
        // top at 0.12 stands above the asphalt's 0.06, so the kerb is what shows there.
        batch.Add(Primitives.Box, SitePaint.Kerb, new Vector3(0f, 0.06f, Front - 2f), new Vector3(120f, 0.12f, 3f));
        batch.Add(Primitives.Box, SitePaint.Asphalt, new Vector3(0f, 0.03f, StreetZ), new Vector3(120f, 0.06f, 8f));
        // Twenty dashes, 3 long with gaps of 3, from x = -57 to 57. Their undersides rest on the
        // asphalt's top at 0.06, and the 0.01 of thickness keeps the two surfaces from flickering.
        for (float x = -57f; x < 60f; x += 6f)
            batch.Add(Primitives.Box, SitePaint.RoadLine, new Vector3(x, 0.065f, StreetZ), new Vector3(3f, 0.01f, 0.18f));
    }
}
