/*
 * Pairs a set of engine settings with a loop length for each machine and renders a seamless loop
 * from them. EngineHum.Render produces more than the loop needs, some machines have a second layer
 * mixed in, and LoopSeam.CrossfadeTail then folds the surplus into the seam. The length given to
 * the renderers and to the crossfade must be the same. Nothing is cached here, so each call
 * renders again.
 */
using Sitework.Engine.Synthesis;

namespace Sitework.Content.Sounds.Recipes;

/// <summary>The idling engine loop of each machine.</summary>
internal static class EngineSounds
{
    /// <summary>
    /// A length in samples, not seconds. The truck's 900 rpm gives 900 / 120 = 7.5 engine cycles a
    /// second, or 11.25 in this loop, which is why EngineHum adjusts the rate through
    /// LoopSeam.WholeCycles.
    /// </summary>
    private static readonly int Loop = SynthFormat.Samples(1.5);
    private static readonly int MixerLoop = SynthFormat.Samples(2.0);

    // Six-cylinder diesel: a throaty firing note with clatter on top.
    private static readonly EngineCharacter Truck = new(
        Rpm: 900, FiringStrengths: [1f, 0.92f, 0.97f, 0.88f, 1f, 0.9f],
        ToneCutoffHz: 260, ResonanceHz: 180, ResonanceWidthHz: 60, ResonanceGain: 0.6,
        Roughness: 0.25f, KnockLevel: 0.45f, KnockHz: 2400, RumbleLevel: 0.5f, RumbleHz: 140,
        Drive: 1.6f, Seed: 0x7A11C0DEu);

    // A bigger, slower six with a deep, uneven beat.
    private static readonly EngineCharacter Excavator = new(
        Rpm: 720, FiringStrengths: [1f, 0.8f, 0.95f, 0.75f, 1f, 0.85f],
        ToneCutoffHz: 160, ResonanceHz: 110, ResonanceWidthHz: 40, ResonanceGain: 0.8,
        Roughness: 0.35f, KnockLevel: 0.3f, KnockHz: 1600, RumbleLevel: 0.8f, RumbleHz: 110,
        Drive: 2.0f, Seed: 0xE8CA7A70u);

    // A slow three-cylinder: each firing is its own thump.
    private static readonly EngineCharacter Roller = new(
        Rpm: 560, FiringStrengths: [1f, 0.7f, 0.85f],
        ToneCutoffHz: 120, ResonanceHz: 80, ResonanceWidthHz: 25, ResonanceGain: 1.2,
        Roughness: 0.3f, KnockLevel: 0.25f, KnockHz: 1200, RumbleLevel: 0.4f, RumbleHz: 90,
        Drive: 2.2f, Seed: 0x0110E121u);

    // A smooth, even six behind sound-proofing: little clatter, more midrange.
    private static readonly EngineCharacter Bus = new(
        Rpm: 1050, FiringStrengths: [1f, 0.98f, 1f, 0.97f, 1f, 0.99f],
        ToneCutoffHz: 400, ResonanceHz: 300, ResonanceWidthHz: 120, ResonanceGain: 0.5,
        Roughness: 0.1f, KnockLevel: 0.12f, KnockHz: 3000, RumbleLevel: 0.35f, RumbleHz: 200,
        Drive: 1.2f, Seed: 0xB0500001u);

    // A V8 truck engine, busier than the tipper's six.
    private static readonly EngineCharacter Mixer = new(
        Rpm: 950, FiringStrengths: [1f, 0.9f, 0.95f, 0.85f, 1f, 0.9f, 0.92f, 0.86f],
        ToneCutoffHz: 320, ResonanceHz: 240, ResonanceWidthHz: 80, ResonanceGain: 0.6,
        Roughness: 0.25f, KnockLevel: 0.35f, KnockHz: 2000, RumbleLevel: 0.5f, RumbleHz: 150,
        Drive: 1.6f, Seed: 0x313E1208u);

    // A single-cylinder petrol engine revving high: thin and buzzy.
    private static readonly EngineCharacter Painter = new(
        Rpm: 3600, FiringStrengths: [1f],
        ToneCutoffHz: 700, ResonanceHz: 800, ResonanceWidthHz: 250, ResonanceGain: 0.7,
        Roughness: 0.15f, KnockLevel: 0.35f, KnockHz: 4000, RumbleLevel: 0.1f, RumbleHz: 400,
        Drive: 1.8f, Seed: 0x9A1A7E20u);

    /// <summary>
    /// A copy of the pump's settings with its own pitch and seed; the pump itself is unchanged.
    /// </summary>
    private static readonly Whine HydraulicUndertone = MachineSounds.HydraulicPump with { FundamentalHz = 190, Seed = 0x4E7A0001u };

    public static float[] TruckHum() => LoopSeam.CrossfadeTail(EngineHum.Render(Truck, Loop), Loop);

    /// <summary>
    /// The undertone is mixed in before the crossfade, so both layers are joined at the same seam.
    /// </summary>
    public static float[] ExcavatorHum() =>
        LoopSeam.CrossfadeTail(Mix.Add(EngineHum.Render(Excavator, Loop), HydraulicUndertone.RenderLoop(Loop), 0.22f), Loop);

    /// <summary>
    /// The vibration's seed is one above the engine's, so the two layers do not run on the same
    /// noise.
    /// </summary>
    public static float[] RollerHum() =>
        LoopSeam.CrossfadeTail(Mix.Add(EngineHum.Render(Roller, Loop), RollerVibration.Render(42, Loop, 0x0110E122u), 0.35f), Loop);

    public static float[] BusHum() => LoopSeam.CrossfadeTail(EngineHum.Render(Bus, Loop), Loop);

    /// <summary>
    /// Uses the longer loop throughout: engine, drum layer and crossfade all take MixerLoop, and
    /// mixing in Loop at any one place would misplace the seam.
    /// </summary>
    public static float[] MixerHum() =>
        LoopSeam.CrossfadeTail(Mix.Add(EngineHum.Render(Mixer, MixerLoop), MixerDrumSwish.Render(1.0, MixerLoop, 0x313E1209u), 0.5f), MixerLoop);

    /// <summary>
    /// With one cylinder there is one firing per cycle, 3600 / 120 = 30 a second, against 45 for
    /// the truck's six at 900 rpm.
    /// </summary>
    public static float[] PainterHum() => LoopSeam.CrossfadeTail(EngineHum.Render(Painter, Loop), Loop);
}
