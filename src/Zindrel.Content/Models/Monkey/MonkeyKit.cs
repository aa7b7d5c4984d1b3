using System.Collections.Concurrent;
using Zindrel.Client;

namespace Zindrel.Content.Models;

/// <summary>
/// Makes monkeys: the object tree of the rig with a mesh under each bone, the eyes and lids on the head, the badge mount
/// on the chest, the face's material holder and the idle animation. Meshes are made on first draw and shared by every
/// monkey of the same outfit. Every drawn part is also its own collider, so that a shot meets the monkey exactly where
/// it is seen, in any pose, head and headgear included, and tells the shot that it is a body.
/// </summary>
public sealed class MonkeyKit(Surfaces surfaces)
{
    private readonly ConcurrentDictionary<int, Lazy<Figure>> figures = new();

    public Surfaces Surfaces => surfaces;

    /// <summary>Local placement of the badge at rest, which the badge code sets again for each pose.</summary>
    public static readonly (Vector3 Position, Vector3 Euler, Vector3 Scale) BadgeRest = (new(-0.035f, -0.083f, 0.181f), new(180.96f, 87.65f, 68.42f), new(0.186f, 0.76f, 0.186f));

    /// <summary>A monkey in an outfit of <see cref="Outfits.All"/>, under a parent or at the top of the scene.</summary>
    public GameObject Build(World world, int outfit, Transform? parent = null)
    {
        var dress = Outfits.All[outfit];
        var figure = figures.GetOrAdd(outfit, index => new Lazy<Figure>(() => Tailor(Outfits.All[index])));
        var model = parent is null ? new GameObject(world, "Monkey" + outfit) : new GameObject("Monkey" + outfit, parent);
        var root = new GameObject("root", new GameObject("rig", model.Transform).Transform);
        var bones = new Dictionary<string, Transform> { [Bones.Root] = root.Transform };
        foreach (var bone in Bones.All)
        {
            var parentBone = bones[Skeleton.Parent(bone)];
            var item = new GameObject(bone[(bone.LastIndexOf('/') + 1)..], parentBone);
            (item.Transform.LocalPosition, item.Transform.LocalRotation) = Skeleton.Local(bone);
            bones[bone] = item.Transform;
            Attach(item.Transform, "Mesh", new Mesh(() => figure.Value[bone].Build()), surfaces.Solid);
        }
        var head = bones[Bones.Head];
        var eyes = Attach(head, "Eyes", new Mesh(() => figure.Value.Eyes.Build()), surfaces.Eyes);
        foreach (var (name, side) in new[] { ("LidR", 1f), ("LidL", -1f) })
        {
            var lid = Attach(head, name, new Mesh(() => (side > 0 ? figure.Value.LidRight : figure.Value.LidLeft).Build()), surfaces.Solid);
            lid.Transform.LocalPosition = Vector3.Transform(Anatomy.Side(Anatomy.EyeRight, side), Skeleton.Into(Bones.Head));
            lid.Transform.LocalRotation = MonkeyMotion.Lid(0);
        }
        var glass = Attach(head, "Glass", new Mesh(() => figure.Value.Glass.Build()), surfaces.Glass);
        glass.CastsShadows = false;
        var badge = Attach(bones[Bones.Chest], "Badge", null, surfaces.Solid);
        (badge.Transform.LocalPosition, badge.Transform.LocalEulerAngles, badge.Transform.LocalScale) = BadgeRest;
        badge.CastsShadows = false;

        var face = new GameObject(Bones.Face, model.Transform).AddComponent<MeshRenderer>();
        face.Materials = [surfaces.Solid, surfaces.Eyes];
        face.GameObject.AddComponent<EyeLink>().Eyes = eyes;
        foreach (var part in model.GetComponentsInChildren<MeshRenderer>(includeInactive: true).ToList())
        {
            if (part.GameObject != face.GameObject)
                part.GameObject.AddComponent<MeshCollider>().TwoSided = true;
        }
        // Fur, clothes, headgear and badge alike: a shot that lands anywhere on the monkey sounds like a hit on a body.
        foreach (var item in model.SelfAndDescendants())
            item.Tag = ImpactTags.Body;
        var animator = model.AddComponent<Animator>();
        animator.Controller = MonkeyMotion.Controller;
        animator.Play(MonkeyMotion.IdleState, Random.Shared.NextSingle());
        _ = dress;
        return model;
    }

    /// <summary>Shows the crossed-out eyes of a stunned or beaten monkey, or the open ones again.</summary>
    public void CrossEyes(GameObject model, bool crossed)
    {
        if (model.Transform.Find(Bones.Face)?.GameObject.GetComponent<MeshRenderer>() is { } face)
            face.Materials = [face.Materials[0], crossed ? surfaces.EyesCrossed : surfaces.Eyes];
    }

    /// <summary>The triangles of one monkey in an outfit.</summary>
    public int TriangleCount(int outfit) => Tailor(Outfits.All[outfit]).TriangleCount;

    public static Figure Tailor(Outfit outfit)
    {
        var figure = new Figure();
        Body.Make(figure, outfit.Coat, outfit.Look);
        outfit.Dress(new Wardrobe(figure, outfit.Coat));
        return figure;
    }

    private static MeshRenderer Attach(Transform parent, string name, Mesh? mesh, Material material)
    {
        var renderer = new GameObject(name, parent).AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (mesh, material);
        return renderer;
    }
}
