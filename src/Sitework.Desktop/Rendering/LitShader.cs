using System.Numerics;
using Raylib_cs;
using Sitework.Engine.Rendering;
using Material = Sitework.Engine.Rendering.Material;

namespace Sitework.Desktop.Rendering;

/// <summary>
/// The shader of solid and transparent surfaces, in one build per <see cref="LitVariant"/>: a
/// sun, sky light from above, distance fog and a grain on the ground. Normals are turned toward
/// the camera, so mirrored and double-sided faces light like front faces.
/// </summary>
internal sealed unsafe class LitShader : IDisposable
{
    // Shared by both stages: fog by distance, none when the range is empty.
    private const string FogCode = """
        uniform vec2 uFogRange;
        float fogAt(float distance)
        {
            return uFogRange.y > uFogRange.x ? clamp((distance - uFogRange.x) / (uFogRange.y - uFogRange.x), 0.0, 1.0) : 0.0;
        }
        """;

    // Light is worked out per face, at its last corner (the one flat outputs come from): the
    // meshes are faceted, so across a face the normal, the side the camera sees and with them
    // sun and sky light are the same at every pixel, and corners are shared between faces.
    private const string VertexCode = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec3 aNormal;
        layout(location = 3) in vec4 aColour;
        #ifndef WORLD_SPACE
        layout(location = 4) in mat4 aModel;
        layout(location = 8) in vec4 aTint;
        #endif
        uniform mat4 uViewProjection;
        uniform vec3 uCameraPosition;
        uniform vec4 uColour;
        uniform vec3 uSunDirection;
        uniform vec3 uSunColour;
        uniform vec3 uAmbient;
        flat out vec4 vLit;
        #ifdef TEXTURED
        out vec2 vUv;
        #endif
        #ifdef VERTEX_FOG
        out float vFog;
        #else
        out vec3 vWorld;
        #endif
        #ifdef GROUND
        flat out float vUp;
        #endif
        void main()
        {
            #ifdef WORLD_SPACE
            // One untinted copy whose vertices are already where they stand (merged scenery).
            vec4 world = vec4(aPosition, 1.0);
            vec3 n = normalize(aNormal);
            vec4 base = aColour * uColour;
            #else
            vec4 world = aModel * vec4(aPosition, 1.0);
            // The cofactor matrix is the inverse transpose times the determinant: the same
            // direction up to sign, and the normal is turned to the camera anyway, so mirrored
            // and double-sided faces light like front faces.
            mat3 m = mat3(aModel);
            vec3 n = normalize(mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1])) * aNormal);
            vec4 base = aColour * aTint * uColour;
            #endif
            vec3 toCamera = uCameraPosition - world.xyz;
            if (dot(n, toCamera) < 0.0) n = -n;
            float sun = max(dot(n, -uSunDirection), 0.0);
            // Sky light from above: faces turned down get less of it, so box shapes read in shade too.
            float sky = mix(0.6, 1.1, n.y * 0.5 + 0.5);
            vLit = vec4(base.rgb * (uAmbient * sky + uSunColour * sun), base.a);
            #ifdef TEXTURED
            vUv = aUv;
            #endif
            #ifdef VERTEX_FOG
            vFog = fogAt(length(toCamera));
            #else
            vWorld = world.xyz;
            #endif
            #ifdef GROUND
            vUp = n.y;
            #endif
            gl_Position = uViewProjection * world;
        }
        """;

    private const string FragmentCode = """
        flat in vec4 vLit;
        #ifdef TEXTURED
        in vec2 vUv;
        #endif
        #ifdef VERTEX_FOG
        in float vFog;
        #else
        in vec3 vWorld;
        #endif
        #ifdef GROUND
        flat in float vUp;
        #endif
        uniform sampler2D uTexture;
        uniform sampler2D uGrain;
        uniform vec3 uEmissive;
        uniform vec3 uCameraPosition;
        uniform vec3 uFogColour;
        out vec4 fragColour;
        #ifdef GROUND
        // Patches and grit on ground-level surfaces, fading out with distance before it can shimmer;
        // both layers come from one lookup (see GroundGrainTexture).
        float groundGrain(vec3 world, float up, float distance)
        {
            if (up < 0.9 || world.y > 0.2) return 1.0;
            vec2 grain = texture(uGrain, world.xz * 0.011).rg;
            return 1.0 + (grain.r - 0.5) * 0.22 * (1.0 - clamp(distance / 140.0, 0.0, 1.0))
                       + (grain.g - 0.5) * 0.08 * (1.0 - clamp(distance / 60.0, 0.0, 1.0));
        }
        #endif
        void main()
        {
            vec4 lit = vLit;
            #ifdef TEXTURED
            lit *= texture(uTexture, vUv);
            #endif
            #ifdef VERTEX_FOG
            float fog = vFog;
            #else
            float distance = length(uCameraPosition - vWorld);
            float fog = fogAt(distance);
            #endif
            #ifdef GROUND
            lit.rgb *= groundGrain(vWorld, vUp, distance);
            #endif
            fragColour = vec4(mix(lit.rgb + uEmissive, uFogColour, fog), lit.a);
        }
        """;

    private readonly Shader _shader;
    private const int GrainSlot = 1;

    private readonly GroundGrainTexture? _grain;
    private readonly int _viewProjection, _texture, _grainSampler, _colour, _emissive, _cameraPosition, _sunDirection, _sunColour, _ambient, _fogColour, _fogRange;

    /// <summary>
    /// A build for <paramref name="variant"/>; only a <paramref name="textured"/> one looks its
    /// material's picture up, and a <paramref name="worldSpace"/> one draws a single untinted
    /// copy whose vertices are in the world already, reading no copy's transform.
    /// </summary>
    public LitShader(LitVariant variant, bool textured, bool worldSpace)
    {
        string header = "#version 330\n" + (textured ? "#define TEXTURED\n" : "") + (worldSpace ? "#define WORLD_SPACE\n" : "")
            + variant switch
        {
            LitVariant.VertexFog => "#define VERTEX_FOG\n",
            LitVariant.Ground => "#define GROUND\n",
            _ => "",
        };
        _shader = Raylib.LoadShaderFromMemory(header + FogCode + VertexCode, header + FogCode + FragmentCode);
        if (variant == LitVariant.Ground) _grain = new GroundGrainTexture();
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

    /// <summary>Makes this the shader of the next draws; its frame uniforms stay as <see cref="Begin"/> set them.</summary>
    public void Use()
    {
        Rlgl.EnableShader(_shader.Id);
        if (_grain is null) return;
        Rlgl.ActiveTextureSlot(GrainSlot);
        Rlgl.EnableTexture(_grain.Id);
        Rlgl.ActiveTextureSlot(0);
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
        if (_grain is null) return;
        int grainSlot = GrainSlot;
        Rlgl.SetUniform(_grainSampler, &grainSlot, (int)ShaderUniformDataType.Int, 1);
        Use();
    }

    /// <summary>The frame whose camera, sun and atmosphere <see cref="Begin"/> last set.</summary>
    public long PreparedFrame { get; set; } = -1;

    /// <summary>Sets the material of the next draws; <paramref name="textureId"/> matters only to a textured build.</summary>
    public void SetMaterial(Material material, uint textureId)
    {
        var colour = material.Colour.ToVector4();
        Rlgl.SetUniform(_colour, &colour, (int)ShaderUniformDataType.Vec4, 1);
        SetVector(_emissive, Rgb(material.Emissive));
        if (_texture < 0) return;
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(textureId);
        int slot = 0;
        Rlgl.SetUniform(_texture, &slot, (int)ShaderUniformDataType.Int, 1);
    }

    /// <summary>Unbinds what any build bound and returns to Raylib's own shader.</summary>
    public static void End()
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
        _grain?.Dispose();
        Raylib.UnloadShader(_shader);
    }
}
