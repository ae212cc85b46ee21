using System.Numerics;
using Sitework.Autoplay.Framework;
using Sitework.Autoplay.Skills;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Earthworks;
using Sitework.Game.Vehicles.KeyboardControls;

namespace Sitework.Autoplay.Missions;

/// <summary>
/// Mission 9: the landslide story plays to its end; the excavator drives up the road along the
/// markers until the mud heap is within the arm's reach, switches to digging, and throws three
/// bucketfuls from the heap onto the spoil area on the verge.
/// </summary>
internal static class Level9
{
    private const int Throws = 3;
    private const string SpoilVolume = "Quick Sand_Getting_Dump_Truck_Escavator";
    /// <summary>How far ahead of the machine a player stops to dig: about the reach of the arm.</summary>
    private const float Reach = 7.4f;

    public static DemoScript Script() => new("Level9", Steps());

    private static IEnumerable<DemoStep> Steps()
    {
        yield return new WaitUntil("watch the landslide until the clearing objective shows", e => Eyes.Shows(e.Controller?.secDialoug)).Within(90f);
        foreach (var step in Play.Close("clearing objective", c => c.secDialoug)) yield return step;
        yield return Play.WaitForDriving();
        yield return new DriveTo("drive the excavator along the markers up to the mud", e => e.FindWithTag(Play.Excavator), DigSpot)
        {
            FollowMarkers = true,
            StopWithin = 0.8f,
            ApproachSpeed = 1.5f,
        };
        foreach (var step in Play.Press("dig mode button", DesktopControl.ExcavatorMode, expect: e => e.CanPress(e.Control(DesktopControl.StickH)))) yield return step;
        var boom = new ExcavatorBoom();
        for (int load = 1; load <= Throws; load++)
        {
            yield return new ExcavatorBucket($"fill bucket {load} at the mud heap", e => e.FindShownWith<Escavator_Hand_Sand_Detector>(), ExcavatorBucket.Work.Fill, boom).Within(60f);
            yield return new ExcavatorBucket($"throw bucket {load} onto the spoil area", e => e.Find(SpoilVolume), ExcavatorBucket.Work.Empty, boom).Within(60f);
        }
        yield return Play.WaitForCompletion(20f);
    }

    /// <summary>The point short of the mud heap, on the line from the machine to it, where the heap is an arm's length ahead.</summary>
    private static Vector3? DigSpot(Eyes eyes)
    {
        if (eyes.FindShownWith<Escavator_Hand_Sand_Detector>() is not { } heap || eyes.FindWithTag(Play.Excavator) is not { } machine) return null;
        var towards = Bearing.Flat(heap.Transform.Position - machine.Transform.Position);
        if (towards.LengthSquared() < 1e-4f) return null;
        var flat = new Vector3(towards.X, 0f, towards.Y);
        return heap.Transform.Position - Vector3.Normalize(flat) * Reach;
    }
}
