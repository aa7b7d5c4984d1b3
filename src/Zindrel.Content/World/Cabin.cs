namespace Zindrel.Content.Scenery;

/// <summary>The objects of the ship that the game moves, lights or shows; seats in the order 0, 1, 2.</summary>
public sealed record Cabin(
    GameObject Root,
    GameObject ButtonObject,
    GameObject ButtonItself,
    GameObject ButtonCollider,
    GameObject[] SeatLights,
    GameObject[] SeatShadows,
    GameObject[] SeatNames,
    GameObject InGameSkybox,
    GameObject GameOverSkybox,
    GameObject WorldPlanet,
    GameObject GunLight)
{
    /// <summary>The floor's height and the self-destruct button's place on it.</summary>
    public static readonly Vector3 Button = new(64, -5, 9);

    public const float SeatDistance = 1.1f, EyeHeight = 2.35f;

    /// <summary>The seats' yaws, in degrees, seat 0 first.</summary>
    public static readonly float[] SeatYaws = [330, 90, 210];

    /// <summary>Where a seat's monkey stands: behind the button along the seat's facing.</summary>
    public static Vector3 Seat(int seat) => Button - Rotations.Euler(0, SeatYaws[seat], 0).Turn(Vector3.UnitZ) * SeatDistance;

    /// <summary>The results camera's place, which its own sky encloses.</summary>
    public static readonly Vector3 ResultsCamera = new(-40, 0, 0);
}
