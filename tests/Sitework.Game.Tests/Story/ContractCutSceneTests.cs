/*
 * Plays mission 1's opening story on a ContractScene and checks what the director, the arrival
 * trigger and the mission controller do to cars, figures, cameras and buttons. A test starts an
 * arrival either by moving a body into the arrival volume, which goes through physics and
 * Cut_Scene_Triggers, or by setting a spawn flag on the director, which skips both. Time advances
 * just through the host, so delays are pinned by asserting shortly before and shortly after they
 * should end. Tests share no state, since each builds and disposes its own scene.
 */
using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Game.Story;

namespace Sitework.Game.Tests.Story;

public class ContractCutSceneTests
{
    [Fact]
    public void Opening_the_mission_sends_the_buyer_off_under_the_first_camera_with_the_skip_button_offered()
    {
        using var story = new ContractScene();

        Assert.True(story.Buyer.Path.Enabled);
        Assert.True(story.Buyer.WheelsSpin);
        Assert.False(story.Contractor.Path.Enabled);
        Assert.True(story.Contractor.WheelsStill);
        Assert.True(story.Camera1.ActiveSelf);
        Assert.False(story.Camera2.ActiveSelf);
        Assert.True(story.Skip.ActiveSelf);
        Assert.Equal(1, story.Host.Runtime.Store.GetInt("cut_scene1"));
        Assert.Equal(1, story.Host.Runtime.Store.GetInt("cut_scene9"));
    }

    [Fact]
    public void The_story_runs_from_both_arrivals_through_the_talk_to_the_contract()
    {
        using var story = new ContractScene();
        var host = story.Host;

        // The car has no speed of its own, so the test places it in the volume. The few frames let
        // physics report the entry and the director act on it; buyer_spawn reading false
        // afterwards shows that the request was used up.
        story.Buyer.Root.Transform.Position = ContractScene.ArrivalPoint;
        host.RunFrames(3);
        Assert.False(story.Director.buyer_spawn);
        Assert.Same(story.IdleClip, story.Buyer.Sound.Clip);
        Assert.True(story.Buyer.Sound.IsPlaying);
        Assert.True(story.Buyer.WheelsStill);
        Assert.False(story.Camera1.ActiveSelf);
        Assert.True(story.Camera2.ActiveSelf);
        Assert.False(story.BuyerPerson.ActiveSelf);

        // The buyer steps out 2 s after arriving, and the same moment sends the contractor's car
        // off.
        host.RunSeconds(2f);
        Assert.True(story.BuyerPerson.ActiveSelf);
        Assert.False(story.Buyer.Seated.ActiveSelf);
        Assert.True(story.Contractor.Path.Enabled);
        Assert.True(story.Contractor.WheelsSpin);

        story.Director.buyer_PersonAnim_Change(1);
        Assert.True(story.BuyerPerson.GetComponent<Animator>()!.GetBool("reached_destination"));

        // Setting the flag stands for the second arrival, as the contractor's car is still parked
        // far away.
        story.Director.contractor_spawn = true;
        host.RunFrames(1);
        Assert.True(story.Contractor.Sound.IsPlaying);
        Assert.True(story.Contractor.WheelsStill);
        // One frame plus 1.9 s makes 1.92 s, when the contractor is still seated; 0.2 s more makes
        // 2.12 s, so the step-out falls between the two.
        host.RunSeconds(1.9f);
        Assert.False(story.ContractorPerson.ActiveSelf);
        host.RunSeconds(0.2f);
        Assert.True(story.ContractorPerson.ActiveSelf);
        Assert.False(story.Contractor.Seated.ActiveSelf);

        story.Director.contractor_PersonAnim_Change();
        Assert.True(story.ContractorPerson.GetComponent<Animator>()!.GetBool("Talk"));
        Assert.True(story.BuyerPerson.GetComponent<Animator>()!.GetBool("Talk"));
        AssertFaces(story.BuyerPerson, story.ContractorPerson);
        AssertFaces(story.ContractorPerson, story.BuyerPerson);

        // Both delays count from the start of the talk: the page opens between 0.9 s and 1.1 s,
        // and the Done button follows between 2.4 s and 2.6 s. The skip button goes when the page
        // comes.
        host.RunSeconds(0.9f);
        Assert.False(story.ContractPage.ActiveSelf);
        Assert.True(story.Skip.ActiveSelf);
        host.RunSeconds(0.2f);
        Assert.True(story.ContractPage.ActiveSelf);
        Assert.False(story.Skip.ActiveSelf);
        host.RunSeconds(1.3f);
        Assert.False(story.DoneButton.ActiveSelf);
        host.RunSeconds(0.2f);
        Assert.True(story.DoneButton.ActiveSelf);

        // Accepting the contract ends in the same state as skipping: main camera and gameplay
        // buttons on.
        story.Mission.Ok_Contract_Pressed();
        Assert.True(story.MainCamera.ActiveSelf);
        Assert.True(story.GameplayButtons.ActiveSelf);
    }

    [Fact]
    public void The_story_holds_while_the_game_is_paused()
    {
        using var story = new ContractScene();
        story.Director.buyer_spawn = true;
        story.Host.RunFrames(1);
        // With a time scale of 0 the host still runs 3 s of frames, but scaled time stands still.
        // The 2 s step-out delay therefore has nearly its full length left, which the later 2.1 s
        // covers.
        story.Host.Runtime.Time.Scale = 0f;
        story.Host.RunSeconds(3f);
        Assert.False(story.BuyerPerson.ActiveSelf);
        story.Host.Runtime.Time.Scale = 1f;
        story.Host.RunSeconds(2.1f);
        Assert.True(story.BuyerPerson.ActiveSelf);
    }

