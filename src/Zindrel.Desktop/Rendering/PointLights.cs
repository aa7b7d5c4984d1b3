namespace Zindrel.Desktop.Rendering;

/// <summary>
/// The point lights of a frame, and for each draw the few that reach it: as positions with their range in w, and
/// colours times intensity with 1 in w. The used slots come first; an unused one is all zero.
/// </summary>
public sealed class PointLights
{
    public const int PerDraw = 4;

    private readonly List<(Vector3 Position, float Range, Vector4 Color, int Mask)> lights = [];
    private readonly List<(float Weight, int Index)> reaching = [];

    public float[] Positions { get; } = new float[PerDraw * 4];

    public float[] Colors { get; } = new float[PerDraw * 4];

    public int Count => lights.Count;

    /// <summary>How many slots the last choice filled.</summary>
    public int InUse { get; private set; }

    public void Gather(World world)
    {
        lights.Clear();
        foreach (var light in world.FindComponents<Light>())
        {
            if (light.Kind == LightKind.Point && light.Range > 0 && light.Intensity > 0)
            {
                var color = new Vector4(light.Color.R, light.Color.G, light.Color.B, 0) * light.Intensity;
                lights.Add((light.Transform.Position, light.Range, color, light.CullingMask));
            }
        }
    }

    /// <summary>Fills the slots with the strongest lights whose range reaches a ball on a layer.</summary>
    public void Choose(Vector3 centre, float radius, int layer)
    {
        Array.Clear(Positions);
        Array.Clear(Colors);
        reaching.Clear();
        for (int i = 0; i < lights.Count; i++)
        {
            var (position, range, color, mask) = lights[i];
            float distance = Vector3.Distance(position, centre) - radius;
            if ((mask & 1 << layer) != 0 && distance < range)
                reaching.Add(((color.X + color.Y + color.Z) * (1 - MathF.Max(distance, 0) / range), i));
        }
        reaching.Sort(static (a, b) => b.Weight.CompareTo(a.Weight));
        InUse = Math.Min(PerDraw, reaching.Count);
        for (int slot = 0; slot < InUse; slot++)
        {
            var (position, range, color, _) = lights[reaching[slot].Index];
            (Positions[slot * 4], Positions[slot * 4 + 1], Positions[slot * 4 + 2], Positions[slot * 4 + 3]) = (position.X, position.Y, position.Z, range);
            (Colors[slot * 4], Colors[slot * 4 + 1], Colors[slot * 4 + 2], Colors[slot * 4 + 3]) = (color.X, color.Y, color.Z, 1);
        }
    }
}
