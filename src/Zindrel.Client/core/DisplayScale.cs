namespace Zindrel.Client;

/// <summary>The display against the 480 × 320 reference, and the asset suffix that goes with it.</summary>
public readonly record struct DisplayScale(float Scale, string Suffix, int SuffixInteger)
{
    public static DisplayScale Of(int width, int height, bool portrait)
    {
        float w = width, h = height;
        float scale = portrait
            ? (h / w <= 1.5f ? h / 480 : w / 320)
            : (w / h <= 1.5f ? w / 480 : h / 320);
        return scale switch
        {
            <= 1 => new(scale, "", 1),
            > 2 => new(scale, "@2x~ipad", 4),
            _ => new(scale, "@2x", 2),
        };
    }
}
