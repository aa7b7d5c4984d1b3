namespace Zindrel.Client;

/// <summary>The two shaders of the VR presentation: tinted pictures over everything, and text lit by nothing.</summary>
internal static class VRShaders
{
    /// <summary>Texture × vertex colour × twice the material colour; nothing hides it and fully clear pixels are dropped.</summary>
    public const string VRTextureShaderString = Shaders.TexturedInputs + """

        void main()
        {
            vec4 colour = texture(uTexture, vUv) * vColor * vec4(uColor.rgb * 2.0, uColor.a);
            if (colour.a <= 0.0)
                discard;
            fragColor = vec4(colour.rgb * colour.a, colour.a);
        }
        """;

    /// <summary>The material colour, with the font picture's alpha.</summary>
    public const string VRTextShaderString = Shaders.TexturedInputs + """

        void main()
        {
            float alpha = uColor.a * texture(uTexture, vUv).a;
            fragColor = vec4(uColor.rgb * alpha, alpha);
        }
        """;

    public static Shader Texture() => new("Mobile/Transparent/Vertex Color Simple", Shaders.MeshVertex, VRTextureShaderString)
    {
        Transparent = true,
        DepthWrite = false,
        DepthTest = false,
    };

    public static Shader Text() => new("GUI/3D Text Shader", Shaders.MeshVertex, VRTextShaderString)
    {
        Transparent = true,
        DepthWrite = false,
        TwoSided = true,
    };
}
