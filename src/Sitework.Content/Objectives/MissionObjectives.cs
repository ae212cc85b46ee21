/*
 * Picks the method that writes a mission's steps and runs it against a fresh ObjectiveCues, which
 * adds them to the tracker. All steps of one call share that object, and so its scene index.
 */
using Sitework.Engine.Core;
using Sitework.Game.Guidance;

namespace Sitework.Content.Objectives;

/// <summary>Gives each mission scene its objective steps, by mission number.</summary>
public static class MissionObjectives
{
    public static void Add(Scene scene, ObjectiveTracker tracker, int mission)
    {
        var cues = new ObjectiveCues(scene, tracker);
        // A number without an entry gives null, and the mission then gets no steps and raises no
        // error.
        Action<ObjectiveCues>? steps = mission switch
        {
            1 => WorldOneObjectives.Level1,
            2 => WorldOneObjectives.Level2,
            3 => WorldOneObjectives.Level3,
            4 => WorldOneObjectives.Level4,
            5 => WorldTwoObjectives.Level5,
            6 => WorldTwoObjectives.Level6,
            7 or 13 => WorldTwoObjectives.Rolling,
            8 => WorldTwoObjectives.Level8,
            9 => WorldTwoObjectives.Level9,
            10 => WorldTwoObjectives.Level10,
            11 => WorldThreeObjectives.Level11,
            12 => WorldThreeObjectives.Level12,
            14 => WorldThreeObjectives.Level14,
            15 => WorldThreeObjectives.Level15,
            _ => null,
        };
        steps?.Invoke(cues);
    }
}
