/*
 * Starts a mission scene and moves it from loading pictures to play. Initialise reads the stored
 * part flags, sets up part 2 of mission 1 or 2 when due, starts the weather and then the
 * loadScreenDisplay routine, which hides the buttons and chooses the opening: objective dialogue,
 * cut scene or secondary dialogue. Both places test the same flags, so their conditions must stay
 * exact opposites, or a scene set up for part 2 would also play its part 1 opening. After that the
 * dialogue handlers bring the gameplay buttons back, at once or through a delayed call.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Engine.Widgets;
using Sitework.Game.Services;
using Sitework.Game.Story;
using Sitework.Game.Tasks.Construction;
using static Sitework.Game.Mission.MissionLiterals;
using Sitework.Game.Progress;

namespace Sitework.Game.Mission;

/// <summary>
/// The mission controller, one per mission scene on the object "Gameplay_Script". It is
/// initialised before every other component of its scene. This file: start-up (which part of
/// missions 1 and 2 runs, weather, the loading screen, the opening), the objective and
/// secondary dialogues, and showing and hiding the gameplay buttons.
/// </summary>
[InitialisationOrder(-100)]
public sealed partial class Gameplay_Script_Handler : Component, IPreparesAtLoad
{
    private const int PlayingScreenState = 2;
    private const float SecondsPerLoadingPicture = 0.2f;
    private const float ButtonsBackAfterObjective = 2f;
    private const float ButtonsBackAfterLevel4Objective = 6f;
    private const string Level1PartTwoObjective = "将沙子倒出，以产生混凝土";

    /// <summary>
    /// Keyed by exact, case-sensitive scene name. Level1 and Level9 have no entry; mission 1's part
    /// 2 text goes through the secondary dialogue instead.
    /// </summary>
    private static readonly Dictionary<string, string> ObjectiveTexts = new()
    {
        ["Level2"] = "把混凝土装到搅拌车里。",
        ["Level3"] = "使用起重机将混凝土移动到房子。",
        ["Level4"] = "根据需要选择颜色方案。",
        ["Level5"] = "把道路施工人运送到越野区域。",
        ["Level6"] = "将焦油倾倒在混凝土上以开始铺设路面。",
        ["Level7"] = "使用压路机压平焦油。",
        ["Level8"] = "使用工具绘制道路指示线。",
        ["Level10"] = "越野路径遭到破坏，需要建成连接两个城市的完整道路。",
        ["Level11"] = "重要城市已经受到严重破坏，你需要通过首先清理道路以重新建造来恢复这座城市。",
        ["Level12"] = "使用自卸车将焦油倾倒在受损的道路上，开始重建的第一阶段。",
        ["Level13"] = "使用压路机在路上铺上焦油。",
        ["Level14"] = "使用工具绘制道路指示线。",
        ["Level15"] = "清除受损道路上的沙堆。",
    };

    public SceneObject? objective_dailoug;
    /// <summary>
    /// The three button groups are shown and hidden together. gp_2 may also carry the Animator that
    /// ReleaseRoadPainterTutorial disables.
    /// </summary>
    public SceneObject? gp_1;
    public SceneObject? gp_2;
    public SceneObject? gp_3;
    public SceneObject? loadingScreenObject;
    /// <summary>
    /// One-shot triggers: FrameUpdate clears each before acting on it, so setting one raises its
    /// dialogue call once.
    /// </summary>
    public bool level_complete_test;
    public bool level_fail_test;
    /// <summary>
    /// When set, loading ends in the objective dialogue and the openings of missions 1, 2 and 11
    /// are passed over.
    /// </summary>
    public bool displayObjectiveDialoug;
    public Cut_Scene_Handler? csh;
    public SceneObject? contract_image;
    public SceneObject? secDialoug;
    public SceneObject? cutSceneStage;
    public SceneObject? mudOnTruck;
    public SceneObject? destinationHelpers;
    public SceneObject? truck;
    public SceneObject? TruckPostion;
    public SceneObject? parkingSpot_withEscavator;
    public SceneObject? escavatorSand;
    public SceneObject? cutSceneLevel1;
    public SceneObject? cutSceneLevel2;

    // Hand-over and crane state that the task components keep here.
    public bool roadRollerState;
    public bool painterStateDone;
    public bool canCraneRotate = true;
    public Image? parkingImage;

    // Declared for the scenes; nothing reads them.
    public AudioSource? GP_sound;
    public bool displayAdsOnce;
    public bool level9;
    public SceneObject? mixer_truckparkingSpot_withFiller;

    private string SceneName => Scenes.ActiveSceneName;
    /// <summary>
    /// Looked up afresh at each use; while it is null, screen-state reports are skipped.
    /// </summary>
    private Constant? Bridge => Constant.Application(Runtime).instance;

    /// <summary>Makes the class's tables and delayed calls while the scene loads rather than at their first use in play.</summary>
    public void PrepareAtLoad() => RuntimeHelpers.RunClassConstructor(typeof(Gameplay_Script_Handler).TypeHandle);

    protected override void Initialise()
    {
        AdService.showBanner(Runtime);
        // Outcome and pause dialogues set the scale to 0, and a scene load does not restore it, so
        // every mission start does.
        Time.Scale = 1f;
        Store.SetInt(ProgressKeys.ChartBoastPart, 1);
        // Part 2 needs part 1 recorded as done and no request to replay: with Level1Part1 done but
        // PlayLevel1 at Yes, the mission starts from its beginning.
        if (Store.GetString(Level1Part1) == Done && SceneName == Level1 && Store.GetString(PlayLevel1) != Yes) level1Part2();
        // Mission 2 follows the same pattern, but its part 2 depends on Level1Part2, with
        // PlayLevel2 as the replay request.
        if (Store.GetString(Level1Part2) == Done && SceneName == Level2 && Store.GetString(PlayLevel2) != Yes) level2Part2();
        AdService.LogScreen(Runtime, "User started playing : " + SceneName);
        if (SceneName == Level9)
        {
            PlaySound(RainSound);
            delayedThunder();
        }
        if (SceneName == Level11)
        {
            // The storm claps at 2 s and 4 s, and the second clap stops the rain started here.
            PlaySound(RainSound);
            delayedThunder_Hurricane();
        }
        StartRoutine(loadScreenDisplay());
        Bridge?.changeState(PlayingScreenState);
    }

    protected override void FrameUpdate()
    {
        // With both flags set in one frame, completion runs first and takes the outcome; the
        // failure call then only repeats its advert request and state report.
        if (level_complete_test)
        {
            level_complete_test = false;
            level_complete_dailoug();
        }
        if (level_fail_test)
        {
            level_fail_test = false;
            level_fail_dailoug();
        }
    }

    /// <summary>Mission 1 starts at part 2: the truck waits loaded at its start pose, the route is marked.</summary>
    public void level1Part2()
    {
        // No cut scene plays in part 2, so the main camera is switched on here.
        main_camera?.SetActive(true);
        cutSceneLevel1?.SetActive(false);
        mudOnTruck?.SetActive(true);
        destinationHelpers?.SetActive(true);
        parkingSpot_withEscavator?.SetActive(false);
        escavatorSand?.SetActive(false);
        PlaceTruckAtStart();
    }

    /// <summary>Mission 2 starts at part 2: the filled mixer truck sets off for the pouring site.</summary>
    public void level2Part2()
    {
        main_camera?.SetActive(true);
        cutSceneLevel2?.SetActive(false);
        destinationHelpers?.SetActive(true);
        parkingSpot_withEscavator?.SetActive(false);
        show_all_game_play_buttons();
        PlaceTruckAtStart();
        truck?.GetComponent<ParkingTruck_Mixer>()?.level2_Part2();
        show_all_game_play_buttons();
    }

    private void PlaceTruckAtStart()
    {
        // Without both the truck and its start marker, the truck stays where the scene put it.
        if (truck is null || TruckPostion is null) return;
        truck.Transform.Position = TruckPostion.Transform.Position;
        truck.Transform.EulerAngles = TruckPostion.Transform.EulerAngles;
    }

    /// <summary>Reveals the loading pictures one by one (they build up), then opens the mission.</summary>
    public IEnumerator loadScreenDisplay()
    {
        loadingScreenObject?.SetActive(true);
        hide_all_game_play_buttons();
        if (loadingScreenObject is not null)
        {
            // Five pictures, for example, take 5 × 0.2 = 1 s; with no children the screen closes
            // without waiting.
            for (int i = 0; i < loadingScreenObject.ChildCount; i++)
            {
                loadingScreenObject.GetChild(i).SetActive(true);
                yield return Wait.ForSeconds(SecondsPerLoadingPicture);
            }
            loadingScreenObject.SetActive(false);
        }

        if (displayObjectiveDialoug)
        {
            display_objective_dailoug();
            yield break;
        }
        if (SceneName == Level1)
        {
            // The negation of Initialise's part 2 test: the cut scene plays for part 1 or a
            // replay, otherwise the part 2 text shows.
            if (Store.GetString(Level1Part1) != Done || Store.GetString(PlayLevel1) == Yes)
            {
                hide_all_game_play_buttons();
                csh?.initalizeCutScene_Level1();
            }
            else secondaryDailoug(Level1PartTwoObjective);
        }
        if (SceneName == Level2 && (Store.GetString(Level1Part2) != Done || Store.GetString(PlayLevel2) == Yes))
        {
            hide_all_game_play_buttons();
            // The flight starts together with the 10 s call that switches its camera off and opens
            // the objective dialogue.
            if (cutSceneCamera?.GetComponent<PathFollower>() is { } flight) flight.Enabled = true;
            delayed_cutScene2();
        }
        if (SceneName == Level11)
        {
            hide_all_game_play_buttons();
            // The skip button appears only once an earlier run of the opening has reached its end,
            // which stores this flag.
            skip_button11?.SetActive(Store.GetString(CutSceneLevel11Seen) == Yes);
            delayed_cutScene_level11();
        }
    }

    public void display_objective_dailoug()
    {
        objective_dailoug?.SetActive(true);
        objective_text();
    }

    /// <summary>Writes the mission's objective; scenes without an entry keep the text set in the scene.</summary>
    public void objective_text()
    {
        if (ObjectiveTexts.TryGetValue(SceneName, out var text)) WriteDialogueText(objective_dailoug, text);
    }

    public void Ok_dailoug_pressed()
    {
        objective_dailoug?.SetActive(false);
        bool level4 = SceneName == Level4;
        // Mission 4 flies its camera after OK, so its buttons wait 6 s instead of 2 s.
        if (level4 && cutSceneCamera?.GetComponent<Animator>() is { } flight) flight.Enabled = true;
        // A delayed call rather than a routine: pressing OK allocates nothing.
        CallAfter(level4 ? ButtonsBackAfterLevel4Objective : ButtonsBackAfterObjective, ButtonsBackNow, this);
    }

    /// <summary>
    /// The handler arrives as an argument, so one shared delegate serves every call without
    /// capturing anything.
    /// </summary>
    private static readonly Action<Gameplay_Script_Handler> ButtonsBackNow = static handler => handler.ButtonsBackAfterObjectiveDialogue();

    private void ButtonsBackAfterObjectiveDialogue()
    {
        // Ends mission 4's flight by passing the view from the cut-scene camera to the main one
        // before the buttons return.
        if (SceneName == Level4)
        {
            cutSceneCamera?.SetActive(false);
            main_camera?.SetActive(true);
        }
        show_all_game_play_buttons();
    }

    public void Ok_Contract_Pressed()
    {
        main_camera?.SetActive(true);
        cutSceneStage?.SetActive(false);
        contract_image?.SetActive(false);
        show_all_game_play_buttons();
    }

    public void secondaryDailoug(string temp)
    {
        secDialoug?.SetActive(true);
        WriteDialogueText(secDialoug, temp);
    }

    public void okSecondaryDialoug()
    {
        secDialoug?.SetActive(false);
        // In mission 10, closing this dialogue leaves the buttons as they were.
        if (SceneName != Level10) show_all_game_play_buttons();
    }

    public void okButtonForBus() => secDialoug?.SetActive(false);

    public void show_all_game_play_buttons()
    {
        gp_1?.SetActive(true);
        gp_2?.SetActive(true);
        gp_3?.SetActive(true);
    }

    public void hide_all_game_play_buttons()
    {
        gp_1?.SetActive(false);
        gp_2?.SetActive(false);
        gp_3?.SetActive(false);
    }

    /// <summary>A dialogue's text widget is the first child of its first child.</summary>
    private void WriteDialogueText(SceneObject? dialogue, string text)
    {
        // Each child count is checked before GetChild(0), so an empty or missing dialogue ends in
        // the log message below rather than an index error.
        var label = dialogue is { ChildCount: > 0 } && dialogue.GetChild(0) is { ChildCount: > 0 } box
            ? box.GetChild(0).GetComponent<Text>()
            : null;
        if (label is null)
        {
            Log($"Gameplay_Script_Handler: '{dialogue?.Name}' has no text widget for \"{text}\"");
            return;
        }
        label.Content = text;
    }

    /// <summary>
    /// Sounds are found by scene object name; a missing object or AudioSource means silence, with
    /// nothing logged here.
    /// </summary>
    private void PlaySound(string objectName) => FindObject(objectName)?.GetComponent<AudioSource>()?.Play();
}
