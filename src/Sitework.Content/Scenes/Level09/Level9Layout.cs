using System.Numerics;

namespace Sitework.Content.Scenes.Level09;

/// <summary>
/// Where things stand in mission 9 (metres, +Z north). The hill road runs north along x = 0;
/// the slide came down the hill on its west side and buried the road north of the excavator,
/// and the spoil goes onto the verge on the east side. The valley highway with the traffic runs
/// parallel further east; the town lies beyond it.
/// </summary>
public static class Level9Layout
{
    public const float GroundSize = 560f;
    public const float RoadWidth = 8f;
    public const float RoadLength = 420f;

    // The excavator drives up from the south and digs from the spot short of the mud.
    public static readonly Vector3 ExcavatorStart = new(0f, 0.05f, -16f);
    public static readonly Vector3 DigSpot = new(0f, 0f, 6f);
    public static readonly Vector3[] RouteToMud = [new(0f, 0f, -7f), new(0f, 0f, 0f)];

    // What the slide left: mud across the road, the heap the bucket digs from in front of the
    // dig spot, and the spoil area on the verge beside it (both within the arm's reach).
    public static readonly Vector3 MudCentre = new(-0.5f, 0f, 21f);
    public static readonly Vector3 MudHeap = new(0f, 0f, 13.6f);
    public static readonly Vector3 SpoilArea = new(7.6f, 0f, 6.5f);

    // The slope the stones come down: a plane falling from the hill top to the road's west edge.
    public static readonly Vector2 SlopeTop = new(-26f, 14f);     // (x, height)
    public static readonly Vector2 SlopeFoot = new(-5.5f, 0f);
    public const float SlopeSouth = 8f, SlopeNorth = 34f;

    // The valley highway the traffic uses.
    public const float HighwayX = 64f;
}
