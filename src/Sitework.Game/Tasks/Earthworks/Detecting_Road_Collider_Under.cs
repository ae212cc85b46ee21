using Sitework.Engine.Core;
using Sitework.Engine.Physics;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// On the road roller: each patch the roller has passed shows its flattened surface instead of
/// the tar, tarred or not; the patches that end a stretch move the route hints on.
/// </summary>
public sealed class Detecting_Road_Collider_Under : Component, IPreparesAtLoad
{
    private const int FlattenedSurfaceChild = 0;

    public SceneObject? finalParking;
    public SceneObject? hint_1stPart;
    public SceneObject? hint_2ndPart;
    public SceneObject? hintArrow1;
    public SceneObject? hintArrow2;

    public void PrepareAtLoad() => StretchEndReactions.Prepare();

    protected override void FirstRun() =>
        TaskWiring.Require(this, (finalParking, nameof(finalParking)),
            (hint_1stPart, nameof(hint_1stPart)), (hint_2ndPart, nameof(hint_2ndPart)),
            (hintArrow1, nameof(hintArrow1)), (hintArrow2, nameof(hintArrow2)));

    protected override void OnTriggerExit(Collider other)
    {
        var patch = other.SceneObject;

        if (patch.Tag == TarPatchNames.PatchTag)
        {
            SceneSurface.SetDrawn(this, patch, false);
            if (ScenePart.Child(this, patch, FlattenedSurfaceChild) is { } flattened) SceneSurface.SetDrawn(this, flattened, true);
        }

        if (StretchEndReactions.RoadRoller.TryGetValue(patch.Name, out var reaction))
            reaction.Apply(hint_1stPart, hint_2ndPart, hintArrow1, hintArrow2, finalParking);
    }
}
