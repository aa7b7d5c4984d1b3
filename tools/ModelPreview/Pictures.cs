/*
 * Photographs the monkeys alone: Outfits shows each one from front and back, Faces shows a few
 * heads close up. Both build a new TestWorld for each outfit, get monkey and renderer from Lit,
 * and add the pictures to a Sheet that is saved at the end.
 */
using Zindrel.Content.Models;
using Zindrel.Engine.Testing;

namespace Zindrel.Tools.ModelPreview;

internal static class Pictures
{
    public static void Outfits(Surfaces surfaces, string path)
    {
        // Eight columns at two pictures an outfit give four outfits to a row.
        var sheet = new Sheet(8, 300, 400);
        // The longer name is needed because plain Outfits means the method inside this class.
        for (int i = 0; i < Content.Models.Outfits.All.Count; i++)
        {
            using var test = new TestWorld();
            var (kit, monkey, renderer) = Lit(test.World, surfaces, i);
            var name = Content.Models.Outfits.All[i].Name;
            sheet.Add(renderer.Render(View.Looking("front", new Vector3(1.6f, 2.2f, 5.5f), new Vector3(0, 1.35f, 0), 32), 300, 400), $"{i} {name}");
            // Arguments are evaluated from left to right, so the count in the caption belongs to
            // this back view, not to the front one.
            sheet.Add(renderer.Render(View.Looking("back", new Vector3(-1.8f, 2.0f, -5.5f), new Vector3(0, 1.35f, 0), 32), 300, 400), $"{renderer.Triangles} tris");
        }
        sheet.Save(path);
    }

    public static void Faces(Surfaces surfaces, string path)
    {
        var sheet = new Sheet(4, 400, 400);
        // Each outfit adds four pictures and so fills one row.
        foreach (int i in new[] { 0, 1, 2, 6 })
        {
            using var test = new TestWorld();
            var (kit, monkey, renderer) = Lit(test.World, surfaces, i);
            sheet.Add(renderer.Render(View.Looking("face", new Vector3(0.5f, 2.3f, 2.6f), new Vector3(0, 2.15f, 0), 30), 400, 400), $"{i} face");
            sheet.Add(renderer.Render(View.Looking("side", new Vector3(2.7f, 2.3f, 0.3f), new Vector3(0, 2.1f, 0), 30), 400, 400), "side");
            kit.CrossEyes(monkey, true);
            // No step runs between the switch and the picture, and the crossed material is put on
            // the eyes directly as well.
            monkey.Transform.Find(Bones.Face)!.GameObject.GetComponent<EyeLink>()!.Eyes!.Material = surfaces.EyesCrossed;
            sheet.Add(renderer.Render(View.Looking("face", new Vector3(-0.5f, 2.3f, 2.6f), new Vector3(0, 2.15f, 0), 30), 400, 400), "crossed");
            // Thirty steps let the animation move the monkey; its eyes have not been switched
            // back.
            test.Step(30);
            sheet.Add(renderer.Render(View.Looking("top", new Vector3(0.3f, 4.5f, 1.5f), new Vector3(0, 2.0f, 0), 40), 400, 400), "after idle");
        }
        sheet.Save(path);
    }

    /// <summary>One monkey in a softly lit empty world, and a renderer of that world.</summary>
    private static (MonkeyKit Kit, GameObject Monkey, SoftRenderer Renderer) Lit(World world, Surfaces surfaces, int outfit)
    {
        world.Rendering.AmbientSky = Color.Rgb(0x5A6288);
        world.Rendering.AmbientGround = Color.Rgb(0x2E2838);
        var kit = new MonkeyKit(surfaces);
        return (kit, kit.Build(world, outfit), new SoftRenderer(world));
    }
}
