namespace Zindrel.Engine;

/// <summary>A texture drawn in the rectangle as it is, such as a picture made at run time; white without one.</summary>
public sealed class RawImage : Graphic
{
    private Texture? texture;
    private Rect uvRect = Rect.Unit;

    public Texture? Texture
    {
        get => texture;
        set
        {
            if (texture != value)
                (texture, _) = (value, Dirty());
        }
    }

    /// <summary>The part of the texture shown, in texture coordinates.</summary>
    public Rect UvRect
    {
        get => uvRect;
        set
        {
            if (uvRect != value)
                (uvRect, _) = (value, Dirty());
        }
    }

    protected override void Populate(UiMesh mesh, float pixelsPerUnit)
    {
        var rect = RectTransform.Rect;
        var region = texture is null ? World.Ui.Atlas.White : AtlasRegion.Whole(texture);
        mesh.Quad(region.Texture, rect.Min, rect.Max, region.Uv(uvRect.Min), region.Uv(uvRect.Max), Color);
    }

    private bool Dirty()
    {
        SetDirty();
        return true;
    }
}
