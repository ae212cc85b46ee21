/*
 * Checks how AudioSystem.ListenerEnabled follows the AudioListener components of the running
 * scene: it is true while one of them is enabled on an active object, and also in a scene that has
 * none.
 */
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Testing;

namespace Sitework.Engine.Tests.Audio;

public class AudioListenerTests
{
    [Fact]
    public void A_scene_with_listeners_is_heard_while_one_is_enabled_and_a_scene_without_any_is_heard()
    {
        AudioListener[] listeners = [];
        var catalogue = new SceneCatalogue()
            .Add("Mission", scene => listeners = [scene.Create("Camera").AddComponent<AudioListener>(), scene.Create("Cab").AddComponent<AudioListener>()])
            .Add("Menu", _ => { });
        using var host = new HeadlessHost(catalogue, "Mission");
        var audio = host.Runtime.GetSystem<AudioSystem>();
        Assert.True(audio.ListenerEnabled);

        listeners[0].Enabled = false;
        Assert.True(audio.ListenerEnabled);
        listeners[1].SceneObject.SetActive(false);
        Assert.False(audio.ListenerEnabled);
        listeners[0].Enabled = true;
        Assert.True(audio.ListenerEnabled);

        // Both listeners are off from here, so the true result after the load comes from Menu
        // having no listener.
        listeners[0].Enabled = false;
        host.Runtime.Scenes.Load("Menu");
        host.RunFrames(1);
        Assert.True(audio.ListenerEnabled);
    }
}
