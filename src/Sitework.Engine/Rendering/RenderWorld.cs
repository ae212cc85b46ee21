using Sitework.Engine.Core;

namespace Sitework.Engine.Rendering;

/// <summary>
/// What there is to draw: every enabled mesh renderer, camera, light, particle emitter and
/// atmosphere on an active object, and the view of this frame. Components join in OnEnabled
/// and leave in OnDisabled, so hidden objects drop out by themselves.
/// </summary>
public sealed class RenderWorld : EngineSystem
{
    private static readonly AtmosphereSettings DefaultAtmosphere = new();

    private readonly List<MeshRenderer> _renderers = [];
    // Room for a scene's cameras, suns and emitters up front: a cut-scene camera or the first
    // fireworks coming on in play grew the list.
    private readonly List<Camera> _cameras = new(8);
    private readonly List<DirectionalLight> _lights = new(4);
    private readonly List<ParticleEmitter> _emitters = new(32);
    private readonly List<Atmosphere> _atmospheres = [];

    public IReadOnlyList<MeshRenderer> Renderers => _renderers;
    public IReadOnlyList<ParticleEmitter> Emitters => _emitters;
    public IReadOnlyList<Camera> Cameras => _cameras;

    /// <summary>Whether a host draws this world; false with no window, where effects only seen (particles) are not run.</summary>
    public bool Drawn { get; set; } = true;

    /// <summary>The view drawn this frame; kept from the last active camera while none is active.</summary>
    public CameraView View { get; private set; } = CameraView.Default;

    /// <summary>The highest-depth enabled camera (on a tie the one enabled last), or null.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            for (int i = 0; i < _cameras.Count; i++)
                if (best is null || _cameras[i].Depth >= best.Depth) best = _cameras[i];
            return best;
        }
    }

    /// <summary>The first enabled sun, or null (then only ambient light shows).</summary>
    public DirectionalLight? Sun => _lights.Count > 0 ? _lights[0] : null;

    public AtmosphereSettings Atmosphere => _atmospheres.Count > 0 ? _atmospheres[^1].Settings : DefaultAtmosphere;

    internal void Add(MeshRenderer renderer) => _renderers.Add(renderer);
    internal void Remove(MeshRenderer renderer) => _renderers.RemoveReference(renderer);
    internal void Add(Camera camera) => _cameras.Add(camera);
    internal void Remove(Camera camera) => _cameras.RemoveReference(camera);
    internal void Add(DirectionalLight light) => _lights.Add(light);
    internal void Remove(DirectionalLight light) => _lights.RemoveReference(light);
    internal void Add(ParticleEmitter emitter) => _emitters.Add(emitter);
    internal void Remove(ParticleEmitter emitter) => _emitters.RemoveReference(emitter);
    internal void Add(Atmosphere atmosphere) => _atmospheres.Add(atmosphere);
    internal void Remove(Atmosphere atmosphere) => _atmospheres.RemoveReference(atmosphere);

    protected internal override void FrameEnd()
    {
        if (ActiveCamera is { } camera) View = camera.CaptureView();
    }
}
