namespace CoinFrenzil.Platform.Graphics;

public sealed partial class Shape
{
    /// <summary>A lathe's profile keeps a sharp edge where it turns by more than about 55 degrees.</summary>
    private const float CreaseCosine = 0.57f;

    public static Shape Ball(float radius, int? sides = null) => Ball(radius, radius, radius, sides);

    /// <summary>An ellipsoid, with as many sides as its size calls for unless told.</summary>
    public static Shape Ball(float x, float y, float z, int? sides = null)
    {
        var around = sides ?? MathF.Max(x, MathF.Max(y, z)) switch { < 0.7f => 8, < 1.8f => 12, < 3.5f => 16, _ => 24 };
        return Lathe(Outline.Arc(1, -90, 90, Math.Max(4, around * 2 / 3)), around).Scale(x, y, z);
    }

    /// <summary>A ring lying flat around the y axis.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 24)
    {
        var section = Outline.Circle(1, thickness < 0.4f ? 5 : 8);
        return Revolve([.. section.Append(section[0]).Select(p => (p * thickness + new Vector2(radius, 0), p))], sides, 360);
    }

    /// <summary>A cylinder along y with rounded edges.</summary>
    public static Shape Cylinder(float radius, float height, float bevel, int sides = 20)
    {
        var (inner, top) = (radius - bevel, height / 2);
        return Revolve(
            [
                (new(0, -top), -Vector2.UnitY), (new(inner, -top), -Vector2.UnitY), (new(radius, bevel - top), Vector2.UnitX),
                (new(radius, top - bevel), Vector2.UnitX), (new(inner, top), Vector2.UnitY), (new(0, top), Vector2.UnitY),
            ], sides, 360);
    }

    /// <summary>A profile of (radius, height), outside on its right, swept about y. A part sweep faces -z.</summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 20, float sweep = 360) =>
        Revolve(WithNormals(profile, closed: false), sides, sweep);

    /// <summary>A box with rounded edges; <paramref name="slices"/> along x let it be warped.</summary>
    public static Shape Box(float width, float height, float depth, float bevel, int slices = 1)
    {
        var inner = new Vector3(width, height, depth) / 2 - new Vector3(bevel);
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        return Many(6, face =>
        {
            var outward = axes[face % 3] * (face < 3 ? 1 : -1);
            var (down, across) = (Stops(axes[(face + 1) % 3]), Stops(axes[(face + 2) % 3]));
            return Grid(down.Length, across.Length, (row, column) =>
            {
                var normal = Vector3.Normalize(outward + down[row].Lean + across[column].Lean);
                return new Vertex((outward + down[row].Share + across[column].Share) * inner + normal * bevel, normal);
            });
        });

        (Vector3 Share, Vector3 Lean)[] Stops(Vector3 axis)
        {
            var steps = axis == Vector3.UnitX ? slices : 1;
            var flat = Enumerable.Range(0, steps + 1).Select(i => (axis * (2f * i / steps - 1), Vector3.Zero));
            return [(-axis, -axis), .. flat, (axis, axis)];
        }
    }

    /// <summary>A rectangle that faces -z and shows a whole picture.</summary>
    public static Shape Card(float width, float height, int slices = 1) => Grid(slices + 1, slices + 1, (row, column) =>
    {
        var uv = new Vector2(column, row) / slices;
        return new Vertex(new((uv.X - 0.5f) * width, (0.5f - uv.Y) * height, 0), -Vector3.UnitZ, uv);
    });

    /// <summary>A filled anticlockwise outline in the xy plane, facing -z.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> outline) =>
        new([.. outline.Select(point => new Vertex(new(point, 0), -Vector3.UnitZ))], Outline.Triangulate(outline));

