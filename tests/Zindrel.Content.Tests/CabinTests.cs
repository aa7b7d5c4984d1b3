/*
 * Checks the built cabin as the players meet it: the button within reach of every eye, the seats
 * and their fittings, the two skies, the planet outside and the triangle count. The constructor
 * builds a new cabin into a new world for each test case, so a test may add to the world freely.
 * Positions are compared in world space, with the floor at a height of -5. Radius serves the sky
 * tests by measuring the star sphere.
 */
using Zindrel.Content.Models;
using Zindrel.Content.Scenery;

namespace Zindrel.Content.Tests;

public sealed class CabinTests : IDisposable
{
    private readonly SceneFixture scene = new();
    private readonly Surfaces surfaces = new(ShaderSet.Standard);
    private readonly Cabin cabin;

    public CabinTests() => cabin = new CabinKit(surfaces).Build(scene.World);

    public void Dispose() => scene.Dispose();

    [Fact]
    public void The_button_stands_on_the_floor_at_its_place_with_its_cap_a_little_below_the_eyes()
    {
        Assert.Equal(new Vector3(64, -5, 9), cabin.ButtonObject.Transform.Position);
        Assert.Equal("ButtonItself", cabin.ButtonItself.Name);
        // Subtracting the floor's -5 turns the position into a height above the floor.
        Assert.InRange(cabin.ButtonItself.Transform.Position.Y - -5, 1.9f, 2.05f);
        Assert.Equal("TheButtonCollider", cabin.ButtonCollider.Name);
        Assert.NotNull(cabin.ButtonCollider.GetComponent<Collider>());
        Assert.Same(cabin.ButtonItself.Transform, cabin.ButtonCollider.Transform.Parent);
    }

    /// <summary>Wherever a seat's eye sees the button's collider, nothing else of the cabin, its pedestal included, lies before it.</summary>
    [Fact]
    public void A_ray_from_a_seat_s_eye_to_any_part_of_the_cap_hits_the_button_collider()
    {
        // Steps the world once after the build, so that the rays meet the colliders where they now
        // stand.
        scene.Step();
        var ball = cabin.ButtonCollider.Transform.Position;
        for (int seat = 0; seat < 3; seat++)
        {
            var eye = Cabin.Seat(seat) + new Vector3(0, Cabin.EyeHeight, 0);
            // Ahead, side and up are at right angles, so side and up span a disc through the
            // ball's middle that faces the eye.
            var ahead = (ball - eye).Normalized();
            var side = Vector3.Cross(ahead, Vector3.UnitY).Normalized();
            var up = Vector3.Cross(side, ahead);
            // The middle and rings out to just inside the ball's outline as the eye sees it.
            for (float reach = 0; reach <= 0.96f; reach += 0.12f)
            {
                for (int step = 0; step < 24; step++)
                {
                    // Twenty-four steps of 15 degrees make a full ring; at a reach of 0 they all
                    // give the middle.
                    float a = step * MathF.Tau / 24;
                    // Reach is a fraction of the collider's radius. It stops short of 1, so every
                    // ray passes inside the ball and a miss can only mean that something stands in
                    // the way.
                    var spot = ball + (side * MathF.Cos(a) + up * MathF.Sin(a)) * reach * CabinKit.ColliderRadius;
                    Assert.True(scene.World.Physics.Raycast(new Ray(eye, (spot - eye).Normalized()), out var hit, 10), $"seat {seat}");
                    Assert.True(hit.Collider!.Name == "TheButtonCollider", $"seat {seat}, {reach:0.00} out at {step * 15} degrees: {hit.Collider.Name}");
                }
            }
        }
    }

    /// <summary>
    /// The yaws are 120 degrees apart, which spaces the three seats evenly round the button.
    /// </summary>
    [Theory]
    [InlineData(0, 330)]
    [InlineData(1, 90)]
    [InlineData(2, 210)]
    public void Each_seat_stands_1_1_behind_the_button_along_its_yaw_with_its_light_shadow_and_name(int seat, float yaw)
    {
        var place = Cabin.Seat(seat);
        Assert.Equal(1.1f, Vector3.Distance(place, Cabin.Button), 3);
        var forward = Rotations.Euler(0, yaw, 0).Turn(Vector3.UnitZ);
        // A dot product above 0.999 allows the seat to face about 2.5 degrees off the button.
        Assert.True(Vector3.Dot((Cabin.Button - place).Normalized(), forward) > 0.999f);
        Assert.NotNull(cabin.SeatLights[seat].GetComponent<Light>());
        // The lamp hangs over the seat, and the pool of light that it throws lies on the floor under it.
        var pool = cabin.SeatLights[seat].Transform.Find("Pool")!.GameObject.GetComponent<MeshRenderer>()!;
        // The bounds are in the mesh's own space, so their centre is brought into the world before
        // it is compared with the seat.
        var poolCentre = Vector3.Transform(pool.Mesh!.Data.Bounds.Centre, pool.Transform.LocalToWorld);
        Assert.True(Vector3.Distance(poolCentre, place with { Y = -5 }) < 0.1f, $"the pool lies at {poolCentre}");
        var shadow = cabin.SeatShadows[seat].Transform;
        // This is 0.017 above the floor, so that the shadow does not share the floor's plane.
        Assert.Equal(-4.983f, shadow.Position.Y, 3);
        Assert.True(Vector3.Dot(shadow.Rotation.Turn(-Vector3.UnitZ), Vector3.UnitY) > 0.99f, "the blob faces up");
        Assert.InRange(cabin.SeatNames[seat].Transform.Position.Y, -2.2f, -2.0f);
    }

