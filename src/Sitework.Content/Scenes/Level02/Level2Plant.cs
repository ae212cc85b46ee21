/*
 * Turns the measures in Level2Layout into the plant's scenery, its colliders and the objects the
 * mission switches on and off. Build is the entry point: it lays the ground, hands the site's
 * static batch to Tower, Silos and Aggregates for the visible pieces, then has AddSolids create
 * separate colliders, because batched pieces are only drawn here. Nearly everything is placed from
 * PlantGateX and PlantChute.Z, so moving the filling spot carries the tower, silos, bins and
 * barrier along. Level2Scene calls Build before mission.Site.Build and wires the returned parts to
 * the controller and the truck's task.
 */
using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level02.Level2Layout;

namespace Sitework.Content.Scenes.Level02;

/// <summary>
/// The concrete plant: a mixing tower over the filling bay, cement silos, aggregate bins with
/// their conveyor, and a barrier at the head of the bay that stops the truck with its hopper
/// right under the tower's chute. Its filling spot and the help offer on the way in form the
/// part-one group that part two hides.
/// </summary>
internal static class Level2Plant
{
    public const string BayName = "Filling Bay";
    public const string StreamName = "Plant Concrete Stream";
    public const string HelpVolumeName = "Plant Help Volume";

    /// <summary>
    /// Shared by the drawn tower and its colliders, so both change together. The half sizes run
    /// from the chute's axis to the leg centres; PlatformHeight is the platform's underside and
    /// CrossBeamHeight the middle of the beams.
    /// </summary>
    private const float TowerHalfWidth = 3.1f, TowerHalfDepth = 3.6f, PlatformHeight = 7.6f, CrossBeamHeight = 5.2f;

    public static Level2PlantParts Build(MissionScene mission)
    {
        var site = mission.Site;
        site.AddFencedArea(PlantCentre, PlantSize, 14f);
        site.AddYard(PlantCentre, PlantSize - new Vector2(1f, 1f), SitePaint.Gravel);
        // The concrete strip runs from z = 25 to 51 on top of the gravel, and the small lift keeps
        // the two surfaces from flickering through each other.
        site.AddYard(FillingSpot + new Vector3(0f, 0f, -6f), new Vector2(8f, 26f), SitePaint.Concrete, lift: 0.02f);
        // Starts at the main road's north edge (z = 4.5) and ends 1 past the gate line, at z = 25,
        // where the concrete strip begins.
        site.AddRoad(new Vector3(PlantGateX, 0f, RoadWidth * 0.5f), new Vector3(PlantGateX, 0f, PlantGateZ + 1f), 8f, centreLine: false);
        Tower(site.Batch);
        Silos(site.Batch);
        Aggregates(site.Batch);
        site.AddHut(PlantCentre + new Vector3(16f, 0f, -14f), 0f);
        site.AddHut(PlantCentre + new Vector3(-16f, 0f, -15f), 90f);
        site.AddBuilding(PlantCentre + new Vector3(-15f, 0f, 12f), new Vector3(12f, 7f, 10f), 0f, SitePaint.HutWall);
        site.AddConeLine(FillingSpot + new Vector3(-3.2f, 0f, -14f), FillingSpot + new Vector3(-3.2f, 0f, -6f), 4);
        site.AddConeLine(FillingSpot + new Vector3(3.2f, 0f, -14f), FillingSpot + new Vector3(3.2f, 0f, -6f), 4);
        AddSolids(mission.Scene);

        // Only what part one alone needs goes under this group, since it is hidden as a whole. The
        // stream and the barrier are created outside it and so stay independent of it.
        var bay = mission.Scene.Create(BayName);
        var spot = mission.AddParkingSpot(Level2Names.FillingSpot, FillingSpot, 0f, new Vector2(4.4f, 10f), bay);
        var help = bay.CreateChild(HelpVolumeName);
        // Raised by half the box's height so the volume stands on the ground. At 9 wide it
        // overlaps the 8-wide gate road on both sides, so a truck keeping to the road can't pass
        // beside it.
        help.Transform.Position = HelpVolume + new Vector3(0f, 2f, 0f);
        var volume = help.AddComponent<BoxCollider>();
        volume.Size = new Vector3(9f, 4f, 3f);
        // A trigger reports the truck without stopping it; as a solid box it would block the way
        // in.
        volume.IsTrigger = true;

        var stream = mission.Scene.Create(StreamName);
        stream.Transform.Position = PlantChute;
        MixerConcreteStream.Fill(stream, 1.6f, 0.34f);
        // Hidden from the start; Level2Scene hands it to the truck's task as concreteMixture.
        stream.SetActive(false);
        return new Level2PlantParts(bay, spot, help, stream);
    }

