using Sitework.Engine.Core;
using Sitework.Engine.Physics;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// On the tar dump truck: each patch the truck has passed with its tipper raised shows its tar;
/// the patches that end a stretch move the route hints on.
/// </summary>
public sealed class TarDumper_Detector : Component, IPreparesAtLoad
{
    public Vehicle_Controls_Selected? vcs;
    public SceneObject? finalParking;
    public SceneObject? hint_1stPart;
    public SceneObject? hint_2ndPart;
    public SceneObject? arrowHint1;
    public SceneObject? arrowHint2;

    public void PrepareAtLoad() => StretchEndReactions.Prepare();

    protected override void FirstRun() =>
        TaskWiring.Require(this, (vcs, nameof(vcs)), (finalParking, nameof(finalParking)),
            (hint_1stPart, nameof(hint_1stPart)), (hint_2ndPart, nameof(hint_2ndPart)),
            (arrowHint1, nameof(arrowHint1)), (arrowHint2, nameof(arrowHint2)));

    // A patch counts once the truck has passed over it, so the reaction is on leaving.
    protected override void OnTriggerExit(Collider other)
    {
        if (vcs is not { tipperUp: true }) return;
        var patch = other.SceneObject;

        if (patch.Tag == TarPatchNames.PatchTag) SceneSurface.SetDrawn(this, patch, true);

        if (StretchEndReactions.TarTruck.TryGetValue(patch.Name, out var reaction))
            reaction.Apply(hint_1stPart, hint_2ndPart, arrowHint1, arrowHint2, finalParking);
    }
}
