/*
 * Exercises the help hint of scene "Level2": a vehicle entering the volume at HintAt may reveal
 * the help button, and hintDisplay opens or closes the dialogue while freezing or releasing the
 * truck. The nested Rig builds the truck and the hint, optionally stores a progress value, and
 * runs one frame; tests then move the truck or call hintDisplay directly.
 */
using System.Numerics;
using Sitework.Engine.Core;
using Sitework.Game.Tasks.Construction;
using static Sitework.Game.Tests.Tasks.TaskScene;

namespace Sitework.Game.Tests.Tasks.Construction;

public class MixerHintTests
{
    private static readonly Vector3 HintAt = new(10f, 1f, 10f);

    private sealed class Rig : IDisposable
    {
        public readonly TaskScene S;
        public Hint_Displayer_HelpUser Hint = null!;
        public SceneObject Truck = null!;

        public Rig(string? drumFilled = null, string truckTag = "Mixer Truck")
        {
            S = new TaskScene("Level2", scene =>
            {
                Truck = Machine(scene, "Mixer Truck", truckTag, frozen: false);
                Hint = Volume(scene, "Help Hint", HintAt).AddComponent<Hint_Displayer_HelpUser>();
                Hint.hintButton = Hidden(scene.Create("Help Button"));
                Hint.Hint_dialoug = Hidden(scene.Create("Help Dialogue"));
                Hint.truck = Truck;
            });
            // Stored before the first frame, so the value is already in place whenever the hint
            // reads it, at start-up or on entry.
            if (drumFilled is not null) S.Runtime.Store.SetString("Level2Part1", drumFilled);
            S.Frames(1);
        }

        public bool Offered => Hint.hintButton!.ActiveSelf;

        public void Dispose() => S.Dispose();
    }

    /// <summary>
    /// The stored value is matched with its case: "Done" still gets the help and "done" does not.
    /// The last row shows that the tag decides as well, since a dump truck gets no offer even with
    /// nothing stored.
    /// </summary>
    [Theory]
    [InlineData(null, "Mixer Truck", true)]
    [InlineData("Done", "Mixer Truck", true)]
    [InlineData("done", "Mixer Truck", false)]
    [InlineData(null, "Dump_Truck", false)]
    public void The_help_is_offered_to_the_mixer_truck_only_while_its_drum_was_never_filled(string? drumFilled, string tag, bool offered)
    {
        using var r = new Rig(drumFilled, tag);
        r.S.Move(r.Truck, HintAt);
        Assert.Equal(offered, r.Offered);
    }

    [Fact]
    public void The_help_is_offered_once_per_scene_start()
    {
        using var r = new Rig();
        r.S.Move(r.Truck, HintAt);
        // Hidden by hand so that a second offer would be visible as the button coming back on.
        r.Hint.hintButton!.SetActive(false);

        r.S.Move(r.Truck, Away);
        r.S.Move(r.Truck, HintAt);

        Assert.False(r.Offered);
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, false, false)]
    [InlineData(3, true, true)]
    [InlineData(0, true, true)]
    public void Opening_the_help_holds_the_truck_and_closing_it_releases_it(int press, bool dialogueShown, bool frozen)
    {
        using var r = new Rig();
        // Opens the dialogue first, so that closing has something to undo. With it open, 2 is the
        // value in the rows that closes it; 3 and 0 must leave it shown and the truck frozen.
        r.Hint.hintDisplay(1);

        r.Hint.hintDisplay(press);

        Assert.Equal(dialogueShown, r.Hint.Hint_dialoug!.ActiveSelf);
        Assert.Equal(frozen, IsFrozen(r.Truck));
    }
}
