using System.Collections;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Mission;

/// <summary>
/// A trigger volume below or beside the playable ground: a machine that falls into it fails the
/// mission two seconds later, after the chase camera has stopped following it.
/// </summary>
public sealed class LevelFail_FellDown : Component
{
    private const float SecondsBeforeFailure = 2f;

    // Compared with the tag of the topmost object of whatever entered.
    private static readonly HashSet<string> MachineTags =
        ["Escavator", "Dump_Truck", "Mixer Truck", "Pickup Bus", "Road Painter", "Road Roller"];

    public SceneObject? mainCamera;

    protected override void FirstRun() => mainCamera ??= FindObject("Main Camera");

    protected override void OnTriggerEnter(Collider other)
    {
        if (!MachineTags.Contains(other.SceneObject.Root.Tag)) return;
        if (mainCamera?.GetComponent<ChaseCamera>() is { } chase) chase.target = null;
        StartRoutine(delayed_Fail());
    }

    public IEnumerator delayed_Fail()
    {
        yield return Wait.ForSeconds(SecondsBeforeFailure);
        var controller = FindObject("Gameplay_Script")?.GetComponent<Gameplay_Script_Handler>();
        if (controller is null) Log("LevelFail_FellDown: no mission controller on 'Gameplay_Script'");
        else controller.level_fail_dailoug();
    }
}
