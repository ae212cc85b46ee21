using Sitework.Engine.Storage;
using Sitework.Game.Progress;
using Sitework.Game.Services;

namespace Sitework.Content.Tests.Scenes;

/// <summary>
/// A player going back and forth between the real menu and the missions: a mission counts as
/// open when a finger reaches both its world's card and its play button on a freshly opened
/// menu, and finishing a mission writes what its scene writes and applies the completion rule.
/// </summary>
internal sealed class MenuPlayer : IDisposable
{
    private const string MenuScene = "Main_Menu";
    private static readonly (int First, int Last)[] WorldMissions = [(1, 4), (5, 10), (11, 15)];

    private readonly PlayedGame _game;

    public MenuPlayer(Action<ProgressStore>? prefs = null)
    {
        _game = new PlayedGame(MenuScene, prefs: prefs, publisherTestMode: true);
        _game.Host.RunFrames(3);
    }

    public ProgressStore Store => _game.Store;

    /// <summary>Missions whose last part has been finished.</summary>
    public HashSet<int> Finished { get; } = [];

    /// <summary>Every play button a finger reaches on the menu as it opens now: (mission, part), part 0 for one-part missions.</summary>
    public List<(int Mission, int Part)> ReachablePlayButtons()
    {
        Reopen();
        _game.Tap("Play Button");
        var found = new List<(int, int)>();
        for (int world = 1; world <= 3; world++)
        {
            string card = $"World {world} Button";
            if (!Reaches(card)) continue;
            _game.Tap(card);
            var (first, last) = WorldMissions[world - 1];
            for (int mission = first; mission <= last; mission++)
            {
                if (!HasTwoParts(mission))
                {
                    if (Reaches($"Mission {mission} Button")) found.Add((mission, 0));
                    continue;
                }
                for (int part = 1; part <= 2; part++)
                    if (Reaches($"Mission {mission} Part {part} Button")) found.Add((mission, part));
            }
            _game.Tap("Back Button");
        }
        return found;
    }

    public SortedSet<int> OpenMissions() => [.. ReachablePlayButtons().Select(button => button.Mission)];

    /// <summary>Plays a part to its end: the menu's part choice, what the mission's tasks write, the completion.</summary>
    public void Finish(int mission, int part)
    {
        if (mission == 1) Store.SetString(ProgressKeys.PlayLevel1, part == 1 ? ProgressKeys.Yes : ProgressKeys.No);
        if (mission == 2) Store.SetString(ProgressKeys.PlayLevel2, part == 1 ? ProgressKeys.Yes : ProgressKeys.No);
        if (part == 2) Store.SetString(mission == 1 ? ProgressKeys.Level1Part1 : ProgressKeys.Level1Part2, ProgressKeys.Done);
        // The tipper raised in mission 1's second part; the mixer's drum filled, then the mixer at the pouring site.
        if (mission == 1 && part == 2) Store.SetString(ProgressKeys.Level1Tasks, ProgressKeys.Done);
        if (mission == 2) Store.SetString(part == 1 ? ProgressKeys.Level2Part1 : ProgressKeys.Level2Tasks, ProgressKeys.Done);
        CompletionRule.Apply(Store, "Level" + mission);
        if (part != 1) Finished.Add(mission);
    }

    /// <summary>Plays a whole mission: both parts, in order, of missions 1 and 2.</summary>
    public void Finish(int mission)
    {
        if (!HasTwoParts(mission))
        {
            Finish(mission, 0);
            return;
        }
        Finish(mission, 1);
        Finish(mission, 2);
    }

    /// <summary>Accepts the mission gift on the level selection.</summary>
    public void TakeLevelGift() => AcceptGift("Mission Gift Button", "LevelGift");

    /// <summary>Accepts the world gift on the level selection.</summary>
    public void TakeWorldGift() => AcceptGift("World Gift Button", "SceneGift");

    /// <summary>A rewarded payout that reaches the menu with no video requested since it opened (a lock's reward).</summary>
    public void TakeLockReward()
    {
        Reopen();
        Constant.Application(_game.Runtime).instance!.rewardEvent!.Invoke();
    }

    private void AcceptGift(string opener, string gift)
    {
        Reopen();
        _game.Tap("Play Button");
        // The pop-up's panel pops in a moment after it opens.
        _game.Tap(opener, thenSeconds: 0.3f);
        // With nothing left to open, the pop-up closes as it opens.
        if (_game.IsShown(gift + " Accept")) _game.Tap(gift + " Accept");
    }

    private void Reopen()
    {
        _game.Runtime.Scenes.Load(MenuScene);
        _game.Host.RunFrames(3);
    }

    private static bool HasTwoParts(int mission) => mission is 1 or 2;

    private bool Reaches(string name) => ReferenceEquals(_game.ReachedAt(name), _game.Drawn(name));

    public void Dispose() => _game.Dispose();
}
