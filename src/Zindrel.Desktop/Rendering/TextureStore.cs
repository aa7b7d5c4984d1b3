using Silk.NET.OpenGL;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>
/// Uploads each texture when it is first drawn, sends only the rows written since, and frees it once it has gone
/// undrawn for a while.
/// </summary>
public sealed unsafe class TextureStore : IDisposable
{
    public const long KeepFrames = 300;
    private const TextureParameterName MaxAnisotropy = (TextureParameterName)0x84FE;

    private readonly GL gl;
    private readonly Dictionary<Texture, (uint Handle, long LastUsed)> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture> stale = [];
    private readonly bool anisotropic;

    private readonly Log log;

    public TextureStore(GL gl, Log log)
    {
        (this.gl, this.log) = (gl, log);
        anisotropic = gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic") || gl.IsExtensionPresent("GL_ARB_texture_filter_anisotropic");
        White = Texture.Solid(Color.White);
    }

    /// <summary>What a material without a texture samples.</summary>
    public Texture White { get; }

    public bool Anisotropic { get; set; } = true;

    public int Count => uploaded.Count;

    /// <summary>Binds the texture, or white for none, to unit 0.</summary>
    public void Bind(Texture? texture, long frame)
    {
        texture ??= White;
        if (!uploaded.TryGetValue(texture, out var entry))
        {
            entry = (Upload(texture), frame);
            uploaded[texture] = entry;
            return;
        }
        uploaded[texture] = (entry.Handle, frame);
        gl.BindTexture(TextureTarget.Texture2D, entry.Handle);
        var (first, end) = texture.TakeChangedRows();
        if (end > first)
            SendRows(texture, Math.Max(first, 0), Math.Min(end, texture.Height));
    }

    public void FreeUnused(long frame)
    {
        stale.Clear();
        foreach (var (texture, entry) in uploaded)
        {
            if (frame - entry.LastUsed > KeepFrames && !ReferenceEquals(texture, White))
                stale.Add(texture);
        }
        foreach (var texture in stale)
        {
            gl.DeleteTexture(uploaded[texture].Handle);
            uploaded.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var entry in uploaded.Values)
            gl.DeleteTexture(entry.Handle);
        uploaded.Clear();
    }

    private uint Upload(Texture texture)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        ReadOnlySpan<byte> pixels;
        try
        {
            pixels = Pixels(texture);
        }
        catch (Exception error)
        {
            // A picture whose painting fails shows as white, logged once: it is uploaded once and kept.
            log.Exception(error, $"Painting texture {texture.Name}");
            pixels = Enumerable.Repeat((byte)255, texture.Width * texture.Height * 4).ToArray();
        }
        texture.TakeChangedRows();
        gl.TexImage2D<byte>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        var (min, mag) = texture.Filter switch
        {
            TextureFilter.Point => (TextureMinFilter.Nearest, TextureMagFilter.Nearest),
            TextureFilter.Bilinear => (TextureMinFilter.Linear, TextureMagFilter.Linear),
            _ => (TextureMinFilter.LinearMipmapLinear, TextureMagFilter.Linear),
        };
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)mag);
        var wrap = texture.Repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        if (texture.Filter == TextureFilter.Trilinear)
        {
            if (anisotropic && Anisotropic)
                gl.TexParameter(TextureTarget.Texture2D, MaxAnisotropy, 4f);
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }
        return handle;
    }

    private void SendRows(Texture texture, int first, int end)
    {
        if (end <= first)
            return;
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var rows = Pixels(texture).Slice(first * texture.Width * 4, (end - first) * texture.Width * 4);
        gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, 0, first, (uint)texture.Width, (uint)(end - first), PixelFormat.Rgba,
            PixelType.UnsignedByte, rows);
        if (texture.Filter == TextureFilter.Trilinear)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>The pixels, or transparent ones when the texture's maker gave the wrong amount.</summary>
    private static ReadOnlySpan<byte> Pixels(Texture texture)
    {
        var pixels = texture.Pixels;
        long needed = (long)texture.Width * texture.Height * 4;
        return pixels.Length >= needed ? pixels.AsSpan(0, (int)needed) : new byte[needed];
    }
}
