/*
 * Empties the excavator's bucket over one of two targets, with level9 selecting the mudslide
 * variant of the mission. OnTriggerStay recognises a full, turned-over bucket and starts a delayed
 * routine that empties it and counts the load or throw. Truck loads are counted in
 * sands_InDumpTruckLength, which FrameUpdate watches to finish the digging stage, whereas the
 * mudslide routine checks its own count and ends the level itself. The once_inStay flag keeps a
 * second drop from starting while one is running.
 */
using System.Collections;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Mission;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// On the excavator's bucket: a full bucket turned over above the truck's tipper drops one of
/// three loads into the truck; turned over above the mudslide it counts one of three throws.
/// Three loads hand control back to the truck, three throws end the mission.
/// </summary>
public sealed class Hand_Over_Dump_Truck : Component
{
    private const string TruckTipperVolume = "Sand_Getting_Dump_Truck_Escavator";
    private const string MudslideVolumePart = "Quick Sand_Getting_Dump_Truck_Escavator";
    private const float TurnedOverAngle = 250f;
    private const int FullTruckLoads = 3;
    private const int MudslideThrows = 3;
    private const string SandToSiteObjective = "将沙子倾倒在指定位置";
    private const string SandToMixingObjective = "现在将沙子倒入混合区域，制成混凝土";

    public SceneObject? sandParticles;
    public SceneObject? sand_InHand;
    public SceneObject? sandDumped_Tipper;
    public SceneObject? mudFall;
    public SceneObject? levelCompleteCamera;
    public SceneObject? mudPatch;
    public List<SceneObject?> sands_InDumpTruck = [];
    public bool inDumpTruck;
    public bool once_inStay;
    public bool once_Update;
    public bool level9;
    public bool level15;
    /// <summary>
    /// Both the number of loads shown and the index of the next one in sands_InDumpTruck.
    /// </summary>
    public int sands_InDumpTruckLength;
    public int totalTimes_inMudslide;
    public Parking_Truck? pt;
    public Gameplay_Script_Handler? gsh;

    /// <summary>The bucket is turned over once its world x angle reads above 250 degrees (strictly).</summary>
    public static bool IsTurnedOver(float worldXAngle) => worldXAngle > TurnedOverAngle;

    protected override void FirstRun()
    {
        if (SceneObject.ChildCount < 2)
        {
            TaskWiring.SwitchOff(this, "the bucket needs the sand in it as child 0 and the falling sand as child 1");
            return;
        }
        // Child order in the scene matters: these two lines replace whatever was assigned to the
        // fields beforehand.
        sand_InHand = SceneObject.GetChild(0);
        sandParticles = SceneObject.GetChild(1);

        // Only these two cases reach delayed_levelComplete, so only they need the camera and the
        // handler.
        bool levelEnds = level9 || Scenes.ActiveSceneName == MissionScenes.Level1;
        if (levelEnds && !TaskWiring.Require(this, (gsh, nameof(gsh)), (levelCompleteCamera, nameof(levelCompleteCamera)))) return;
        if (level9)
        {
            TaskWiring.Require(this, (mudFall, nameof(mudFall)), (mudPatch, nameof(mudPatch)));
            return;
        }
        if (!TaskWiring.Require(this, (pt, nameof(pt)), (sandDumped_Tipper, nameof(sandDumped_Tipper)))) return;
        if (inDumpTruck && !PartialLoadsWired())
            TaskWiring.SwitchOff(this, $"{nameof(sands_InDumpTruck)} needs {FullTruckLoads} partial loads");
    }

    protected override void OnTriggerStay(Collider other)
    {
        // An inactive sand object means an empty bucket, so nothing can drop until a pile has
        // filled it again.
        if (once_inStay || sand_InHand is not { ActiveSelf: true }) return;
        if (!IsTurnedOver(Transform.EulerAngles.X)) return;

        string target = other.SceneObject.Name;
        // The mudslide name ends with the whole tipper name, so this test must be an exact match;
        // a Contains here would also accept the mudslide volume and count its throws as truck
        // loads.
        if (target == TruckTipperVolume && !level9)
        {
            once_inStay = true;
            sandParticles?.SetActive(true);
            StartRoutine(delayed_spawn());
        }
        else if (target.Contains(MudslideVolumePart, StringComparison.Ordinal))
        {
            once_inStay = true;
            mudFall?.SetActive(true);
            StartRoutine(delayed_spawnMudThrow());
        }
    }

