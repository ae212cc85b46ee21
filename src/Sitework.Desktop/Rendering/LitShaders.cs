using System.Numerics;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The builds of the lighting shader, each made the first time a draw needs it and given the
/// frame's camera, sun and atmosphere the first time it is used in a frame.
/// </summary>
internal sealed class LitShaders : IDisposable
{
    private readonly LitShader?[] _builds = new LitShader?[LitVariants.Count * 4];
    private LitShader? _inUse;
    private long _frame;
    private Matrix4x4 _viewProjection;
    private Vector3 _cameraPosition;
    private DirectionalLight? _sun;
    private AtmosphereSettings _atmosphere = new();

    public void BeginFrame(in Matrix4x4 viewProjection, Vector3 cameraPosition, DirectionalLight? sun, AtmosphereSettings atmosphere)
    {
        _frame++;
        (_viewProjection, _cameraPosition, _sun, _atmosphere) = (viewProjection, cameraPosition, sun, atmosphere);
        _inUse = null;
    }

    /// <summary>Another shader was enabled in between: the next <see cref="Use"/> enables its build again.</summary>
    public void Interrupted() => _inUse = null;

    /// <summary>
    /// Enables the build for <paramref name="variant"/> (with a picture or without, for one copy
    /// already in world space or for copies each with a transform) and returns it.
    /// </summary>
    public LitShader Use(LitVariant variant, bool textured, bool worldSpace)
    {
        int build = ((int)variant * 2 + (textured ? 1 : 0)) * 2 + (worldSpace ? 1 : 0);
        var shader = _builds[build] ??= new LitShader(variant, textured, worldSpace);
        if (shader.PreparedFrame != _frame)
        {
            shader.Begin(_viewProjection, _cameraPosition, _sun, _atmosphere);
            shader.PreparedFrame = _frame;
        }
        else if (shader != _inUse) shader.Use();
        _inUse = shader;
        return shader;
    }

    public void Dispose()
    {
        foreach (var shader in _builds) shader?.Dispose();
    }
}
