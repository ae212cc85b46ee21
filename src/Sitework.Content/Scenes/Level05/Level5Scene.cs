using Sitework.Content.MissionKit;
using Sitework.Engine.Core;

namespace Sitework.Content.Scenes.Level05;

/// <summary>
/// Mission 5: drive the site bus to the workers' camp, open the doors so the road workers walk
/// in, drive them along the main road and down the gravel track to the off-road works, and open
/// the doors again so they get off one by one.
/// </summary>
public static class Level5Scene
{
    public const string Name = "Level5";
    public const string DoorsSound = "Bus Doors";

    public static void Build(Scene scene)
    {
        var mission = MissionScene.Create(scene, new MissionSetup(5)
        {
            DisplayObjectiveDialogue = true,
            GroundSize = Level5Layout.GroundSize,
        });
        MissionSounds.Add(scene, DoorsSound, "brake_stop", volume: 0.7f);
        var transport = new Level5Transport(mission);
        Level5Workers.Add(scene, transport);
        Level5Site.Add(mission);
        mission.Site.Build();
    }
}
