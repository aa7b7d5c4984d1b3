namespace Zindrel.Engine;

/// <summary>Where an object stands relative to its parent, and the parent's list of children.</summary>
public class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    protected internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => localPosition = value;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => localRotation = value.OrIdentity();
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => localScale = value;
    }

    /// <summary>Applies Z, then X, then Y; reads back each angle in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => localRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>Model to world, for row vectors: a point p lands at Vector3.Transform(p, LocalToWorld).</summary>
    public Matrix4x4 LocalToWorld => Parent is null ? LocalMatrix : LocalMatrix * Parent.LocalToWorld;

    public Vector3 Position
    {
        get => Parent is null ? localPosition : Vector3.Transform(localPosition, Parent.LocalToWorld);
        set => localPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale along each axis, ignoring any skew that rotated parents bring.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Turn(world);

    /// <summary>Turns in the object's own frame: the new turn acts after the current one, about the object's axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation = localRotation * Rotations.Euler(eulerAngles);

    /// <summary>Turns about an axis of the world.</summary>
    public void RotateAround(Vector3 axis, float degrees) => Rotation = Rotations.About(axis, degrees) * Rotation;

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    public void Translate(Vector3 local) => localPosition += localRotation.Turn(local);

    /// <summary>The descendant at a path of child names joined by "/", or null.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
        {
            current = current.children.Find(child => child.GameObject.Name == name);
            if (current is null)
                return null;
        }
        return current;
    }

    /// <summary>Moves this object under a new parent, or to the top of the scene; the local values stay.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
            return;
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
                throw new InvalidOperationException($"{GameObject.Name} cannot go under its own descendant.");
        }
        var (position, rotation) = (Position, Rotation);
        bool wasActive = GameObject.ActiveInHierarchy;
        Detach();
        Parent = parent;
        if (parent is null)
            GameObject.World.Roots.Add(GameObject);
        else
            parent.children.Add(this);
        if (keepWorldPosition)
            (Position, Rotation) = (position, rotation);
        GameObject.HierarchyActivationChanged(wasActive);
    }

    public void SetSiblingIndex(int index)
    {
        var siblings = Parent?.children;
        if (siblings is null)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Copies the pose of another transform, for a clone.</summary>
    protected internal virtual void CopyFrom(Transform original) =>
        (localPosition, localRotation, localScale) = (original.localPosition, original.localRotation, original.localScale);

    internal void Detach()
    {
        if (Parent is null)
            GameObject.World.Roots.Remove(GameObject);
        else
            Parent.children.Remove(this);
        Parent = null;
    }
}
