/*
 * Runs the animator and the sound system frame by frame in a headless host and checks poses,
 * playing state and volume after a known number of frames. The animator tests share one truck
 * scene and move on scaled time, while sounds keep to real time and stop only for the audio
 * system's own pause. Most figures follow from frames of 0.1 s, so frame counts, clip lengths and
 * expected angles must be changed together. The last tests read synthesised clips without a host.
 */
using System.Numerics;
using Sitework.Engine.Animation;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Core;

public class AnimationAndSoundTests
{
    /// <summary>
    /// Builds a truck whose Tipper child swings between 0° and −50° about X in one second. The
    /// scene callback fills both locals while the host is constructed, which is why they are
    /// non-null on return. The caller owns the host and must dispose it.
    /// </summary>
    private static (HeadlessHost, Animator, SceneObject Tipper) Tipper()
    {
        Animator? animator = null;
        SceneObject? tipper = null;
        var host = new HeadlessHost(scene =>
        {
            var truck = scene.Create("Dumper Truck");
            tipper = truck.CreateChild("Tipper");
            var up = new AnimationClip("Raise");
            up.Track("Tipper", AnimatedProperty.LocalEulerAngles).Key(0f, Vector3.Zero).Key(1f, new Vector3(-50f, 0f, 0f));
            up.Seal();
            var down = new AnimationClip("Lower");
            down.Track("Tipper", AnimatedProperty.LocalEulerAngles).Key(0f, new Vector3(-50f, 0f, 0f)).Key(1f, Vector3.Zero);
            down.Seal();
            animator = truck.AddComponent<Animator>().AddBool("Dumper Truck");
            // Up carries the condition and Down has none, so Up plays while the bool is true and
            // Down while it is false.
            animator.AddState("Up", up, conditions: AnimatorCondition.IsTrue("Dumper Truck"));
            animator.AddState("Down", down);
        }, frameSeconds: 0.1f);
        return (host, animator!, tipper!);
    }

    [Fact]
    public void A_bool_parameter_chooses_the_clip_and_the_pose_follows_over_time()
    {
        var (host, animator, tipper) = Tipper();
        using var _ = host;
        // 12 frames are 1.2 s, past the end of the one-second Lower clip, so the angle rests on
        // its last key.
        host.RunFrames(12);
        Assert.Equal("Down", animator.CurrentState!.Name);
        Assert.Equal(0f, tipper.Transform.LocalEulerAngles.X, 3);

        animator.SetBool("Dumper Truck", true);
        host.RunFrames(5);
        Assert.Equal(335f, tipper.Transform.LocalEulerAngles.X, 2);   // halfway: −25° wrapped
        // 15 frames make 1.5 s in all. The clip does not start over: it stays at −50°, read as
        // 310°.
        host.RunFrames(10);
        Assert.Equal(310f, tipper.Transform.LocalEulerAngles.X, 2);
    }

    [Fact]
    public void A_disabled_or_paused_animator_holds_still_and_unknown_parameters_are_logged()
    {
        var (host, animator, tipper) = Tipper();
        using var _ = host;
        host.RunFrames(2);
        animator.SetBool("Dumper Truck", true);
        host.RunFrames(3);
        // Three frames into the raise the tipper is in mid-swing, so movement in either of the
        // next two checks would change this value.
        float held = tipper.Transform.LocalEulerAngles.X;

        animator.Enabled = false;
        host.RunFrames(5);
        Assert.Equal(held, tipper.Transform.LocalEulerAngles.X);
        animator.Enabled = true;
        // The animator is enabled again here, so now only the zero time scale can hold the pose.
        host.Runtime.Time.Scale = 0f;
        host.RunFrames(5);
        Assert.Equal(held, tipper.Transform.LocalEulerAngles.X);

        animator.SetBool("NoSuchParameter", true);
        // The name exists but as a bool, so this is logged like the unknown name above, which
        // makes two lines, and the bool keeps its value.
        animator.SetInteger("Dumper Truck", 3);
        Assert.True(animator.GetBool("Dumper Truck"));
        Assert.Equal(2, host.LogLines.Count(l => l.Contains("has no")));
    }

    [Fact]
    public void A_sound_plays_for_its_clip_length_on_real_time_loops_until_stopped_and_holds_while_paused()
    {
        AudioSource? once = null, loop = null;
        using var host = new HeadlessHost(scene =>
        {
            once = scene.Create("Level Complete Sound").AddComponent(new AudioSource { Clip = new SoundClip("jingle", 1f) });
            loop = scene.Create("Rain Sound").AddComponent(new AudioSource { Clip = new SoundClip("rain", 0.5f), Loop = true });
        }, frameSeconds: 0.1f);
        var audio = host.Runtime.GetSystem<AudioSystem>();
        host.Runtime.Time.Scale = 0f;   // the game freezes behind a panel; sounds go on
        once!.Play();
        loop!.Play();
        host.RunFrames(5);
        Assert.True(once.IsPlaying);
        audio.Paused = true;
        // These 2 s are twice the jingle's length, so it would have ended here if the pause did
        // not hold its clock.
        host.RunFrames(20);
        Assert.True(once.IsPlaying);
        audio.Paused = false;
        // 0.5 s before the pause and 0.6 s now make 1.1 s, just past the 1 s jingle. The 0.5 s
        // rain clip has passed its end too and plays on because it loops.
        host.RunFrames(6);
        Assert.False(once.IsPlaying);
        Assert.True(loop.IsPlaying);
        loop.Stop();
        Assert.False(loop.IsPlaying);
    }

    /// <summary>
    /// The global volume is limited before the multiplication: 2 counts as 1 and gives 1 × 0.8 =
    /// 0.8, whereas limiting the product 1.6 would give 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.8f, true, false, 0.4f)]
    [InlineData(2f, 0.8f, true, false, 0.8f)]     // held within 0..1
    [InlineData(0.5f, 0.8f, false, false, 0f)]    // listener off: silence
    [InlineData(0.5f, 0.8f, true, true, 0f)]      // paused: silence
    public void Effective_volume_combines_global_and_source_volume(float global, float source, bool listener, bool paused, float expected)
    {
        AudioSource? sound = null;
        using var host = new HeadlessHost(scene => sound = scene.Create("S").AddComponent(new AudioSource { Volume = source }));
        var audio = host.Runtime.GetSystem<AudioSystem>();
        audio.Volume = global;
        audio.ListenerEnabled = listener;
        audio.Paused = paused;
        Assert.Equal(expected, audio.EffectiveVolume(sound!), 4);
    }

    [Fact]
    public void A_synthesised_clip_knows_its_length_before_and_makes_its_samples_once_when_first_read()
    {
        int runs = 0;
        // 4 samples at 8 a second make the 0.5 s expected below, a length known from these two
        // numbers without running the delegate.
        var clip = SoundClip.Synthesised("tick", 4, 8, () =>
        {
            runs++;
            return [0f, 0.5f, -0.5f, 0f];
        });
        Assert.Equal((0, 0.5f), (runs, clip.Length));

        Assert.Equal(0.5f, clip.Samples![1]);
        Assert.Same(clip.Samples, clip.Samples);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_synthesised_clip_that_comes_out_another_length_fails_where_it_is_read()
    {
        // The delegate returns 3 samples where 4 were announced. Creating the clip succeeds, and
        // the error comes with the first read of Samples and names the clip.
        var clip = SoundClip.Synthesised("short", 4, 8, () => new float[3]);
        var error = Assert.Throws<InvalidOperationException>(() => clip.Samples);
        Assert.Contains("'short'", error.Message);
    }
}
