/*
 * Lays out the mission cards of a world in centred rows and wires their buttons and lock covers to
 * the menu handler. Build makes one hidden group per call and records the covers by mission number
 * in a dictionary that the caller owns. AddLockEntries reads that dictionary afterwards, so it
 * must run once the worlds holding the listed missions have been built. The covers for part two
 * skip the dictionary and go straight into fields of the menu.
 */
using System.Numerics;
using Sitework.Content.Pictures;
using Sitework.Content.Ui;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;
using Sitework.Game.Progress;

namespace Sitework.Content.Scenes.MainMenu;

/// <summary>
/// The mission cards of one world: picture, number, name and a play button — two part buttons
/// for missions 1 and 2 — each card under its lock cover while the mission is locked.
/// </summary>
internal static class MainMenuMissionCards
{
    public const string PlayCaption = "开始";

    /// <summary>
    /// With the gaps added, cards repeat every 446 across and 430 down.
    /// </summary>
    private static readonly Vector2 CardSize = new(410f, 400f);
    private const float ColumnGap = 36f, RowGap = 30f;
    // Up to four cards stand in one row; more go in rows of three.
    private const int MostInOneRow = 4, PerRowOfMany = 3;

    public static string GroupName(int world) => $"World {world} Missions";
    public static string CardName(int mission) => $"Mission {mission}";
    public static string PlayButtonName(int mission) => $"Mission {mission} Button";
    public static string PartButtonName(int mission, int part) => $"Mission {mission} Part {part} Button";
    public static string CoverName(int mission) => $"Mission {mission} Lock";
    public static string PartTwoCoverName(int mission) => $"Mission {mission} Part 2 Lock";

    /// <summary>Builds one world's cards; each mission's lock cover goes into <paramref name="covers"/>.</summary>
    public static SceneObject Build(SceneObject screen, Menus_Script_Handler menu, int world, Dictionary<int, SceneObject> covers)
    {
        // The group is returned hidden, so the caller has to activate it to show the world.
        var group = screen.Stretch(GroupName(world)).Hidden();
        // Worlds count from 1 and the array from 0; a number outside 1 to 3 throws.
        var (first, last) = MainMenuMissions.WorldMissions[world - 1];
        int count = last - first + 1;
        // Four missions give one row of four. Six give rows of three, and the rounded-up division
        // makes (6 + 2) / 3 = 2 rows; five also give 2. A world needs at least one mission, or the
        // division below fails.
        int perRow = count <= MostInOneRow ? count : PerRowOfMany;
        int rows = (count + perRow - 1) / perRow;
        for (int i = 0; i < count; i++)
        {
            int row = i / perRow;
            // The last row may be short and is centred on its own count. With five missions, row 1
            // holds min(3, 5 - 3) = 2 cards, at x -223 and 223.
            int inRow = Math.Min(perRow, count - row * perRow);
            float x = ((i % perRow) - (inRow - 1) * 0.5f) * (CardSize.X + ColumnGap);
            // Rows run downwards around a middle of -60: two rows stand at 155 and -275.
            float y = -60f + ((rows - 1) * 0.5f - row) * (CardSize.Y + RowGap);
            covers[first + i] = AddCard(group, menu, first + i, new Vector2(x, y));
        }
        return group;
    }

    /// <summary>Fills the menu's lock list in entry order; a mission that shares an entry follows its partner's cover.</summary>
    public static void AddLockEntries(Menus_Script_Handler menu, Dictionary<int, SceneObject> covers)
    {
        // The position in the list is the entry number, so the order must be kept. A listed
        // mission without a cover in the dictionary throws.
        foreach (int mission in MissionUnlocks.MissionOfEntry) menu.level.Add(covers[mission]);
        int sharing = MissionUnlocks.SharesEntryOfPrevious;
        // The leader is set only after the component has been added; SharedLockCover ignores a
        // null leader and checks again on later frames, so nothing is missed.
        covers[sharing].AddComponent<SharedLockCover>().leader = covers[sharing - 1];
    }

