/*
 * Builds a menu scene in memory and keeps hold of the objects that the menu tests act on and
 * inspect. The constructor registers Build in a scene catalogue and passes it to a HeadlessHost;
 * Build then creates the objects, stores them in the properties and assigns them to the fields of
 * the menu handler. Tests seed state through beforeStart, run one frame to let the menu start, and
 * then call Menu directly. Disposing the fixture disposes the host.
 */
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Native;
using Sitework.Engine.Storage;
using Sitework.Engine.Widgets;
using Sitework.Game.Frontend;
using Sitework.Game.Services;
using Sitework.Testing;

namespace Sitework.Game.Tests.Frontend;

/// <summary>
/// A menu scene wired like the real one (fifteen mission covers with buttons, both part-two
/// covers, world locks, gifts, side panel, music switch, a coin counter) plus empty mission
/// scenes to launch. The menu first runs in the first frame.
/// </summary>
internal sealed class MenuFixture : IDisposable
{
    /// <summary>
    /// Build splits this number over the worlds as 4, 6 and 5. It caps the covers only; the stored
    /// unlockLevel may go beyond it.
    /// </summary>
    public const int MissionCount = 15;
    public const string MenuScene = "Main_Menu";

    /// <summary>
    /// Test mode is the default: gifts pay out at once and no rewarded video is on offer. Turn it
    /// off to test a video that takes time.
    /// </summary>
    public MenuFixture(bool testMode = true, Action<GameRuntime>? beforeStart = null)
    {
        var catalogue = new SceneCatalogue().Add(MenuScene, Build);
        // Only missions named here can be launched, so a test that opens another one must add its
        // scene.
        foreach (var mission in new[] { "Level1", "Level2", "Level7" }) catalogue.Add(mission, _ => { });
        Host = new HeadlessHost(catalogue, MenuScene, beforeStart: runtime =>
        {
            // Set before the caller's own callback, so that a test can still change the bridge
            // settings afterwards.
            runtime.GetSystem<NativeBridge>().Settings.TestMode = testMode;
            beforeStart?.Invoke(runtime);
        });
    }

    public HeadlessHost Host { get; }
    public ProgressStore Store => Host.Runtime.Store;
    public BridgeApplicationState Application => Constant.Application(Host.Runtime);

    /// <summary>
    /// This and the other null! properties are filled by Build and not by the constructor itself,
    /// so they hold nothing until the menu scene has been built.
    /// </summary>
    public Menus_Script_Handler Menu { get; private set; } = null!;
    public Coins Coins { get; private set; } = null!;
    public SceneObject MainMenuScreen { get; private set; } = null!;
    public SceneObject LevelSelection { get; private set; } = null!;
    public SceneObject[] Worlds { get; private set; } = [];
    public SceneObject[] FullImages { get; private set; } = [];
    public SceneObject[] WorldLevels { get; private set; } = [];
    /// <summary>
    /// Index 0 is the first mission's cover. An active cover means locked, a hidden one open.
    /// </summary>
    public List<SceneObject> Covers { get; private set; } = [];
    public SceneObject Level1Part2 { get; private set; } = null!;
    public SceneObject Level2Part2 { get; private set; } = null!;
    public SceneObject WorldTwoLock { get; private set; } = null!;
    public SceneObject WorldThreeLock { get; private set; } = null!;
    public SceneObject SceneGift { get; private set; } = null!;
    public SceneObject LevelGift { get; private set; } = null!;
    public SceneObject CoinsGift { get; private set; } = null!;
    public Text CoinBalance { get; private set; } = null!;
    public Image Arrows { get; private set; } = null!;
    /// <summary>
    /// One instance for the life of the fixture, which lets tests compare the shown sprite by
    /// reference.
    /// </summary>
    public Sprite ArrowDown { get; } = Sprite.FromIcon("arrow down", "arrow-down");
    public Sprite ArrowUp { get; } = Sprite.FromIcon("arrow up", "arrow-up");
    public SceneObject Panel { get; private set; } = null!;
    public Animator PanelAnimator { get; private set; } = null!;
    public SceneObject MusicOn { get; private set; } = null!;
    public SceneObject MusicOff { get; private set; } = null!;

    /// <summary>
    /// The two part-two covers are not in Covers and so are not counted.
    /// </summary>
    public int HiddenCovers => Covers.Count(cover => !cover.ActiveSelf);
    /// <summary>
    /// Counted apart from HiddenCovers because the two can differ: unlocking the next mission
    /// enables its button at once, but its cover stays until the next lock refresh.
    /// </summary>
    public int InteractableCovers => Covers.Count(cover => cover.GetComponent<Button>()!.Interactable);

    /// <summary>
    /// Matches a whole log line and not a fragment of one, and says nothing of when it was logged.
    /// </summary>
    public bool Logged(string line) => Host.LogLines.Contains(line);