    private static void Tower(StaticBatch batch)
    {
        // Centred on the chute (z = 40.05), not on the filling spot (z = 44), because the truck's
        // hopper sits 3.95 behind its centre.
        var centre = new Vector3(PlantGateX, 0f, PlantChute.Z);
        foreach (var (x, z) in Corners())
            batch.Add(Primitives.Box, VehiclesPaint.Yellow, centre + new Vector3(x, PlatformHeight * 0.5f, z), new Vector3(0.45f, PlatformHeight, 0.45f));
        foreach (float z in (ReadOnlySpan<float>)[-TowerHalfDepth, TowerHalfDepth])
            batch.Add(Primitives.Box, VehiclesPaint.Yellow, centre + new Vector3(0f, CrossBeamHeight, z), new Vector3(TowerHalfWidth * 2f, 0.3f, 0.3f));
        batch.Add(Primitives.Box, SitePaint.Steel, centre + new Vector3(0f, PlatformHeight + 0.25f, 0f),
            new Vector3(TowerHalfWidth * 2f + 1.2f, 0.5f, TowerHalfDepth * 2f + 1.2f));
        // Centred 2.7 above the platform's underside with a height of 4.4, so its floor rests
        // exactly on the platform's top at 8.1.
        batch.Add(Primitives.Box, SitePaint.HutWall, centre + new Vector3(0f, PlatformHeight + 2.7f, 0.3f), new Vector3(6.4f, 4.4f, 6.2f));
        batch.Add(Primitives.Box, VehiclesPaint.Orange, centre + new Vector3(0f, PlatformHeight + 4.5f, 0.3f), new Vector3(6.5f, 0.6f, 6.3f));
        batch.Add(Primitives.Box, SitePaint.Roof, centre + new Vector3(0f, PlatformHeight + 5.0f, 0.3f), new Vector3(6.8f, 0.35f, 6.6f));
        // The wall's south face lies 2.8 from the centre; at 2.82 the thin pane stands just proud
        // of it instead of being buried.
        batch.Add(Primitives.Box, SitePaint.Window, centre + new Vector3(0f, PlatformHeight + 2.9f, 0.3f - 3.12f), new Vector3(4.6f, 1.2f, 0.05f));
        // The mixer's chute, narrowing down over the bay.
        batch.Add(Primitives.Cone, SitePaint.Steel, new Vector3(PlantGateX, PlatformHeight - 0.7f, PlantChute.Z), new Vector3(2.2f, 1.4f, 2.2f), new Vector3(180f, 0f, 0f));
        // Fills the gap between the cone's tip at 6.2 and the chute's mouth at 5.5, a length of
        // 0.7. PlantChute.Y must stay below 6.2 or the length drops to zero or less.
        batch.Add(Primitives.Cylinder, SitePaint.Steel, new Vector3(PlantGateX, (PlantChute.Y + PlatformHeight - 1.4f) * 0.5f, PlantChute.Z),
            new Vector3(0.5f, PlatformHeight - 1.4f - PlantChute.Y, 0.5f));
    }

