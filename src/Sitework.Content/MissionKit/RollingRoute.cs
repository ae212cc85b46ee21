using System.Numerics;

namespace Sitework.Content.MissionKit;

/// <summary>
/// Where a rolling mission shows the way: the route markers of its two stretches (the first
/// from its run-in over every patch and past the last, the second from round the bend to past
/// its last), the chevron board at the start of each stretch with the way it points, and the
/// final spot with the way the machine faces on it.
/// </summary>
public sealed record RollingRoute(
    IReadOnlyList<Vector3> FirstStretch,
    IReadOnlyList<Vector3> SecondStretch,
    Vector3 FirstBoard,
    float FirstBoardPoints,
    Vector3 SecondBoard,
    float SecondBoardPoints,
    Vector3 FinalSpot,
    float FinalSpotYaw);
