namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>Which way a picture lies on a mesh, which a relief needs in order to bend the light the right way.</summary>
internal static class Tangents
{
    /// <summary>For each vertex the direction in which u grows; v grows along <c>w * Cross(normal, that)</c>.</summary>
    public static Vector4[] Of(Mesh mesh)
    {
        var alongU = new Vector3[mesh.Positions.Count];
        var alongV = new Vector3[mesh.Positions.Count];
        for (var i = 0; i < mesh.Indices.Count; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var (toB, toC) = (mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            var (uvToB, uvToC) = (mesh.Uvs[b] - mesh.Uvs[a], mesh.Uvs[c] - mesh.Uvs[a]);
            var mirror = MathF.CopySign(1, Vector2.Cross(uvToB, uvToC));
            foreach (var corner in (ReadOnlySpan<int>)[a, b, c])
            {
                alongU[corner] += (toB * uvToC.Y - toC * uvToB.Y) * mirror;
                alongV[corner] += (toC * uvToB.X - toB * uvToC.X) * mirror;
            }
        }

        var tangents = new Vector4[alongU.Length];
        for (var i = 0; i < tangents.Length; i++)
            tangents[i] = InSurface(mesh.Normals[i], alongU[i], alongV[i]);
        return tangents;
    }

    private static Vector4 InSurface(Vector3 normal, Vector3 alongU, Vector3 alongV)
    {
        var tangent = alongU - normal * Vector3.Dot(normal, alongU);
        if (tangent.LengthSquared() < 1e-14f)
            tangent = Vector3.Cross(normal, Math.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ);
        return new Vector4(Vector3.Normalize(tangent), MathF.CopySign(1, Vector3.Dot(Vector3.Cross(normal, tangent), alongV)));
    }
}
