using System.Collections;
using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Mission;

namespace Sitework.Game.Tasks.Construction;

/// <summary>
/// On the moving parts of the crane: striking an obstacle stops the crane and fails the mission.
/// </summary>
public sealed class StopCraneMovement : Component
{
    private const string ObstacleTag = "cranestoptrigger";
    private static readonly Wait RestartDelay = Wait.ForSeconds(0.1f);

    public Gameplay_Script_Handler? gsh;

    protected override void FirstRun() => TaskWiring.Require(this, (gsh, nameof(gsh)));

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.SceneObject.Tag == ObstacleTag) Struck();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == ObstacleTag) Struck();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag == ObstacleTag) gsh!.canCraneRotate = true;
    }

    private void Struck()
    {
        gsh!.canCraneRotate = false;
        gsh.level_fail_dailoug();
        StartRoutine(startAgain());
    }

    /// <summary>Scaled: while the failure dialogue holds the game at time scale 0, the crane stays stopped.</summary>
    public IEnumerator startAgain()
    {
        yield return RestartDelay;
        gsh!.canCraneRotate = true;
    }
}