    private void Build(Scene scene)
    {
        scene.Create("Bridge").AddComponent<Constant>();
        var canvas = scene.Create("Canvas");
        canvas.AddComponent<Canvas>();

        MainMenuScreen = canvas.CreateChild("Main Menu");
        LevelSelection = Hidden(canvas.CreateChild("Level Selection"));
        Worlds = new SceneObject[3];
        FullImages = new SceneObject[3];
        WorldLevels = new SceneObject[3];
        // The three arrays run in parallel: index i holds the button, picture and mission list of
        // world i + 1. Picture and missions start hidden because they appear only after a world is
        // chosen.
        for (int i = 0; i < 3; i++)
        {
            Worlds[i] = LevelSelection.CreateChild($"World {i + 1}");
            Worlds[i].AddComponent<Button>();
            FullImages[i] = Hidden(LevelSelection.CreateChild($"World {i + 1} Picture"));
            WorldLevels[i] = Hidden(LevelSelection.CreateChild($"World {i + 1} Missions"));
        }
        WorldTwoLock = LevelSelection.CreateChild("LinkTwoCitiesLock");
        WorldThreeLock = LevelSelection.CreateChild("DisasterReliefLock");

        Covers = [];
        for (int i = 0; i < MissionCount; i++)
        {
            // Indexes 0 to 3 go to world one, 4 to 9 to world two and 10 to 14 to world three.
            // These edges agree with the counts of 5 and 10 that open a world.
            var cover = WorldLevels[i < 4 ? 0 : i < 10 ? 1 : 2].CreateChild($"Mission {i + 1} Lock");
            // Disabled from the start, so InteractableCovers counts only buttons that the menu has
            // enabled.
            cover.AddComponent<Button>().Interactable = false;
            Covers.Add(cover);
        }
        Level1Part2 = WorldLevels[0].CreateChild("Mission 1 Part 2 Lock");
        Level1Part2.AddComponent<Button>();
        Level2Part2 = WorldLevels[0].CreateChild("Mission 2 Part 2 Lock");
        Level2Part2.AddComponent<Button>();

        SceneGift = Hidden(canvas.CreateChild("Scene Gift"));
        LevelGift = Hidden(canvas.CreateChild("Level Gift"));
        var arrows = canvas.CreateChild("Arrows");
        Arrows = arrows.AddComponent<Image>();
        Panel = Hidden(canvas.CreateChild("Side Panel"));
        // Both parameters are booleans and keep their value until the menu changes them, so tests
        // can read them long after a click.
        PanelAnimator = Panel.AddComponent<Animator>().AddBool("pop_up").AddBool("pop_down");
        MusicOn = canvas.CreateChild("Music On");
        MusicOff = canvas.CreateChild("Music Off");

        var coins = canvas.CreateChild("Coins");
        CoinBalance = coins.CreateChild("Total").AddComponent<Text>();
        CoinsGift = coins.CreateChild("Coins Gift");
        Coins = coins.AddComponent<Coins>();
        Coins.TotalCoins = CoinBalance;
        Coins.CoinsGift = CoinsGift;

        // The fields are assigned after the component is added, which is early enough because the
        // menu first runs in the first frame.
        Menu = scene.Create("Menu").AddComponent<Menus_Script_Handler>();
        Menu.main_menu_screen = MainMenuScreen;
        Menu.level_selection = LevelSelection;
        (Menu.world1, Menu.world2, Menu.world3) = (Worlds[0], Worlds[1], Worlds[2]);
        (Menu.world1_FullImage, Menu.world2_FullImage, Menu.world3_FullImage) = (FullImages[0], FullImages[1], FullImages[2]);
        (Menu.world1_Levels, Menu.world2_Levels, Menu.world3_Levels) = (WorldLevels[0], WorldLevels[1], WorldLevels[2]);
        // The spread makes a new collection of the same objects: a cover added to Covers later
        // would not reach the menu, but a change to a cover's state is seen by both.
        Menu.level = [.. Covers];
        Menu.level1Part2 = Level1Part2;
        Menu.level2Part2 = Level2Part2;
        Menu.LinkTwoCitiesLock = WorldTwoLock;
        Menu.DisasterReliefLock = WorldThreeLock;
        Menu.SceneGift = SceneGift;
        Menu.LevelGift = LevelGift;
        Menu.arrows = arrows;
        Menu.arrow_down = ArrowDown;
        Menu.arrow_up = ArrowUp;
        Menu.panel = Panel;
        Menu.music_on = MusicOn;
        Menu.music_off = MusicOff;
    }

    /// <summary>
    /// Returns the node it hides, so that creating, hiding and storing fit in one expression.
    /// </summary>
    private static SceneObject Hidden(SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    public void Dispose() => Host.Dispose();
}
