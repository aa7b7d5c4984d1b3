/*
 * Draws a 3D model inside a canvas rectangle, as one mesh command for the model's own mesh and one
 * for each enabled child renderer. The meshes are gathered with their matrices relative to the
 * model, scaled to pixels and centred on the rectangle's screen box. A box outside the clip, or a
 * model without meshes, adds nothing.
 */
namespace Zindrel.Engine;

internal sealed partial class UiBatcher
{
    private void AddModel(CanvasModel model, RectTransform rect, Matrix4x4 toScreen, Rect clip)
    {
        var box = Bounds(rect.Rect, toScreen);
        if (!box.Overlaps(clip))
            return;
        var renderers = new List<(Mesh Mesh, Material[] Materials, Matrix4x4 Local)>();
        if (model.Mesh is not null)
            renderers.Add((model.Mesh, model.Materials, Matrix4x4.Identity));
        foreach (var renderer in model.GameObject.GetComponentsInChildren<MeshRenderer>())
        {
            if (renderer.Mesh is null || !renderer.Enabled)
                continue;
            // Multiplies upwards from the renderer and stops short of the model's own transform,
            // since the rectangle decides where the model stands.
            var local = Matrix4x4.Identity;
            for (var t = renderer.Transform; t != model.Transform && t is not null; t = t.Parent)
                local *= t.LocalMatrix;
            renderers.Add((renderer.Mesh, renderer.Materials, local));
        }
        if (renderers.Count == 0)
            return;
        float pixelsPerMeter = model.UnitsPerMeter * Flat(toScreen).M11;
        if (model.UnitsPerMeter <= 0)
        {
            // Without a set scale, the model is sized to the box's shorter side: a radius of 2 in
            // a box of 200 by 100 gives 100 / 4 = 25 pixels per metre. The floor avoids dividing
            // by zero.
            float radius = renderers.Max(r => r.Mesh.Data.Bounds.Radius + Vector3.Transform(r.Mesh.Data.Bounds.Centre, r.Local).Length());
            pixelsPerMeter = MathF.Min(box.Width, box.Height) / (2 * MathF.Max(radius, 1e-4f));
        }
        var place = Matrix4x4.CreateScale(pixelsPerMeter) * Matrix4x4.CreateTranslation(new Vector3(box.Centre, 0));
        float depth = model.Depth * pixelsPerMeter;
        var screen = ui.World.Screen;
        // Screen pixels map straight across, and what lies further than the depth before or behind
        // the model's centre is cut off.
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, screen.Width, 0, screen.Height, -depth, depth);
        // One depth for the whole model: its meshes hide one another as the model stands, whatever their order.
        for (int i = 0; i < renderers.Count; i++)
        {
            var (mesh, materials, local) = renderers[i];
            list.Commands.Add(new UiDrawCommand(UiDrawKind.Mesh, null, list.Indices.Count, 0, clip, mesh, materials, local * place, projection, SharesDepth: i > 0));
        }
    }
}
