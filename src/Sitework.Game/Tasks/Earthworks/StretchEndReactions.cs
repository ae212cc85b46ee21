using System.Runtime.CompilerServices;
using static Sitework.Game.Tasks.Earthworks.TarPatchNames;

namespace Sitework.Game.Tasks.Earthworks;

/// <summary>
/// How the route hints move on at the end of each stretch, for the tar truck and for the road
/// roller that follows it: the two differ only where the roller finishes a road the truck left.
/// </summary>
internal static class StretchEndReactions
{
    /// <summary>Makes the tables now, while a scene loads, rather than when the first stretch ends in play.</summary>
    public static void Prepare() => RuntimeHelpers.RunClassConstructor(typeof(StretchEndReactions).TypeHandle);

    private static readonly StretchEndReaction NextStretch = new(FirstHint: false, SecondHint: true);
    private static readonly StretchEndReaction OtherSide = new(FirstHint: false, SecondHint: true, FirstArrow: false, SecondArrow: true);
    private static readonly StretchEndReaction BothSidesDone = new(false, false, false, false, FinalParking: true);

    public static readonly IReadOnlyDictionary<string, StretchEndReaction> TarTruck = new Dictionary<string, StretchEndReaction>
    {
        [FirstStretchEnd] = NextStretch,
        [RoadEnd] = new(SecondHint: false, FinalParking: true),
        [RoadEndLevel10] = new(FirstHint: false, FinalParking: true),
        [LeftSideEnd] = OtherSide,
        [TwoSidedRoadEnd] = BothSidesDone,
    };

    public static readonly IReadOnlyDictionary<string, StretchEndReaction> RoadRoller = new Dictionary<string, StretchEndReaction>
    {
        [FirstStretchEnd] = NextStretch,
        [RoadEnd] = new(FirstHint: false, SecondHint: false, FinalParking: true),
        [RoadEndLevel10] = new(SecondHint: true, FinalParking: true),
        [LeftSideEnd] = OtherSide,
        [TwoSidedRoadEnd] = BothSidesDone,
    };
}
