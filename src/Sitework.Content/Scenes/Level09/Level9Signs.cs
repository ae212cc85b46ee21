using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level09.Level9Layout;

namespace Sitework.Content.Scenes.Level09;

/// <summary>
/// The road closure round the slide: yellow diamond warning signs facing the traffic from both
/// ends, cones across and along the road, barriers beyond the mud, and cones round the spoil area.
/// </summary>
internal static class Level9Signs
{
    private static readonly Material SignYellow = new("warning yellow", Colour.FromHex(0xF5C518)) { Emissive = Colour.FromHex(0x3A2E05) };
    private static readonly Material SignBlack = new("sign black", Colour.FromHex(0x1E1E1E));

    public static void Add(SiteDressing site)
    {
        // From the south: the closure behind the excavator; from the north: beyond the mud.
        foreach (float x in new[] { -RoadWidth * 0.5f - 1.4f, RoadWidth * 0.5f + 1.4f })
        {
            AddWarningSign(site, new Vector3(x, 0f, -27f), 180f);
            AddWarningSign(site, new Vector3(x, 0f, 46f), 0f);
        }
        AddWarningSign(site, new Vector3(RoadWidth * 0.5f + 1.4f, 0f, -60f), 180f);
        site.AddConeLine(new Vector3(-RoadWidth * 0.5f + 0.6f, 0f, -24f), new Vector3(RoadWidth * 0.5f - 0.6f, 0f, -24f), 6);
        site.AddConeLine(new Vector3(RoadWidth * 0.5f - 0.5f, 0f, -22f), new Vector3(RoadWidth * 0.5f - 0.5f, 0f, -4f), 6);
        site.AddBarrier(new Vector3(-2f, 0f, 40f), 90f);
        site.AddBarrier(new Vector3(2f, 0f, 40f), 90f);
        site.AddConeLine(new Vector3(-RoadWidth * 0.5f + 0.6f, 0f, 43f), new Vector3(RoadWidth * 0.5f - 0.6f, 0f, 43f), 6);
        var spoil = SpoilArea;
        site.AddConeLine(spoil + new Vector3(3.6f, 0f, -4f), spoil + new Vector3(3.6f, 0f, 4f), 4);
        site.AddCone(spoil + new Vector3(-3f, 0f, -4.3f));
        site.AddCone(spoil + new Vector3(-3f, 0f, 4.3f));
    }

    /// <summary>A diamond warning sign with an exclamation mark on a post, its face turned by <paramref name="yaw"/> (0 faces north).</summary>
    private static void AddWarningSign(SiteDressing site, Vector3 at, float yaw)
    {
        var batch = site.Batch;
        float rad = yaw * MathF.PI / 180f;
        var facing = new Vector3(MathF.Sin(rad), 0f, MathF.Cos(rad));
        var centre = at with { Y = 2.3f };
        batch.Add(Primitives.Cylinder, SitePaint.Steel, at with { Y = 1.2f }, new Vector3(0.1f, 2.4f, 0.1f));
        batch.Add(Primitives.Box, SignBlack, centre, new Vector3(1.25f, 1.25f, 0.05f), new Vector3(0f, yaw, 45f));
        batch.Add(Primitives.Box, SignYellow, centre + facing * 0.03f, new Vector3(1.08f, 1.08f, 0.05f), new Vector3(0f, yaw, 45f));
        batch.Add(Primitives.Box, SignBlack, centre + facing * 0.06f + new Vector3(0f, 0.12f, 0f), new Vector3(0.13f, 0.5f, 0.02f), new Vector3(0f, yaw, 0f));
        batch.Add(Primitives.Box, SignBlack, centre + facing * 0.06f + new Vector3(0f, -0.3f, 0f), new Vector3(0.13f, 0.13f, 0.02f), new Vector3(0f, yaw, 0f));
    }
}
