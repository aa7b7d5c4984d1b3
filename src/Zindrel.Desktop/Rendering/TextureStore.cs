using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Shader = Zindrel.Engine.Shader;
using Texture = Zindrel.Engine.Texture;

namespace Zindrel.Desktop.Rendering;

/// <summary>
/// Uploads each texture when it is first drawn and sends only what is written since. A texture whose pixels can go
/// once uploaded (made again by their maker, or written in patches) keeps just this copy, for as long as the texture
/// lives; one that must keep its own pixels is freed here once it has gone undrawn for a while, and sent again from
/// them when it is drawn again.
/// </summary>
public sealed unsafe class TextureStore : IDisposable
{
    public const long KeepFrames = 300;
    private const TextureParameterName MaxAnisotropy = (TextureParameterName)0x84FE;

    private readonly GL gl;
    private readonly ConditionalWeakTable<Texture, Resident> uploaded = [];
    private readonly List<Resident> residents = [];
    private readonly List<TexturePatch> patches = [];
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

    public int Count => residents.Count;

    /// <summary>Bytes of the uploaded textures' first levels, and of the pixels that the textures among them still keep.</summary>
    public (long Uploaded, long KeptByTextures) Bytes
    {
        get
        {
            long sent = 0, kept = 0;
            foreach (var resident in residents)
            {
                if (!resident.Texture.TryGetTarget(out var texture))
                    continue;
                long size = (long)texture.Width * texture.Height * 4;
                sent += size;
                kept += texture.HasPixels ? size : 0;
            }
            return (sent, kept);
        }
    }

    /// <summary>Binds the texture, or white for none, to unit 0.</summary>
    public void Bind(Texture? texture, long frame)
    {
        texture ??= White;
        if (!uploaded.TryGetValue(texture, out var resident))
        {
            resident = new Resident(texture, Upload(texture, out bool held)) { LastUsed = frame, Held = held };
            uploaded.Add(texture, resident);
            residents.Add(resident);
            return;
        }
        resident.LastUsed = frame;
        gl.BindTexture(TextureTarget.Texture2D, resident.Handle);
        var (first, end) = texture.TakeChangedRows();
        if (end > first)
            SendRows(texture, Math.Max(first, 0), Math.Min(end, texture.Height));
        if (texture.TakePatches(patches) > 0)
            SendPatches(texture);
    }

    public void FreeUnused(long frame)
    {
        for (int i = residents.Count - 1; i >= 0; i--)
        {
            var resident = residents[i];
            bool alive = resident.Texture.TryGetTarget(out var texture);
            if (alive && (resident.Held || frame - resident.LastUsed <= KeepFrames || ReferenceEquals(texture, White)))
                continue;
            gl.DeleteTexture(resident.Handle);
            if (alive)
                uploaded.Remove(texture!);
            residents[i] = residents[^1];
            residents.RemoveAt(residents.Count - 1);
        }
    }

    public void Dispose()
    {
        foreach (var resident in residents)
            gl.DeleteTexture(resident.Handle);
        residents.Clear();
        uploaded.Clear();
    }

    /// <param name="held">The texture let its pixels go, so that this copy is the only one (or its painting failed).</param>
    private uint Upload(Texture texture, out bool held)
    {
        uint handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        ReadOnlySpan<byte> pixels;
        bool failed = false;
        try
        {
            pixels = Pixels(texture);
        }
        catch (Exception error)
        {
            // A picture whose painting fails shows as white, logged once: it is uploaded once and kept.
            log.Exception(error, $"Painting texture {texture.Name}");
            pixels = Enumerable.Repeat((byte)255, texture.Width * texture.Height * 4).ToArray();
            failed = true;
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
        bool had = texture.HasPixels;
        held = texture.LetPixelsGo() || failed;
        if (held && had)
            MemoryTidy.Shared.Dropped((long)texture.Width * texture.Height * 4);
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

    private void SendPatches(Texture texture)
    {
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        foreach (var patch in patches)
        {
            // A patch that reaches past the edge is cut to it, row by row, rather than written out of bounds.
            int width = Math.Min(patch.Width, texture.Width - patch.X), height = Math.Min(patch.Height, texture.Height - patch.Y);
            if (patch.X < 0 || patch.Y < 0 || width <= 0 || height <= 0)
                continue;
            if (width == patch.Width)
            {
                gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, patch.X, patch.Y, (uint)width, (uint)height, PixelFormat.Rgba,
                    PixelType.UnsignedByte, patch.Pixels.AsSpan(0, width * height * 4));
                continue;
            }
            for (int row = 0; row < height; row++)
            {
                gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, patch.X, patch.Y + row, (uint)width, 1, PixelFormat.Rgba,
                    PixelType.UnsignedByte, patch.Pixels.AsSpan(row * patch.Width * 4, width * 4));
            }
        }
        patches.Clear();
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

    private sealed class Resident(Texture texture, uint handle)
    {
        // Weak, so that a texture nothing else refers to any more can go, and its copy here with it.
        public WeakReference<Texture> Texture { get; } = new(texture);

        public uint Handle { get; } = handle;

        public long LastUsed { get; set; }

        /// <summary>Kept for as long as the texture lives, however long it goes undrawn.</summary>
        public bool Held { get; init; }
    }
}
