/*
 * Writes the steps of the first four missions, each as a text, a condition for its beginning and,
 * from the cues, a target. The conditions read what the scene shows by object name or tag, so
 * those strings must match the scene exactly. A name that is not found makes Shown, Near and
 * Usable stay false.
 */
using static Sitework.Content.Objectives.ObjectiveCues;

namespace Sitework.Content.Objectives;

/// <summary>The objective steps of missions 1 to 4: sand, concrete, the crane house, the paint.</summary>
internal static class WorldOneObjectives
{
    private const string Truck = "Dump_Truck", Excavator = "Escavator", Mixer = "Mixer Truck";

    public static void Level1(ObjectiveCues o)
    {
        o.Step(Truck, "把自卸车开到挖掘机旁的装货点。", Always, o.Toward(Truck, "Parking Spot"));
        o.Step(Excavator, "用挖掘机把三铲沙子装进卡车。", o.Shown("Excavator Dig Controls"), o.Bucket("Sand_Getting_Dump_Truck_Escavator"), ControlHints.ExcavatorSticks);
        o.Step(Truck, "把装满沙子的卡车开到搅拌区。", o.Shown("Route To Mixing Area"), o.Toward(Truck, "Parking Spot Final"));
        // Near also measures to a hidden spot, so Shown keeps a truck that happens to be within 3
        // metres from beginning this step before the route appears.
        o.Step(Truck, "按 T 键升起车斗，把沙子倒出来。", Both(o.Shown("Route To Mixing Area"), o.Near(Truck, "Parking Spot Final", 3f)),
            o.At("Parking Spot Final"), ControlHints.Tipper);
    }

    public static void Level2(ObjectiveCues o)
    {
        o.Step(Mixer, "把搅拌车沿路标开到搅拌站的装料位。", Always, o.Toward(Mixer, "Parking Spot"));
        o.Step(Mixer, "停在装料位上不动，等混凝土装满。", o.Near(Mixer, "Parking Spot", 2.5f), o.At("Parking Spot"));
        o.Step(Mixer, "把搅拌车开到泵站，车尾倒进卸料位。", o.Shown("Route To Site"), o.Toward(Mixer, "Pour Volume"));
        o.Step(Mixer, "按 T 键把混凝土倒进泵站。", o.Usable("Pour Button"), o.At("Pour Volume"), ControlHints.Pour);
        // Not alone would hold before the button was ever usable; Then requires that a check has
        // seen it usable first.
        o.Step(Mixer, "泵站装满了，把搅拌车开到旁边的停车位。", Then(o.Usable("Pour Button"), Not(o.Usable("Pour Button"))),
            First(o.At("Parking Spot Final"), o.At("Concrete Pump")));
        o.Step(Mixer, "按 P 键把混凝土泵进房子的地基。", o.Shown("Pump Button"), o.At("Concrete Pump"), ControlHints.Pump);
    }

    public static void Level3(ObjectiveCues o)
    {
        // An empty machine tag gives the step no machine to measure from.
        o.Step("", "用起重机把墙板从架子吊到房子上标出的位置。", Always, o.CraneLoad("concrete_panels"), ControlHints.CraneSticks);
        o.Step("", "把两块屋顶板从平台吊到屋顶上。", o.Shown("All Bricks Panel Hint (2)"), o.CraneLoad("tile_panels"));
    }

    public static void Level4(ObjectiveCues o)
    {
        o.Step("", "点下面的按钮给房子的每个部分选颜色，然后点完成。", Always, o.At("House"));
    }
}
