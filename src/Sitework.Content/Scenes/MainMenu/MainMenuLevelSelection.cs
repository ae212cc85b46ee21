/*
 * Builds the level selection screen, hidden, and fills the matching fields of
 * Menus_Script_Handler, which receives the presses. Build first lays the background and the three
 * world cards, then a hidden full picture and the mission cards for each world, and last the back
 * and gift buttons. That order matters, since later siblings are drawn over earlier ones. Worlds
 * are numbered from 1 throughout, while the tables in MainMenuMissions are indexed from 0.
 */
using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>
/// The level selection: the world overview (three world cards, worlds 2 and 3 behind their lock
/// covers) and, once a world is chosen, its full picture with its mission cards. The back
/// button and the two gift buttons stay on top of both views.
/// </summary>
internal static class MainMenuLevelSelection
{
    public const string ScreenName = "Level Selection";
    public const string BackButtonName = "Back Button";
    public const string WorldGiftButtonName = "World Gift Button";
    public const string MissionGiftButtonName = "Mission Gift Button";
    public const string OverviewTitle = "选择世界";
    public const string LockCaption = "观看视频解锁";

    private static readonly Vector2 WorldCardSize = new(540f, 560f);

    public static string WorldButtonName(int world) => $"World {world} Button";
    /// <summary>
    /// Meant for worlds 2 and 3 alone: any number other than 2 gives the second name. AddWorldCard
    /// asks for it just when world is above 1.
    /// </summary>
    public static string WorldLockName(int world) => world == 2 ? "LinkTwoCitiesLock" : "DisasterReliefLock";

    public static void Build(SceneObject canvas, Menus_Script_Handler menu)
    {
        var screen = canvas.Stretch(ScreenName).Hidden();
        menu.level_selection = screen;
        // The paper blocks pointers, so presses beside the cards don't reach whatever lies behind
        // this screen.
        screen.Stretch("Level Selection Paper").Picture(MenuPictures.Blueprint, blocksPointers: true);
        screen.Title("Level Selection Title", OverviewTitle, UiLayout.Top, new Vector2(0f, -40f), new Vector2(800f, 110f), 80f, Colour.White);

        for (int world = 1; world <= 3; world++)
        {
            var card = AddWorldCard(screen, menu, world);
            if (world == 1) menu.world1 = card;
            else if (world == 2) menu.world2 = card;
            else menu.world3 = card;
        }
        // One dictionary keyed by number goes through all three Build calls and then to
        // AddLockEntries, which therefore has to come after the loop.
        var covers = new Dictionary<int, SceneObject>();
        for (int world = 1; world <= 3; world++)
        {
            // The picture is created before its world's mission cards so that the cards lie on top
            // of it.
            var full = AddFullImage(screen, world);
            var missions = MainMenuMissionCards.Build(screen, menu, world, covers);
            if (world == 1) (menu.world1_FullImage, menu.world1_Levels) = (full, missions);
            else if (world == 2) (menu.world2_FullImage, menu.world2_Levels) = (full, missions);
            else (menu.world3_FullImage, menu.world3_Levels) = (full, missions);
        }
        MainMenuMissionCards.AddLockEntries(menu, covers);

        var back = screen.AddButton(BackButtonName, UiLayout.TopLeft, new Vector2(40f, -40f), new Vector2(250f, 110f),
            ButtonStyle.Secondary with { FontSize = 44f }, Icons.Back, "返回", menu.backButton);
        KeyShortcuts.Back(back);
        var missionGift = screen.AddButton(MissionGiftButtonName, UiLayout.TopRight, new Vector2(-40f, -40f), new Vector2(300f, 110f),
            ButtonStyle.Video, Icons.Gift, "解锁关卡", menu.OpenLevelGift);
        AddCornerMark(missionGift, Icons.Flag, UiPalette.Orange);
        // The offset leaves a 40 gap: the mission gift button covers 40 to 340 from the right
        // edge, and this one starts at 380.
        var worldGift = screen.AddButton(WorldGiftButtonName, UiLayout.TopRight, new Vector2(-380f, -40f), new Vector2(300f, 110f),
            ButtonStyle.Video with { Face = UiPalette.Orange }, Icons.Gift, "解锁世界", menu.OpenSceneGift);
        AddCornerMark(worldGift, Icons.Globe, UiPalette.Blue);
    }

    /// <summary>A round mark on a gift button's top-left corner showing what the gift opens: a world or missions.</summary>
    private static void AddCornerMark(Button button, Sprite icon, Colour face)
    {
        // Two nested circles make a white ring: the outer is 58 wide with radius 29, the inner is
        // inset by 4, which leaves 50 and radius 25. The negative x and positive y push the mark
        // out over the button's corner.
        var mark = button.SceneObject.Area(button.SceneObject.Name + " Mark", UiLayout.TopLeft, new Vector2(-16f, 16f), new Vector2(58f));
        mark.Fill(Colour.White, 29f, blocksPointers: false);
        mark.Stretch(button.SceneObject.Name + " Mark Face", 4f).Fill(face, 25f, blocksPointers: false);
        mark.Icon(button.SceneObject.Name + " Mark Icon", icon, UiLayout.Centre, Vector2.Zero, 38f, Colour.White);
    }

