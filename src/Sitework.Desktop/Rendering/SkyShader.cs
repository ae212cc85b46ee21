using System.Numerics;
using Raylib_cs;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The sky behind the scene: a gradient by the height of each pixel's view ray, from the ground
/// colour below the horizon through the horizon colour (the fog colour, so far things fade into
/// it) up to the zenith. It follows the camera's pitch and roll.
/// </summary>
internal sealed unsafe class SkyShader : IDisposable
{
    // The view ray is worked out at the corners: between them it changes linearly across the
    // screen, so each pixel only normalises it.
    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform mat4 uInverseViewProjection;
        out vec3 vRay;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            vec4 nearPoint = uInverseViewProjection * vec4(gl_Position.xy, -1.0, 1.0);
            vec4 farPoint = uInverseViewProjection * vec4(gl_Position.xy, 1.0, 1.0);
            vRay = farPoint.xyz / farPoint.w - nearPoint.xyz / nearPoint.w;
            // At the far plane, so the depth test lets it through only where nothing was drawn.
            gl_Position.z = gl_Position.w;
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec3 vRay;
        uniform vec3 uZenith;
        uniform vec3 uHorizon;
        uniform vec3 uGround;
        out vec4 fragColour;
        void main()
        {
            vec3 ray = normalize(vRay);
            vec3 colour = ray.y >= 0.0
                ? mix(uHorizon, uZenith, pow(ray.y, 0.55))
                : mix(uHorizon, uGround, smoothstep(0.02, 0.3, -ray.y));
            fragColour = vec4(colour, 1.0);
        }
        """;

    private readonly Shader _shader;
    private readonly int _inverse, _zenith, _horizon, _ground;

    public SkyShader()
    {
        _shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        if (_shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("the sky shader did not compile");
        _inverse = Raylib.GetShaderLocation(_shader, "uInverseViewProjection");
        _zenith = Raylib.GetShaderLocation(_shader, "uZenith");
        _horizon = Raylib.GetShaderLocation(_shader, "uHorizon");
        _ground = Raylib.GetShaderLocation(_shader, "uGround");
    }

    /// <summary>Fills what nothing was drawn on in the top <paramref name="rows"/> of a view <paramref name="screenWidth"/> wide with the sky.</summary>
    public void Draw(in Matrix4x4 viewProjection, AtmosphereSettings atmosphere, int screenWidth, int rows)
    {
        Matrix4x4.Invert(viewProjection, out var inverse);
        Raylib.SetShaderValueMatrix(_shader, _inverse, Matrix4x4.Transpose(inverse));
        SetColour(_zenith, atmosphere.SkyZenith);
        SetColour(_horizon, atmosphere.FogEnabled ? atmosphere.FogColour : atmosphere.SkyHorizon);
        SetColour(_ground, atmosphere.SkyGround);
        Raylib.BeginShaderMode(_shader);
        Raylib.DrawRectangle(0, 0, screenWidth, rows, Color.White);
        Raylib.EndShaderMode();
    }

    private void SetColour(int location, Colour colour)
    {
        var rgb = new Vector3(colour.R, colour.G, colour.B);
        Raylib.SetShaderValue(_shader, location, &rgb, ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