    private static void Silos(StaticBatch batch)
    {
        for (int i = 0; i < 3; i++)
        {
            // The 5.2 spacing leaves 1 between silos 4.2 wide. AddSolids covers the row with one
            // fixed box, so a change of count or spacing must be repeated there.
            var at = new Vector3(PlantGateX + 12f, 0f, PlantChute.Z - 4f + i * 5.2f);
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.4f, -1.4f), (1.4f, -1.4f), (1.4f, 1.4f), (-1.4f, 1.4f)])
                batch.Add(Primitives.Box, SitePaint.Steel, at + new Vector3(x, 2.2f, z), new Vector3(0.25f, 4.4f, 0.25f));
            batch.Add(Primitives.Cone, SitePaint.Fence, at + new Vector3(0f, 4.4f, 0f), new Vector3(4.2f, 2.4f, 4.2f), new Vector3(180f, 0f, 0f));
            batch.Add(Primitives.Cylinder, SitePaint.Fence, at + new Vector3(0f, 10.6f, 0f), new Vector3(4.2f, 10f, 4.2f));
            batch.Add(Primitives.Cylinder, VehiclesPaint.Orange, at + new Vector3(0f, 13.4f, 0f), new Vector3(4.26f, 0.6f, 4.26f));
            batch.Add(Primitives.Cone, SitePaint.Fence, at + new Vector3(0f, 16.1f, 0f), new Vector3(4.2f, 1.0f, 4.2f));
            // Feed pipe over to the mixing tower.
            batch.Add(Primitives.Cylinder, SitePaint.Steel, new Vector3((at.X + PlantGateX) * 0.5f + 1f, 11.5f - i * 0.6f, at.Z),
                new Vector3(0.3f, at.X - PlantGateX - 4f, 0.3f), new Vector3(0f, 0f, 80f));
        }
    }

    private static void Aggregates(StaticBatch batch)
    {
        var bins = new Vector3(PlantGateX - 14f, 0f, PlantChute.Z + 6f);
        for (int i = 0; i < 3; i++)
        {
            var bin = bins + new Vector3(0f, 0f, i * 5f - 5f);
            batch.Add(Primitives.Box, SitePaint.Concrete, bin + new Vector3(2.2f, 1.2f, 0f), new Vector3(0.5f, 2.4f, 4.6f));
            batch.Add(Primitives.Cone, i == 1 ? SitePaint.Gravel : SitePaint.Sand, bin + new Vector3(0f, 1.3f, 0f), new Vector3(4.2f, 2.6f, 4.2f));
        }
        // The conveyor from the bins up to the tower.
        var foot = bins + new Vector3(3f, 1.2f, 0f);
        var head = new Vector3(PlantGateX - TowerHalfWidth - 0.5f, PlatformHeight + 1.5f, PlantChute.Z + 1.5f);
        var along = head - foot;
        // Serves as the belt's box depth and as the divisor for its pitch.
        float length = along.Length();
        float yaw = MathF.Atan2(along.X, along.Z) * 180f / MathF.PI;
        // Negative because a positive pitch tips the box's forward end down. Here the belt climbs
        // 7.9 over a length of about 11.7, giving roughly -42 degrees.
        float pitch = -MathF.Asin(along.Y / length) * 180f / MathF.PI;
        batch.Add(Primitives.Box, VehiclesPaint.Yellow, (foot + head) * 0.5f, new Vector3(1.1f, 0.35f, length), new Vector3(pitch, yaw, 0f));
        // The post reaches from the ground to the belt's midpoint: height is half the sum of both
        // ends (5.15), and its centre a quarter of it.
        batch.Add(Primitives.Box, SitePaint.Steel, new Vector3((foot.X + head.X) * 0.5f, (foot.Y + head.Y) * 0.25f, (foot.Z + head.Z) * 0.5f),
            new Vector3(0.3f, (foot.Y + head.Y) * 0.5f, 0.3f));
    }

    /// <summary>
    /// The tower legs, the tower's head (from its cross beams up to the platform, high over the
    /// truck), the silos and the bay's head barrier are solid. The solid head keeps the chase
    /// camera from looking through the beams from just behind them.
    /// </summary>
    private static void AddSolids(Scene scene)
    {
        // This holder is left unmoved, so the world positions used below double as local ones;
        // moving it would shift every collider off its drawn piece.
        var solids = scene.Create("Plant Solids");
        var centre = new Vector3(PlantGateX, 0f, PlantChute.Z);
        foreach (var (x, z) in Corners())
            Solid(solids, centre + new Vector3(x, PlatformHeight * 0.5f, z), new Vector3(0.5f, PlatformHeight, 0.5f));
        // 0.15 is half the beams' thickness and 0.5 the platform's, so the solid head spans 5.05
        // to 8.1.
        float headBottom = CrossBeamHeight - 0.15f, headTop = PlatformHeight + 0.5f;
        Solid(solids, centre + new Vector3(0f, (headBottom + headTop) * 0.5f, 0f),
            new Vector3(TowerHalfWidth * 2f, headTop - headBottom, TowerHalfDepth * 2f + 0.3f));
        // One box for all three silos, centred on the middle one.
        Solid(solids, new Vector3(PlantGateX + 12f, 8f, PlantChute.Z + 1.2f), new Vector3(5f, 16f, 16f));
        var barrier = solids.CreateChild("Bay Barrier");
        // BarrierZ puts the block's near face at 48.45, just 0.15 ahead of the nose of a truck
        // standing on the spot.
        barrier.Transform.LocalPosition = new Vector3(PlantGateX, 0.65f, BarrierZ);
        barrier.AddComponent<MeshRenderer>().Show(BarrierMesh(), VehiclesPaint.Vertex);
        // Must match the block's size in BarrierMesh.
        barrier.AddComponent<BoxCollider>().Size = new Vector3(5f, 1.3f, 0.9f);
    }

    /// <summary>A concrete block across the bay's head with yellow and black stripes facing the truck.</summary>
    private static Mesh BarrierMesh()
    {
        var sketch = new MixerSketch().Box(Vector3.Zero, new Vector3(5f, 1.3f, 0.9f), MixerPaint.Concrete);
        // Stripes sit on the -Z face, the side the truck comes from, and stand out 0.02 so they
        // aren't hidden in the block.
        for (int i = 0; i < 8; i++)
            sketch.Box(new Vector3(-2.2f + i * 0.63f, 0f, -0.46f), new Vector3(0.32f, 1.2f, 0.02f), i % 2 == 0 ? MixerPaint.Yellow : MixerPaint.Dark,
                new Vector3(0f, 0f, 35f));
        return sketch.Build("bay barrier");
    }

    /// <summary>
    /// Adds one more box to the same holder on each call; the centre is in the holder's local
    /// space.
    /// </summary>
    private static void Solid(SceneObject holder, Vector3 centre, Vector3 size)
    {
        var collider = holder.AddComponent<BoxCollider>();
        collider.Center = centre;
        collider.Size = size;
    }

    /// <summary>
    /// Leg offsets from the chute's axis, used for both the drawn legs and their colliders so the
    /// two can't drift apart.
    /// </summary>
    private static (float X, float Z)[] Corners() =>
        [(-TowerHalfWidth, -TowerHalfDepth), (TowerHalfWidth, -TowerHalfDepth), (TowerHalfWidth, TowerHalfDepth), (-TowerHalfWidth, TowerHalfDepth)];
}
