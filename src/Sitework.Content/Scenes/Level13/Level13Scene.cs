using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level13.Level13Layout;

namespace Sitework.Content.Scenes.Level13;

/// <summary>
/// Mission 13: after the storm, roll the fresh tar on the city's streets flat. The roller drives
/// up the closed avenue over its tar patches, turns west at the crossroads and rolls the cross
/// street; each patch it has passed shows smooth new asphalt. The last patch of the avenue
/// brings up the cross street's route, the last of the cross street the final spot, where
/// parking ends the mission.
/// </summary>
public static class Level13Scene
{
    public const string Name = "Level13";
    public const string Objective = "使用压路机在路上铺上焦油。";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(13)
        {
            ObjectiveText = Objective,
            DisplayObjectiveDialogue = true,
            GroundSize = GroundSize,
        });
        Sky.Overcast(scene);
        int number = 1;
        LaidTarPatches.Lay(scene, AvenuePatches, 0f, LaidTarPatches.FirstStretchEnd, ref number);
        LaidTarPatches.Lay(scene, CrossStreetPatches, -90f, LaidTarPatches.RoadEnd, ref number);
        var hints = new RollingHints(mission, Route);
        new RoadRolling(mission, hints, RollerStart, 0f, FinishedView);
        Level13Streets.Add(mission);
        Level13Buildings.Add(mission.Site);
        Level13StormDamage.Add(mission.Site);
        Level13Emergency.Add(scene);
        mission.Site.Build();
    }
}
