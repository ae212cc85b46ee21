using System.Numerics;
using Sitework.Content.Prefabs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>
/// What shows the roller's driver the way: the route markers of each stretch (the second's
/// shown once the first is rolled), a chevron board at the start of each stretch pointing
/// along it, and the final spot, shown once the last patch is rolled.
/// </summary>
public sealed class RollingHints
{
    public const string FirstRouteName = "Route Along First Stretch";
    public const string SecondRouteName = "Route Along Second Stretch";
    public const string FirstBoardName = "Direction Board First Stretch";
    public const string SecondBoardName = "Direction Board Second Stretch";
    public const string FinalParkingName = "Final Parking";
    public const string FinalSpotName = "Parking Spot Final";

    public RollingHints(MissionScene mission, RollingRoute route)
    {
        FirstRoute = mission.AddRouteMarkers(FirstRouteName, route.FirstStretch);
        SecondRoute = mission.AddRouteMarkers(SecondRouteName, route.SecondStretch, active: false);
        FirstBoard = AddBoard(mission.Scene, FirstBoardName, route.FirstBoard, route.FirstBoardPoints);
        SecondBoard = AddBoard(mission.Scene, SecondBoardName, route.SecondBoard, route.SecondBoardPoints);
        FinalParking = mission.Scene.Create(FinalParkingName);
        FinalSpot = mission.AddParkingSpot(FinalSpotName, route.FinalSpot, route.FinalSpotYaw, new Vector2(4.2f, 8f), FinalParking);
        FinalParking.SetActive(false);
    }

    public SceneObject FirstRoute { get; }
    public SceneObject SecondRoute { get; }
    public SceneObject FirstBoard { get; }
    public SceneObject SecondBoard { get; }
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
