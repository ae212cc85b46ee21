namespace Sitework.Content.Tests.Scenes;

/// <summary>
/// The menu's lock covers against the stored unlocked count: each count that a completion can
/// leave shows exactly the missions up to the next one to play as open, so no world stalls
/// (mission 6 advances nothing, mission 11 advances by two).
/// </summary>
public class MissionLocksTests
{
    private const float LaunchSeconds = 9f;
    private static readonly (int First, int Last)[] WorldMissions = [(1, 4), (5, 10), (11, 15)];

    [Theory]
    [InlineData(5, 5)]   // after mission 4
    [InlineData(6, 7)]   // after mission 5: mission 7, which moves the count on, is open beside 6
    [InlineData(7, 8)]
    [InlineData(10, 11)] // after mission 10: world 3's first mission
    [InlineData(11, 12)] // a reward unlock on top of 10
    [InlineData(12, 12)] // after mission 11
    [InlineData(13, 13)]
    [InlineData(15, 15)] // after mission 14
    public void Each_unlocked_count_shows_the_missions_up_to_the_next_one_to_play_open(int unlocked, int lastOpen)
    {
        using var game = new PlayedGame(prefs: store =>
        {
            store.SetInt("unlockLevel", unlocked);
            store.SetString("unlockWorld2", "yes");
            store.SetString("unlockWorld3", "yes");
        });
        game.RunUntilScene("Main_Menu", LaunchSeconds);
        game.Tap("Play Button");
        for (int world = 1; world <= 3; world++)
        {
            game.Tap($"World {world} Button");
            var (first, last) = WorldMissions[world - 1];
            for (int mission = first; mission <= last; mission++)
                Assert.True(game.IsShown($"Mission {mission} Lock") == mission > lastOpen, $"mission {mission}'s cover at unlockLevel {unlocked}");
            game.Tap("Back Button");
        }
    }
}
