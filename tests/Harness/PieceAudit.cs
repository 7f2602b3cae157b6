using static CoinFrenzil.Game.Machine.TableGeometry;

namespace CoinFrenzil.Harness;

/// <summary>
/// Finds the pieces in play that are somewhere they cannot be: inside another piece or the table, or nowhere. It is
/// asked after every frame, and counts for how many steps in a row two things have lain in each other.
/// </summary>
/// <param name="lasting">From how many steps in a row two things that lie in each other are a fault.</param>
public sealed class PieceAudit(int lasting = 1)
{
    /// <summary>How deep a hard knock may press a piece's centre into a surface for a moment.</summary>
    private const float Give = 2;

    /// <summary>
    /// How deep a piece may lie in another or in the table. Resting pieces press a tenth into each other, and a blast
    /// squeezes a pile by up to two thirds of a coin's thickness for a step or two; three quarters is a piece that went in.
    /// </summary>
    public const float Depth = 0.75f * CoinThickness;

    private Dictionary<(Collider, Collider), int> inside = [];
    private Dictionary<(Collider, Collider), int> stillInside = [];

    /// <summary>Throws for the first piece that is out of place.</summary>
    public void Check(SceneObject plate)
    {
        if (Faults(plate).FirstOrDefault() is { } fault)
            throw new InvalidOperationException(fault);
    }

    /// <summary>One line for each piece out of place, and for each pair of things in each other for too long.</summary>
    public List<string> Faults(SceneObject plate)
    {
        List<string> faults = [];
        var plateFace = plate.Position.Z - PlateHalfLength;
        foreach (var piece in VB.Init.CurrentCoinList)
        {
            if (IsInPlay(piece) && Fault(piece, plateFace) is { } fault)
                faults.Add($"{piece.Name} at {piece.Position} {fault}");
        }

        // While game time stands still, so does everything that lies in something else.
        if (Time.Delta <= 0)
            return faults;

        stillInside.Clear();
        foreach (var (collider, other, depth) in PhysicsWorld.Current.Overlaps(Depth))
        {
            var (piece, into) = (OwnerOf(collider), OwnerOf(other));
            if (!IsInPlay(piece) || !(IsTable(into) || (IsInPlay(into) && VB.Init.CurrentCoinList.Contains(into))))
                continue;

            var frames = stillInside[(collider, other)] = inside.GetValueOrDefault((collider, other)) + 1;
            if (frames >= lasting)
            {
                faults.Add($"{piece.Name} at {piece.Position}, moving at {piece.Get<Body>().Velocity.Length():0}, "
                    + $"is {depth:0.00} deep inside {into.Name} at {into.Position}, for {frames} frames");
            }
        }
        (inside, stillInside) = (stillInside, inside);
        return faults;
    }

    private static SceneObject OwnerOf(Collider collider) => collider.Body?.Owner ?? collider.Owner;

    private static bool IsTable(SceneObject part) =>
        part.Name is TableLayout.FloorName or TableLayout.PlateName or TableLayout.WallName;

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
