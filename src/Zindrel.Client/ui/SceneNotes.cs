namespace Zindrel.Client;

/// <summary>A text for the scene's authors; nothing reads it.</summary>
public sealed class Note : Component
{
    public string note = "";
}

/// <summary>A background object that drifts at a velocity drawn once between two bounds, and spins.</summary>
public sealed class ParralaxItem : Component
{
    public Vector3 minDirection, maxDirection, rotationAxis = Vector3.UnitY;
    public float rotationSpeed;
    public Vector3 direction;

    protected override void Start() =>
        direction = new Vector3(Random.Shared.Range(minDirection.X, maxDirection.X), Random.Shared.Range(minDirection.Y, maxDirection.Y),
            Random.Shared.Range(minDirection.Z, maxDirection.Z));

    protected override void Update()
    {
        float delta = World.Time.Delta;
        Transform.Position += direction * delta;
        if (rotationSpeed != 0 && rotationAxis != Vector3.Zero)
            Transform.LocalRotation *= Rotations.About(Vector3.Normalize(rotationAxis), rotationSpeed * delta);
    }
}
