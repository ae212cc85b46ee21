/*
 * Fills the excavator's bucket by activating inHandSand when a raised, empty bucket touches this
 * pile. That object's active state doubles as the "bucket is full" flag, which
 * Hand_Over_Dump_Truck also reads and clears when inHandSand is the bucket's first child. With
 * turn_on_hand_dumper_Script set, filling also enables that dumping component.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// On a sand pile: the excavator's bucket, curled up inside the pile while empty, comes out
/// full. The pile shrinks on its first filling only.
/// </summary>
public sealed class Escavator_Hand_Sand_Detector : Component
{
    private const string BucketNamePart = "Hand";
    private const float PileShrink = 0.5f;

    public Vehicle_Controls_Selected? vcs;
    public SceneObject? inHandSand;
    public bool once;
    public bool turn_on_hand_dumper_Script;

    protected override void FirstRun()
    {
        if (!TaskWiring.Require(this, (vcs, nameof(vcs)), (inHandSand, nameof(inHandSand)))) return;
        if (turn_on_hand_dumper_Script && inHandSand!.Parent?.GetComponent<Hand_Over_Dump_Truck>() is null)
            TaskWiring.SwitchOff(this, $"'{nameof(inHandSand)}' is not in a bucket carrying {nameof(Hand_Over_Dump_Truck)}");
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!other.SceneObject.Name.Contains(BucketNamePart, StringComparison.Ordinal)) return;
        // The stay callback repeats while the volumes overlap; the ActiveSelf test makes one
        // filling out of many calls.
        if (vcs is not { hand_up: true } || inHandSand is null || inHandSand.ActiveSelf) return;

        if (!once)
        {
            once = true;
            // Takes 0.5 off each axis, so a scale of 2 becomes 1.5.
            Transform.LocalScale -= new Vector3(PileShrink);
        }
        inHandSand.SetActive(true);

        if (turn_on_hand_dumper_Script && inHandSand.Parent is { } bucket)
        {
            if (bucket.GetComponent<Hand_Over_Dump_Truck>() is { } dumper) dumper.Enabled = true;
            // Hand_Over_Dump_Truck makes this volume solid again after each drop, so it is set on
            // every filling.
            if (bucket.GetComponent<MeshCollider>() is { } volume) volume.IsTrigger = true;
        }
    }
}
