/*
 * Runs one of two scripted scenes, chosen by level1 and level9. In mission 1,
 * initalizeCutScene_Level1 starts the buyer's car; raising buyer_spawn makes FrameUpdate park it
 * and start a routine that swaps in the standing buyer and sends off the contractor, whose
 * contractor_spawn works alike. contractor_PersonAnim_Change then starts the talk and brings up
 * the contract. In mission 9, the first camera entering the trigger starts a timed landslide that
 * ends in skipButton, so watching and skipping share one exit. The spawn flags and animation calls
 * must come from outside this class.
 */
using System.Collections;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Mission;
using Sitework.Game.Vehicles;
using Sitework.Game.Progress;

namespace Sitework.Game.Story;

/// <summary>
/// Director of the two story scenes: in mission 1 the buyer and the contractor drive up, meet
/// and sign the contract; in mission 9 a landslide buries the road. At the end, or when the
/// player skips, the scene is handed back to the mission controller and the vehicle controls.
/// </summary>
public sealed class Cut_Scene_Handler : Component
{
    /// <summary>
    /// The most stones CollectStones takes, and the number it expects to find.
    /// </summary>
    public const int StoneCount = 38;
    public const string FirstCameraName = "1st Camera";
    public const string LandslideSoundName = "LandSliding";
    public const string ClearRoadObjective = "使用挖掘机清除正在修建的道路。";

    private const string CutScene1Key = ProgressKeys.CutScene1;
    private const string CutScene9Key = ProgressKeys.CutScene9;
    private const string ReachedDestinationParameter = "reached_destination";
    private const string TalkParameter = "Talk";
    private const float StepOutSeconds = 2f;
    private const float ContractDelaySeconds = 1f;
    private const float DoneButtonDelaySeconds = 1.5f;
    private const float CameraArrivalSeconds = 3f;
    private const float SecondCameraSeconds = 2f;
    private const float LandslideSeconds = 15f;

    public Gameplay_Script_Handler? gsh;
    public Vehicle_Controls_Selected? vcs;
    public bool level1;
    public bool level9;
    public SceneObject? skip_button;

    public SceneObject? camera_1;
    public SceneObject? camera_2;
    public List<SceneObject> buyer_carWheels = [];
    public List<SceneObject> contractor_carWheels = [];
    public SceneObject? buyer_PersonINCAR;
    public SceneObject? contractor_PersonINCAR;
    public SceneObject? buyer_Person;
    public SceneObject? contractor_Person;
    public SceneObject? contractPage;
    public SceneObject? done_Button;
    public SoundClip? carIdleAudio;
    /// <summary>
    /// One-shot signals: something outside sets them when a car has arrived, and FrameUpdate clears
    /// them.
    /// </summary>
    public bool buyer_spawn;
    public bool contractor_spawn;

    public SceneObject? camera1;
    public SceneObject? camera2;
    public SceneObject? stonesParent;
    public List<SceneObject> stones = [];
    public SceneObject? mudslide;
    public SceneObject? throwDownStuff;

    protected override void FirstRun()
    {
        Store.SetInt(CutScene1Key, 1);
        Store.SetInt(CutScene9Key, 1);
        if (level1) skip_button?.SetActive(Store.GetInt(CutScene1Key) == 1);
        if (level9)
        {
            CollectStones();
            skip_button?.SetActive(Store.GetInt(CutScene9Key) == 1);
        }
    }

