using Sitework.Engine.Core;

namespace Sitework.Engine.Audio;

/// <summary>
/// The ears of a scene, usually on its camera. A scene with listeners is heard while at least
/// one is enabled, so disabling all of them (as pausing does) silences it without stopping sources.
/// </summary>
[InitialisationOrder(-1000)] // live before game components, so their start-up code can already play sounds
public sealed class AudioListener : Component
{
    private AudioSystem? _system;

    protected internal override void Initialise()
    {
        _system = Runtime.GetSystem<AudioSystem>();
        _system.CountListeners(existing: 1, enabled: 0);
    }

    protected internal override void OnEnabled() => _system?.CountListeners(existing: 0, enabled: 1);
    protected internal override void OnDisabled() => _system?.CountListeners(existing: 0, enabled: -1);
    protected internal override void OnDestroyed() => _system?.CountListeners(existing: -1, enabled: 0);
}
