namespace Zindrel.Engine;

/// <summary>Draws a mesh with one material for each of its parts; a part without a material of its own takes the last.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh { get; set; }

    public Material[] Materials { get; set; } = [];

    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = value is null ? [] : [value];
    }

    public bool CastsShadows { get; set; } = true;

    /// <summary>A material of this renderer's own, made on first use, so that changing it leaves the others alone.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsMaterial && Material is { } shared)
            {
                Materials = [shared.Copy(), .. Materials.Skip(1)];
                ownsMaterial = true;
            }
            return Material ?? throw new InvalidOperationException($"{Name} has no material.");
        }
    }

    private bool ownsMaterial;

    protected internal override void Cloned() => ownsMaterial = false;
}
