using Sitework.Content.MissionKit;
using Sitework.Engine.Core;
using static Sitework.Content.Scenes.Level07.Level7Layout;

namespace Sitework.Content.Scenes.Level07;

/// <summary>
/// Mission 7: roll the laid tar flat. The roller drives up the closed road over the tar patches
/// of the north leg, round the corner and along the east leg; each patch it has passed shows
/// smooth new asphalt. The last patch of the north leg brings up the east leg's route, the
/// last of the east leg the final spot at the site compound, where parking ends the mission.
/// </summary>
public static class Level7Scene
{
    public const string Name = "Level7";
    public const string Objective = "使用压路机压平焦油。";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(7)
        {
            ObjectiveText = Objective,
            DisplayObjectiveDialogue = true,
            GroundSize = GroundSize,
        });
        int number = 1;
        LaidTarPatches.Lay(scene, NorthLegPatches, 0f, LaidTarPatches.FirstStretchEnd, ref number);
        LaidTarPatches.Lay(scene, EastLegPatches, 90f, LaidTarPatches.RoadEnd, ref number);
        var hints = new RollingHints(mission, Route);
        new RoadRolling(mission, hints, RollerStart, 0f, FinishedView);
        Level7Site.Add(mission);
        mission.Site.Build();
    }
}
