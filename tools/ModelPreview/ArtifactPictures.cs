/*
 * Builds the artifacts one after another in a single TestWorld, photographs each with the software
 * renderer and gathers the pictures in a Sheet, which is written at the end. The items share one
 * spot at the origin, so each must be switched off before the next is built, or they would
 * overlap. The crate comes last, once no item is left in view.
 */
using Zindrel.Content.Models;
using Zindrel.Engine.Testing;

namespace Zindrel.Tools.ModelPreview;

/// <summary>Every artifact in its regular look, a few in all three looks, and the crate.</summary>
internal static class ArtifactPictures
{
    public static void Render(Surfaces surfaces, string path)
    {
        var sheet = new Sheet(7, 260, 260);
        using var test = new TestWorld();
        var world = test.World;
        world.Rendering.AmbientSky = Color.Rgb(0x5A6288);
        world.Rendering.AmbientGround = Color.Rgb(0x2E2838);
        var kit = new ArtifactKit(surfaces);
        var renderer = new SoftRenderer(world);
        for (int i = 0; i < ArtifactKit.Count; i++)
        {
            var item = kit.Build(world, i);
            item.Transform.EulerAngles = new Vector3(0, 25, 0);
            var name = item.Transform.GetChild(0).GameObject.Name;
            sheet.Add(renderer.Render(View.Looking("item", new Vector3(0, 0.5f, 3.2f), Vector3.Zero, 28), 260, 260), $"{i} {name}");
            // True for items 2, 10, 18 and so on. Their regular picture is already taken, as the
            // material set below stays changed on the item.
            if (i % 8 == 2)
            {
                var mesh = item.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<MeshRenderer>()!;
                var own = mesh.OwnMaterial;
                own.Shader = kit.Looks.Solid;
                own.Color = new Color(1, 1, 1, 0.35f);
                sheet.Add(renderer.Render(View.Looking("item", new Vector3(0, 0.5f, 3.2f), Vector3.Zero, 28), 260, 260), "not owned");
                own.Shader = kit.Looks.Shiny;
                own.Color = new Color(1, 0.6f, 0);
                sheet.Add(renderer.Render(View.Looking("item", new Vector3(0, 0.5f, 3.2f), Vector3.Zero, 28), 260, 260), "shiny");
            }
            // The renderer skips inactive objects but still finds them in the world.
            item.SetActive(false);
        }
        var crate = kit.Crate(world);
        crate.Transform.EulerAngles = new Vector3(0, 30, 0);
        sheet.Add(renderer.Render(View.Looking("crate", new Vector3(0, 1.6f, 3.4f), new Vector3(0, 0.5f, 0), 34), 260, 260), "crate");
        sheet.Save(path);
    }
}
