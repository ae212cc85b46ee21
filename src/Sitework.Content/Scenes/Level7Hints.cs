using System.Numerics;
using Sitework.Content.Missions;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using static Sitework.Content.Scenes.Level7Layout;

namespace Sitework.Content.Scenes;

/// <summary>
/// What shows the roller's driver the way: the route markers of each leg (the east leg's shown
/// once the north leg is rolled), a chevron board at the start of each leg pointing along it,
/// and the final spot in front of the site compound, shown once the last patch is rolled.
/// </summary>
internal sealed class Level7Hints
{
    public const string NorthRouteName = "Route Along North Leg";
    public const string EastRouteName = "Route Along East Leg";
    public const string NorthBoardName = "Direction Board North Leg";
    public const string EastBoardName = "Direction Board East Leg";
    public const string FinalParkingName = "Final Parking";
    public const string FinalSpotName = "Parking Spot Final";

    public Level7Hints(MissionScene mission)
    {
        NorthRoute = mission.AddRouteMarkers(NorthRouteName, [NorthLegRunIn, .. NorthLegPatches, NorthLegRunOut]);
        EastRoute = mission.AddRouteMarkers(EastRouteName, [.. Corner, .. EastLegPatches, EastLegRunOut], active: false);
        NorthBoard = AddBoard(mission.Scene, NorthBoardName, new Vector3(-6.2f, 0f, -50f), 0f);
        EastBoard = AddBoard(mission.Scene, EastBoardName, new Vector3(0f, 0f, CornerZ + 6.8f), 90f);
        FinalParking = mission.Scene.Create(FinalParkingName);
        FinalSpot = mission.AddParkingSpot(FinalSpotName, Level7Layout.FinalSpot, FinalSpotYaw, new Vector2(4.2f, 8f), FinalParking);
        FinalParking.SetActive(false);
    }

    public SceneObject NorthRoute { get; }
    public SceneObject EastRoute { get; }
    public SceneObject NorthBoard { get; }
    public SceneObject EastBoard { get; }
    public SceneObject FinalParking { get; }
    public ParkingSpot FinalSpot { get; }

    /// <summary>A yellow board with black chevrons on two posts, pointing towards <paramref name="pointYaw"/>, facing the road.</summary>
    private static SceneObject AddBoard(Scene scene, string name, Vector3 at, float pointYaw)
    {
        var board = scene.Create(name);
        board.Transform.Position = at;
        board.Transform.EulerAngles = new Vector3(0f, pointYaw - 90f, 0f);
        board.AddComponent<MeshRenderer>().Show(BoardMesh, VehiclesPaint.Vertex);
        return board;
    }

    // In the board's own space the chevrons point along +X and the face looks along −Z.
    private static Mesh BoardMesh { get; } = BuildBoard();

    private static Mesh BuildBoard()
    {
        var ink = Colour.FromHex(0x1E1E1E);
        var builder = new MeshBuilder()
            .Block(new Vector3(-1.1f, 0.9f, 0.05f), new Vector3(0.1f, 1.8f, 0.1f), colour: Colour.FromHex(0x8A929B))
            .Block(new Vector3(1.1f, 0.9f, 0.05f), new Vector3(0.1f, 1.8f, 0.1f), colour: Colour.FromHex(0x8A929B))
            .Block(new Vector3(0f, 1.95f, 0f), new Vector3(2.8f, 0.9f, 0.06f), colour: Colour.FromHex(0xFFC21A));
        for (int i = 0; i < 3; i++)
        {
            float x = -0.8f + i * 0.8f;
            builder.Block(new Vector3(x, 2.15f, -0.04f), new Vector3(0.16f, 0.5f, 0.02f), new Vector3(0f, 0f, 40f), ink)
                .Block(new Vector3(x, 1.75f, -0.04f), new Vector3(0.16f, 0.5f, 0.02f), new Vector3(0f, 0f, -40f), ink);
        }
        return builder.Build("Chevron Board");
    }
}
