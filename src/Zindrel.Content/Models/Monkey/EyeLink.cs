namespace Zindrel.Content.Models;

/// <summary>
/// Lets the face's material holder, a direct child of the model, choose the eyes' picture: the eyes on the head show
/// whatever its second material is, so that swapping that material crosses the eyes out wherever the head turns.
/// </summary>
public sealed class EyeLink : Component
{
    public MeshRenderer? Eyes { get; set; }

    private MeshRenderer? face;

    protected override void Awake() => face = GameObject.GetComponent<MeshRenderer>();

    protected override void LateUpdate()
    {
        if (face is { Materials.Length: > 1 } && Eyes is not null && Eyes.Material != face.Materials[1])
            Eyes.Material = face.Materials[1];
    }
}
