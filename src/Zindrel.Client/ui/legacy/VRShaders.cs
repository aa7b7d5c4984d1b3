namespace Zindrel.Client;

/// <summary>The two shaders of the VR presentation: tinted pictures over everything, and text lit by nothing.</summary>
internal static class VRShaders
{
    private const string Vertex = """
        in vec3 aPosition;
        in vec4 aColor;
        in vec2 aUv;
        uniform mat4 uModel;
        uniform mat4 uView;
        uniform mat4 uProjection;
        out vec4 vColor;
        out vec2 vUv;

        void main()
        {
            vColor = aColor;
            vUv = aUv;
            gl_Position = uProjection * uView * uModel * vec4(aPosition, 1.0);
        }
        """;

    /// <summary>Texture × vertex colour × twice the material colour; nothing hides it and fully clear pixels are dropped.</summary>
    public const string VRTextureShaderString = """
        in vec4 vColor;
        in vec2 vUv;
        uniform vec4 uColor;
        uniform sampler2D uTexture;
        out vec4 fragColor;

        void main()
        {
            vec4 colour = texture(uTexture, vUv) * vColor * vec4(uColor.rgb * 2.0, uColor.a);
            if (colour.a <= 0.0)
                discard;
            fragColor = vec4(colour.rgb * colour.a, colour.a);
        }
        """;

    /// <summary>The material colour, with the font picture's alpha.</summary>
    public const string VRTextShaderString = """
        in vec2 vUv;
        uniform vec4 uColor;
        uniform sampler2D uTexture;
        out vec4 fragColor;

        void main()
        {
            float alpha = uColor.a * texture(uTexture, vUv).a;
            fragColor = vec4(uColor.rgb * alpha, alpha);
        }
        """;

    public static Shader Texture() => new("Mobile/Transparent/Vertex Color Simple", Vertex, VRTextureShaderString)
    {
        Transparent = true,
        DepthWrite = false,
        DepthTest = false,
    };

    public static Shader Text() => new("GUI/3D Text Shader", Vertex, VRTextShaderString)
    {
        Transparent = true,
        DepthWrite = false,
        TwoSided = true,
    };
}
