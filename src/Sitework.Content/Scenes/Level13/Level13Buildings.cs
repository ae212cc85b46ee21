/*
 * Lines the closed streets of level 13 with storm-damaged houses, generated from a seeded random
 * sequence. Add lays out eight rows round the crossroads, Row fills each with houses of random
 * width and height, and House assembles one from a wall box, shopfront, windows and, by chance, a
 * broken top and cracks. One Random runs through all of these methods, so the order and number of
 * draws decide the whole city: an extra draw in one house changes those after it. Visible pieces
 * go to the site's batch, and each house adds one solid box.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level13.Level13Layout;

namespace Sitework.Content.Scenes.Level13;

/// <summary>
/// The city blocks along the closed streets, as the storm left them: brick, stucco and concrete
/// houses of four to seven floors with shops below, many windows blown in or boarded up, torn
/// awnings, cracked walls, some top floors broken open with their rubble on the pavement.
/// </summary>
internal static class Level13Buildings
{
    private const float FloorHeight = 3.2f;
    private const float Depth = 12f;

    private static readonly Material[] Walls =
    [
        new("brick", Colour.FromHex(0x9A5444)), new("ochre stucco", Colour.FromHex(0xC9A46A)),
        new("grey concrete", Colour.FromHex(0x8F9296)), new("cream stucco", Colour.FromHex(0xD8CFBC)),
        new("dark brick", Colour.FromHex(0x6E4238)),
    ];

    private static readonly Material Glass = new("window glass", Colour.FromHex(0x6F8496));
    private static readonly Material Broken = new("broken window", Colour.FromHex(0x16181B));
    private static readonly Material Shard = new("glass shard", Colour.FromHex(0xA9BCCB));
    private static readonly Material Board = new("boarding", Colour.FromHex(0xA7834F));
    private static readonly Material Sill = new("sill", Colour.FromHex(0xC4C1BA));
    private static readonly Material Crack = new("crack", Colour.FromHex(0x2E2A28));
    private static readonly Material ShopGlass = new("shop window", Colour.FromHex(0x2A3440));
    private static readonly Material[] Awnings = [new("red awning", Colour.FromHex(0xA8322B)), new("green awning", Colour.FromHex(0x2F6B4F)), new("blue awning", Colour.FromHex(0x2D5A8C))];
    private static readonly Material Rubble = new("rubble", Colour.FromHex(0x8A7E72));

    public static void Add(SiteDressing site)
    {
        // The fixed seed builds the same city on each run.
        var random = new Random(1313);
        // Distance from a street's centre line to the house fronts, used for both the avenue and
        // the cross street.
        float edge = FrontLine;
        // Along the avenue, south and north of the crossroads, both sides.
        foreach (float side in new[] { -1f, 1f })
        {
            // Rows keep 12 units clear of the ring at their outer end and stop at the cross
            // street's front line; the facing vector points back at the avenue.
            Row(site, random, new Vector3(side * edge, 0f, RingSouth + 12f), Vector3.UnitZ, new Vector3(-side, 0f, 0f), CrossZ - edge - RingSouth - 12f);
            Row(site, random, new Vector3(side * edge, 0f, CrossZ + edge), Vector3.UnitZ, new Vector3(-side, 0f, 0f), RingNorth - 12f - CrossZ - edge);
            // Past the corner houses of the avenue.
            float corner = edge + Depth + 1.5f;
            // The avenue's corner houses reach Depth behind the front line, so the cross-street
            // rows start beyond them with a gap of 1.5, or the blocks would run into each other.
            Row(site, random, new Vector3(-corner, 0f, CrossZ + side * edge), -Vector3.UnitX, new Vector3(0f, 0f, -side), -corner - RingWest - 12f);
            Row(site, random, new Vector3(corner, 0f, CrossZ + side * edge), Vector3.UnitX, new Vector3(0f, 0f, -side), RingEast - 12f - corner);
        }
    }

    /// <summary>Houses side by side from <paramref name="start"/> along <paramref name="along"/>, their fronts facing <paramref name="facing"/>.</summary>
    private static void Row(SiteDressing site, Random random, Vector3 start, Vector3 along, Vector3 facing, float length)
    {
        float d = 0f;
        while (true)
        {
            float width = 10f + (float)random.NextDouble() * 7f;
            // The row ends at the first house that does not fit, without trying a narrower one, so
            // some of the length may stay empty. Widths start at 10, so a shorter row gets no
            // house.
            if (d + width > length) break;
            // Next(5) gives 0 to 4, so a house has 3 to 7 floors, the shop floor included.
            int floors = 3 + random.Next(5);
            // The start lies on the front line, so the centre moves half a house along the row and
            // half of Depth back from the street.
            var centre = start + along * (d + width * 0.5f) - facing * (Depth * 0.5f);
            House(site, random, centre, along, facing, width, floors);
            d += width + 1.5f + (float)random.NextDouble() * 2.5f;
        }
    }

    private static void House(SiteDressing site, Random random, Vector3 centre, Vector3 along, Vector3 facing, float width, int floors)
    {
        var batch = site.Batch;
        // Turns a box's +Z face to the street: facing +X gives 90 degrees, -X gives -90 and -Z
        // gives 180. The details below rely on this, as their thin side is Z.
        float yaw = MathF.Atan2(facing.X, facing.Z) * 180f / MathF.PI;
        var turn = new Vector3(0f, yaw, 0f);
        var wall = Walls[random.Next(Walls.Length)];
        // Five floors make 5 * 3.2 + 1.2 = 17.2; a broken top takes one floor off the main box,
        // leaving 14, and BrokenTop builds the remains on it.
        float height = floors * FloorHeight + 1.2f;
        bool broken = random.NextDouble() < 0.35;
        float topLoss = broken ? FloorHeight : 0f;
        batch.Add(Primitives.Box, wall, centre with { Y = (height - topLoss) * 0.5f }, new Vector3(width, height - topLoss, Depth), turn);
        if (broken) BrokenTop(batch, random, centre, along, facing, width, height, wall, turn);
        else batch.Add(Primitives.Box, Sill, centre with { Y = height + 0.2f }, new Vector3(width + 0.3f, 0.4f, Depth + 0.3f), turn);
        // The solid keeps the full height even where the top is broken, and leaves out the rubble
        // heap on the pavement.
        site.AddSolid(centre with { Y = height * 0.5f }, new Vector3(width, height, Depth), yaw);

        var front = centre + facing * (Depth * 0.5f);
        Shopfront(batch, random, front + facing * 0.04f, along, turn, width);
        // Aims at a window every 2.7 units or a little more: a width of 10 gives 3 columns 3.33
        // apart, centred at -3.33, 0 and 3.33. Row's widths give at least 3, so the minimum of 2
        // only matters for narrower houses.
        int columns = Math.Max(2, (int)(width / 2.7f));
        float spacing = width / columns;
        // A broken top floor has no whole front to carry windows. The loop starts at 1 because the
        // shopfront fills the ground floor.
        int windowFloors = floors - (broken ? 1 : 0);
        for (int floor = 1; floor < windowFloors; floor++)
            for (int c = 0; c < columns; c++)
                Window(batch, random, front + along * ((c + 0.5f) * spacing - width * 0.5f) + Vector3.UnitY * (floor * FloorHeight + 1.7f), facing, turn);
        // Passing the height without the lost floor starts the cracks below the roof that is left,
        // not in the air.
        if (random.NextDouble() < 0.5)
            Cracks(batch, random, front + facing * 0.04f, along, turn, width, height - topLoss);
    }

    /// <summary>A window: intact, blown in with a shard left in the frame, or boarded over.</summary>
    private static void Window(StaticBatch batch, Random random, Vector3 at, Vector3 facing, Vector3 turn)
    {
        var pane = new Vector3(1.3f, 1.6f, 0.06f);
        // The pane reaches 0.8 below its centre and the sill's top lies at 0.81, so the sill sits
        // right under the glass.
        batch.Add(Primitives.Box, Sill, (at + facing * 0.05f) with { Y = at.Y - 0.88f }, new Vector3(1.5f, 0.14f, 0.2f), turn);
        // One roll picks the state: below 0.5 intact, up to 0.82 blown in, and the remaining 18
        // percent boarded over.
        double roll = random.NextDouble();
        if (roll < 0.5)
        {
            batch.Add(Primitives.Box, Glass, at + facing * 0.02f, pane, turn);
            return;
        }
        // Shared by the blown-in and boarded states. Pane, shard and boards stand at growing
        // distances from the wall, 0.02 to 0.07, so that each shows in front of the last.
        batch.Add(Primitives.Box, Broken, at + facing * 0.02f, pane, turn);
        if (roll < 0.82)
        {
            float tilt = 25f + (float)random.NextDouble() * 40f;
            batch.Add(Primitives.Box, Shard, at + facing * 0.04f + new Vector3(0f, 0.45f, 0f), new Vector3(0.5f, 0.55f, 0.02f), turn + new Vector3(0f, 0f, tilt));
            return;
        }
        batch.Add(Primitives.Box, Board, at + facing * 0.06f, new Vector3(1.45f, 0.32f, 0.05f), turn + new Vector3(0f, 0f, 28f));
        batch.Add(Primitives.Box, Board, at + facing * 0.07f, new Vector3(1.45f, 0.32f, 0.05f), turn + new Vector3(0f, 0f, -28f));
    }

    /// <summary>The ground floor: a shop window, its door, and an awning, sometimes torn and hanging.</summary>
    private static void Shopfront(StaticBatch batch, Random random, Vector3 front, Vector3 along, Vector3 turn, float width)
    {
        // Glass and door share the front without touching: on a width of 10 the glass spans -4.2
        // to 1.8 and the door 2.6 to 3.8.
        batch.Add(Primitives.Box, ShopGlass, (front + along * (-width * 0.12f)) with { Y = 1.5f }, new Vector3(width * 0.6f, 2.2f, 0.08f), turn);
        batch.Add(Primitives.Box, Crack, (front + along * (width * 0.32f)) with { Y = 1.2f }, new Vector3(1.2f, 2.4f, 0.08f), turn);
        var awning = Awnings[random.Next(Awnings.Length)];
        bool torn = random.NextDouble() < 0.4;
        // A torn awning hangs steeply and lower, a whole one slopes gently. The tilt uses only X
        // and Z and turn only Y, so adding them keeps the house's direction.
        var tilt = torn ? new Vector3(74f, 0f, 12f) : new Vector3(-20f, 0f, 0f);
        batch.Add(Primitives.Box, awning, (front + along * (-width * 0.12f)) with { Y = torn ? 2.4f : 3f }, new Vector3(width * 0.66f, 0.08f, 1.6f), turn + tilt);
    }

    /// <summary>The top floor broken open: what is left of its walls, jagged, and its rubble heaped on the pavement below.</summary>
    private static void BrokenTop(StaticBatch batch, Random random, Vector3 centre, Vector3 along, Vector3 facing, float width, float height,
        Material wall, Vector3 turn)
    {
        float low = height - FloorHeight;
        // Between 35 and 65 percent of the top floor survives, flush with the house's end on the
        // along side. With a width of 14 and 6 kept, it spans 1 to 7 from the centre.
        float kept = width * (0.35f + (float)random.NextDouble() * 0.3f);
        var keptCentre = centre + along * ((width - kept) * 0.5f);
        batch.Add(Primitives.Box, wall, keptCentre with { Y = low + FloorHeight * 0.5f }, new Vector3(kept, FloorHeight, Depth), turn);
        for (int i = 0; i < 4; i++)
        {
            // Four stubs step down from the kept part towards the open end, at 0.4, -0.9, -2.2 and
            // -3.5 in that example, with heights falling from 2.56 to about 0.83.
            var stub = centre + along * (width * 0.5f - kept - 0.6f - i * 1.3f);
            float h = FloorHeight * (0.8f - i * 0.18f);
            batch.Add(Primitives.Box, wall, stub with { Y = low + h * 0.5f }, new Vector3(1.3f, h, Depth * (0.9f - i * 0.15f)), turn);
        }
        // The heap lies on the open side, 1.6 in front of the wall. Its centre is at ground level,
        // so only the upper half of the sphere shows.
        var heap = centre + facing * (Depth * 0.5f + 1.6f) - along * (width * 0.25f);
        batch.Add(Primitives.Sphere, Rubble, heap, new Vector3(4.4f, 1.4f, 2.6f), turn);
        for (int i = 0; i < 6; i++)
        {
            // Loose pieces scatter up to 2 along the street and 1.2 across it from the heap's
            // centre, in the house's own wall material.
            var brick = heap + along * (((float)random.NextDouble() - 0.5f) * 4f) + facing * (((float)random.NextDouble() - 0.5f) * 2.4f);
            batch.Add(Primitives.Box, wall, brick with { Y = 0.35f + (float)random.NextDouble() * 0.4f }, new Vector3(0.7f, 0.35f, 0.5f),
                turn + new Vector3((float)random.NextDouble() * 40f, (float)random.NextDouble() * 90f, (float)random.NextDouble() * 40f));
        }
    }

    /// <summary>A zigzag crack running down the front from under the roof.</summary>
    private static void Cracks(StaticBatch batch, Random random, Vector3 front, Vector3 along, Vector3 turn, float width, float height)
    {
        // Starts within 35 percent of the width from the middle, which keeps the crack off the
        // corners.
        var at = front + along * (((float)random.NextDouble() - 0.5f) * width * 0.7f) + Vector3.UnitY * (height - 0.6f);
        for (int i = 0; i < 5; i++)
        {
            float lean = i % 2 == 0 ? 24f : -20f;
            batch.Add(Primitives.Box, Crack, at - Vector3.UnitY * 0.7f, new Vector3(0.1f, 1.5f, 0.03f), turn + new Vector3(0f, 0f, lean));
            // Each piece is 1.5 long but the step down is 1.35, so the leaning pieces join up.
            // Five of them still end about 0.2 above the ground on the lowest case, a broken house
            // of three floors with 7.6 of wall left; more pieces would run into the ground there.
            at += along * (i % 2 == 0 ? 0.6f : -0.5f) - Vector3.UnitY * 1.35f;
        }
    }
}
