using System.Numerics;
using Raylib_cs;
using Sitework.Content.MissionKit;
using Sitework.Engine.Rendering;
using Material = Sitework.Engine.Rendering.Material;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The one shader of solid and transparent surfaces: a sun, sky light from above, distance fog
/// and a grain on the ground. Normals are turned toward the camera, so mirrored and
/// double-sided faces light like front faces.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    private const string VertexCode = """
        #version 330
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec3 aNormal;
        layout(location = 3) in vec4 aColour;
        layout(location = 4) in mat4 aModel;
        layout(location = 8) in vec4 aTint;
        uniform mat4 uViewProjection;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec4 vColour;
        out vec2 vUv;
        void main()
        {
            vec4 world = aModel * vec4(aPosition, 1.0);
            vWorld = world.xyz;
            vNormal = transpose(inverse(mat3(aModel))) * aNormal;
            vColour = aColour * aTint;
            vUv = aUv;
            gl_Position = uViewProjection * world;
        }
        """;

    private const string FragmentCode = """
        #version 330
        in vec3 vWorld;
        in vec3 vNormal;
        in vec4 vColour;
        in vec2 vUv;
        uniform sampler2D uTexture;
        uniform sampler2D uGrain;
        uniform vec4 uColour;
        uniform vec3 uEmissive;
        uniform vec3 uCameraPosition;
        uniform vec3 uSunDirection;
        uniform vec3 uSunColour;
        uniform vec3 uAmbient;
        uniform vec3 uFogColour;
        uniform vec2 uFogRange;
        out vec4 fragColour;
        // Patches and grit on ground-level surfaces, fading out with distance before it can shimmer.
        float groundGrain(vec3 world, vec3 n, float distance)
        {
            if (n.y < 0.9 || world.y > 0.2) return 1.0;
            float patches = texture(uGrain, world.xz * 0.011).r * 0.6 + texture(uGrain, world.xz * 0.023).g * 0.4;
            float grit = texture(uGrain, world.xz * 0.049).b;
            return 1.0 + (patches - 0.5) * 0.22 * (1.0 - clamp(distance / 140.0, 0.0, 1.0))
                       + (grit - 0.5) * 0.08 * (1.0 - clamp(distance / 60.0, 0.0, 1.0));
        }
        void main()
        {
            vec4 base = texture(uTexture, vUv) * vColour * uColour;
            vec3 toCamera = uCameraPosition - vWorld;
            float distance = length(toCamera);
            vec3 n = normalize(vNormal);
            if (dot(n, toCamera) < 0.0) n = -n;
            float sun = max(dot(n, -uSunDirection), 0.0);
            // Sky light from above: faces turned down get less of it, so box shapes read in shade too.
            float sky = mix(0.6, 1.1, n.y * 0.5 + 0.5);
            vec3 lit = base.rgb * groundGrain(vWorld, n, distance) * (uAmbient * sky + uSunColour * sun) + uEmissive;
            float fog = uFogRange.y > uFogRange.x ? clamp((distance - uFogRange.x) / (uFogRange.y - uFogRange.x), 0.0, 1.0) : 0.0;
            fragColour = vec4(mix(lit, uFogColour, fog), base.a);
        }
        """;

    private readonly Shader _shader;
    private const int GrainSlot = 1;

    private readonly GroundGrainTexture _grain = new();
    private readonly int _viewProjection, _texture, _grainSampler, _colour, _emissive, _cameraPosition, _sunDirection, _sunColour, _ambient, _fogColour, _fogRange;

    public LitShader()
    {
        _shader = Raylib.LoadShaderFromMemory(VertexCode, FragmentCode);
        if (_shader.Id == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException("the lighting shader did not compile");
        _viewProjection = Location("uViewProjection");
        _texture = Location("uTexture");
        _grainSampler = Location("uGrain");
        _colour = Location("uColour");
        _emissive = Location("uEmissive");
        _cameraPosition = Location("uCameraPosition");
        _sunDirection = Location("uSunDirection");
        _sunColour = Location("uSunColour");
        _ambient = Location("uAmbient");
        _fogColour = Location("uFogColour");
        _fogRange = Location("uFogRange");
    }

    /// <summary>Enables the shader with this frame's camera, sun and atmosphere.</summary>
    public void Begin(in Matrix4x4 viewProjection, Vector3 cameraPosition, DirectionalLight? sun, AtmosphereSettings atmosphere)
    {
        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniformMatrix(_viewProjection, Matrix4x4.Transpose(viewProjection));
        SetVector(_cameraPosition, cameraPosition);
        var sunDirection = sun is null ? Vector3.UnitY : Vector3.Normalize(sun.Direction);
        var sunColour = sun is null ? Vector3.Zero : Rgb(sun.Colour) * MathF.Max(0f, sun.Intensity);
        SetVector(_sunDirection, sunDirection);
        SetVector(_sunColour, sunColour);
        SetVector(_ambient, Rgb(atmosphere.Ambient));
        SetVector(_fogColour, Rgb(atmosphere.FogColour));
        var fog = atmosphere.FogEnabled ? new Vector2(atmosphere.FogStart, atmosphere.FogEnd) : Vector2.Zero;
        Rlgl.SetUniform(_fogRange, &fog, (int)ShaderUniformDataType.Vec2, 1);
        Rlgl.ActiveTextureSlot(GrainSlot);
        Rlgl.EnableTexture(_grain.Id);
        int grainSlot = GrainSlot;
        Rlgl.SetUniform(_grainSampler, &grainSlot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Sets the material of the next draws; <paramref name="textureId"/> is a white texture for untextured ones.</summary>
    public void SetMaterial(Material material, uint textureId)
    {
        var colour = material.Colour.ToVector4();
        Rlgl.SetUniform(_colour, &colour, (int)ShaderUniformDataType.Vec4, 1);
        SetVector(_emissive, Rgb(material.Emissive));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(textureId);
        int slot = 0;
        Rlgl.SetUniform(_texture, &slot, (int)ShaderUniformDataType.Int, 1);
    }

    public void End()
    {
        Rlgl.ActiveTextureSlot(GrainSlot);
        Rlgl.DisableTexture();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private int Location(string name) => Raylib.GetShaderLocation(_shader, name);

    private static void SetVector(int location, Vector3 value) => Rlgl.SetUniform(location, &value, (int)ShaderUniformDataType.Vec3, 1);

    private static Vector3 Rgb(Colour colour) => new(colour.R, colour.G, colour.B);

    public void Dispose()
    {
        _grain.Dispose();
        Raylib.UnloadShader(_shader);
    }
}
