using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level09.Level9Layout;

namespace Sitework.Content.Scenes.Level09;

/// <summary>
/// Mission 9's country: the hill road between green hills, the raw earth face the slide tore
/// out of the western hill (solid, so the stones roll down it), warning signs, cones and
/// barriers closing the road, woods on the hills, the valley highway with its traffic and the
/// town beyond.
/// </summary>
internal static class Level9Site
{
    public const string SlopeFaceName = "Slide Face";

    private static readonly Material HillGreen = new("hill grass", Colour.FromHex(0x5E7F45));
    private static readonly Material HillDark = new("dark hill grass", Colour.FromHex(0x4B6A3A));
    private static readonly Material BareEarth = new("bare earth", Colour.FromHex(0x6E563C));
    private static readonly Material Verge = new("wet verge", Colour.FromHex(0x6B7F4A));
    // Tints over the bare earth's colour, for parts merged into the face's mesh.
    private static readonly Colour WetStreak = new(0.72f, 0.7f, 0.72f);
    private static readonly Colour RockTint = new(0.95f, 1.2f, 1.7f);

    public static void Add(MissionScene mission)
    {
        var site = mission.Site;
        site.AddRoad(new Vector3(0f, 0f, -RoadLength * 0.5f), new Vector3(0f, 0f, RoadLength * 0.5f), RoadWidth);
        site.AddYard(new Vector3(RoadWidth * 0.5f + 4f, 0f, 0f), new Vector2(7f, RoadLength), Verge);
        AddSlopeFace(mission);
        AddHills(site);
        Level9Signs.Add(site);
        AddWoods(site);
        AddValley(mission);
    }

    /// <summary>
    /// The hill shoulder the slide tore open: a raw earth face falling to the road, grassed on
    /// top and at its ends, with a solid volume under the face for the stones to come down.
    /// </summary>
    private static void AddSlopeFace(MissionScene mission)
    {
        var face = mission.Scene.Create(SlopeFaceName);
        const float back = -70f;
        float s = SlopeSouth, n = SlopeNorth;
        var (top, foot) = (SlopeTop, SlopeFoot);
        var scar = new MeshBuilder().AddQuad(new(foot.X, foot.Y, s), new(top.X, top.Y, s), new(top.X, top.Y, n), new(foot.X, foot.Y, n), Level9Slope.Normal);
        var grass = new MeshBuilder()
            .AddQuad(new(top.X, top.Y, s), new(back, top.Y, s), new(back, top.Y, n), new(top.X, top.Y, n), Vector3.UnitY);
        foreach (var (z, outward) in new[] { (s, -Vector3.UnitZ), (n, Vector3.UnitZ) })
            grass.AddQuad(new(foot.X, 0f, z), new(top.X, top.Y, z), new(back, top.Y, z), new(back, 0f, z), outward);
        // Runnels of wetter earth down the face, and stones the slide left lying on it.
        var random = new Random(14);
        var up = Level9Slope.Normal;
        for (int i = 0; i < 9; i++)
        {
            float z = s + 2f + (float)random.NextDouble() * (n - s - 4f);
            var at = Level9Slope.Surface(0.25f + (float)random.NextDouble() * 0.5f, z) + up * 0.03f;
            scar.Append(Primitives.Box, StaticBatch.Placement(at, new Vector3(5f + (float)random.NextDouble() * 7f, 0.04f, 0.3f + (float)random.NextDouble() * 0.5f),
                new Vector3(0f, 0f, Level9Slope.TiltDegrees)), WetStreak);
        }
        for (int i = 0; i < 7; i++)
        {
            float size = 0.6f + (float)random.NextDouble() * 0.8f;
            var at = Level9Slope.Surface(0.1f + (float)random.NextDouble() * 0.8f, s + 2f + (float)random.NextDouble() * (n - s - 4f)) + up * (size * 0.3f);
            scar.Append(Level9Stones.Shape, StaticBatch.Placement(at, new Vector3(size), new Vector3(random.Next(0, 360), random.Next(0, 360), 0f)), RockTint);
        }
        face.AddComponent<MeshRenderer>().Show(scar.Build(SlopeFaceName), BareEarth);
        face.CreateChild(SlopeFaceName + " Shoulder").AddComponent<MeshRenderer>().Show(grass.Build(SlopeFaceName + " Shoulder"), HillGreen);

        var solid = face.CreateChild(SlopeFaceName + " Volume");
        solid.Transform.Position = Level9Slope.Surface(0.5f, (s + n) * 0.5f) - Level9Slope.Normal * 0.5f;
        solid.Transform.LocalEulerAngles = new Vector3(0f, 0f, Level9Slope.TiltDegrees);
        solid.AddComponent<BoxCollider>().Size = new Vector3(Level9Slope.Length + 3f, 1f, n - s);
    }

