namespace CoinFrenzil.Desktop.Drawing3D;

/// <summary>From where and in what light things are drawn.</summary>
internal readonly record struct Viewpoint(Vector3 Eye, Matrix4x4 ViewProjection, Lighting Lighting)
{
    /// <summary>Set, the shadows of the scenery do not fall on what is drawn.</summary>
    public bool IsAwayFromScenery { get; init; }

    /// <summary>Takes a pixel and its depth back to the point that it shows.</summary>
    public Matrix4x4 ToWorld => Matrix4x4.Invert(ViewProjection, out var inverse) ? inverse : Matrix4x4.Identity;
}
