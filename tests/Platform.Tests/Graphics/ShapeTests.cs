using CsCheck;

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

    // Outlines that every line from the middle meets once never cross themselves, however deeply they are notched. Were a
    // triangle outside the outline, or two to overlap, the triangles would cover more than its area.
    [Fact]
    public void An_outline_is_filled_exactly_once_over()
    {
        var corner = Gen.Select(Gen.Float[0.1f, 0.9f], Gen.Float[0.15f, 1]);
        corner.Array[3, 40].Sample(corners =>
        {
            var outline = corners.Select((c, i) => c.Item2 * new Vector2(
                MathF.Cos(MathF.Tau * (i + c.Item1) / corners.Length), MathF.Sin(MathF.Tau * (i + c.Item1) / corners.Length)))
                .ToArray();
            var mesh = Shape.Flat(outline).ToMesh();

            var covered = mesh.Indices.Select(index => mesh.Positions[index].AsVector2()).Chunk(3)
                .Sum(c => MathF.Abs(Vector2.Cross(c[1] - c[0], c[2] - c[0])) / 2);
            var area = outline.Select((p, i) => Vector2.Cross(p, outline[(i + 1) % outline.Length]) / 2).Sum();
            Assert.Equal(area, covered, area * 1e-4f);
        });
    }

    // A software renderer shades a block of pixels once for every triangle that touches it, and the blocks where a fan's
    // triangles meet are shaded again and again.
    [Theory]
    [MemberData(nameof(DiscNames))]
    public void A_disc_is_filled_across_its_rim_and_never_fanned_from_one_point(string name)
    {
        var (disc, facing, sides) = Discs[name];
        var mesh = disc.ToMesh();
        var face = mesh.Indices.Chunk(3).Where(corners => corners.All(index => Vector3.Dot(mesh.Normals[index], facing) > 0.99f));

        var mostAtOnePoint = face.SelectMany(corners => corners.Select(index => mesh.Positions[index]))
            .CountBy(point => point).Max(count => count.Value);
        Assert.InRange(mostAtOnePoint, 1, sides / 3);
    }

    private static readonly Dictionary<string, (Shape Disc, Vector3 Facing, int Sides)> Discs = new()
    {
        ["flat"] = (Shape.Flat(Outline.Circle(5, 22)), -Vector3.UnitZ, 22),
        ["cylinder's end"] = (Shape.Cylinder(5, 1, bevel: 0.1f, sides: 22), -Vector3.UnitY, 22),
        ["lathe's base"] = (Shape.Lathe(Outline.Of(0, 0, 3, 0, 0, 4), sides: 40), -Vector3.UnitY, 40),
    };

    public static TheoryData<string> DiscNames => [.. Discs.Keys];
}