    /// <summary>Rounded hills on both sides; the western one rises behind the slide's face.</summary>
    private static void AddHills(SiteDressing site)
    {
        var batch = site.Batch;
        // Behind and beside the slide face.
        batch.Add(Primitives.Sphere, HillGreen, new Vector3(-58f, -6f, 21f), new Vector3(60f, 56f, 70f));
        batch.Add(Primitives.Sphere, HillDark, new Vector3(-24f, -8f, -6f), new Vector3(34f, 40f, 30f));
        batch.Add(Primitives.Sphere, HillDark, new Vector3(-25f, -8f, 48f), new Vector3(36f, 42f, 30f));
        // The hills the road winds between further out.
        (Vector3 At, Vector3 Size)[] hills =
        [
            (new(-40f, -8f, -70f), new(50f, 34f, 60f)), (new(-52f, -10f, 95f), new(60f, 46f, 70f)),
            (new(-90f, -12f, 20f), new(70f, 70f, 90f)), (new(-38f, -8f, 150f), new(46f, 30f, 50f)),
            (new(-36f, -8f, -140f), new(44f, 30f, 56f)), (new(30f, -8f, 120f), new(36f, 22f, 44f)),
            (new(34f, -8f, -110f), new(40f, 24f, 48f)), (new(120f, -16f, 60f), new(90f, 52f, 110f)),
            (new(130f, -16f, -80f), new(100f, 46f, 90f)),
        ];
        for (int i = 0; i < hills.Length; i++)
            batch.Add(Primitives.Sphere, i % 2 == 0 ? HillGreen : HillDark, hills[i].At, hills[i].Size);
    }

    /// <summary>Trees along both sides of the road and on the hill shoulders, clear of the slide.</summary>
    private static void AddWoods(SiteDressing site)
    {
        var random = new Random(9);
        for (int i = 0; i < 70; i++)
        {
            float z = -200f + i * 6f + (float)random.NextDouble() * 3f;
            float side = i % 2 == 0 ? -1f : 1f;
            // Clear of the slide and of the story camera's view from the east verge.
            if (z > SlopeSouth - 6f && z < SlopeNorth + 6f || side > 0f && z > -34f && z < 50f) continue;
            float x = side * (RoadWidth * 0.5f + 9f + (float)random.NextDouble() * 14f);
            site.AddTree(new Vector3(x, 0f, z), 0.8f + (float)random.NextDouble() * 0.6f, i % 3 == 0);
        }
        site.AddTreeBelt(210f, 50f, 60, seed: 29);
    }

    /// <summary>The valley highway east of the hill road, its traffic, and the town beyond it.</summary>
    private static void AddValley(MissionScene mission)
    {
        var site = mission.Site;
        site.AddRoad(new Vector3(HighwayX, 0f, -240f), new Vector3(HighwayX, 0f, 240f), 11f);
        site.AddRoad(new Vector3(RoadWidth * 0.5f, 0f, -150f), new Vector3(HighwayX - 5.5f, 0f, -150f), 7f);
        site.AddSkyline(250f, 22, seed: 9);
        for (int i = 0; i < 6; i++)
            site.AddBuilding(new Vector3(HighwayX + 26f + (i % 2) * 16f, 0f, -60f + i * 24f), new Vector3(12f, 10f + (i % 3) * 6f, 14f), 0f,
                i % 2 == 0 ? SitePaint.Concrete : SitePaint.HutTrim);

        float north = 230f, south = -230f;
        Vector3[] loop = [new(HighwayX + 2.6f, 0f, south), new(HighwayX + 2.6f, 0f, north), new(HighwayX - 2.6f, 0f, north), new(HighwayX - 2.6f, 0f, south)];
        mission.AddTrafficCar("Traffic Car 1", loop, Colour.FromHex(0xC0392B), 11f, 0);
        mission.AddTrafficCar("Traffic Car 2", loop, Colour.FromHex(0x2E86C1), 11f, 1);
        mission.AddTrafficCar("Traffic Car 3", loop, Colour.FromHex(0xF4F6F7), 10f, 2);
        mission.AddTrafficCar("Traffic Car 4", loop, Colour.FromHex(0x27AE60), 10f, 3);
    }
}