    /// <summary>An anticlockwise outline in the xy plane, given a depth along z and rounded edges.</summary>
    public static Shape Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel)
    {
        var inset = Outline.Inset(outline, bevel);
        var rim = WithNormals(outline, closed: true);
        var front = Flat(inset).At(0, 0, -depth / 2);
        var insetOf = outline.Zip(inset).ToDictionary();
        var edge = Grid(4, rim.Count + 1, (row, column) =>
        {
            var (point, normal) = rim[column % rim.Count];
            var side = row < 2 ? -1 : 1;
            return row is 0 or 3
                ? new Vertex(new(insetOf[point], side * depth / 2), Vector3.Normalize(new(normal * 0.2f, side)))
                : new Vertex(new(point, side * (depth / 2 - bevel)), new(normal, 0));
        });
        return Join(front, front.Scale(1, 1, -1), edge);
    }

    public static Shape Tube(float radius, params IReadOnlyList<Vector3> through) => Taper(radius, radius, through);

    /// <summary>A smooth, round-ended tube through some points, tapering from one radius to another.</summary>
    public static Shape Taper(float startRadius, float endRadius, params IReadOnlyList<Vector3> through)
    {
        var sides = MathF.Max(startRadius, endRadius) switch { < 0.35f => 5, < 2 => 10, _ => 16 };
        var path = Outline.Spline(through, through.Count == 2 ? 1 : 4);
        var frames = new Quaternion[path.Length];
        var across = Perpendicular(Heading(0));
        for (var i = 0; i < path.Length; i++)
        {
            var ahead = Heading(i);
            across = Vector3.Normalize(across - ahead * Vector3.Dot(across, ahead));
            frames[i] = Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, ahead, across));
        }
        var section = Outline.Circle(1, sides);
        var skin = Grid(path.Length, sides + 1, (row, column) =>
        {
            var normal = Vector3.Transform(new Vector3(section[column % sides], 0), frames[row]);
            return new Vertex(path[row] + normal * float.Lerp(startRadius, endRadius, row / (path.Length - 1f)), normal);
        });
        return Join(skin, Ball(startRadius, sides).At(path[0]), Ball(endRadius, sides).At(path[^1]));

        Vector3 Heading(int i) => Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
    }

    /// <summary>
    /// A lathe whose profile brings its own normals. An end that lies flat across the axis is filled between the points of its
    /// rim, in the fat triangles that <see cref="Outline.Triangulate"/> finds, rather than fanned from its centre.
    /// </summary>
    public static Shape Revolve(IReadOnlyList<(Vector2 Point, Vector2 Normal)> profile, int sides, float sweep = 360)
    {
        var isWhole = sweep >= 360 && profile.Count > 1;
        var (flatStart, flatEnd) = (isWhole && IsFlatEnd(profile[0], profile[1]), isWhole && IsFlatEnd(profile[^1], profile[^2]));
        var rows = profile.Skip(flatStart ? 1 : 0).Take(profile.Count - (flatStart ? 1 : 0) - (flatEnd ? 1 : 0)).ToList();
        var columns = sides + 1;
        var lathe = Grid(rows.Count, columns, (row, column) =>
        {
            var (point, normal) = rows[row];
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sweep * ((float)column / sides - 0.5f)));
            normal = point.X < 1e-4f ? new(0, normal.Y < 0 ? -1 : 1) : Vector2.Normalize(normal);
            return new Vertex(new(point.X * sin, point.Y, -point.X * cos), new(normal.X * sin, normal.Y, -normal.X * cos));
        });
        if (!flatStart && !flatEnd)
            return lathe;

        // Seen from above, the columns run anticlockwise in x and z.
        var rim = lathe.vertices.Take(sides).Select(vertex => new Vector2(vertex.Position.X, vertex.Position.Z)).ToArray();
        var across = Outline.Triangulate(rim);
        IEnumerable<int> Cap(int row) => across.Select(index => row * columns + index);
        return new Shape(
            lathe.vertices, [.. lathe.indices, .. flatStart ? Cap(0) : [], .. flatEnd ? Cap(rows.Count - 1) : []]);
    }

    private static bool IsFlatEnd((Vector2 Point, Vector2 Normal) end, (Vector2 Point, Vector2 Normal) next) =>
        end.Point.X < 1e-4f && next.Point.X >= 1e-4f && MathF.Abs(next.Point.Y - end.Point.Y) < 1e-4f;

    /// <summary>A line's points with the normals on its right. A sharp corner comes twice, once for each side.</summary>
    private static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, bool closed)
    {
        var result = new List<(Vector2, Vector2)>();
        for (var i = 0; i < line.Count; i++)
        {
            var before = Side(closed || i > 0 ? i - 1 : i);
            var after = Side(closed || i < line.Count - 1 ? i : i - 1);
            if (Vector2.Dot(before, after) > CreaseCosine)
                result.Add((line[i], Vector2.Normalize(before + after)));
            else
                result.AddRange((line[i], before), (line[i], after));
        }
        return result;

        Vector2 Side(int i) => Outline.RightOf(line[(i + line.Count) % line.Count], line[(i + 1) % line.Count]);
    }

    private static Shape Grid(int rows, int columns, Func<int, int, Vertex> vertexAt)
    {
        var cells = Enumerable.Range(0, (rows - 1) * columns).Where(cell => cell % columns < columns - 1);
        return new Shape(
            [.. Enumerable.Range(0, rows * columns).Select(i => vertexAt(i / columns, i % columns))],
            [.. cells.SelectMany(i => new[] { i, i + 1, i + columns, i + 1, i + columns + 1, i + columns })]);
    }
}
