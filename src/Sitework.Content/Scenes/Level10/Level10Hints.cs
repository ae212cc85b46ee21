using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level10.Level10Layout;

namespace Sitework.Content.Scenes.Level10;

/// <summary>
/// What shows each machine its way in mission 10: its route markers over the patches or to the
/// line, with a blue arrow bobbing over the place its work starts, its parking spot (the
/// truck's and the roller's in the lay-bys, shown by the last patch; the painter's at the end of
/// the road, shown by the last dash) and the route from the last patch to the spot. A machine's
/// route shows when the machine before it has finished its work.
/// </summary>
internal sealed class Level10Hints
{
    public const string TruckRouteName = "Route Over The Patches";
    public const string TruckLayByRouteName = "Route To The Truck Lay-by";
    public const string RollerRouteName = "Roller Route Over The Patches";
    public const string RollerLayByRouteName = "Route To The Roller Lay-by";
    public const string PainterRouteName = "Route To The Centre Line";
    public const string TruckParkingName = "Truck Parking";
    public const string RollerParkingName = "Roller Parking";
    public const string TruckSpotName = "Parking Spot Final";
    public const string RollerSpotName = "Parking Spot Final (1)";
    public const string PainterSpotName = "Parking Spot Final (2)";
    public const string StartArrowSuffix = " Start Arrow";
    private const float ArrowHeight = 7f, ArrowBob = 0.9f;

    private static readonly Vector2 SpotSize = new(4.4f, 9.6f);

    public Level10Hints(MissionScene mission)
    {
        var scene = mission.Scene;
        TruckRoute = mission.AddRouteMarkers(TruckRouteName, Level10Layout.TruckRoute);
        TruckLayByRoute = mission.AddRouteMarkers(TruckLayByRouteName, TruckToLayBy, active: false);
        RollerRoute = mission.AddRouteMarkers(RollerRouteName, Level10Layout.RollerRoute, active: false);
        RollerLayByRoute = mission.AddRouteMarkers(RollerLayByRouteName, RollerToLayBy, active: false);
        PainterRoute = mission.AddRouteMarkers(PainterRouteName, PainterToLine, active: false);
        TruckArrow = AddStartArrow(TruckRoute, Patch(0));
        RollerArrow = AddStartArrow(RollerRoute, Patch(0));
        PainterArrow = AddStartArrow(PainterRoute, Mark(0, 0));

        TruckParking = scene.Create(TruckParkingName);
        mission.AddParkingSpot(TruckSpotName, TruckSpot, 0f, SpotSize, TruckParking);
        // Route markers are roots of their own, so they come with the truck's spot this way; by
        // then the truck has passed the patches the roller's markers stand over.
        var link = TruckParking.AddComponent<LinkedActivity>();
        link.show.Add(TruckLayByRoute);
        link.show.Add(RollerRoute);
        TruckParking.SetActive(false);

        RollerParking = scene.Create(RollerParkingName);
        mission.AddParkingSpot(RollerSpotName, RollerSpot, 0f, SpotSize, RollerParking);
        RollerParking.SetActive(false);

        PainterSpot = mission.AddParkingSpot(PainterSpotName, Level10Layout.PainterSpot, 0f, SpotSize).Object;
        PainterSpot.SetActive(false);
    }

    public SceneObject TruckRoute { get; }
    public SceneObject TruckLayByRoute { get; }
    public SceneObject RollerRoute { get; }
    public SceneObject RollerLayByRoute { get; }
    public SceneObject PainterRoute { get; }
    public SceneObject TruckArrow { get; }
    public SceneObject RollerArrow { get; }
    public SceneObject PainterArrow { get; }
    public SceneObject TruckParking { get; }
    public SceneObject RollerParking { get; }
    public SceneObject PainterSpot { get; }

    /// <summary>A blue arrow bobbing over <paramref name="at"/>, going with <paramref name="route"/>; it has no volume, so nothing takes it away.</summary>
    private static SceneObject AddStartArrow(SceneObject route, Vector3 at)
    {
        var arrow = route.CreateChild(route.Name + StartArrowSuffix);
        arrow.Transform.Position = at + new Vector3(0f, ArrowHeight, 0f);
        arrow.Transform.LocalScale = new Vector3(1.2f);
        arrow.AddComponent<MeshRenderer>().Show(MarkerMeshes.DownArrow, SitePaint.MarkerBlue);
        var bob = new AnimationClip("start arrow bob", loop: true);
        var top = arrow.Transform.LocalPosition;
        bob.Track("", AnimatedProperty.LocalPosition).Key(0f, top).Key(ArrowBob, top - Vector3.UnitY).Key(ArrowBob * 2f, top);
        arrow.AddComponent<Animator>().AddState("bob", bob.Seal());
        return arrow;
    }
}
