namespace Zindrel.Client.Behaviours;

// In a namespace of their own: the flight bar already has a record named Pickup.

/// <summary>A pickup that spins about the world's vertical and floats at one height.</summary>
public sealed class Pickup : Component
{
    private const float DegreesPerSecond = 30, Height = 2.39f;

    protected override void LateUpdate()
    {
        Transform.RotateAround(Vector3.UnitY, DegreesPerSecond * World.Time.Delta);
        var at = Transform.Position;
        Transform.Position = at with { Y = Height };
    }
}

/// <summary>Turns about its own axes at <see cref="speed"/> degrees per second, from a random starting angle.</summary>
public sealed class Rotate : Component
{
    public Vector3 speed;

    protected override void Start() => Transform.Rotate(speed * Random.Shared.NextSingle());

    protected override void Update() => Transform.Rotate(speed * World.Time.Delta);
}

/// <summary>A showroom item that turns slowly about its own vertical.</summary>
public sealed class RotateStoreItem : Component
{
    private const float DegreesPerSecond = 20;

    protected override void Update() => Transform.Rotate(new Vector3(0, DegreesPerSecond * World.Time.Delta, 0));
}

/// <summary>A flat shadow that stays flat under a parent that turns: it follows only the parent's yaw.</summary>
public sealed class Shadow : Component
{
    protected override void LateUpdate()
    {
        float yaw = Transform.Parent?.LocalEulerAngles.Y ?? 0;
        Transform.Rotation = Rotations.Euler(new Vector3(90, yaw, 0));
    }
}

/// <summary>Drives the material value "_EnvTimer" of its own mesh, forward or backward.</summary>
public sealed class SetScrollSpeed : Component
{
    public bool flipDirection;
    public float speed;
    public float timer;

    protected override void Update()
    {
        timer += (flipDirection ? -speed : speed) * World.Time.Delta;
        GameObject.GetComponent<MeshRenderer>()?.OwnMaterial.Set("_EnvTimer", timer);
    }
}
