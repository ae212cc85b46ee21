using Sitework.Content.MissionKit;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.Level08;

/// <summary>
/// Mission 8: the road painter paints the new road's centre line, 21 yellow dashes in three
/// stretches. The first time, the painter is stopped before the first dash until the player
/// tries the blinking camera button. Once every dash is painted the lay-by's parking spot shows,
/// and parking there ends the mission after the closing flight over the finished road.
/// </summary>
public static class Level8Scene
{
    public const string Name = "Level8";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(8) { DisplayObjectiveDialogue = true, GroundSize = Level8Layout.GroundSize });
        Level8RoadLine.Add(scene);
        _ = new Level8Painter(mission);
        RoadLineMarks.AddPaintSound(scene);
        Level8Site.Add(mission);
        mission.Site.Build();
    }
}
