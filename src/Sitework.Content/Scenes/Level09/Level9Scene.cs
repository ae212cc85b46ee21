using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level09.Level9Layout;

namespace Sitework.Content.Scenes.Level09;

/// <summary>
/// Mission 9: in a thunderstorm a landslide comes down onto the hill road (the story opening),
/// then the player drives the excavator up to the mud and throws three bucketfuls onto the
/// verge, which clears the road. The route markers and the debris appear with the hand-over.
/// </summary>
public static class Level9Scene
{
    public const string Name = "Level9";
    public const string RouteToMudName = "Route To Mudslide";
    public const string Objective = "使用挖掘机清除正在修建的道路。";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(9)
        {
            ObjectiveText = Objective,
            MainCameraActiveAtStart = false,
            GroundSize = GroundSize,
        });
        mission.Controller.directionalLight = StormWeather.Add(scene, new Vector3(-170f, 150f, 150f));
        var debris = new Level9Debris(scene);
        _ = new Level9Machines(mission, debris);
        Level9Story.Add(mission, debris.Object);

        var route = mission.AddRouteMarkers(RouteToMudName, RouteToMud, active: false);
        debris.Object.AddComponent<LinkedActivity>().show.Add(route);

        Level9Site.Add(mission);
        mission.Site.Build();
    }
}
