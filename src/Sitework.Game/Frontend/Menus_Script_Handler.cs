/*
 * Walks the player through three nested views: playButton and selectedWordl go one step in,
 * backButton one step out. Progress is kept in the store; levelCheck reads it and hides the covers
 * of whatever is open, so a changed unlock key shows on the covers only after another levelCheck.
 * FrameUpdate reads the music setting the same way, from the store. FirstRun does the start-up
 * work first, then decides which view the scene opens on. Scene objects may be left unset, and
 * steps on a missing one are skipped.
 */
using System.Collections;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Devices;
using Sitework.Engine.Widgets;
using Sitework.Game.Progress;
using Sitework.Game.Services;
using static Sitework.Game.Progress.ProgressKeys;

namespace Sitework.Game.Frontend;

/// <summary>
/// Controller of the menu scene "Main_Menu": main screen, world overview and chosen world,
/// mission launch (with the part flags of missions 1 and 2), lock covers, side panel, music,
/// rating, more games and exit. The locks and gifts live in the other half of this class.
/// </summary>
public sealed partial class Menus_Script_Handler : Component
{
    private const string MissionScenePrefix = "Level";
    private const string PopUpParameter = "pop_up";
    private const string PopDownParameter = "pop_down";
    private const int TargetFrameRate = 100;
    private const float WorldAnimationDelaySeconds = 0.01f;
    private const float PanelCloseSeconds = 1f;
    private const float LoadingStepSeconds = 0.2f;

    public SceneObject? main_menu_screen;
    public SceneObject? level_selection;
    public SceneObject? world1;
    public SceneObject? world2;
    public SceneObject? world3;
    public SceneObject? world1_FullImage;
    public SceneObject? world2_FullImage;
    public SceneObject? world3_FullImage;
    public SceneObject? world1_Levels;
    public SceneObject? world2_Levels;
    public SceneObject? world3_Levels;
    /// <summary>
    /// In mission order, since an unlock count of 3 acts on entries 0, 1 and 2.
    /// </summary>
    public List<SceneObject> level = [];
    public SceneObject? level1Part2;
    public SceneObject? level2Part2;
    public SceneObject? LinkTwoCitiesLock;
    public SceneObject? DisasterReliefLock;
    public SceneObject? arrows;
    public Sprite? arrow_down;
    public Sprite? arrow_up;
    public SceneObject? panel;
    /// <summary>
    /// 0 while the side panel is closed or closing, 1 while it is open; each press of its button
    /// flips it.
    /// </summary>
    public int movement_up_down;
    public SceneObject? loadingScreenObject;
    public SceneObject? music_on;
    public SceneObject? music_off;
    /// <summary>
    /// The unlock count as levelCheck last read it; the store holds the current one.
    /// </summary>
    public int playerPrefUnlockValue;
    public bool inLevelSelection;
    /// <summary>
    /// Tells backButton which step to undo: true leaves the chosen world, false leaves the
    /// overview.
    /// </summary>
    public bool inWorldSelection;

    private AudioSystem? _audio;
    /// <summary>
    /// The delayed hide started by the last close, kept so that reopening the panel can cancel it.
    /// </summary>
    private Routine? _pendingPanelHide;

    protected override void FirstRun()
    {
        _audio = Runtime.GetSystem<AudioSystem>();
        level_selection_initaliztion();
        AdService.showBanner(Runtime);
        Time.Scale = 1f;
        Runtime.GetSystem<DeviceSystem>().SetTargetFrameRate(TargetFrameRate);

        // A stored nonzero value lets the ad show; zero or a missing key skips it once and stores
        // 1, so the next menu start shows it.
        if (Store.GetInt(SkipMenuAd, 0) != 0) AdService.showAd(Runtime, 1);
        else Store.SetInt(SkipMenuAd, 1);

        // Runs once per request, because the flag is cleared here. MenuAdCall alternates between 0
        // and 1, and any other nonzero value becomes 0.
        if (Store.GetInt(ChartBoastPart) == 1)
        {
            Store.SetInt(MenuAdCall, Store.GetInt(MenuAdCall) != 0 ? 0 : 1);
            Store.SetInt(ChartBoastPart, 0);
        }

        // Deleting the key makes this a one-time jump to the world overview; later menu starts
        // open on the main screen again.
        if (Store.GetString(ComingFromGp) == Yes)
        {
            playButton();
            Store.DeleteKey(ComingFromGp);
            Store.SetString(UnlockWorld2, Yes);
        }

        // Only a missing key is filled in, so a stored 0 (music off) survives the next menu start.
        if (!Store.HasKey(Music)) Store.SetInt(Music, 1);

        var bridge = PublisherBridge.Of(this);
        if (bridge?.rewardEvent is { } rewardEvent)
        {
            // Old listeners go first, so that one reward event unlocks one mission however often
            // the menu has been started.
            rewardEvent.RemoveAllListeners();
            rewardEvent.AddListener(unlockNextLevel);
        }

        var application = Constant.Application(Runtime);
        if (application.SelectLevel)
        {
            // The overview has to be opened before a world is chosen in it; backButton then leads
            // out through both views. The request is cleared below so that it applies to one menu
            // start.
            playButton();
            selectedWordl(1);
            bridge?.changeState(6);
            application.SelectLevel = false;
        }
        else bridge?.changeState(1);
    }

