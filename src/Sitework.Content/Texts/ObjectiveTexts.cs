/*
 * Fills the shared catalogue with the step-by-step instructions of the three worlds and the hints
 * on the controls, keyed by their whole Chinese sentence. GameTexts.Build calls Register last,
 * after the other tables have been added. Many sentences differ by only a word or two, so compare
 * the full key before changing or merging entries.
 */
using Sitework.Engine.Widgets;

namespace Sitework.Content.Texts;

/// <summary>The English of the objective lines and the first-time control hints.</summary>
public static class ObjectiveTexts
{
    /// <summary>
    /// Key letters and amounts are written out in both languages, not filled in through AddPattern,
    /// so a new key or count means editing both strings of an entry.
    /// </summary>
    public static void Register(TextCatalogue catalogue)
    {
        // Control hints.
        catalogue.Add("方向键控制大臂和转台，I J K L 控制小臂和铲斗。", "Arrow keys: boom and turntable. I J K L: arm and bucket.");
        catalogue.Add("按 E 键（或点挖掘按钮）在行驶和挖掘之间切换。", "Press E (or the dig button) to switch between driving and digging.");
        // T is the work key and its effect depends on the machine: it moves the tipper here, pours
        // concrete in the next hint and works the doors in a later one, hence three hints for one
        // key.
        catalogue.Add("按 T 键（或点翻斗按钮）升起或放下车斗。", "Press T (or the tipper button) to raise or lower the tipper.");
        catalogue.Add("按 T 键（或点倒料按钮）倒出混凝土。", "Press T (or the pour button) to pour the concrete.");
        catalogue.Add("按 P 键（或点泵送按钮）泵送混凝土。", "Press P (or the pump button) to pump the concrete.");
        catalogue.Add("方向键旋转吊臂、移动小车，I J K L 升降吊钩。", "Arrow keys: slew the jib and move the trolley. I J K L: raise and lower the hook.");
        catalogue.Add("按 T 键（或点车门按钮）开关车门。", "Press T (or the door button) to open and close the doors.");
        catalogue.Add("按 V 键（或点相机按钮）换到下一个视角。", "Press V (or the camera button) for the next view.");

        // World 1.
        catalogue.Add("把自卸车开到挖掘机旁的装货点。", "Drive the dump truck to the loading spot by the excavator.");
        // The count of three is part of the sentence in both languages, so it has to equal the
        // number of loads the step asks for.
        catalogue.Add("用挖掘机把三铲沙子装进卡车。", "Load three buckets of sand into the truck with the excavator.");
        catalogue.Add("把装满沙子的卡车开到搅拌区。", "Drive the loaded truck to the mixing area.");
        catalogue.Add("按 T 键升起车斗，把沙子倒出来。", "Press T to raise the tipper and tip the sand.");
        catalogue.Add("把搅拌车沿路标开到搅拌站的装料位。", "Follow the markers to the plant's filling bay with the mixer truck.");
        catalogue.Add("停在装料位上不动，等混凝土装满。", "Stay still on the filling bay until the drum is full.");
        catalogue.Add("把搅拌车开到泵站，车尾倒进卸料位。", "Drive to the pump and back the truck's tail into the pouring bay.");
        // T empties the mixer into the pump; sending the concrete on to the house is a separate
        // step with P, two entries below.
        catalogue.Add("按 T 键把混凝土倒进泵站。", "Press T to pour the concrete into the pump.");
        catalogue.Add("泵站装满了，把搅拌车开到旁边的停车位。", "The pump is full: park the mixer truck on the spot beside it.");
        catalogue.Add("按 P 键把混凝土泵进房子的地基。", "Press P to pump the concrete into the house's foundation.");
        catalogue.Add("用起重机把墙板从架子吊到房子上标出的位置。", "Lift the wall panels from the rack onto the marked places with the crane.");
        catalogue.Add("把两块屋顶板从平台吊到屋顶上。", "Lift the two roof panels from the platform onto the roof.");
        // "Done" quotes the button's caption, which DialogueTexts gives as the English of 完成;
        // rename the two together.
        catalogue.Add("点下面的按钮给房子的每个部分选颜色，然后点完成。", "Pick a colour for each part of the house below, then press Done.");

        // World 2.
        catalogue.Add("开巴士沿公路到工人的车站。", "Drive the bus along the road to the workers' stop.");
        catalogue.Add("按 T 键开门，让工人上车。", "Press T to open the doors and let the workers on.");
        catalogue.Add("关上车门，沿路标把工人送到工地。", "Close the doors and follow the markers to the works.");
        // Differs from the boarding line above only in 下车 for 上车, so the English has to keep "off"
        // and "on" apart.
        catalogue.Add("按 T 键开门，让工人下车。", "Press T to open the doors and let the workers off.");
        catalogue.Add("把焦油车开到第一个倒料点。", "Drive the tar truck to the first pouring place.");
        catalogue.Add("按 T 键升起车斗，慢慢开过坑洼铺上焦油。", "Press T to raise the tipper and drive slowly over the patches.");
        catalogue.Add("放下车斗，把焦油车开到第二个倒料点。", "Lower the tipper and drive to the second pouring place.");
        catalogue.Add("升起车斗，给第二段路铺上焦油。", "Raise the tipper and tar the second stretch.");
        catalogue.Add("路铺好了，把焦油车开到最终停车位。", "The road is tarred: park the truck on the final spot.");
        catalogue.Add("用压路机沿路标压平所有焦油。", "Follow the markers and roll all the tar flat.");
        catalogue.Add("把压路机开到最终停车位。", "Park the roller on the final spot.");
        catalogue.Add("把划线车开到中心线的起点。", "Drive the road painter to the start of the centre line.");
        catalogue.Add("点闪烁的相机按钮，换到划线视角。", "Press the blinking camera button for the painting view.");
        catalogue.Add("沿中心线开过每一段标记，把线画上。", "Drive over every mark of the centre line to paint it.");
        catalogue.Add("线画好了，把划线车开进路边的停车位。", "The line is painted: park the painter in the lay-by.");
        catalogue.Add("沿路标把挖掘机开到泥堆前。", "Follow the markers to the mud with the excavator.");
        catalogue.Add("按 E 键切换到挖掘。", "Press E to dig.");
        catalogue.Add("把三铲泥土倒到路边的弃土区。", "Throw three buckets of mud onto the spoil area by the road.");
        catalogue.Add("升起车斗（T 键），沿路标给每个坑洼铺上焦油。", "Raise the tipper (T) and tar every patch along the markers.");
        catalogue.Add("放下车斗，把焦油车开进路边的停车区。", "Lower the tipper and park the truck in the lay-by.");
        // "The other lay-by" makes sense only after the line before it, which parks the tar truck
        // in the first one.
        catalogue.Add("把压路机开进另一个停车区。", "Park the roller in the other lay-by.");
        catalogue.Add("开划线车到中心线，开过每一段标记把线画上。", "Drive the painter to the centre line and over every mark.");
        catalogue.Add("把划线车开到路尽头的停车位。", "Park the painter on the spot at the end of the road.");

        // World 3.
        catalogue.Add("用起重机把街上的四个集装箱吊到收集场。", "Lift the four containers from the street into the yard with the crane.");
        // World 2 numbers its pouring places, first and second; this key has no number and so
        // needs its own entry.
        catalogue.Add("把焦油车开到倒料点。", "Drive the tar truck to the pouring place.");
        catalogue.Add("按 T 键升起车斗，开过路口两边的每个坑洼。", "Press T to raise the tipper and drive over every patch by the crossing.");
        catalogue.Add("沿白色车道线开过每个标记，把线画上。", "Paint the white lane line: drive over each of its marks.");
        // Follows the white lane line: the turn at the junction leads from that line to the yellow
        // one, so the two lines are read in this order.
        catalogue.Add("在路口掉头，再画黄色中心线。", "Turn round at the junction and paint the yellow centre line.");
        catalogue.Add("线画好了，把划线车开到西车道的停车位。", "The lines are painted: park the painter on the west lane's spot.");
        catalogue.Add("沿路标把挖掘机开到沙堆旁。", "Follow the markers to the sand pile with the excavator.");
        catalogue.Add("把自卸车沿路标开到挖掘机旁。", "Follow the markers to the excavator with the dump truck.");
        catalogue.Add("把装满的卡车沿路标开到倾倒场。", "Follow the markers to the dumping lot with the loaded truck.");
        // Begins like the tipping line of world 1 but ends in 倒掉 (dump) instead of 倒出来 (tip out),
        // which makes it a different key.
        catalogue.Add("按 T 键升起车斗，把沙子倒掉。", "Press T to raise the tipper and dump the sand.");
    }
}
