using Sitework.Engine.Core;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// What the route hints do when a machine leaves the patch that ends a stretch of road: each of
/// the two stretch hints, the two arrows and the final parking spot shows, hides or (null) stays.
/// </summary>
internal readonly record struct StretchEndReaction(bool? FirstHint = null, bool? SecondHint = null,
    bool? FirstArrow = null, bool? SecondArrow = null, bool? FinalParking = null)
{
    public void Apply(SceneObject? firstHint, SceneObject? secondHint, SceneObject? firstArrow, SceneObject? secondArrow, SceneObject? finalParking)
    {
        Set(firstHint, FirstHint);
        Set(secondHint, SecondHint);
        Set(firstArrow, FirstArrow);
        Set(secondArrow, SecondArrow);
        Set(finalParking, FinalParking);
    }

    private static void Set(SceneObject? target, bool? active)
    {
        if (active is { } show) target?.SetActive(show);
    }
}
