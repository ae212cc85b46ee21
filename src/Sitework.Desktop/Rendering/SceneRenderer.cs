using System.Numerics;
using Raylib_cs;
using Sitework.Engine.Core;
using Sitework.Engine.Rendering;
using Material = Sitework.Engine.Rendering.Material;
using Mesh = Sitework.Engine.Rendering.Mesh;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// Draws the render world from its current view: solid meshes batched by mesh and material,
/// unblended, what stands nearest first so hidden pixels fail the depth test before they are
/// shaded, the flat ground layers last (on a software rasteriser first, and what stands handed
/// to its threads in parts, see <see cref="RasterHandOff"/> and <see cref="InstanceBatch.GroundFirst"/>);
/// then the sky where nothing was drawn, above where the ground hides it (<see cref="SkyBand"/>);
/// then particles and see-through meshes back to front. Works from reused lists and arrays, so a steady frame allocates nothing.
/// </summary>
internal sealed class SceneRenderer : IDisposable
{
    private readonly LitShaders _lit = new();
    private readonly SkyShader _sky = new();
    private readonly GpuMeshCache _meshes = new();
    private readonly TextureCache _textures = new();
    private readonly Dictionary<(Mesh, Material, bool), InstanceBatch> _batchesByKey = [];
    private readonly List<InstanceBatch> _batches = [];
    private readonly List<TransparentItem> _transparent = [];
    private readonly ParticleBatcher _particles = new();
    private readonly RasterHandOff _handOff = new(GlRenderer.IsSoftware(GlRenderer.Name));
    private readonly InstanceData[] _single = new InstanceData[1];
    private readonly List<MeshRenderer> _found = [];
    private readonly List<ParticleEmitter> _emitters = [];

    // The slope beyond which rays meet a broad level plane this frame, so the sky need not be drawn there.
    private float _groundSlope = GroundCover.None;

    /// <summary>Draw calls of the last frame, for the benchmark.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Triangles of the last frame, for the benchmark.</summary>
    public long Triangles { get; private set; }

    /// <summary>
    /// Uploads the meshes and pictures of every renderer in <paramref name="scene"/>, hidden ones
    /// too, and sizes their batches, the see-through list and the particle batch while it loads,
    /// so a part or a burst of particles that shows mid-mission costs that frame nothing.
    /// </summary>
    public void Preload(Scene scene)
    {
        for (int i = 0; i < scene.Roots.Count; i++) scene.Roots[i].GetComponentsInChildren(_found, includeInactive: true);
        int blended = 0;
        for (int i = 0; i < _found.Count; i++)
        {
            if (_found[i].Material is not { } material) continue;
            _textures.IdFor(material.Texture);
            Preload(_found[i].Mesh, material, _found[i]);
            foreach (var level in _found[i].FarLevels) Preload(level.Mesh, material, _found[i]);
            if (material.IsBlended) blended++;
        }
        _found.Clear();
        _transparent.EnsureCapacity(blended);
        for (int i = 0; i < scene.Roots.Count; i++) scene.Roots[i].GetComponentsInChildren(_emitters, includeInactive: true);
        int particles = 0;
        for (int i = 0; i < _emitters.Count; i++) particles += _emitters[i].Style.Capacity;
        _emitters.Clear();
        _particles.Batch.EnsureCapacity(particles);
        _meshes.For(_particles.Batch.Mesh, textured: false);
    }

    private void Preload(Mesh? mesh, Material material, MeshRenderer renderer)
    {
        if (mesh is null) return;
        _meshes.For(mesh, material.Texture is not null);
        // A stand-in copy per renderer sizes the batch for all of them; the next frame clears it.
        if (!material.IsBlended) BatchFor(mesh, material, renderer.Pose.Mirrored).Add(Matrix4x4.Identity, Colour.White);
    }

    /// <summary>A frame in which nothing of the scene would show: it draws nothing.</summary>
    public void Skip()
    {
        DrawCalls = 0;
        Triangles = 0;
    }

