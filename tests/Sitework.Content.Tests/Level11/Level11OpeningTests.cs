/*
 * Follows mission 11's opening for a player who has not seen it and for one who has, the stored
 * "cut_SceneLevel11" value making the difference. The first test starts without setting it,
 * watches the opening to its end and finds "yes" stored. The second seeds that value, skips, and
 * checks that the timed events still arrive. Slew reads the crane's turn, which shows whether the
 * keys reach it.
 */
using Sitework.Content.MissionKit;
using Sitework.Content.Scenes;
using Sitework.Content.Scenes.Level11;
using Sitework.Content.Tests.Scenes;
using Sitework.Engine.Input;
using Sitework.Game.Vehicles;

namespace Sitework.Content.Tests.Level11;

/// <summary>
/// The storm opening of mission 11: the crane holds still under the player's keys until it
/// ends, the building across the street blows up at six seconds, and the skip button is offered
/// only once the opening has been seen through.
/// </summary>
public class Level11OpeningTests
{
    private const string OperatorCamera = "Crane Camera";
    private const string ObjectiveOk = MissionDialogues.ObjectiveName + MissionDialogues.OkButtonSuffix;

    [Fact]
    public void Seen_the_first_time_the_opening_runs_its_eight_seconds_then_the_crane_answers_its_keys()
    {
        using var game = new MissionGame(Level11Scene.Name);
        game.Run(1.5f);
        Assert.False(game.IsShown(Level11Opening.SkipButtonName), "the skip button is offered before the opening has been seen");
        Assert.True(game.IsShown(Level11Opening.CameraName), "the opening camera is not looking");
        Assert.False(game.IsShown(OperatorCamera), "the crane's camera is on during the opening");

        // The turn is compared exactly before and after two seconds of the key, so even a slight
        // movement during the opening fails.
        float yaw = Slew(game);
        game.Hold(Key.Right, 2f);
        Assert.Equal(yaw, Slew(game));

        // Waits on the game's clock, not on a fixed run, because 3.5 seconds have already been
        // spent above. At 5.7 the explosion must still be hidden, and it then has two seconds to
        // show.
        game.RunUntil(() => game.Runtime.Time.Time >= 5.7f, 10f, "the run up to the explosion");
        Assert.False(game.IsShown(Level11Opening.ExplosionName), "the explosion came early");
        game.RunUntil(() => game.IsShown(Level11Opening.ExplosionName), 2f, "the explosion");

        game.RunUntil(() => game.IsShown(MissionDialogues.ObjectiveName), 3f, "the objective at the end of the opening");
        Assert.False(game.IsShown(Level11Opening.OpeningName), "the opening is still shown");
        Assert.Equal("yes", game.Store.GetString("cut_SceneLevel11"));
        Assert.True(game.IsShown(OperatorCamera), "the crane's camera did not take over");

        game.Tap(ObjectiveOk);
        game.Run(2.5f);
        game.Hold(Key.Right, 1f);
        // Holding the same key must now change the angle, which also proves that the unchanged
        // reading during the opening came from the crane being held and not from a dead key.
        Assert.NotEqual(yaw, Slew(game));
        Assert.Empty(game.Complaints());
    }

    [Fact]
    public void Seen_before_the_opening_can_be_skipped_and_the_explosion_and_objective_still_come_on_time()
    {
        using var game = new MissionGame(Level11Scene.Name, store => store.SetString("cut_SceneLevel11", "yes"));
        game.RunUntil(() => game.IsShown(Level11Opening.SkipButtonName), 3f, "the skip button");
        game.Tap(Level11Opening.SkipButtonName);
        Assert.False(game.IsShown(Level11Opening.OpeningName), "the skip left the opening shown");
        Assert.True(game.IsShown(MissionDialogues.ObjectiveName), "the skip did not open the objective");

        game.Tap(ObjectiveOk);
        // Skipping hides the opening but does not cancel its timing: the explosion still comes,
        // and the objective opens a second time although it was closed just above.
        game.RunUntil(() => game.IsShown(Level11Opening.ExplosionName), 6.5f, "the explosion after a skip");
        game.RunUntil(() => game.IsShown(MissionDialogues.ObjectiveName), 2.5f, "the objective again at eight seconds");
        Assert.Empty(game.Complaints());
    }

    private static float Slew(MissionGame game) =>
        game.Object(MissionScene.HubName).GetComponent<Vehicle_Controls_Selected>()!.craneRotatableBody!.Transform.LocalEulerAngles.Y;
}
