/*
 * Loads each mission scene, gathers the texts of its tracker's steps and lists the ones the
 * catalogue lacks in a single failure message.
 */
using Sitework.Content.Tests.Scenes;
using Sitework.Content.Texts;
using Sitework.Engine.Core;
using Sitework.Game.Guidance;

namespace Sitework.Content.Tests.MissionKit;

/// <summary>Every mission has objective steps, and each step's line and hint has its English in the catalogue.</summary>
public class ObjectiveTextsTests
{
    [Theory]
    [InlineData(1)] [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)]
    [InlineData(6)] [InlineData(7)] [InlineData(8)] [InlineData(9)] [InlineData(10)]
    [InlineData(11)] [InlineData(12)] [InlineData(13)] [InlineData(14)] [InlineData(15)]
    public void Each_objective_line_and_hint_has_its_English(int mission)
    {
        using var game = new MissionGame("Level" + mission);
        var tracker = game.Runtime.Find("Gameplay_Script")!.GetComponent<ObjectiveTracker>()!;

        // Without this a tracker with no steps would pass, since nothing could be missing from an
        // empty list.
        Assert.NotEmpty(tracker.Steps);
        // A step with a hint gives two texts and one without gives one, so three steps with one
        // hint between them make four lookups.
        var missing = tracker.Steps.SelectMany(s => s.Hint is { } h ? new[] { s.Text, h.Text } : [s.Text])
            .Where(text => !GameTexts.Catalogue.Has(text)).ToList();
        Assert.True(missing.Count == 0, "no English for: " + string.Join(" | ", missing));
    }
}
