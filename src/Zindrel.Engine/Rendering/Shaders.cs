namespace Zindrel.Engine;

/// <summary>
/// The game's standard shaders. Sources are GLSL 3.30 core without the version line, which the renderer adds. Vertex
/// inputs: aPosition, aNormal (vec3), aColor (vec4), aUv (vec2), aGloss, aGlow (float). uLightDirection is the way the
/// key light travels; a shader that declares uPointPositions and uPointColors (vec4[4]) gets the point lights that reach
/// the mesh, strongest first, as position and range, and colour × intensity with 1 in w, ending at the first slot whose w
/// is 0. A fragment stage that names POINT_LIGHTS is built for each count of lights in use, with POINT_LIGHTS defined as
/// that count (0 to 4), and one that names FOG with FOG defined as 1 when the scene has fog, else 0: the software
/// rasteriser shades every branch of a pixel's program, so what a draw does not need is left out of it. One that names
/// VERTEX_LIGHTS is also built with it defined as 1 for meshes fine enough that their point lights may be summed at the
/// corners, else 0; the vertex stage gets the same definitions. Fragment
/// shaders write premultiplied colour: transparent draws blend as (1, 1 − source alpha), additive ones as (1, 1).
/// </summary>
public static class Shaders
{
    /// <summary>The vertex stage of every mesh shader: world position, normal, colour, texture place, gloss and glow.</summary>
    public const string MeshVertex = MeshVertexInputs + """

        void main()
        {
        """ + MeshVertexBody + """
        }
        """;

    private const string MeshVertexInputs = """
        in vec3 aPosition;
        in vec3 aNormal;
        in vec4 aColor;
        in vec2 aUv;
        in float aGloss;
        in float aGlow;
        uniform mat4 uModel;
        uniform mat4 uView;
        uniform mat4 uProjection;
        uniform mat3 uNormalMatrix;
        out vec3 vWorld;
        out vec3 vNormal;
        out vec4 vColor;
        out vec2 vUv;
        out float vGloss;
        out float vGlow;

        """;

    private const string MeshVertexBody = """
            vec4 world = uModel * vec4(aPosition, 1.0);
            vWorld = world.xyz;
            vNormal = uNormalMatrix * aNormal;
            vColor = aColor;
            vUv = aUv;
            vGloss = aGloss;
            vGlow = aGlow;
            gl_Position = uProjection * uView * world;

        """;

    /// <summary>What a fragment stage reads of a textured mesh that no light reaches, and what it writes.</summary>
    public const string TexturedInputs = """
        in vec4 vColor;
        in vec2 vUv;
        uniform vec4 uColor;
        uniform sampler2D uTexture;
        out vec4 fragColor;
        """;

    private const string FogFunction = """
        uniform vec3 uCamera;
        uniform vec4 uFogColor;
        uniform float uFogDensity;

        #ifndef FOG
        #define FOG 1
        #endif

        vec3 fog(vec3 color, vec3 world)
        {
        #if FOG
            float amount = 1.0 - exp(-uFogDensity * distance(uCamera, world));
            return mix(color, uFogColor.rgb, clamp(amount, 0.0, 1.0));
        #else
            return color;
        #endif
        }
        """;

