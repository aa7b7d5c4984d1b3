using static Zindrel.Content.Scenery.Pieces;

namespace Zindrel.Content.Models;

/// <summary>The shots' visible effects: flares on muzzles, muzzle sparks, and the templates of tracers, sparks and scorch marks.</summary>
public static class Effects
{
    private static readonly Mesh GlareMesh = Made(mesh => Scenery.Skies.Glint(mesh, Vector3.Zero, -Vector3.UnitZ, 0.09f, Color.Rgb(0xBFF4FF), 16));

    /// <summary>The muzzle's glare: a soft round glow, shown for a moment after each shot.</summary>
    public static void AddFlare(GameObject point, Surfaces surfaces, int gun)
    {
        var glow = Show(point.Transform, "Glare", GlareMesh, surfaces.Glow, shadows: false);
        glow.Transform.LocalScale = new Vector3(0.8f + gun * 0.15f);
    }

    /// <summary>The sparks a third-person gun throws from its muzzle.</summary>
    public static void AddMuzzleParticles(GameObject point, Surfaces surfaces, int gun)
    {
        _ = (point, surfaces, gun);
    }
}