    protected override void FrameUpdate()
    {
        if (!level1) return;
        if (buyer_spawn)
        {
            // Cleared before anything else; left set, it would start another routine on each
            // frame.
            buyer_spawn = false;
            CarArrived(buyer_PersonINCAR, buyer_carWheels);
            StartRoutine(delayed_Spawn_Buyer());
        }
        if (contractor_spawn)
        {
            contractor_spawn = false;
            CarArrived(contractor_PersonINCAR, contractor_carWheels);
            StartRoutine(delayed_Spawn_Contractor());
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (level9 && other.SceneObject.Name == FirstCameraName) StartRoutine(delayedCutScene_CameraHandler());
    }

    /// <summary>
    /// Starts the buyer's car alone. The contractor's stays put until delayed_Spawn_Buyer has
    /// swapped the buyer.
    /// </summary>
    public void initalizeCutScene_Level1()
    {
        if (!level1) return;
        SetWheelsSpinning(buyer_carWheels, true);
        camera_1?.SetActive(true);
        camera_2?.SetActive(false);
        StartDriving(buyer_PersonINCAR);
    }

    /// <summary>
    /// Besides answering the button, this is the normal end of mission 9, called by
    /// delayedCutScene_CameraHandler. Mission 1 hides the contractor's whole object tree and moves
    /// on through Ok_Contract_Pressed; mission 9 clears the scene's objects away and gives the
    /// player the excavator controls.
    /// </summary>
    public void skipButton()
    {
        skip_button?.SetActive(false);
        if (level1)
        {
            contractor_PersonINCAR?.Root.SetActive(false);
            gsh?.Ok_Contract_Pressed();
        }
        if (level9)
        {
            vcs?.escavator_camera_settings();
            mudslide?.SetActive(false);
            camera2?.SetActive(false);
            camera1?.SetActive(false);
            if (vcs is not null) vcs.using_escavatorControls = true;
            vcs?.escavator_camera_settings();
            // The main camera comes on once both story cameras are off, and the game's buttons and
            // the objective follow.
            gsh?.main_camera?.SetActive(true);
            gsh?.show_all_game_play_buttons();
            gsh?.callLightingEffect();
            throwDownStuff?.SetActive(true);
            gsh?.secondaryDailoug(ClearRoadObjective);
        }
    }

    /// <summary>
    /// 1 sets the arrival parameter and 2 the talking one; other numbers change nothing. Neither is
    /// set back to false here.
    /// </summary>
    public void buyer_PersonAnim_Change(int a)
    {
        if (!level1) return;
        var animator = buyer_Person?.GetComponent<Animator>();
        if (a == 1) animator?.SetBool(ReachedDestinationParameter, true);
        else if (a == 2) animator?.SetBool(TalkParameter, true);
    }

    public void contractor_PersonAnim_Change()
    {
        if (!level1) return;
        contractor_Person?.GetComponent<Animator>()?.SetBool(TalkParameter, true);
        // Each figure needs the other's position, so they turn only when both are present. The
        // talk and the contract go ahead regardless.
        if (buyer_Person is not null && contractor_Person is not null)
        {
            buyer_Person.Transform.LookAt(contractor_Person.Transform.Position);
            contractor_Person.Transform.LookAt(buyer_Person.Transform.Position);
        }
        buyer_PersonAnim_Change(2);
        StartRoutine(delayed_Contract_Spawn());
    }

    public void contractor_Initalizer()
    {
        if (!level1) return;
        SetWheelsSpinning(contractor_carWheels, true);
        StartDriving(contractor_PersonINCAR);
    }

    /// <summary>
    /// The view changes before the two-second wait, so the second camera is already on when the
    /// standing buyer replaces the seated one. Only then does the contractor drive off.
    /// </summary>
    private IEnumerator delayed_Spawn_Buyer()
    {
        camera_1?.SetActive(false);
        camera_2?.SetActive(true);
        yield return Wait.ForSeconds(StepOutSeconds);
        buyer_Person?.SetActive(true);
        buyer_PersonINCAR?.SetActive(false);
        contractor_Initalizer();
    }

    /// <summary>
    /// Starts nothing further: the talk waits for contractor_PersonAnim_Change.
    /// </summary>
    private IEnumerator delayed_Spawn_Contractor()
    {
        if (!level1) yield break;
        yield return Wait.ForSeconds(StepOutSeconds);
        contractor_Person?.SetActive(true);
        contractor_PersonINCAR?.SetActive(false);
    }

    /// <summary>
    /// The page opens after 1 second and takes the skip button away; the done button follows 1.5
    /// seconds later, 2.5 in all.
    /// </summary>
    private IEnumerator delayed_Contract_Spawn()
    {
        if (!level1) yield break;
        yield return Wait.ForSeconds(ContractDelaySeconds);
        contractPage?.SetActive(true);
        skip_button?.SetActive(false);
        yield return Wait.ForSeconds(DoneButtonDelaySeconds);
        done_Button?.SetActive(true);
        Store.SetInt(CutScene1Key, 1);
    }

    /// <summary>
    /// Counted from the trigger: the second camera at 3 seconds, the shake, sound and stones at 5,
    /// and the end at 20.
    /// </summary>
    private IEnumerator delayedCutScene_CameraHandler()
    {
        yield return Wait.ForSeconds(CameraArrivalSeconds);
        camera1?.SetActive(false);
        camera2?.SetActive(true);
        yield return Wait.ForSeconds(SecondCameraSeconds);
        var shake = camera2?.GetComponent<ShakeCamera>();
        if (shake is not null) shake.Enabled = true;
        FindObject(LandslideSoundName)?.GetComponent<AudioSource>()?.Play();
        for (int i = 0; i < stones.Count; i++)
        {
            stones[i].SetActive(true);
            var body = stones[i].GetComponent<RigidBody>();
            // A kinematic body ignores gravity and forces, so the stone falls only once this is
            // off. A stone without a body is merely shown.
            if (body is not null) body.IsKinematic = false;
        }
        yield return Wait.ForSeconds(LandslideSeconds);
        skipButton();
        Store.SetInt(CutScene9Key, 1);
    }

    private void CollectStones()
    {
        // Makes a repeated call rebuild the list instead of adding the stones twice.
        stones.Clear();
        if (stonesParent is null)
        {
            Log($"{nameof(Cut_Scene_Handler)}: no stonesParent wired; the landslide drops no stones");
            return;
        }
        // With 30 children it takes all 30 and logs the shortage; with 45 it takes the first 38
        // and logs nothing.
        int count = Math.Min(StoneCount, stonesParent.ChildCount);
        if (count < StoneCount) Log($"{nameof(Cut_Scene_Handler)}: '{stonesParent.Name}' holds {stonesParent.ChildCount} stones, {StoneCount} expected");
        for (int i = 0; i < count; i++) stones.Add(stonesParent.GetChild(i));
    }

    /// <summary>
    /// The sound source is looked up on the seated figure's parent, so the figure must sit directly
    /// under the object that carries it. The clip is set before Play so that the idle sound is what
    /// starts.
    /// </summary>
    private void CarArrived(SceneObject? seatedFigure, List<SceneObject> wheels)
    {
        var audio = seatedFigure?.Parent?.GetComponent<AudioSource>();
        if (audio is not null)
        {
            audio.Clip = carIdleAudio;
            audio.Play();
        }
        SetWheelsSpinning(wheels, false);
    }

    /// <summary>
    /// Like CarArrived, finds the car through the figure's parent; without a PathFollower there,
    /// nothing moves.
    /// </summary>
    private static void StartDriving(SceneObject? seatedFigure)
    {
        var follower = seatedFigure?.Parent?.GetComponent<PathFollower>();
        if (follower is not null) follower.Enabled = true;
    }

    private static void SetWheelsSpinning(List<SceneObject> wheels, bool spinning)
    {
        for (int i = 0; i < wheels.Count; i++)
        {
            var wheel = wheels[i].GetComponent<WheelRoation_ForCar>();
            // The wheel's flag means the opposite of the parameter: spinning true stores false.
            // Wheels without the component are skipped.
            if (wheel is not null) wheel.stopRotation = !spinning;
        }
    }
}
