namespace Sitework.Content.Sounds.Recipes;

/// <summary>What makes one engine sound like itself.</summary>
/// <param name="Rpm">Crankshaft speed; a four-stroke cycle takes two turns.</param>
/// <param name="FiringStrengths">One entry per cylinder in firing order; unequal strengths give the lumpy beat of a worn or big engine.</param>
/// <param name="ToneCutoffHz">Where the harmonics of the exhaust tone start to roll off.</param>
/// <param name="ResonanceHz">Centre of the exhaust and body resonance that colours the tone.</param>
/// <param name="ResonanceWidthHz">Half-width of that resonance.</param>
/// <param name="ResonanceGain">Strength of the resonance against the plain tone.</param>
/// <param name="Roughness">Cycle-to-cycle wander of the firing strength.</param>
/// <param name="KnockLevel">Combustion clatter, heard on each firing.</param>
/// <param name="KnockHz">Centre of the clatter's band.</param>
/// <param name="RumbleLevel">Steady mechanical rumble.</param>
/// <param name="RumbleHz">Upper edge of the rumble.</param>
/// <param name="Drive">Saturation; more is grittier.</param>
internal sealed record EngineCharacter(
    double Rpm, float[] FiringStrengths,
    double ToneCutoffHz, double ResonanceHz, double ResonanceWidthHz, double ResonanceGain,
    float Roughness, float KnockLevel, double KnockHz, float RumbleLevel, double RumbleHz,
    float Drive, uint Seed);
