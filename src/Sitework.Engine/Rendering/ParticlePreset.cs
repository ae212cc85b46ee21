namespace Sitework.Engine.Rendering;

/// <summary>The kinds of particle effect the game's scenes use.</summary>
public enum ParticlePreset
{
    Sand,
    Dust,
    Tar,
    Concrete,
    Rain,
    Fireworks,
}