    protected override void FrameUpdate()
    {
        // The count stays at three after the last load, so once_Update is what limits this block
        // to a single run.
        if (once_Update || level9 || sands_InDumpTruckLength != FullTruckLoads) return;
        once_Update = true;
        pt?.escavator_deInitalizing();

        bool level1 = Scenes.ActiveSceneName == MissionScenes.Level1;
        if (level1) StartRoutine(delayed_levelComplete());
        else pt?.displaySecondary_Objective(level15 ? SandToSiteObjective : SandToMixingObjective);

        StartRoutine(delayedTurnOff());
    }

    public IEnumerator delayed_spawn()
    {
        yield return Wait.ForSeconds(1f);
        // The sand goes off before once_inStay is cleared; in the reverse order the same sand
        // could start a second drop.
        sand_InHand?.SetActive(false);
        SetBucketVolumeSolid();
        // Without inDumpTruck the bucket is emptied but no load is counted, so FrameUpdate is not
        // moved towards three from here.
        if (inDumpTruck)
        {
            ShowNextPartialLoad();
            sand_InHand?.SetActive(false);
            sandParticles?.SetActive(false);
        }
        once_inStay = false;
    }

    public IEnumerator delayed_spawnMudThrow()
    {
        yield return Wait.ForSeconds(2f);
        mudFall?.SetActive(false);
        sand_InHand?.SetActive(false);
        SetBucketVolumeSolid();
        // Throws one and two reopen the stay test; the third hides the mud patch and ends the
        // level.
        totalTimes_inMudslide++;
        if (totalTimes_inMudslide == MudslideThrows)
        {
            // once_inStay stays set: no later throw counts.
            mudPatch?.SetActive(false);
            StartRoutine(delayed_levelComplete());
        }
        else once_inStay = false;
    }

    public IEnumerator delayedTurnOff()
    {
        yield return Wait.ForSeconds(1.5f);
        // The full heap appears before the partial loads are hidden, with no wait between, so the
        // truck is not seen empty. On Level1 this comes at 1.5 s, ahead of the dialogue at 2 s.
        sandDumped_Tipper?.SetActive(true);
        // The arm no longer touches the truck or the piles.
        SetVolumeOn(SceneObject, false);
        if (SceneObject.Parent is { } arm) SetVolumeOn(arm, false);
        foreach (var load in sands_InDumpTruck) load?.SetActive(false);
    }

    public IEnumerator delayed_levelComplete()
    {
        levelCompleteCamera?.SetActive(true);
        gsh?.hide_all_game_play_buttons();
        yield return Wait.ForSeconds(2f);
        gsh?.level_complete_dailoug();
    }

    /// <summary>
    /// A load finished after the third (before the bucket's volume goes off) finds no partial
    /// load left to show: it is dropped rather than shown past the truck's last one.
    /// </summary>
    private void ShowNextPartialLoad()
    {
        if (sands_InDumpTruckLength >= sands_InDumpTruck.Count)
        {
            Log($"{nameof(Hand_Over_Dump_Truck)} on '{Name}': the truck shows no more than {sands_InDumpTruck.Count} loads; extra load dropped");
            return;
        }
        // With three loads wired, counts 0, 1 and 2 show entries 0, 1 and 2; a count of 3 is
        // stopped by the test above, which also keeps the index in range.
        sands_InDumpTruck[sands_InDumpTruckLength]?.SetActive(true);
        sands_InDumpTruckLength++;
    }

    /// <summary>
    /// Undoes the trigger setting that Escavator_Hand_Sand_Detector applies when it fills the
    /// bucket.
    /// </summary>
    private void SetBucketVolumeSolid()
    {
        if (GetComponent<MeshCollider>() is { } volume) volume.IsTrigger = false;
    }

    private static void SetVolumeOn(SceneObject part, bool on)
    {
        if (part.GetComponent<MeshCollider>() is { } volume) volume.Enabled = on;
    }

    private bool PartialLoadsWired()
    {
        // The size test comes first so that the loop cannot index past a short list; entries after
        // the third are not checked.
        if (sands_InDumpTruck.Count < FullTruckLoads) return false;
        for (int i = 0; i < FullTruckLoads; i++)
            if (sands_InDumpTruck[i] is null) return false;
        return true;
    }
}
