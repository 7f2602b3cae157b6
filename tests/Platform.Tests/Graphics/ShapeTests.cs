namespace CoinFrenzil.Platform.Tests.Graphics;

public class ShapeTests
{
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["ellipsoid"] = (Shape.Ball(1, 2, 3, sides: 48), 8 * MathF.PI),
        ["box"] = (Shape.Box(2, 3, 4, bevel: 0.05f, slices: 3), 24),
        ["cylinder"] = (Shape.Cylinder(2, 5, bevel: 0.05f, sides: 48), 20 * MathF.PI),
        ["cone"] = (Shape.Lathe(Outline.Of(0, 0, 3, 0, 0, 4), sides: 48), 12 * MathF.PI),
        ["concave outline"] = (Shape.Extrude(Outline.Of(0, 0, 3, 0, 3, 3, 2, 3, 2, 1, 1, 1, 1, 3, 0, 3), 2, bevel: 0.02f), 14),
        ["mirrored and turned"] = (Shape.Box(1, 2, 3, 0.02f).Turn(20, 30, 40).At(5, 0, 0).Pair(), 12),
        ["sheared"] = (Shape.Box(2, 2, 2, 0.02f).Warp(p => p with { X = p.X + 3 * p.Y }), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume comes out right only if no face is missing, doubled or turned inwards.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (shape, expected) = Solids[name];
        var mesh = shape.At(3, -2, 1).ToMesh();

        var volume = mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[1], corner[2])) / 6);

        Assert.InRange(volume, expected * 0.98f, expected * 1.01f);
    }

    [Fact]
    public void A_card_shows_its_picture_the_right_way_round_to_a_viewer_at_minus_z()
    {
        var mesh = Shape.Card(4, 2).ToMesh();

        Assert.Contains((new Vector3(-2, 1, 0), Vector2.Zero), mesh.Positions.Zip(mesh.Uvs));
        Assert.Contains((new Vector3(2, -1, 0), Vector2.One), mesh.Positions.Zip(mesh.Uvs));
        Assert.All(mesh.Normals, normal => Assert.Equal(-Vector3.UnitZ, normal));
    }
}