    protected override void FrameUpdate()
    {
        int music = Store.GetInt(Music);
        // Any value but 0 and 1 leaves the volume and both music objects as they are.
        if (music != 0 && music != 1) return;
        bool on = music == 1;
        if (_audio is not null) _audio.Volume = on ? 1f : 0f;
        music_on?.SetActive(on);
        music_off?.SetActive(!on);
    }

    public void playButton()
    {
        main_menu_screen?.SetActive(false);
        level_selection?.SetActive(true);
        inLevelSelection = true;
        level_selection_initaliztion();
    }

    /// <summary>
    /// Leaves only the chosen world's button showing; its full image and missions follow from the
    /// routine a moment later.
    /// </summary>
    public void selectedWordl(int n)
    {
        inWorldSelection = true;
        if (n < 1 || n > 3) return;
        for (int world = 1; world <= 3; world++) WorldButton(world)?.SetActive(world == n);
        StartRoutine(delayedWorldAniamtion(n));
    }

    public void backButton()
    {
        // From a chosen world the first press returns to the overview and stops there; the main
        // screen takes a second press.
        if (inWorldSelection)
        {
            for (int world = 1; world <= 3; world++)
            {
                WorldButton(world)?.SetActive(true);
                WorldFullImage(world)?.SetActive(false);
                WorldLevels(world)?.SetActive(false);
            }
            inWorldSelection = false;
            CloseSceneGift();
            return;
        }
        main_menu_screen?.SetActive(true);
        level_selection?.SetActive(false);
        inLevelSelection = false;
        Coins.Shared(Runtime).coins?.ShowCoinsGift();
    }

    /// <summary>
    /// The number becomes part of the scene name: 3 loads "Level3".
    /// </summary>
    public void PlayLevel(int n) => Scenes.Load(MissionScenePrefix + n);

    public void PlayLevel_1(int part) => PlayTwoPartMission(part, PlayLevel1, Level1Part1, "Level1");

    /// <summary>
    /// Despite its name, Level1Part2 records progress in mission 2 here; levelCheck reads the same
    /// key to hide the level2Part2 cover.
    /// </summary>
    public void PlayLevel_2(int part) => PlayTwoPartMission(part, PlayLevel2, Level1Part2, "Level2");

    public void movement_of_other_Buttons()
    {
        var animator = panel?.GetComponent<Animator>();
        if (movement_up_down == 0)
        {
            // A close pressed less than a second ago must not hide the panel just opened again.
            StopRoutine(_pendingPanelHide);
            _pendingPanelHide = null;
            movement_up_down = 1;
            ShowArrow(arrow_down);
            panel?.SetActive(true);
            animator?.SetBool(PopUpParameter, true);
            return;
        }
        ShowArrow(arrow_up);
        panel?.SetActive(true);
        animator?.SetBool(PopDownParameter, true);
        animator?.SetBool(PopUpParameter, false);
        // The panel stays active for PanelCloseSeconds so that its closing animation can be seen,
        // although the state already counts as closed.
        _pendingPanelHide = StartRoutine(turn_off());
        movement_up_down = 0;
    }

    /// <summary>
    /// Only stores the value; the next FrameUpdate applies it to the volume and the music objects.
    /// </summary>
    public void setMusic(int n) => Store.SetInt(Music, n);

    public void rateUSButton()
    {
        AdService.LogScreen(Runtime, "Rate us Clicked");
        Runtime.GetSystem<DeviceSystem>().OpenWebAddress(AdService.RateUsURL(Runtime));
    }

    public void moreAppsButton() => PublisherBridge.Of(this)?.moreGame();

    public void exit() => PublisherBridge.Of(this)?.exit();

    public void inviteFreinds() { }