    public void Render(RenderWorld world, int width, int height, Vector3 cameraOffset)
    {
        var view = world.View with { Position = world.View.Position + cameraOffset };
        float aspect = height > 0 ? width / (float)height : 1f;
        var viewProjection = view.ViewProjection(aspect);
        var atmosphere = world.Atmosphere;
        DrawCalls = 0;
        Triangles = 0;

        // Clears depth too, which the sky's far-plane test below relies on. Under a sky every pixel
        // is painted: the solids and the ground, then the sky where nothing was drawn.
        FrameClear.Clear(ToColor(view.ClearColour), everyPixelPainted: view.Clear == CameraClear.Sky);

        Collect(world, view, new Frustum(viewProjection), new SmallOnScreen(view, height));
        _batches.Sort(_handOff.Active ? InstanceBatch.GroundFirst : InstanceBatch.GroundLast);
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        // Solids and the sky cover what is under them: blending them would only read back and
        // mix in pixels about to be replaced.
        Rlgl.DisableColorBlend();
        _lit.BeginFrame(viewProjection, view.Position, world.Sun, atmosphere);
        long standing = 0;
        for (int i = 0; i < _batches.Count; i++)
            if (!_batches[i].IsGround) standing += _batches[i].Triangles;
        _handOff.Begin(standing);
        for (int i = 0; i < _batches.Count; i++)
        {
            var batch = _batches[i];
            Draw(batch);
            if (!batch.IsGround) _handOff.Drawn(batch.Triangles);
            else if (i + 1 < _batches.Count && !_batches[i + 1].IsGround) _handOff.Now();
        }

        Rlgl.DisableDepthMask();
        if (view.Clear == CameraClear.Sky && SkyBand.Height(view, aspect, height, _groundSlope) is var skyRows and > 0)
        {
            // At the far plane under the depth test: only where no solid surface was drawn.
            FaceCulling.Reset();
            _sky.Draw(viewProjection, atmosphere, width, height, skyRows);
            _lit.Interrupted();
        }
        Rlgl.EnableColorBlend();
        _particles.Collect(world.Emitters);
        Draw(_particles.Batch);
        _transparent.Sort(FarthestFirst.Order);
        for (int i = 0; i < _transparent.Count; i++)
        {
            var item = _transparent[i];
            _single[0].Model = item.Model;
            _single[0].Tint = Vector4.One;
            Draw(item.Mesh, item.Material, item.Mirrored, item.Variant, _single, 1, item.Model == Matrix4x4.Identity);
        }
        LitShader.End();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        FaceCulling.Reset();
    }

    private void Collect(RenderWorld world, in CameraView view, in Frustum frustum, SmallOnScreen small)
    {
        for (int i = 0; i < _batches.Count; i++) _batches[i].Clear();
        _transparent.Clear();
        var cameraPosition = view.Position;
        _groundSlope = GroundCover.None;
        var renderers = world.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.Mesh is null || renderer.Material is not { } material) continue;
            var pose = renderer.Pose;
            if (pose.Degenerate || !frustum.Intersects(pose.Centre, pose.Radius)) continue;
            float distance = Vector3.Distance(pose.Centre, cameraPosition);
            if (small.Hides(pose.Radius, distance)) continue;
            if (renderer.MeshAt(distance - pose.Radius) is not { TriangleCount: > 0 } mesh) continue;
            // See-through surfaces take no grain: at ground level they are shadows blended over
            // ground that has its grain already, and grain on their dark colour would not show.
            if (material.IsBlended)
                _transparent.Add(new TransparentItem(mesh, material, pose.LocalToWorld, pose.Mirrored, distance * distance,
                    LitVariants.WithoutGrain(_meshes.For(mesh, material.Texture is not null).Faces.LargestEdge(pose.Radius))));
            else
            {
                BatchFor(mesh, material, pose.Mirrored).Add(pose, cameraPosition);
                if (ReferenceEquals(mesh, Primitives.Plane))
                    _groundSlope = MathF.Min(_groundSlope, GroundCover.Slope(pose, cameraPosition, view.Near, view.Far));
            }
        }
    }

    private InstanceBatch BatchFor(Mesh mesh, Material material, bool mirrored)
    {
        if (!_batchesByKey.TryGetValue((mesh, material, mirrored), out var batch))
        {
            batch = new InstanceBatch(mesh, material, mirrored, _meshes.For(mesh, material.Texture is not null).Faces);
            _batchesByKey.Add((mesh, material, mirrored), batch);
            _batches.Add(batch);
        }
        return batch;
    }

    private void Draw(InstanceBatch batch)
    {
        if (batch.Count > 0) Draw(batch.Mesh, batch.Material, batch.Mirrored, batch.Variant, batch.Instances, batch.Count, batch.InWorldSpace);
    }

    private void Draw(Mesh mesh, Material material, bool mirrored, LitVariant variant, InstanceData[] instances, int count, bool worldSpace)
    {
        FaceCulling.For(material.DoubleSided, mirrored);
        var gpuMesh = _meshes.For(mesh, material.Texture is not null);
        var shader = _lit.Use(variant, material.Texture is not null, worldSpace);
        shader.SetMaterial(material, _textures.IdFor(material.Texture));
        if (worldSpace) gpuMesh.DrawOne();
        else gpuMesh.Draw(instances, count);
        DrawCalls++;
        Triangles += (long)gpuMesh.TriangleCount * count;
    }

    internal static Color ToColor(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float value) => (byte)Math.Clamp((int)(value * 255f + 0.5f), 0, 255);

    public void Dispose()
    {
        _lit.Dispose();
        _sky.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
    }
}
