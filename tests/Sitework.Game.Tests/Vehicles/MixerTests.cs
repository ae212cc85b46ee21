/*
 * Checks the mixer truck's two ways of delivering concrete: pouring, which drains TruckSlider, and
 * pumping, which drains PumpSlider while ten form sections fill in turn. Mixer wires a HubFixture
 * with the sliders, streams, cameras and sections and runs one frame. A test then calls the hub's
 * button methods directly, steps frames and reads sliders, section scales and flags. The amounts
 * go by frame, 0.15 each, so a frame count gives an exact expected value.
 */
using Sitework.Engine.Audio;
using Sitework.Engine.Animation;
using Sitework.Engine.Core;
using Sitework.Engine.Widgets;
using Sitework.Game.Tasks.Construction;
using Sitework.Game.Vehicles;

namespace Sitework.Game.Tests.Vehicles;

public class MixerTests
{
    private sealed class Mixer : IDisposable
    {
        public readonly HubFixture F;
        public Slider TruckSlider = null!, PumpSlider = null!;
        public Animator Drum = null!;
        public AudioSource Looping = null!;
        public readonly List<SceneObject> Sections = [];

        /// <summary>
        /// By default 3 units of concrete last 20 frames at 0.15 each, and 10 is the number of
        /// sections the hub counts up to.
        /// </summary>
        public Mixer(string scene = "Level2", float concrete = 3f, int sections = 10)
        {
            F = new HubFixture(scene, (s, f) =>
            {
                var hub = f.Hub;
                hub.gsh = SceneParts.MissionController(s);
                hub.using_MixerTruck = true;
                Drum = SceneParts.AnimatorWith(s, "Mixer Truck Body", _ => { });
                hub.mixerTruck = Drum.SceneObject;
                hub.concreteSolution = SceneParts.Hidden(s, "Concrete Stream");
                hub.dumpingCamera = SceneParts.Hidden(s, "Dumping Camera");
                TruckSlider = SliderWith(s, "Mixer Slider", concrete);
                // Far more than a run needs: ten sections of about 100 frames at 0.15 use some
                // 150.
                PumpSlider = SliderWith(s, "Pump Slider", 1000f);
                hub.mixerSolutionInTruck_Slider = TruckSlider.SceneObject;
                hub.mixerSliderSolution = PumpSlider.SceneObject;
                hub.dumpingForStation_Mixer = s.Create("Pouring Station").AddComponent<DumpingForStation_Mixer>();
                hub.mixerSendingButton = s.Create("Send Button");
                hub.pump_SolutionButton = s.Create("Pump Buttons");
                hub.mixerPumpSolution = SceneParts.Hidden(s, "Pump Stream");
                var pumpCamera = SceneParts.AnimatorWith(s, "Pump Camera", _ => { });
                // Starts disabled, so that finding it enabled later shows the pump started it.
                pumpCamera.Enabled = false;
                hub.mixerCamera = pumpCamera.SceneObject;
                hub.levelCompleteCamera = SceneParts.Hidden(s, "Level Complete Camera");
                for (int i = 0; i < sections; i++)
                {
                    var section = s.Create($"Section {i}");
                    // A section starts flat and fills towards a Y scale of -1, by 0.01 a frame.
                    section.Transform.LocalScale = new(1f, 0f, 1f);
                    Sections.Add(section);
                    // The place in this list decides the order of filling.
                    hub.concreteSolutionFilling.Add(section);
                }
                Looping = SceneParts.Sound(s, "Dumper Dumping Sound Looping", loop: true);
            });
            F.Host.RunFrames(1);
        }

        private static Slider SliderWith(Scene scene, string name, float value)
        {
            var slider = scene.Create(name).AddComponent<Slider>();
            slider.MaxValue = value;
            slider.Value = value;
            return slider;
        }

        public Vehicle_Controls_Selected Hub => F.Hub;
        public bool Pouring => Hub.concreteSolution!.ActiveSelf;
        public bool Completed => Hub.gsh!.level_complete!.ActiveSelf;

        public void Dispose() => F.Dispose();
    }

    [Fact]
    public void The_pour_button_starts_and_stops_pouring_and_a_stopped_pour_resumes_where_it_left()
    {
        using var m = new Mixer();
        m.Hub.mixerDumping_Controls();
        Assert.True(m.Pouring);
        Assert.True(m.Hub.dumpingCamera!.ActiveSelf);
        Assert.True(m.Hub.dumpingForStation_Mixer!.pumpAndMixerSlider);

        m.F.Host.RunFrames(4);
        // 3 - 4 × 0.15 = 2.4. The same value after the next four frames shows that a stopped pour
        // drains nothing.
        Assert.Equal(2.4f, m.TruckSlider.Value, 3);

        m.Hub.mixerDumping_Controls();
        Assert.False(m.Pouring);
        Assert.Equal(0, m.Hub.mixerDumpControlState);
        m.F.Host.RunFrames(4);
        Assert.Equal(2.4f, m.TruckSlider.Value, 3);

        m.Hub.mixerDumping_Controls();
        m.F.Host.RunFrames(2);
        Assert.True(m.Pouring);
        // The pour goes on from 2.4, not from full: 2.4 - 2 × 0.15 = 2.1.
        Assert.Equal(2.1f, m.TruckSlider.Value, 3);
    }

