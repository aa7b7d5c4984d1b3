/*
 * Prints triangle counts and build times to the console without drawing anything. Outfits are
 * tailored and measured directly from their figures, while the cabin, guns and artifacts are built
 * into a TestWorld and summed by Triangles.
 */
using Zindrel.Content.Models;
using Zindrel.Content.Scenery;
using Zindrel.Engine.Testing;

namespace Zindrel.Tools.ModelPreview;

/// <summary>Prints the triangles of every model, and of the scene that a seat sees.</summary>
internal static class Counts
{
    public static void Print(Surfaces surfaces)
    {
        for (int i = 0; i < Outfits.All.Count; i++)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var figure = MonkeyKit.Tailor(Outfits.All[i]);
            // Building the parts inside the timed stretch makes the printed time cover both
            // tailoring and meshes.
            foreach (var part in figure.Parts)
                figure[part].Build();
            Console.WriteLine($"outfit {i,2} {Outfits.All[i].Name,-16} {figure.TriangleCount,6} {clock.Elapsed.TotalMilliseconds,6:F1} ms");
        }
        var paint = System.Diagnostics.Stopwatch.StartNew();
        // Only the time matters here, so the result is dropped.
        _ = Content.Scenery.Skies.Sphere(420);
        Console.WriteLine($"sky sphere {paint.Elapsed.TotalMilliseconds:F1} ms");
        using var test = new TestWorld();
        var cabin = new CabinKit(surfaces).Build(test.World);
        Console.WriteLine($"cabin and skies {Triangles(test.World),6}");
        for (int gun = 1; gun <= GunKit.Count; gun++)
        {
            // A new world for each gun keeps the earlier guns out of its count; the artifacts
            // below share one world and give a single total.
            using var guns = new TestWorld();
            new GunKit(surfaces).Held(guns.World, gun);
            Console.WriteLine($"gun {gun} {Triangles(guns.World),6}");
        }
        using var items = new TestWorld();
        for (int i = 0; i < ArtifactKit.Count; i++)
            new ArtifactKit(surfaces).Build(items.World, i);
        Console.WriteLine($"artifacts {Triangles(items.World),6}");
    }

    /// <summary>
    /// Counts per renderer, so a mesh shown by two renderers counts twice. Hidden objects are not
    /// filtered out here.
    /// </summary>
    private static int Triangles(World world) =>
        world.FindComponents<MeshRenderer>().Where(r => r.Mesh is not null).Sum(r => r.Mesh!.Data.TriangleCount);
}
