using Zindrel.Client.Planets;

namespace Zindrel.Client;

/// <summary>Draws planets. Equal inputs give equal pixels on every device, and any thread may call.</summary>
public static class PlanetGenerator
{
    /// <summary>The finished picture, transparent outside the disc and its glow.</summary>
    public static Texture Generate(PlanetLook look)
    {
        var globe = new Globe(look);
        int size = look.Size;
        float middle = (size - 1) / 2f, pixelWidth = Globe.GlowRadius / middle;
        var pixels = new byte[size * size * 4];
        for (int y = 0, next = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var color = globe.At((x - middle) * pixelWidth, (y - middle) * pixelWidth, pixelWidth) * 255 + new Vector4(0.5f);
                for (int channel = 0; channel < 4; channel++)
                    pixels[next++] = (byte)color[channel];
            }
        }

        return new Texture(size, size, () => pixels) { Name = "Planet", Filter = TextureFilter.Trilinear };
    }

    /// <summary>Three neighbouring hues.</summary>
    public static Color[] ColorsFromSeed(int seed)
    {
        var noise = new Noise((uint)seed).Fork(0);
        float hue = noise.Pick(0), step = noise.Pick(1, 0.07f, 0.2f);
        return [.. Enumerable.Range(0, 3).Select(index => Color.Hsv(hue + step * index, noise.Pick(2 + index, 0.5f, 0.9f), 1))];
    }
}
