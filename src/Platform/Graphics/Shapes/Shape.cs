namespace CoinFrenzil.Platform.Graphics;

/// <summary>
/// A mesh in the making. Shapes start as solids about the origin, and every operation answers a new shape, so a model reads as
/// a list of its parts: <c>Shape.Ball(2).Scale(1, 1.4f, 1).At(0, 3, 0).Paint(red)</c>.
/// </summary>
public sealed partial class Shape
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    private Shape(Vertex[] vertices, int[] indices) => (this.vertices, this.indices) = (vertices, indices);

    public Vector3 Min => vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min);

    public Vector3 Max => vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max);

    public static Shape Join(params IEnumerable<Shape> shapes)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var shape in shapes)
        {
            var first = vertices.Count;
            indices.AddRange(shape.indices.Select(index => first + index));
            vertices.AddRange(shape.vertices);
        }
        return new Shape([.. vertices], [.. indices]);
    }

    /// <summary>The shapes made for 0 to <paramref name="count"/> - 1, joined.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Each(vertex => vertex with { Position = vertex.Position + offset });

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turned about the origin by Euler angles in degrees.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Euler.Rotation(x, y, z));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Transform(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        return Each(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
    }

    /// <summary>Bent by a smooth function of position, which the normals follow.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Each(vertex =>
    {
        const float step = 0.01f;
        var across = Perpendicular(vertex.Normal);
        var along = Vector3.Cross(vertex.Normal, across);
        var moved = move(vertex.Position);
        var normal = Vector3.Cross(move(vertex.Position + across * step) - moved, move(vertex.Position + along * step) - moved);
        return vertex with { Position = moved, Normal = normal == Vector3.Zero ? vertex.Normal : Vector3.Normalize(normal) };
    });

    /// <summary>This shape and its mirror image across x 0.</summary>
    public Shape Pair() => Join(this, Scale(-1, 1, 1));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turn(0, 360f * i / count, 0));

    public Shape Paint(Color color) => Each(vertex => vertex with { Color = color });

    public Shape Paint(Func<Vector3, Color> colorAt) => Each(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Painted from one colour at its lowest point to another at its highest.</summary>
    public Shape Paint(Color bottom, Color top)
    {
        var (low, high) = (Min.Y, Max.Y);
        return Paint(point => Color.Lerp(bottom, top, (point.Y - low) / (high - low)));
    }

    /// <summary>Given texture coordinates by position.</summary>
    public Shape Map(Func<Vector3, Vector2> uvAt) => Each(vertex => vertex with { Uv = uvAt(vertex.Position) });

    /// <summary>With flat faces and sharp edges, like a cut stone; each face takes the colour chosen for its normal.</summary>
    public Shape Faceted(Func<Vector3, Color> colorFacing)
    {
        var corners = Triangles().Chunk(3).SelectMany(triangle =>
        {
            var normal = Vector3.Normalize(Facing(triangle[0], triangle[1], triangle[2]));
            return triangle.Select(index => vertices[index] with { Normal = normal, Color = colorFacing(normal) });
        }).ToArray();
        return new Shape(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    public Mesh ToMesh(Shape? shadow = null) => new(
        [.. vertices.Select(vertex => vertex.Position)],
        [.. vertices.Select(vertex => vertex.Normal)],
        [.. vertices.Select(vertex => vertex.Uv)],
        [.. vertices.Select(vertex => vertex.Color)],
        [.. Triangles()])
    {
        ShadowShape = shadow?.ToMesh(),
    };

    /// <summary>The triangles that have an area, wound to face as their normals do, whatever made or mirrored them.</summary>
    private IEnumerable<int> Triangles()
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
            var facing = Facing(a, b, c);
            if (facing.LengthSquared() < 1e-10f)
                continue;
            var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            yield return a;
            yield return agrees ? b : c;
            yield return agrees ? c : b;
        }
    }

    private Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);

    private Shape Each(Func<Vertex, Vertex> change) => new([.. vertices.Select(change)], indices);

    private static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv = default)
    {
        public Color Color { get; init; } = Color.White;
    }
}
