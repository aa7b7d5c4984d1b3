namespace Zindrel.Engine;

/// <summary>
/// A component beside a graphic that changes its geometry each time the graphic is rebuilt: positions in the graphic's
/// own units around its pivot, and straight colours. To animate, call <see cref="Graphic.SetDirty"/> each frame.
/// </summary>
public interface IMeshEffect
{
    void ModifyMesh(UiMesh mesh, RectTransform rect);
}
