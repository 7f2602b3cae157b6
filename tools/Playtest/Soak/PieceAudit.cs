using static CoinFrenzil.Game.Machine.TableGeometry;

namespace CoinFrenzil.Playtest;

/// <summary>Checks that every piece in play is somewhere it can be.</summary>
internal static class PieceAudit
{
    /// <summary>How deep a hard knock may press a piece's centre into a surface for a moment.</summary>
    private const float Give = 2;

    public static void Check(SceneObject plate)
    {
        foreach (var piece in VB.Init.GardenCoinList)
        {
            if (IsInPlay(piece) && Fault(piece, plate.Position.Z - PlateHalfLength) is { } fault)
                throw new InvalidOperationException($"{piece.Name} at {piece.Position} {fault}");
        }
    }

    /// <summary>Not in the doorway, in the spider's grip or already counted: those pass through things on purpose.</summary>
    private static bool IsInPlay(SceneObject piece) => !piece.IsDestroyed
        && piece.Get<Body>() is { IsRunning: true, UsesGravity: true }
        && piece.FindComponent<MultipleColliderEnter>()?.HasColliderEnter != true;

    private static string? Fault(SceneObject piece, float plateFace)
    {
        var (x, y, z) = (MathF.Abs(piece.Position.X), piece.Position.Y, piece.Position.Z);
        var isOverFloor = x < HalfWidth - Give && z > FrontEdgeZ + Give;

        // A blast may throw a piece clear of the machine, to fall beside the wall into the net.
        var isFacingBackWall = x < HalfWidth + PitWidth && y > PitBottom;
        return !float.IsFinite(x + y + z + piece.Rotation.Length()) ? "is not a number"
            : y < 2 * LostBelow ? "has fallen past everything and is still listed"
            : isOverFloor && y < -Give ? "is inside or under the floor"
            : isOverFloor && y < PlateHeight - Give && z > plateFace + Give ? "is inside the plate"
            : isFacingBackWall && z > BackWallZ + Give ? "is inside the back wall"
            : null;
    }
}