    /// <summary>
    /// A toy look: a key light wrapped round the form so that shadows stay soft, ambient from the sky above and the
    /// ground below, a cool rim on the silhouette, a small highlight as strong as the vertex gloss, and the vertex glow
    /// for parts that shine by themselves. Colour is vertex colour × material colour × texture.
    /// </summary>
    public static Shader Lit { get; } = new("Lit", LitVertex, FogFunction + """

        in vec3 vWorld;
        in vec3 vNormal;
        in vec4 vColor;
        in vec2 vUv;
        in float vGloss;
        in float vGlow;
        uniform vec3 uLightDirection;
        uniform vec4 uLightColor;
        uniform vec4 uSkyColor;
        uniform vec4 uGroundColor;
        uniform vec4 uColor;
        uniform sampler2D uTexture;
        out vec4 fragColor;

        """ + PointLightFunction + """
        #if VERTEX_LIGHTS
        in vec3 vPointLight;
        #endif

        void main()
        {
            vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
            vec3 toLight = -normalize(uLightDirection);
            vec3 toEye = normalize(uCamera - vWorld);
            vec4 texel = texture(uTexture, vUv);
            vec4 base = vColor * uColor;
            vec3 albedo = base.rgb * texel.rgb;

            float facing = dot(normal, toLight);
            vec3 ambient = mix(uGroundColor.rgb, uSkyColor.rgb, normal.y * 0.5 + 0.5);
            vec3 light = ambient + uLightColor.rgb * wrapped(normal, toLight);
        #if VERTEX_LIGHTS
            light += vPointLight;
        #else
            light += pointLight(normal, vWorld);
        #endif

            float edge = 1.0 - max(dot(normal, toEye), 0.0);
            float rim = edge * edge * edge * (0.25 + 0.35 * max(normal.y, 0.0));
            float shine = 0.0;
            if (vGloss > 0.0 && facing > 0.0)
            {
                vec3 halfway = normalize(toLight + toEye);
                shine = pow(max(dot(normal, halfway), 0.0), mix(24.0, 90.0, vGloss)) * vGloss;
            }

            vec3 color = albedo * light + rim * mix(uSkyColor.rgb, vec3(0.75, 0.85, 1.0), 0.5) * base.a
                + shine * 0.55 * uLightColor.rgb;
            color = mix(color, albedo * 1.15, clamp(vGlow, 0.0, 1.0));
            fragColor = vec4(fog(color, vWorld) * base.a, base.a * texel.a);
        }
        """);

    /// <summary>
    /// The point lights' part of the lit shader: the light wrapped round the form as the key light is, fading to nothing
    /// at its range. An unused slot's colour is zero: it adds nothing.
    /// </summary>
    private const string PointLightFunction = """
        uniform vec4 uPointPositions[4];
        uniform vec4 uPointColors[4];

        #ifndef POINT_LIGHTS
        #define POINT_LIGHTS 4
        #endif
        #ifndef VERTEX_LIGHTS
        #define VERTEX_LIGHTS 0
        #endif

        const float Wrap = 0.45;

        float wrapped(vec3 normal, vec3 toLight)
        {
            float key = clamp((dot(normal, toLight) + Wrap) / (1.0 + Wrap), 0.0, 1.0);
            return key * key * (3.0 - 2.0 * key);
        }

        vec3 pointLight(vec3 normal, vec3 world)
        {
            vec3 light = vec3(0.0);
            for (int i = 0; i < POINT_LIGHTS; i++)
            {
                vec3 offset = uPointPositions[i].xyz - world;
                float square = dot(offset, offset);
                float inverse = inversesqrt(max(square, 1e-8));
                float reach = clamp(1.0 - square * inverse / max(uPointPositions[i].w, 0.0001), 0.0, 1.0);
                light += uPointColors[i].rgb * wrapped(normal, offset * inverse) * reach * reach;
            }
            return light;
        }

        """;

    /// <summary>
    /// The lit shader's vertex stage: the mesh vertex, and for a fine mesh the point lights at the corner, which the
    /// triangle blends across. Shading a few hundred corners costs far less than the pixels they cover.
    /// </summary>
    private const string LitVertex = MeshVertexInputs + PointLightFunction + """
        #if VERTEX_LIGHTS
        out vec3 vPointLight;
        #endif

        void main()
        {
        """ + MeshVertexBody + """
        #if VERTEX_LIGHTS
            vPointLight = pointLight(normalize(vNormal), vWorld);
        #endif
        }
        """;

    /// <summary>Vertex colour × material colour × texture, whatever the light; fog still applies.</summary>
    public static Shader Unlit { get; } = new("Unlit", MeshVertex, FogFunction + """

        in vec3 vWorld;

        """ + TexturedInputs + """

        void main()
        {
            vec4 base = vColor * uColor;
            vec4 texel = texture(uTexture, vUv);
            fragColor = vec4(fog(base.rgb * texel.rgb, vWorld) * base.a, base.a * texel.a);
        }
        """);