    private static SceneObject AddWorldCard(SceneObject screen, Menus_Script_Handler menu, int world)
    {
        // World 2 sits in the middle, with worlds 1 and 3 at -600 and 600. Cards are 540 wide, so
        // 60 stays free between them.
        var offset = new Vector2((world - 2) * 600f, -40f);
        var card = screen.Area(WorldButtonName(world), UiLayout.Centre, offset, WorldCardSize);
        card.Fill(UiPalette.Cream, 32f);
        // The lambda captures this call's own world parameter. Written straight into Build's for
        // loop, it would capture the shared loop variable, and each card would select world 4.
        card.AddComponent<Button>().OnClick.Add(() => menu.selectedWordl(world));

        var picture = card.Area("World Picture", UiLayout.Top, new Vector2(0f, -18f), new Vector2(504f, 284f));
        picture.Picture(MenuPictures.WorldCard(world));
        picture.Area("World Number", UiLayout.TopLeft, new Vector2(14f, -14f), new Vector2(84f, 84f)).Fill(UiPalette.Yellow, 42f, blocksPointers: false);
        picture.Label("World Number Text", world.ToString(), UiLayout.TopLeft, new Vector2(14f, -14f), new Vector2(84f, 84f), 56f, UiPalette.Ink);

        card.Label("World Name", MainMenuMissions.WorldNames[world - 1], UiLayout.Top, new Vector2(0f, -314f), new Vector2(500f, 76f), 58f, UiPalette.Ink);
        var (first, last) = MainMenuMissions.WorldMissions[world - 1];
        card.Icon("World Flag", Icons.Flag, UiLayout.Top, new Vector2(-80f, -396f), 46f, UiPalette.Orange);
        // Left-aligned just after the flag, so the flag stays beside the words whatever their width.
        card.Label("World Missions", $"第 {first}–{last} 关", UiLayout.Top, new Vector2(82f, -390f), new Vector2(240f, 58f), 38f, UiPalette.InkSoft, TextAlignment.Left);
        card.Area("World Play", UiLayout.Bottom, new Vector2(0f, 26f), new Vector2(200f, 64f)).Fill(UiPalette.Yellow, 32f, blocksPointers: false);
        card.Icon("World Play Icon", Icons.Play, UiLayout.Bottom, new Vector2(0f, 30f), 56f, UiPalette.Ink);

        if (world > 1)
        {
            // The cover is the card's last child and has its own button, so a press on a locked
            // world goes to ClickModeLock instead of selectedWordl. The menu keeps a reference to
            // each cover.
            var cover = card.Stretch(WorldLockName(world));
            cover.Fill(UiPalette.Cover, 32f);
            cover.AddComponent<Button>().OnClick.Add(() => menu.ClickModeLock(world));
            // Over the picture, so the world's name stays readable below.
            AddLockMarks(cover.Area("World Lock Marks", UiLayout.Top, new Vector2(0f, -18f), new Vector2(504f, 284f)), 130f);
            if (world == 2) menu.LinkTwoCitiesLock = cover;
            else menu.DisasterReliefLock = cover;
        }
        return card;
    }

    /// <summary>The world's picture over the whole screen, darkened at the top for the title.</summary>
    private static SceneObject AddFullImage(SceneObject screen, int world)
    {
        var full = screen.Stretch($"World {world} Picture").Hidden();
        // Blocks pointers so that the world cards underneath can't be pressed through the picture.
        full.Picture(MenuPictures.WorldFull(world), blocksPointers: true);
        // The band runs from 0.8 to 1 of the height, the top fifth of the screen.
        full.Band("World Picture Top Shade", new Vector2(0f, 0.8f), Vector2.One).Fill(new Colour(0f, 0f, 0f, 0.45f), blocksPointers: false);
        full.Title("World Title", $"世界 {world} · {MainMenuMissions.WorldNames[world - 1]}", UiLayout.Top, new Vector2(-40f, -44f), new Vector2(900f, 100f), 64f, Colour.White);
        return full;
    }

    /// <summary>A lock and "watch a video to unlock" in the middle of <paramref name="area"/>.</summary>
    public static void AddLockMarks(SceneObject area, float lockSize)
    {
        // Offsets grow with lockSize but the tag stays 62 high. At 130 the lock's lower edge is at
        // -26 and the tag's top at about -40; below a lockSize of roughly 89 the two would
        // overlap.
        area.Icon("Lock Icon", Icons.Lock, UiLayout.Centre, new Vector2(0f, lockSize * 0.3f), lockSize, Colour.White);
        var tag = area.Area("Lock Tag", UiLayout.Centre, new Vector2(0f, -lockSize * 0.55f), new Vector2(300f, 62f));
        tag.Fill(UiPalette.Purple, 31f, blocksPointers: false);
        tag.Icon("Lock Tag Icon", Icons.Video, UiLayout.Left, new Vector2(16f, 0f), 44f, Colour.White);
        // The left inset of 66 clears the video icon, which ends at 16 + 44 = 60.
        tag.Stretch("Lock Tag Text", new Vector4(66f, 0f, 12f, 0f)).Label(LockCaption, 34f, Colour.White);
    }
}