    [Fact]
    public void Paused_the_mixer_holds_its_concrete()
    {
        using var m = new Mixer();
        m.Hub.mixerDumping_Controls();
        m.F.Runtime.Time.Scale = 0f;

        // The amount is taken by frame, so without a check for the pause ten frames would cost
        // 1.5.
        m.F.Host.RunFrames(10);

        Assert.Equal(3f, m.TruckSlider.Value);
    }

    [Fact]
    public void Running_empty_stops_the_drum_the_pour_and_its_sound_and_later_presses_pour_nothing()
    {
        using var m = new Mixer();
        m.Hub.mixerDumping_Controls();

        // After 19 frames 3 - 2.85 = 0.15 is left, so the pour is still running; the twentieth
        // frame uses it up.
        m.F.Host.RunFrames(19);
        Assert.True(m.Pouring && m.Looping.IsPlaying);
        m.F.Host.RunFrames(1);

        Assert.True(m.Hub.mixerEmpty);
        Assert.False(m.Drum.Enabled);
        Assert.False(m.Pouring);
        Assert.False(m.Looping.IsPlaying);
        Assert.Equal(0, m.Hub.mixerDumpControlState);

        m.Hub.mixerDumping_Controls();
        Assert.False(m.Pouring);
        // Presses still switch the state between 1 and 0 on an empty mixer, but the stream stays
        // off.
        Assert.Equal(1, m.Hub.mixerDumpControlState);
        m.Hub.mixerDumping_Controls();
        Assert.Equal(0, m.Hub.mixerDumpControlState);
    }

    [Fact]
    public void The_pump_fills_ten_sections_in_turn_and_completes_once_after_the_tenth()
    {
        using var m = new Mixer();
        m.Hub.mixerPump_Controls();
        Assert.False(m.Hub.mixerSendingButton!.ActiveSelf);
        Assert.True(m.Hub.startFilling_Solution);

        m.F.RunSeconds(2.05f);
        Assert.True(m.Hub.mixerPumpSolution!.ActiveSelf);
        Assert.True(m.Hub.mixerCamera!.GetComponent<Animator>()!.Enabled);

        // currentSize counts the finished sections and is also the index of the one being filled:
        // at 9, section 8 is full and section 9 untouched.
        m.F.Host.RunUntil(() => m.Hub.currentSize == 9, 2000);
        // The scale is a sum of many small float steps, so the check leaves a margin around -1.
        Assert.True(m.Sections[8].Transform.LocalScale.Y <= -0.99f);
        Assert.Equal(0f, m.Sections[9].Transform.LocalScale.Y);
        Assert.False(m.Hub.onceComplete);
        Assert.True(m.Hub.pump_SolutionButton!.ActiveSelf);

        m.F.Host.RunUntil(() => m.Hub.onceComplete, 200);
        Assert.Equal(10, m.Hub.currentSize);
        Assert.False(m.Hub.pump_SolutionButton!.ActiveSelf);
        Assert.False(m.Hub.mixerPumpSolution!.ActiveSelf);
        Assert.True(m.Hub.levelCompleteCamera!.ActiveSelf);

        // The end is handled once: the camera it shows is not shown again.
        m.Hub.levelCompleteCamera!.SetActive(false);
        // 4.9 and then 5.1 seconds after the tenth section bracket the five-second wait for the
        // completion panel. The camera switched off above must still be off at the end.
        m.F.RunSeconds(4.9f);
        Assert.False(m.Completed);
        m.F.RunSeconds(0.2f);
        Assert.True(m.Completed);
        Assert.False(m.Hub.levelCompleteCamera!.ActiveSelf);
    }

    [Fact]
    public void Each_filling_frame_takes_concrete_from_the_pump()
    {
        using var m = new Mixer();
        m.Hub.mixerPump_Controls();

        m.F.Host.RunFrames(10);

        Assert.Equal(1000f - 10 * 0.15f, m.PumpSlider.Value, 2);
        // Ten frames at 0.01 give -0.1, and the slider loses 1.5 in the same frames, so both start
        // with the first frame.
        Assert.Equal(-0.1f, m.Sections[0].Transform.LocalScale.Y, 4);
    }

    [Fact]
    public void A_form_with_missing_sections_still_completes_and_says_so()
    {
        using var m = new Mixer(scene: "Level5", sections: 8);
        m.Hub.mixerPump_Controls();

        m.F.Host.RunUntil(() => m.Completed, 2000);

        // Indices 8 and 9 have no section, yet the count still runs to 10, so the mission can end.
        // The log names the first missing index.
        Assert.Equal(10, m.Hub.currentSize);
        Assert.Contains(m.F.Host.LogLines, l => l.Contains("concreteSolutionFilling[8]"));
    }
}
