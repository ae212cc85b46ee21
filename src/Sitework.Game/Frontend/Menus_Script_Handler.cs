using System.Collections;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Devices;
using Sitework.Engine.Widgets;
using Sitework.Game.Services;

namespace Sitework.Game.Frontend;

/// <summary>
/// Controller of the menu scene "Main_Menu": main screen, world overview and chosen world,
/// mission launch (with the part flags of missions 1 and 2), lock covers, side panel, music,
/// rating, more games and exit. The locks and gifts live in the other half of this class.
/// </summary>
public sealed partial class Menus_Script_Handler : Component
{
    private const string UnlockLevelKey = "unlockLevel";
    private const string UnlockWorldKeyPrefix = "unlockWorld";
    private const string UnlockWorld2Key = "unlockWorld2";
    private const string UnlockWorld3Key = "unlockWorld3";
    private const string Level1TasksKey = "Level1Tasks";
    private const string Level1Part1Key = "Level1Part1";
    private const string Level1Part2Key = "Level1Part2";
    private const string PlayLevel1Key = "playLevel1";
    private const string PlayLevel2Key = "playLevel2";
    private const string MusicKey = "music";
    private const string SkipMenuAdKey = "Skip_MM_Ad";
    private const string ChartBoastPartKey = "ChartBoastPart";
    private const string MenuAdCallKey = "MM_Ad_Call";
    private const string ComingFromGpKey = "comingFromGp";
    private const string Yes = "yes";
    private const string No = "no";
    private const string Done = "done";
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
    public List<SceneObject> level = [];
    public SceneObject? level1Part2;
    public SceneObject? level2Part2;
    public SceneObject? LinkTwoCitiesLock;
    public SceneObject? DisasterReliefLock;
    public SceneObject? arrows;
    public Sprite? arrow_down;
    public Sprite? arrow_up;
    public SceneObject? panel;
    public int movement_up_down;
    public SceneObject? loadingScreenObject;
    public SceneObject? music_on;
    public SceneObject? music_off;
    public int playerPrefUnlockValue;
    public bool inLevelSelection;
    public bool inWorldSelection;

    private AudioSystem? _audio;
    private Routine? _pendingPanelHide;

    protected override void FirstRun()
    {
        _audio = Runtime.GetSystem<AudioSystem>();
        level_selection_initaliztion();
        AdService.showBanner(Runtime);
        Time.Scale = 1f;
        Runtime.GetSystem<DeviceSystem>().SetTargetFrameRate(TargetFrameRate);

        if (Store.GetInt(SkipMenuAdKey, 0) != 0) AdService.showAd(Runtime, 1);
        else Store.SetInt(SkipMenuAdKey, 1);

        if (Store.GetInt(ChartBoastPartKey) == 1)
        {
            Store.SetInt(MenuAdCallKey, Store.GetInt(MenuAdCallKey) != 0 ? 0 : 1);
            Store.SetInt(ChartBoastPartKey, 0);
        }

        if (Store.GetString(ComingFromGpKey) == Yes)
        {
            playButton();
            Store.DeleteKey(ComingFromGpKey);
            Store.SetString(UnlockWorld2Key, Yes);
        }

        if (!Store.HasKey(MusicKey)) Store.SetInt(MusicKey, 1);

        var bridge = PublisherBridge.Of(this);
        if (bridge?.rewardEvent is { } rewardEvent)
        {
            rewardEvent.RemoveAllListeners();
            rewardEvent.AddListener(unlockNextLevel);
        }

        var application = Constant.Application(Runtime);
        if (application.SelectLevel)
        {
            playButton();
            selectedWordl(1);
            bridge?.changeState(6);
            application.SelectLevel = false;
        }
        else bridge?.changeState(1);
    }

    protected override void FrameUpdate()
    {
        int music = Store.GetInt(MusicKey);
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

    public void selectedWordl(int n)
    {
        inWorldSelection = true;
        if (n < 1 || n > 3) return;
        for (int world = 1; world <= 3; world++) WorldButton(world)?.SetActive(world == n);
        StartRoutine(delayedWorldAniamtion(n));
    }

    public void backButton()
    {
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

    public void PlayLevel(int n) => Scenes.Load(MissionScenePrefix + n);

    public void PlayLevel_1(int part) => PlayTwoPartMission(part, PlayLevel1Key, Level1Part1Key, "Level1");

    public void PlayLevel_2(int part) => PlayTwoPartMission(part, PlayLevel2Key, Level1Part2Key, "Level2");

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
        _pendingPanelHide = StartRoutine(turn_off());
        movement_up_down = 0;
    }

    public void setMusic(int n) => Store.SetInt(MusicKey, n);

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
        if (Store.GetInt(UnlockLevelKey) == 0) Store.SetInt(UnlockLevelKey, 1);
        int unlocked = Store.GetInt(UnlockLevelKey) + 1;
        Store.SetInt(UnlockLevelKey, unlocked);
        int open = Math.Min(unlocked, level.Count);
        for (int i = 0; i < open; i++) MakeInteractable(level[i]);
        if (unlocked == 5)
        {
            Store.SetString(UnlockWorld2Key, Yes);
            MakeInteractable(world2);
        }
        else if (unlocked == 10)
        {
            Store.SetString(UnlockWorld3Key, Yes);
            MakeInteractable(world3);
        }
        Store.Save();
    }

    public void levelCheck()
    {
        playerPrefUnlockValue = Store.GetInt(UnlockLevelKey, 1);
        DisasterReliefLock?.SetActive(Store.GetString(UnlockWorld3Key) != Yes);
        LinkTwoCitiesLock?.SetActive(Store.GetString(UnlockWorld2Key) != Yes);
        int open = Math.Min(playerPrefUnlockValue, level.Count);
        for (int i = 0; i < open; i++) level[i]?.SetActive(false);
        if (Store.GetString(Level1TasksKey) == Done) level1Part2?.SetActive(false);
        if (Store.GetString(Level1Part2Key) == Done) level2Part2?.SetActive(false);
    }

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

    private static void MakeInteractable(SceneObject? target)
    {
        var button = target?.GetComponent<Button>();
        if (button is not null) button.Interactable = true;
    }

    private SceneObject? WorldButton(int n) => n switch { 1 => world1, 2 => world2, 3 => world3, _ => null };
    private SceneObject? WorldFullImage(int n) => n switch { 1 => world1_FullImage, 2 => world2_FullImage, 3 => world3_FullImage, _ => null };
    private SceneObject? WorldLevels(int n) => n switch { 1 => world1_Levels, 2 => world2_Levels, 3 => world3_Levels, _ => null };
}
