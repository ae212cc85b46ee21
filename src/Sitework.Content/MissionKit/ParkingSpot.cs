using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// A marked parking spot, as the parking task expects it: an object with the spot's exact
/// name, a painted surface whose material the task swaps, a trigger volume, a floating goal
/// marker as child 0 (hidden once parked) and the painted outline as child 1. The volume is a
/// column at the centre, so the machine has to stand over the middle of the spot, not just touch it.
/// </summary>
public sealed class ParkingSpot
{
    public const float CentreColumn = 2.4f;
    public const float ColumnHeight = 1.4f;
    private const float SurfaceThickness = 0.04f;
    private const float MarkerHeight = 5f;

    private ParkingSpot(SceneObject spot)
    {
        Object = spot;
        GoalMarker = spot.GetChild(0);
        Outline = spot.GetChild(1);
    }

    public SceneObject Object { get; }
    public SceneObject GoalMarker { get; }
    public SceneObject Outline { get; }
    public Vector3 Centre => Object.Transform.Position;

    internal static ParkingSpot Add(Scene scene, string spotName, Vector3 centre, float yawDegrees, Vector2 size, SceneObject? parent)
    {
        var spot = parent is null ? scene.Create(spotName) : parent.CreateChild(spotName);
        spot.Transform.Position = centre with { Y = centre.Y + SurfaceThickness * 0.5f + 0.01f };
        spot.Transform.EulerAngles = new Vector3(0f, yawDegrees, 0f);
        var surface = new MeshBuilder().AddBox(Vector3.Zero, new Vector3(size.X, SurfaceThickness, size.Y)).Build(spotName + " Surface");
        spot.AddComponent<MeshRenderer>().Show(surface, SitePaint.SpotWaiting);
        var volume = spot.AddComponent<BoxCollider>();
        // Low enough that only a machine's body reaches it, not the volumes it carries higher up.
        volume.Size = new Vector3(CentreColumn, ColumnHeight, CentreColumn);
        volume.Center = new Vector3(0f, ColumnHeight * 0.5f, 0f);
        volume.IsTrigger = true;

        AddGoalMarker(spot);
        AddOutline(spot, size);
        return new ParkingSpot(spot);
    }

    private static void AddGoalMarker(SceneObject spot)
    {
        var marker = spot.CreateChild(spot.Name + " Goal Marker");
        var arrow = marker.CreateChild(spot.Name + " Goal Arrow");
        arrow.Transform.LocalPosition = new Vector3(0f, MarkerHeight, 0f);
        arrow.Transform.LocalScale = new Vector3(1.4f);
        arrow.AddComponent<MeshRenderer>().Show(MarkerMeshes.DownArrow, SitePaint.Marker);
        var bob = new AnimationClip("goal bob", loop: true);
        bob.Track(arrow.Name, AnimatedProperty.LocalPosition)
            .Key(0f, new Vector3(0f, MarkerHeight, 0f)).Key(0.8f, new Vector3(0f, MarkerHeight - 0.8f, 0f))
            .Key(1.6f, new Vector3(0f, MarkerHeight, 0f));
        marker.AddComponent<Animator>().AddState("bob", bob.Seal());
    }

    private static void AddOutline(SceneObject spot, Vector2 size)
    {
        const float line = 0.22f, lift = 0.03f;
        var builder = new MeshBuilder()
            .AddBox(new Vector3(0f, lift, size.Y * 0.5f), new Vector3(size.X + line, 0.03f, line))
            .AddBox(new Vector3(0f, lift, -size.Y * 0.5f), new Vector3(size.X + line, 0.03f, line))
            .AddBox(new Vector3(size.X * 0.5f, lift, 0f), new Vector3(line, 0.03f, size.Y))
            .AddBox(new Vector3(-size.X * 0.5f, lift, 0f), new Vector3(line, 0.03f, size.Y));
        spot.CreateChild(spot.Name + " Outline").AddComponent<MeshRenderer>().Show(builder.Build(spot.Name + " Outline"), SitePaint.White);
    }
}
