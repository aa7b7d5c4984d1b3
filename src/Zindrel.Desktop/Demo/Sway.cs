namespace Zindrel.Desktop.Demo;

/// <summary>Drifts its object round a point it keeps looking at, as a camera on a slow dolly.</summary>
public sealed class Sway : Component
{
    public Vector3 Target { get; set; }

    public Vector3 Home { get; set; } = new(0, 2, -7);

    public float Degrees { get; set; } = 9;

    public float Period { get; set; } = 12;

    protected override void Update()
    {
        float phase = (float)(World.Time.Now * MathF.Tau / Period);
        var turn = Rotations.About(Vector3.UnitY, MathF.Sin(phase) * Degrees);
        Transform.Position = Target + turn.Turn(Home - Target) + new Vector3(0, MathF.Sin(phase * 0.5f) * 0.25f, 0);
        Transform.LookAt(Target);
    }
}