    /// <summary>Unlit and see-through, blended by alpha.</summary>
    public static Shader Transparent { get; } = Unlit with { Name = "Transparent", Transparent = true, DepthWrite = false };

    /// <summary>Glows, flashes and sparks: adds colour × alpha to what is behind, writes no depth, shows both faces.</summary>
    public static Shader Additive { get; } = new("Additive", MeshVertex, TexturedInputs + """

        void main()
        {
            vec4 base = vColor * uColor;
            vec4 texel = texture(uTexture, vUv);
            fragColor = vec4(base.rgb * texel.rgb * base.a, 0.0);
        }
        """) { Transparent = true, Additive = true, DepthWrite = false, TwoSided = true };

    /// <summary>
    /// The sky around the camera, at the far plane behind everything, shaded only where nothing else is. Values: Top, Horizon and Bottom (colours; one left unset
    /// takes the night palette), Stars (0..1, how many), Band (0..1, a faint glowing band across the sky).
    /// </summary>
    public static Shader Sky { get; } = new("Sky", """
        in vec3 aPosition;
        uniform mat4 uView;
        uniform mat4 uProjection;
        out vec3 vDirection;

        void main()
        {
            vDirection = aPosition;
            vec4 clip = uProjection * vec4(mat3(uView) * aPosition, 1.0);
            gl_Position = clip.xyww;
        }
        """, """
        in vec3 vDirection;
        uniform vec4 uTop;
        uniform vec4 uHorizon;
        uniform vec4 uBottom;
        uniform float uStars;
        uniform float uBand;
        uniform float uTime;
        out vec4 fragColor;

        vec3 pick(vec4 value, vec3 fallback) { return value.a > 0.0 ? value.rgb : fallback; }

        float hash(vec3 p)
        {
            p = fract(p * vec3(443.897, 441.423, 437.195));
            p += dot(p, p.yzx + 19.19);
            return fract((p.x + p.y) * p.z);
        }

        float stars(vec3 direction, float scale, float density)
        {
            vec3 cell = floor(direction * scale);
            vec3 local = fract(direction * scale) - 0.5;
            float chance = hash(cell);
            if (chance > density)
                return 0.0;
            vec3 offset = vec3(hash(cell + 1.7), hash(cell + 3.1), hash(cell + 5.3)) - 0.5;
            float size = mix(0.07, 0.17, hash(cell + 7.9));
            float glint = 1.0 - smoothstep(0.0, size, length(local - offset * 0.6));
            float twinkle = 0.75 + 0.25 * sin(uTime * (1.0 + chance * 40.0) + chance * 80.0);
            return glint * twinkle;
        }

        void main()
        {
            vec3 direction = normalize(vDirection);
            vec3 top = pick(uTop, vec3(0.030, 0.035, 0.12));
            vec3 horizon = pick(uHorizon, vec3(0.16, 0.12, 0.38));
            vec3 bottom = pick(uBottom, vec3(0.02, 0.02, 0.07));
            float height = direction.y;
            vec3 color = height > 0.0
                ? mix(horizon, top, pow(smoothstep(0.0, 0.85, height), 0.7))
                : mix(horizon, bottom, smoothstep(0.0, 0.35, -height));

            float band = exp(-pow(dot(direction, normalize(vec3(0.35, 0.55, 0.76))) * 3.2, 2.0));
            color += uBand * band * vec3(0.22, 0.16, 0.38);

            float density = clamp(uStars, 0.0, 1.0) * 0.35;
            float visible = smoothstep(-0.05, 0.2, height);
            if (density > 0.0 && visible > 0.0)
            {
                float light = stars(direction, 90.0, density) + 0.6 * stars(direction.zxy, 160.0, density);
                if (uBand > 0.0 && band > 0.2)
                    light += band * uBand * 0.5 * stars(direction.yzx, 240.0, density);
                color += vec3(0.9, 0.93, 1.0) * light * visible;
            }
            fragColor = vec4(color, 1.0);
        }
        """) { DepthWrite = false, TwoSided = true };
}
