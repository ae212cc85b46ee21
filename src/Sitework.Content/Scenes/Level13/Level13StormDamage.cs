using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level13.Level13Layout;

namespace Sitework.Content.Scenes.Level13;

/// <summary>
/// What the storm threw down: street lights along the pavements, some still standing, some
/// snapped off and lying across the pavement; street trees, some torn out by the roots across
/// the closed mouths of the crossroads; branches, litter bins and a fallen road sign.
/// </summary>
internal static class Level13StormDamage
{
    private static readonly Material Pole = new("lamp pole", Colour.FromHex(0x4E555C));
    private static readonly Material Lamp = new("lamp glass", Colour.FromHex(0xE9E4C8));
    private static readonly Material Roots = new("root plate", Colour.FromHex(0x5A4632));
    private static readonly Material Bin = new("litter bin", Colour.FromHex(0x2F5F3A));

    private static readonly float Kerbside = RoadWidth * 0.5f + 1f;

    public static void Add(SiteDressing site)
    {
        AddStreetLights(site);
        AddStreetTrees(site);
        // Across the closed mouths of the crossroads: the reason they are shut.
        FallenTree(site, new Vector3(-5.5f, 0f, NorthClosureZ + 6f), 75f, 1.1f);
        FallenTree(site, new Vector3(EastClosureX + 6f, 0f, CrossZ + 6f), 168f, 1f);
        FallenLight(site, new Vector3(5.4f, 0f, NorthClosureZ + 12f), -120f);
        var batch = site.Batch;
        for (int i = 0; i < 14; i++)
        {
            float z = SouthClosureZ + 8f + i * 7f;
            var twig = new Vector3(i % 2 == 0 ? -7.2f : 7f, 0.32f, z);
            batch.Add(Primitives.Cylinder, SitePaint.Bark, twig, new Vector3(0.12f, 1.6f, 0.12f), new Vector3(90f, i * 47f, 0f));
            batch.Add(Primitives.Sphere, SitePaint.Leaves, twig + new Vector3(0.5f, 0f, 0.4f), new Vector3(0.9f, 0.4f, 0.7f));
        }
        Vector3[] bins = [new(-7f, 0f, -20f), new(7.5f, 0f, 4f), new(-40f, 0f, CrossZ + 7f)];
        foreach (var at in bins)
            batch.Add(Primitives.Cylinder, Bin, at with { Y = 0.32f }, new Vector3(0.6f, 0.8f, 0.6f), new Vector3(90f, at.X * 11f, 0f));
        // A knocked-down no-entry sign at the west closure.
        batch.Add(Primitives.Box, SitePaint.Steel, new Vector3(WestClosureX + 4f, 0.12f, CrossZ + 6.6f), new Vector3(0.1f, 0.1f, 2.4f), new Vector3(0f, 30f, 0f));
        batch.Add(Primitives.Cylinder, SitePaint.Barrier, new Vector3(WestClosureX + 3.4f, 0.06f, CrossZ + 5.6f), new Vector3(0.8f, 0.04f, 0.8f));
    }

    /// <summary>Lamps every 18 m along the avenue and the cross street; every third one snapped off by the wind.</summary>
    private static void AddStreetLights(SiteDressing site)
    {
        int n = 0;
        for (float z = RingSouth + 14f; z < RingNorth - 10f; z += 18f, n++)
        {
            if (MathF.Abs(z - CrossZ) < 9f) continue;
            float side = n % 2 == 0 ? -1f : 1f;
            var at = new Vector3(side * Kerbside, 0f, z);
            if (n % 3 == 1) FallenLight(site, at, side < 0f ? -160f : 20f);
            else StandingLight(site, at, side < 0f ? 90f : -90f);
        }
        n = 0;
        for (float x = RingWest + 14f; x < RingEast - 10f; x += 18f, n++)
        {
            if (MathF.Abs(x) < 9f) continue;
            float side = n % 2 == 0 ? 1f : -1f;
            var at = new Vector3(x, 0f, CrossZ + side * Kerbside);
            if (n % 3 == 2) FallenLight(site, at, side < 0f ? 110f : -70f);
            else StandingLight(site, at, side < 0f ? 0f : 180f);
        }
    }