    public void unlockNextLevel()
    {
        // An empty store counts as one open mission, so the first reward takes the count from 0 to
        // 1 and then to 2, while a stored 3 becomes 4.
        if (Store.GetInt(UnlockLevel) == 0) Store.SetInt(UnlockLevel, 1);
        int unlocked = Store.GetInt(UnlockLevel) + 1;
        Store.SetInt(UnlockLevel, unlocked);
        // The count can exceed the list, so the loop is capped at the entries there are.
        int open = Math.Min(unlocked, level.Count);
        for (int i = 0; i < open; i++) MakeInteractable(level[i]);
        for (int world = 2; world <= 3; world++)
            if (UnlockedWorlds.OpenIfReached(Store, world)) MakeInteractable(WorldButton(world));
        Store.Save();
    }

    public void levelCheck()
    {
        // Stores from before worlds followed the count may hold missions behind a closed world.
        UnlockedWorlds.OpenAllReached(Store);
        playerPrefUnlockValue = Store.GetInt(UnlockLevel, 1);
        // World covers follow the store both ways, while mission covers below are only ever
        // hidden. These keys must be read after OpenAllReached, which may just have opened a
        // world.
        DisasterReliefLock?.SetActive(Store.GetString(UnlockWorld3) != Yes);
        LinkTwoCitiesLock?.SetActive(Store.GetString(UnlockWorld2) != Yes);
        int open = Math.Min(playerPrefUnlockValue, level.Count);
        for (int i = 0; i < open; i++) level[i]?.SetActive(false);
        if (Store.GetString(Level1Tasks) == Done) level1Part2?.SetActive(false);
        if (Store.GetString(Level1Part2) == Done) level2Part2?.SetActive(false);
    }

    /// <summary>
    /// Restores normal time as well as the covers, so it also suits a return from a state that
    /// changed the time scale.
    /// </summary>
    public void level_selection_initaliztion()
    {
        Time.Scale = 1f;
        AdService.LogScreen(Runtime, "Showing : " + Scenes.ActiveSceneName);
        levelCheck();
    }

    /// <summary>Reveals the loading animation's children one by one; the scene may start it.</summary>
    public IEnumerator loadScreenDisplay()
    {
        if (loadingScreenObject is null) yield break;
        loadingScreenObject.SetActive(true);
        // Each child adds one step: with five children the screen is hidden after about one
        // second.
        for (int i = 0; i < loadingScreenObject.ChildCount; i++)
        {
            loadingScreenObject.GetChild(i).SetActive(true);
            yield return Wait.ForSeconds(LoadingStepSeconds);
        }
        loadingScreenObject.SetActive(false);
    }

    private IEnumerator delayedWorldAniamtion(int n)
    {
        yield return Wait.ForSeconds(WorldAnimationDelaySeconds);
        WorldFullImage(n)?.SetActive(true);
        WorldLevels(n)?.SetActive(true);
    }

    private IEnumerator turn_off()
    {
        yield return Wait.ForSeconds(PanelCloseSeconds);
        panel?.SetActive(false);
    }

    /// <summary>
    /// Part 1 stores Yes under playKey; part 2 stores No and also marks part one done. Any other
    /// part loads the scene with both keys unchanged. The keys are written before the load is
    /// requested, so the mission can read them.
    /// </summary>
    private void PlayTwoPartMission(int part, string playKey, string partOneDoneKey, string scene)
    {
        if (part == 2)
        {
            Store.SetString(playKey, No);
            Store.SetString(partOneDoneKey, Done);
        }
        else if (part == 1) Store.SetString(playKey, Yes);
        Scenes.Load(scene);
    }

    private void ShowArrow(Sprite? sprite)
    {
        var image = arrows?.GetComponent<Image>();
        if (image is not null) image.Sprite = sprite;
    }

    /// <summary>
    /// Entries that are unset or carry no Button are passed over.
    /// </summary>
    private static void MakeInteractable(SceneObject? target)
    {
        var button = target?.GetComponent<Button>();
        if (button is not null) button.Interactable = true;
    }

    /// <summary>
    /// These lookups give null outside 1 to 3, which the callers' null checks turn into no action.
    /// </summary>
    private SceneObject? WorldButton(int n) => n switch { 1 => world1, 2 => world2, 3 => world3, _ => null };
    private SceneObject? WorldFullImage(int n) => n switch { 1 => world1_FullImage, 2 => world2_FullImage, 3 => world3_FullImage, _ => null };
    private SceneObject? WorldLevels(int n) => n switch { 1 => world1_Levels, 2 => world2_Levels, 3 => world3_Levels, _ => null };
}