    [Fact]
    public void Skipping_before_the_contract_removes_the_contractor_and_hands_over_to_the_mission()
    {
        using var story = new ContractScene();
        story.Director.buyer_spawn = true;
        // Half a second is well inside the 2 s delay, so the buyer's step-out is still pending
        // when the skip comes.
        story.Host.RunSeconds(0.5f);

        story.Director.skipButton();

        Assert.False(story.Skip.ActiveSelf);
        Assert.False(story.Contractor.Root.ActiveSelf);
        Assert.True(story.MainCamera.ActiveSelf);
        Assert.True(story.GameplayButtons.ActiveSelf);
        // The hand-over puts the stage away, and the buyer's pending step-out with it.
        story.Host.RunSeconds(2f);
        // ActiveInHierarchy is asked because the figure is a child of the stage and disappears
        // with it, whatever its own flag says.
        Assert.False(story.BuyerPerson.ActiveInHierarchy);
    }

    [Fact]
    public void Each_entry_of_the_buyer_car_starts_its_arrival_again()
    {
        using var story = new ContractScene();
        var car = story.Buyer.Root;

        car.Transform.Position = ContractScene.ArrivalPoint;
        story.Host.RunSeconds(2.2f);
        Assert.True(story.BuyerPerson.ActiveSelf);

        // The origin lies 18 m short of the volume's near side, and the frames let physics report
        // the exit. Without that exit the second move would not count as a new entry.
        car.Transform.Position = Vector3.Zero;
        story.Host.RunFrames(3);
        // These three lines undo by hand what the first arrival changed, so the assertions below
        // can pass just through a second run.
        story.BuyerPerson.SetActive(false);
        story.Camera1.SetActive(true);
        story.Buyer.Seated.SetActive(true);
        car.Transform.Position = ContractScene.ArrivalPoint;
        story.Host.RunFrames(3);
        // The count is 2 because both arrivals start the idle sound; IsPlaying could not tell one
        // start from two.
        Assert.Equal(2, story.Buyer.Sound.PlayCount);
        Assert.False(story.Camera1.ActiveSelf);
        story.Host.RunSeconds(2.1f);
        Assert.True(story.BuyerPerson.ActiveSelf);
        Assert.False(story.Buyer.Seated.ActiveSelf);
    }

    /// <summary>
    /// Each row checks the three effects together, so a tag must cause its own effect and leave the
    /// others out. "Untagged" expects none of them.
    /// </summary>
    [Theory]
    [InlineData("Buyer", "reached")]
    [InlineData("ContractorCar", "contractor arrived")]
    [InlineData("Contractor", "talk")]
    [InlineData("Untagged", "nothing")]
    public void The_arrival_trigger_acts_on_the_tag_of_the_entering_body(string tag, string effect)
    {
        using var story = new ContractScene();
        var visitor = Bodies.Frozen(story.Host.Scene, "Visitor", tag);
        // The visitor spends a frame outside first, so the move is seen as an entry.
        story.Host.RunFrames(1);
        visitor.Transform.Position = ContractScene.ArrivalPoint;
        story.Host.RunFrames(2);

        Assert.Equal(effect == "reached", story.BuyerPerson.GetComponent<Animator>()!.GetBool("reached_destination"));
        Assert.Equal(effect == "contractor arrived", story.Contractor.Sound.PlayCount == 1);
        Assert.Equal(effect == "talk", story.ContractorPerson.GetComponent<Animator>()!.GetBool("Talk"));
    }

    [Fact]
    public void The_tag_of_the_entering_collider_counts_not_that_of_its_root()
    {
        using var story = new ContractScene();
        // The root carries "Contractor", a tag that starts the talk in the theory above, but the
        // collider sits on a child with its own tag. The trigger has to read that child's tag for
        // the talk to stay off.
        var visitor = Bodies.Frozen(story.Host.Scene, "Visitor", "Contractor", colliderTag: "");
        story.Host.RunFrames(1);
        visitor.Transform.Position = ContractScene.ArrivalPoint;
        story.Host.RunFrames(2);
        Assert.False(story.ContractorPerson.GetComponent<Animator>()!.GetBool("Talk"));
    }

    [Fact]
    public void A_director_without_a_story_only_writes_its_keys()
    {
        // With level1 off, the calls below reach a director that has its references but no story
        // to run. The 3 s are longer than the delays of the running story, so a late effect would
        // show.
        using var story = new ContractScene(level1: false);
        story.Director.buyer_spawn = true;
        story.Director.initalizeCutScene_Level1();
        story.Director.buyer_PersonAnim_Change(1);
        story.Director.contractor_PersonAnim_Change();
        story.Host.RunSeconds(3f);

        Assert.Equal(1, story.Host.Runtime.Store.GetInt("cut_scene1"));
        Assert.Equal(1, story.Host.Runtime.Store.GetInt("cut_scene9"));
        Assert.False(story.Skip.ActiveSelf);
        Assert.False(story.Buyer.Path.Enabled);
        Assert.False(story.Camera2.ActiveSelf);
        Assert.False(story.BuyerPerson.GetComponent<Animator>()!.GetBool("reached_destination"));
        Assert.False(story.ContractorPerson.GetComponent<Animator>()!.GetBool("Talk"));
        Assert.False(story.ContractPage.ActiveSelf);
    }

    /// <summary>
    /// A dot product above 0.999 allows an error of about 2.5 degrees. The two objects must stand
    /// apart: equal positions would normalize a zero vector to NaN, and the comparison would fail.
    /// </summary>
    private static void AssertFaces(Sitework.Engine.Core.SceneObject who, Sitework.Engine.Core.SceneObject whom)
    {
        var towards = Vector3.Normalize(whom.Transform.Position - who.Transform.Position);
        Assert.True(Vector3.Dot(who.Transform.Forward, towards) > 0.999f);
    }
}
