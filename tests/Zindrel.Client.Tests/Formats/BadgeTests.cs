/*
 * Checks the badge from palette to text to mesh. A badge is 144 cells in a 12 by 12 grid, each
 * holding a palette index from 0 to 143 or -1 for empty. BadgeString turns the cells into
 * comma-separated text and back, and BadgeMesh builds one coloured cube per filled cell. Read
 * takes a Random because unusable fields are filled by drawing, so the tests pass seeded
 * generators to stay repeatable.
 */
namespace Zindrel.Client.Tests.Formats;

public class BadgeTests
{
    /// <summary>
    /// Components below 0 must survive unclamped, since IndexOf has to find the same entry again
    /// from the colour alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(6, 0.5f, 0.5f, 0.5f)]
    [InlineData(12, 1, 0.85f, 0.85f)]
    [InlineData(18, 1, -0.075f, -0.075f)]
    [InlineData(23, 0.1667f, -0.141f, -0.141f)]
    [InlineData(90, -0.075f, 0.7068f, 1)]
    [InlineData(138, 1, -0.075f, 0.5114f)]
    public void ThePaletteKeepsItsColoursBeyondTheDisplayableOnes(int index, float r, float g, float b)
    {
        var color = BadgePalette.Colors[index];
        Assert.Equal(r, color.R, 3);
        Assert.Equal(g, color.G, 3);
        Assert.Equal(b, color.B, 3);
        Assert.Equal(index, BadgePalette.IndexOf(color));
    }

    [Fact]
    public void AColourOutsideThePaletteCountsAsWhite() => Assert.Equal(0, BadgePalette.IndexOf(new Color(0.3f, 0.2f, 0.1f)));

    [Fact]
    public void BadgesReadBackCellForCell()
    {
        var cells = BadgeString.Default(ringRow: 3);
        var text = BadgeString.Write(cells);
        Assert.Equal(144, text.Split(',').Length);
        Assert.Equal(cells, BadgeString.Read(text, new Random(1)));
        // Cells 65, 66, 77 and 78 are the 2 by 2 centre (row 5 starts at 60). The eight cells
        // checked next surround it, which makes the 12 filled cells counted below.
        Assert.Equal([0, 0, 0, 0], cells[65..67].Concat(cells[77..79]));
        Assert.All((int[])[53, 54, 64, 67, 76, 79, 89, 90], cell => Assert.Equal(42, cells[cell]));
        Assert.Equal(144 - 12, cells.Count(cell => cell == BadgeString.Empty));
        Cultures.SameEverywhere(() => BadgeString.Write(cells));
    }

    /// <summary>
    /// Just the leading 5 is usable: blank, "x", 144, -2 and 1.5 are replaced by draws, as are the
    /// absent fields. Draws stay within 0 to 143, so a lost field does not turn into an empty cell.
    /// </summary>
    [Theory]
    [InlineData(5, "5")]
    [InlineData(7, "5,,x,144,-2,1.5")]
    public void FieldsThatAreMissingOrNotCellValuesTakeRandomColours(int seed, string text)
    {
        var cells = BadgeString.Read(text, new Random(seed));
        Assert.Equal(5, cells[0]);
        Assert.All(cells, cell => Assert.InRange(cell, 0, 143));
        Assert.NotEqual(cells, BadgeString.Read(text, new Random(seed + 1)));
    }

    [Fact]
    public void FieldsPastTheLastCellAreIgnored() =>
        Assert.Equal(
            Enumerable.Repeat(-1, 144),
            BadgeString.Read(string.Join(',', Enumerable.Repeat("-1", 150).Append("oops")), new Random(1)));

    [Theory]
    [InlineData("", true)]
    [InlineData("x", true)]
    [InlineData(null, true)]
    [InlineData("-1", false)]
    public void EmptyTextsAndXMeanNoBadge(string? text, bool none) => Assert.Equal(none, BadgeString.IsNone(text));
}

public class BadgeMeshTests
{
    [Fact]
    public void AFullBadgeIsACubePerCellAndAnEmptyOneIsNothing()
    {
        var full = BadgeMesh.Build(Enumerable.Repeat(18, 144).ToArray());
        // Each cube has 24 vertices, four per face so that faces keep their own normals, and 36
        // indices: 144 x 24 = 3456 and 144 x 36 = 5184.
        Assert.Equal((144, 3456, 5184), (BadgeMesh.Cubes(full), full.Vertices.Length, full.Parts[0].Length));
        Assert.Empty(BadgeMesh.Build(Enumerable.Repeat(-1, 144).ToArray()).Vertices);
    }

    [Fact]
    public void CubesSitOnTheirCellsAndFaceOutwards()
    {
        var cells = Enumerable.Repeat(-1, 144).ToArray();
        cells[0] = 90;
        var mesh = BadgeMesh.Build(cells);

        Assert.All(mesh.Vertices, vertex => Assert.Equal(BadgePalette.Colors[90], vertex.Color));
        var positions = mesh.Vertices.Select(vertex => vertex.Position).ToArray();
        // The badge spans -0.5 to 0.5, so a cell is 1/12 wide. Cell 0 sits in the lowest x and z
        // corner, reaching to -0.5 + 1/12 = -5/12, and is centred on y = 0.
        Assert.Equal(new Vector3(-0.5f, -1 / 24f, -0.5f), positions.Aggregate(Vector3.Min), new Near());
        Assert.Equal(new Vector3(-5 / 12f, 1 / 24f, -5 / 12f), positions.Aggregate(Vector3.Max), new Near());

        var triangles = mesh.Parts[0];
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var (a, b, c) = (mesh.Vertices[triangles[t]], mesh.Vertices[triangles[t + 1]], mesh.Vertices[triangles[t + 2]]);
            // The winding order gives the facing, which must agree with the stored normal.
            var facing = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            Assert.Equal(a.Normal, facing, new Near());
        }
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;

        /// <summary>
        /// Vectors within the tolerance count as equal, and equal values must share a hash, so the
        /// hash is constant.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