    [Fact]
    public void The_results_sky_encloses_its_camera_and_hides_the_ship()
    {
        Assert.Equal(new Vector3(-40, 0, 0), cabin.GameOverSkybox.Transform.Position);
        float radius = Radius(cabin.GameOverSkybox);
        // The upper bound is the way from the results camera to the button, less the ship's radius
        // and 1 to spare. A larger sphere would reach the ship and no longer hide it.
        Assert.InRange(radius, 5, Vector3.Distance(Cabin.ResultsCamera, Cabin.Button) - CabinKit.Radius - 1);
        Assert.True(Radius(cabin.InGameSkybox) > Vector3.Distance(Cabin.ResultsCamera, Cabin.Button) + 50, "the ship's sky encloses both");
    }

    [Fact]
    public void The_planet_waits_beyond_the_great_window_facing_the_ship()
    {
        var planet = cabin.WorldPlanet.Transform;
        // A scale of zero keeps the planet out of sight at the start, although it is already in
        // place.
        Assert.Equal(Vector3.Zero, planet.LocalScale);
        Assert.True(planet.Position.X - Cabin.Button.X > CabinKit.Radius * 5);
        // The planet lies towards positive X from the ship, so its face, the -Z side, must look
        // towards negative X.
        Assert.True(Vector3.Dot(planet.Rotation.Turn(-Vector3.UnitZ), -Vector3.UnitX) > 0.99f);
    }

    [Fact]
    public void A_seat_s_view_stays_within_the_triangle_budget()
    {
        // Takes the outfit with the most triangles, so that the budget holds whatever the players
        // wear.
        int heaviest = Enumerable.Range(0, Outfits.All.Count).Max(outfit => MonkeyKit.Tailor(Outfits.All[outfit]).TriangleCount);
        // Called before the count, so that what it adds to the world is included.
        new GunKit(surfaces).Held(scene.World, GunKit.Count);
        int scene3d = scene.World.FindComponents<MeshRenderer>().Where(r => r.Mesh is not null).Sum(r => r.Mesh!.Data.TriangleCount);
        // A player sees the other two of the three seats, hence two figures on top of the scene.
        Assert.True(scene3d + 2 * heaviest < 80_000, $"{scene3d} + 2 × {heaviest}");
    }

    /// <summary>
    /// A sky picture wraps round its sphere, and the match seed turns the sky, so about one flight in five shows the
    /// results sky's left and right edges side by side: they must meet as smoothly as any two neighbouring columns.
    /// </summary>
    [Fact]
    public void Each_sky_picture_meets_itself_where_it_wraps_round_the_sphere()
    {
        foreach (var sky in new[] { cabin.GameOverSkybox, cabin.InGameSkybox })
        {
            var picture = sky.GetComponentsInChildren<MeshRenderer>().First(r => r.Name == "Stars").Materials[0].Texture!;
            var (pixels, width, height) = (picture.Pixels, picture.Width, picture.Height);
            // The difference between two columns: the red, green and blue differences added up
            // over all rows and divided by the number of rows. The fourth byte of each pixel,
            // alpha, is left out.
            double Step(int a, int b)
            {
                double sum = 0;
                for (int y = 0; y < height; y++)
                {
                    for (int c = 0; c < 3; c++)
                        sum += Math.Abs(pixels[(y * width + a) * 4 + c] - pixels[(y * width + b) * 4 + c]);
                }
                return sum / height;
            }
            var inside = Enumerable.Range(1, width - 1).Select(x => Step(x - 1, x)).Order().ToList();
            // The seam compares the last column with the first, which lie side by side on the
            // sphere. The limit is the value 99 hundredths of the way up the sorted list, so a few
            // sharp steps at bright stars do not loosen it: of 1023 pairs it takes index 1012.
            double seam = Step(width - 1, 0), usual = inside[(int)(inside.Count * 0.99)];
            Assert.True(seam <= usual, $"{sky.Name}: the edges differ by {seam:F1} a row; 99 in 100 neighbouring columns by at most {usual:F1}");
        }
    }

    /// <summary>
    /// Uses the vertex nearest the middle, so a sky that is not quite round counts by its closest
    /// point.
    /// </summary>
    private static float Radius(GameObject sky) =>
        sky.GetComponentsInChildren<MeshRenderer>().First(r => r.Name == "Stars").Mesh!.Data.Vertices.Min(v => v.Position.Length());
}
