using System.Numerics;

namespace Sitework.Engine.Rendering;

/// <summary>
/// Everything a renderer needs from a camera for one frame: pose and lens. Kept by value so
/// the last view stays on screen while no camera is active.
/// </summary>
public readonly record struct CameraView(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView,
    float Near,
    float Far,
    CameraClear Clear,
    Colour ClearColour)
{
    /// <summary>What is shown before any camera was ever active: at the origin, looking down +Z.</summary>
    public static CameraView Default { get; } =
        new(Vector3.Zero, Quaternion.Identity, 60f, 0.3f, 1000f, CameraClear.Sky, Colour.Black);

    /// <summary>World to camera space (row-vector convention), camera looking down its +Z.</summary>
    public Matrix4x4 ViewMatrix()
    {
        var cameraToWorld = Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
        Matrix4x4.Invert(cameraToWorld, out var worldToCamera);
        return worldToCamera;
    }

    /// <summary>
    /// Camera space to OpenGL clip space. The world is left-handed (+X right, +Y up, +Z ahead), as
    /// is OpenGL's normalised device space, so +X lands on the right of the screen without a
    /// mirror and depth runs from −1 at <see cref="Near"/> to 1 at <see cref="Far"/>.
    /// </summary>
    public Matrix4x4 ProjectionMatrix(float aspect)
    {
        float near = MathF.Max(Near, 1e-3f);
        float far = MathF.Max(Far, near + 1e-3f);
        float f = 1f / MathF.Tan(Math.Clamp(FieldOfView, 1f, 179f) * MathF.PI / 360f);
        if (!(aspect > 0f)) aspect = 1f;
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    public Matrix4x4 ViewProjection(float aspect) => ViewMatrix() * ProjectionMatrix(aspect);

    /// <summary>Normalised device coordinates of a world point (x, y in −1..1 on screen, +Y up), or null behind the camera.</summary>
    public Vector3? WorldToDevice(Vector3 world, float aspect)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection(aspect));
        if (clip.W <= 1e-6f) return null;
        return new Vector3(clip.X, clip.Y, clip.Z) / clip.W;
    }
}