    /// <summary>A lamp post with its arm reaching over the road towards <paramref name="armYaw"/>.</summary>
    private static void StandingLight(SiteDressing site, Vector3 at, float armYaw)
    {
        var batch = site.Batch;
        var arm = Forward(armYaw);
        batch.Add(Primitives.Cylinder, Pole, at with { Y = 3.5f }, new Vector3(0.18f, 7f, 0.18f));
        batch.Add(Primitives.Box, Pole, (at + arm * 0.8f) with { Y = 7f }, new Vector3(0.1f, 0.1f, 1.7f), new Vector3(0f, armYaw, 0f));
        batch.Add(Primitives.Box, Lamp, (at + arm * 1.6f) with { Y = 6.9f }, new Vector3(0.36f, 0.14f, 0.7f), new Vector3(0f, armYaw, 0f));
        site.AddSolid(at with { Y = 3.5f }, new Vector3(0.3f, 7f, 0.3f));
    }

    /// <summary>A lamp post snapped at its foot, lying towards <paramref name="fallYaw"/>, its lamp smashed on the ground.</summary>
    private static void FallenLight(SiteDressing site, Vector3 at, float fallYaw)
    {
        var batch = site.Batch;
        var down = Forward(fallYaw);
        batch.Add(Primitives.Cylinder, Pole, at with { Y = 0.4f }, new Vector3(0.2f, 0.8f, 0.2f));
        batch.Add(Primitives.Cylinder, Pole, (at + down * 3.6f) with { Y = 0.14f }, new Vector3(0.18f, 7f, 0.18f), new Vector3(90f, fallYaw, 0f));
        var head = at + down * 7.2f;
        batch.Add(Primitives.Box, Lamp, head with { Y = 0.1f }, new Vector3(0.5f, 0.14f, 0.6f), new Vector3(0f, fallYaw + 35f, 0f));
        for (int i = 0; i < 4; i++)
            batch.Add(Primitives.Box, Lamp, (head + new Vector3(MathF.Sin(i * 2.1f), 0f, MathF.Cos(i * 2.1f)) * 0.8f) with { Y = 0.04f },
                new Vector3(0.18f, 0.02f, 0.12f), new Vector3(0f, i * 50f, 0f));
    }

    /// <summary>Trees in pits on the pavements; the storm took some of them.</summary>
    private static void AddStreetTrees(SiteDressing site)
    {
        int n = 0;
        for (float z = RingSouth + 20f; z < RingNorth - 12f; z += 18f, n++)
        {
            if (MathF.Abs(z - CrossZ) < 10f) continue;
            float side = n % 2 == 0 ? 1f : -1f;
            var at = new Vector3(side * (Kerbside + 1f), 0f, z);
            if (n % 4 == 3) FallenTree(site, at, side > 0f ? 10f : 190f, 0.8f);
            else site.AddTree(at, 0.75f, light: n % 3 == 0);
        }
        for (float x = RingWest + 22f; x < -12f; x += 22f)
            site.AddTree(new Vector3(x, 0f, CrossZ - Kerbside - 1f), 0.7f, light: ((int)x & 2) == 0);
    }

    /// <summary>A tree torn out with its root plate, lying towards <paramref name="fallYaw"/>; its trunk is solid.</summary>
    private static void FallenTree(SiteDressing site, Vector3 at, float fallYaw, float scale)
    {
        var batch = site.Batch;
        var down = Forward(fallYaw);
        float trunk = 6.5f * scale;
        batch.Add(Primitives.Cylinder, Roots, (at - down * 0.3f) with { Y = 1f * scale }, new Vector3(2.4f, 0.5f, 2.4f) * scale, new Vector3(90f, fallYaw, 0f));
        batch.Add(Primitives.Sphere, SitePaint.Dirt, at with { Y = 0f }, new Vector3(2.2f, 0.5f, 2.2f) * scale);
        batch.Add(Primitives.Cylinder, SitePaint.Bark, (at + down * (trunk * 0.5f)) with { Y = 0.4f * scale }, new Vector3(0.5f, trunk, 0.5f) * scale, new Vector3(90f, fallYaw, 0f));
        var crown = at + down * (trunk + 1.6f * scale);
        batch.Add(Primitives.Sphere, SitePaint.Leaves, crown with { Y = 1.2f * scale }, new Vector3(4.2f, 2.6f, 4.6f) * scale);
        batch.Add(Primitives.Sphere, SitePaint.LeavesLight, (crown + down * 1.4f * scale) with { Y = 1.6f * scale }, new Vector3(2.8f, 2.2f, 2.8f) * scale);
        site.AddSolid((at + down * (trunk * 0.5f)) with { Y = 0.4f * scale }, new Vector3(0.6f, 0.8f, trunk) * scale, fallYaw);
    }

    private static Vector3 Forward(float yaw) => new(MathF.Sin(yaw * MathF.PI / 180f), 0f, MathF.Cos(yaw * MathF.PI / 180f));
}
