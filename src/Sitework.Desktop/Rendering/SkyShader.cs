using System.Numerics;
using Raylib_cs;
using Sitework.Engine.Rendering;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The sky behind the scene: a gradient by the height of each view ray, from the ground colour
/// below the horizon through the horizon colour (the fog colour, so far things fade into it) up
/// to the zenith. It follows the camera's pitch and roll.
/// </summary>
internal sealed unsafe class SkyShader : IDisposable
{
    // The colour is worked out at the corners of a grid of cells, rows a hundredth of the view
    // high or less, and blended across each: the gradient is smooth enough that no step shows,
    // and each pixel only copies a colour, where working it out per pixel cost about a tenth of
    // the rasteriser's time in a view with much sky.
    private const int GridRows = 96, GridColumns = 4;

    private const string VertexCode = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform mat4 uInverseViewProjection;
        uniform vec3 uZenith;
        uniform vec3 uHorizon;
        uniform vec3 uGround;
        out vec3 vColour;
        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            vec4 nearPoint = uInverseViewProjection * vec4(gl_Position.xy, -1.0, 1.0);
            vec4 farPoint = uInverseViewProjection * vec4(gl_Position.xy, 1.0, 1.0);
            vec3 ray = normalize(farPoint.xyz / farPoint.w - nearPoint.xyz / nearPoint.w);
            vColour = ray.y >= 0.0
                ? mix(uHorizon, uZenith, pow(ray.y, 0.55))
                : mix(uHorizon, uGround, smoothstep(0.02, 0.3, -ray.y));
            // At the far plane, so the depth test lets it through only where nothing was drawn.
            gl_Position.z = gl_Position.w;
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec3 vColour;
        out vec4 fragColour;
        void main()
        {
            fragColour = vec4(vColour, 1.0);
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

    /// <summary>Fills what nothing was drawn on in the top <paramref name="rows"/> of a view of this size with the sky.</summary>
    public void Draw(in Matrix4x4 viewProjection, AtmosphereSettings atmosphere, int screenWidth, int screenHeight, int rows)
    {
        Matrix4x4.Invert(viewProjection, out var inverse);
        Raylib.SetShaderValueMatrix(_shader, _inverse, Matrix4x4.Transpose(inverse));
        SetColour(_zenith, atmosphere.SkyZenith);
        SetColour(_horizon, atmosphere.FogEnabled ? atmosphere.FogColour : atmosphere.SkyHorizon);
        SetColour(_ground, atmosphere.SkyGround);
        Raylib.BeginShaderMode(_shader);
        Grid(screenWidth, rows, Math.Max(1, (int)MathF.Ceiling(GridRows * rows / (float)Math.Max(rows, screenHeight))));
        Raylib.EndShaderMode();
    }

    /// <summary>The top <paramref name="height"/> rows of the view as cells, <paramref name="cellRows"/> of them down.</summary>
    private static void Grid(int width, int height, int cellRows)
    {
        Rlgl.Begin(DrawMode.Quads);
        for (int row = 0; row < cellRows; row++)
        {
            float top = height * row / (float)cellRows, bottom = height * (row + 1) / (float)cellRows;
            for (int column = 0; column < GridColumns; column++)
            {
                float left = width * column / (float)GridColumns, right = width * (column + 1) / (float)GridColumns;
                Rlgl.Vertex2f(left, top);
                Rlgl.Vertex2f(left, bottom);
                Rlgl.Vertex2f(right, bottom);
                Rlgl.Vertex2f(right, top);
            }
        }
        Rlgl.End();
    }

    private void SetColour(int location, Colour colour)
    {
        var rgb = new Vector3(colour.R, colour.G, colour.B);
        Raylib.SetShaderValue(_shader, location, &rgb, ShaderUniformDataType.Vec3);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
