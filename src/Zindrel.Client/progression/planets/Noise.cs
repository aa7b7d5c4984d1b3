using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Zindrel.Client.Planets;

/// <summary>Seeded randomness in space, four independent layers at a time.</summary>
internal readonly struct Noise(uint seed)
{
    private const uint StrideX = 0x8DA6B343, StrideY = 0xD8163841, StrideZ = 0xCB1AB31F, Scramble = 0x9E3779B1;

    private readonly Vector128<uint> layerSeeds = Vector128.Create(Hash(seed), Hash(seed + 1), Hash(seed + 2), Hash(seed + 3));

    /// <summary>An unrelated noise for another purpose.</summary>
    public Noise Fork(int purpose) => new(Hash(Hash(seed) + (uint)purpose));

    /// <summary>The same number between two bounds whenever it is asked for by the same index.</summary>
    public float Pick(int index, float min = 0, float max = 1) => min + (max - min) * (Hash(Hash(seed) ^ (uint)index) >> 8) / (1 << 24);

    /// <summary>Four octaves from the given frequency up, mostly within -0.5..0.5.</summary>
    public float Fractal(Vector3 point, float frequency)
    {
        var octaves = Layers(point, new Vector4(1, 2.03f, 4.11f, 8.23f) * frequency);
        return octaves.X + octaves.Y * 0.5f + octaves.Z * 0.25f + octaves.W * 0.125f;
    }

    /// <summary>A smooth displacement that makes whatever is sampled through it swirl.</summary>
    public Vector3 Drift(Vector3 point, float frequency) => Layers(point, new Vector4(frequency)).AsVector3();

    /// <summary>Scattered round spots, one to a grid cell: 1 at a spot's middle, 0 between spots.</summary>
    public float Spots(Vector3 point, float frequency)
    {
        var scaled = point * frequency;
        var cell = new Vector3(MathF.Floor(scaled.X), MathF.Floor(scaled.Y), MathF.Floor(scaled.Z));
        uint hash = Hash(seed ^ (uint)(int)cell.X * StrideX ^ (uint)(int)cell.Y * StrideY ^ (uint)(int)cell.Z * StrideZ);
        var jitter = new Vector3(hash & 255, hash >> 8 & 255, hash >> 16 & 255) * (0.4f / 255);
        var offset = scaled - cell - jitter - new Vector3(0.3f);
        return Maths.Clamp01(1 - PortableMaths.Dot(offset, offset) * 11);
    }

    /// <summary>Gradient noise, each layer at a frequency of its own.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 Layers(Vector3 point, Vector4 frequencies)
    {
        var (x, left) = Split(frequencies * point.X, StrideX);
        var (y, low) = Split(frequencies * point.Y, StrideY);
        var (z, near) = Split(frequencies * point.Z, StrideZ);
        var corner = layerSeeds + left + low + near;
        var front = Face(corner, x, y, z);
        var back = Face(corner + Vector128.Create(StrideZ), x, y, z - Vector128<float>.One);
        return Ease(front, back, z).AsVector4();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector128<float> Within, Vector128<uint> Cell) Split(Vector4 coordinates, uint stride)
    {
        // The layers' grids are shifted apart, or all of them would be zero along the same planes.
        var shifted = coordinates.AsVector128() + Vector128.Create(0.13f, 0.37f, 0.61f, 0.83f);
        var floor = Vector128.Floor(shifted);
        return (shifted - floor, Vector128.ConvertToInt32(floor).AsUInt32() * stride);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Face(Vector128<uint> corner, Vector128<float> x, Vector128<float> y, Vector128<float> z)
    {
        var (right, up, one) = (Vector128.Create(StrideX), Vector128.Create(StrideY), Vector128<float>.One);
        var bottom = Ease(Slope(corner, x, y, z), Slope(corner + right, x - one, y, z), x);
        var top = Ease(Slope(corner + up, x, y - one, z), Slope(corner + right + up, x - one, y - one, z), x);
        return Ease(bottom, top, y);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Slope(Vector128<uint> corner, Vector128<float> x, Vector128<float> y, Vector128<float> z)
    {
        var hash = ((corner ^ corner >> 15) * Scramble).AsInt32();
        var slope = Vector128.ConvertToSingle(hash) * x + Vector128.ConvertToSingle(hash << 8) * y
            + Vector128.ConvertToSingle(hash << 16) * z;
        return slope * (1f / int.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<float> Ease(Vector128<float> from, Vector128<float> to, Vector128<float> t) =>
        from + (to - from) * (t * t * (Vector128.Create(3f) - t - t));

    private static uint Hash(uint value)
    {
        value = (value ^ value >> 16) * StrideX + Scramble;
        value = (value ^ value >> 13) * StrideY;
        return value ^ value >> 16;
    }
}
