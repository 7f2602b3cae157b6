namespace CoinFrenzil.Platform.Graphics;

/// <summary>
/// Triangles that never change once built. A triangle (a, b, c) faces along <c>Cross(b - a, c - a)</c>, and its back is not
/// drawn. Texture coordinates run from (0, 0) at a picture's top left to (1, 1) at its bottom right.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, Color[] colors, int[] indices)
    {
        if (normals.Length != positions.Length || uvs.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException("Every vertex needs a position, a normal, a texture coordinate and a colour.");
        if (indices.Length == 0 || indices.Length % 3 != 0 || indices.Any(index => index < 0 || index >= positions.Length))
            throw new ArgumentException("The indices must name whole triangles of the mesh's own vertices.", nameof(indices));

        (Positions, Normals, Uvs, Colors, Indices) = (positions, normals, uvs, colors, indices);
        Min = positions.Aggregate(Vector3.Min);
        Max = positions.Aggregate(Vector3.Max);
    }

    public IReadOnlyList<Vector3> Positions { get; }

    public IReadOnlyList<Vector3> Normals { get; }

    public IReadOnlyList<Vector2> Uvs { get; }

    public IReadOnlyList<Color> Colors { get; }

    public IReadOnlyList<int> Indices { get; }

    /// <summary>The lowest corner of the box around the mesh.</summary>
    public Vector3 Min { get; }

    /// <summary>The highest corner of the box around the mesh.</summary>
    public Vector3 Max { get; }

    /// <summary>A plainer shape that casts this one's shadow; worth having for a mesh drawn by the hundred.</summary>
    public Mesh? ShadowShape { get; init; }
}
