using static CoinFrenzil.Game.Machine.TableGeometry;

namespace CoinFrenzil.Game.Machine;

/// <summary>
/// The plate and the rising walls stop for nothing, so once in a long while they force a piece into the table.
/// This sets such a piece back on the surface that it went through.
/// </summary>
public sealed class JamGuard(SceneObject plate) : Component
{
    /// <summary>No piece that merely leans on a surface has its centre this far behind it.</summary>
    private const float Depth = 0.5f;

    protected override void OnLateFrame()
    {
        var plateFace = plate.LocalPosition.Z - PlateHalfLength;
        foreach (var piece in VB.Init.CurrentCoinList)
        {
            var place = piece.LocalPosition;
            var surface = place.Z > plateFace + Depth ? PlateHeight : 0;
            if (place.Y < surface - Depth && IsOverTable(place) && FreeBodyOf(piece) is { } body)
            {
                piece.LocalY = surface + CoinThickness;
                body.Velocity = default;
            }
        }
    }

    private static bool IsOverTable(Vector3 place) =>
        MathF.Abs(place.X) < HalfWidth - Depth && place.Z is > FrontEdgeZ + Depth and < BackWallZ && place.Y > -FloorThickness;

    /// <summary>None for a piece that is carried or already counted: those pass through things on purpose.</summary>
    private static Body? FreeBodyOf(SceneObject piece) =>
        piece.FindComponent<Body>() is { IsRunning: true, UsesGravity: true } body
        && piece.FindComponent<MultipleColliderEnter>()?.HasColliderEnter != true
            ? body
            : null;
}
