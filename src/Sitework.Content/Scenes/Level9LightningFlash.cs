using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.Scenes;

/// <summary>While shown, the sky is lit by lightning and the bolt stands over the hills; hidden, the storm's gloom returns.</summary>
internal sealed class Level9LightningFlash : Component
{
    public AtmosphereSettings? Air { get; set; }
    public DirectionalLight? Light { get; set; }
    public SceneObject? Bolt { get; set; }

    protected override void OnEnabled() => Show(Level9Weather.Flash, true);

    protected override void OnDisabled() => Show(Level9Weather.Storm, false);

    private void Show(Level9Sky sky, bool bolt)
    {
        if (Air is not null && Light is not null) sky.Apply(Air, Light);
        Bolt?.SetActive(bolt);
    }
}
