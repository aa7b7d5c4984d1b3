namespace Zindrel.Engine;

/// <summary>A texture drawn in the rectangle as it is, such as a picture made at run time; white without one.</summary>
public sealed class RawImage : Graphic
{
    private Texture? texture;

    public Texture? Texture
    {
        get => texture;
        set
        {
            if (texture == value)
                return;
            texture = value;
            SetDirty();
        }
    }

    protected override void Populate(UiMesh mesh, float pixelsPerUnit)
    {
        var rect = RectTransform.Rect;
        var region = texture is null ? World.Ui.Atlas.White : AtlasRegion.Whole(texture);
        mesh.Quad(region.Texture, rect.Min, rect.Max, region.Uv(Vector2.Zero), region.Uv(Vector2.One), Color);
    }
}
