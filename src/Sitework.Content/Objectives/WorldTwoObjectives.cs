/*
 * Writes the steps of missions 5 to 10, and through Rolling those of mission 13. Each method adds
 * its steps in playing order, with conditions that watch for parking spots, routes and controls to
 * show or for a machine to come near. Where a mission has several machines, the tag given to Step
 * changes with the one that does the work, and the targets are measured from that same tag.
 */
using static Sitework.Content.Objectives.ObjectiveCues;

namespace Sitework.Content.Objectives;

/// <summary>The objective steps of missions 5 to 10: the bus, tar, the roller, the line painter, the mudslide, the full repair.</summary>
internal static class WorldTwoObjectives
{
    private const string Truck = "Dump_Truck", Excavator = "Escavator", Bus = "Pickup Bus", Roller = "Road Roller", Painter = "Road Painter";
    private const string Yellow = "Paint_Yellow";

    public static void Level5(ObjectiveCues o)
    {
        o.Step(Bus, "开巴士沿公路到工人的车站。", Always, o.Toward(Bus, "Parking Spot"));
        o.Step(Bus, "按 T 键开门，让工人上车。", o.Near(Bus, "Parking Spot", 3f), o.At("Parking Spot"), ControlHints.BusDoors);
        o.Step(Bus, "关上车门，沿路标把工人送到工地。", o.Shown("Route To The Works"), o.Toward(Bus, "Parking Spot Final"));
        // Both conditions are needed, since Near alone ignores whether the final spot or its route
        // is shown yet.
        o.Step(Bus, "按 T 键开门，让工人下车。", Both(o.Shown("Route To The Works"), o.Near(Bus, "Parking Spot Final", 3f)), o.At("Parking Spot Final"));
    }

    public static void Level6(ObjectiveCues o)
    {
        o.Step(Truck, "把焦油车开到第一个倒料点。", Always, o.Toward(Truck, "first trigger"));
        o.Step(Truck, "按 T 键升起车斗，慢慢开过坑洼铺上焦油。", o.Near(Truck, "first trigger", 4f), o.NextPatch(Truck, rolling: false), ControlHints.Tipper);
        o.Step(Truck, "放下车斗，把焦油车开到第二个倒料点。", o.Shown("Route To Stretch Two"), o.Toward(Truck, "second trigger"));
        // NextPatch looks at every shown patch, not just the second stretch, so one missed earlier
        // can still be the target if it is nearest.
        o.Step(Truck, "升起车斗，给第二段路铺上焦油。", Both(o.Shown("Route To Stretch Two"), o.Near(Truck, "second trigger", 4f)), o.NextPatch(Truck, rolling: false));
        o.Step(Truck, "路铺好了，把焦油车开到最终停车位。", o.Shown("Parking Spot Final"), o.Toward(Truck, "Parking Spot Final"));
    }

    /// <summary>Missions 7 and 13: the roller rolls the tar flat and parks.</summary>
    public static void Rolling(ObjectiveCues o)
    {
        // Patches count here once tarred and while their first child is not drawn. When none
        // waits, First falls through to Toward, which gives the next shown route marker while the
        // parking spot is hidden.
        o.Step(Roller, "用压路机沿路标压平所有焦油。", Always, First(o.NextPatch(Roller, rolling: true), o.Toward(Roller, "Parking Spot Final")));
        o.Step(Roller, "把压路机开到最终停车位。", o.Shown("Parking Spot Final"), o.Toward(Roller, "Parking Spot Final"));
    }

    public static void Level8(ObjectiveCues o)
    {
        o.Step(Painter, "把划线车开到中心线的起点。", Always, o.Toward(Painter, "Painter Tutorial"));
        o.Step(Painter, "点闪烁的相机按钮，换到划线视角。", o.Shown("Camera Button Hint"), o.At("Painter Tutorial"), ControlHints.CameraView);
        // Begins when the hint has been seen showing at an earlier check and is hidden now;
        // without Then it would also hold before the hint first appeared.
        o.Step(Painter, "沿中心线开过每一段标记，把线画上。", Then(o.Shown("Camera Button Hint"), Not(o.Shown("Camera Button Hint"))), o.NextPaintMark(Painter, Yellow));
        o.Step(Painter, "线画好了，把划线车开进路边的停车位。", o.Shown("Parking Spot Final"), o.Toward(Painter, "Parking Spot Final"));
    }

    public static void Level9(ObjectiveCues o)
    {
        o.Step(Excavator, "沿路标把挖掘机开到泥堆前。", Always, o.Toward(Excavator, "Mud Heap"));
        o.Step(Excavator, "按 E 键切换到挖掘。", o.Near(Excavator, "Mud Heap", 11f), o.At("Mud Heap"), ControlHints.ExcavatorMode);
        // Points at the first shown pile while the bucket is empty, and at the named spoil place
        // while it carries sand, or nowhere if that place is hidden.
        o.Step(Excavator, "把三铲泥土倒到路边的弃土区。", o.Shown("Excavator Dig Controls"), o.Bucket("Quick Sand_Getting_Dump_Truck_Escavator"), ControlHints.ExcavatorSticks);
    }

    public static void Level10(ObjectiveCues o)
    {
        o.Step(Truck, "升起车斗（T 键），沿路标给每个坑洼铺上焦油。", Always, First(o.NextPatch(Truck, rolling: false), o.Route()), ControlHints.Tipper);
        o.Step(Truck, "放下车斗，把焦油车开进路边的停车区。", o.Shown("Route To The Truck Lay-by"), o.Toward(Truck, "Parking Spot Final"));
        o.Step(Roller, "用压路机沿路标压平所有焦油。", o.Shown("Road Roller Controls"), First(o.NextPatch(Roller, rolling: true), o.Toward(Roller, "Parking Spot Final (1)")));
        o.Step(Roller, "把压路机开进另一个停车区。", o.Shown("Route To The Roller Lay-by"), o.Toward(Roller, "Parking Spot Final (1)"));
        // The order is the reverse of the tar and roller steps: route markers come first, and the
        // nearest unpainted mark becomes the target only when no marker is shown.
        o.Step(Painter, "开划线车到中心线，开过每一段标记把线画上。", o.Shown("Road Painter Controls"), First(o.Route(), o.NextPaintMark(Painter, Yellow)));
        o.Step(Painter, "把划线车开到路尽头的停车位。", o.Shown("Parking Spot Final (2)"), o.Toward(Painter, "Parking Spot Final (2)"));
    }
}
