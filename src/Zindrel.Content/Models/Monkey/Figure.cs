namespace Zindrel.Content.Models;

/// <summary>
/// The geometry of one monkey as it is being made: one mesh for each bone, each piece given in model space at the rest
/// pose and moved into its bone's frame, and the separate meshes of the eyes and their lids.
/// </summary>
public sealed class Figure
{
    private readonly Dictionary<string, MeshBuilder> bones = [];

    public MeshBuilder this[string bone]
    {
        get
        {
            if (!bones.TryGetValue(bone, out var mesh))
                bones[bone] = mesh = new MeshBuilder { Placement = Skeleton.Into(bone) };
            return mesh;
        }
    }

    /// <summary>Both eyeballs, in the head's frame, mapped for the eye pictures.</summary>
    public MeshBuilder Eyes { get; } = new() { Placement = Skeleton.Into(Bones.Head) };

    /// <summary>See-through parts in the head's frame: visors, helmet glass.</summary>
    public MeshBuilder Glass { get; } = new() { Placement = Skeleton.Into(Bones.Head) };

    /// <summary>Each upper lid in its own frame: its pivot at the eye's centre, turning about the head's side axis.</summary>
    public MeshBuilder LidRight { get; } = new();

    public MeshBuilder LidLeft { get; } = new();

    public IEnumerable<string> Parts => bones.Keys;

    public int TriangleCount => bones.Values.Sum(mesh => mesh.TriangleCount) + Eyes.TriangleCount + LidRight.TriangleCount + LidLeft.TriangleCount + Glass.TriangleCount;
}
