using System.Numerics;
using Sitework.Engine.Audio;
using Sitework.Engine.Core;
using Sitework.Engine.Input;
using Sitework.Engine.Widgets;
using Sitework.Game.Services;
using Sitework.Game.Vehicles;
using Sitework.Testing;

namespace Sitework.Game.Tests.Vehicles;

/// <summary>
/// A scene named <c>sceneName</c> with the publisher bridge, the machines' sound objects and
/// one canvas (1920×1080, so one canvas unit is one pixel) for on-screen controls.
/// </summary>
internal sealed class StickScene : IDisposable
{
    public static readonly Vector2 ScreenCentre = new(960f, 540f);

    public readonly HeadlessHost Host;
    public SceneObject Canvas = null!;
    public readonly Dictionary<string, AudioSource> Sounds = [];

    public StickScene(string sceneName, Action<Scene, StickScene>? build = null)
    {
        var catalogue = new SceneCatalogue().Add(sceneName, scene =>
        {
            scene.Create("Bridge").AddComponent<Constant>();
            foreach (var name in new[] { "Escavator Stop Sound", "Escavator Rotation Sounds", "Crane Stop Sound", "Crane Rotation Sounds", "Wind Sounds" })
                Sounds[name] = SceneParts.Sound(scene, name, loop: name.Contains("Rotation") || name.Contains("Wind"));
            Canvas = scene.Create("Canvas");
            Canvas.AddComponent<Canvas>();
            build?.Invoke(scene, this);
        });
        Host = new HeadlessHost(catalogue, sceneName);
    }

    public InputSystem Input => Host.Runtime.GetSystem<InputSystem>();

    /// <summary>A stick of 200×200 units centred at <paramref name="at"/> (canvas units from the bottom-left corner).</summary>
    public ControlStick Stick(string name, Vector2 at) => Place(name, at, new Vector2(200f)).AddComponent<ControlStick>();

    public SceneObject Place(string name, Vector2 at, Vector2 size)
    {
        var obj = Canvas.CreateChild(name);
        var layout = obj.AddComponent<RectLayout>();
        layout.SetAnchors(Vector2.Zero, Vector2.Zero);
        layout.AnchoredPosition = at;
        layout.SizeDelta = size;
        return obj;
    }

    /// <summary>Screen pixels (+Y down) of a canvas point (+Y up).</summary>
    public static Vector2 Screen(Vector2 canvas) => new(canvas.X, 1080f - canvas.Y);

    public int WuchuCalls => Host.LogLines.Count(l => l == "wuchu");

    public void Dispose() => Host.Dispose();
}
