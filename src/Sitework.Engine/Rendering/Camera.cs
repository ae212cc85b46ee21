using Sitework.Engine.Core;

namespace Sitework.Engine.Rendering;

/// <summary>
/// A viewpoint of the scene. Of all enabled cameras on active objects the one with the highest
/// <see cref="Depth"/> draws (on a tie, the one enabled last); with none, the screen keeps the
/// last view.
/// </summary>
public sealed class Camera : Component
{
    private RenderWorld? _world;

    public float Depth { get; set; }

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;
    public CameraClear Clear { get; set; } = CameraClear.Sky;
    public Colour ClearColour { get; set; } = Colour.FromHex(0x30384A);

    public CameraView CaptureView() =>
        new(Transform.Position, Transform.Rotation, FieldOfView, Near, Far, Clear, ClearColour);

    protected internal override void OnEnabled()
    {
        _world = Runtime.GetSystem<RenderWorld>();
        _world.Add(this);
    }

    protected internal override void OnDisabled() => _world?.Remove(this);
}
