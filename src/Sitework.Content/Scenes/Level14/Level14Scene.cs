using System.Numerics;
using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes.Level14;

/// <summary>
/// Mission 14: in the storm-damaged city the road painter paints the lines of the rebuilt
/// avenue — the east side's white lane line going north, the yellow centre line coming back —
/// 37 dashes, each in the colour its dash asks for. Then two parking spots show, and parking on
/// either ends the mission, under a grey sky that has not yet cleared.
/// </summary>
public static class Level14Scene
{
    public const string Name = "Level14";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(14) { DisplayObjectiveDialogue = true, GroundSize = Level14Layout.GroundSize });
        Sky.Overcast(scene);
        Level14RoadLines.Add(scene);
        _ = new Level14Painter(mission);
        RoadLineMarks.AddPaintSound(scene);
        Level14Street.Add(mission);
        Level14StormDamage.Add(mission.Site);
        Level14Emergency.Add(mission);
        mission.Site.Build();
    }
}
