using Sitework.Engine.Core;
using Sitework.Engine.Rendering;

namespace Sitework.Content.MissionKit;

/// <summary>While shown, the sky is lit by lightning and the bolt stands in the distance; hidden, the storm's gloom returns.</summary>
internal sealed class LightningFlash : Component
{
    public AtmosphereSettings? Air { get; set; }
    public DirectionalLight? Light { get; set; }
    public SceneObject? Bolt { get; set; }

    protected override void OnEnabled() => Show(StormWeather.Flash, true);

    protected override void OnDisabled() => Show(StormWeather.Storm, false);

    private void Show(StormSky sky, bool bolt)
    {
        if (Air is not null && Light is not null) sky.Apply(Air, Light);
        Bolt?.SetActive(bolt);
    }
}