    /// <summary>
    /// Returns the lock cover, not the card, because the cover is what the callers have to track.
    /// The mission number must be from 1 to the number of titles.
    /// </summary>
    private static SceneObject AddCard(SceneObject group, Menus_Script_Handler menu, int mission, Vector2 offset)
    {
        var card = group.Card(CardName(mission), UiLayout.Centre, offset, CardSize, UiPalette.Cream, 28f);
        var picture = card.Area("Mission Picture", UiLayout.Top, new Vector2(0f, -14f), new Vector2(382f, 215f));
        picture.Picture(MenuPictures.MissionThumbnail(mission));
        picture.Area("Mission Number", UiLayout.TopLeft, new Vector2(10f, -10f), new Vector2(72f, 72f)).Fill(UiPalette.Yellow, 36f, blocksPointers: false);
        picture.Label("Mission Number Text", mission.ToString(), UiLayout.TopLeft, new Vector2(10f, -10f), new Vector2(72f, 72f), 46f, UiPalette.Ink);
        card.Label("Mission Title", MainMenuMissions.MissionTitles[mission - 1], UiLayout.Top, new Vector2(0f, -238f), new Vector2(390f, 60f), 44f, UiPalette.Ink);

        var style = ButtonStyle.Primary with { FontSize = 42f, CornerRadius = 26f };
        var size = new Vector2(370f, 86f);
        var at = new Vector2(0f, 18f);
        if (!MainMenuMissions.HasTwoParts(mission))
        {
            card.AddButton(PlayButtonName(mission), UiLayout.Bottom, at, size, style, Icons.Play, PlayCaption, () => menu.PlayLevel(mission));
        }
        else
        {
            // Anything other than mission 1 is treated as mission 2 here and at the cover fields
            // below. That holds while HasTwoParts accepts just these two; a third such mission
            // needs its own case in both places.
            Action<int> play = mission == 1 ? menu.PlayLevel_1 : menu.PlayLevel_2;
            // Two halves of 178 centred at -96 and 96 leave a gap of 14 and together span 370, the
            // width of the single play button.
            var half = new Vector2(178f, 86f);
            var partTwoAt = at + new Vector2(96f, 0f);
            card.AddButton(PartButtonName(mission, 1), UiLayout.Bottom, at - new Vector2(96f, 0f), half, style, Icons.Play, "1", () => play(1));
            card.AddButton(PartButtonName(mission, 2), UiLayout.Bottom, partTwoAt, half, style, Icons.Play, "2", () => play(2));
            var partCover = card.Area(PartTwoCoverName(mission), UiLayout.Bottom, partTwoAt, half);
            // Opaque, so the part button below does not show through as a second play sign.
            partCover.Fill(UiPalette.SlateLight, 26f);
            // The cover has the part button's place and size and is added after it, so a click
            // while it shows reaches ClickLevelLock instead of play.
            partCover.AddComponent<Button>().OnClick.Add(menu.ClickLevelLock);
            partCover.Icon("Lock Icon", Icons.Lock, UiLayout.Left, new Vector2(28f, 0f), 56f, Colour.White);
            partCover.Label("Part Number", "2", UiLayout.Right, new Vector2(-28f, 0f), new Vector2(60f, 70f), 44f, UiPalette.Cream);
            if (mission == 1) menu.level1Part2 = partCover;
            else menu.level2Part2 = partCover;
        }

        // Added last and stretched over the card, so it lies above the play buttons and takes
        // their clicks until it is hidden.
        var cover = card.Stretch(CoverName(mission));
        cover.Fill(UiPalette.Cover, 28f);
        cover.AddComponent<Button>().OnClick.Add(menu.ClickLevelLock);
        MainMenuLevelSelection.AddLockMarks(cover.Area("Mission Lock Marks", UiLayout.Top, new Vector2(0f, -14f), new Vector2(382f, 215f)), 100f);
        return cover;
    }
}
