/*
 * Writes the steps for missions 11, 12, 14 and 15; mission 13 takes its steps from
 * WorldTwoObjectives.Rolling. Progress is read from the scene, as spots and controls appear or
 * marks are painted. Toward leads along the shown route markers and then to the goal itself.
 */
using static Sitework.Content.Objectives.ObjectiveCues;

namespace Sitework.Content.Objectives;

/// <summary>The objective steps of missions 11 to 15, the storm-hit city.</summary>
internal static class WorldThreeObjectives
{
    private const string Truck = "Dump_Truck", Excavator = "Escavator", Painter = "Road Painter";
    private const string Yellow = "Paint_Yellow", White = "Paint_White";

    public static void Level11(ObjectiveCues o)
    {
        o.Step("", "用起重机把街上的四个集装箱吊到收集场。", Always, o.CraneLoad("rubbish_bin"), ControlHints.CraneSticks);
    }

    public static void Level12(ObjectiveCues o)
    {
        o.Step(Truck, "把焦油车开到倒料点。", Always, o.Toward(Truck, "first trigger"));
        // The target moves to the nearest shown patch whose own surface is not drawn, and is null
        // once none is left.
        o.Step(Truck, "按 T 键升起车斗，开过路口两边的每个坑洼。", o.Near(Truck, "first trigger", 4f), o.NextPatch(Truck, rolling: false), ControlHints.Tipper);
        o.Step(Truck, "路铺好了，把焦油车开到最终停车位。", o.Shown("Parking Spot Final"), o.Toward(Truck, "Parking Spot Final"));
    }

    public static void Level14(ObjectiveCues o)
    {
        o.Step(Painter, "沿白色车道线开过每个标记，把线画上。", Always, o.NextPaintMark(Painter, White));
        // A mark counts as painted when its renderer is off or it is hidden. Both colours compete
        // by distance alone, so a waiting white mark that is nearer wins over a yellow one.
        o.Step(Painter, "在路口掉头，再画黄色中心线。", o.AllPainted(White), o.NextPaintMark(Painter, Yellow, White));
        o.Step(Painter, "线画好了，把划线车开到西车道的停车位。", o.Shown("Parking Spot Final"), o.Toward(Painter, "Parking Spot Final"));
    }
    public static void Level15(ObjectiveCues o)
    {
        o.Step(Excavator, "沿路标把挖掘机开到沙堆旁。", Always, o.Toward(Excavator, "Parking Spot Final (1)"));
        o.Step(Truck, "把自卸车沿路标开到挖掘机旁。", o.Shown("Parking Spot Final (2)"), o.Toward(Truck, "Parking Spot Final (2)"));
        o.Step(Excavator, "用挖掘机把三铲沙子装进卡车。", o.Shown("Excavator Dig Controls"), o.Bucket("Sand_Getting_Dump_Truck_Escavator"), ControlHints.ExcavatorSticks);
        o.Step(Truck, "把装满的卡车沿路标开到倾倒场。", o.Shown("Parking Spot Final (3)"), o.Toward(Truck, "Parking Spot Final (3)"));
        o.Step(Truck, "按 T 键升起车斗，把沙子倒掉。", Both(o.Shown("Parking Spot Final (3)"), o.Near(Truck, "Parking Spot Final (3)", 3f)),
            o.At("Parking Spot Final (3)"), ControlHints.Tipper);
    }
}
